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
    const int LargestQuickBake = 200 * 200;

    // Slower than this many pixels a frame, snapping would show as steps.
    const float SlowestSnappedMove = 0.9f;

    BakedImage? _image;
    bool _isStale = true;
    Matrix3x2 _lastToPixels;
    Matrix3x2 _imageToPixels;
    SKImage? _turned;
    Vector2 _turnedAt;
    float _turnedStretch = 1;

    internal override bool IsOpaque => _image is { IsOpaque: true } && _imageToPixels.IsUpright();

    internal override bool IsResampled =>
        _turned is null
            ? _imageToPixels != Matrix3x2.CreateTranslation(Vector2.Round(_imageToPixels.Translation))
            : _turnedStretch != 1;

    internal bool IsTurnedAhead => _turned is not null;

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
        var isScaling = toPixels.Stretch() != last.Stretch();
        var image = renderer.Bakery.Touch(ChooseImage(look, frame.Size, pixels, isScaling, renderer.Bakery));

        var placement =
            Matrix3x2.CreateTranslation(image.Offset)
            * Matrix3x2.CreateScale(frame.Size / image.Recipe.Pixels * new Vector2(1, -1))
            * Matrix3x2.CreateTranslation(frame.Min.X, frame.Max.Y)
            * toPixels;
        var move = Vector2.Distance(toPixels.Translation, last.Translation);
        var isSteady = !isScaling && move is 0 or >= SlowestSnappedMove;
        var fits = IsMadeFor(image, pixels);
        if (fits && isSteady && placement is { M11: > 0, M22: > 0, M12: 0, M21: 0 })
            placement = Matrix3x2.CreateTranslation(Vector2.Round(placement.Translation));
        else if (!fits || !isSteady)
            Renderer.RequestAnotherPicture();
        var turned = renderer.Turning.TryTurn(image, placement, out var ready, out var at, out var stretch)
            ? ready
            : null;
        // Turned ahead, it looks different only when it has turned by a step.
        if (
            turned is null
                ? image != _image || placement != _imageToPixels || _turned is not null
                : turned != _turned || at != _turnedAt || stretch != _turnedStretch
        )
            Version++;
        (_image, _imageToPixels, _turned, _turnedAt, _turnedStretch) = (image, placement, turned, at, stretch);
        return turned is null
            ? new Rect(Vector2.Zero, image.Size).Transform(placement)
            : new Rect(at, new Vector2(turned.Width, turned.Height) * stretch);
    }

    internal override void Draw(SKCanvas canvas, SKPaint paint)
    {
        if (_turned is not null && _turnedStretch != 1)
            canvas.DrawImage(
                _turned,
                SKRect.Create(
                    _turnedAt.X,
                    _turnedAt.Y,
                    _turned.Width * _turnedStretch,
                    _turned.Height * _turnedStretch
                ),
                SkiaExtensions.Smooth,
                paint
            );
        else if (_turned is not null)
            canvas.DrawImage(_turned, _turnedAt.X, _turnedAt.Y, SKSamplingOptions.Default, paint);
        else if (IsResampled)
            canvas.DrawTransformed(_image!.Image!, _imageToPixels, paint);
        else
            canvas.DrawImage(_image!.Image, _imageToPixels.M31, _imageToPixels.M32, SKSamplingOptions.Default, paint);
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

    BakedImage ChooseImage(Picture look, Vector2 size, Vector2 pixels, bool isScaling, Bakery bakery)
    {
        if (
            !_isStale
            && _image is { IsDisposed: false, Recipe: var baked }
            && baked.Size == size
            && baked.Shading == Shading.Of(Material)
        )
        {
            if (IsMadeFor(_image, pixels) || (isScaling && CanStretch(baked.Pixels, pixels)))
                return _image;
            // Come to rest at another size, as a card that is picked up, it is stretched until its own is baked.
            if (CanStretch(baked.Pixels, pixels) && bakery.BakeOnWorker(RecipeFor(look, size, pixels)))
                return _image;
        }
        _isStale = false;
        var recipe = RecipeFor(look, size, pixels);
        if (!isScaling && _image is not null)
            return bakery.Get(recipe);

        // Something that pops up, swells or turns over is baked for the size that it is about to have.
        var unscaled = recipe with
        {
            Pixels = Recipe.PixelsFor(size, Screen.PixelSize / Screen.Size),
        };
        var share = pixels / unscaled.Pixels;
        var (least, most) = (Math.Min(share.X, share.Y), Math.Max(share.X, share.Y));
        if (most < SmallestFirstBake || (bakery.Has(unscaled) && CanStretch(unscaled.Pixels, pixels)))
            return bakery.Get(unscaled);
        return bakery.Get(
            least < SmallestFirstBake ? recipe with { Pixels = Vector2.Round(unscaled.Pixels * most) } : recipe
        );
    }

    // A turned image is resampled anyway, and its size wavers by a pixel as the angle changes.
    bool IsMadeFor(BakedImage image, Vector2 pixels) =>
        Vector2.Distance(image.Recipe.Pixels, pixels) <= (_lastToPixels.IsUpright() ? 0 : 1.5f);

    // A large one would take longer to bake than a frame lasts, and stays soft until it has stopped growing.
    static bool CanStretch(Vector2 baked, Vector2 wanted) =>
        wanted.X <= baked.X * MostMagnification || wanted.X * wanted.Y > LargestQuickBake;
}
