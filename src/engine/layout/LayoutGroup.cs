namespace Engine;

/// <summary>The base of components that place their object's children.</summary>
public abstract class LayoutGroup : Component, ILayoutElement, ILayoutController
{
    public Edges Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the children gather when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>The children to place, in order.</summary>
    protected List<SceneObject> Members => [.. Object.Children.Where(Layout.TakesPart)];

    public abstract LayoutSize Measure(Axis axis);

    public abstract void Arrange(Axis axis);

    /// <summary>What a child asks for, with nothing unset. A child without a wish keeps the size it has.</summary>
    protected static LayoutSize Wish(SceneObject child, Axis axis)
    {
        var (min, preferred, flexible) = Layout.Measure(child, axis);
        return preferred < 0 && flexible <= 0
            ? LayoutSize.Exactly(child.SizeDelta.Along(axis))
            : new LayoutSize(Math.Max(min, 0), Math.Max(preferred, 0), Math.Max(flexible, 0));
    }

    /// <summary>Places a child so far from the left edge, or down from the top edge.</summary>
    protected static void Place(SceneObject child, Axis axis, float offset, float size)
    {
        child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
        child.SetSize(axis, size);
        var along = axis == Axis.Horizontal ? offset + size * child.Pivot.X : -offset - size * (1 - child.Pivot.Y);
        child.Position = child.Position.With(axis, along);
    }

    /// <summary>The room inside the padding.</summary>
    protected float Room(Axis axis) => Object.Size.Along(axis) - Padding.Along(axis);

    /// <summary>The offset at which content of this size starts, given the padding and the alignment.</summary>
    protected float StartOffset(Axis axis, float contentSize) =>
        axis == Axis.Horizontal
            ? Padding.Left + (Room(axis) - contentSize) * Alignment.X
            : Padding.Top + (Room(axis) - contentSize) * (1 - Alignment.Y);

    protected void Change<T>(ref T field, T value)
    {
        field = value;
        if (IsActiveAndEnabled)
            Layout.MarkStale(Object);
    }
}
