/*
 * Builds the layout of the weekly offer's dialog and fills the fields that the rest of the class
 * writes to. The constructor stacks title, stage, coins, pack contents and price button, and Stage
 * makes the picture with its countdown. Nothing here knows the offer; Present supplies the texts,
 * pictures and numbers later.
 */
namespace Game;

public sealed partial class ShopOfferDialog
{
    static readonly Box Sky = new(Palette.Sky.Face, 18)
    {
        FillBottom = Palette.Sky.Face.Lighter(0.8f),
        Rim = (2.5f, Palette.Gold.Face),
    };

    readonly Label _title = Kit.Body();
    readonly Image _visual;
    readonly TimeLimitedOfferTimer _timer;
    readonly ShopPurchaseController _purchaseController = new();
    readonly TextFormatter _coinsTextFormatter;
    readonly ShopPackContents _contents;
    readonly ButtonController _closeButton = Kit.CloseButton();
    readonly ButtonController _purchaseButton;
    readonly ShopPriceLabel _price;

    /// <summary>
    /// The readonly fields without an initialiser get their values here, through out parameters and
    /// Into, while the layout is being put together.
    /// </summary>
    public ShopOfferDialog() =>
        Kit.Dialog(
                _title,
                Palette.SuperHard,
                _closeButton,
                Stage(out _visual, out _timer),
                ShopKit.Coins(34, out _coinsTextFormatter),
                new ShopPackContents(iconSize: 46).Size(280, 82).Into(out _contents),
                ShopKit.PriceButton(out _price, textSize: 24).Size(220, 58).Into(out _purchaseButton),
                Kit.Note("offer_hint")
            )
            .With(_purchaseController)
            .With(this);

    /// <summary>
    /// Being static, it cannot reach the fields, so it hands the picture and the timer back as out
    /// parameters.
    /// </summary>
    static SceneObject Stage(out Image visual, out TimeLimitedOfferTimer timer) =>
        Ui.Group(
                "Stage",
                Ui.Group("Sunshine", Kit.Rays(360, Color.White)).Fill(3).Clipped(15),
                Ui.Image().Size(270, 154).At(0, 4).Into(out visual),
                Effects.Twinkle(240, 130),
                Kit.Countdown(out var time).CenteredOn(Anchor.Bottom, y: 2).With(timer = new(time))
            )
            .Size(280, 184)
            .Backed(Sky);
}
