namespace Vantrel.Signals;

/// <summary>The base of effects and computed values: it depends on exactly the nodes that its last run read.</summary>
public abstract class Watcher : SignalNode, IDisposable
{
    const int MaxRunsPerFlush = 1000;

    readonly HashSet<SignalNode> _deps = [];
    bool _dirty = true;
    bool _disposed;
    bool _running;
    long _lastFlush;
    int _runsInFlush;

    private protected Watcher(EffectTiming timing) => Timing = timing;

    internal EffectTiming Timing { get; }
    internal bool IsScheduled { get; private set; }

    /// <summary>The caller's code, by which an error names the watcher.</summary>
    private protected abstract Delegate Work { get; }

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        CleanupDeps();
        if (Observers.Count == 0)
            return;
        using var observers = SignalRuntime.CopyObservers(this);
        foreach (var observer in observers.Items)
            observer.Detach(this);
        foreach (var observer in observers.Items)
            observer.MarkDirty();
    }

    private protected abstract void OnRun();

    internal void MarkScheduled() => IsScheduled = true;

    internal void Unschedule() => IsScheduled = false;

    internal void MarkDirty()
    {
        if (_disposed || _dirty)
            return;
        _dirty = true;
        SignalRuntime.Schedule(this);
    }

    internal void Attach(SignalNode node)
    {
        if (!_disposed && _deps.Add(node))
            node.Observers.Add(this);
    }

    internal void Pull()
    {
        if (_dirty)
            Run();
    }

    /// <summary>Takes its turn in a flush, unless it has had so many that the flush would never end.</summary>
    internal void PullInFlush(long flush)
    {
        _runsInFlush = flush == _lastFlush ? _runsInFlush + 1 : 1;
        _lastFlush = flush;
        if (_runsInFlush <= MaxRunsPerFlush)
        {
            Pull();
            return;
        }
        _dirty = false;
        Log.Error(
            $"Stopped a watcher that keeps queuing itself, after {MaxRunsPerFlush} runs in one flush: "
                + $"{Work.Method.DeclaringType}.{Work.Method.Name}"
        );
    }

    void Run()
    {
        if (_running || _disposed)
            return;
        _dirty = false;
        CleanupDeps();
        _running = true;
        SignalRuntime.Push(this);
        try
        {
            OnRun();
        }
        finally
        {
            SignalRuntime.Pop();
            _running = false;
        }
        // A flush inside the run has passed it over. Dirty and in no queue, it would miss every later change.
        if (_dirty)
            SignalRuntime.Schedule(this);
    }

    void Detach(SignalNode node)
    {
        if (_deps.Remove(node))
            node.Observers.Remove(this);
    }

    void CleanupDeps()
    {
        foreach (var node in _deps)
            node.Observers.Remove(this);
        _deps.Clear();
    }
}
