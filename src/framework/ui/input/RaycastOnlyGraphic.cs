namespace Framework;

/// <summary>Draws nothing, but takes the pointer over its object's rectangle while it is enabled.</summary>
public sealed class RaycastOnlyGraphic : Component
{
    protected override void OnEnable() => Object.IsHitTarget = true;

    protected override void OnDisable() => Object.IsHitTarget = false;
}
