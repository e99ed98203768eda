using SkiaSharp;

namespace Engine;

/// <summary>A rounded rectangle: the shape of panels, buttons, pills and, with a radius large enough, discs.</summary>
public sealed record Box(Color Fill, float Radius = 0) : Picture
{
    /// <summary>A radius that rounds any box fully.</summary>
    public const float Round = 1000;

    /// <summary>The colour that the fill fades to at the bottom.</summary>
    public Color? FillBottom { get; init; }

    /// <summary>A border inside the bounds.</summary>
    public (float Width, Color Color) Rim { get; init; }

    /// <summary>The box's thickness, showing along the bottom.</summary>
    public (float Height, Color Color) Lip { get; init; }

    /// <summary>The strength of a highlight along the top, from 0 to 1.</summary>
    public float Gloss { get; init; }

    public override void Paint(SKCanvas canvas, SKRect bounds)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var top = bounds with { Bottom = bounds.Bottom - Lip.Height };
        var radius = Math.Min(Radius, Math.Min(top.Width, top.Height) / 2);
        var face = SKRect.Inflate(top, -Rim.Width, -Rim.Width);
        var faceRadius = Math.Max(radius - Rim.Width, 0);

        if (Lip.Height > 0)
        {
            paint.Color = Lip.Color;
            canvas.DrawRoundRect(bounds with { Top = bounds.Top + Lip.Height }, radius, radius, paint);
        }

        // The fill reaches under half the rim, or the ground would show through the seam between them.
        var middle = SKRect.Inflate(top, -Rim.Width / 2, -Rim.Width / 2);
        var middleRadius = Math.Max(radius - Rim.Width / 2, 0);
        FillFading(canvas, middle, middleRadius, Fill, FillBottom ?? Fill);
        if (Rim.Width > 0)
        {
            (paint.Color, paint.IsStroke, paint.StrokeWidth) = (Rim.Color, true, Rim.Width);
            canvas.DrawRoundRect(middle, middleRadius, middleRadius, paint);
        }
        if (Gloss > 0)
            PaintGloss(canvas, face, faceRadius);
    }

    void PaintGloss(SKCanvas canvas, SKRect face, float radius)
    {
        const float inset = 2;
        const float tallest = 26;
        var shine = SKRect.Inflate(face, -inset, -inset);
        canvas.Save();
        using var outline = new SKRoundRect(shine, Math.Max(radius - inset, 0));
        canvas.ClipRoundRect(outline, antialias: true);
        shine.Bottom = shine.Top + Math.Min(shine.Height / 2, tallest);
        FillFading(canvas, shine, 0, Color.White.WithAlpha(Gloss), Color.White.WithAlpha(Gloss / 8));
        canvas.Restore();
    }

    static void FillFading(SKCanvas canvas, SKRect area, float radius, Color top, Color bottom)
    {
        using var fade = SKShader.CreateLinearGradient(
            new(0, area.Top),
            new(0, area.Bottom),
            new SKColor[] { top, bottom },
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { IsAntialias = true, Shader = fade };
        canvas.DrawRoundRect(area, radius, radius, paint);
    }
}
