using SkiaSharp;

namespace Engine;

/// <summary>Shows part of a texture, stretched over the rectangle. A material shades it at the texture's own size.</summary>
public sealed class RawImage : Graphic
{
    SKImage? _image;
    (Texture?, int, Shading) _imageSource;
    Matrix3x2 _toPixels;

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
            using var shaded = texture.Bitmap.Copy();
            shading.Apply(shaded);
            shaded.SetImmutable();
            _image?.Dispose();
            _image = SKImage.FromBitmap(shaded);
            Version++;
        }
        _toPixels = toPixels;
        return Object.Bounds.Transform(toPixels);
    }

    internal override void Draw(SKCanvas canvas, SKPaint paint)
    {
        var size = new Vector2(_image!.Width, _image.Height);
        var part = new Rect(new Vector2(UvRect.Min.X, 1 - UvRect.Max.Y) * size, UvRect.Size * size);
        var flip = Matrix3x2.CreateScale(1, -1);
        canvas.Save();
        canvas.Concat((flip * _toPixels).ToSkia());
        canvas.DrawImage(_image, part.ToSkia(), Object.Bounds.Transform(flip).ToSkia(), SkiaExtensions.Smooth, paint);
        canvas.Restore();
    }

    protected override void OnDestroy() => _image?.Dispose();
}
