/*
 * Runs the paging of the root screen. OnStart connects the tab buttons, the home page's events and
 * the rooms flow; page changes then go through SlideTo, which keeps the current index, the pages'
 * position, the tab bar and the overlay in step. Entering and leaving the shop also reports to the
 * tracker. Rooms mode blocks paging while it is on.
 */
namespace Game;

/// <summary>The root screen: the shop, home and episodes pages side by side, over the current room.</summary>
[ResourceName("MainScreen")]
public sealed partial class MainScreenController : PresentableController<bool>
{
    public const int ShopPage = 0;
    public const int HomePage = 1;
    public const int EpisodesPage = 2;

    const float SlideSeconds = 0.3f;

    readonly Signal<int> _currentScreen = new(HomePage);
    Tween? _tabAnimation;
    float _overlayAlpha;
    double _shopOpenedTime;

    /// <summary>The page in front: <see cref="ShopPage"/>, <see cref="HomePage"/> or <see cref="EpisodesPage"/>.</summary>
    public int CurrentPage => _currentScreen.Value;

    /// <summary>
    /// Does nothing for the page already in front or in rooms mode, so the shop's enter and leave
    /// tracking runs once per real change.
    /// </summary>
    public void SlideTo(int index)
    {
        if (index == _currentScreen.Peek || IsRoomsMode)
            return;
        var left = _currentScreen.Peek;
        _currentScreen.Value = index;
        // A quick second press would otherwise leave two tweens pulling the container to different
        // places.
        _tabAnimation?.Kill();
        // The container moves against the index: the shop gives plus one screen width, home 0,
        // episodes minus one.
        _tabAnimation = _tabPagesContainer.TweenX(Screen.Width * (HomePage - index), SlideSeconds).Eased(Ease.OutCubic);
        TabBarController.SetActiveTab(index);

        if (left == ShopPage)
            LeaveShop();
        if (index == ShopPage)
            EnterShop();
        else if (index == EpisodesPage)
            PlayScrollHint(_episodesScreen);

        _backgroundOverlay.KillTweens();
        _backgroundOverlay.TweenAlpha(index == ShopPage ? _overlayAlpha : 0, SlideSeconds).Eased(Ease.OutCubic);
    }

    /// <summary>
    /// The right side of the swap is read first, so the template's alpha is saved before the
    /// overlay is hidden.
    /// </summary>
    protected override void OnStart()
    {
        (_overlayAlpha, _backgroundOverlay.Alpha) = (_backgroundOverlay.Alpha, 0);
        _shopButton.SetHandler(() => SlideTo(ShopPage));
        _homeButton.SetHandler(() => SlideTo(HomePage));
        _episodesButton.SetHandler(() => SlideTo(EpisodesPage));
        _roomsFlow.Initialize();
        HomeScreenController.CoinBadgePressed += () => SlideTo(ShopPage);
        HomeScreenController.StarBadgePressed += _roomsFlow.Open;
        HomeScreenController.StartPressed += StartCoreGame;
        WarmPages().Forget();
        Presenter.OverlaysChanged += BakeHomeForTheReturn;

        // In the first session the player goes straight into a level, without pressing start.
        if (Dependencies.UserManager.User.SessionCount == 1)
            RunPlayFlow(underSplash: true).Forget();
    }

    /// <summary>
    /// Undoes the subscription from OnStart, or the presenter would keep calling a destroyed
    /// screen.
    /// </summary>
    protected override void OnDestroy() => Presenter.OverlaysChanged -= BakeHomeForTheReturn;

    /// <summary>
    /// Has the pages beside the screen ready to slide in, once the store has had time to name its prices.
    /// </summary>
    async Task WarmPages()
    {
        // Also runs after each return from rooms mode, not only at the start.
        await Wait.Seconds(1);
        await Warmup.BakeAsync(_tabPagesContainer);
    }

    void EnterShop()
    {
        Dependencies.Tracker.TrackShopOpened();
        _shopOpenedTime = Clock.Time;
        _shopScreen.ResetTrackingState();
        PlayScrollHint(_shopScreen);
    }

    /// <summary>
    /// The duration counts from the time EnterShop stored, so it must have run first.
    /// </summary>
    void LeaveShop() =>
        Dependencies.Tracker.TrackShopLeft(
            Clock.MillisecondsSince(_shopOpenedTime),
            _shopScreen.ScrolledToBottom,
            _shopScreen.GetSeenProducts()
        );

    /// <summary>
    /// A page without a ScrollView among its children is passed over.
    /// </summary>
    void PlayScrollHint(INode page) => page.Object.GetInChildren<ScrollView>()?.PlayScrollHint(this);
}
