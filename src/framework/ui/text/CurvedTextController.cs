namespace Operational;

/// <summary>Bends the label on its object along an arc, turning each letter with it.</summary>
public sealed class CurvedTextController : Component
{
    const float LeastCurve = 0.001f;

    /// <summary>From -100 to 100: positive for an arch, negative for a bowl.</summary>
    public float Curve { get; init; } = 30;

    public float SpacingMultiplier { get; init; } = 1;

    /// <summary>The radius of the arc at a curve of 1.</summary>
    public float FlatnessThreshold { get; init; } = 4000;

    /// <summary>Slides the text along the arc by so many units.</summary>
    public float AngularOffset { get; init; }

    /// <summary>Moves the crown of the arc to the right of the text's middle.</summary>
    public float HorizontalOffset { get; init; }

    public bool CenterVertically { get; init; } = true;

    protected override void OnEnable() => Object.Get<Label>()?.Placer = ApplyArc;

    protected override void OnDisable() => Object.Get<Label>()?.Placer = null;

    static (float Left, float Right) Centers(ReadOnlySpan<Glyph> glyphs)
    {
        var (left, right) = (float.MaxValue, float.MinValue);
        foreach (var glyph in glyphs)
            (left, right) = (Math.Min(left, glyph.Center.X), Math.Max(right, glyph.Center.X));
        return (left, right);
    }

    /// <summary>From the lowest to the highest point of the letters, as they are turned.</summary>
    static (float Bottom, float Top) Height(ReadOnlySpan<Glyph> glyphs)
    {
        var (bottom, top) = (float.MaxValue, float.MinValue);
        foreach (var glyph in glyphs)
        {
            var ink = glyph.Ink;
            if (ink.Size == Vector2.Zero)
                continue;
            var turned = ink.Transform(
                Matrix3x2.CreateRotation(float.DegreesToRadians(glyph.Rotation))
                    * Matrix3x2.CreateTranslation(glyph.Center)
            );
            (bottom, top) = (Math.Min(bottom, turned.Min.Y), Math.Max(top, turned.Max.Y));
        }
        return (bottom, top);
    }

    void ApplyArc(Span<Glyph> glyphs, Rect bounds)
    {
        var (left, right) = Centers(glyphs);
        if (glyphs.IsEmpty || (glyphs.Length > 1 && right - left < 1))
            return;

        var radius = FlatnessThreshold / Math.Max(Math.Abs(Curve), LeastCurve);
        var sign = Curve >= 0 ? -1 : 1;
        var crown = (left + right) / 2 + HorizontalOffset;
        foreach (ref var glyph in glyphs)
        {
            var along = (glyph.Center.X - crown) * SpacingMultiplier;
            var angle = (AngularOffset + along) / radius;
            // Through the half angle: on a huge radius, 1 - cos would lose all its digits.
            var sag = 2 * radius * MathF.Pow(MathF.Sin(angle / 2), 2);
            glyph.Center += new Vector2(radius * MathF.Sin(angle) - along, sign * sag);
            glyph.Rotation = float.RadiansToDegrees(sign * angle);
        }

        if (!CenterVertically)
            return;
        var (bottom, top) = Height(glyphs);
        if (top < bottom)
            return;
        foreach (ref var glyph in glyphs)
            glyph.Center += new Vector2(0, bounds.Center.Y - (bottom + top) / 2);
    }
}
