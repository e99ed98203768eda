using Framework;
using Operational;
using Vantrel.FileStore;

namespace Platform;

/// <summary>
/// Notifications without a system service: they are kept on disk, and one that falls due while the game runs becomes a
/// toast. The window counts as the foreground while it has the focus.
/// </summary>
public sealed class DesktopNotifications : INotificationPlatform
{
    const string DefaultChannelId = "default";

    // Timers stand still while the computer sleeps and the calendar does not, so long waits are taken in steps.
    const double LongestWaitSeconds = 60;

    readonly List<Notification> _scheduled = [];
    readonly HashSet<(string? Data, DateTime FireTime)> _delivered = [];
    readonly Task _loading;
    FileStore.Entry<List<Notification>>? _entry;
    bool _wasCleared;
    int _lastId;
    IDisposable? _timer;
    Toast? _toast;
    Notification? _lastResponded;

    public DesktopNotifications() =>
        _loading = Load().Catch(failure => Log.Warning($"No stored notifications: {failure.Message}"));

    public event Action? Responded;

    public IReadOnlyList<Notification> Scheduled => _scheduled;

    static DateTime Now => Clock.LocalNow.DateTime;

    public bool GetPushGranted() => true;

    public async Task<bool> RequestAuthorization()
    {
        await _loading;
        return GetPushGranted();
    }

    public Notification? GetLastRespondedNotification() => _lastResponded;

    public void ScheduleNotification(Notification notification)
    {
        // The game runs on in the background, and schedules again what has just been delivered.
        if (_delivered.Contains((notification.Data, notification.FireTime)))
            return;
        _scheduled.Add(
            notification with
            {
                ChannelId = notification.ChannelId ?? DefaultChannelId,
                Subtitle = null,
                Badge = -1,
                CategoryIdentifier = null,
                ThreadIdentifier = null,
            }
        );
        OnChanged();
    }

    public void RemoveAllNotifications()
    {
        // What a notification announces (full lives) also makes the game call this, in the very same moment.
        // So one that is due still shows, and a toast stays until the player has had the chance to see it.
        if (App.Current.HasFocus)
            _toast?.Dismiss();
        DeliverDue();
        _scheduled.Clear();
        _wasCleared = true;
        OnChanged();
    }

    async Task Load()
    {
        var store = await FileStore.GetJson("notifications");
        _entry = store.GetEntry(
            "scheduled",
            () => new List<Notification>(),
            isValid: stored => stored?.TrueForAll(one => one is not null) == true
        );
        // Those that fell due while the game was closed have nothing left to say: the player is back.
        if (!_wasCleared)
            _scheduled.AddRange(_entry.Value.Select(Upcoming).OfType<Notification>());
        OnChanged();
    }

    void OnChanged()
    {
        if (_entry is not null && !_entry.Value.SequenceEqual(_scheduled))
        {
            _entry.Value = [.. _scheduled];
            _entry.Save();
        }
        _timer?.Dispose();
        if (_scheduled.Count > 0)
            _timer = Timers.After(
                Math.Min((_scheduled.Min(next => next.FireTime) - Now).TotalSeconds, LongestWaitSeconds),
                OnTimer
            );
    }

    void OnTimer()
    {
        DeliverDue();
        OnChanged();
    }

    void DeliverDue()
    {
        foreach (var due in _scheduled.FindAll(notification => notification.FireTime <= Now))
        {
            _scheduled.Remove(due);
            _delivered.Add((due.Data, due.FireTime));
            if (Upcoming(due) is { } repetition)
                _scheduled.Add(repetition);
            if (due.ShowInForeground || !App.Current.HasFocus)
                Show(due with { Identifier = $"{++_lastId}" });
        }
    }

    void Show(Notification notification)
    {
        _toast?.Dismiss();
        _toast = SystemLayer.Show(new Toast(notification.Title ?? "", notification.Text ?? ""), SystemLayer.Toast);
        _toast.Clicked += () =>
        {
            _lastResponded = notification;
            Responded?.Invoke();
        };
        App.Current.Host.FlashWindow();
    }

    /// <summary>The notification at its next time from now, if it has one.</summary>
    static Notification? Upcoming(Notification notification) =>
        notification switch
        {
            _ when notification.FireTime > Now => notification,
            { RepeatInterval: { Ticks: > 0 } interval } => notification with
            {
                FireTime = Now.AddTicks(interval.Ticks - (Now - notification.FireTime).Ticks % interval.Ticks),
            },
            _ => null,
        };
}
