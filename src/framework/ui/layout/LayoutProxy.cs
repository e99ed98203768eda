using Framework;

/// <summary>Reports the size of its largest child to the layout around it, without arranging the children.</summary>
public sealed class LayoutProxy : Component, ILayoutElement
{
    (LayoutSize Width, LayoutSize Height)? _last;

    public bool ProxyMinWidth { get; init; }
    public bool ProxyMinHeight { get; init; }
    public bool ProxyPreferredWidth { get; init; }
    public bool ProxyPreferredHeight { get; init; }

    /// <summary>Added to the preferred sizes only.</summary>
    public Edges Padding { get; init; }

    public int Priority => 1;

    public LayoutSize Measure(Axis axis)
    {
        var (min, preferred) = (0f, 0f);
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is not { Active: true } child)
                continue;
            var size = Layout.Measure(child, axis);
            (min, preferred) = (Math.Max(min, size.Min), Math.Max(preferred, size.Preferred));
        }
        var (proxyMin, proxyPreferred) =
            axis == Axis.Horizontal ? (ProxyMinWidth, ProxyPreferredWidth) : (ProxyMinHeight, ProxyPreferredHeight);
        return new LayoutSize(
            proxyMin ? min : LayoutSize.Unset,
            proxyPreferred ? preferred + Padding.Along(axis) : LayoutSize.Unset
        );
    }

    public void InvalidateCachedValues() => _last = null;

    public void RefreshLayoutElements()
    {
        InvalidateCachedValues();
        Layout.MarkStale(Object);
    }

    protected override void OnEnable() => RefreshLayoutElements();

    // The layout around no longer asks it, and has to be told so.
    protected override void OnDisable() => RefreshLayoutElements();

    protected override void OnChildrenChanged() => RefreshLayoutElements();

    // A child's change of size stops at this object, which is no layout group, so it has to be looked for.
    protected override void LateUpdate()
    {
        var (width, height) = (Measure(Axis.Horizontal), Measure(Axis.Vertical));
        if (_last is { } last && IsSame(last.Width, width) && IsSame(last.Height, height))
            return;
        _last = (width, height);
        Layout.MarkStale(Object);
    }

    static bool IsSame(LayoutSize a, LayoutSize b) =>
        Approximately.Equal(a.Min, b.Min) && Approximately.Equal(a.Preferred, b.Preferred);
}
