/*
 * Writes HTTP by hand over a TCP socket, which lets tests send broken or endless answers. The
 * constructor starts listening and runs Serve in the background, one client at a time. Status,
 * Body and NeverEnds are read while answering, so setting them changes the next answer. Dispose
 * closes the listener, and the pending accept then fails and ends the loop.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tablorn.Scenarios;

/// <summary>A web server on loopback that hands out the update document.</summary>
sealed class UpdateServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so Address is only right once the listener has
    /// started.
    /// </summary>
    readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public UpdateServer(string minimum)
    {
        Body = Demanding(minimum);
        _listener.Start();
        Task.Run(Serve);
    }

    public Uri Address => new($"http://{_listener.LocalEndpoint}/force-update.json");
    public int Status { get; set; } = 200;
    public string Body { get; set; }

    /// <summary>Keeps the connection open after the body, until the client gives up.</summary>
    public bool NeverEnds { get; set; }

    public int Requests { get; private set; }

    /// <summary>
    /// With three dollar signs only triple braces interpolate; the JSON braces stand as written.
    /// </summary>
    public static string Demanding(string minimum) =>
        $$$"""{"com.vantrel.tablorn":{"min_app_version":"{{{minimum}}}"}}""";

    public void Dispose() => _listener.Dispose();

    async Task Serve()
    {
        while (true)
        {
            using var client = await _listener.AcceptTcpClientAsync();
            // A client that hangs up midway must not end the loop.
            await Answer(client.GetStream()).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }

    async Task Answer(NetworkStream stream)
    {
        var request = new StreamReader(stream);
        while (await request.ReadLineAsync() is { Length: > 0 }) { }
        Requests++;
        // No length is sent, so the body ends only when the connection closes.
        await stream.WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {Status} -\r\nConnection: close\r\n\r\n{Body}"));
        if (NeverEnds)
            await request.ReadToEndAsync();
    }
}
