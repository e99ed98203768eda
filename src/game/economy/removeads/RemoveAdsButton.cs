/*
 * Turns a press on the button into a purchase of NoAds through RemoveAdsPurchaseController. The
 * constructor builds the button and attaches both components to it, and the handler is set when
 * this component starts.
 */
namespace Game;

/// <summary>The home page's button that buys the lasting ad removal.</summary>
public sealed class RemoveAdsButton : Component
{
    readonly ButtonController _buttonController;
    readonly RemoveAdsPurchaseController _removeAdsPurchaseController = new();

    public RemoveAdsButton() =>
        _buttonController = ShopKit
            .SideButton(Palette.Sky, Ui.Picture("Icons/no-ads"), Kit.Body("remove_ads_button"))
            .Named("RemoveAdsButton")
            .With(_removeAdsPurchaseController)
            .With(this);

    public void SetUp() => _buttonController.SetHandler(PurchaseNoAds);

    /// <summary>
    /// The result is dropped, since nothing on the button depends on it.
    /// </summary>
    public void PurchaseNoAds() =>
        _removeAdsPurchaseController.TryPurchase(ShopProduct.NoAds, ShopContext.RemoveAdsHomeButton).Forget();

    protected override void OnStart() => SetUp();
}
