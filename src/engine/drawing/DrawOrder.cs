/*
 * Flattens the scene tree into one list of graphics to paint, each with its inherited matrix,
 * opacity and mask. Visit walks depth first and fills the current canvas's buffer; a node with a
 * sort order opens another for its subtree. Collect then sorts the canvases and joins their
 * buffers. The lists are reused, so a result holds only until the next Collect.
 */
namespace Engine;

/// <summary>A graphic with what it inherits from the objects above it.</summary>
readonly record struct DrawItem(Graphic Graphic, Matrix3x2 ToPixels, float Alpha, Mask? Mask);

/// <summary>Lists the scene's graphics from back to front: canvas by canvas, and within one in tree order.</summary>
sealed class DrawOrder
{
    readonly List<DrawItem> _items = [];
    readonly List<List<DrawItem>> _buffers = [];
    readonly List<(int Order, int Buffer)> _canvases = [];

    public List<DrawItem> Collect(SceneObject root, Matrix3x2 worldToPixels)
    {
        _items.Clear();
        _canvases.Clear();
        Visit(root, worldToPixels, alpha: 1, mask: null, OpenCanvas(0));
        // Tuples compare by order, then by buffer index, so canvases of equal order stay in the
        // sequence they were opened.
        _canvases.Sort();
        foreach (var (_, buffer) in _canvases)
        {
            _items.AddRange(_buffers[buffer]);
            _buffers[buffer].Clear();
        }
        return _items;
    }

    List<DrawItem> OpenCanvas(int order)
    {
        if (_canvases.Count == _buffers.Count)
            _buffers.Add([]);
        _canvases.Add((order, _canvases.Count));
        return _buffers[_canvases.Count - 1];
    }

    void Visit(SceneObject node, Matrix3x2 parentToPixels, float alpha, Mask? mask, List<DrawItem> canvas)
    {
        alpha *= Math.Min(node.Alpha, 1);
        if (alpha <= 0 || node.Scale.X == 0 || node.Scale.Y == 0)
            return;
        // The new canvas drops the mask's clipping but keeps its fade: alpha 1 within a layer of
        // opacity 0.5 becomes 0.5.
        if (node.SortOrder is { } order)
            (canvas, alpha, mask) = (OpenCanvas(order), alpha * (mask?.Opacity ?? 1), null);

        var toPixels = node.LocalToParent * parentToPixels;
        Mask? ownMask = null;
        foreach (var component in node.Components)
        {
            if (!component.IsActiveAndEnabled)
                continue;
            if (component is Graphic graphic && graphic.Opacity() * alpha is > 0 and var opacity)
                canvas.Add(new DrawItem(graphic, toPixels, opacity, mask));
            ownMask ??= component as Mask;
        }
        // After the node's own graphics, which keep the outer mask, and before the children, whose
        // masks read this one's visible area.
        if (ownMask is not null)
            (alpha, mask) = (ownMask.Enter(mask, toPixels, alpha), ownMask);

        foreach (var child in node.ChildSpan)
        {
            if (child.Active)
                Visit(child, toPixels, alpha, mask, canvas);
        }
    }
}
