namespace Vantrel.Signals;

/// <summary>A cached value derived from signals. Its readers hear of it only when the result differs.</summary>
public sealed class Computed<T>(Func<T> getter) : Watcher(EffectTiming.Immediate)
{
    T _value = default!;
    bool _hasValue;

    public T Value
    {
        get
        {
            SignalRuntime.Track(this);
            Pull();
            return _value;
        }
    }

    private protected override Delegate Work => getter;

    private protected override void OnRun()
    {
        var (hadValue, previous) = (_hasValue, _value);
        _value = getter();
        _hasValue = true;
        if (!hadValue || !EqualityComparer<T>.Default.Equals(previous, _value))
            SignalRuntime.Notify(this);
    }
}
