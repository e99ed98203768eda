using SkiaSharp;

namespace Engine;

/// <summary>
/// Something that can be painted at any size. It is painted once for each size in pixels and kept, so painting may be
/// as elaborate as it likes; equal pictures share those pixels, so a picture must never change.
/// </summary>
public abstract record Picture
{
    /// <summary>A plain white rectangle, to be tinted.</summary>
    public static readonly Picture Solid = new Box(Color.White);

    /// <summary>The size it was drawn for, or zero for a shape that takes any proportions.</summary>
    public virtual Vector2 Size => Vector2.Zero;

    /// <summary>The name of its file, without folder and extension; empty for a picture that has none.</summary>
    public virtual string FileName => "";

    /// <summary>How many units it paints beyond its bounds.</summary>
    public virtual float Overhang => 0;

    /// <summary>Paints in units, with y down. May be called on any thread.</summary>
    public abstract void Paint(SKCanvas canvas, SKRect bounds);
}
