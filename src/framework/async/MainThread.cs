namespace Framework;

/// <summary>The way back to the main thread, for operations that may be called on any.</summary>
public static class MainThread
{
    /// <summary>Starts the work on the main thread, at once when called there. A failure fails the task.</summary>
    public static Task<T> Run<T>(Func<Task<T>> work)
    {
        if (App.Current.IsMainThread)
            return Start();
        var started = new TaskCompletionSource<Task<T>>();
        App.Current.Post(() => started.SetResult(Start()));
        return started.Task.Unwrap();

        async Task<T> Start() => await work();
    }
}
