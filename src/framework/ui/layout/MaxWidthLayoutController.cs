namespace Framework;

/// <summary>Caps the width that anchors or a layout group give its object.</summary>
public sealed class MaxWidthLayoutController : Component, ILayoutController
{
    /// <summary>No cap when it is not positive.</summary>
    public float MaxWidth { get; init; } = 360;

    public void Arrange(Axis axis)
    {
        if (axis == Axis.Horizontal && MaxWidth > 0 && Object.Size.X > MaxWidth)
            Object.SetSize(axis, MaxWidth);
    }
}
