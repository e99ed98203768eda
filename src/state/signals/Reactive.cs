namespace Vantrel.Signals;

/// <summary>The way into the library. Screens watch through a scope; services make free-standing effects.</summary>
public static class Reactive
{
    public static Signal<T> Signal<T>(T initialValue) => new(initialValue);

    public static Computed<T> Computed<T>(Func<T> getter) => new(getter);

    public static IDisposable Effect(Action fn, EffectTiming timing = EffectTiming.Deferred) => new Effect(fn, timing);

    /// <summary>The component's one scope, which ends when the component is destroyed.</summary>
    public static SignalScope Scope(Component owner) => SignalScope.For(owner);

    /// <summary>A new scope that ends when the token is cancelled.</summary>
    public static SignalScope Scope(CancellationToken token) => SignalScope.For(token);

    /// <summary>Gathers the effects that the callback registers, to be disposed together.</summary>
    public static IDisposable EffectScope(Action<EffectRegistrar> scopedEffects)
    {
        var scope = new EffectScope();
        scopedEffects(scope.Track);
        return scope;
    }
}
