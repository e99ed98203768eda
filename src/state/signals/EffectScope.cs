namespace Vantrel.Signals;

/// <summary>Starts an effect in a scope. Disposing the result ends that effect early.</summary>
public delegate IDisposable EffectRegistrar(Action effect, EffectTiming timing);

/// <summary>Effects that are disposed together, the last first.</summary>
public sealed class EffectScope : IDisposable
{
    readonly DisposalList _effects = new();

    public IDisposable Track(Action effect, EffectTiming timing) => _effects.Add(new Effect(effect, timing));

    public void Dispose() => _effects.DisposeAll();
}
