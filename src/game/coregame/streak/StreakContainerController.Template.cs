/*
 * Builds the row once, in the constructor: the tier strip with flame, slots and coin pile, and
 * beside it the pouch with its coin count. The pouch's currency target is made first, because the
 * coin pile needs both it and its attractor. The slots stay empty until LayoutCards fills them,
 * and the animator's one state waits for AbsorbCoins.
 */
namespace Game.Solitaire;

public sealed partial class StreakContainerController
{
    const string PouchInState = "CoinPouchIn";

    /// <summary>
    /// One box backs both the pouch and the tier strip, so a change here shows in both.
    /// </summary>
    static readonly Box Track = new(Palette.Night.WithAlpha(0.42f), Box.Round)
    {
        Rim = (1.2f, Color.White.WithAlpha(0.16f)),
    };

    readonly SceneObject _background;
    readonly SceneObject _slots;
    readonly CoinPileController _coinPileController;
    readonly SettableCurrencyController _coinPouchController;
    readonly ParticleSystem _anticipationParticles = Effects.Twinkle(44, 22, rate: 5, playsOnEnable: false);
    readonly Animator _animator = new();

    public StreakContainerController()
    {
        var bag = Ui.Group(
                "Bag",
                Kit.Icon("pouch", 36).Into(out var shut),
                Kit.Icon("pouch-open", 36).Hidden().Into(out var open)
            )
            .Size(36);
        var (target, amount) = (new CurrencyTarget(bag), new CurrencyLabelController(Kit.Outlined(16)));
        _coinPouchController = new SettableCurrencyController(amount, target);
        var pouch = Ui.Group(
                "Pouch",
                Ui.Image(Track).Fill(new Edges(Left: 12)),
                amount.Fill(new Edges(Left: 34, Right: 8)),
                target.CenteredOn(Anchor.Left, x: 17, y: 1)
            )
            .Size(82, 32)
            .With(_coinPouchController);

        _coinPileController = new CoinPileController(target, target.Attractor).Holding(_anticipationParticles);
        _slots = Ui.Row(0).FlexWidth().Height(24).Named("Slots");
        _background = Ui.Row(4, Kit.Icon("flame", 26), _slots, _coinPileController)
            .Padded(new Edges(Left: 7, Right: 9))
            .Size(222, 32)
            .Backed(Track)
            .Named("Tier");
        // The controller and its animator are attached to the row itself, which is made hittable
        // so that OnClick can receive taps.
        Ui.Row(8, _background, pouch).Named("StreakRow").Hittable().With(this).With(_animator);

        // Keys are (time, value) pairs with time as a share of the state's length, so key 1 falls
        // at 0.3 s. The pouch swells to 1.2 and opens while the strip dims to 0.4. AbsorbCoins has
        // to play it on the same layer, 1.
        _animator
            .State(PouchInState, 0.3f, layer: 1)
            .Scale(pouch, (0, 1), (1, 1.2f, Ease.OutBack))
            .Show(open)
            .Show(shut, until: 0)
            .Alpha(_background, (0, 1), (1, 0.4f));
    }
}
