using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tablorn.UnitTests;

/// <summary>
/// A web server on loopback that keeps what is posted to it. It holds its port also while it is down.
/// </summary>
sealed class Collector : IDisposable
{
    readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public Collector()
    {
        _listener.Start();
        Task.Run(Serve);
    }

    public Uri Address => new($"http://{_listener.LocalEndpoint}");

    /// <summary>The status for a body; with none, the connection is cut.</summary>
    public Func<string, int?> Answer { get; set; } = _ => 200;

    public ConcurrentQueue<(string Head, string Body)> Accepted { get; } = [];

    public void Dispose() => _listener.Dispose();

    async Task Serve()
    {
        while (true)
        {
            using var client = await _listener.AcceptTcpClientAsync();
            var stream = client.GetStream();
            var head = "";
            while (!head.EndsWith("\r\n\r\n") && stream.ReadByte() is >= 0 and var next)
                head += (char)next;
            var bytes = new byte[int.Parse(head.Split("Content-Length: ")[1].Split('\r')[0])];
            stream.ReadExactly(bytes);
            var body = Encoding.UTF8.GetString(bytes);
            if (Answer(body) is not { } status)
                continue;
            if (status == 200)
                Accepted.Enqueue((head, body));
            stream.Write(
                Encoding.ASCII.GetBytes($"HTTP/1.1 {status} -\r\nContent-Length: 0\r\nConnection: close\r\n\r\n")
            );
        }
    }
}
