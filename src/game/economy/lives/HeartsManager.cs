using Vantrel.FileStore;

namespace Game;

/// <summary>Takes and restores lives, and publishes them after every change, also those that time makes.</summary>
public sealed class HeartsManager
{
    // Keeps a refresh from landing a hair before the instant that it waits for.
    const double RefreshMarginSeconds = 0.1;

    readonly FileStore.Entry<Hearts> _entry;
    IDisposable? _pendingRefresh;

    public HeartsManager(FileStore gameStore)
    {
        _entry = gameStore.GetEntry("hearts", () => new Hearts(), isValid: hearts => hearts is { IsPossible: true });
        if (!Stored.HasValidDurations())
            _entry.Value = new Hearts();
        Refresh();
    }

    /// <summary>Holds a new object after every refresh, so that its watchers always run.</summary>
    public Signal<Hearts> HeartsSignal { get; } = new();

    Hearts Stored => _entry.Value;

    public void Refresh()
    {
        HeartsSignal.Value = Stored.CloneShallow();
        ScheduleNextReplenishRefresh();
    }

    public void ScheduleNextReplenishRefresh()
    {
        _pendingRefresh?.Dispose();
        var wait = Stored.IsInfinite() ? Stored.TimeToInfiniteExpiration() : Stored.TimeToNextReplenish();
        _pendingRefresh = wait > TimeSpan.Zero ? Timers.After(wait.TotalSeconds + RefreshMarginSeconds, Refresh) : null;
    }

    public void ConsumeHeart()
    {
        if (Stored.IsInfinite() || Stored.List.FirstOrDefault(life => life.IsAvailable) is not { } lost)
            return;
        lost.Consume();
        _entry.MarkAsDirty();
        Refresh();
    }

    public void ReplenishOne()
    {
        if (Stored.List.FirstOrDefault(life => !life.IsAvailable) is not { } waiting)
            return;
        waiting.Replenish();
        SaveAndRefresh();
    }

    /// <summary>Starts over with five lives, and without infinite time.</summary>
    public void ReplenishAll()
    {
        _entry.Value = new Hearts();
        SaveAndRefresh();
    }

    /// <summary>Extends a period that is still running.</summary>
    public void AddInfiniteHearts(int minutes)
    {
        var start = Math.Max(Clock.UnixMilliseconds, Stored.InfiniteUntilTimestamp);
        Stored.InfiniteUntilTimestamp = start + minutes * TimeSpan.MillisecondsPerMinute;
        SaveAndRefresh();
    }

    void SaveAndRefresh()
    {
        _entry.Save();
        Refresh();
    }
}
