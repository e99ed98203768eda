namespace Engine;

public sealed partial class App
{
    // Starting a component can create more components; a chain longer than this goes on in the next frame.
    const int MaxStartRounds = 8;
    const double AmbientPollSeconds = 0.05;
    const double UpdatePollSeconds = 0.1;

    bool _isFrameRequested = true;

    /// <summary>Steps that run after all updates of a frame and before its layout, in list order.</summary>
    public List<Action> PostLateUpdate { get; } = [];

    /// <summary>The most frames a second that the window should run while something moves.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether a background job is running, or has a result waiting for the next frame.</summary>
    public bool HasJobs => Jobs.Any;

    internal double Time { get; private set; }
    internal float DeltaTime { get; private set; }
    internal long Frame { get; private set; }

    /// <summary>Keeps the app from sleeping before the next frame.</summary>
    public void RequestFrame() => _isFrameRequested = true;

    /// <param name="pumpInput">
    /// Hands over the host's events. Within the frame, so that what they start counts from now.
    /// </param>
    public void RunFrame(Action? pumpInput = null)
    {
        var now = RealTime;
        (DeltaTime, Time) = ((float)(now - Time), now);
        Frame++;
        _isFrameRequested = false;
        Timers.BeginFrame();

        // Held by a frame that drew no picture.
        Jobs.StartHeld();
        pumpInput?.Invoke();
        RunPosted();
        Jobs.DeliverFinished();
        Scene.StartComponents();
        Scene.Update();
        Timers.Fire(now);
        Motions.Advance(now);
        Scene.LateUpdate();
        RunPostLateUpdate();
        Scene.DestroyDoomed();
        // Last, when the frame's own work is known.
        Spare.TakeTurn(RealTime - now);
        Layout.UpdateNow();
        Timers.EndFrame();
    }

    /// <summary>How many seconds the app can sleep if no input comes; 0 while something is under way.</summary>
    /// <param name="pictureChanged">Whether the last frame changed a pixel. Loops that nobody sees run slowly.</param>
    public double IdleSeconds(bool pictureChanged)
    {
        // A job handed over in a frame that drew nothing starts when the next frame begins, which must not wait.
        if (
            _isFrameRequested
            || !_posted.IsEmpty
            || Jobs.IsHolding
            || Scene.HasPendingWork
            || Timers.WaitsForFrame
            || Motions.IsBusy
            || Spare.IsWaiting
        )
            return 0;
        var poll =
            Motions.HasLoops ? (pictureChanged ? 0 : AmbientPollSeconds)
            : Scene.HasUpdaters ? UpdatePollSeconds
            : double.PositiveInfinity;
        return Math.Clamp(Timers.NextDue - RealTime, 0, poll);
    }

    /// <summary>
    /// For the host, once the picture has stood still for a while: lets go of what only makes the next frames quick,
    /// and has the collector hand back what the busy stretch before left behind.
    /// </summary>
    public void Rest()
    {
        Renderer.Current.Rest();
        // In the background: a compacting collection would stop the main thread for some fifteen milliseconds, and
        // a touch in that time would wait for it.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    /// <summary>
    /// Collects all garbage at once and packs what is left, for a picture that stands still a moment longer, such as a
    /// splash: what a start or a load built is otherwise moved about by a collection in the middle of a scene after it.
    /// </summary>
    public void Compact() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);

    /// <summary>Blocks until every background job has ended, which makes frames on virtual time repeatable.</summary>
    public void WaitForJobs() => Jobs.WaitForAll();

    void RunPosted()
    {
        // What these post in turn waits for the next frame, so that a yielding loop cannot hold this one.
        for (var count = _posted.Count; count > 0 && _posted.TryDequeue(out var posted); count--)
            Log.Guard(static work => work.Callback(work.State), posted);
    }

    void RunPostLateUpdate()
    {
        // Nothing is drawn before it has started and its watchers have run.
        var round = 0;
        do
        {
            Scene.StartComponents();
            for (var i = 0; i < PostLateUpdate.Count; i++)
                Log.Guard(PostLateUpdate[i]);
        } while (Scene.HasUnstarted && ++round < MaxStartRounds);
    }
}
