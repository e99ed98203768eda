namespace Vantrel.Signals;

/// <summary>An action that runs once, and again whenever something that it read has changed.</summary>
public sealed class Effect : Watcher
{
    readonly Action _fn;

    public Effect(Action fn, EffectTiming timing)
        : base(timing)
    {
        _fn = fn;
        SignalRuntime.Activate(this);
    }

    private protected override Delegate Work => _fn;

    private protected override void OnRun() => _fn();
}
