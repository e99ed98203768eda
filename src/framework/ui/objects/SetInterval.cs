namespace Framework;

/// <summary>
/// Ticks by the calendar while it runs. Missed ticks are not caught up; a clock set back ticks at once.
/// </summary>
public sealed class SetInterval : Component
{
    long _lastTick;
    bool _isRunning;

    public event Action? OnTick;

    /// <summary>In seconds.</summary>
    public long TickInterval { get; set; } = 1;

    public int SubscriberCount => OnTick?.GetInvocationList().Length ?? 0;

    /// <summary>False when it was running already.</summary>
    public bool StartTimer()
    {
        if (_isRunning)
            return false;
        _lastTick = Clock.UnixMilliseconds;
        _isRunning = true;
        return true;
    }

    public void StopTimer() => _isRunning = false;

    protected override void OnEnable() => _lastTick = Clock.UnixMilliseconds;

    protected override void Update()
    {
        var now = Clock.UnixMilliseconds;
        if (!_isRunning || (now >= _lastTick && now < _lastTick + TickInterval * 1000))
            return;
        _lastTick = now;
        OnTick?.Invoke();
    }
}
