using SkiaSharp;

namespace Engine;

/// <summary>Shows the children, and lets them be hit, only within the object's upright rectangle.</summary>
public class Mask(float cornerRadius = 0) : Component
{
    Mask? _outer;
    Rect _area;
    float _radius;
    float _layerAlpha = 1;

    /// <summary>The pixels left by this mask and those around it.</summary>
    internal Rect Visible { get; private set; }

    /// <summary>The opacity that this mask and those around it give their contents as a whole.</summary>
    internal float Opacity => _layerAlpha * (_outer?.Opacity ?? 1);

    internal bool IsPlain => cornerRadius == 0 && _layerAlpha >= 1 && (_outer?.IsPlain ?? true);

    private protected virtual bool Flattens => false;

    /// <summary>Takes its place in a new picture. Returns the opacity that its contents inherit.</summary>
    internal float Enter(Mask? outer, Matrix3x2 toPixels, float alpha)
    {
        var area = Object.Bounds.Transform(toPixels);
        _outer = outer;
        _area = Rect.Between(Vector2.Round(area.Min), Vector2.Round(area.Max));
        _radius = cornerRadius * toPixels.Stretch().X;
        _layerAlpha = Flattens ? alpha : 1;
        Visible = _area.Intersect(outer?.Visible ?? new Rect(Vector2.Zero, Screen.PixelSize));
        return Flattens ? 1 : alpha;
    }

    /// <summary>Leaves and enters masks on the canvas, so as to go from within one to within another.</summary>
    internal static void Switch(SKCanvas canvas, Mask? from, Mask? to, SKPaint paint)
    {
        for (; from is not null && !from.Encloses(to); from = from._outer)
            canvas.Restore();
        if (to == from)
            return;
        Switch(canvas, from, to!._outer, paint);
        to.Apply(canvas, paint);
    }

    bool Encloses(Mask? inner) => inner == this || (inner is not null && Encloses(inner._outer));

    void Apply(SKCanvas canvas, SKPaint paint)
    {
        paint.Color = Color.White.WithAlpha(_layerAlpha);
        if (Flattens)
            canvas.SaveLayer(_area.ToSkia(), paint);
        else
            canvas.Save();

        if (_radius == 0)
        {
            canvas.ClipRect(_area.ToSkia());
            return;
        }
        using var outline = new SKRoundRect(_area.ToSkia(), _radius);
        canvas.ClipRoundRect(outline, antialias: true);
    }
}

/// <summary>
/// Draws the children off screen, at the object's size in pixels, and fades the result as one picture.
/// </summary>
public sealed class OffscreenLayer : Mask
{
    private protected override bool Flattens => true;
}
