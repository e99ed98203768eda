/*
 * Remembers the object's offsets when enabled and derives every adjusted pair from them, so
 * repeated updates do not add up. ApplySafeArea runs on enabling, on a screen change and on a new
 * MinBottomInset. It turns the covered pixels into canvas units, drops the edges that are switched
 * off or that the anchors rule out, and shifts the offsets according to the mode. Disabling puts
 * the remembered offsets back, so the next enabling starts from unadjusted values.
 */
namespace Framework;

/// <summary>
/// Keeps its object clear of whatever covers the screen's edges. A panel stretched both ways is inset; a bar anchored
/// to an edge stays there and grows inward.
/// </summary>
public sealed class SafeAreaController : Component
{
    const float DefaultBottomInset = 16;

    Vector2 _originalOffsetMin;
    Vector2 _originalOffsetMax;

    public bool TopEdge { get; init; } = true;
    public bool BottomEdge { get; init; } = true;
    public bool LeftEdge { get; init; } = true;
    public bool RightEdge { get; init; } = true;

    /// <summary>The least room to keep free at the bottom, in canvas units: the height of a banner.</summary>
    public float MinBottomInset
    {
        get;
        set
        {
            if (Approximately.Equal(field, value))
                return;
            field = value;
            if (IsActiveAndEnabled)
                ApplySafeArea();
        }
    }

    public string DetectedMode =>
        !IsActiveAndEnabled ? "Inactive"
        : IsStretchMode ? "Stretch"
        : $"Edge ({string.Join('-', AnchoredSides())})";

    public bool CanUseTopEdge => CanUse(Axis.Vertical, 1);
    public bool CanUseBottomEdge => CanUse(Axis.Vertical, 0);
    public bool CanUseLeftEdge => CanUse(Axis.Horizontal, 0);
    public bool CanUseRightEdge => CanUse(Axis.Horizontal, 1);

    bool IsStretchMode => !IsFixed(Axis.Horizontal) && !IsFixed(Axis.Vertical);

    protected override void OnEnable()
    {
        (_originalOffsetMin, _originalOffsetMax) = (Object.OffsetMin, Object.OffsetMax);
        Screen.Changed += ApplySafeArea;
        ApplySafeArea();
    }

    protected override void OnDisable()
    {
        Screen.Changed -= ApplySafeArea;
        Object.SetOffsets(_originalOffsetMin, _originalOffsetMax);
    }

    void ApplySafeArea()
    {
        if (Screen.PixelSize is { X: < 1 } or { Y: < 1 })
            return;
        var (covered, scale) = (Screen.UnsafeEdges, Screen.Scale);
        // The bottom keeps some room even when nothing covers it: 16 units, or MinBottomInset if
        // larger. With 68 covered pixels at a scale of 2 and a minimum of 50, the inset is 50, not
        // 34.
        var bottom = Math.Max(MinBottomInset, covered.Bottom > 0 ? covered.Bottom / scale : DefaultBottomInset);
        var lower = new Vector2(
            LeftEdge && CanUseLeftEdge ? covered.Left / scale : 0,
            BottomEdge && CanUseBottomEdge ? bottom : 0
        );
        var upper = new Vector2(
            RightEdge && CanUseRightEdge ? covered.Right / scale : 0,
            TopEdge && CanUseTopEdge ? covered.Top / scale : 0
        );
        // With 40 units covered at the top and 16 at the bottom, a panel with zero offsets gets 16
        // and -40 vertically. A bar at the top with offsets -60 and 0 gets -100 and 0: its outer
        // side stays and its inner side moves.
        if (IsStretchMode)
            Object.SetOffsets(_originalOffsetMin + lower, _originalOffsetMax - upper);
        else
            Object.SetOffsets(_originalOffsetMin - upper, _originalOffsetMax + lower);
    }

    /// <summary>
    /// A panel stretched both ways can use all edges, as can an inactive object. Otherwise the axis
    /// must be fixed at that side, so a top bar stretched horizontally gets no left or right inset.
    /// </summary>
    bool CanUse(Axis axis, float side) =>
        !IsActiveAndEnabled
        || IsStretchMode
        || (IsFixed(axis) && Approximately.Equal(Object.AnchorMin.Along(axis), side));

    bool IsFixed(Axis axis) => Approximately.Equal(Object.AnchorMin.Along(axis), Object.AnchorMax.Along(axis));

    IEnumerable<string> AnchoredSides()
    {
        (string Name, bool IsAnchored)[] sides =
        [
            ("Top", CanUseTopEdge),
            ("Bottom", CanUseBottomEdge),
            ("Left", CanUseLeftEdge),
            ("Right", CanUseRightEdge),
        ];
        return sides.Where(side => side.IsAnchored).Select(side => side.Name);
    }
}
