/*
 * Gives the thanks dialog its single outcome, as it offers no choice.
 */
namespace Game;

public enum RemoveAdsSuccessDialogResult
{
    Close,
}
