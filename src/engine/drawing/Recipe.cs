using SkiaSharp;

namespace Engine;

/// <summary>All that goes into a baked image, and so the key under which it is kept.</summary>
/// <param name="Size">In units.</param>
/// <param name="Pixels">The same size in whole pixels, so that the picture's edges fall on pixel edges.</param>
readonly record struct Recipe(
    Picture Picture,
    Vector2 Size,
    Vector2 Pixels,
    Color Tint,
    FilterChain? Filters = null,
    Shading Shading = default
)
{
    const int LargestSide = 8192;
    const int LargeArea = 300 * 300;

    public float Overhang => Picture.Overhang + (Filters?.Overhang ?? 0);

    public static Vector2 PixelsFor(Vector2 size, Vector2 scale) =>
        Vector2.Clamp(Vector2.Round(size * scale), Vector2.One, new Vector2(LargestSide));

    public BakedImage Bake()
    {
        var scale = Pixels / Size;
        var margin = Vector2.Round(Overhang * scale, MidpointRounding.ToPositiveInfinity);
        var whole = Pixels + 2 * margin;
        using var bitmap = new SKBitmap((int)whole.X, (int)whole.Y, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(margin.X, margin.Y);
            canvas.Scale(scale.X, scale.Y);
            Paint(canvas, SKRect.Create(Size.X, Size.Y));
        }
        // Skia keeps the blurs of a large drawing for the next time, which never comes.
        if (whole.X * whole.Y > LargeArea)
            SKGraphics.PurgeAllCaches();
        Shading.Apply(bitmap);
        return BakedImage.Crop(bitmap, margin, this);
    }

    void Paint(SKCanvas canvas, SKRect bounds)
    {
        using var tint = Tint == Color.White ? null : SKColorFilter.CreateBlendMode(Tint, SKBlendMode.Modulate);
        using var tinted = tint is null ? null : SKImageFilter.CreateColorFilter(tint);
        using var paint = new SKPaint { ImageFilter = Filters?.Build(bounds, tinted) ?? tinted };
        var outside = paint.ImageFilter is null ? canvas.Save() : canvas.SaveLayer(paint);
        Picture.Paint(canvas, bounds);
        canvas.RestoreToCount(outside);
    }
}
