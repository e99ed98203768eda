namespace Engine;

/// <summary>Pauses for asynchronous code. Each ends on the main thread, or as cancelled with its token.</summary>
public static class Wait
{
    public static Task Seconds(double seconds, CancellationToken token = default) =>
        For(done => Timers.After(seconds, done), token);

    public static Task NextFrame(CancellationToken token = default) => For(App.Current.Timers.OnNextFrame, token);

    /// <summary>Ends after this frame's layout and before it is drawn.</summary>
    public static Task EndOfFrame(CancellationToken token = default) => For(App.Current.Timers.OnEndOfFrame, token);

    /// <summary>Tests the condition at once and then in every frame, which keeps the app awake.</summary>
    public static async Task Until(Func<bool> condition, CancellationToken token = default)
    {
        while (!condition())
            await NextFrame(token);
    }

    static Task For(Func<Action, IDisposable> schedule, CancellationToken token)
    {
        if (token.IsCancellationRequested)
            return Task.FromCanceled(token);

        var completion = new TaskCompletionSource();
        CancellationTokenRegistration registration = default;
        var timer = schedule(() =>
        {
            registration.Dispose();
            completion.TrySetResult();
        });
        registration = token.Register(() =>
        {
            timer.Dispose();
            completion.TrySetCanceled(token);
        });
        return completion.Task;
    }
}
