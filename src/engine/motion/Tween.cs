namespace Engine;

/// <summary>
/// A value moving over time. It starts by itself and reads its starting value when it first moves.
/// Awaiting it ends when it completes or is killed.
/// </summary>
public abstract partial class Tween : IMotion
{
    public const int Forever = -1;

    // Sums of frame lengths fall a hair short of round numbers.
    const float Tolerance = 1e-4f;

    TaskCompletionSource? _ended;
    Action? _onComplete;
    INode? _link;
    Ease _ease;
    double _elapsed;
    long _pass;
    int _loops = 1;
    bool _yoyo;
    bool _isNested;

    private protected Tween(Ease ease)
    {
        _ease = ease;
        App.Current.Motions.Start(this);
    }

    public bool IsAlive { get; private set; } = true;

    /// <summary>The seconds that one pass takes.</summary>
    public abstract float Duration { get; }

    /// <summary>Ends when the tween completes or is killed.</summary>
    public Task Completion => IsAlive ? (_ended ??= new()).Task : Task.CompletedTask;

    internal object? Target { get; private set; }
    internal float DelaySeconds { get; private set; }
    internal float TotalSeconds => DelaySeconds + Duration * _loops;

    bool IMotion.IsLooping => _loops == Forever;

    public TaskAwaiter GetAwaiter() => Completion.GetAwaiter();

    /// <summary>Without this a tween eases out, quadratically, and a sequence runs evenly.</summary>
    public Tween Eased(Ease ease) => Set(out _ease, ease);

    public Tween Delay(float seconds)
    {
        DelaySeconds = seconds;
        return this;
    }

    /// <param name="yoyo">Every second pass runs backwards.</param>
    public Tween Loop(int passes = Forever, bool yoyo = false) => Set(out _loops, passes).Set(out _yoyo, yoyo);

    /// <summary>The tween is killed when the node is destroyed.</summary>
    public Tween Link(INode node) => Set(out _link, node);

    /// <summary>Names what <see cref="KillAll"/> finds the tween by.</summary>
    public Tween Targeting(object target)
    {
        Target = target;
        return this;
    }

    /// <summary>Not called for a tween that is killed without being completed.</summary>
    public Tween OnComplete(Action action) => Set(out _onComplete, _onComplete + action);

    /// <param name="complete">Jump to the end first, instead of stopping where it stands.</param>
    public void Kill(bool complete = false)
    {
        if (!IsAlive)
            return;
        if (complete && _loops != Forever)
            Seek(TotalSeconds);
        IsAlive = false;
        OnEnded();
        if (complete && _onComplete is not null)
            Log.Guard(_onComplete);
        _ended?.SetResult();
    }

    public static void KillAll(object target, bool complete = false)
    {
        // A copy: whoever awaits one of them goes on at once, and may start more.
        List<Tween>? doomed = null;
        var motions = App.Current.Motions.All;
        for (var i = 0; i < motions.Count; i++)
        {
            if (motions[i] is Tween { IsAlive: true, _isNested: false } tween && tween.Target == target)
                (doomed ??= []).Add(tween);
        }
        doomed?.ForEach(tween => tween.Kill(complete));
    }

    bool IMotion.Advance(float seconds)
    {
        if (_isNested)
            return false;
        if (_link is { IsDestroyed: true })
            Kill();
        if (!IsAlive)
            return false;

        _elapsed += seconds;
        try
        {
            if (_loops != Forever && _elapsed >= TotalSeconds - Tolerance)
                Kill(complete: true);
            else if (_elapsed >= DelaySeconds)
                Seek(_elapsed);
        }
        catch
        {
            // Nobody must be left waiting for a tween that failed.
            Kill();
            throw;
        }
        return IsAlive;
    }

    /// <summary>Hands the tween over to a sequence.</summary>
    internal void Nest() => _isNested = true;

    /// <summary>Takes the pose for so many seconds after its start.</summary>
    internal void Seek(double seconds)
    {
        var passes = Duration > 0 ? Math.Max(seconds - DelaySeconds, 0) / Duration : 1;
        var isOver = _loops != Forever && seconds >= TotalSeconds - Tolerance;
        var (pass, progress) = isOver ? (_loops - 1, 1) : ((long)passes, (float)(passes % 1));
        if (pass != _pass && !_yoyo)
            OnRestart();
        _pass = pass;
        Apply(_ease.At(_yoyo && pass % 2 == 1 ? 1 - progress : progress));
    }

    internal void RaiseCompleted() => _onComplete?.Invoke();

    private protected abstract void Apply(float progress);

    private protected virtual void OnRestart() { }

    private protected virtual void OnEnded() { }

    Tween Set<T>(out T field, T value)
    {
        field = value;
        return this;
    }
}
