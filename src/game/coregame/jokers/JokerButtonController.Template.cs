/*
 * Builds the look of a joker button: three complete faces laid over one another, two small tags
 * and a badge, all inside one ButtonController. The constructor keeps a handle to each piece while
 * it places it, and UpdateState later switches the pieces on and off from the signals. Nothing is
 * rebuilt when the state changes.
 */
namespace Game.Solitaire;

public sealed partial class JokerButtonController
{
    /// <summary>
    /// Shares its rim width of 2.5 and lip of 4 with Unusable, so a switch between the two faces
    /// changes the colours and leaves the edges where they are.
    /// </summary>
    static readonly Box Usable = Kit.Panel with
    {
        Radius = 16,
        Rim = (2.5f, Palette.Gold.Face),
        Lip = (4, Palette.Gold.Lip),
    };
    static readonly Box Unusable = new(Palette.Well, 16)
    {
        Rim = (2.5f, Palette.PanelRim),
        Lip = (4, Palette.PanelEdge),
    };
    static readonly Box Tag = Kit.Capsule with { Fill = Palette.Night, Rim = (1.2f, Palette.PanelRim) };

    readonly SceneObject _buttonActive;
    readonly SceneObject _buttonInactive;
    readonly SceneObject _buttonLocked;
    /// <summary>
    /// Sits in the same place as _level. They don't collide because UpdateState shows the price on
    /// an unlocked joker and the level on a locked one.
    /// </summary>
    readonly SceneObject _coins;
    readonly SceneObject _level;
    readonly BadgeController _badge = new(Palette.Go);
    readonly CurrencyLabelController _labelCoinCount = new(Kit.Outlined(11));
    readonly Label _labelLevel = Kit.Outlined(11);

    public JokerButtonController(string icon)
    {
        // The assignments inside the argument list give the fields the very objects that become
        // children of the button.
        Button = new ButtonController(
            Ui.Group(
                "Face",
                _buttonActive = Look("Active", Usable, Kit.Icon(icon, 36)),
                _buttonInactive = Look("Inactive", Unusable, Kit.Icon(icon, 36).Faded(0.4f)),
                _buttonLocked = Look("Locked", Palette.Stone.Raised(lip: 4), Kit.Glyph("lock", 26, Palette.Stone)),
                _coins = Hanging("Price", Kit.Icon("coin", 14), _labelCoinCount),
                _level = Hanging("UnlockLevel", _labelLevel),
                _badge.CenteredOn(Anchor.TopRight, -4, -5)
            )
        );
        this.Size(70, 54).Holding(Button.Fill());
        Attractor = ParticleAttractorProp.On(this);
    }

    public ButtonController Button { get; }

    /// <summary>Where bought jokers fly.</summary>
    public ParticleAttractorProp Attractor { get; }

    static SceneObject Look(string name, Box ground, SceneObject picture) =>
        Ui.Group(name, picture.At(0, 5)).Fill().Backed(ground).Shadowed(Palette.Shadow, drop: 2, blur: 2);

    static SceneObject Hanging(string name, params ReadOnlySpan<SceneObject> content) =>
        Ui.Row(2, content).Size(50, 18).CenteredOn(Anchor.Bottom).Backed(Tag).Named(name);
}
