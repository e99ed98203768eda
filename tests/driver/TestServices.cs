/*
 * Builds the operational services by hand, in the order in which they depend on each other, and
 * offers them as properties. The constructor blocks on each asynchronous step through the app, so
 * the stores and device data are loaded before anything reads them. The tracker, the ads and the
 * consent manager share the same consent signals, so they work from one state. Ads stay
 * uninitialized until StartAds is called.
 */
using Game;
using Operational;
using Platform;
using Vantrel.DeviceInfo;
using Vantrel.FileStore;
using Vantrel.Signals;
using Vantrel.Tallycast;

namespace Driver;

/// <summary>
/// The operational services on the desktop's outside services, for tests that need them without the whole game.
/// Make another after a restart.
/// </summary>
public sealed class TestServices
{
    readonly TestApp _app;

    /// <param name="replace">Puts a test's own service in the place of one of the desktop's.</param>
    public TestServices(
        TestApp app,
        AppSettings? settings = null,
        Func<OutsideServices, OutsideServices>? replace = null
    )
    {
        _app = app;
        settings ??= new AppSettings();
        var desktop = DesktopServices.Create(settings, app.Outages);
        // The replacement receives the complete desktop set, so a test can swap one service and
        // keep the others. It runs before anything is built on the set, so all that follows uses
        // its result.
        Outside = replace?.Invoke(desktop) ?? desktop;
        var device = app.Await(new Device(Outside.Device).GetInfos());
        var tracking = app.Await(FileStore.GetJson("tracking"));
        (DeviceStore, GameStore) = (app.Await(FileStore.GetJson("device")), app.Await(FileStore.GetJson("game")));
        UserManager = new UserManager(DeviceStore);
        Settings = new SettingsManager(DeviceStore).Settings;
        AbTests = new AbTestManager(UserManager);

        // Consent starts as granted only outside the TCF regions; a device inside one starts with
        // all three signals false.
        var granted = !ConsentManager.IsTcfRegion(device.Region);
        (AnalyticsGranted, AttributionGranted, PersonalizedAdsGranted) = (new(granted), new(granted), new(granted));
        var analytics = new FirebaseTracker(Outside.Analytics);
        app.Await(analytics.Initialize());
        analytics.WireConsentMode(AnalyticsGranted, PersonalizedAdsGranted);
        var attribution = new SingularTracker(AttributionGranted, Outside.Attribution);
        var client = new TallycastTracker(
            new TallycastOptions(
                "tablorn",
                Vantrel.Tallycast.Platform.Native,
                null,
                Outside.EventSender,
                settings.Collector
            )
        );
        Tracker = new Tracker(UserManager.User, device, tracking, AnalyticsGranted, client, analytics, attribution);
        // Ads get the same attribution tracker as the main tracker, and a callback that merely
        // counts, so a test can read from AudioResets how often a reset of the audio was asked
        // for.
        Ads = new AdManager(
            GameStore,
            Tracker,
            attribution,
            PersonalizedAdsGranted,
            () => AudioResets++,
            Outside.Ads,
            settings.AdUnitIds
        );
        Consent = new ConsentManager(
            Tracker,
            AnalyticsGranted,
            AttributionGranted,
            PersonalizedAdsGranted,
            tracking,
            Outside.Consent,
            settings.ConsentIds
        );
    }

    public OutsideServices Outside { get; }
    public FileStore DeviceStore { get; }
    public FileStore GameStore { get; }
    public UserManager UserManager { get; }
    public Settings Settings { get; }
    public AbTestManager AbTests { get; }
    public Signal<bool> AnalyticsGranted { get; }
    public Signal<bool> AttributionGranted { get; }
    public Signal<bool> PersonalizedAdsGranted { get; }
    public Tracker Tracker { get; }
    public AdManager Ads { get; }
    public ConsentManager Consent { get; }
    public int AudioResets { get; private set; }

    /// <summary>Starts the ads and lets them load.</summary>
    public AdManager StartAds()
    {
        // The step comes after initialization has finished, giving the app one round to process
        // what that set going.
        _app.Await(Ads.Initialize());
        _app.Step();
        return Ads;
    }
}
