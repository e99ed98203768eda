namespace Game;

/// <summary>
/// The pieces that screens share. Wherever one takes a <c>key</c>, its label follows that text through changes of
/// language; without one the label starts empty, for the screen to fill.
/// </summary>
public static partial class Kit
{
    /// <summary>A light card on a panel or a page.</summary>
    public static readonly Box Tile = new(Palette.Paper, 16)
    {
        Rim = (1.5f, Palette.PanelRim),
        Lip = (3, Palette.PanelRim),
    };

    /// <summary>A recess in a panel.</summary>
    public static readonly Box Recess = new(Palette.Well, 16) { Rim = (1.5f, Palette.PanelRim.WithAlpha(0.55f)) };

    /// <summary>The dark capsule behind a number or a time that lies on a picture.</summary>
    public static readonly Box Capsule = new(Palette.Night.WithAlpha(0.72f), Box.Round)
    {
        Rim = (1.5f, Color.White.WithAlpha(0.28f)),
    };

    public static Label Text(TextStyle style, string? key = null)
    {
        var label = Ui.Text(style);
        if (key is not null)
            label.SetLocalizedText(new LocalizedString(key));
        return label;
    }

    public static Label Body(string? key = null) => Text(Lettering.Body, key);

    public static Label Note(string? key = null) => Text(Lettering.Note, key);

    public static Label Outlined(float size, string? key = null, Tone? on = null) =>
        Text(Lettering.Outlined(size, on), key);

    /// <summary>A picture from the folder "Icons".</summary>
    public static Image Icon(string name, float size) => Ui.Picture($"Icons/{name}").Size(size);

    /// <summary>A white shape from the folder "Glyphs", with a drop to match the lettering on that tone.</summary>
    public static Image Glyph(string name, float size, Tone? on = null)
    {
        var glyph = Ui.Picture($"Glyphs/{name}").Size(size);
        return on is null ? glyph : glyph.Shadowed(on.Deep, drop: 1.5f, blur: 0.3f);
    }

    /// <summary>A column of content in a recess.</summary>
    public static SceneObject Well(params ReadOnlySpan<SceneObject> content) =>
        Ui.Column(6, content).Padded(12).Backed(Recess).FlexWidth().Named("Well");

    /// <summary>A sentence on a tile, for where the darkened screen behind it is too busy to write on.</summary>
    public static SceneObject Notice(string key) =>
        Ui.Column(0, Text(Lettering.Body with { Font = Font.Bold }, key).Width(240))
            .Padded(new Edges(14, 10, 14, 13))
            .Backed(Tile);

    /// <summary>A banner with folded ends, carrying a title.</summary>
    public static SceneObject Ribbon(Label title, Tone tone, float width = 280, float height = 58)
    {
        title.Style = Lettering.Outlined(MathF.Round(height * 0.4f), tone);
        var margin = height * RibbonPicture.TailWidth + 8;
        return Ui.Group(
                "Ribbon",
                title.Named("Title").Fill(new Edges(margin, 0, margin, height * RibbonPicture.TailDrop + 5))
            )
            .Size(width, height)
            .Backed(new RibbonPicture(tone));
    }

    /// <summary>Gives the ribbon that carries this title another tone.</summary>
    public static void RecolorRibbon(Label title, Tone tone)
    {
        title.Style = Lettering.Outlined(title.Style.Size, tone);
        title.Object.Parent!.Get<Image>()!.Picture = new RibbonPicture(tone);
    }

    /// <summary>A clock and the time that is left.</summary>
    public static SceneObject Countdown(out Label time) =>
        Ui.Row(4, Icon("clock", 20), Outlined(13).Into(out time))
            .Padded(new Edges(5, 3, 11, 3))
            .Backed(Capsule)
            .Named("Countdown");

    /// <summary>A sunburst that turns slowly, to stand behind something precious.</summary>
    public static SceneObject Rays(float size, Color? color = null)
    {
        var rays = Ui.Picture("Effects/rays").Size(size).Tinted(color ?? Palette.Gold.Face.Lighter(0.3f));
        rays.Object.Add(new Animator())
            .State("Turn", seconds: 30)
            .Rotate(rays, (0, 0), (1, -360, Ease.Linear))
            .Loop()
            .AsDefault();
        return rays;
    }
}
