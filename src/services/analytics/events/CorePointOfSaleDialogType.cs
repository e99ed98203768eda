namespace Operational;

/// <summary>Which of the offers to play on was shown.</summary>
public enum CorePointOfSaleDialogType
{
    Overlay = 0,
    Confirmation = 1,
    ConfirmationCollectionEvt = 2,
    ConfirmationBoosterGift = 3,
    ConfirmationBoosterGiftAndCollectionEvt = 4,
}
