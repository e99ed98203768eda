namespace Engine;

/// <summary>
/// Background jobs that run one at a time, in the order queued. The app does not end before they have.
/// </summary>
public sealed class SerialQueue
{
    Task _last = Task.CompletedTask;

    public Task<T> Run<T>(Func<T> work) => Run(work, out _);

    /// <summary>Also gives the job's own task, which ends off the main thread and so may be waited for there.</summary>
    public Task<T> Run<T>(Func<T> work, out Task<T> job) =>
        App.Current.Jobs.Deliver(job = Enqueue(work), outlivesQuit: true);

    public Task Run(Action work) => Run(work.ReturningTrue());

    /// <summary>Blocks the calling thread until this job, and all queued before it, have run.</summary>
    public T RunAndWait<T>(Func<T> work) => Enqueue(work).GetAwaiter().GetResult();

    Task<T> Enqueue<T>(Func<T> work)
    {
        var next = _last.ContinueWith(_ => work(), TaskScheduler.Default);
        _last = next;
        return next;
    }
}
