/*
 * Builds the start button as a stack of buttons and labels, one of each per difficulty with one
 * shown at a time, and two flags for the harder ones. _animator on the frame and _flagAnimator on
 * the flags play apart, so a flag can leave while the button changes. The event marks set here
 * release AnimateChange through _events, which swaps the label and the button at those moments.
 */
namespace Game;

public sealed partial class StartButtonController
{
    /// <summary>
    /// The order matters: _labels and _buttons follow it, and SetFlags takes index 1 for Hard and 2
    /// for SuperHard.
    /// </summary>
    static readonly Difficulty[] Difficulties = [Difficulty.Normal, Difficulty.Hard, Difficulty.SuperHard];

    readonly List<Label> _labels =
    [
        .. Difficulties.Select(difficulty =>
            Kit.Outlined(30, on: Palette.Of(difficulty)).Fill(new Edges(14, 0, 14, 8)).Hidden()
        ),
    ];
    readonly List<ButtonController> _buttons = [.. Difficulties.Select(Button)];
    readonly SceneObject _flagHard = Flag(Palette.Hard, "skull", "difficulty_hard");
    readonly SceneObject _flagSuperHard = Flag(Palette.SuperHard, "flame", "difficulty_super_hard");
    readonly Animator _animator = new();
    readonly Animator _flagAnimator = new();
    readonly AnimationEventProxy _events = new();
    readonly SceneObject _content;

    public StartButtonController()
    {
        var flags = Ui.Group("Flags", _flagHard, _flagSuperHard).CenteredOn(Anchor.Top, y: 8).With(_flagAnimator);
        var labels = Ui.Group("Labels", [.. _labels]).Fill();
        var sparks = Effects.Sparks(count: 14, reach: 90);
        var frame = Ui.Group("Frame", [.. _buttons, labels, flags, sparks])
            .Fill()
            .With(ButtonFrame)
            .With(_animator)
            .With(_events);
        // SetVisible switches _content, so the controller's own object stays active.
        this.Named("Start").Size(212, 76).Holding(_content = Ui.Group("Content", frame).Fill());

        // At 0.3 the labels' height is 0, so the text changes while it cannot be seen; at 0.4 the
        // button is swapped as the frame grows and the sparks start.
        _animator
            .State(LevelChange, seconds: 0.7f)
            .Scale(frame, (0, 1), (0.3f, 0.9f), (0.55f, 1.14f), (0.8f, 0.98f), (1, 1))
            .ScaleY(labels, (0, 1), (0.3f, 0), (0.55f, 1.2f), (0.8f, 1))
            .Event(0.3f, LevelEvent)
            .Event(0.4f, ButtonEvent)
            .Call(0.4f, sparks.Play);
        // Key times are fractions of the state's length: the flag starts to grow at 0.45 of 0.7 s,
        // about 0.3 s in.
        _flagAnimator.State(FlagIn, seconds: 0.7f).Scale(flags, (0.45f, 0), (1, 1, Ease.OutBack));
        _flagAnimator.State(FlagOut, seconds: 0.25f).Scale(flags, (0, 1), (1, 0, Ease.InBack));
    }

    public ParticleAttractorController ButtonFrame { get; } = new();

    static ButtonController Button(Difficulty difficulty) =>
        new ButtonController(
            Ui.Image(Palette.Of(difficulty).Raised(radius: 24, lip: 7))
                .With(new OutlineFilter(Palette.Paper, 3))
                .Shadowed(Palette.Shadow, drop: 3, blur: 3)
        )
            .Named("StartButton")
            .Fill()
            .Hidden();

    static SceneObject Flag(Tone tone, string icon, string key) =>
        Ui.Row(4, Kit.Icon(icon, 24), Kit.Outlined(14, key, tone))
            .Padded(new Edges(8, 2, 12, 3))
            .Backed(new Box(tone.Lip, Box.Round) { Rim = (2, Palette.Paper) })
            .Named("Flag")
            .Hidden();
}
