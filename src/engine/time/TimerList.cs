/*
 * Keeps callbacks until they are due: timed ones in a priority queue, the others in one queue for
 * the next frame and one for the end of a frame. BeginFrame must come before Fire, as it records
 * the limits by which Fire leaves later additions alone. Disposing an entry only empties it; it
 * keeps its place and does nothing at its turn.
 */
namespace Engine;

/// <summary>Everything that waits for a time or for a frame.</summary>
sealed class TimerList
{
    // Sums of frame lengths fall a hair short of round numbers.
    const double Tolerance = 1e-6;

    readonly PriorityQueue<Entry, (double Due, long Order)> _timed = new();
    readonly Queue<Entry> _nextFrame = new();
    readonly Queue<Entry> _endOfFrame = new();
    long _added;
    long _addedBeforeFrame;
    int _dueThisFrame;

    public bool WaitsForFrame => _nextFrame.Count > 0 || _endOfFrame.Count > 0;
    public double NextDue => _timed.TryPeek(out _, out var next) ? next.Due : double.PositiveInfinity;

    public IDisposable Add(double due, double? period, Action action)
    {
        var entry = new Entry(action, period);
        // The rising number makes timers with equal due times fire in the order added.
        _timed.Enqueue(entry, (due, _added++));
        return entry;
    }

    public IDisposable OnNextFrame(Action action) => Enqueue(_nextFrame, action);

    public IDisposable OnEndOfFrame(Action action) => Enqueue(_endOfFrame, action);

    /// <summary>Draws the line: whatever starts to wait from here on is not due in this frame.</summary>
    public void BeginFrame() => (_dueThisFrame, _addedBeforeFrame) = (_nextFrame.Count, _added);

    public void Fire(double now)
    {
        Run(_nextFrame, _dueThisFrame);
        while (
            _timed.TryPeek(out var entry, out var key) && key.Due <= now + Tolerance && key.Order < _addedBeforeFrame
        )
        {
            _timed.Dequeue();
            entry.Run();
            // Liveness is read after the call, so an action can stop its own timer. With due 1.0
            // and period 0.5, a call at 1.2 is followed by 1.5, but one at 1.7 by 2.2.
            if (entry is { IsLive: true, Period: { } period })
                _timed.Enqueue(entry, (key.Due + period > now ? key.Due + period : now + period, _added++));
        }
    }

    /// <summary>
    /// The count is taken first, so what a callback adds here waits for the next EndFrame.
    /// </summary>
    public void EndFrame() => Run(_endOfFrame, _endOfFrame.Count);

    static Entry Enqueue(Queue<Entry> queue, Action action)
    {
        var entry = new Entry(action, period: null);
        queue.Enqueue(entry);
        return entry;
    }

    static void Run(Queue<Entry> queue, int count)
    {
        while (count-- > 0)
            queue.Dequeue().Run();
    }

    sealed class Entry(Action action, double? period) : IDisposable
    {
        Action? _action = action;

        public double? Period => period;
        public bool IsLive => _action is not null;

        public void Run()
        {
            if (_action is not null)
                Log.Guard(_action);
        }

        public void Dispose() => _action = null;
    }
}
