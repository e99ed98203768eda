namespace Operational;

/// <summary>
/// Scales its object down when its layout element is taller than what the siblings leave of the parent.
/// </summary>
public sealed class LayoutObjectScaleContain : Component, ILayoutController
{
    const float MinScale = 0.01f;

    public float CurrentScaleFactor { get; private set; } = 1;

    public void Arrange(Axis axis)
    {
        if (axis == Axis.Vertical && Object.Parent is { } parent)
            LayoutSubviews(parent);
    }

    static float LayoutHeight(SceneObject target) =>
        target.Get<LayoutElement>()?.Height is { } height
            ? Math.Max(height.Min > 0 ? height.Min : height.Preferred, 0)
            : 0;

    void LayoutSubviews(SceneObject parent)
    {
        var own = LayoutHeight(Object);
        var available = parent.Size.Y - parent.Children.Where(child => child != Object).Sum(LayoutHeight);
        CurrentScaleFactor = available >= own ? 1 : Math.Max(available / own, MinScale);
        Object.Scale = new Vector2(CurrentScaleFactor);
    }
}
