/*
 * Turns a GET or JSON POST into an HttpResult, with failures reported as values. Both entry points
 * build a request and pass it to Send, which runs Exchange on the thread pool and gives the task
 * to the app's job list for delivery. The client is shared by an app's requests, so time limits
 * belong to each call.
 */
using System.Net.Http.Headers;
using System.Text;

namespace Engine;

/// <summary>Small web requests, each bounded in time and size. They end on the main thread and never throw.</summary>
public static class Http
{
    const int MaxBodyBytes = 256 * 1024;

    /// <summary>
    /// Redirects are not followed: a 302 comes back as a failed result with Status 302. The
    /// client's own timeout is off because it would cut short a longer limit passed by a caller.
    /// </summary>
    static readonly AppLocal<HttpClient> Client = new(() =>
        new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false })
        {
            MaxResponseContentBufferSize = MaxBodyBytes,
            Timeout = Timeout.InfiniteTimeSpan,
        }
    );

    public static Task<HttpResult> Get(Uri address, TimeSpan timeLimit) =>
        Send(new HttpRequestMessage(HttpMethod.Get, address), timeLimit);

    public static Task<HttpResult> PostJson(
        Uri address,
        string json,
        TimeSpan timeLimit,
        IReadOnlyDictionary<string, string>? headers = null
    )
    {
        var content = new StringContent(json, Encoding.UTF8, new MediaTypeHeaderValue("application/json"));
        var request = new HttpRequestMessage(HttpMethod.Post, address) { Content = content };
        foreach (var (name, value) in headers?.AsEnumerable() ?? [])
            request.Headers.Add(name, value);
        return Send(request, timeLimit);
    }

    static Task<HttpResult> Send(HttpRequestMessage request, TimeSpan timeLimit) =>
        App.Current.Jobs.Deliver(Task.Run(() => Exchange(request, timeLimit)));

    static async Task<HttpResult> Exchange(HttpRequestMessage request, TimeSpan timeLimit)
    {
        // One limit spans connecting, headers and body together.
        using var limit = new CancellationTokenSource(timeLimit);
        try
        {
            using var response = await Client.Value.SendAsync(request, limit.Token);
            var body = await response.Content.ReadAsStringAsync(limit.Token);
            var status = (int)response.StatusCode;
            // A 404 keeps its body and gets the error "HTTP 404"; only 2xx leaves Error null.
            return new HttpResult(status, body, response.IsSuccessStatusCode ? null : $"HTTP {status}");
        }
        catch (OperationCanceledException)
        {
            return new HttpResult(0, "", "The request timed out.");
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or InvalidOperationException)
        {
            // Also reached by a body above MaxBodyBytes, or a relative address.
            return new HttpResult(0, "", failure.Message);
        }
        finally
        {
            request.Dispose();
        }
    }
}

/// <summary>How a web request ended.</summary>
/// <param name="Status">The HTTP status, or 0 when no whole answer came.</param>
public sealed record HttpResult(int Status, string Body, string? Error)
{
    public bool IsSuccess => Error is null;
}
