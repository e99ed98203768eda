/*
 * Holds sizes that Layout.Measure reads, and marks layouts stale when they are set.
 */
namespace Engine;

/// <summary>Sizes set by hand, which override what the object's text or children would ask for.</summary>
public sealed class LayoutElement : Component, ILayoutElement, ILayoutIgnorer
{
    public LayoutSize Width
    {
        get;
        set => Change(ref field, value);
    } = LayoutSize.None;

    public LayoutSize Height
    {
        get;
        set => Change(ref field, value);
    } = LayoutSize.None;

    public bool IgnoresLayout
    {
        get;
        set
        {
            field = value;
            // The parent is marked, not this object, because an object that ignores layout no
            // longer leads MarkStale up to the group it left.
            if (AttachedObject?.Parent is { } parent)
                Layout.MarkStale(parent);
        }
    }

    /// <summary>
    /// Beats the default 0, but an unset size casts no vote, so other elements still decide it.
    /// </summary>
    public int Priority => 1;

    public LayoutSize Measure(Axis axis) => axis == Axis.Horizontal ? Width : Height;

    void Change(ref LayoutSize field, LayoutSize value)
    {
        field = value;
        if (IsActiveAndEnabled)
            Layout.MarkStale(Object);
    }
}
