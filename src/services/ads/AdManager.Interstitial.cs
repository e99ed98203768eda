/*
 * Shows interstitials one at a time and keeps a pause between them. ShowInterstitial checks the
 * no-ads entitlement and the block reasons, shows the loaded ad and waits on
 * _interstitialClosedSubject. The SDK's Hidden and DisplayFailed events resolve that subject
 * through EndInterstitial, which also clears it and loads the next ad. The cooldown deadline is
 * shared with the rewarded video code, which moves it further out.
 */
using Framework;
using static Operational.InterstitialAdSlotFailureReason;

namespace Operational;

public sealed partial class AdManager
{
    public const int InterstitialCooldownSeconds = 120;

    int _interstitialRetryAttempt;
    long _interstitialCooldownUntil;
    Subject<bool>? _interstitialClosedSubject;

    public bool CanShowInterstitial(bool skipCooldown = false) =>
        !NoAdsActiveSignal && InterstitialBlockReason(skipCooldown) is null;

    /// <summary>
    /// The first cause that applies is the one reported, so the SDK is not asked about readiness
    /// before it is initialized. The cooldown is over as soon as the clock reaches the deadline.
    /// </summary>
    public InterstitialAdSlotFailureReason? InterstitialBlockReason(bool skipCooldown = false) =>
        !_isInitialized ? NotInitialized
        : !skipCooldown && NowSeconds < _interstitialCooldownUntil ? CoolDown
        : !_sdk.Interstitial.IsReady(_adUnitIds.Interstitial) ? NotReady
        : _interstitialClosedSubject is not null ? CurrentlyShown
        : null;

    /// <summary>True when an interstitial was shown and the player has closed it.</summary>
    public async Task<bool> ShowInterstitial(InterstitialTrigger trigger, bool skipCooldown = false)
    {
        if (NoAdsActiveSignal)
        {
            this.Log("Interstitial skipped — no ads active.");
            return false;
        }
        // Read once, so both events tracked for this ad report the same network state.
        var reachability = Reachability;
        if (InterstitialBlockReason(skipCooldown) is { } reason)
        {
            this.LogWarning($"Interstitial not shown: {reason}");
            _tracker.TrackInterstitialAdSlot(success: false, reachability, trigger, reason);
            return false;
        }

        // Set before Show, so a callback raised during that call finds it. The local variable
        // keeps the subject for the await, since EndInterstitial clears the field.
        var closed = _interstitialClosedSubject = new Subject<bool>();
        _sdk.Interstitial.Show(_adUnitIds.Interstitial);
        StartCooldown();
        _tracker.TrackInterstitialAdSlot(success: true, reachability, trigger, failureReason: null);
        var wasShown = await closed.Task;
        _tracker.TrackInterstitialAdFinished(wasShown, reachability, trigger);
        return wasShown;
    }

    void InitializeInterstitials()
    {
        _sdk.Interstitial.LoadFailed += OnInterstitialLoadFailed;
        _sdk.Interstitial.DisplayFailed += OnInterstitialDisplayFailed;
        _sdk.Interstitial.Hidden += OnInterstitialDismissed;
        _sdk.Interstitial.RevenuePaid += TrackAdRevenue;
        LoadInterstitial();
    }

    void LoadInterstitial() => _sdk.Interstitial.Load(_adUnitIds.Interstitial);

    void StartCooldown() => _interstitialCooldownUntil = NowSeconds + InterstitialCooldownSeconds;

    void OnInterstitialLoadFailed(int errorCode) =>
        RetryLoad("Interstitial", errorCode, ++_interstitialRetryAttempt, LoadInterstitial);

    void OnInterstitialDisplayFailed(int errorCode)
    {
        this.Log($"Interstitial display failed (code {errorCode})");
        EndInterstitial(wasShown: false);
    }

    void OnInterstitialDismissed()
    {
        this.Log("Interstitial dismissed");
        // Counts the pause again from the closing: an ad shown at second 1000 and closed at 1030
        // holds back the next until 1150, not 1120.
        StartCooldown();
        EndInterstitial(wasShown: true);
    }

    void EndInterstitial(bool wasShown)
    {
        _interstitialClosedSubject?.Resolve(wasShown);
        _interstitialClosedSubject = null;
        LoadInterstitial();
        _resetAudio();
    }
}
