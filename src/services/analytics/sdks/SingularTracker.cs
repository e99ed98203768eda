/*
 * Forwards events, ad revenue and purchases to the attribution SDK, checking the player's grant on
 * each call. The grant signal is used in two ways: the logging methods look at its present value,
 * while UpdateLimitDataSharingFlag follows it and keeps the SDK's own limit in step.
 */
using Framework;
using Vantrel.Signals;

namespace Operational;

/// <summary>Passes events, ad revenue and purchases to the attribution SDK, while the player allows that.</summary>
public sealed class SingularTracker(Signal<bool> singularGranted, IAttributionSdk sdk) : IAppLogger
{
    /// <summary>
    /// Peek reads the value without subscribing, so logging from within an effect does not tie that
    /// effect to this signal. Nothing is cached: a withdrawn grant stops the next call.
    /// </summary>
    bool IsGranted => singularGranted.Peek;

    public bool Initialize(string hashedUserId)
    {
        this.Log($"Initializing {hashedUserId}");
        sdk.Start();
        sdk.SetCustomUserId(hashedUserId);
        return true;
    }

    /// <summary>Has the SDK limit its sharing of data whenever the grant is missing, from now on.</summary>
    public void UpdateLimitDataSharingFlag() =>
        Reactive.Effect(
            () =>
            {
                // Reading Value here subscribes the effect, which then runs again on each change
                // of the grant.
                var granted = singularGranted.Value;
                this.Log($"Updating limit data sharing. Singular consent granted: {granted}");
                sdk.LimitDataSharing(!granted);
            },
            EffectTiming.Immediate
        );

    public void LogEvent(string eventName)
    {
        // Logged before the check, so the log also shows events that were held back, and why.
        LogWithGrant($"Logging event {eventName}");
        if (IsGranted)
            sdk.LogEvent(eventName);
    }

    public void LogAdRevenue(double revenue, string networkName, string adUnitId, string adFormat, string? placement)
    {
        LogWithGrant($"Logging ad revenue {revenue} from {networkName}");
        // The currency is fixed, so the revenue passed in must be in US dollars.
        if (IsGranted)
            sdk.LogAdRevenue(new AdRevenue(sdk.AdPlatform, "USD", revenue, networkName, adUnitId, adFormat, placement));
    }

    public void LogInAppPurchase(Order order)
    {
        LogWithGrant($"IAP event {order.TransactionId}");
        if (!IsGranted)
            return;
        // An empty receipt only adds a warning; the order is still passed on.
        if (string.IsNullOrEmpty(order.Receipt))
            this.LogWarning(
                $"Purchase receipt is empty for transaction {order.TransactionId}. "
                    + "Purchase will be tracked as custom revenue without receipt validation."
            );
        sdk.LogPurchase(order);
    }

    void LogWithGrant(string message) => this.Log($"{message}. Singular consent granted: {IsGranted}");
}
