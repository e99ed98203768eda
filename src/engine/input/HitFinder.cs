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
