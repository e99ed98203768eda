using System.Collections.Concurrent;
using System.Runtime;
using System.Security.Cryptography;

namespace Engine;

/// <summary>
/// One running game: its scene, its clock and its frame. Whoever creates it (a window, a test) calls
/// <see cref="RunFrame"/> on the creating thread, which is the app's main thread from then on.
/// </summary>
public sealed partial class App : IDisposable
{
    static readonly AsyncLocal<App?> Ambient = new();

    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();
    readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    readonly MainThreadContext _context;
    readonly long _launchTimestamp;
    readonly Random _ids;

    public App(AppOptions options)
    {
        // A frame must not wait for a full collection: in the background, and compacting only when memory runs short.
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        Options = options;
        _launchTimestamp = options.Time.GetTimestamp();
        _context = new MainThreadContext(this);
        Ambient.Value = this;
        SynchronizationContext.SetSynchronizationContext(_context);
        Jobs = new JobList(options.Host);
        Scene = new Scene();
        var seed = options.Seed ?? RandomNumberGenerator.GetInt32(int.MaxValue);
        (Random, _ids) = (new Random(seed), new Random(~seed));
    }

    /// <summary>The app that the calling code belongs to. It flows into background jobs.</summary>
    public static App Current => Ambient.Value ?? throw new InvalidOperationException("No app is running.");

    internal static App? CurrentOrNone => Ambient.Value;

    public AppOptions Options { get; }
    public IHost Host => Options.Host;
    public string DataFolder => Options.DataFolder;
    public Scene Scene { get; }

    /// <summary>The game's chance, for the main thread only. A background job brings its own.</summary>
    public Random Random { get; }

    /// <summary>A name for something new, such as a player or an order. Safe on any thread.</summary>
    public Guid NewId()
    {
        Span<byte> bytes = stackalloc byte[16];
        if (Options.Seed is null)
            RandomNumberGenerator.Fill(bytes);
        else
            lock (_ids)
                _ids.NextBytes(bytes);
        return new Guid(bytes);
    }

    public bool HasFocus { get; private set; } = true;

    /// <summary>Set from the moment that <see cref="Quit"/> is called: what the app does now is its last.</summary>
    public bool IsQuitting { get; private set; }
    public bool IsMainThread => SynchronizationContext.Current == _context;

    /// <summary>
    /// Raised with false when the player turns to something else, and once more before the app quits.
    /// </summary>
    public event Action<bool>? FocusChanged;

    /// <summary>
    /// Raised once as the app quits, after every listener of the lost focus: what they changed is all there will be.
    /// </summary>
    public event Action? Quitting;

    internal JobList Jobs { get; }
    internal TimerList Timers { get; } = new();
    internal MotionList Motions { get; } = new();
    internal SpareList Spare { get; } = new();
    internal double RealTime => Options.Time.GetElapsedTime(_launchTimestamp).TotalSeconds;

    public void SetFocus(bool focused)
    {
        if (focused == HasFocus)
            return;
        HasFocus = focused;
        foreach (var listener in Delegate.EnumerateInvocationList(FocusChanged))
            Log.Guard(listener, focused);
        RequestFrame();
    }

    /// <summary>Runs an action on the main thread at the start of the next frame. Safe on any thread.</summary>
    public void Post(Action action) => _context.Post(static state => ((Action)state!)(), action);

    /// <summary>Quits in good order: the app loses focus, so that everything saves, and then ends.</summary>
    public void Quit()
    {
        IsQuitting = true;
        // Also when the focus was lost earlier: timers have gone on changing things since.
        HasFocus = true;
        SetFocus(false);
        foreach (var listener in Delegate.EnumerateInvocationList(Quitting))
            Log.Guard(listener);
        Dispose();
    }

    /// <summary>Ends the app without telling it. Only writes that are already queued still reach the disk.</summary>
    public void Dispose()
    {
        if (CurrentOrNone != this)
            return;
        Jobs.WaitForQueued();
        DisposeLocals();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        Ambient.Value = null;
    }

    sealed class MainThreadContext(App app) : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state)
        {
            app._posted.Enqueue((callback, state));
            app.Host.Wake();
        }

        public override SynchronizationContext CreateCopy() => this;
    }
}
