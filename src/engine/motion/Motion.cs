namespace Engine;

/// <summary>Something that changes with time for a while: a tween, an animator, particles, a video.</summary>
interface IMotion
{
    /// <summary>True when it would go on for ever, so that the app need not hurry while nobody sees it.</summary>
    bool IsLooping { get; }

    /// <summary>Moves on by so many seconds. False when it has come to rest.</summary>
    bool Advance(float seconds);
}

/// <summary>
/// The motions under way. Each starts from the frame it was added in, however long the app slept before.
/// </summary>
sealed class MotionList
{
    readonly List<IMotion> _order = [];
    readonly Dictionary<IMotion, double> _advancedTo = new(ReferenceEqualityComparer.Instance);

    public bool IsBusy => _order.Exists(static motion => !motion.IsLooping);
    public bool HasLoops => _order.Exists(static motion => motion.IsLooping);
    public IReadOnlyList<IMotion> All => _order;

    /// <summary>Starts a motion, or has a running one count from now.</summary>
    public void Start(IMotion motion)
    {
        if (!_advancedTo.ContainsKey(motion))
            _order.Add(motion);
        _advancedTo[motion] = Clock.Time;
    }

    public void Advance(double now)
    {
        // By index: a motion that ends often starts the next, which then takes its first pose in this frame.
        for (var i = 0; i < _order.Count; i++)
        {
            var motion = _order[i];
            var seconds = (float)(now - _advancedTo[motion]);
            _advancedTo[motion] = now;
            if (TryAdvance(motion, seconds))
                continue;
            _advancedTo.Remove(motion);
            _order.RemoveAt(i--);
        }
    }

    static bool TryAdvance(IMotion motion, float seconds)
    {
        try
        {
            return motion.Advance(seconds);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }
}
