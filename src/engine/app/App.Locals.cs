namespace Engine;

public sealed partial class App
{
    static int _slotCount;

    readonly Lock _localsLock = new();
    object?[] _locals = [];

    internal static int NewSlot() => Interlocked.Increment(ref _slotCount) - 1;

    internal StrongBox<T> Local<T>(int slot, Func<T> create)
    {
        var locals = _locals;
        if (slot < locals.Length && locals[slot] is { } known)
            return Unsafe.As<StrongBox<T>>(known);

        lock (_localsLock)
        {
            if (slot >= _locals.Length)
                Array.Resize(ref _locals, _slotCount);
            if (_locals[slot] is StrongBox<T> raced)
                return raced;
            // Created before it is stored: a factory that reads another local may replace the array.
            var box = new StrongBox<T>(create());
            _locals[slot] = box;
            return box;
        }
    }

    void DisposeLocals()
    {
        foreach (var box in _locals.OfType<IStrongBox>())
        {
            // A task is disposable in name only, and throws when it is still pending.
            if (box.Value is IDisposable disposable and not Task)
                disposable.Dispose();
        }
    }
}
