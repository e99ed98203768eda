namespace Operational;

public enum AnalyticsSdkStatus
{
    Available,
    Unavailable,
}

public enum ConsentType
{
    AnalyticsStorage,
    AdStorage,
    AdUserData,
    AdPersonalization,
}

/// <param name="Value">A string, a long or a double.</param>
public sealed record AnalyticsParameter(string Name, object Value);

/// <summary>An outside analytics service.</summary>
public interface IAnalyticsSdk
{
    /// <summary>Checks what the SDK depends on, and starts it if all is there.</summary>
    Task<AnalyticsSdkStatus> Start();

    void SetConsent(IReadOnlyDictionary<ConsentType, bool> granted);
    void SetUserId(string userId);
    void SetUserProperty(string name, string value);
    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);
    Task LogTransaction(string transactionId);
}
