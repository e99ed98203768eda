/*
 * Lays out one row for each ad removal and sells them through the inherited TryPurchase. The
 * constructor only builds the rows; SetUp must follow to give the buttons their handlers and the
 * labels their prices, which ShopContentController does in OnCreate.
 */
namespace Game;

/// <summary>The shop's card for both ad removals. While the 30 days run, it offers only the lasting one.</summary>
public sealed class ShopRemoveAdsCardController : RemoveAdsPurchaseController
{
    readonly SceneObject _consumableContainer;
    readonly ShopPriceLabel _priceLabel30Days;
    readonly ShopPriceLabel _priceLabelLifetime;
    readonly ButtonController _purchaseButton30Days;
    readonly ButtonController _purchaseButtonLifetime;

    /// <summary>
    /// The parts share a card 336 wide: the picture spans 66 - 58 = 8 to 66 + 58 = 124, and the
    /// rows start at 336 - 10 - 198 = 128. Wider rows would run into the picture.
    /// </summary>
    public ShopRemoveAdsCardController()
    {
        _purchaseButton30Days = ShopKit.PriceButton(out _priceLabel30Days, textSize: 16);
        _purchaseButtonLifetime = ShopKit.PriceButton(out _priceLabelLifetime, textSize: 16);
        _consumableContainer = Choice(ShopProduct.NoAds30Days, "remove_ads_30_days", _purchaseButton30Days);
        var lifetime = Choice(ShopProduct.NoAds, "remove_ads_forever", _purchaseButtonLifetime);
        ShopKit
            .Card(
                ShopKit.Header(Palette.Hard, ShopKit.HeaderTitle(19, Palette.Hard, "remove_ads_title")),
                bodyHeight: 120,
                Ui.Group("Panel", ShopKit.Shine(122), Ui.Picture("Shop/no-ads").Size(116, 100))
                    .CenteredOn(Anchor.Left, x: 66),
                Ui.Column(6, _consumableContainer, lifetime).At(Anchor.Right, x: -10)
            )
            .Named("RemoveAdsCard")
            .With(this);
    }

    public void SetUp(ShopContext context)
    {
        // Nothing here waits for the purchase or reads its result, because TryPurchase itself
        // grants the product and shows the thanks.
        _purchaseButton30Days.SetHandler(() => TryPurchase(ShopProduct.NoAds30Days, context).Forget());
        _purchaseButtonLifetime.SetHandler(() => TryPurchase(ShopProduct.NoAds, context).Forget());
        _priceLabel30Days.Show(ShopProduct.NoAds30Days);
        _priceLabelLifetime.Show(ShopProduct.NoAds);
        // ShopVisibilityTracker.IsOnOffer tests the same condition, so that a hidden row is not
        // noted as seen. Change both together.
        Reactive.Scope(this).Watch(() => _consumableContainer.Active = !Dependencies.AdManager.IsNoAds30DaysActive());
    }

    static SceneObject Choice(ShopProduct product, string key, ButtonController button) =>
        Ui.Row(4, Kit.Text(Lettering.Strong(16), key).FlexWidth(), button.Size(92, 40))
            .Padded(new Edges(8, 5, 5, 5))
            .Width(198)
            .Backed(Kit.Recess)
            .Named($"{product}");
}
