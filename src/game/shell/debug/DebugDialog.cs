namespace Game;

/// <summary>The testers' menu. Whatever is tapped in it acts on the running game at once, without asking.</summary>
public sealed partial class DebugDialog : DialogController<bool>
{
    // The menu covers the screen, so the panel stays empty.
    public DebugDialog() => new BaseDialogController(Ui.Group("Panel")).With(this);

    static DebugManager DebugManager => Dependencies.DebugManager;

    public static DebugMenu BuildMenu()
    {
        var menu = new DebugMenu();
        FillSystem(menu.Tab("System"));
        FillAbTests(menu.Tab("AB Tests"));
        FillPlayer(menu.Tab("Player"));
        FillGame(menu.Tab("Game"));
        FillShop(menu.Tab("Shop"));
        FillAds(menu.Tab("Ads"));
        FillEvents(menu.Tab("Events"));
        FillInfo(menu.Tab("Info"));
        return menu;
    }

    public void Close() => HideAndResolve(true);

    protected override void OnStart()
    {
        BindPointOfSale();
        var (style, view) = (new DebugUiStyle(), Object.Add(new DebugMenuView()));
        var host = DebugUi.Stretch(DebugUi.Rect("DebugMenu", Object)).Backed(new Box(style.Background));
        view.Build(host, BuildMenu(), style, Close);
        Reactive.Scope(this).Watch(Dependencies.LevelManager.LevelSignal, _ => view.RefreshActive());
        base.OnStart();
    }

    /// <summary>Lets the offers after a lost board run without a level. The next level binds them anew.</summary>
    static void BindPointOfSale() =>
        Dependencies.CorePointOfSaleManager.SetUp(
            levelNumber: 1,
            Difficulty.Normal,
            onGameFailed: () => Log.Info("Game failed"),
            onGameQuit: () => Log.Info("Game quit"),
            onPlayOn: result => Log.Info($"Play on ({result})"),
            onPlayOnRv: result => Log.Info($"Play on RV ({result})"),
            onLeaveCoreGame: () => Log.Info("Game end"),
            onRetry: () => Log.Info("Retry"),
            "level_hash",
            "config_hash"
        );
}
