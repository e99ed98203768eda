/*
 * Creates the game's services and publishes most of them through Dependencies. InitializeApp first
 * loads the stores, device data and dictionary together, then runs the steps for user, operations,
 * economy, core game and debug tools one after another. Later steps read earlier results from
 * Dependencies, where a slot not yet set gives null and not an error, so a misplaced line can hand
 * null to a constructor unnoticed. An exception in one step skips those after it, and the loading
 * flow that StartUp runs next.
 */
using Game.Solitaire;
using Game.Timer;
using Vantrel.DeviceInfo;
using Vantrel.FileStore;
using Vantrel.Tallycast;
using WordData;

namespace Game;

// The build step. Its order is fixed: each service takes some of those before it.
public sealed partial class AppLoadingController
{
    public async Task InitializeApp()
    {
        Dependencies.Device = new Device(_outside.Device);
        var firebase = new FirebaseTracker(_outside.Analytics);
        var infos = Dependencies.Device.GetInfos();
        // These calls start the three reads without awaiting them, so they overlap with each other
        // and with the device query.
        var (device, tracking, game) = (
            FileStore.GetJson("device"),
            FileStore.GetJson("tracking"),
            FileStore.GetJson("game")
        );
        // The dictionary was requested in OnCreate; here the build waits for it. The awaits below
        // only unwrap tasks that have already finished.
        await Task.WhenAll(infos, device, tracking, game, WordDictionary.EnglishInstance, firebase.Initialize());
        Dependencies.DeviceInfos = await infos;
        var stores = new Stores(await device, await tracking, await game);

        BuildUser(stores);
        await BuildOperations(stores, firebase);
        await BuildEconomy(stores);
        var boards = await BuildCoreGame(stores);
        BuildDebug(stores, boards);
        Dependencies.TestSegmentationTracker = new(
            Dependencies.Tracker,
            Dependencies.UserManager,
            Dependencies.AbTestManager,
            Dependencies.LevelManager
        );
        // Comes last, when the hearts, coins, jokers, stars and boosters that the rewards manager
        // was given all exist, and so do the tracker's hooks.
        Dependencies.RewardsManager.GiveAllPendingRewards();
    }

    void BuildUser(Stores stores)
    {
        Dependencies.UserManager = new UserManager(stores.Device);
        Dependencies.SettingsManager = new SettingsManager(stores.Device);
        Dependencies.AppRatingManager = new AppRatingManager(stores.Device);
        Dependencies.AbTestManager = new AbTestManager(Dependencies.UserManager);
        // Needs the device infos, which are set before this step. The first check waits two
        // seconds, so its result may arrive while later steps are still running.
        SetUpForcedUpdate();
        Dependencies.TimeService = new PersonalizedTimeService(stores.Game);
        Dependencies.Haptics = new Haptics(Dependencies.SettingsManager.Settings.HasVibration, _outside.Haptics);
        Dependencies.RoomsManager = new RoomsManager(stores.Game);
    }

    async Task BuildOperations(Stores stores, FirebaseTracker firebase)
    {
        // The static region test works before a ConsentManager exists. Where it is true, all three
        // consents start as false; elsewhere they start as true.
        var isGranted = !ConsentManager.IsTcfRegion(Dependencies.DeviceInfos.Region);
        // The same three signal objects go to the trackers, the ad manager and, at the end, the
        // consent manager. Passing a new signal to any one of them would cut it off from changes
        // made through the others.
        Signal<bool> analytics = new(isGranted),
            attribution = new(isGranted),
            personalizedAds = new(isGranted);
        firebase.WireConsentMode(analytics, personalizedAds);
        var singular = new SingularTracker(attribution, _outside.Attribution);
        var client = new TallycastTracker(
            new TallycastOptions(
                "tablorn",
                Platform.Native,
                sendRequestHandler: null,
                _outside.EventSender,
                _settings.Collector
            )
        );

        var tracker = Dependencies.Tracker = new Tracker(
            Dependencies.UserManager.User,
            Dependencies.DeviceInfos,
            stores.Tracking,
            analytics,
            client,
            firebase,
            singular
        );
        Dependencies.AdManager = new AdManager(
            stores.Game,
            tracker,
            singular,
            personalizedAds,
            ResetAudio,
            _outside.Ads,
            _settings.AdUnitIds
        );
        Dependencies.HeartsManager = new HeartsManager(stores.Game);
        Dependencies.LevelManager = new LevelManager(stores.Game, Dependencies.AbTestManager);
        // Awaited before the economy step, whose shop, jokers, unlocks and boosters take this
        // level manager.
        await Dependencies.LevelManager.PreloadThresholdsAsync();
        Dependencies.BannerAdCoordinator = new BannerAdCoordinator(Dependencies.Presenter, Dependencies.AdManager);
        Dependencies.ConsentManager = new ConsentManager(
            tracker,
            analytics,
            attribution,
            personalizedAds,
            stores.Tracking,
            _outside.Consent,
            _settings.ConsentIds
        );
    }

    async Task BuildEconomy(Stores stores)
    {
        var (game, tracker, levels, abTests) = (
            stores.Game,
            Dependencies.Tracker,
            Dependencies.LevelManager,
            Dependencies.AbTestManager
        );
        // Coins come before jokers and rewards, which take them; the locals spare repeated lookups
        // in Dependencies.
        var coins = Dependencies.CoinsManager = new CoinsManager(game, ShopDialog.Open, tracker);
        var stars = Dependencies.StarsManager = new StarsManager(game);
        await levels.PreloadThresholdsAsync();
        Dependencies.ShopManager = new ShopManager(game, Dependencies.LoaderManager, tracker, levels, _outside.Store);
        Dependencies.ShopManager.OnDeferredPurchaseCompleted += GrantDeferredPurchase;
        Dependencies.RvShopManager = new RvShopManager(game);
        var jokers = Dependencies.JokerManager = new JokerManager(game, coins, tracker, levels);
        Dependencies.UnlockManager = new UnlockManager(game, levels);
        Dependencies.SuperBoosterManager = new SuperBoosterManager(abTests);

        // Shared by both booster managers below and reachable only through them, as it has no slot
        // in Dependencies.
        var winStreak = new WinStreakManager(game);
        // The two inner managers get the same store, levels and win streak, and differ only in
        // their string, so the two strings must stay distinct. The combined manager also takes the
        // A/B tests.
        var boosters = Dependencies.BoostersManager = new BoostersManagerCombined(
            abTests,
            new BoostersManager(game, "boosters", levels, winStreak),
            new BoostersManager(game, "boosters_internal", levels, winStreak)
        );
        Dependencies.CollectionEventManager = new CollectionEventManager(
            tracker,
            game,
            levels,
            new CollectionEventRewardsManager(boosters)
        );
        // Takes the device store, unlike its neighbours, which take the game store. It must follow
        // the shop, whose PaidOrders it reads.
        Dependencies.RewardsManager = new RewardsManager(
            stores.Device,
            coins,
            Dependencies.HeartsManager,
            jokers,
            stars,
            boosters,
            Dependencies.AdManager,
            Dependencies.ShopManager.PaidOrders
        );
        // Hooked up at the end of the step because the callback reads coins, stars, jokers and the
        // collection event, all created above.
        tracker.OnBeforeTrack += FillUserProperties;
    }

    /// <summary>
    /// Returns the board provider because it has no slot in Dependencies and BuildDebug needs it.
    /// </summary>
    async Task<BoardProvider> BuildCoreGame(Stores stores)
    {
        var content = new CardContentManager();
        // Finished before the category selectors receive the content, and before the manager is
        // published below.
        await content.PreloadAsync();
        var generator = new BoardGenerator(
            new BoardDtoConverter(),
            new CategorySelector(content),
            new IconCategorySelector(content),
            new BoardSolver()
        );
        var boards = new BoardProvider(stores.Game, generator, Dependencies.LevelManager);
        Dependencies.CardContentManager = content;
        // The saved game has a file of its own, read only here and not with the three stores. The
        // slot stays null until the read is done.
        Dependencies.SaveGameManager = new SaveGameManager(await FileStore.GetJson("solitaire_savegame"));
        Dependencies.SolitaireCoreGameManager = new SolitaireCoreGameManager(
            boards,
            Dependencies.LevelManager,
            Dependencies.HeartsManager,
            Dependencies.RewardsManager,
            Dependencies.Tracker
        );
        Dependencies.CorePointOfSaleManager = new CorePointOfSaleManager(
            Dependencies.CoinsManager,
            Dependencies.HeartsManager,
            Dependencies.CollectionEventManager,
            Dependencies.BoostersManager,
            Dependencies.Presenter,
            Dependencies.AdManager,
            Dependencies.Tracker,
            Dependencies.JokerManager
        );
        return boards;
    }

    static void BuildDebug(Stores stores, BoardProvider boards) =>
        Dependencies.DebugManager = new DebugManager(
            stores.Device,
            stores.Game,
            stores.Tracking,
            Dependencies.LevelManager,
            Dependencies.HeartsManager,
            Dependencies.CoinsManager,
            Dependencies.StarsManager,
            Dependencies.JokerManager,
            boards,
            Dependencies.DeviceInfos,
            Dependencies.ConsentManager,
            Dependencies.Tracker,
            Dependencies.TimeService
        );

    /// <summary>
    /// The three stores read at the start, handed from step to step and not published in
    /// Dependencies.
    /// </summary>
    sealed record Stores(FileStore Device, FileStore Tracking, FileStore Game);
}
