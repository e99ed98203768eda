/*
 * Paints the speech bubble by building one closed outline from a rounded body and a tail, then
 * drawing it three times with one shared paint.
 */
using SkiaSharp;

namespace Game;

/// <summary>A rounded sheet of paper with a tail that points left, at the speaker.</summary>
sealed record SpeechBubblePicture : Picture
{
    public const float TailLength = 14;

    const float Radius = 20;
    const float Rim = 3;
    const float Lip = 4;

    public override void Paint(SKCanvas canvas, SKRect bounds)
    {
        // Room for the lip and half the rim is taken off first: the stroke reaches 1.5 past the
        // outline, so the copy shifted down by 4 ends exactly at the bottom of the bounds.
        var sheet = SKRect.Inflate(bounds with { Bottom = bounds.Bottom - Lip }, -Rim / 2, -Rim / 2);
        using var outline = Outline(sheet with { Left = sheet.Left + TailLength }, tip: sheet.Left);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeWidth = Rim,
            StrokeJoin = SKStrokeJoin.Round,
        };

        // The lowered copy has to come first, so that paper and rim cover all of it but the strip
        // below.
        canvas.Save();
        canvas.Translate(0, Lip);
        Draw(SKPaintStyle.StrokeAndFill, Palette.PanelEdge);
        canvas.Restore();
        Draw(SKPaintStyle.Fill, Palette.Paper);
        Draw(SKPaintStyle.Stroke, Palette.PanelRim);

        void Draw(SKPaintStyle style, Color color)
        {
            (paint.Style, paint.Color) = (style, color);
            canvas.DrawPath(outline, paint);
        }
    }

    static SKPath Outline(SKRect body, float tip)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(body, Radius, Radius);
        using var rounded = builder.Detach();
        // The tail's root lies 1 inside the body, so the union merges both and no rim is stroked
        // between them.
        var (root, middle) = (body.Left + 1, body.MidY);
        builder.AddPoly([new(root, middle - 12), new(tip, middle + 2), new(root, middle + 10)], close: true);
        using var tail = builder.Detach();
        return rounded.Op(tail, SKPathOp.Union);
    }
}
