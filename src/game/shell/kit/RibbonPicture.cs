/*
 * Paints a ribbon in one tone, sized wholly from the bounds it is given. Paint draws the left
 * tail, draws it again mirrored for the right, then lays the raised band over both. The two shares
 * of the height are public because the ribbon's title is inset by them too.
 */
using SkiaSharp;

namespace Game;

/// <summary>A glossy band whose swallow-tailed ends are folded behind it.</summary>
public sealed record RibbonPicture(Tone Tone) : Picture
{
    /// <summary>How far each tail reaches beyond the band, as a share of the height.</summary>
    public const float TailWidth = 0.36f;

    /// <summary>How far the tails hang below the band, as a share of the height.</summary>
    public const float TailDrop = 0.16f;

    public override void Paint(SKCanvas canvas, SKRect bounds)
    {
        // At a height of 58 the reach is about 20.9 and the drop about 9.3.
        var (reach, drop) = (bounds.Height * TailWidth, bounds.Height * TailDrop);
        PaintTail(canvas, bounds, reach, drop);
        canvas.Save();
        // Flipping about the middle turns the left tail into the right one; the restore keeps the
        // band from being mirrored as well.
        canvas.Scale(-1, 1, bounds.MidX, 0);
        PaintTail(canvas, bounds, reach, drop);
        canvas.Restore();
        // Painted last, so that it hides the inner end of each tail, which runs to 1.9 times the
        // reach while the band begins at 1.
        Tone.Raised(radius: bounds.Height * 0.2f, lip: 3)
            .Paint(canvas, new SKRect(bounds.Left + reach, bounds.Top, bounds.Right - reach, bounds.Bottom - drop));
    }

    void PaintTail(SKCanvas canvas, SKRect bounds, float reach, float drop)
    {
        // The fifth corner below lies inward at half height and cuts the notch.
        var (left, inner) = (bounds.Left, bounds.Left + reach * 1.9f);
        var (top, bottom) = (bounds.Top + drop * 1.5f, bounds.Bottom);
        FillPolygon(
            canvas,
            Tone.Lip,
            [
                new(left, top),
                new(inner, top),
                new(inner, bottom),
                new(left, bottom),
                new(left + reach * 0.55f, (top + bottom) / 2),
            ]
        );
        // The fold: its upper edge lies 0.8 of a drop above the band's bottom, so the band covers
        // the seam.
        FillPolygon(
            canvas,
            Tone.Deep,
            [new(left + reach, bottom - drop * 1.8f), new(inner, bottom - drop * 1.8f), new(inner, bottom)]
        );
    }

    static void FillPolygon(SKCanvas canvas, Color color, SKPoint[] corners)
    {
        using var outline = new SKPathBuilder();
        outline.AddPoly(corners, close: true);
        using var path = outline.Detach();
        using var rounding = SKPathEffect.CreateCorner(3);
        using var paint = new SKPaint
        {
            Color = color,
            IsAntialias = true,
            PathEffect = rounding,
        };
        canvas.DrawPath(path, paint);
    }
}
