namespace Engine;

/// <summary>
/// The layout passes. Widths are settled for a whole group, parents before children, and then heights, so that the
/// height of a text can depend on its width.
/// </summary>
public static class Layout
{
    // A layout that resizes what it depends on must not hold the frame.
    const int MaxRounds = 8;

    static readonly AppLocal<SceneObject?> Arranging = new();

    /// <summary>Has the group that the object belongs to laid out again before the next picture.</summary>
    public static void MarkStale(SceneObject target)
    {
        while (IsArrangedByParent(target))
            target = target.Parent!;
        if (!target.IsActiveInScene || !target.Has<ILayoutController>())
            return;
        var stale = App.Current.Scene.StaleLayouts;
        if (!stale.Contains(target))
            stale.Add(target);
    }

    /// <summary>Brings every layout up to date now, for code that is about to read sizes or places.</summary>
    public static void UpdateNow()
    {
        var stale = App.Current.Scene.StaleLayouts;
        if (stale.Count == 0 || Arranging.Value is not null)
            return;
        for (var round = 0; round < MaxRounds && stale.Count > 0; round++)
        {
            var roots = stale.ToArray();
            stale.Clear();
            foreach (var root in roots)
                Log.Guard(Rebuild, root);
        }
        Arranging.Value = null;
    }

    /// <summary>The sizes that the object's layout elements ask for; of each, the highest priority decides.</summary>
    public static LayoutSize Measure(SceneObject target, Axis axis)
    {
        Vote min = Vote.None,
            preferred = Vote.None,
            flexible = Vote.None;
        foreach (var component in target.Components)
        {
            if (!component.Enabled || component is not ILayoutElement element)
                continue;
            var size = element.Measure(axis);
            min = min.Or(size.Min, element.Priority);
            preferred = preferred.Or(size.Preferred, element.Priority);
            flexible = flexible.Or(size.Flexible, element.Priority);
        }
        return new LayoutSize(min.Value, Math.Max(min.Value, preferred.Value), flexible.Value);
    }

    /// <summary>Whether a layout group around the object would place it.</summary>
    public static bool TakesPart(SceneObject child)
    {
        foreach (var component in child.Components)
        {
            if (component.Enabled && component is ILayoutIgnorer { IgnoresLayout: true })
                return false;
        }
        return child.Active;
    }

    internal static bool IsArrangedByParent(SceneObject target) =>
        target.Parent?.Has<LayoutGroup>() == true && TakesPart(target);

    internal static void NoteResized(SceneObject target)
    {
        // The pass under way is about to reach whatever it resizes within its own group.
        var root = target;
        while (root != Arranging.Value && IsArrangedByParent(root))
            root = root.Parent!;
        if (root != Arranging.Value)
            MarkStale(root);
    }

    static void Rebuild(SceneObject root)
    {
        Arranging.Value = root;
        Arrange(root, Axis.Horizontal);
        Arrange(root, Axis.Vertical);
    }

    static void Arrange(SceneObject target, Axis axis)
    {
        // An object takes its own size before its children are fitted into it.
        foreach (var component in target.Components)
        {
            if (component is ILayoutController controller and not LayoutGroup && component.IsActiveAndEnabled)
                controller.Arrange(axis);
        }
        if (target.GetLive<LayoutGroup>() is not { } group)
            return;
        group.Arrange(axis);
        foreach (var child in target.ChildSpan)
        {
            if (TakesPart(child))
                Arrange(child, axis);
        }
    }

    readonly record struct Vote(float Value, int Priority)
    {
        public static readonly Vote None = new(LayoutSize.Unset, int.MinValue);

        public Vote Or(float value, int priority) =>
            value >= 0 && (priority > Priority || (priority == Priority && value > Value))
                ? new(value, priority)
                : this;
    }
}
