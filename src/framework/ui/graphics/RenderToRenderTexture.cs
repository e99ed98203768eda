namespace Framework;

/// <summary>
/// While enabled, has its object's children drawn off screen and shown as one picture, so that they fade as a whole
/// instead of showing through each other. They still take input, within the object's rectangle.
/// </summary>
public sealed class RenderToRenderTexture : Component
{
    OffscreenLayer? _layer;
    bool _wasHitTarget;

    /// <summary>Where the children are: the layer draws them without moving them.</summary>
    public SceneObject ContentRoot => Object;

    protected override void OnEnable()
    {
        (_layer ??= Object.Add(new OffscreenLayer())).Enabled = true;
        (_wasHitTarget, Object.IsHitTarget) = (Object.IsHitTarget, true);
    }

    protected override void OnDisable()
    {
        _layer?.Enabled = false;
        Object.IsHitTarget = _wasHitTarget;
    }

    protected override void OnDestroy() => _layer?.Remove();
}
