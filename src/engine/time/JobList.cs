namespace Engine;

/// <summary>The background jobs under way. Results reach the main thread in the order the jobs were started.</summary>
sealed class JobList(IHost host)
{
    readonly List<Job> _running = [];
    readonly List<Job> _finished = [];

    public bool Any => _running.Count > 0;

    public Task<T> Deliver<T>(Task<T> work, bool outlivesQuit = false)
    {
        var result = new TaskCompletionSource<T>();
        lock (_running)
            _running.Add(new Job(work, () => result.SetFromTask(work), outlivesQuit));
        work.ContinueWith(_ => host.Wake(), TaskScheduler.Default);
        return result.Task;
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
