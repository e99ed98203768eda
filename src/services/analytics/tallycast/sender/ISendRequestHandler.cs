using Vantrel.Tallycast.Models;

namespace Vantrel.Tallycast.Sender;

/// <summary>A way of getting a signed event to the collector.</summary>
public interface ISendRequestHandler
{
    Task<Response> Send(Uri url, IReadOnlyDictionary<string, string> headers, string body);
}
