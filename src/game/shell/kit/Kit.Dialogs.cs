namespace Game;

public static partial class Kit
{
    public const float DialogWidth = 320;

    /// <summary>The panel of a dialog.</summary>
    public static readonly Box Panel = new(Palette.Panel.Lighter(0.35f), 26)
    {
        FillBottom = Palette.Panel,
        Rim = (5, Palette.PanelRim),
        Lip = (6, Palette.PanelEdge),
    };

    /// <summary>Dims the screens below, and keeps the pointer from them.</summary>
    public static TimedFadeController Darkener(float fadeSeconds = 0.3f)
    {
        var darkener = new TimedFadeController { Duration = fadeSeconds };
        Ui.Solid(Palette.Darkener).Named("Darkener").Fill().Hittable().With(darkener);
        return darkener;
    }

    /// <summary>A dialog with a title and a close button. Finish the template with <c>.With(this)</c>.</summary>
    public static BaseDialogController Dialog(
        string title,
        out ButtonController closeButton,
        params ReadOnlySpan<SceneObject> content
    ) => Dialog(Body(title), Palette.Sky, closeButton = CloseButton(), content);

    /// <summary>A dialog in general: a ribbon over a panel that is as high as its column of content.</summary>
    /// <param name="title">Takes the ribbon's lettering.</param>
    public static BaseDialogController Dialog(
        Label title,
        Tone tone,
        ButtonController? closeButton,
        params ReadOnlySpan<SceneObject> content
    )
    {
        var panel = Ui.Column(12, content)
            .Padded(new Edges(20, 46, 20, 26))
            .Width(DialogWidth)
            .Backed(Panel)
            .Hittable()
            .Named("Panel");
        panel.AddChild(Ribbon(title, tone, width: 262).Floating().CenteredOn(Anchor.Top, y: -2));
        if (closeButton is not null)
            panel.AddChild(closeButton.Floating().CenteredOn(Anchor.TopRight, -8, -6));
        return new BaseDialogController(panel);
    }

    public static Image Glow(float size) =>
        Ui.Picture("Effects/glow").Size(size).Tinted(Palette.Gold.Face.WithAlpha(0.45f));

    /// <summary>A dialog's picture, on a soft glow.</summary>
    public static SceneObject Illustration(string picture, float height = 140) =>
        Ui.Group("Illustration", Glow(height * 1.5f), Ui.Picture(picture).Fill()).FlexWidth().Height(height);

    /// <summary>One point of an explanation: an icon, and a sentence beside it.</summary>
    public static SceneObject IconLine(string icon, string key) =>
        Ui.Row(10, Icon(icon, 36), Text(Lettering.Body with { Size = 15, Alignment = Anchor.Left }, key).FlexWidth())
            .FlexWidth();
}
