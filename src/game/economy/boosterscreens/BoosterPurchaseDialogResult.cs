namespace Game;

/// <summary>Whether the pack of boosters was bought.</summary>
public enum BoosterPurchaseDialogResult
{
    Close,
    Purchase,
}
