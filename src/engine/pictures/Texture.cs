using SkiaSharp;

namespace Engine;

/// <summary>
/// Pixels that change, such as a video's frames. Premultiplied, in the byte order blue, green, red, alpha.
/// </summary>
public sealed class Texture(int width, int height) : IDisposable
{
    internal SKBitmap Bitmap { get; } = new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);

    public int Width => width;
    public int Height => height;
    public bool IsDisposed { get; private set; }

    /// <summary>Call <see cref="Apply"/> after writing.</summary>
    public Span<uint> Pixels => Bitmap.Pixels32();

    internal int Version { get; private set; }

    public static Texture From(Picture picture, int width, int height)
    {
        var texture = new Texture(width, height);
        using var canvas = new SKCanvas(texture.Bitmap);
        canvas.Clear();
        picture.Paint(canvas, SKRect.Create(width, height));
        return texture;
    }

    public void Apply()
    {
        Version++;
        App.Current.Scene.IsChanged = true;
    }

    public void Dispose()
    {
        IsDisposed = true;
        Bitmap.Dispose();
        App.Current.Scene.IsChanged = true;
    }
}
