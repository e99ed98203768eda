namespace Framework;

/// <summary>
/// A promise that is settled once: the first resolve or reject wins. Waiters may resume inside that call.
/// </summary>
public class Subject
{
    public Subject() { }

    /// <param name="executor">Called at once, with the operations that resolve and reject the subject.</param>
    public Subject(Action<Action, Action<Exception>> executor) => executor(Resolve, Reject);

    public TaskCompletionSource<bool> Tcs { get; } = new();
    public SubjectState State { get; private protected set; }
    public Exception? Error { get; private set; }
    public Task Task => Tcs.Task;
    public bool IsCompleted => State != SubjectState.Pending;
    public bool IsFulfilled => State == SubjectState.Fulfilled;

    public (SubjectState State, Exception? Error) Peek() => (State, Error);

    public void Resolve()
    {
        if (IsCompleted)
            return;
        State = SubjectState.Fulfilled;
        Tcs.TrySetResult(true);
    }

    public virtual void Reject(Exception e)
    {
        if (IsCompleted)
            return;
        Error = e;
        State = SubjectState.Rejected;
        Tcs.TrySetException(e);
    }
}

/// <summary>A <see cref="Subject"/> that is fulfilled with a value.</summary>
public sealed class Subject<T> : Subject
{
    readonly TaskCompletionSource<T> _tcsT = new();
    T? _value;

    public Subject() { }

    /// <param name="executor">Called at once, with the operations that resolve and reject the subject.</param>
    public Subject(Action<Action<T>, Action<Exception>> executor) => executor(Resolve, Reject);

    public new Task<T> Task => _tcsT.Task;

    public static Subject<T> FromResult(T v) => new((resolve, _) => resolve(v));

    public static Subject<T> FromException(Exception e) => new((_, reject) => reject(e));

    public new (SubjectState State, T? Value, Exception? Error) Peek() => (State, _value, Error);

    public void Resolve(T v)
    {
        if (IsCompleted)
            return;
        _value = v;
        State = SubjectState.Fulfilled;
        _tcsT.TrySetResult(v);
        Tcs.TrySetResult(true);
    }

    public override void Reject(Exception e)
    {
        if (IsCompleted)
            return;
        base.Reject(e);
        _tcsT.TrySetException(e);
    }
}
