/*
 * Builds the home page's tree once, in the constructor, and keeps the parts that the rest of the
 * class drives. The safe area holds the header, two side buttons, the footer and the collection
 * event, and the page itself holds only the safe area. The click handler controllers made here get
 * their handlers later, in OnStart.
 */
namespace Game;

public sealed partial class HomeScreenController
{
    const float Margin = 10;

    // The safe area keeps the other 16 units of the tab bar's height free.
    const float AboveTabBar = 84;
    /// <summary>
    /// Taken as a negative y by both side buttons, which hang down from the top corners.
    /// </summary>
    const float BelowEventBar = 136;

    readonly ButtonClickHandlerController _coinBadgeButton;
    readonly ButtonClickHandlerController _heartBadgeButton;
    readonly ButtonClickHandlerController _starBadgeButton;
    readonly ButtonClickHandlerController _settingsButton;
    readonly CollectionEventController _collectionEventController = new();
    readonly StartButtonController _startButton = new();
    readonly ShopTimeLimitedOfferButton _shopTimeLimitedOfferButton = new();
    readonly RemoveAdsButton _removeAdsButton = new();

    public HomeScreenController()
    {
        var settings = Kit.RoundFace(Palette.Sky, "gear", 40).Named("SettingsButton");
        // The badges are set by property initializers, which run before this body, so they exist
        // by now.
        _coinBadgeButton = ButtonClickHandlerController.On(CoinBadge);
        _heartBadgeButton = ButtonClickHandlerController.On(HeartBadge);
        _starBadgeButton = ButtonClickHandlerController.On(StarBadge);
        _settingsButton = ButtonClickHandlerController.On(settings);

        // Each child leaves through the nearer edge in rooms mode.
        SafeAreaContainer = Ui.Group(
                "SafeArea",
                Ui.Row(5, HeartBadge, CoinBadge, StarBadge, Ui.Spring(), settings)
                    .Named("Header")
                    .At(Anchor.Top, y: -Margin)
                    .FillWidth(Margin),
                _shopTimeLimitedOfferButton.At(Anchor.TopLeft, Margin, -BelowEventBar),
                _removeAdsButton.At(Anchor.TopRight, -Margin, -BelowEventBar),
                Ui.Row(12, RoomsButton, _startButton).Named("Footer").At(Anchor.Bottom, y: AboveTabBar),
                // Last, so that its tokens and rewards fly over the rest.
                _collectionEventController.At(Anchor.Top, y: -58)
            )
            .Fill()
            .With(new SafeAreaController());
        this.Named("Home").Holding(SafeAreaContainer);
    }

    /// <summary>
    /// This badge and HeartBadge are also passed to UpdateProgress of the collection event,
    /// together with ParticleAttractor.
    /// </summary>
    public CurrencyCoinController CoinBadge { get; } = new(showsPlus: true);
    public CurrencyStarController StarBadge { get; } = new();
    public HeartCurrencyController HeartBadge { get; } = new();
    public RoomsButtonController RoomsButton { get; } = new();

    /// <summary>The parent of the page's parts.</summary>
    public SceneObject SafeAreaContainer { get; }
}
