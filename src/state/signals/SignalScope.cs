using System.Runtime.CompilerServices;

namespace Vantrel.Signals;

/// <summary>Ties watches and other disposables to the life of a component, and ends them in reverse order.</summary>
public sealed partial class SignalScope : IDisposable
{
    static readonly AppLocal<Registry> Shared = new(() => new Registry());

    readonly DisposalList _managed = new();
    readonly Component? _owner;
    readonly CancellationTokenRegistration _registration;
    bool _initialized;
    bool _disposed;

    SignalScope(CancellationToken token, Component? owner)
    {
        _owner = owner;
        _registration = token.Register(() => DisposeInternal(flush: true));
    }

    /// <summary>Raised when a scope is given its first registration.</summary>
    public static event Action<SignalScope> ScopeCreated
    {
        add => Shared.Value.Created += value;
        remove => Shared.Value.Created -= value;
    }

    public static event Action<SignalScope> ScopeDisposed
    {
        add => Shared.Value.Disposed += value;
        remove => Shared.Value.Disposed -= value;
    }

    public static SignalScope For(Component owner)
    {
        if (owner is not { IsDestroyed: false })
            throw new ArgumentNullException(nameof(owner));
        var scopes = Shared.Value.Scopes;
        if (!scopes.TryGetValue(owner, out var scope) || scope._disposed)
            scopes.AddOrUpdate(owner, scope = new SignalScope(owner.DestroyToken, owner));
        return scope;
    }

    public static SignalScope For(CancellationToken token) => new(token, owner: null);

    public Signal<T> Signal<T>(T initialValue) => Reactive.Signal(initialValue);

    public Computed<T> Computed<T>(Func<T> getter) => Manage(Reactive.Computed(getter));

    /// <summary>Has the scope dispose something when it ends, and returns that thing.</summary>
    public T Manage<T>(T disposable)
        where T : IDisposable
    {
        EnsureInitialized();
        _managed.Add(disposable);
        return disposable;
    }

    /// <summary>Ends the scope without the last run that destruction grants to pending watchers.</summary>
    public void Dispose() => DisposeInternal(flush: false);

    void EnsureInitialized()
    {
        if (_disposed)
            throw new ObjectDisposedException(nameof(SignalScope));
        if (_initialized)
            return;
        _initialized = true;
        Shared.Value.Created?.Invoke(this);
    }

    void DisposeInternal(bool flush)
    {
        if (_disposed)
            return;
        _disposed = true;
        try
        {
            if (flush)
                SignalRuntime.FlushDeferredNow();
        }
        finally
        {
            // The flush runs the whole app's watchers; a failure among them must not keep this scope's alive.
            Release();
        }
    }

    void Release()
    {
        _registration.Dispose();
        _managed.DisposeAll();
        var shared = Shared.Value;
        shared.Disposed?.Invoke(this);
        if (_owner is not null && shared.Scopes.TryGetValue(_owner, out var listed) && listed == this)
            shared.Scopes.Remove(_owner);
    }

    sealed class Registry
    {
        public Action<SignalScope>? Created;
        public Action<SignalScope>? Disposed;

        public ConditionalWeakTable<Component, SignalScope> Scopes { get; } = [];
    }
}
