namespace Vantrel.Signals;

/// <summary>The watchers of one timing that wait for their run, first in, first out.</summary>
sealed class WatcherQueue
{
    readonly Queue<Watcher> _waiting = new();
    long _flush;
    int _depth;

    public bool IsFlushing => _depth > 0;
    public bool IsEmpty => _waiting.Count == 0;

    public void Enqueue(Watcher watcher)
    {
        watcher.MarkScheduled();
        _waiting.Enqueue(watcher);
    }

    /// <summary>Runs them all, also those queued meanwhile. A failure leaves the rest for the next flush.</summary>
    public void Flush()
    {
        if (_depth++ == 0)
            _flush++;
        try
        {
            while (_waiting.TryDequeue(out var watcher))
            {
                watcher.Unschedule();
                watcher.PullInFlush(_flush);
            }
        }
        finally
        {
            _depth--;
        }
    }
}
