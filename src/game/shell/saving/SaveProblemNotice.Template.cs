namespace Game;

public sealed partial class SaveProblemNotice
{
    /// <summary>Above every screen of the presenter and the loading screen, below the platform's banner and sheets.</summary>
    public const int SortOrder = 1_500_000_000;

    const float Width = 186;
    const float Inset = 10;
    const float TextWidth = Width - 2 * Inset;
    const float IconSize = 15;
    const float IconGap = 4;

    enum Spot
    {
        HeaderMiddle,
        BelowHeader,
        AboveStartButton,
        OverJokers,
    }

    static readonly (Vector2 Anchor, float X, float Y)[] Spots =
    [
        // Between a header's coin badge on the left and its settings button on the right.
        (Anchor.Top, 35.5f, -3),
        (Anchor.Top, 0, -58),
        // Over the room: the home page's only band with nothing to press.
        (Anchor.Bottom, 0, 198),
        (Anchor.Bottom, 0, 72),
    ];

    // Bold, for its narrower cuts: the system's words are English in both languages, and the longer for it.
    static readonly TextStyle Line = Lettering.Note with
    {
        Font = Font.Bold,
        Size = 10,
        MinSize = 9,
        LineHeight = 1.1f,
        Color = Palette.Ink,
        Alignment = Anchor.Left,
        MaxLines = 1,
    };

    readonly SceneObject _card;
    readonly Label _reason;
    readonly Label _folder;

    public SaveProblemNotice(Presenter presenter)
    {
        _presenter = presenter;
        var title = Ui.Row(
            IconGap,
            Kit.Icon("alert", IconSize),
            Kit.Text(Lettering.Strong(12) with { Alignment = Anchor.Left }, "save_problem_title")
                .Width(TextWidth - IconSize - IconGap)
        );
        var text = Ui.Column(
                0,
                title,
                Kit.Text(Line with { ElidesMiddle = true }).Width(TextWidth).Into(out _reason),
                Kit.Text(Line with { Color = Palette.InkSoft, ElidesMiddle = true }).Width(TextWidth).Into(out _folder)
            )
            .Width(TextWidth);
        _card = Ui.Row(0, text)
            .Named("Card")
            .Padded(new Edges(Inset, 4, Inset, 6))
            .Backed(Kit.Tile)
            .Shadowed(Palette.Shadow, drop: 3, blur: 4)
            .Width(Width)
            .Faded(0)
            .Hidden();
        this.Named("SaveProblemNotice").Fill().Sorted(SortOrder).Holding(_card);
    }
}
