namespace Operational;

/// <summary>What one ad impression earned.</summary>
public sealed record AdRevenue(
    string AdPlatform,
    string Currency,
    double Revenue,
    string NetworkName,
    string AdUnitId,
    string AdType,
    string? PlacementName
);

/// <summary>An outside service that learns which campaign brought a player.</summary>
public interface IAttributionSdk
{
    /// <summary>The name under which this service knows our ad mediation.</summary>
    string AdPlatform { get; }

    void Start();
    void SetCustomUserId(string userId);
    void LimitDataSharing(bool limit);
    void LogEvent(string name);
    void LogAdRevenue(AdRevenue revenue);
    void LogPurchase(Order order);
}
