using Vantrel.Tallycast.Models;
using Vantrel.Tallycast.Sender;

namespace Vantrel.Tallycast;

/// <summary>What the analytics client says about the game, and where and how it sends events.</summary>
/// <param name="sendRequestHandler">Null to deliver through <paramref name="offlineSender"/>.</param>
public sealed class TallycastOptions(
    string game,
    Platform platform,
    ISendRequestHandler? sendRequestHandler,
    IOfflineSender offlineSender,
    CollectorSettings collector
)
{
    public string Game => game;
    public Platform Platform => platform;
    public IUserProperties? UserProperties { get; set; }
    public ISendRequestHandler? SendRequestHandler { get; set; } =
        sendRequestHandler ?? GetRequestHandler(offlineSender);

    /// <summary>Null when no collector is set, and then nothing is sent.</summary>
    public Uri? TrackingUri { get; } = collector.Address is { } host ? new Uri(host, "/v5/collect") : null;

    public CollectorSettings Collector => collector;

    static OfflineSendRequestHandler GetRequestHandler(IOfflineSender sender) => new(sender);
}
