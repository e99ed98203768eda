namespace Engine;

/// <summary>
/// The background jobs under way. Results reach the main thread in the order the jobs were started.
/// </summary>
/// <remarks>
/// A job handed over unstarted waits for the picture of its frame to be drawn, so that it does not take a processor
/// from those that draw it; it starts at the latest when the next frame begins.
/// </remarks>
sealed class JobList(IHost host)
{
    readonly List<Job> _running = [];
    readonly List<Job> _finished = [];
    readonly List<Task> _held = [];

    public bool Any => _running.Count > 0;

    /// <summary>Whether a job waits for the picture of its frame.</summary>
    public bool IsHolding
    {
        get
        {
            lock (_running)
                return _held.Count > 0;
        }
    }

    public Task<T> Deliver<T>(Task<T> work, bool outlivesQuit = false)
    {
        var result = new TaskCompletionSource<T>();
        lock (_running)
        {
            _running.Add(new Job(work, () => result.SetFromTask(work), outlivesQuit));
            if (work.Status == TaskStatus.Created)
                _held.Add(work);
        }
        work.ContinueWith(_ => host.Wake(), TaskScheduler.Default);
        return result.Task;
    }

    /// <summary>Starts the jobs handed over unstarted: once the picture is drawn, or when nothing is to be drawn.</summary>
    public void StartHeld()
    {
        Task[] held;
        lock (_running)
        {
            if (_held.Count == 0)
                return;
            held = [.. _held];
            _held.Clear();
        }
        // One that its owner could not wait for has been started already.
        foreach (var work in held)
        {
            if (work.Status == TaskStatus.Created)
                work.Start(TaskScheduler.Default);
        }
    }

    public void DeliverFinished()
    {
        lock (_running)
        {
            for (var i = 0; i < _running.Count; i++)
            {
                if (!_running[i].Work.IsCompleted)
                    continue;
                _finished.Add(_running[i]);
                _running.RemoveAt(i--);
            }
        }
        foreach (var job in _finished)
            Log.Guard(job.Complete);
        _finished.Clear();
    }

    public void WaitForAll() => WaitFor(static job => !job.Work.IsCompleted);

    public void WaitForQueued() => WaitFor(static job => job.OutlivesQuit && !job.Work.IsCompleted);

    void WaitFor(Predicate<Job> isAwaited)
    {
        StartHeld();
        while (true)
        {
            Job? job;
            lock (_running)
                job = _running.Find(isAwaited);
            if (job is null)
                return;
            job.Work.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        }
    }

    sealed record Job(Task Work, Action Complete, bool OutlivesQuit);
}
