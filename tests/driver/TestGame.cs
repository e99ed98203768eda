using System.Text;
using Game;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Operational;
using Platform;

namespace Driver;

/// <summary>
/// The whole game without a window: launched as the desktop launches it, and played through the pointer.
/// </summary>
public sealed partial class TestGame : TestApp
{
    const string LoadingComplete = "Loading complete.";

    DesktopGame? _desktop;

    TestGame(string dataFolder = "data")
        : base(dataFolder: dataFolder) { }

    /// <summary>Set it before the start.</summary>
    public AppSettings Settings { get; set; } = new();

    /// <summary>The running game's outside services.</summary>
    public DesktopGame Desktop => _desktop ?? throw new InvalidOperationException("The game has not been started.");

    public int Coins => Dependencies.CoinsManager.CoinSignal.Peek;
    public int Stars => Dependencies.StarsManager.StarSignal.Peek;
    public int Lives => Dependencies.HeartsManager.HeartsSignal.Peek.AvailableHeartsCount();
    public int Level => Dependencies.LevelManager.Level;
    public MainScreenController Main => Find<MainScreenController>();
    public HomeScreenController Home => Main.HomeScreenController;

    /// <summary>
    /// A returning player's game, on the home page. The player is in the control group of every A/B test.
    /// </summary>
    /// <param name="arrange">Runs before the start, to set the clock, the host, the settings or stored values.</param>
    public static TestGame Launch(int level = 1, int? coins = null, int stars = 0, Action<TestGame>? arrange = null)
    {
        var game = Prepare(level, coins, stars);
        arrange?.Invoke(game);
        game.Start();
        return game;
    }

    /// <summary>As <see cref="Launch"/>, but not yet started.</summary>
    /// <param name="dataFolder">The data folder, inside the game's scratch folder unless it is a full path.</param>
    public static TestGame Prepare(int level = 1, int? coins = null, int stars = 0, string dataFolder = "data")
    {
        var game = new TestGame(dataFolder);
        var user = new User("tester", game.Time.UtcNow.ToUnixTimeMilliseconds(), lastLogin: 0, sessionCount: 1);
        user.SetTestVariant(AbTest.Names.FtuxTutorial, AbTest.Variant.Control);
        user.SetTestVariant(AbTest.Names.CoffeeBreakMinLevel, AbTest.Variant.Control);
        game.Store("device", "user", user);
        game.Store("game", "user_level", level);
        game.Store("game", "last_designer_level_completed", level - 1);
        game.Store("game", "stars", stars);
        if (coins is not null)
            game.Store("game", "coins", coins);
        return game;
    }

    /// <summary>A fresh installation with an empty data folder, not yet started.</summary>
    public static TestGame Install() => new();

    /// <summary>Starts the game and, unless told otherwise, waits until the loading screen has gone.</summary>
    public void Start(bool waitForLoading = true)
    {
        _desktop = new DesktopGame(Settings, Outages);
        if (waitForLoading)
            WaitForLoading();
    }

    /// <summary>Accepts the consent sheet, should it come.</summary>
    public void WaitForLoading()
    {
        WaitUntil(() => !IsShown<AppLoadingController>() || IsShown<ConsentSheet>(), what: LoadingComplete);
        if (IsShown<ConsentSheet>())
            AnswerConsent(accept: true);
        WaitUntil(() => !IsShown<AppLoadingController>(), what: LoadingComplete);
        Step(2);
        if (DeclinesOffersAtStart)
            DeclineOffers();
    }

    public override void Restart(bool crash = false)
    {
        Stop(crash);
        Start();
    }

    /// <summary>
    /// Ends the game without starting it again, so that its files or the clock can be changed in between.
    /// </summary>
    public void Stop(bool crash = false) => base.Restart(crash);

    /// <summary>Puts a value into a store's file. For use while the game is not running.</summary>
    public void Store(string store, string key, object? value)
    {
        var content = ReadStore(store);
        content[key] = value is null ? JValue.CreateNull() : JToken.FromObject(value);
        File.WriteAllText(StorePath(store), content.ToString(Formatting.None), new UTF8Encoding());
    }

    /// <summary>What a store's file holds, once the writes under way have ended.</summary>
    public JObject ReadStore(string store)
    {
        App.WaitForJobs();
        return File.Exists(StorePath(store)) ? JObject.Parse(File.ReadAllText(StorePath(store))) : [];
    }

    /// <summary>Puts the stored user into a variant of an A/B test. For use while the game is not running.</summary>
    public void SetVariant(AbTest.Names test, AbTest.Variant variant)
    {
        var user = ReadStore("device")["user"]!.ToObject<User>()!;
        user.SetTestVariant(test, variant);
        Store("device", "user", user);
    }

    public string StorePath(string store) => Path.Combine(DataFolder, store + ".json");
}
