/*
 * Paints a vertical gradient, then faint white stripes with a column of dots in the gap to the
 * left of each.
 */
using SkiaSharp;

namespace Game;

/// <summary>The striped wall that the polaroids are pinned to.</summary>
sealed record WallpaperPicture : Picture
{
    const float StripeWidth = 20;
    const float DotSpacing = 28;

    public override void Paint(SKCanvas canvas, SKRect bounds)
    {
        new Box(Palette.Sea.Face.Lighter(0.15f)) { FillBottom = Palette.Sea.Lip }.Paint(canvas, bounds);
        using var paint = new SKPaint { IsAntialias = true, Color = Color.White.WithAlpha(0.08f) };
        // Runs one stripe past the right edge, because the dots belong to the stripe after them.
        // At width 80, the stripe at 90 is out of view but its gap from 70 is not.
        for (var x = bounds.Left + StripeWidth / 2; x < bounds.Right + StripeWidth; x += 2 * StripeWidth)
        {
            canvas.DrawRect(x, bounds.Top, StripeWidth, bounds.Height, paint);
            for (var y = bounds.Top; y < bounds.Bottom; y += DotSpacing)
                canvas.DrawCircle(x - StripeWidth / 2, y, radius: 2.5f, paint);
        }
    }
}
