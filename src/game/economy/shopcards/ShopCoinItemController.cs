/*
 * Builds the card of one coin pack, with a shine, a picture, the amount and a price button. The
 * constructor makes the parts and keeps those that SetUp fills later, so a card has no product or
 * amount until SetUp has run.
 */
namespace Game;

/// <summary>The card of a coin pack: the larger the pack, the larger its pile.</summary>
public sealed class ShopCoinItemController : ShopPurchaseController
{
    /// <summary>
    /// ShopCoinSectionController uses this as its grid's cell size. The widest part, the shine at
    /// 104, leaves 2 of the width of 106.
    /// </summary>
    public static readonly Vector2 CardSize = new(106, 162);

    readonly ShopPriceLabel _priceLabel;
    readonly TextFormatter _amountLabel = new();
    readonly Image _coinImage;
    readonly ButtonController _purchaseButton;

    public ShopCoinItemController() =>
        this.Backed(ShopKit.CardFace)
            .Holding(
                ShopKit.Shine(104).CenteredOn(Anchor.Top, y: -54),
                Ui.Image().Size(102, 85).At(Anchor.Top, y: -6).Into(out _coinImage),
                Kit.Outlined(19, on: Palette.Gold).Size(96, 26).At(Anchor.Top, y: -84).With(_amountLabel),
                ShopKit
                    .PriceButton(out _priceLabel, textSize: 16)
                    .Size(92, 40)
                    .At(Anchor.Bottom, y: 11)
                    .Into(out _purchaseButton)
            );

    public void SetUp(ShopProduct product, ShopContext context)
    {
        Sell(product, context, _purchaseButton);
        // The position in CoinPacks picks the picture: the first pack shows coins-0. IndexOf gives
        // -1 for a product that is no coin pack, which throws.
        _coinImage.Picture = ShopProducts.CoinPacks().IndexOf(product) is >= 0 and var pack
            ? Resources.Picture($"Shop/coins-{pack}")
            : throw new ArgumentException($"Unknown product: {product}");
        _amountLabel.SetNumber(ShopManager.GetCoinsAmountForProduct(product));
        _priceLabel.Show(product);
    }
}
