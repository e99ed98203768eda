/*
 * Checks the components that size, scale and place objects, by comparing the resulting rectangles
 * with sums worked out by hand. The tests build a small tree from Box and Wishing, add the
 * component, show the tree and read sizes, scales or world bounds. Screen.Scale and
 * Screen.UnsafeEdges act as input for the safe area tests. A change made to a layout element or
 * proxy after showing is followed by Step, so that the layout runs before it is measured.
 */
using Framework;
using Operational;

namespace Tablorn.UnitTests;

public sealed class LayoutComponentTests
{
    /// <summary>
    /// Unsafe edges are in pixels and are divided by the scale of 2, so a covered bottom of 30
    /// becomes 15. The 16 applies where the bottom is not covered at all and is no lower limit, as
    /// 15 is accepted. The banner's 50 is already in units and wins when it is larger.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 16)]
    [InlineData(30, 0, 15)]
    [InlineData(30, 50, 50)]
    public void A_stretched_panel_keeps_clear_of_the_edges_and_the_banner(float covered, float banner, float bottom)
    {
        using var app = new TestApp();
        var panel = new SceneObject("Panel") { AnchorMin = Anchor.BottomLeft, AnchorMax = Anchor.TopRight };
        var safeArea = app.Show(panel.Add(new SafeAreaController { RightEdge = false }));

        Screen.Scale = 2;
        Screen.UnsafeEdges = new Edges(Left: 10, Top: 40, Right: 10, Bottom: covered);
        safeArea.MinBottomInset = banner;

        // No right inset is expected, because RightEdge is off although 10 pixels are covered
        // there.
        Assert.Equal(Screen.Bounds.Inset(new Edges(Left: 5, Top: 20, Bottom: bottom)), panel.WorldBounds);
        Assert.Equal("Stretch", safeArea.DetectedMode);
    }

    [Fact]
    public void A_bar_on_an_edge_grows_inward_and_is_restored_when_disabled()
    {
        using var app = new TestApp();
        Screen.UnsafeEdges = new Edges(Left: 8, Top: 40);
        var bar = new SceneObject("Bar") { AnchorMin = Anchor.BottomLeft, AnchorMax = Anchor.BottomRight };
        bar.SetOffsets(Vector2.Zero, new Vector2(0, 60));
        var safeArea = app.Show(bar.Add(new SafeAreaController()));
        // The bar keeps its lower edge at 0 and grows from 60 to 76 by the bottom inset of 16. The
        // left and top edges do not affect it.
        Assert.Equal((new Rect(0, 0, 360, 76), "Edge (Bottom)"), (bar.WorldBounds, safeArea.DetectedMode));

        safeArea.Enabled = false;
        Screen.Scale = 3;
        Assert.Equal(new Rect(0, 0, 360, 60), bar.WorldBounds);

        // The height set while disabled becomes the new base on enabling, giving 100 + 16. Adding
        // to the remembered 60 would give 76.
        bar.OffsetMax = new Vector2(0, 100);
        safeArea.Enabled = true;
        Assert.Equal(new Rect(0, 0, 360, 116), bar.WorldBounds);
    }

    /// <summary>
    /// The content wants 400 by 800 in a column of 300 by 1000. With no sibling the width decides:
    /// 300 / 400 = 0.75, unless MinScale is higher. A sibling of 600 leaves 400 of height, so 400 /
    /// 800 = 0.5 decides.
    /// </summary>
    [Theory]
    [InlineData(0, 0.1f, 0.75f)]
    [InlineData(0, 0.8f, 0.8f)]
    [InlineData(600, 0.1f, 0.5f)]
    public void Content_is_scaled_to_the_room_that_its_siblings_leave(float sibling, float minScale, float scale)
    {
        using var app = new TestApp();
        var column = Box(300, 1000);
        column.Add(new StackLayout(Axis.Vertical));
        column.AddChild(Wishing(100, sibling));
        var content = column.AddChild(new SceneObject("Content"));
        content.AddChild(Wishing(400, 500));
        content.AddChild(Wishing(200, 300));
        content.Add(new LayoutScaleToFitController { BoundingParent = column, MinScale = minScale });

        app.Show(column);

        Assert.Equal((new Vector2(400, 800), new Vector2(scale)), (content.Size, content.Scale));
        // The scaled content must touch its sibling's lower edge, so the stack has to reckon with
        // the scaled height and not with 800.
        Assert.Equal(column.Children[0].WorldBounds.Min.Y, content.WorldBounds.Max.Y, 0.01);
        // The scale depends on the layout and the layout on the scale. Idle time above zero shows
        // that the two have settled.
        Assert.True(app.App.IdleSeconds(pictureChanged: false) > 0);
    }

    /// <summary>
    /// The parent is 300 high and the object 200. A sibling of 50 leaves 250, yet the object is not
    /// enlarged; one of 250 leaves 50, hence 0.25. One of 400 leaves less than nothing, and the
    /// scale stops at 0.01.
    /// </summary>
    [Theory]
    [InlineData(50, 1)]
    [InlineData(250, 0.25f)]
    [InlineData(400, 0.01f)]
    public void A_contained_object_shrinks_but_never_to_nothing(float sibling, float scale)
    {
        using var app = new TestApp();
        var parent = Box(100, 300);
        parent.AddChild(Wishing(100, sibling));
        var contained = parent.AddChild(Wishing(100, 200)).Add(new LayoutObjectScaleContain());

        app.Show(parent);

        Assert.Equal(new Vector2(scale), contained.Object.Scale);
    }

    [Theory]
    [InlineData(300, 300)]
    [InlineData(500, 360)]
    public void A_width_is_capped(float width, float capped)
    {
        using var app = new TestApp();

        Assert.Equal(capped, app.Show(Box(width, 10).Add(new MaxWidthLayoutController())).Object.Size.X);
    }

    [Fact]
    public void A_proxy_keeps_the_layout_around_it_told_of_its_largest_child_while_enabled()
    {
        using var app = new TestApp();
        var column = Box(300, 300).Add(new StackLayout(Axis.Vertical)).Object;
        var proxy = column.AddChild(Wishing(70, 30).Add(new LayoutProxy { ProxyPreferredHeight = true, Padding = 5 }));
        var child = proxy.Object.AddChild(Wishing(10, 20));
        proxy.Object.AddChild(Wishing(10, 40));
        app.Show(column);
        // The height is that of the tallest child plus the padding on both sides, 40 + 2 * 5, and
        // not the sum of the children. The width stays at the proxy's own 70, since only the
        // height is proxied.
        Assert.Equal(new Vector2(70, 50), proxy.Object.Size);

        child.Get<LayoutElement>()!.Height = LayoutSize.Exactly(90);
        app.Step();
        Assert.Equal(new Vector2(70, 100), proxy.Object.Size);

        proxy.Enabled = false;
        app.Step();
        Assert.Equal(new Vector2(70, 30), proxy.Object.Size);
    }

    [Fact]
    public void Children_wrap_into_aligned_lines()
    {
        using var app = new TestApp();
        var group = Box(250, 200);
        group.Add(
            new WrapLayoutGroup
            {
                SpacingX = 10,
                SpacingY = 4,
                Alignment = Anchor.TopRight,
            }
        );
        // This child must take no room: at 999 by 999 it would upset each position below.
        group.AddChild(Box(999, 999)).Add(new IgnoreSafeArea());
        SceneObject[] children = [Box(100, 20), Wishing(100, 30), Box(100, 20), Box(300, 20)];
        foreach (var child in children)
            group.AddChild(child);

        app.Show(group);

        var topLeft = group.WorldBounds.PointAt(Anchor.TopLeft);
        // The first line is 100 + 10 + 100 = 210 wide and so starts at 250 - 210 = 40. The next
        // line begins below its taller child, at 30 + 4. The last child is wider than the group,
        // gets a line of its own and sticks out on the left by 50.
        Assert.Equal(
            [new(40, 0), new(150, 0), new(150, -34), new Vector2(-50, -58)],
            children.Select(child => child.WorldBounds.PointAt(Anchor.TopLeft) - topLeft)
        );
        // Three line heights and two gaps: 30 + 4 + 20 + 4 + 20.
        Assert.Equal(78, Layout.Measure(group, Axis.Vertical).Preferred);
    }

    /// <summary>
    /// Has a rectangle but no LayoutElement, unlike the objects from Wishing, which state their
    /// size to the layout.
    /// </summary>
    static SceneObject Box(float width, float height) => new("Box") { SizeDelta = new Vector2(width, height) };

    /// <summary>
    /// Relies on the implicit conversion from LayoutElement to SceneObject.
    /// </summary>
    static SceneObject Wishing(float width, float height) =>
        new LayoutElement { Width = LayoutSize.Exactly(width), Height = LayoutSize.Exactly(height) };
}
