namespace Framework;

/// <summary>Moves, hides and removes objects without upsetting the layout around them.</summary>
public static class SceneObjectExtensions
{
    const int SortingOffset = 50;
    const int DetachedSortOrder = 1000;

    /// <summary>
    /// Moves the object under another, where it keeps its place on screen and stays out of the layout.
    /// </summary>
    /// <param name="overrideSorting">Also draw it above the rest of the new parent's canvas.</param>
    public static void ReparentTo(this SceneObject go, SceneObject newParent, bool overrideSorting = false)
    {
        go.SetParent(newParent, keepWorldPose: true);
        go.GetOrAdd<LayoutElement>().IgnoresLayout = true;
        if (overrideSorting)
            go.SortOrder = IsOnCanvas(newParent) ? newParent.EffectiveSortOrder + SortingOffset : DetachedSortOrder;
    }

    /// <summary>Hides the object at once, and destroys it at the end of the frame.</summary>
    public static void SafeDestroy(this SceneObject go)
    {
        go.Active = false;
        go.Destroy();
    }

    public static void SetVisiblePreserveLayout(this SceneObject go, bool visible) =>
        (go.Alpha, go.IgnoresInput) = (visible ? 1 : 0, !visible);

    static bool IsOnCanvas(SceneObject? target) =>
        target is not null
        && (target.SortOrder is not null || target == App.Current.Scene.Root || IsOnCanvas(target.Parent));
}
