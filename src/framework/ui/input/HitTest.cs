namespace Operational;

/// <summary>Asks whether the pointer would reach an object, or something else lies over it.</summary>
public static class HitTest
{
    /// <summary>At the centre of the screen.</summary>
    public static bool CanHit(SceneObject? target) => CanHit(target, Anchor.Center);

    /// <summary>True when the topmost hit at these fractions of the screen is the target or lies under it.</summary>
    public static bool CanHit(SceneObject? target, Vector2 normalizedScreenPoint)
    {
        if (target is null || Screen.PixelSize is not { X: > 0, Y: > 0 } pixels)
            return false;
        var point = normalizedScreenPoint * (pixels - Vector2.One) / Screen.Scale;
        return HitFinder.TopmostAt(point)?.IsWithin(target) == true;
    }
}
