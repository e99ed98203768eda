namespace Vantrel.Signals;

/// <summary>A component that publishes whether it is enabled as a signal.</summary>
public abstract class SignalComponent : Component
{
    public new Signal<bool> IsActiveAndEnabled { get; } = new(false);

    protected override void OnEnable() => IsActiveAndEnabled.Value = true;

    protected override void OnDisable() => IsActiveAndEnabled.Value = false;
}
