/*
 * Cuts the source and the target into three columns and three rows at the same borders, then
 * paints the whole source once for each part, clipped and scaled so that just that part shows.
 */
using SkiaSharp;

namespace Engine;

/// <summary>A picture in nine parts: the corners keep their size, the rest stretches.</summary>
sealed record SlicedPicture(Picture Source, Edges Border) : Picture
{
    public override void Paint(SKCanvas canvas, SKRect bounds)
    {
        var size = Source.Size;
        var fromX = Cuts(0, size.X, Border.Left, Border.Right);
        var fromY = Cuts(0, size.Y, Border.Top, Border.Bottom);
        var toX = Cuts(bounds.Left, bounds.Right, Border.Left, Border.Right);
        var toY = Cuts(bounds.Top, bounds.Bottom, Border.Top, Border.Bottom);
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            var from = new SKRect(fromX[column], fromY[row], fromX[column + 1], fromY[row + 1]);
            var to = new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]);
            // An empty part has nothing to show, and the scale below would divide by zero.
            if (from.Width <= 0 || from.Height <= 0)
                continue;
            canvas.Save();
            canvas.ClipRect(to);
            canvas.Translate(to.Left, to.Top);
            canvas.Scale(to.Width / from.Width, to.Height / from.Height);
            Source.Paint(canvas, SKRect.Create(-from.Left, -from.Top, size.X, size.Y));
            canvas.Restore();
        }
    }

    static float[] Cuts(float start, float end, float before, float after)
    {
        // Borders too large for the space shrink together: 20 and 20 in a width of 30 become 15
        // each, leaving no middle. The 1 avoids dividing by zero without borders.
        var squeeze = Math.Min((end - start) / Math.Max(before + after, 1), 1);
        return [start, start + before * squeeze, end - after * squeeze, end];
    }
}
