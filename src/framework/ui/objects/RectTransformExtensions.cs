namespace Framework;

/// <summary>
/// Places an object by where things are on screen. Screen positions are in pixels, from the bottom left.
/// </summary>
public static class RectTransformExtensions
{
    public static SceneObject GetRootCanvas(this INode rt) =>
        App.Current.Scene.Root is var root && rt.Object.IsWithin(root)
            ? root
            : throw new InvalidOperationException($"{rt.Object.Name} has no parent canvas.");

    public static SceneObject GetParentRectTransform(this INode rt) =>
        rt.Object.Parent ?? throw new InvalidOperationException($"{rt.Object.Name} has no parent rectangle.");

    public static Vector2 GetScreenPosition(this INode rt) => rt.Object.WorldPosition * Screen.Scale;

    /// <summary>The point under a screen position, in the parent's local space.</summary>
    public static Vector2 GetScreenPosition(this INode rt, Vector2 screenPosition) =>
        rt.GetParentRectTransform().ToLocal(screenPosition / Screen.Scale);

    public static void SetScreenPosition(this INode rt, Vector2 screenPosition) =>
        rt.Object.LocalPosition = rt.GetScreenPosition(screenPosition);

    public static void MatchPosition(this INode rt, INode source) =>
        MoveTo(rt.Object, AreaOf(source, rt), source.Object.Pivot);

    public static void MatchSize(this INode rt, INode source) => Resize(rt.Object, AreaOf(source, rt));

    /// <summary>Moves and resizes the object so that it covers the source on screen.</summary>
    public static void MatchRect(this INode rt, INode source)
    {
        var area = AreaOf(source, rt);
        MoveTo(rt.Object, area, source.Object.Pivot);
        Resize(rt.Object, area);
    }

    /// <summary>Where the source is once laid out, in the space of the other object's parent.</summary>
    static Rect AreaOf(INode source, INode rt)
    {
        Layout.UpdateNow();
        var (parent, bounds) = (rt.GetParentRectTransform(), source.Object.Bounds);
        return Rect.Between(
            parent.ToLocal(source.Object.ToWorld(bounds.Min)),
            parent.ToLocal(source.Object.ToWorld(bounds.Max))
        );
    }

    static void MoveTo(SceneObject target, Rect area, Vector2 pivot)
    {
        target.AnchorMin = target.AnchorMax = Anchor.Center;
        target.Pivot = pivot;
        target.LocalPosition = area.PointAt(pivot);
    }

    static void Resize(SceneObject target, Rect area)
    {
        target.SetSize(Axis.Horizontal, area.Width);
        target.SetSize(Axis.Vertical, area.Height);
    }
}
