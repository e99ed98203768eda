namespace Game;

/// <summary>Keeps the emitting area of the particle system on its object as large as another object.</summary>
public sealed class ShapeToRect(SceneObject targetRect) : Component
{
    LazyComponent<ParticleSystem> _ps;

    protected override void LateUpdate() => _ps.Get(this)?.ShapeSize = targetRect.Size;
}
