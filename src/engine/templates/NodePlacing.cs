namespace Engine;

/// <summary>Where a node is and how large. Each word returns the node; x runs right and y up.</summary>
public static class NodePlacing
{
    extension<T>(T node)
        where T : INode
    {
        public T Size(float side) => node.Size(side, side);

        public T Size(float width, float height) => node.Width(width).Height(height);

        public T Width(float width) =>
            node.Changed(target =>
            {
                target.SetSize(Axis.Horizontal, width);
                target.GetOrAdd<LayoutElement>().Width = LayoutSize.Exactly(width);
            });

        public T Height(float height) =>
            node.Changed(target =>
            {
                target.SetSize(Axis.Vertical, height);
                target.GetOrAdd<LayoutElement>().Height = LayoutSize.Exactly(height);
            });

        /// <summary>In a row, takes a share of the width that the others leave; in a column, the whole width.</summary>
        public T FlexWidth(float share = 1) =>
            node.Changed(target => target.GetOrAdd<LayoutElement>().Width = new(0, 0, share));

        /// <summary>
        /// In a column, takes a share of the height that the others leave; in a row, the whole height.
        /// </summary>
        public T FlexHeight(float share = 1) =>
            node.Changed(target => target.GetOrAdd<LayoutElement>().Height = new(0, 0, share));

        /// <summary>So far from the parent's centre.</summary>
        public T At(float x, float y) => node.Changed(target => target.Position = new Vector2(x, y));

        /// <summary>Inside the parent, against that edge or corner, and then moved by so much.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => node.CenteredOn(anchor, x, y).Pivoted(anchor);

        /// <summary>With its centre on that point of the parent, and then moved by so much.</summary>
        public T CenteredOn(Vector2 anchor, float x = 0, float y = 0) =>
            node.Changed(target => target.AnchorMin = target.AnchorMax = anchor).At(x, y);

        public T Pivoted(Vector2 pivot) => node.Changed(target => target.Pivot = pivot);

        /// <summary>Covers the parent, less a margin.</summary>
        public T Fill(Edges margin = default) =>
            node.Changed(target =>
            {
                (target.AnchorMin, target.AnchorMax) = (Vector2.Zero, Vector2.One);
                target.SetOffsets(new Vector2(margin.Left, margin.Bottom), -new Vector2(margin.Right, margin.Top));
            });

        /// <summary>Spans the parent's width, less a margin at each side. Its height and vertical place stay.</summary>
        public T FillWidth(float margin = 0) =>
            node.Changed(target =>
            {
                (target.AnchorMin, target.AnchorMax) = (
                    target.AnchorMin with
                    {
                        X = 0,
                    },
                    target.AnchorMax with
                    {
                        X = 1,
                    }
                );
                target.SetOffsets(target.OffsetMin with { X = margin }, target.OffsetMax with { X = -margin });
            });

        /// <summary>Stays out of the row or column around it, to be placed by its anchors.</summary>
        public T Floating() => node.Changed(target => target.GetOrAdd<LayoutElement>().IgnoresLayout = true);

        /// <summary>Lays the node's children out, and has it hug them.</summary>
        public T Arranged(LayoutGroup layout) => node.With(layout).With(new ContentFitter());

        public T Padded(Edges padding) => node.Changed(target => GroupOf<LayoutGroup>(target).Padding = padding);

        /// <summary>A row's or column's children fill its breadth, unless they were given an exact size.</summary>
        public T Stretching() => node.Changed(target => GroupOf<StackLayout>(target).StretchChildren = true);
    }

    static TGroup GroupOf<TGroup>(SceneObject target)
        where TGroup : LayoutGroup =>
        target.Get<TGroup>() ?? throw new InvalidOperationException($"{target} has no {typeof(TGroup).Name}.");
}
