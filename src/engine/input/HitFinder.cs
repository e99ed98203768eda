namespace Engine;

/// <summary>Finds what a pointer would hit, in the order things are drawn.</summary>
public static class HitFinder
{
    /// <summary>The topmost hit target at a point of the canvas.</summary>
    public static SceneObject? TopmostAt(Vector2 point)
    {
        var best = new Hit(null, int.MinValue, 0);
        var canvases = 0;
        if (Screen.Bounds.Contains(point))
            Visit(App.Current.Scene.Root, point, new Hit(null, 0, 0), isMasked: false, ref canvases, ref best);
        return best.Target;
    }

    /// <summary>Whether a press on the middle of an object would reach it, and not whatever covers it.</summary>
    public static bool IsReachable(SceneObject target) =>
        target.IsActiveInScene
        && TopmostAt(target.WorldBounds.Center) is { } hit
        && (hit.IsWithin(target) || target.IsWithin(hit));

    /// <summary>The object drawn on top of all others that have a live component of a type.</summary>
    public static SceneObject? TopmostWith<T>()
        where T : class
    {
        var best = new Hit(null, int.MinValue, 0);
        var canvases = 0;
        VisitAll<T>(App.Current.Scene.Root, new Hit(null, 0, 0), ref canvases, ref best);
        return best.Target;
    }

    static void VisitAll<T>(SceneObject node, Hit canvas, ref int canvases, ref Hit best)
        where T : class
    {
        if (!node.Active || node.IsDoomed)
            return;
        if (node.SortOrder is { } order)
            canvas = new Hit(null, order, ++canvases);
        if (node.Has<T>() && (canvas.Order, canvas.Canvas).CompareTo((best.Order, best.Canvas)) >= 0)
            best = canvas with { Target = node };
        foreach (var child in node.ChildSpan)
            VisitAll<T>(child, canvas, ref canvases, ref best);
    }

    static void Visit(
        SceneObject node,
        Vector2 pointInParent,
        Hit canvas,
        bool isMasked,
        ref int canvases,
        ref Hit best
    )
    {
        if (
            !node.Active
            || node.IgnoresInput
            || node.IsDoomed
            || !Matrix3x2.Invert(node.LocalToParent, out var toLocal)
        )
            return;
        if (node.SortOrder is { } order)
            (canvas, isMasked) = (new Hit(null, order, ++canvases), false);

        var point = Vector2.Transform(pointInParent, toLocal);
        var isInside = node.Bounds.Contains(point);
        if (
            node.IsHitTarget
            && isInside
            && !isMasked
            && (canvas.Order, canvas.Canvas).CompareTo((best.Order, best.Canvas)) >= 0
        )
            best = canvas with { Target = node };

        isMasked |= !isInside && node.Has<Mask>();
        foreach (var child in node.ChildSpan)
            Visit(child, point, canvas, isMasked, ref canvases, ref best);
    }

    readonly record struct Hit(SceneObject? Target, int Order, int Canvas);
}
