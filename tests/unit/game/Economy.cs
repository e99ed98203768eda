using System.Globalization;
using Framework;
using Game;
using Game.Solitaire;
using Operational;
using Platform;
using Vantrel.FileStore;

namespace Tablorn.UnitTests;

/// <summary>The economy's services without their screens, wired as the game wires them.</summary>
sealed class Economy : TestApp
{
    TestServices _services = null!;
    LevelSupply _supply = null!;

    /// <param name="game">The content of the game store before the first start.</param>
    /// <param name="device">The same for the device store.</param>
    public Economy(string game = "{}", string device = "{}")
    {
        File.WriteAllText(Path.Combine(DataFolder, "game.json"), game);
        File.WriteAllText(Path.Combine(DataFolder, "device.json"), device);
        Start();
    }

    /// <summary>What happens while the shop dialog is open.</summary>
    public ShopDialogOpener ShopDialog { get; set; } = (_, _) => Task.CompletedTask;

    public FileStore GameStore => _services.GameStore;
    public LevelManager Levels => _supply.Levels;
    public Presenter Presenter { get; private set; } = null!;
    public User User => _services.UserManager.User;
    public Tracker Tracker => _services.Tracker;
    public AdManager Ads => _services.Ads;
    public HeartsManager Lives { get; private set; } = null!;
    public CoinsManager Coins { get; private set; } = null!;
    public StarsManager Stars { get; private set; } = null!;
    public JokerManager Jokers { get; private set; } = null!;
    public UnlockManager Unlocks { get; private set; } = null!;
    public BoostersManagerCombined Boosters { get; private set; } = null!;
    public RewardsManager Rewards { get; private set; } = null!;
    public SandboxStore Store => (SandboxStore)_services.Outside.Store;
    public ShopManager Shop { get; private set; } = null!;
    public RvShopManager DailyCoins { get; private set; } = null!;
    public CollectionEventManager Events { get; private set; } = null!;
    public SolitaireCoreGameManager Runner { get; private set; } = null!;

    public int Balance => Coins.CoinSignal.Value;
    public Hearts Hearts => Lives.HeartsSignal.Value;

    /// <summary>Starts again, but leaves the paying of pending rewards to the test.</summary>
    public override void Restart(bool crash = false)
    {
        base.Restart(crash);
        Start();
    }

    /// <summary>Sets the calendar to a local time such as "2026-03-29 01:30".</summary>
    public void SetLocalTime(string time, string zone = "UTC")
    {
        Time.Zone = TimeZoneInfo.FindSystemTimeZoneById(zone);
        Time.UtcNow = TimeZoneInfo.ConvertTimeToUtc(DateTime.Parse(time, CultureInfo.InvariantCulture), Time.Zone);
    }

    /// <summary>The parameters of each analytics event of that name, as "key=value key=value".</summary>
    public List<string> Reported(string name) =>
        Tracked(name).ConvertAll(tracked => $"{tracked}"[name.Length..].Trim());

    /// <summary>The game store as a crash would leave it.</summary>
    public string OnDisk()
    {
        App.WaitForJobs();
        return File.ReadAllText(Path.Combine(DataFolder, "game.json"));
    }

    void Start()
    {
        PresentableController.RegisterTemplates(typeof(Loader).Assembly);
        (_services, _supply, Presenter) = (new TestServices(this), new LevelSupply(this), new Presenter());
        var (game, device, abTests) = (GameStore, _services.DeviceStore, _services.AbTests);

        Lives = new(game);
        Coins = new(game, (coins, pointOfSale) => ShopDialog(coins, pointOfSale), Tracker);
        Stars = new(game);
        Shop = new(game, new LoaderManager(Presenter), Tracker, Levels, Store);
        Shop.OnDeferredPurchaseCompleted += product =>
            Rewards.GiveRewards(ShopManager.GetProductData(product)!.Rewards, CoinsGainedSource.Deferred);
        DailyCoins = new(game);
        Jokers = new(game, Coins, Tracker, Levels);
        Unlocks = new(game, Levels);
        var streak = new WinStreakManager(game);
        Boosters = new(abTests, new(game, "boosters", Levels, streak), new(game, "boosters_internal", Levels, streak));
        Events = new(Tracker, game, Levels, new CollectionEventRewardsManager(Boosters));
        Rewards = new(device, Coins, Lives, Jokers, Stars, Boosters, Ads, Shop.PaidOrders);
        Runner = new(_supply.Provider, Levels, Lives, Rewards, Tracker);
    }
}
