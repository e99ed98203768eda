using SkiaSharp;

namespace Game.Solitaire;

/// <summary>A rounded rectangle with blurred edges: a card's shadow, or the glow around it.</summary>
public sealed record HaloPicture(Color Color, float Radius, float Blur) : Picture
{
    public override float Overhang => Blur * 3;

    public override void Paint(SKCanvas canvas, SKRect bounds)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur);
        using var paint = new SKPaint
        {
            Color = Color,
            IsAntialias = true,
            MaskFilter = blur,
        };
        canvas.DrawRoundRect(bounds, Radius, Radius, paint);
    }
}
