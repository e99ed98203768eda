/*
 * Names how an ad removal dialog ended: dismissed, or with which product bought.
 */
namespace Game;

public enum RemoveAdsDialogResult
{
    Dismissed,
    NoAdsPurchased,
    NoAds30DaysPurchased,
}
