using SkiaSharp;

namespace Engine;

/// <summary>
/// Shows part of a texture, stretched over the rectangle. A material shades it at the texture's own size.
/// </summary>
public sealed class RawImage : Graphic
{
    BakedImage? _image;
    bool _ownsImage;
    (Texture?, int, Shading) _imageSource;
    Matrix3x2 _imageToPixels;
    Rect _shown;

    public Texture? Texture
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The part to show, in fractions of the texture from its bottom left.</summary>
    public Rect UvRect
    {
        get;
        set => Change(ref field, value);
    } = Rect.Unit;

    internal override Rect Place(Matrix3x2 toPixels, Rect visible, Renderer renderer)
    {
        if (Texture is not { IsDisposed: false } texture)
            return default;
        var shading = Shading.Of(Material);
        if (_imageSource != (texture, texture.Version, shading))
        {
            _imageSource = (texture, texture.Version, shading);
            if (_ownsImage)
                _image?.Dispose();
            (_image, _ownsImage) =
                texture.Shaded is { } ready && ready.Shading == shading
                    ? (ready.Image, false)
                    : (Shade(texture, shading), true);
            Version++;
        }

        var (bounds, size) = (Object.Bounds, new Vector2(texture.Width, texture.Height));
        var part = new Rect(new Vector2(UvRect.Min.X, 1 - UvRect.Max.Y) * size, UvRect.Size * size);
        _shown = new Rect(part.Min - _image!.Offset, part.Size).Intersect(new Rect(Vector2.Zero, _image.Size));
        _imageToPixels =
            Matrix3x2.CreateTranslation(_image.Offset - part.Min)
            * Matrix3x2.CreateScale(bounds.Size / part.Size * new Vector2(1, -1))
            * Matrix3x2.CreateTranslation(bounds.Min.X, bounds.Max.Y)
            * toPixels;
        return _shown.IsEmpty() ? default : _shown.Transform(_imageToPixels);
    }

    internal override void Draw(SKCanvas canvas, SKPaint paint)
    {
        canvas.Save();
        canvas.Concat(_imageToPixels.ToSkia());
        canvas.DrawImage(_image!.Image, _shown.ToSkia(), _shown.ToSkia(), SkiaExtensions.Smooth, paint);
        canvas.Restore();
    }

    protected override void OnDestroy()
    {
        if (_ownsImage)
            _image?.Dispose();
    }

    static BakedImage Shade(Texture texture, Shading shading)
    {
        // Not SKBitmap.Copy, which draws, and takes twenty times as long.
        using var shaded = new SKBitmap(texture.Bitmap.Info);
        texture.Pixels.CopyTo(shaded.Pixels32());
        shading.Apply(shaded);
        // A keyed video is mostly clear, and that part need not be drawn.
        return BakedImage.Crop(shaded, margin: default, recipe: default);
    }
}
