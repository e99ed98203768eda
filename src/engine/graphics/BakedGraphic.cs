using SkiaSharp;

namespace Engine;

/// <summary>
/// A graphic drawn from a baked image. At rest the image has exactly the graphic's pixels and lies on whole ones;
/// while the graphic grows or shrinks, the image it has is stretched instead of baked anew in every frame.
/// </summary>
public abstract class BakedGraphic : Graphic
{
    const float MostMagnification = 1.4f;
    const float SmallestFirstBake = 0.7f;

    // Slower than this many pixels a frame, snapping would show as steps.
    const float SlowestSnappedMove = 0.9f;

    BakedImage? _image;
    bool _isStale = true;
    Matrix3x2 _lastToPixels;
    Matrix3x2 _imageToPixels;

    internal override bool IsOpaque => _image is { IsOpaque: true } && _imageToPixels.IsUpright();

    /// <summary>What to paint; none, to draw nothing.</summary>
    private protected abstract Picture? Look { get; }

    /// <summary>Where to paint it, in local space.</summary>
    private protected abstract Rect Frame { get; }

    private protected virtual Color Tint => Color.WithAlpha(1);

    internal override Rect Place(Matrix3x2 toPixels, Rect visible, Renderer renderer)
    {
        const float farthestOverhang = 40;
        var frame = Frame;
        if (
            frame.IsEmpty()
            || frame.Inset(-farthestOverhang).Transform(toPixels).Intersect(visible).IsEmpty()
            || Look is not { } look
        )
            return default;

        var last = _lastToPixels == default ? toPixels : _lastToPixels;
        _lastToPixels = toPixels;
        var pixels = Recipe.PixelsFor(frame.Size, toPixels.Stretch());
        var image = renderer.Bakery.Touch(ChooseImage(look, frame.Size, toPixels.Stretch(), last.Stretch(), renderer));

        var placement =
            Matrix3x2.CreateTranslation(image.Offset)
            * Matrix3x2.CreateScale(frame.Size / image.Recipe.Pixels * new Vector2(1, -1))
            * Matrix3x2.CreateTranslation(frame.Min.X, frame.Max.Y)
            * toPixels;
        var move = Vector2.Distance(toPixels.Translation, last.Translation);
        var isSteady = toPixels.Stretch() == last.Stretch() && move is 0 or >= SlowestSnappedMove;
        var fits = image.Recipe.Pixels == pixels;
        if (fits && isSteady && placement is { M11: > 0, M22: > 0, M12: 0, M21: 0 })
            placement = Matrix3x2.CreateTranslation(Vector2.Round(placement.Translation));
        else if (!fits || !isSteady)
            Renderer.RequestAnotherPicture();

        if (image != _image || placement != _imageToPixels)
            Version++;
        (_image, _imageToPixels) = (image, placement);
        return new Rect(Vector2.Zero, image.Size).Transform(placement);
    }

    internal override void Draw(SKCanvas canvas, SKPaint paint)
    {
        if (
            _imageToPixels is { M11: 1, M22: 1, M12: 0, M21: 0 } moved
            && moved.Translation == Vector2.Round(moved.Translation)
        )
            canvas.DrawImage(_image!.Image, moved.M31, moved.M32, SKSamplingOptions.Default, paint);
        else
            canvas.DrawTransformed(_image!.Image!, _imageToPixels, paint);
    }

    /// <summary>What it would be drawn from, if it stayed as it is; none when it shows nothing.</summary>
    internal Recipe? RecipeAtRest()
    {
        var scale = Object.LocalToWorld.Stretch() * Screen.PixelSize / Screen.Size;
        return Frame.IsEmpty() || scale.X == 0 || Look is not { } look
            ? null
            : RecipeFor(look, Frame.Size, Recipe.PixelsFor(Frame.Size, scale));
    }

    protected internal override void Repaint()
    {
        _isStale = true;
        base.Repaint();
    }

    Recipe RecipeFor(Picture look, Vector2 size, Vector2 pixels) =>
        new(look, size, pixels, Tint, FilterChain.On(Object), Shading.Of(Material));

    BakedImage ChooseImage(Picture look, Vector2 size, Vector2 scale, Vector2 lastScale, Renderer renderer)
    {
        var pixels = Recipe.PixelsFor(size, scale);
        var isScaling = scale != lastScale;
        var shading = Shading.Of(Material);
        if (
            !_isStale
            && _image is { IsDisposed: false, Recipe: var baked }
            && baked.Size == size
            && baked.Shading == shading
        )
        {
            var isGoodEnough = isScaling && pixels.X <= baked.Pixels.X * MostMagnification;
            if (baked.Pixels == pixels || isGoodEnough)
                return _image;
        }

        // Something that pops up from nothing is baked for the size that it is about to have.
        var larger = Math.Max(scale.X, scale.Y);
        if ((isScaling || _image is null) && Math.Min(scale.X, scale.Y) < Screen.Scale * SmallestFirstBake)
            pixels = Recipe.PixelsFor(
                size,
                new Vector2(larger < Screen.Scale * SmallestFirstBake ? Screen.Scale : larger)
            );
        _isStale = false;
        var recipe = RecipeFor(look, size, pixels);

        // One that enters swelling makes do with what was baked ahead for its own size.
        var unscaled = recipe with
        {
            Pixels = Recipe.PixelsFor(size, Screen.PixelSize / Screen.Size),
        };
        var makesDo = (isScaling || _image is null) && pixels.X <= unscaled.Pixels.X * MostMagnification;
        return renderer.Bakery.Get(makesDo && renderer.Bakery.Has(unscaled) ? unscaled : recipe);
    }
}
