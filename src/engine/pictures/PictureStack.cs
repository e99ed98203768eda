using SkiaSharp;

namespace Engine;

/// <summary>
/// Pictures over each other, the first at the back. However many there are, they cost one image to draw.
/// </summary>
public sealed record PictureStack(IReadOnlyList<Picture> Layers) : Picture
{
    public override Vector2 Size => Layers.Count > 0 ? Layers[0].Size : Vector2.Zero;

    public override void Paint(SKCanvas canvas, SKRect bounds)
    {
        foreach (var layer in Layers)
            layer.Paint(canvas, bounds);
    }

    public bool Equals(PictureStack? other) => other is not null && Layers.SequenceEqual(other.Layers);

    public override int GetHashCode() => Layers.Aggregate(0, HashCode.Combine);
}
