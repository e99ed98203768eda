/*
 * Gives static access to the services that AppLoadingController builds. Its properties are thin
 * wrappers over Slot, a generic holder that keeps one value for each service type. OnCreate fills
 * the first few slots, and InitializeApp fills many more in the order of its build steps. The
 * property types are not nullable, so the compiler does not warn a caller that reads too early;
 * code that may run during start-up has to know which step sets what it needs.
 */
using Game.Solitaire;
using Game.Timer;
using Vantrel.DeviceInfo;

namespace Game;

/// <summary>The long-lived services, for screens to reach. Start-up sets each once; until then it is null.</summary>
public static class Dependencies
{
    /// <summary>
    /// Created on first use, so it needs no build step and has no public setter. Later reads find
    /// the slot filled and return the same object.
    /// </summary>
    public static AudioManager AudioManager => Slot<AudioManager>.Service ??= new AudioManager();
    public static AppSettings AppSettings
    {
        get => Slot<AppSettings>.Service;
        set => Slot<AppSettings>.Service = value;
    }
    /// <summary>
    /// Set in OnCreate before the loader manager and the save problem notice, which both take it.
    /// </summary>
    public static Presenter Presenter
    {
        get => Slot<Presenter>.Service;
        set => Slot<Presenter>.Service = value;
    }
    public static MusicManager MusicManager
    {
        get => Slot<MusicManager>.Service;
        set => Slot<MusicManager>.Service = value;
    }
    public static LoaderManager LoaderManager
    {
        get => Slot<LoaderManager>.Service;
        set => Slot<LoaderManager>.Service = value;
    }
    public static Device Device
    {
        get => Slot<Device>.Service;
        set => Slot<Device>.Service = value;
    }
    /// <summary>
    /// Set once the parallel loads have finished and before BuildUser, as the version check, the
    /// consent region and the tracker depend on it.
    /// </summary>
    public static DeviceInfos DeviceInfos
    {
        get => Slot<DeviceInfos>.Service;
        set => Slot<DeviceInfos>.Service = value;
    }
    public static UserManager UserManager
    {
        get => Slot<UserManager>.Service;
        set => Slot<UserManager>.Service = value;
    }
    public static SettingsManager SettingsManager
    {
        get => Slot<SettingsManager>.Service;
        set => Slot<SettingsManager>.Service = value;
    }
    public static AppRatingManager AppRatingManager
    {
        get => Slot<AppRatingManager>.Service;
        set => Slot<AppRatingManager>.Service = value;
    }
    public static AbTestManager AbTestManager
    {
        get => Slot<AbTestManager>.Service;
        set => Slot<AbTestManager>.Service = value;
    }
    /// <summary>
    /// Must be set before a ForceUpdateController is created, because that dialog watches this
    /// manager's signal in its OnCreate.
    /// </summary>
    public static ForceUpdateManager ForceUpdateManager
    {
        get => Slot<ForceUpdateManager>.Service;
        set => Slot<ForceUpdateManager>.Service = value;
    }
    public static PersonalizedTimeService TimeService
    {
        get => Slot<PersonalizedTimeService>.Service;
        set => Slot<PersonalizedTimeService>.Service = value;
    }
    public static Haptics Haptics
    {
        get => Slot<Haptics>.Service;
        set => Slot<Haptics>.Service = value;
    }
    public static RoomsManager RoomsManager
    {
        get => Slot<RoomsManager>.Service;
        set => Slot<RoomsManager>.Service = value;
    }
    /// <summary>
    /// Usable from BuildOperations on, but FillUserProperties is hooked up only at the end of
    /// BuildEconomy. Events tracked before that do not get its user properties.
    /// </summary>
    public static Tracker Tracker
    {
        get => Slot<Tracker>.Service;
        set => Slot<Tracker>.Service = value;
    }
    public static AdManager AdManager
    {
        get => Slot<AdManager>.Service;
        set => Slot<AdManager>.Service = value;
    }
    public static HeartsManager HeartsManager
    {
        get => Slot<HeartsManager>.Service;
        set => Slot<HeartsManager>.Service = value;
    }
    public static LevelManager LevelManager
    {
        get => Slot<LevelManager>.Service;
        set => Slot<LevelManager>.Service = value;
    }
    public static BannerAdCoordinator BannerAdCoordinator
    {
        get => Slot<BannerAdCoordinator>.Service;
        set => Slot<BannerAdCoordinator>.Service = value;
    }
    /// <summary>
    /// The trackers and the ad manager hold the consent signals before this is set, so they do not
    /// need to look it up.
    /// </summary>
    public static ConsentManager ConsentManager
    {
        get => Slot<ConsentManager>.Service;
        set => Slot<ConsentManager>.Service = value;
    }
    public static CoinsManager CoinsManager
    {
        get => Slot<CoinsManager>.Service;
        set => Slot<CoinsManager>.Service = value;
    }
    public static StarsManager StarsManager
    {
        get => Slot<StarsManager>.Service;
        set => Slot<StarsManager>.Service = value;
    }
    public static ShopManager ShopManager
    {
        get => Slot<ShopManager>.Service;
        set => Slot<ShopManager>.Service = value;
    }
    public static RvShopManager RvShopManager
    {
        get => Slot<RvShopManager>.Service;
        set => Slot<RvShopManager>.Service = value;
    }
    public static JokerManager JokerManager
    {
        get => Slot<JokerManager>.Service;
        set => Slot<JokerManager>.Service = value;
    }
    public static UnlockManager UnlockManager
    {
        get => Slot<UnlockManager>.Service;
        set => Slot<UnlockManager>.Service = value;
    }
    public static SuperBoosterManager SuperBoosterManager
    {
        get => Slot<SuperBoosterManager>.Service;
        set => Slot<SuperBoosterManager>.Service = value;
    }
    /// <summary>
    /// The slot belongs to the combined type. The two plain BoostersManager objects inside it are
    /// not published.
    /// </summary>
    public static BoostersManagerCombined BoostersManager
    {
        get => Slot<BoostersManagerCombined>.Service;
        set => Slot<BoostersManagerCombined>.Service = value;
    }
    public static CollectionEventManager CollectionEventManager
    {
        get => Slot<CollectionEventManager>.Service;
        set => Slot<CollectionEventManager>.Service = value;
    }
    public static RewardsManager RewardsManager
    {
        get => Slot<RewardsManager>.Service;
        set => Slot<RewardsManager>.Service = value;
    }
    /// <summary>
    /// Published only after its preload has finished, so a reader finds either null or loaded
    /// content.
    /// </summary>
    public static CardContentManager CardContentManager
    {
        get => Slot<CardContentManager>.Service;
        set => Slot<CardContentManager>.Service = value;
    }
    public static SaveGameManager SaveGameManager
    {
        get => Slot<SaveGameManager>.Service;
        set => Slot<SaveGameManager>.Service = value;
    }
    public static SolitaireCoreGameManager SolitaireCoreGameManager
    {
        get => Slot<SolitaireCoreGameManager>.Service;
        set => Slot<SolitaireCoreGameManager>.Service = value;
    }
    /// <summary>
    /// Set by the last of the build steps, after the core game. WatchOwnedProducts reads it and so
    /// must not start earlier.
    /// </summary>
    public static DebugManager DebugManager
    {
        get => Slot<DebugManager>.Service;
        set => Slot<DebugManager>.Service = value;
    }
    public static TestSegmentationTracker TestSegmentationTracker
    {
        get => Slot<TestSegmentationTracker>.Service;
        set => Slot<TestSegmentationTracker>.Service = value;
    }
    public static SolitaireNotificationManager NotificationManager
    {
        get => Slot<SolitaireNotificationManager>.Service;
        set => Slot<SolitaireNotificationManager>.Service = value;
    }
    /// <summary>
    /// Set at the end of BuildCoreGame, since it takes coins, hearts, boosters, jokers and the
    /// collection event from the earlier steps.
    /// </summary>
    public static CorePointOfSaleManager CorePointOfSaleManager
    {
        get => Slot<CorePointOfSaleManager>.Service;
        set => Slot<CorePointOfSaleManager>.Service = value;
    }

    /// <summary>
    /// A static field in a generic class exists once for each type argument, so Slot&lt;Tracker&gt;
    /// and Slot&lt;AdManager&gt; are separate. The type is the only key: two properties of the same
    /// type would share one value, so a second service of a type needs another way to be told
    /// apart.
    /// </summary>
    static class Slot<T>
    {
        static readonly AppLocal<T> Local = new();

        public static T Service
        {
            get => Local.Value;
            set => Local.Value = value;
        }
    }
}
