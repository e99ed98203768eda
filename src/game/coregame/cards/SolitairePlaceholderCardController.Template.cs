/*
 * Builds the slot's looks, one for each kind of place, stacked in an area the size of a card.
 * Activate, called by Refresh, leaves one of them on. The moves plaque also carries the count, the
 * coin particles and an animator, whose two states are declared here and played by SetMoves.
 */
namespace Game.Solitaire;

public sealed partial class SolitairePlaceholderCardController
{
    public static readonly Vector2 PlaqueSize = new(62, 66);

    static readonly Box Hollow = new(Palette.FeltDeep.WithAlpha(0.5f), SolitaireCardController.CornerRadius)
    {
        FillBottom = Palette.FeltDeep.WithAlpha(0.28f),
        Rim = (1.3f, Color.White.WithAlpha(0.2f)),
    };

    /// <summary>
    /// Copies Hollow and changes the rim alone, so a new fill or radius there reaches the
    /// foundation as well.
    /// </summary>
    static readonly Box GoldHollow = Hollow with { Rim = (1.3f, Palette.Gold.Face.WithAlpha(0.6f)) };

    readonly SceneObject _stock;
    readonly SceneObject _openStock;
    readonly SceneObject _foundation;
    readonly SceneObject _tableau;
    readonly SceneObject _moves;
    /// <summary>
    /// Activate goes through this array, so a look left out of it would stay on screen with the
    /// others. None starts hidden, which is why Pile has to be set and Refresh called before the
    /// slot is right.
    /// </summary>
    readonly SceneObject[] _variants;
    readonly SceneObject _stockIcon;
    readonly Label _movesCount;
    readonly Animator _movesAnimator = new();
    readonly ParticleSystem _coinParticles = Effects.Flight("Icons/coin", size: 22);

    public SolitairePlaceholderCardController()
    {
        // This icon and the count below must exist before the array, whose Marking and Plaque
        // calls put them in place. SetStockExhausted later dims the icon.
        _stockIcon = Kit.Glyph("recycle", 36).Tinted(Color.White.WithAlpha(0.6f));
        _movesCount = new Label(Lettering.Strong(24)).Size(54, 36).At(0, -8);
        _variants =
        [
            _stock = Marking("Stock", Hollow, _stockIcon),
            _openStock = Marking("OpenStock", Hollow),
            _foundation = Marking(
                "Foundation",
                GoldHollow,
                Kit.Glyph("crown", 34).Tinted(Palette.Gold.Face.WithAlpha(0.42f))
            ),
            _tableau = Marking("Tableau", Hollow).Faded(0.7f),
            Marking("ExtraTableau", Hollow, Kit.Glyph("plus", 28).Faded(0.4f)),
            _moves = Plaque(),
        ];
        var size = SolitaireCardController.NativeSize;
        this.Named("Slot").Size(size.X, size.Y).Hittable().Holding(_variants);

        var sparks = _moves.AddChild(Effects.Sparks(count: 12, reach: 44));
        // Losing moves makes the number alone dip to 0.8, while gaining them swells the whole
        // plaque to 1.25 and sets off the sparks at the start.
        _movesAnimator.State(DeductMovesState, 0.22f).Scale(_movesCount, (0, 1), (0.3f, 0.8f), (1, 1, Ease.OutBack));
        _movesAnimator
            .State(AddMovesState, 0.5f)
            .Scale(_moves, (0, 1), (0.3f, 1.25f), (1, 1, Ease.OutBack))
            .Call(0, sparks.Play);
    }

    static SceneObject Marking(string name, Box hollow, params ReadOnlySpan<SceneObject> content) =>
        Ui.Group(name, content).Fill(0.5f).Backed(hollow);

    /// <summary>
    /// Attaches _movesAnimator to the plaque, and places the count and then the coins after the
    /// panel so that they are drawn over it.
    /// </summary>
    SceneObject Plaque() =>
        Ui.Group(
                "Moves",
                Ui.Image(Kit.Panel with { Radius = 12, Rim = (2.5f, Palette.PanelRim), Lip = (3, Palette.PanelEdge) })
                    .Fill()
                    .Shadowed(Palette.Shadow, drop: 1.5f, blur: 1.5f),
                Ui.Group("Heading", Kit.Outlined(11, "level_moves", Palette.Sky).Fill(new Edges(2, 0, 2, 1.5f)))
                    .Size(52, 19)
                    .At(Anchor.Top, y: -5)
                    .Backed(Palette.Sky.Raised(radius: 7, lip: 1.5f)),
                _movesCount,
                _coinParticles
            )
            .Size(PlaqueSize.X, PlaqueSize.Y)
            .With(_movesAnimator);
}
