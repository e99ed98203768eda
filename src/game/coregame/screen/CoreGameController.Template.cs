/*
 * Lays out the level screen. The constructor builds the whole tree of table, header, board, joker
 * bar and overlays once, and later calls only change its state. What the player works with sits in
 * _content, while the felt and the two overlays are held beside it. Nothing here may read Game
 * during construction, as it is set afterwards; ShowLevelTitle therefore waits for
 * InitializeBoard.
 */
namespace Game.Solitaire;

public sealed partial class CoreGameController
{
    const float Margin = 10;
    /// <summary>
    /// Both the height of the header and the top inset of the board, so that the two meet without
    /// overlapping.
    /// </summary>
    const float HeaderHeight = 88;
    /// <summary>
    /// Keeps the board clear of the joker bar, and the invalid drop hints are placed from it: 66 +
    /// 50 centers them 116 above the bottom.
    /// </summary>
    const float FooterHeight = 66;

    // Over the board's drag layer.
    const int LayerOrder = 60;

    /// <summary>
    /// Also the switch for input: BlockRaycasts(true) on it shuts out the player while a retry is
    /// dealt, moves turn into coins or the screen leaves.
    /// </summary>
    readonly SceneObject _content;
    readonly Label _levelTitle = Kit.Outlined(21, on: Palette.Sea);
    readonly SceneObject _hardTag = DifficultyTag(Palette.Hard, "skull", "difficulty_hard");
    readonly SceneObject _superHardTag = DifficultyTag(Palette.SuperHard, "flame", "difficulty_super_hard");
    readonly ButtonController _gameSettingsButton = Kit.RoundButton(Palette.Sky, "gear", 40)
        .Named("GameSettingsButton");
    readonly JokerButtonController _joker1Button = new JokerButtonController("joker-undo").Named("Joker1Button");
    readonly JokerButtonController _joker2Button = new JokerButtonController("joker-hint").Named("Joker2Button");
    readonly JokerButtonController _joker3Button = new JokerButtonController("joker-card").Named("Joker3Button");
    readonly JokerColumnSelect _jokerColumnSelect = new();
    readonly SceneObject _coffeeBreakOverlay = CoffeeBreak();
    readonly CoreGameSoundController _sound = new();
    readonly CoreGameTrackingController _tracking = new();
    readonly CoreLowMovesProp _lowMoves = new();
    readonly CoreInvalidDropHintsProp _invalidDropHints = new();
    readonly CoreInOutAnimationProp _inOutAnimation;

    public CoreGameController()
    {
        // Has to be assigned before Header() is called below, which places it.
        GameSettingsButtonContainer = Ui.Group("GameSettings", _gameSettingsButton).Size(40);

        var table = Ui.Picture("Table/felt").Fill();
        var header = Header();
        var board = Ui.Group("BoardArea", BoardController.Holding(_lowMoves.Indicator))
            .Fill(new Edges(Top: HeaderHeight, Bottom: FooterHeight));

        // The rail goes on below the safe area, behind the banner.
        var footer = Ui.Picture("Table/rail").CenteredOn(Anchor.Bottom, y: 62).Pivoted(Anchor.Top);
        var jokerBar = Ui.Row(22, _joker1Button, _joker2Button, _joker3Button)
            .Named("JokerBar")
            .At(Anchor.Bottom, y: 12);
        var hints = _invalidDropHints.Root.CenteredOn(Anchor.Bottom, y: FooterHeight + 50);
        _content = Ui.Group("SafeArea", footer, board, jokerBar, header, hints)
            .Fill()
            .With(new SafeAreaController())
            .With(new BannerSpaceProp());
        // Takes the finished pieces, so it is created after them. Enter plays it inwards,
        // LeaveCoreGame and Celebrate outwards. The drop hints are not among the pieces it is
        // given.
        _inOutAnimation = new CoreInOutAnimationProp(table, header, board, footer, jokerBar);

        // The overlays start hidden and are sorted at 60 and 61, so the coffee break covers a
        // joker column choice.
        this.Fill()
            .Hittable()
            .Holding(
                table,
                _content,
                _jokerColumnSelect.Sorted(LayerOrder).Hidden(),
                _coffeeBreakOverlay.Sorted(LayerOrder + 1).Hidden()
            )
            .With(_sound)
            .With(_tracking);
    }

    public CurrencyCoinController HeaderCoinBadge { get; } = new();

    public StreakContainerController StreakContainer { get; } = new();

    /// <summary>
    /// Like the coin badge and the streak row, created by its initializer before the constructor
    /// body runs, which relies on it to build the tree.
    /// </summary>
    public SolitaireBoardController BoardController { get; } = new();

    public SceneObject GameSettingsButtonContainer { get; }

    /// <summary>
    /// Static, since the initializers of the two tag fields call it and cannot use the instance.
    /// </summary>
    static SceneObject DifficultyTag(Tone tone, string icon, string key) =>
        Ui.Row(2, Kit.Icon(icon, 13), Kit.Outlined(10, key))
            .Padded(new Edges(6, 1, 8, 1))
            .Backed(tone.Raised(Box.Round, lip: 0));

    /// <summary>
    /// Fills the screen and is hittable, so that taps do not reach the board while it shows.
    /// </summary>
    static SceneObject CoffeeBreak() =>
        Ui.Solid(Palette.Darkener)
            .Named("CoffeeBreak")
            .Fill()
            .Hittable()
            .Holding(
                Ui.Column(
                        12,
                        Kit.Illustration("Shop/coffee-break", 190),
                        Kit.Ribbon(Kit.Body("coffee_break_title"), Palette.Sky),
                        Kit.Notice("coffee_break_text")
                    )
                    .Width(300)
                    .With(new ActivationPump())
            );

    /// <summary>
    /// Offsets run upwards and to the right, hence the negative ones at the top: the settings
    /// button ends 10 short of the right edge, with its middle 28 below the top.
    /// </summary>
    SceneObject Header() =>
        Ui.Group(
                "Header",
                HeaderCoinBadge.CenteredOn(Anchor.TopLeft, Margin, -27).Pivoted(Anchor.Left),
                Ui.Column(-2, _levelTitle.Named("LevelTitle").Width(112), _hardTag, _superHardTag)
                    .CenteredOn(Anchor.Top, y: -27),
                GameSettingsButtonContainer.CenteredOn(Anchor.TopRight, -Margin, -28).Pivoted(Anchor.Right),
                StreakContainer.At(Anchor.Bottom, y: 2)
            )
            .Height(HeaderHeight)
            .At(Anchor.Top)
            .FillWidth();

    /// <summary>
    /// Sets both tags each time, so that a board of another difficulty, dealt by a retry, does not
    /// keep the former tag.
    /// </summary>
    void ShowLevelTitle()
    {
        _levelTitle.SetLocalizedText(LevelDialogTitleProp.LevelText(Board.Level));
        _hardTag.Active = Board.Difficulty == Difficulty.Hard;
        _superHardTag.Active = Board.Difficulty == Difficulty.SuperHard;
    }
}
