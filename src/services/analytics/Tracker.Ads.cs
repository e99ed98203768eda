/*
 * Reports what becomes of ads: whether one could be shown, whether it was finished, and what an
 * impression paid. The methods hold no state and only turn their arguments into pairs for Track,
 * which numbers the event and sends it. Enumeration values pass through Snake first, so CoolDown
 * goes out as cool_down.
 */
namespace Operational;

public sealed partial class Tracker
{
    /// <summary>
    /// TrackToFirebase compares against this exact event name, so renaming it here alone would keep
    /// paid impressions from the analytics SDK. A null placement is still sent as a pair with a
    /// null value, because it does not go through IfSet.
    /// </summary>
    public void TrackAdPaidEvent(
        double value,
        string currency,
        string adFormat,
        string adNetwork,
        string precision,
        string? placement,
        string adUnitIdentifier,
        string country
    ) =>
        Track(
            "ad_paid_event",
            ("value", value),
            ("currency", currency),
            ("ad_format", Snake(adFormat)),
            ("ad_network", adNetwork),
            ("precision", precision),
            ("placement", placement),
            ("ad_unit_identifier", adUnitIdentifier),
            ("country", country)
        );

    /// <summary>
    /// Success and failureReason are not checked against each other, so the caller has to keep them
    /// consistent.
    /// </summary>
    public void TrackInterstitialAdSlot(
        bool success,
        NetworkReachability internetReachability,
        InterstitialTrigger trigger,
        InterstitialAdSlotFailureReason? failureReason
    ) =>
        Track(
            "interstitial_ad_slot",
            ("success", success),
            ("internet_reachability", Snake(internetReachability)),
            ("trigger", Snake(trigger)),
            IfSet("failure_reason", Snake(failureReason))
        );

    public void TrackInterstitialAdFinished(
        bool success,
        NetworkReachability internetReachability,
        InterstitialTrigger trigger
    ) =>
        Track(
            "interstitial_ad_finished",
            ("success", success),
            ("internet_reachability", Snake(internetReachability)),
            ("trigger", Snake(trigger))
        );

    public void TrackRewardedVideoAdSlot(
        bool success,
        RvTrigger trigger,
        NetworkReachability internetReachability,
        RewardedVideoAdSlotFailureReason? failureReason
    ) =>
        Track(
            "rewarded_video_ad_slot",
            ("success", success),
            ("trigger", Snake(trigger)),
            ("internet_reachability", Snake(internetReachability)),
            IfSet("failure_reason", Snake(failureReason))
        );

    public void TrackRewardedVideoFinished(bool success, RvTrigger trigger, NetworkReachability internetReachability) =>
        Track(
            "rewarded_video_finished",
            ("success", success),
            ("trigger", Snake(trigger)),
            ("internet_reachability", Snake(internetReachability))
        );
}
