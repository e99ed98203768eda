using SkiaSharp;

namespace Engine;

/// <summary>
/// Turns the scene into pixels, in two steps: <see cref="Prepare"/> finds what has changed since the last picture,
/// and <see cref="Draw"/> paints any area of the new one.
/// </summary>
public sealed partial class Renderer : IDisposable
{
    static readonly AppLocal<Renderer> Instance = new(() => new Renderer());

    // From the bottom up, down to the topmost graphic that hides all the rest.
    List<Stamp> _shown = [];
    List<Stamp> _previous = [];
    readonly DrawOrder _order = new();
    Vector2 _pixelSize;
    bool _isCovered;

    Renderer() { }

    public static Renderer Current => Instance.Value;

    /// <summary>The whole canvas, in pixels.</summary>
    public SKRectI Viewport => new(0, 0, (int)_pixelSize.X, (int)_pixelSize.Y);

    internal Bakery Bakery { get; } = new();
    internal Turning Turning { get; } = new();
    internal Matrix3x2 WorldToPixels { get; private set; }

    /// <summary>Catches up with the scene. Returns the pixels that differ from the last picture: often none.</summary>
    public SKRectI Prepare()
    {
        var scene = App.Current.Scene;
        var isResized = _pixelSize != Screen.PixelSize;
        if (!scene.IsChanged && !isResized)
            return NothingToDraw();
        scene.IsChanged = false;
        _pixelSize = Screen.PixelSize;
        WorldToPixels = new Matrix3x2(
            _pixelSize.X / Screen.Width,
            0,
            0,
            -_pixelSize.Y / Screen.Height,
            0,
            _pixelSize.Y
        );

        (_previous, _shown) = (_shown, _previous);
        Bakery.BeginPicture();
        Turning.BeginPicture();
        PlaceGraphics(_order.Collect(scene.Root, WorldToPixels));
        var damage = FindDamage();
        _previous.Clear();
        Bakery.Trim(_pixelSize);

        if (isResized)
            return Viewport;
        if (damage.IsEmpty())
            return NothingToDraw();
        return SKRectI.Intersect(Viewport, SKRectI.Ceiling(damage.Inset(-1).ToSkia(), outwards: true));
    }

    // Nothing is drawn that the background jobs of this frame would slow down.
    static SKRectI NothingToDraw()
    {
        App.Current.Jobs.StartHeld();
        return SKRectI.Empty;
    }

    /// <summary>Lets go of the pixels that are kept only to make later pictures quick: for one that stands still.</summary>
    public void Rest()
    {
        Bakery.Rest(_pixelSize);
        Turning.Rest();
    }

    /// <summary>The whole scene as it is now, as an image of its own.</summary>
    public SKBitmap Capture()
    {
        // Twice, because whatever has just stopped moving is only baked sharp for the second picture. Nothing is
        // turned or baked ahead, which would depend on how quickly a worker is done.
        Turning.IsOff = true;
        Bakery.IsPatient = false;
        try
        {
            Prepare();
            Prepare();
        }
        finally
        {
            Bakery.IsPatient = true;
        }
        var bitmap = new SKBitmap(Viewport.Width, Viewport.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        Draw(canvas, Viewport);
        return bitmap;
    }

    public void Dispose()
    {
        Bakery.Dispose();
        Turning.Dispose();
    }

    /// <summary>
    /// For a graphic that will look different in the next picture although nothing in the scene changes.
    /// </summary>
    internal static void RequestAnotherPicture()
    {
        App.Current.Scene.IsChanged = true;
        App.Current.RequestFrame();
    }

    void PlaceGraphics(List<DrawItem> items)
    {
        var screen = new Rect(Vector2.Zero, _pixelSize);
        _isCovered = false;
        // From the top down, so that nothing is baked that an opaque screen covers.
        for (var i = items.Count - 1; i >= 0 && !_isCovered; i--)
        {
            var item = items[i];
            var visible = item.Mask?.Visible ?? screen;
            var area = item.Graphic.Place(item.ToPixels, visible, this).Intersect(visible);
            if (area.IsEmpty())
                continue;
            _shown.Add(new Stamp(item, area, item.Graphic.Version, item.Mask?.Opacity ?? 1));
            _isCovered =
                item is { Alpha: >= 1, Graphic.IsOpaque: true, Mask: null or { IsPlain: true } }
                && (area.Size - screen.Size).Length() < 0.01f;
        }
        _shown.Reverse();
    }

    Rect FindDamage()
    {
        var damage = default(Rect);
        var highestKept = -1;
        var previous = CollectionsMarshal.AsSpan(_previous);
        for (var i = 0; i < _shown.Count; i++)
        {
            var stamp = _shown[i];
            var before = stamp.Item.Graphic.StampIndex;
            stamp.Item.Graphic.StampIndex = i;
            // One that has overtaken another in the order counts as changed.
            if (before > highestKept && before < previous.Length && previous[before] == stamp)
                (highestKept, previous[before]) = (before, default);
            else
                damage = damage.Union(stamp.Area);
        }
        foreach (ref readonly var gone in previous)
            damage = damage.Union(gone.Area);
        return damage;
    }

    /// <summary>Everything that decides which pixels a graphic leaves.</summary>
    readonly record struct Stamp(DrawItem Item, Rect Area, int Version, float MaskOpacity);
}
