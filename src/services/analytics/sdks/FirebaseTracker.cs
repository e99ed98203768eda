/*
 * Drives the Firebase side of analytics through one IAnalyticsSdk: start-up, consent, identity and
 * events. WireConsentMode belongs after Initialize has completed, because the denial at the end of
 * Initialize would otherwise replace grants already pushed. Track stamps an event and passes it to
 * LogEventAsync, which uses CreateParameter to reduce each value to a type that the SDK takes.
 */
using System.Globalization;
using Framework;
using Newtonsoft.Json;
using Vantrel.Signals;
using Vantrel.Tallycast.Models;

namespace Operational;

/// <summary>Tells the analytics SDK who the user is and what they allow, and passes it events.</summary>
public sealed class FirebaseTracker(IAnalyticsSdk sdk) : IAppLogger
{
    /// <summary>Starts the SDK with everything denied.</summary>
    public async Task Initialize()
    {
        var status = await sdk.Start();
        if (status == AnalyticsSdkStatus.Available)
            SetConsent(analytics: false, ads: false);
        else
            this.LogError($"Could not resolve all Firebase dependencies: {status}");
    }

    /// <summary>Keeps the SDK's consent mode equal to the two grants from now on.</summary>
    public void WireConsentMode(Signal<bool> analyticsGranted, Signal<bool> personalizedAdsGranted) =>
        Reactive.Effect(
            () =>
            {
                // Both signals are read through Value inside the effect, so a change in either one
                // runs it again and sends the pair together.
                var (analytics, ads) = (analyticsGranted.Value, personalizedAdsGranted.Value);
                this.Log($"Updating Firebase consent mode. analytics={analytics}, ads={ads}");
                SetConsent(analytics, ads);
            },
            EffectTiming.Immediate
        );

    /// <summary>
    /// One ads grant decides all three advertising consent types, so they cannot differ from each
    /// other.
    /// </summary>
    public void SetConsent(bool analytics, bool ads) =>
        sdk.SetConsent(
            new Dictionary<ConsentType, bool>
            {
                [ConsentType.AnalyticsStorage] = analytics,
                [ConsentType.AdStorage] = ads,
                [ConsentType.AdUserData] = ads,
                [ConsentType.AdPersonalization] = ads,
            }
        );

    public void SetUserProperties(string hashedUserId, UserProperties properties)
    {
        sdk.SetUserId(hashedUserId);
        sdk.SetUserProperty("country", properties.DeviceRegion);
        sdk.SetUserProperty("language", properties.DeviceLanguage);
        // The SDK takes only strings here, and the invariant culture keeps the text independent of
        // the device's locale.
        sdk.SetUserProperty("user_created_at", properties.UserCreatedAt.ToString(CultureInfo.InvariantCulture));
    }

    public void Track(string eventName, long eventTimestamp, int eventSequenceNumber, DynamicEventParams? parameters)
    {
        // Works on a copy, so the caller's dictionary stays as it was. The two stamps replace
        // entries of the same name, and null parameters give an event with the stamps alone.
        var stamped = new DynamicEventParams(parameters ?? [])
        {
            ["event_timestamp"] = eventTimestamp,
            ["event_sequence_number"] = eventSequenceNumber,
        };
        this.Log($"{eventName}: {JsonConvert.SerializeObject(stamped)}");
        LogEventAsync(eventName, stamped);
    }

    /// <summary>
    /// CreateParameter returns null for a null value and OfType drops it, so such a parameter is
    /// left out of the event.
    /// </summary>
    public void LogEventAsync(string eventName, DynamicEventParams parameters) =>
        sdk.LogEvent(
            eventName,
            [.. parameters.Select(entry => CreateParameter(entry.Key, entry.Value)).OfType<AnalyticsParameter>()]
        );

    /// <summary>
    /// Whole numbers are widened to long and fractions to double. Other values become JSON text
    /// without its outer quotes: true gives the text true, and Difficulty.SuperHard gives
    /// super_hard through its own converter.
    /// </summary>
    public static AnalyticsParameter? CreateParameter(string name, object? value) =>
        value switch
        {
            null => null,
            string or long or double => new(name, value),
            int number => new(name, (long)number),
            float number => new(name, (double)number),
            _ => new(name, JsonConvert.SerializeObject(value).Trim('"')),
        };

    public void LogAppleStoreKit2Transaction(string transactionId)
    {
        this.Log($"Logging Apple StoreKit 2 transaction {transactionId}");
        // The task is not awaited, so this method returns before the SDK has finished.
        sdk.LogTransaction(transactionId).Forget();
    }
}
