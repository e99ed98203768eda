using Framework;
using Operational;

namespace Platform;

/// <summary>Takes the place of an attribution service: it logs each call and sends nothing.</summary>
public sealed class AttributionSink : IAttributionSdk, IAppLogger
{
    public string AdPlatform => DesktopAds.NetworkName;

    public void Start() => this.Log("Started");

    public void SetCustomUserId(string userId) => this.Log($"User: {userId}");

    public void LimitDataSharing(bool limit) => this.Log($"Limit data sharing: {limit}");

    public void LogEvent(string name) => this.Log($"Event: {name}");

    public void LogAdRevenue(AdRevenue revenue) => this.Log(revenue.ToString());

    public void LogPurchase(Order order) => this.Log($"Purchase: {order.TransactionId}");
}
