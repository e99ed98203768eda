namespace Engine;

/// <summary>The work that waits for time to spare, in the order it came.</summary>
sealed class SpareList
{
    // What a frame may have spent before it takes a piece: the piece and the picture share the rest of 16.7 ms.
    const double BusySeconds = 0.004;

    // However busy the frames go on being, a piece that has waited this long runs: someone may be waiting for it.
    const int MostFramesWaited = 30;

    readonly Queue<Entry> _waiting = new();

    public bool IsWaiting => _waiting.Count > 0;

    public Task Add(Action work)
    {
        var entry = new Entry(work, new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously));
        _waiting.Enqueue(entry);
        return entry.Done.Task;
    }

    /// <param name="spent">How long the frame has taken so far.</param>
    /// <remarks>What awaits the piece goes on in a later frame: this one has had its share.</remarks>
    public void TakeTurn(double spent)
    {
        if (!_waiting.TryPeek(out var next) || (spent > BusySeconds && ++next.FramesWaited < MostFramesWaited))
            return;
        _waiting.Dequeue();
        try
        {
            next.Work();
            next.Done.SetResult();
        }
        catch (Exception failure)
        {
            next.Done.SetException(failure);
        }
    }

    sealed class Entry(Action work, TaskCompletionSource done)
    {
        public Action Work => work;
        public TaskCompletionSource Done => done;
        public int FramesWaited;
    }
}
