/*
 * Makes the widgets from which DebugMenuView builds its screen. Rect is the base: it adds a named
 * group to a parent, while Stretch and VerticalList size or arrange the object they are given and
 * add nothing themselves. Text, Button and IntInput take their look from the DebugUiStyle passed
 * in, so the class holds no state and callers must hand the same style along for a uniform look.
 */
namespace Game;

/// <summary>The debug menu's plain widgets. Each is added to its parent as it is made.</summary>
public static class DebugUi
{
    /// <summary>
    /// Handed to each label as MinSize, whatever size the caller asks for.
    /// </summary>
    const float SmallestText = 10;

    public static SceneObject Rect(string name, SceneObject parent) => parent.AddChild(Ui.Group(name));

    public static SceneObject Stretch(SceneObject rect, float padX = 0, float padY = 0) =>
        rect.Fill(Edges.Symmetric(padX, padY));

    public static SceneObject VerticalList(SceneObject rect, float spacing, float pad, bool expandChildW = true) =>
        rect.Arranged(
            new StackLayout(Axis.Vertical)
            {
                Spacing = spacing,
                Padding = pad,
                Alignment = Anchor.Top,
                StretchChildren = expandChildW,
            }
        );

    public static SceneObject Row(SceneObject parent, float height) =>
        parent.AddChild(Ui.Row(6).Height(height).FlexWidth());

    public static ScrollView Scroll(SceneObject parent, Axis axis, Color? background = null)
    {
        var content = axis == Axis.Vertical ? VerticalList(Ui.Group("Content"), 6, 0) : Ui.Row(4).Named("Content");
        var scroll = parent.AddChild(new ScrollView(content, axis) { IsElastic = false });
        return background is { } color ? scroll.Backed(new Box(color)) : scroll;
    }

    public static Label Text(
        SceneObject parent,
        DebugUiStyle style,
        string text,
        float size,
        Vector2 alignment,
        bool isBold = false,
        Color? color = null
    )
    {
        var font = isBold ? style.BoldFont : style.Font;
        var look = new TextStyle(font, size, color ?? style.Text) { Alignment = alignment, MinSize = SmallestText };
        return parent.AddChild(new Label(look, text).Named("Text"));
    }

    public static Button Button(
        SceneObject parent,
        DebugUiStyle style,
        string label,
        Action? onClick,
        float height,
        Color? background = null
    )
    {
        var face = parent.AddChild(
            Ui.Image(style.ButtonSprite).Tinted(background ?? style.Button).Named(label).Height(height).FlexWidth()
        );
        var text = Text(face, style, label, 15, Anchor.Center);
        // Keeps a long title from wrapping, as the button's height is fixed.
        text.Style = text.Style with { MaxLines = 1 };
        Stretch(text, 8, 2);
        // The component goes on the face's own object, next to its image; DebugMenuView.Highlight
        // relies on that when it asks button.Object for the Image.
        return face.Object.Add(new Button(onClick));
    }

    public static SceneObject Panel(SceneObject parent, Color color) => Rect("Panel", parent).Backed(new Box(color, 6));

    public static IntegerInput IntInput(
        SceneObject parent,
        DebugUiStyle style,
        int initial,
        Action<string> onEndEdit,
        float width,
        float height
    )
    {
        var field = Panel(parent, style.Field).Named("Input").Size(width, height);
        var area = Stretch(Rect("TextArea", field), 6, 2).Clipped();
        // Starts empty, since Show writes the initial value below.
        var input = field.Add(new IntegerInput(Text(area, style, "", 15, Anchor.Center).Fill()));
        input.Show(initial);
        // Subscribed only after Show, so that putting in the initial value does not count as an
        // edit.
        input.EditEnded += onEndEdit;
        return input;
    }
}
