using Framework;
using Vantrel.Tallycast.Sender;

namespace Platform;

/// <summary>
/// Posts events in order from a queue on disk, waiting ever longer while the collector cannot be reached. What an
/// earlier run left behind goes out with this run's first event, and to its address: without one, nothing happens.
/// </summary>
public sealed class EventSender(int capacity = 2000) : IOfflineSender, IAppLogger
{
    const double FirstPauseSeconds = 2;
    const double LongestPauseSeconds = 300;
    static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(15);

    readonly Outbox _outbox = new(Path.Combine(App.Current.DataFolder, "outbox"), capacity);
    readonly SerialQueue _disk = new();
    bool _isDelivering;
    bool _hasNews;

    public void Send(string url, string jsonBody)
    {
        _disk.Run(() => _outbox.Add(jsonBody)).Catch(WarnOfDisk).Forget();
        _hasNews = true;
        if (!_isDelivering)
            DeliverAll(new Uri(url)).Catch(WarnOfDisk).Forget();
    }

    async Task DeliverAll(Uri address)
    {
        _isDelivering = true;
        try
        {
            // An event may be added while the disk is answering that there is none.
            while (_hasNews)
            {
                _hasNews = false;
                while (await _disk.Run(_outbox.Oldest) is var (number, body))
                {
                    await Deliver(address, body);
                    await _disk.Run(() => _outbox.Remove(number));
                }
            }
        }
        finally
        {
            _isDelivering = false;
        }
    }

    async Task Deliver(Uri address, string body)
    {
        for (var pause = FirstPauseSeconds; ; pause = Math.Min(pause * 2, LongestPauseSeconds))
        {
            var result = await Http.PostJson(address, body, TimeLimit);
            if (result.IsSuccess)
                return;
            if (IsRefusalOfEvent(result.Status))
            {
                this.LogWarning($"The collector refused an event, which is dropped: {result.Error}");
                return;
            }
            this.Log($"Delivery failed, trying again in {pause} s: {result.Error}");
            await Wait.Seconds(pause);
        }
    }

    /// <summary>Answers that blame the event itself. Sending it again would only hold up those behind it.</summary>
    static bool IsRefusalOfEvent(int status) => status is >= 400 and < 500 and not (404 or 408 or 429);

    void WarnOfDisk(Exception failure) => this.LogWarning($"The queue on disk failed: {failure.Message}");
}
