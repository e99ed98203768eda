namespace Game;

/// <summary>Keeps the emitting area of the particle system on its object as large as another object.</summary>
public sealed class ShapeToRect(SceneObject targetRect) : Component
{
    LazyComponent<ParticleSystem> _ps;
    float _cachedW;
    float _cachedH;

    // A frame in which nothing changed writes nothing.
    protected override void LateUpdate()
    {
        var (width, height) = (targetRect.Size.X, targetRect.Size.Y);
        if ((width, height) == (_cachedW, _cachedH) || _ps.Get(this) is not { } system)
            return;
        (_cachedW, _cachedH) = (width, height);
        system.ShapeSize = new Vector2(width, height);
    }
}
