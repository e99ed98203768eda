/*
 * Builds the root screen's tree and keeps the nodes that the rest of the class drives. The
 * constructor makes the home page and tab bar first, then stacks the layers, and last creates the
 * rooms flow from the pieces it needs. The tabs' buttons get their handlers later, in OnStart.
 */
namespace Game;

public sealed partial class MainScreenController
{
    readonly ButtonClickHandlerController _shopButton;
    readonly ButtonClickHandlerController _homeButton;
    readonly ButtonClickHandlerController _episodesButton;
    readonly SceneObject _tabPagesContainer;
    /// <summary>
    /// Its alpha as built here is the strength it has over the shop; OnStart remembers that and
    /// hides it until then.
    /// </summary>
    readonly SceneObject _backgroundOverlay;
    readonly ShopScreenController _shopScreen;
    readonly SceneObject _episodesScreen;
    readonly RoomsFlowProp _roomsFlow;

    public MainScreenController()
    {
        HomeScreenController = new HomeScreenController();
        TabBarController = new TabBarController(
            Tab("ShopTab", "shop", "tab_shop", out _shopButton),
            Tab("HomeTab", "home", "tab_home", out _homeButton),
            Tab("EpisodesTab", "episodes", "tab_episodes", out _episodesButton)
        );
        // Listed from back to front: the room, the overlay that dims it, the pages, and the tab
        // bar over them.
        this.Holding(
            new RoomsDisplayController().Into(out var room),
            Ui.Solid(Palette.Darkener.WithAlpha(1))
                .Named("BackgroundOverlay")
                .Fill()
                .Faded(0.8f)
                .IntoObject(out _backgroundOverlay),
            Ui.Group(
                    "Pages",
                    Page(ShopPage, new ShopScreenController().Into(out _shopScreen)),
                    Page(HomePage, HomeScreenController),
                    Page(EpisodesPage, new EpisodesScreenController().IntoObject(out _episodesScreen))
                )
                .Fill()
                .Into(out _tabPagesContainer),
            TabBarController
        );
        _roomsFlow = new RoomsFlowProp(this, room, HomeScreenController.RoomsButton);
    }

    public TabBarController TabBarController { get; }
    public HomeScreenController HomeScreenController { get; }

    /// <summary>
    /// Places a page relative to home: the shop at minus one screen width, home at 0, episodes at
    /// plus one. SlideTo moves the container by the opposite amount, so both must use the same
    /// order of indices.
    /// </summary>
    static SceneObject Page(int index, SceneObject page) =>
        page.Fill().At(Screen.Width * (index - HomePage), 0).Clipped();

    static TabController Tab(string name, string icon, string key, out ButtonClickHandlerController button)
    {
        var tab = new TabController(icon, key).Named(name);
        button = ButtonClickHandlerController.On(tab);
        return tab;
    }
}
