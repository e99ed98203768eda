namespace Engine;

/// <summary>
/// The words that templates are written in. Everything starts centred in its parent; rows, columns and texts hug their
/// content unless they are given a size or stretched.
/// </summary>
public static class Ui
{
    /// <summary>A bare object, of no size until it is given one.</summary>
    public static SceneObject Group(string name, params ReadOnlySpan<SceneObject> children) =>
        new SceneObject(name).Holding(children);

    public static SceneObject Row(float spacing, params ReadOnlySpan<SceneObject> children) =>
        Group("Row", children).Arranged(new StackLayout(Axis.Horizontal) { Spacing = spacing });

    public static SceneObject Column(float spacing, params ReadOnlySpan<SceneObject> children) =>
        Group("Column", children).Arranged(new StackLayout(Axis.Vertical) { Spacing = spacing });

    /// <summary>Fixed room in a row or a column.</summary>
    public static SceneObject Space(float size) => new SceneObject("Space").Size(size);

    /// <summary>Takes up the spare room in a row or a column.</summary>
    public static SceneObject Spring() => new SceneObject("Spring").FlexWidth().FlexHeight();

    /// <summary>A shipped picture, at the size it was drawn for and named after its file.</summary>
    public static Image Picture(string name) => Image(Resources.Picture(name)).Named(Path.GetFileName(name));

    public static Image Image(Picture? picture = null)
    {
        var image = new Image(picture);
        image.Object.SizeDelta = picture?.Size ?? Vector2.Zero;
        return image;
    }

    public static Image Solid(Color color) => Image(Engine.Picture.Solid).Tinted(color);

    public static Label Text(TextStyle style, string text = "") => new Label(style, text).With(new ContentFitter());
}
