namespace Framework;

/// <summary>Starts and chains asynchronous steps. Errors pass through as they are, never wrapped.</summary>
public static class TaskExtensions
{
    /// <summary>Lets a step run unawaited. Its failure is logged; its cancellation is only a warning.</summary>
    public static void Forget(this Task task) => Report(task, "Task", customHandler: null);

    /// <param name="customHandler">Hears of a failure after it was logged, but not of a cancellation.</param>
    public static void Forget(this Task task, Action<Exception>? customHandler) => Report(task, "Task", customHandler);

    public static void Forget<T>(this Task<T> task) => Report(task, $"Task<{typeof(T).Name}>", customHandler: null);

    public static async Task Then(this Task task, Action? onSuccess)
    {
        await task;
        onSuccess?.Invoke();
    }

    public static async Task Then<T>(this Task<T> task, Action<T>? onSuccess)
    {
        var value = await task;
        onSuccess?.Invoke(value);
    }

    public static async Task<TResult> Then<T, TResult>(this Task<T> task, Func<T, TResult>? onSuccess)
    {
        var value = await task;
        return onSuccess is null ? default! : onSuccess(value);
    }

    /// <summary>Swallows a failure or a cancellation, after telling the callback.</summary>
    public static async Task Catch(this Task task, Action<Exception>? onError)
    {
        try
        {
            await task;
        }
        catch (Exception error)
        {
            onError?.Invoke(error);
        }
    }

    /// <summary>Turns a failure or a cancellation into the value that the callback gives.</summary>
    public static async Task<T> Catch<T>(this Task<T> task, Func<Exception, T>? onError)
    {
        try
        {
            return await task;
        }
        catch (Exception error)
        {
            return onError is null ? default! : onError(error);
        }
    }

    public static async Task Finally(this Task task, Action? onFinally)
    {
        try
        {
            await task;
        }
        finally
        {
            onFinally?.Invoke();
        }
    }

    public static async Task<T> Finally<T>(this Task<T> task, Action? onFinally)
    {
        await ((Task)task).Finally(onFinally);
        return await task;
    }

    /// <summary>Awaits one after the other, and stops at the first failure. It starts nothing itself.</summary>
    public static async Task AwaitAll(this IEnumerable<Task> awaitables)
    {
        foreach (var task in awaitables)
            await task;
    }

    public static async Task<List<T>> AwaitAll<T>(this IEnumerable<Task<T>> awaitables)
    {
        List<T> values = [];
        foreach (var task in awaitables)
            values.Add(await task);
        return values;
    }

    // Void, so that a failure of the handler itself reaches the main thread's log.
    static async void Report(Task task, string kind, Action<Exception>? customHandler)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException cancellation)
        {
            Log.Warning($"[Awaitable Cancelled] {cancellation.Message}");
        }
        catch (Exception error)
        {
            Log.Error($"[Unhandled {kind} Exception] {error.GetType().Name}: {error.Message}");
            Log.Exception(error);
            customHandler?.Invoke(error);
        }
    }
}
