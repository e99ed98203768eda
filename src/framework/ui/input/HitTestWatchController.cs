using Vantrel.Signals;

namespace Operational;

/// <summary>
/// Publishes whether the pointer would reach an object, looking ten times a second while it is enabled.
/// </summary>
public sealed class HitTestWatchController(SceneObject? target) : Component
{
    const double IntervalSeconds = 0.1;

    IDisposable? _timer;

    public Vector2 NormalizedScreenPoint { get; init; } = Anchor.Center;
    public Signal<bool> CanHit { get; } = new(false);

    protected override void OnEnable()
    {
        _timer = Timers.Every(IntervalSeconds, UpdateHitState);
        UpdateHitState();
    }

    protected override void OnDisable()
    {
        _timer?.Dispose();
        CanHit.Value = false;
    }

    void UpdateHitState() => CanHit.Value = HitTest.CanHit(target, NormalizedScreenPoint);
}
