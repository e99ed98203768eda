using Framework;
using Vantrel.Tallycast.Models;

namespace Vantrel.Tallycast.Sender;

/// <summary>Posts an event once. The status is 0 when no answer came.</summary>
public sealed class DefaultSendRequestHandler : ISendRequestHandler
{
    static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(15);

    public Task<Response> Send(Uri url, IReadOnlyDictionary<string, string> headers, string body) =>
        MainThread.Run(async () => new Response((await Http.PostJson(url, body, TimeLimit, headers)).Status));
}
