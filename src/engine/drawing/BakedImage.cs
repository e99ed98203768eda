using SkiaSharp;

namespace Engine;

/// <summary>A recipe's pixels, cropped to what they cover.</summary>
/// <param name="offset">From the top left of the picture's bounds to that of the image, in pixels.</param>
sealed class BakedImage(Recipe recipe, SKImage? image, Vector2 offset) : IDisposable
{
    public Recipe Recipe => recipe;

    /// <summary>None when nothing was painted.</summary>
    public SKImage? Image => image;

    public Vector2 Offset => offset;
    public Vector2 Size { get; } = new(image?.Width ?? 0, image?.Height ?? 0);
    public bool IsOpaque { get; } = image?.AlphaType == SKAlphaType.Opaque;
    public long Bytes => (long)(Size.X * Size.Y) * sizeof(uint);
    public long LastUsed { get; set; }
    public bool IsDisposed { get; private set; }

    public static BakedImage Crop(SKBitmap bitmap, Vector2 margin, Recipe recipe)
    {
        const uint leastOpaque = 0xFF000000;
        var pixels = bitmap.Pixels32();
        if (bitmap.PaintedBounds() is not { IsEmpty: false } painted)
            return new BakedImage(recipe, null, default);
        var (left, top, right, bottom) = (painted.Left, painted.Top, painted.Right, painted.Bottom);

        var isOpaque = !pixels.ContainsAnyExceptInRange(leastOpaque, uint.MaxValue);
        // A clear pixel is left all round where there is one, to give a turned image a smooth edge.
        var covered = SKRectI.Intersect(new SKRectI(left - 1, top - 1, right + 1, bottom + 1), bitmap.Info.Rect);
        var info = bitmap.Info.WithSize(covered.Size).WithAlphaType(isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        var image = SKImage.FromPixelCopy(info, bitmap.GetAddress(covered.Left, covered.Top), bitmap.RowBytes);
        return new BakedImage(recipe, image, new Vector2(covered.Left, covered.Top) - margin);
    }

    public void Dispose()
    {
        IsDisposed = true;
        image?.Dispose();
    }
}
