/*
 * Ties the banner, interstitial, rewarded video and no-ads code to one ad SDK. The constructor
 * stores its collaborators and restores the entitlement; Initialize then passes on the consent,
 * starts the SDK and sets up the three kinds of ad once the SDK reports that it is ready. Only
 * after that does _isInitialized turn true, and until then the methods that show ads refuse.
 * RetryLoad and TrackAdRevenue are shared by the ad kinds.
 */
using Framework;
using Vantrel.FileStore;
using Vantrel.Signals;

namespace Operational;

/// <summary>The game's one door to ads, and the keeper of the no-ads entitlement.</summary>
public sealed partial class AdManager : IAppLogger
{
    const int MaxRetryExponent = 6;

    readonly Tracker _tracker;
    readonly SingularTracker _singularTracker;
    readonly Signal<bool> _personalizedAdsGranted;
    readonly Action _resetAudio;
    readonly IAdSdk _sdk;
    readonly AdUnitIds _adUnitIds;
    bool _isInitialized;

    /// <param name="resetAudio">Restores the game's sound after a full-screen ad.</param>
    public AdManager(
        FileStore gameStore,
        Tracker tracker,
        SingularTracker singularTracker,
        Signal<bool> personalizedAdsGranted,
        Action resetAudio,
        IAdSdk sdk,
        AdUnitIds adUnitIds
    )
    {
        (_tracker, _singularTracker, _personalizedAdsGranted) = (tracker, singularTracker, personalizedAdsGranted);
        (_resetAudio, _sdk, _adUnitIds) = (resetAudio, sdk, adUnitIds);
        _noAdsPermanentEntry = gameStore.GetEntry("no-ads-permanent", false);
        _noAdsUntilEntry = gameStore.GetEntry("no-ads-until", 0L);
        // The signals start from the stored entries, so an entitlement outlasts a restart and can
        // be read before Initialize.
        _noAdsPermanentSignal = new(_noAdsPermanentEntry.Value);
        _noAdsUntilSignal = new(_noAdsUntilEntry.Value);
        // The banner's measurements are static and reach the SDK only through this.
        BannerSdk.Value = sdk;
    }

    /// <summary>
    /// Whole seconds in UTC, the unit of the cooldown and no-ads deadlines, so a change of time
    /// zone does not shift them.
    /// </summary>
    static long NowSeconds => Clock.UtcNow.ToUnixTimeSeconds();

    static NetworkReachability Reachability =>
        App.Current.Host.IsOnline ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;

    /// <summary>Starts the SDK with the consent as it is now. Never ends if the SDK does not become ready.</summary>
    public async Task Initialize()
    {
        var ready = new Subject();
        // Added before the SDK starts, so the event is caught even if it is raised during that
        // call.
        _sdk.Initialized += () =>
        {
            InitializeInterstitials();
            InitializeRewardedVideos();
            InitializeBanner();
            ready.Resolve();
        };
        // Taken once, so the mediated networks and the SDK are given the same answer.
        var consent = _personalizedAdsGranted.Peek;
        InitializeMediatedNetworks(consent);
        _sdk.Initialize(hasUserConsent: consent, doNotSell: !consent);
        await ready.Task;
        _isInitialized = true;
        this.Log("Initialized");
    }

    public void ShowMediationDebugger()
    {
        if (_isInitialized)
            _sdk.ShowMediationDebugger();
        else
            this.LogWarning("Not initialized. Cannot show mediation debugger.");
    }

    void InitializeMediatedNetworks(bool consent)
    {
        if (consent)
            _sdk.SetDataProcessingOptions([]);
        else
            _sdk.SetDataProcessingOptions(["LDU"], country: 0, state: 0);
    }

    void RetryLoad(string kind, int errorCode, int attempt, Action load)
    {
        // Doubles from 2 seconds at attempt 1 to 64 at attempt 6, where the cap holds it.
        var delay = 1 << Math.Min(MaxRetryExponent, attempt);
        this.Log($"{kind} load failed (code {errorCode}), retrying in {delay}s");
        Timers.After(delay, load);
    }

    void TrackAdRevenue(AdInfo ad)
    {
        _tracker.TrackAdPaidEvent(
            ad.Revenue,
            "USD",
            ad.AdFormat,
            ad.NetworkName,
            ad.RevenuePrecision,
            ad.Placement,
            ad.AdUnitIdentifier,
            _sdk.CountryCode ?? ""
        );
        _singularTracker.LogAdRevenue(ad.Revenue, ad.NetworkName, ad.AdUnitIdentifier, ad.AdFormat, ad.Placement);
    }
}
