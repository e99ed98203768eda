namespace Engine;

/// <summary>
/// A window onto content that is longer than itself, moved by drag, inertia and wheel. The content hangs from the top
/// (or left) edge, and its position along the axis is how far it is scrolled.
/// </summary>
public sealed class ScrollView : Component, IPressHandler, IDragHandler, IWheelHandler
{
    // Rates of exponential decay, per second.
    const float Friction = 3.2f;
    const float Pull = 14;
    const float Resistance = 0.35f;
    const float SlowestGlide = 8;
    const double VelocityWindow = 0.1;

    readonly Queue<(double Time, float Offset)> _trail = new();
    float _grabbedAt;
    float _velocity;
    float? _goal;
    bool _isDragging;
    (float Offset, float Range) _seen;

    public ScrollView(SceneObject content, Axis axis = Axis.Vertical)
    {
        (Content, Axis) = (content, axis);
        content.AnchorMin = axis == Axis.Vertical ? Anchor.TopLeft : Anchor.BottomLeft;
        content.AnchorMax = axis == Axis.Vertical ? Anchor.TopRight : Anchor.TopLeft;
        content.Pivot = axis == Axis.Vertical ? Anchor.Top : Anchor.Left;
        Viewport = Ui.Group("Viewport", content).Fill().Clipped();
        this.Named("Scroll").Holding(Viewport).Hittable();
    }

    public SceneObject Content { get; }
    public SceneObject Viewport { get; }
    public Axis Axis { get; }

    /// <summary>Whether a drag can pull the content beyond its ends, to spring back.</summary>
    public bool IsElastic { get; set; } = true;

    public float UnitsPerNotch { get; set; } = 70;

    /// <summary>Raised late in each frame in which the content has moved, whoever moved it.</summary>
    public event Action? Scrolled;

    /// <summary>1 at the start of the content (the top), 0 at its end; 0 too when there is nothing to scroll.</summary>
    public float NormalizedPosition
    {
        get => Range > 0 ? 1 - Offset / Range : 0;
        set
        {
            Layout.UpdateNow();
            StopMovement();
            Offset = (1 - value) * Range;
        }
    }

    float Range => Math.Max((Content.Size - Viewport.Size).Along(Axis), 0);
    float Sign => Axis == Axis.Vertical ? 1 : -1;

    float Offset
    {
        get => Content.Position.Along(Axis) * Sign;
        set => Content.Position = Content.Position.With(Axis, value * Sign);
    }

    public void StopMovement() => (_velocity, _goal) = (0, null);

    void IPressHandler.OnPress(PointerEvent pointer) => _velocity = 0;

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        TakeOver();
        _isDragging = true;
        _grabbedAt = Offset - PointerOffset(pointer);
        _trail.Clear();
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var wanted = _grabbedAt + PointerOffset(pointer);
        Offset = float.Lerp(Clamp(wanted), wanted, IsElastic ? Resistance : 0);
        _trail.Enqueue((Clock.RealTime, Offset));
        ForgetOldTrail();
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        _isDragging = false;
        ForgetOldTrail();
        if (Offset != Clamp(Offset))
            _goal = Clamp(Offset);
        else if (_trail.TryPeek(out var oldest) && Clock.RealTime - oldest.Time is > 0.01 and var seconds)
            _velocity = (float)((Offset - oldest.Offset) / seconds);
    }

    void IWheelHandler.OnWheel(float notches)
    {
        var from = _goal ?? Offset;
        TakeOver();
        _goal = Clamp(from - notches * UnitsPerNotch);
    }

    protected override void LateUpdate()
    {
        // Content that has shrunk must not leave the view on nothing.
        if (Range < _seen.Range && !_isDragging)
            Offset = Clamp(Offset);
        // The frame after a sleep is long, and must not swallow the start of the movement.
        if (!_isDragging && (_velocity != 0 || _goal is not null))
            Glide(Math.Min(Clock.DeltaTime, 1 / 30f));

        var hasMoved = Offset != _seen.Offset;
        _seen = (Offset, Range);
        if (hasMoved)
            Scrolled?.Invoke();
    }

    void Glide(float seconds)
    {
        App.Current.RequestFrame();
        if (_goal is { } goal)
        {
            Offset = float.Lerp(goal, Offset, MathF.Exp(-Pull * seconds));
            if (Math.Abs(Offset - goal) < 0.2f)
                (Offset, _goal) = (goal, null);
            return;
        }
        var free = Offset + _velocity * seconds;
        _velocity *= MathF.Exp(-Friction * seconds);
        Offset = IsElastic ? free : Clamp(free);
        if (free != Clamp(free))
            (_velocity, _goal) = (0, Clamp(free));
        else if (Math.Abs(_velocity) < SlowestGlide)
            _velocity = 0;
    }

    void TakeOver()
    {
        Content.KillTweens();
        StopMovement();
    }

    void ForgetOldTrail()
    {
        while (_trail.TryPeek(out var oldest) && Clock.RealTime - oldest.Time > VelocityWindow)
            _trail.Dequeue();
    }

    float Clamp(float offset) => Math.Clamp(offset, 0, Range);

    float PointerOffset(PointerEvent pointer) => Viewport.ToLocal(pointer.Position).Along(Axis) * Sign;
}
