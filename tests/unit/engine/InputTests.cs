/*
 * Checks input from the outside: which object a point hits, and how buttons, lists, drags and
 * number fields respond to it. The tests show a small scene in a TestApp, act on it through the
 * app's taps, drags, wheel and typing, and read the result from the components. DragProbe records
 * how drags end and also serves the pointer tests.
 */
namespace Tablorn.UnitTests;

public sealed class InputTests
{
    static readonly Vector2 Middle = Screen.Size / 2;

    [Fact]
    public void The_hit_follows_sort_order_masks_and_ignored_subtrees()
    {
        using var app = new TestApp();
        var lifted = Target("Lifted").Sorted(5);
        var clipped = Target("Clipped");
        var cover = Target("Cover");
        app.Show(Ui.Group("Window", lifted, clipped).Size(10).Clipped());
        app.Show(cover);
        // Targets reach 50 units from the middle and the window only 5, so this point is inside
        // the targets but outside the window's mask.
        var beside = Middle + new Vector2(30, 0);

        // The steps build on each other: sorted, Lifted escapes the mask and lies on top;
        // unsorted, it is cut off and Cover is hit; with Cover ignored, nothing is left here.
        Assert.Same(lifted, HitFinder.TopmostAt(beside));
        lifted.SortOrder = null;
        Assert.Same(cover, HitFinder.TopmostAt(beside));
        cover.IgnoresInput = true;
        Assert.Null(HitFinder.TopmostAt(beside));
        Assert.Same(clipped, HitFinder.TopmostAt(Middle));

        static SceneObject Target(string name) => Ui.Group(name).Size(100).Hittable();
    }

    [Fact]
    public void A_button_in_a_list_clicks_unless_the_list_takes_the_drag()
    {
        using var app = new TestApp();
        var clicks = 0;
        var button = Ui.Group("Row").Height(900).With(new Button(() => clicks++));
        var list = app.Show(new ScrollView(Ui.Column(0, button).Stretching()).Size(200, 300));

        app.TapAt(Middle);
        app.Drag(Middle, Middle + new Vector2(0, 100));
        // The drag adds no click, and the alpha of 1 shows that the button no longer looks
        // pressed.
        Assert.Equal((1, 1), (clicks, button.Alpha));

        var released = list.Content.Position.Y;
        app.Wait(3);
        // The list glides on after the release, but not past 600, the row's 900 less the list's
        // 300.
        Assert.InRange(list.Content.Position.Y, released + 50, 600);

        app.Wheel(Middle, 50);
        app.Wait(1);
        Assert.Equal(1, list.NormalizedPosition);
        app.Drag(Middle, Middle - new Vector2(0, 100));
        app.Wait(1);
        // The list stood at this end already, so it has to come back after being pulled beyond it.
        Assert.Equal(1, list.NormalizedPosition);
    }

    [Fact]
    public void Losing_focus_ends_a_drag_as_cancelled()
    {
        using var app = new TestApp();
        var dragged = app.Show(new DragProbe().Size(100).Hittable());

        app.Drag(Middle, Middle + new Vector2(20, 0), release: false);
        app.SetFocus(false);
        app.Release(Middle);

        // The release that follows the loss of focus must not report a second end.
        Assert.True(Assert.Single(dragged.Ends).IsCancelled);
    }

    [Fact]
    public void An_integer_field_takes_digits_and_reports_when_the_edit_ends()
    {
        using var app = new TestApp();
        var label = Ui.Text(new(Font.Bold, 14, Color.Black), "5");
        var field = app.Show(new IntegerInput(label).Size(80, 30).Holding(label));
        string? typed = null;
        field.EditEnded += text => typed = text;

        app.Tap(field);
        Assert.True(app.Host.TakesText);
        app.Type("-1x2-");

        // The typing replaces the 5, drops the x and takes a minus only at the front. The typed
        // text is null unless EditEnded was raised.
        Assert.Equal(("-12", "-12", false), (typed, label.Text, app.Host.TakesText));
    }

    internal sealed class DragProbe : Component, IDragHandler
    {
        public List<PointerEvent> Ends { get; } = [];

        public void OnBeginDrag(PointerEvent pointer) { }

        public void OnDrag(PointerEvent pointer) { }

        public void OnEndDrag(PointerEvent pointer) => Ends.Add(pointer);
    }
}
