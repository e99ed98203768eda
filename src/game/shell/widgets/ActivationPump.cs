namespace Game;

/// <summary>Pops its object every time it is switched on.</summary>
public sealed class ActivationPump(float punch = 0.1f, float duration = 0.25f) : Component
{
    protected override void OnEnable() => this.PunchScale(punch, duration);
}
