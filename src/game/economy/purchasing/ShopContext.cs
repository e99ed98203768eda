namespace Game;

/// <summary>Where a purchase was started. Analytics receive the name.</summary>
public enum ShopContext
{
    Shop,
    ShopDialog,
    SpecialOfferDialog,
    RemoveAdsDialog,
    RemoveAdsHomeButton,
}
