using SkiaSharp;

namespace Engine;

/// <summary>
/// Pixels that change, such as a video's frames. Premultiplied, in the byte order blue, green, red, alpha.
/// </summary>
public sealed class Texture(int width, int height) : IDisposable
{
    internal SKBitmap Bitmap { get; private set; } = new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);

    public int Width => width;
    public int Height => height;
    public bool IsDisposed { get; private set; }

    /// <summary>Call <see cref="Apply"/> after writing.</summary>
    public Span<uint> Pixels => Bitmap.Pixels32();

    internal int Version { get; private set; }

    /// <summary>The pixels as an image with this material shows them, when they came so; it belongs to the texture.</summary>
    internal (BakedImage Image, Shading Shading)? Shaded { get; private set; }

    public static Texture From(Picture picture, int width, int height)
    {
        var texture = new Texture(width, height);
        using var canvas = new SKCanvas(texture.Bitmap);
        canvas.Clear();
        picture.Paint(canvas, SKRect.Create(width, height));
        return texture;
    }

    public void Apply() => Changed(null);

    /// <summary>Takes pixels of the same size in place of its own, which it hands back.</summary>
    /// <param name="shaded">The same pixels already shaded, so that the image that shows them need not.</param>
    internal SKBitmap Exchange(SKBitmap pixels, (BakedImage, Shading)? shaded)
    {
        var old = Bitmap;
        Bitmap = pixels;
        Changed(shaded);
        return old;
    }

    public void Dispose()
    {
        IsDisposed = true;
        Bitmap.Dispose();
        Shaded?.Image.Dispose();
        App.Current.Scene.IsChanged = true;
    }

    void Changed((BakedImage, Shading)? shaded)
    {
        Shaded?.Image.Dispose();
        Shaded = shaded;
        Version++;
        App.Current.Scene.IsChanged = true;
    }
}
