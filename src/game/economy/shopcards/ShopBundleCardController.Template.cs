/*
 * Builds the pack card once with the parts for every look it can take: two titles, a badge, a
 * countdown and two left panels. Alternatives lie on the same spot, and the fields keep hold of
 * them so that the rest of the class can fill and switch them. Texts and pack pictures start out
 * blank.
 */
namespace Game;

public sealed partial class ShopBundleCardController
{
    const float TimeLimitedHeaderHeight = 54;
    const float BodyHeight = 130;
    const float PanelWidth = 164;
    const float ContentsWidth = 160;

    static readonly Tone TimeLimitedOfferTone = Palette.SuperHard;
    static readonly Tone SpecialOfferTone = Palette.Sea;
    static readonly Tone BundleTone = Palette.Sky;

    /// <summary>
    /// Titles are text keys and not wording, and pictures are resource names. A pack missing here
    /// makes a lookup by index throw.
    /// </summary>
    static readonly Dictionary<ShopProduct, (string Title, string Picture)> Packs = new()
    {
        [ShopProduct.WelcomeOffer] = ("shop_welcome_offer", "Shop/welcome"),
        [ShopProduct.Bundle0] = ("shop_bundle_0", "Shop/bundle-0"),
        [ShopProduct.Bundle1] = ("shop_bundle_1", "Shop/bundle-1"),
        [ShopProduct.Bundle2] = ("shop_bundle_2", "Shop/bundle-2"),
    };

    readonly Image _headerBackground;
    /// <summary>
    /// Both titles sit at the same place in the header, so they would overprint each other if shown
    /// together.
    /// </summary>
    readonly Label _specialOfferTitleLabel;
    readonly Label _bundleOfferTitleLabel;
    readonly SceneObject _badge;
    readonly Label _badgeLabel;
    readonly TimeLimitedOfferTimer _limitedOfferTimer;
    readonly SceneObject _leftPanel;
    readonly Image _coinsImage;
    readonly TextFormatter _coinsTextFormatter;
    readonly SceneObject _themedLeftPanel;
    readonly Image _themeVisual;
    /// <summary>
    /// Kept apart from its panel so that the coins can be hidden while the themed picture stays.
    /// The plain panel's coins have no such field.
    /// </summary>
    readonly SceneObject _optionalCoins;
    readonly TextFormatter _themedCoinsTextFormatter;
    readonly ShopPackContents _contents;
    readonly ShopPriceLabel _priceLabel;
    readonly ButtonController _purchaseButton;

    public ShopBundleCardController()
    {
        // The countdown hands out its time display before the arguments of With are evaluated, so
        // the timer can be built around it in the same expression.
        _headerBackground = ShopKit.Header(
            BundleTone,
            ShopKit.HeaderTitle(21, SpecialOfferTone).Into(out _specialOfferTitleLabel),
            ShopKit.HeaderTitle(19, BundleTone).Into(out _bundleOfferTitleLabel),
            Badge(out _badgeLabel).Into(out _badge),
            Kit.Countdown(out var time).At(Anchor.Right, -12, 1).With(_limitedOfferTimer = new(time))
        );
        _leftPanel = Panel(
            Ui.Image().Size(136, 102).At(Anchor.Top, y: -1).Into(out _coinsImage),
            ShopKit.Coins(22, out _coinsTextFormatter).At(Anchor.Bottom, y: 3)
        );
        _themedLeftPanel = Panel(
            Ui.Image().Size(PanelWidth - 4, 102).At(Anchor.Top, y: -1).Into(out _themeVisual),
            ShopKit.Coins(22, out _themedCoinsTextFormatter).At(Anchor.Bottom, y: 3).Into(out _optionalCoins)
        );
        // Contents and button share the right side of a body 130 high. The contents reach from 7
        // to 71 below its top, and the button starts at 130 - 5 - 47 = 78, which leaves a gap of
        // 7.
        _contents = new ShopPackContents(iconSize: 32).Size(ContentsWidth, 64).At(Anchor.TopRight, -10, -7);
        _purchaseButton = ShopKit.PriceButton(out _priceLabel).Size(ContentsWidth, 47).At(Anchor.BottomRight, -10, 5);
        ShopKit
            .Card(_headerBackground, BodyHeight, _leftPanel, _themedLeftPanel, _contents, _purchaseButton)
            .With(this);
    }

    /// <summary>
    /// Gives both left panels the same size and place, so one can stand in for the other without
    /// moving the rest. The shine comes first, to lie behind the picture and the coins.
    /// </summary>
    static SceneObject Panel(Image picture, SceneObject coins) =>
        Ui.Group("Panel", ShopKit.Shine(BodyHeight), picture, coins).Size(PanelWidth, BodyHeight).At(Anchor.Left, x: 3);

    /// <summary>
    /// Returns the whole row, so that star, backing and text can be switched as one, and hands out
    /// the label separately for its wording.
    /// </summary>
    static SceneObject Badge(out Label text) =>
        Ui.Row(3, Kit.Icon("star", 18), Kit.Outlined(12, on: Palette.Hard).Into(out text))
            .Padded(new Edges(7, 4, 10, 6))
            .Backed(Palette.Hard.Raised(Box.Round, lip: 2) with { Rim = (1.5f, Color.White) })
            .Shadowed(Palette.Shadow, drop: 1.5f, blur: 1)
            .At(Anchor.Right, -6, 6)
            .Turned(-4)
            .Named("Badge");
}
