/*
 * Paints glyphs that are already placed, from back to front: the drop, the outline and then the
 * fill. The passes share one paint and run through PaintGlyphs, which flips each glyph's upward y
 * against the top of Area, as the canvas runs downward.
 */
using SkiaSharp;

namespace Engine;

/// <summary>Placed glyphs with their outline and drop. <paramref name="Area"/> is where it stands among them.</summary>
sealed record TextPicture(
    Glyph[] Glyphs,
    Rect Area,
    TextStyle Style,
    float FontSize,
    Color Color,
    int VisibleCharacters
) : Picture
{
    public override float Overhang => FontSize * 0.4f + Style.Outline.Width + Style.Drop.Depth;

    public override void Paint(SKCanvas canvas, SKRect bounds)
    {
        // A stroke lies half inside the letter, hence the doubling, and is given in MasterSize
        // units because the canvas is scaled down later. An outline of 2 at size 32 gives 64,
        // drawn as 4, of which 2 show outside.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = Style.Outline.Width > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = 2 * Style.Outline.Width * Font.MasterSize / FontSize,
        };
        if (Style.Drop.Depth > 0)
            PaintGlyphs(canvas, paint, _ => Style.Drop.Color, Style.Drop.Depth);
        if (Style.Outline.Width > 0)
            PaintGlyphs(canvas, paint, _ => Style.Outline.Color);
        paint.Style = SKPaintStyle.Fill;
        PaintGlyphs(canvas, paint, glyph => glyph.Color ?? Color);
    }

    void PaintGlyphs(SKCanvas canvas, SKPaint paint, Func<Glyph, Color> colorOf, float drop = 0)
    {
        var pixelsPerUnit = canvas.TotalMatrix.ScaleY;
        var halfCap = Font.CapHeight / 2 * FontSize;
        foreach (var glyph in Glyphs)
        {
            if (glyph.Character >= VisibleCharacters || glyph.Font.Outline(glyph.Shape.Id) is not { } outline)
                continue;
            var y = Area.Max.Y - glyph.Center.Y + drop;
            // A baseline on a pixel edge is what makes small text crisp.
            if (glyph.Rotation == 0)
                y = MathF.Round((y + halfCap) * pixelsPerUnit) / pixelsPerUnit - halfCap;
            canvas.Save();
            canvas.Translate(glyph.Center.X - Area.Min.X, y);
            canvas.RotateDegrees(-glyph.Rotation);
            // Moves from the letter's centre to the start of its baseline. Coming after the
            // rotation, it makes the letter turn about its centre.
            canvas.Translate(-glyph.Shape.Advance / 2 * FontSize, halfCap);
            canvas.Scale(FontSize / Font.MasterSize);
            paint.Color = colorOf(glyph);
            canvas.DrawPath(outline, paint);
            canvas.Restore();
        }
    }
}
