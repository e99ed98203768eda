namespace Vantrel.Signals;

/// <summary>The scheduler: it knows which watcher is reading, and runs those whose sources have changed.</summary>
static class SignalRuntime
{
    static readonly AppLocal<State> Current = new(() =>
    {
        SignalFrameHook.Install();
        return new State();
    });

    public static void Track(SignalNode node)
    {
        if (Current.Value.Stack.TryPeek(out var active) && active != node)
            active.Attach(node);
    }

    public static void Notify(SignalNode node)
    {
        if (node.Observers.Count == 0)
            return;
        using var observers = CopyObservers(node);
        foreach (var observer in observers.Items)
            observer.MarkDirty();
    }

    public static void Activate(Watcher watcher) => Schedule(watcher);

    public static void Schedule(Watcher watcher)
    {
        if (watcher.IsScheduled)
            return;
        if (watcher.Timing == EffectTiming.Deferred)
        {
            Current.Value.DeferredQueue.Enqueue(watcher);
            App.Current.RequestFrame();
        }
        else
        {
            Current.Value.ImmediateQueue.Enqueue(watcher);
            FlushImmediate();
        }
    }

    public static void Push(Watcher watcher) => Current.Value.Stack.Push(watcher);

    public static void Pop() => Current.Value.Stack.Pop();

    public static void FlushDeferredNow()
    {
        var queue = Current.Value.DeferredQueue;
        try
        {
            queue.Flush();
        }
        finally
        {
            // Those behind a watcher that failed must not wait for the player's next touch.
            if (!queue.IsEmpty)
                App.Current.RequestFrame();
        }
    }

    /// <summary>The observers as they are now: the set itself changes while they run and subscribe again.</summary>
    public static PooledList CopyObservers(SignalNode node)
    {
        var pool = Current.Value.SpareLists;
        var items = pool.TryPop(out var spare) ? spare : [];
        items.AddRange(node.Observers);
        return new PooledList(items, pool);
    }

    static void FlushImmediate()
    {
        if (Current.Value.ImmediateQueue is { IsFlushing: false } queue)
            queue.Flush();
    }

    public readonly struct PooledList(List<Watcher> items, Stack<List<Watcher>> pool) : IDisposable
    {
        public List<Watcher> Items => items;

        public void Dispose()
        {
            items.Clear();
            pool.Push(items);
        }
    }

    sealed class State
    {
        public WatcherQueue ImmediateQueue { get; } = new();
        public WatcherQueue DeferredQueue { get; } = new();

        /// <summary>The watchers whose runs are in progress. Reads count for the one on top.</summary>
        public Stack<Watcher> Stack { get; } = new();

        public Stack<List<Watcher>> SpareLists { get; } = new();
    }
}
