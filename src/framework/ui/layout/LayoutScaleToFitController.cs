/*
 * Measures the content unscaled, compares it with the free room, and keeps the result in _baseSize
 * and CurrentScaleFactor. Measure and Arrange both recompute these first, so neither relies on the
 * other having run. Measure reports the scaled size, while Arrange gives the object its unscaled
 * size and lets Object.Scale shrink it.
 */
namespace Framework;

/// <summary>
/// Scales its content down to the room that its siblings leave, and tells the layout the scaled size.
/// </summary>
public sealed class LayoutScaleToFitController : Component, ILayoutElement, ILayoutController
{
    Vector2 _baseSize;

    /// <summary>The object whose height bounds the content and its siblings.</summary>
    public SceneObject? BoundingParent
    {
        get;
        set
        {
            field = value;
            if (IsActiveAndEnabled)
                Layout.MarkStale(Object);
        }
    }

    public float MinScale { get; init; } = 0.1f;
    public float CurrentScaleFactor { get; private set; } = 1;
    public int Priority => 2;

    bool HasContent => _baseSize is { X: > 0, Y: > 0 };

    public LayoutSize Measure(Axis axis)
    {
        UpdateScaleFactor();
        return HasContent ? new(LayoutSize.Unset, _baseSize.Along(axis) * CurrentScaleFactor) : LayoutSize.None;
    }

    public void Arrange(Axis axis)
    {
        UpdateScaleFactor();
        if (HasContent)
            Object.SetSize(axis, _baseSize.Along(axis));
        // Only the vertical pass writes the scale. Stopping when it is unchanged keeps a settled
        // layout from marking itself stale again.
        if (axis == Axis.Horizontal || Object.Scale == new Vector2(CurrentScaleFactor))
            return;
        Object.Scale = new Vector2(CurrentScaleFactor);
        // The widths were settled before the heights that this scale came from.
        Layout.MarkStale(Object);
    }

    protected override void OnDisable() => Object.Scale = Vector2.One;

    static float Preferred(SceneObject target, Axis axis) => Math.Max(Layout.Measure(target, axis).Preferred, 0);

    void UpdateScaleFactor()
    {
        // Without a bounding parent the last base size and factor stay in force; at first these
        // are zero and 1, so Measure reports no size.
        if (BoundingParent is null)
            return;
        _baseSize = MeasureContent();
        if (!HasContent)
            return;
        // The tighter axis decides: content of 200 by 400 in a room of 300 by 200 fits 1.5 and 0.5
        // times, so the factor is 0.5. It never exceeds 1, so content is not enlarged.
        var fit = AvailableSize(BoundingParent) / _baseSize;
        CurrentScaleFactor = Math.Min(Math.Max(Math.Min(fit.X, fit.Y), MinScale), 1);
    }

    Vector2 MeasureContent()
    {
        // A preferred height on the object's own layout element overrides the children; without a
        // positive width the content counts as square.
        if (Object.Get<LayoutElement>() is { Height.Preferred: > 0 and var height, Width.Preferred: var width })
            return new Vector2(width > 0 ? width : height, height);
        var size = Vector2.Zero;
        foreach (var child in Object.Children.Where(child => child.Active))
        {
            size.X = Math.Max(size.X, Preferred(child, Axis.Horizontal));
            size.Y += Preferred(child, Axis.Vertical);
        }
        return size;
    }

    Vector2 AvailableSize(SceneObject bounds)
    {
        var siblings = Object.Parent?.Children.Where(child => child.Active && child != Object).ToList() ?? [];
        var taken = new Vector2(0, siblings.Sum(sibling => Preferred(sibling, Axis.Vertical)));
        // This object and n active siblings have n gaps between them, so the sibling count needs
        // no minus one.
        if (Object.Parent?.Get<StackLayout>() is { Direction: Axis.Vertical } column)
            taken += new Vector2(column.Padding.Horizontal, column.Padding.Vertical + column.Spacing * siblings.Count);
        return Vector2.Max(new Vector2((Object.Parent ?? bounds).Size.X, bounds.Size.Y) - taken, Vector2.Zero);
    }
}
