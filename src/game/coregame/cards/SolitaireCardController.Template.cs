/*
 * Builds the card's scene objects once, in the constructor, with every possible face stacked in
 * the same place. ApplyAppearance later fills the labels and icons through the lists kept here and
 * switches on the few layers that suit the card. The faces sit in a wrapper inside a lift group,
 * and the event token stands beside that group. The animator's states are declared last, because
 * they refer to the finished parts.
 */
namespace Game.Solitaire;

public sealed partial class SolitaireCardController
{
    /// <summary>
    /// The slot markings use this too, so that their corners match those of the card lying on them.
    /// </summary>
    public const float CornerRadius = 7;

    /// <summary>The size of the template, which is that of the smaller cards.</summary>
    public static readonly Vector2 NativeSize = new(62, 93);

    /// <summary>
    /// The card is 62 wide, so this leaves 2.5 on either side. CardLabel first tries 5 less, which
    /// is 52, and takes the full 57 if the text overflows.
    /// </summary>
    const float LineWidth = 57;
    /// <summary>
    /// For text turned on its side, which runs along the card's height of 93 and so has 2 to spare
    /// at either end.
    /// </summary>
    const float EdgeLineWidth = 89;

    // The middles of the strips that show of a covered card, on large cards as well as on small ones.
    const float TopStrip = 37.2f;
    const float RightStrip = 23;

    static readonly Box EmptyFrame = new(Color.Clear, CornerRadius) { Rim = (1.6f, Palette.Gold.Lip) };
    /// <summary>
    /// Takes the place of EmptyFrame once the foundation has collected at least one card.
    /// </summary>
    static readonly PictureStack FilledFrame = new([
        new Box(Color.Clear, CornerRadius) { Rim = (2.4f, Palette.Gold.Face) },
        new Box(Color.Clear, CornerRadius) { Rim = (0.9f, Palette.Gold.Lip) },
    ]);

    readonly SceneObject _cardWrapper;
    readonly SceneObject _dropShadow;
    readonly SceneObject _normalCard;
    readonly SceneObject _normalCardRight;
    readonly SceneObject _normalCardTop;
    readonly SceneObject _imageCardFront;
    readonly SceneObject _imageCardFrontRight;
    readonly SceneObject _imageCardFrontTop;
    readonly SceneObject _normalBack;
    readonly SceneObject _jokerCard;
    readonly SceneObject _categoryFront;
    readonly SceneObject _categoryFrame;
    readonly SceneObject _categoryTop;
    readonly SceneObject _categoryRight;
    /// <summary>
    /// ApplyAppearance sets Active on each of these, so a part that should come and go with the
    /// card's state belongs in this array.
    /// </summary>
    readonly SceneObject[] _layers;
    readonly Image _categoryFrameBorder;
    readonly Label _numberText;
    /// <summary>
    /// The same text goes to every label in the list, shown or not. A hidden label fits itself when
    /// it is enabled.
    /// </summary>
    readonly List<CardLabel> _categoryText = [];
    readonly List<CardLabel> _wordText = [];
    readonly List<Image> _imageIcon = [];
    readonly SolitaireCollectionEventCoreGameController _collectionEventController = new();
    readonly Animator _animator = new() { ResetsOnDisable = true };

    public SolitaireCardController()
    {
        var count = CountTag(out _numberText);
        // The order matters: the frame and the title tab must stay the last two, because the
        // wrapper takes them off the end with [..^2] and draws them above the gilding. A new face
        // goes before them.
        _layers =
        [
            _normalCard = Face("Word", "paper", Word(14, lines: 3, LineWidth, 50).At(0, 1)),
            _normalCardRight = Face("WordRight", "paper", UpTheRight(Word(11, lines: 1, EdgeLineWidth, 14))),
            _normalCardTop = Face("WordTop", "paper", Word(11.5f, lines: 1, LineWidth + 1, 14).At(0, TopStrip)),
            _imageCardFront = Face("Picture", "paper", Icon(50).At(0, 2)),
            _imageCardFrontRight = Face("PictureRight", "paper", Icon(15).At(RightStrip, 0)),
            _imageCardFrontTop = Face("PictureTop", "paper", Icon(16).At(0, TopStrip + 0.3f)),
            _normalBack = Face("Back", "back"),
            _jokerCard = Face("Joker", "joker", JokerName(), Kit.Icon("jester-cap", 48)),
            _categoryFront = Face("Category", "gold", Crown(), Category(13, lines: 2, LineWidth, 36).At(0, -2)),
            _categoryRight = Face("CategoryRight", "gold", UpTheRight(Category(11, lines: 1, EdgeLineWidth, 14))),
            _categoryFrame = Ui.Group("Frame", Ui.Image(EmptyFrame).Fill().Into(out _categoryFrameBorder), count)
                .Fill(),
            _categoryTop = TitleTab(),
        ];
        _dropShadow = Ui.Image(new HaloPicture(Palette.Shadow, CornerRadius, 1.6f)).Fill(new Edges(0, -0.5f, 0, -1.6f));
        // Glow and gilding start at zero alpha and are not in _layers, so it is the animator's
        // states that bring them into view.
        var glow = Ui.Image(new HaloPicture(Palette.Gold.Face.Lighter(0.45f), 11, 3.5f)).Fill(-5).Faded(0);
        var gilding = Ui.Group("Gilding", Kit.Icon("check", 42).Into(out var seal))
            .Fill()
            .Backed(Resources.Picture("Cards/gold"));
        _cardWrapper = Ui.Group(
                "CardWrapper",
                [_dropShadow, glow, .. _layers[..^2], gilding.Faded(0), _categoryFrame, _categoryTop]
            )
            .Fill();

        // A parent of its own for lifting and shaking, so that these add to the scaling and
        // turning of the wrapper instead of overwriting them.
        var lift = Ui.Group("Lift", _cardWrapper).Fill();
        // The token is a sibling of the lift group, which is why it stays visible after HideFaces.
        // It waits at scale 0 until AnimateToken enlarges it.
        this.Named("Card")
            .Size(NativeSize.X, NativeSize.Y)
            .Hittable()
            .Holding(lift, _collectionEventController.Scaled(0))
            .With(_animator);
        DeclareStates(lift, glow, count, gilding, seal);
    }

    /// <summary>
    /// Starts hidden, so a face shows nothing until ApplyAppearance picks it.
    /// </summary>
    static SceneObject Face(string name, string ground, params ReadOnlySpan<SceneObject> content) =>
        Ui.Group(name, content).Fill().Backed(Resources.Picture($"Cards/{ground}")).Hidden();

    static SceneObject UpTheRight(CardLabel label) => label.Turned(90).At(RightStrip, 0);

    static SceneObject Crown() => Kit.Glyph("crown", 23).Tinted(Palette.Gold.Deep).At(0, 31);

    static SceneObject JokerName() => Kit.Outlined(11, "joker_card_name", Palette.SuperHard).At(0, TopStrip - 1.5f);

    static SceneObject CountTag(out Label number) =>
        Ui.Group("Count", new Label(Lettering.Strong(10.5f) with { Color = Color.White }).Fill().Into(out number))
            .Size(30, 15)
            .CenteredOn(Anchor.Bottom, y: 12.5f)
            .Backed(new Box(Palette.Gold.Deep, Box.Round));

    /// <summary>
    /// Centred on the card's top edge, so about half of its height of 26 stands above the card.
    /// </summary>
    SceneObject TitleTab() =>
        Ui.Group("Title", Category(11, lines: 2, LineWidth + 1, 22).At(0, 0.7f))
            .Size(NativeSize.X, 26)
            .CenteredOn(Anchor.Top, y: 0.5f)
            .Backed(
                new Box(Palette.Gold.Face.Lighter(0.45f), 6)
                {
                    FillBottom = Palette.Gold.Face,
                    Rim = (0.9f, Palette.Gold.Lip),
                    Lip = (1.2f, Palette.Gold.Lip),
                }
            )
            .Hidden();

    CardLabel Word(float size, int lines, float width, float height) =>
        Listed(_wordText, new CardLabel(size, lines, width, height));

    CardLabel Category(float size, int lines, float width, float height) =>
        Listed(_categoryText, new CardLabel(size, lines, width, height));

    /// <summary>
    /// Has no picture until ApplyAppearance meets an IconCard and sets the same one on all three
    /// sizes.
    /// </summary>
    Image Icon(float size) => Listed(_imageIcon, Ui.Image().Size(size));

    /// <summary>
    /// Hands the item back so that it can be registered in the middle of a layout expression.
    /// </summary>
    static T Listed<T>(List<T> list, T item)
    {
        list.Add(item);
        return item;
    }
}
