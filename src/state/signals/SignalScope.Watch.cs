using static Vantrel.Signals.EffectTiming;

namespace Vantrel.Signals;

// In every form the whole callback runs inside the effect, so whatever signal it reads is watched as well.
public sealed partial class SignalScope
{
    /// <summary>
    /// Runs the effect, and again when a signal that it read changes. Disposing the result ends it early.
    /// </summary>
    public IDisposable Watch(Action effect, EffectTiming timing = Deferred)
    {
        EnsureInitialized();
        return _managed.Add(new Effect(effect, timing));
    }

    public IDisposable Watch<T>(Signal<T> signal, Action<T> effect, EffectTiming timing = Deferred) =>
        Watch(() => effect(signal.Value), timing);

    /// <summary>Passes the current value and the previous one, which at first is the value held now.</summary>
    public IDisposable Watch<T>(Signal<T> signal, Action<T, T> effect, EffectTiming timing = Deferred)
    {
        var last = signal.Peek;
        return Watch(
            () =>
            {
                (var previous, last) = (last, signal.Value);
                effect(last, previous);
            },
            timing
        );
    }

    public IDisposable Watch<T>(Computed<T> computed, Action<T> effect, EffectTiming timing = Deferred) =>
        Watch(() => effect(computed.Value), timing);

    public IDisposable Watch<T>(Func<T> getter, Action<T> effect, EffectTiming timing = Deferred) =>
        Watch(() => effect(getter()), timing);

    /// <summary>What a run returns is disposed before the next run, or when the scope ends.</summary>
    public IDisposable Watch(Func<IDisposable?> effectFactory, EffectTiming timing = Deferred)
    {
        IDisposable? product = null;
        return Watch(
            () =>
            {
                product?.Dispose();
                product = effectFactory() is { } made ? _managed.Add(made) : null;
            },
            timing
        );
    }

    /// <summary>The effect is handed a function that registers what to do before its next run, or at the end.</summary>
    public IDisposable Watch(Action<Action<Action>> effect, EffectTiming timing = Deferred)
    {
        IDisposable? cleanup = null;
        Action<Action> registerCleanup = action => cleanup = _managed.Add(new AnonymousDisposable(action));
        return Watch(
            () =>
            {
                cleanup?.Dispose();
                effect(registerCleanup);
            },
            timing
        );
    }

    sealed class AnonymousDisposable(Action onDispose) : IDisposable
    {
        public void Dispose() => onDispose();
    }
}
