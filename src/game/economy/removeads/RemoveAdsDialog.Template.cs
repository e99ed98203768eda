/*
 * Builds the dialog's content: three benefits, then a row of two product cards, each with its own
 * price button. The constructor only lays these out and keeps the buttons and price labels in
 * fields. The buttons have no handlers and the labels no product until OnStart supplies them
 * through Sell.
 */
namespace Game;

public sealed partial class RemoveAdsDialog
{
    readonly RemoveAdsPurchaseController _purchaseController = new();
    readonly ButtonController _closeButton;
    readonly ButtonController _purchaseNoAds30DaysButton;
    readonly ButtonController _purchaseNoAdsButton;
    readonly ShopPriceLabel _priceNoAds30Days;
    readonly ShopPriceLabel _priceNoAds;

    public RemoveAdsDialog()
    {
        // The price buttons are made first, because the cards below take them as content.
        _purchaseNoAds30DaysButton = ShopKit.PriceButton(out _priceNoAds30Days);
        _purchaseNoAdsButton = ShopKit.PriceButton(out _priceNoAds);
        Kit.Dialog(
                "remove_ads_title",
                out _closeButton,
                Kit.Illustration("Shop/no-ads", height: 130),
                Kit.Well(
                    Benefit("remove_ads_no_banners"),
                    Benefit("remove_ads_no_breaks"),
                    Benefit("remove_ads_keeps_videos")
                ),
                Ui.Row(
                    10,
                    Choice(ShopProduct.NoAds30Days, "clock", "remove_ads_30_days", _purchaseNoAds30DaysButton)
                        .Backed(Kit.Tile),
                    Choice(ShopProduct.NoAds, "crown", "remove_ads_forever", _purchaseNoAdsButton)
                        .Backed(ShopKit.CardFace)
                )
            )
            .With(_purchaseController)
            .With(this);
    }

    static SceneObject Benefit(string key) =>
        Ui.Row(
                8,
                Kit.Icon("check", 22),
                Kit.Text(Lettering.Body with { Size = 15, Alignment = Anchor.Left }, key).FlexWidth()
            )
            .FlexWidth();

    /// <summary>
    /// The card is named after the enum member, such as NoAds30Days, so renaming a product also
    /// renames its object in the scene.
    /// </summary>
    static SceneObject Choice(ShopProduct product, string icon, string key, ButtonController button) =>
        Ui.Column(4, Kit.Icon(icon, 36), Kit.Text(Lettering.Strong(17), key), button.Size(115, 46))
            .Padded(new Edges(10, 10, 10, 13))
            .Named($"{product}");
}
