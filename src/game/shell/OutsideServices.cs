using Operational;
using Vantrel.DeviceInfo;
using Vantrel.Tallycast.Sender;

namespace Game;

/// <summary>Everything that the game needs from the system it runs on, handed to start-up by the platform.</summary>
public sealed record OutsideServices
{
    public required IDevice Device { get; init; }
    public required IHapticDevice Haptics { get; init; }
    public required IOfflineSender EventSender { get; init; }
    public required IAnalyticsSdk Analytics { get; init; }
    public required IAttributionSdk Attribution { get; init; }
    public required IAdSdk Ads { get; init; }
    public required IConsentPlatform Consent { get; init; }
    public required INotificationPlatform Notifications { get; init; }
    public required IStore Store { get; init; }
}
