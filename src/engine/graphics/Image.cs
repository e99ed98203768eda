/*
 * Draws a picture in one of two ways, chosen anew by each Place. A solid picture that is upright,
 * unshaded and unfiltered becomes a plain rectangle, kept in _solidArea; anything else takes the
 * baked path of the base class. Draw, IsOpaque and IsResampled read that choice, so they speak for
 * the last Place.
 */
using SkiaSharp;

namespace Engine;

/// <summary>
/// Shows a picture, tinted by the colour. A drawing keeps its proportions; a shape fills the rectangle.
/// </summary>
public class Image(Picture? picture = null) : BakedGraphic
{
    // Where a plain rectangle is drawn; it needs no image.
    Rect? _solidArea;

    public Picture? Picture
    {
        get;
        set => Change(ref field, value);
    } = picture;

    public bool KeepsProportions
    {
        get;
        set => Change(ref field, value);
    } = true;

    internal override bool IsOpaque => _solidArea is not null || base.IsOpaque;

    internal override bool IsResampled => _solidArea is null && base.IsResampled;

    private protected override Picture? Look => Picture;

    private protected override Rect Frame
    {
        get
        {
            var bounds = Object.Bounds;
            if (!KeepsProportions || Picture?.Size is not { X: > 0, Y: > 0 } natural)
                return bounds;
            // The smaller ratio fits both sides: a 200 by 100 picture in 100 by 100 bounds scales
            // by 0.5 to 100 by 50, centred.
            var size = natural * Math.Min(bounds.Width / natural.X, bounds.Height / natural.Y);
            return new Rect(bounds.Center - size / 2, size);
        }
    }

    internal override Rect Place(Matrix3x2 toPixels, Rect visible, Renderer renderer)
    {
        _solidArea = null;
        if (
            !ReferenceEquals(Picture, Picture.Solid)
            || !toPixels.IsUpright()
            || Shading.Of(Material) != default
            || Object.Has<Filter>()
        )
            return base.Place(toPixels, visible, renderer);
        // Edges go to whole pixels, as one inside a pixel would cover it only in part.
        var area = Object.Bounds.Transform(toPixels);
        return (_solidArea = Rect.Between(Vector2.Round(area.Min), Vector2.Round(area.Max))).Value;
    }

    internal override void Draw(SKCanvas canvas, SKPaint paint)
    {
        if (_solidArea is not { } area)
        {
            base.Draw(canvas, paint);
            return;
        }
        // The paint's alpha already holds the opacity to draw at, so Color gives only red, green
        // and blue.
        paint.Color = ((SKColor)Color).WithAlpha(paint.Color.Alpha);
        canvas.DrawRect(area.ToSkia(), paint);
    }
}
