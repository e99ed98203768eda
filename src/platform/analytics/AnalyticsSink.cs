/*
 * Answers each analytics call with a line in the log. Nothing is stored or filtered: consent is
 * logged like the rest and does not hold back later events.
 */
using Framework;
using Operational;

namespace Platform;

/// <summary>Takes the place of an analytics service: it logs each call and sends nothing.</summary>
public sealed class AnalyticsSink : IAnalyticsSdk, IAppLogger
{
    /// <summary>
    /// Already completed, so a caller that awaits it goes on at once as if a service were there.
    /// </summary>
    public Task<AnalyticsSdkStatus> Start() => Task.FromResult(AnalyticsSdkStatus.Available);

    public void SetConsent(IReadOnlyDictionary<ConsentType, bool> granted) =>
        this.Log($"Consent: {string.Join(", ", granted.Select(entry => $"{entry.Key}={entry.Value}"))}");

    public void SetUserId(string userId) => this.Log($"User: {userId}");

    public void SetUserProperty(string name, string value) => this.Log($"Property: {name}={value}");

    /// <summary>
    /// An event "win" with the parameters stars=3 and moves=12 is logged as "Event: win stars=3,
    /// moves=12".
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) =>
        this.Log($"Event: {name} {string.Join(", ", parameters.Select(entry => $"{entry.Name}={entry.Value}"))}");

    public Task LogTransaction(string transactionId)
    {
        this.Log($"Transaction: {transactionId}");
        return Task.CompletedTask;
    }
}
