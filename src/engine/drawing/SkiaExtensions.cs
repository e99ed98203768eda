/*
 * Converts the engine's geometry to and from Skia's, and holds stateless helpers for rectangles,
 * matrices and bitmap pixels that the drawing code shares.
 */
using SkiaSharp;

namespace Engine;

static class SkiaExtensions
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>
    /// Matrix3x2 keeps its translation in the third row, SKMatrix in the third column, so the
    /// elements go over transposed.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    public static Rect ToRect(this SKRectI rect) => new(rect.Left, rect.Top, rect.Width, rect.Height);

    public static Span<uint> Pixels32(this SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    /// <summary>The smallest rectangle that holds every pixel that is not clear; empty when there is none.</summary>
    public static SKRectI PaintedBounds(this SKBitmap bitmap)
    {
        var pixels = bitmap.Pixels32();
        // Starts inside out, so that the first painted row sets all four edges. With paint only at
        // x 3 and 6 of row 2, it ends as (3, 2, 7, 3), right and bottom being exclusive.
        var (left, top, right, bottom) = (bitmap.Width, bitmap.Height, 0, 0);
        for (var y = 0; y < bitmap.Height; y++)
        {
            // Relies on rows that follow each other without padding.
            var row = pixels.Slice(y * bitmap.Width, bitmap.Width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first))
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }
        return right == 0 ? SKRectI.Empty : new SKRectI(left, top, right, bottom);
    }

    /// <summary>How much the matrix stretches along each of the local axes.</summary>
    public static Vector2 Stretch(this Matrix3x2 m) => new(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22));

    public static bool IsUpright(this Matrix3x2 m) => m.M12 == 0 && m.M21 == 0;

    /// <summary>
    /// Negated so that a NaN size counts as empty too.
    /// </summary>
    public static bool IsEmpty(this Rect rect) => !(rect.Width > 0 && rect.Height > 0);

    /// <summary>
    /// An empty side is passed over, so a running union can start from a default Rect without being
    /// stretched to the origin.
    /// </summary>
    public static Rect Union(this Rect a, Rect b) =>
        a.IsEmpty() ? b
        : b.IsEmpty() ? a
        : Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    public static void DrawTransformed(this SKCanvas canvas, SKImage image, Matrix3x2 matrix, SKPaint paint)
    {
        canvas.Save();
        canvas.Concat(matrix.ToSkia());
        canvas.DrawImage(image, 0, 0, Smooth, paint);
        canvas.Restore();
    }
}
