namespace Engine;

/// <summary>
/// Gives its object its preferred size, except along an axis that anchors or a group around it decide.
/// </summary>
public sealed class ContentFitter : Component, ILayoutController
{
    public void Arrange(Axis axis)
    {
        if (Object.IsStretched(axis) || Layout.IsArrangedByParent(Object))
            return;
        if (Layout.Measure(Object, axis).Preferred is >= 0 and var size)
            Object.SetSize(axis, size);
    }
}
