using Framework;
using Vantrel.Tallycast.Models;

namespace Vantrel.Tallycast.Sender;

/// <summary>Leaves the delivery to the platform's sender. An event counts as sent once that has taken it.</summary>
public sealed class OfflineSendRequestHandler(IOfflineSender sender) : ISendRequestHandler
{
    public Task<Response> Send(Uri url, IReadOnlyDictionary<string, string> headers, string body) =>
        MainThread.Run(() =>
        {
            sender.Send(url.AbsoluteUri, body);
            return Task.FromResult(new Response(200));
        });
}
