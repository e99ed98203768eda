namespace Game;

public sealed partial class SaveProblemNotice
{
    /// <summary>Above every screen of the presenter and the loading screen, below the platform's banner and sheets.</summary>
    public const int SortOrder = 1_500_000_000;

    const float Width = 186;
    const float TextWidth = Width - 12;

    // Between a header's coin badge on the left and its settings button on the right.
    const float HeaderMiddle = 35.5f;
    const float HeaderTop = 4;

    const float AboveStartButton = 198;

    // Bold, for its narrower cuts: the system's words are English in both languages, and the longer for it.
    static readonly TextStyle Line = Lettering.Note with
    {
        Font = Font.Bold,
        Size = 10,
        MinSize = 9,
        LineHeight = 1.15f,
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
        var text = Ui.Column(
                0,
                Kit.Text(Lettering.Strong(12) with { Alignment = Anchor.Left }, "save_problem_title").Width(TextWidth),
                Kit.Text(Line).Width(TextWidth).Into(out _reason),
                Kit.Text(Line with { Color = Palette.InkSoft, ElidesMiddle = true }).Width(TextWidth).Into(out _folder)
            )
            .Width(TextWidth);
        _card = Ui.Row(0, text)
            .Named("Card")
            .Padded(new Edges(6, 4, 6, 6))
            .Backed(Kit.Tile)
            .Shadowed(Palette.Shadow, drop: 3, blur: 4)
            .Width(Width)
            .Faded(0)
            .Hidden();
        this.Named("SaveProblemNotice").Fill().Sorted(SortOrder).Holding(_card);
    }
}
