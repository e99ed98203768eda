/*
 * Builds the home page's rooms button: an icon, a caption, a progress bar, a badge and a hidden
 * label for a new room, all on one face. Rewards can fly to the icon through the attractor. The
 * constructor only declares the two animations, a single swing of the icon and a looping pulse of
 * the whole button; playing them is left to other code.
 */
namespace Game;

public sealed partial class RoomsButtonController
{
    readonly ButtonController _button;
    readonly LocalizedStringFactory _text = new();
    readonly ProgressBarController _progressBar;
    readonly SceneObject _newRoomLabel;
    readonly BadgeController _badge;
    readonly ParticleAttractorController _attractor = new();
    readonly Animator _animator = new();

    public RoomsButtonController()
    {
        // The icon is nested so that two effects can overlap: arriving particles punch the outer
        // group's scale while the waiting animation rotates the picture inside it.
        var face = Ui.Group(
                "Face",
                Ui.Group("Icon", Kit.Icon("rooms", 40).Into(out var roller))
                    .CenteredOn(Anchor.Top, y: -3)
                    .With(_attractor)
                    .Into(out var icon),
                Caption(12.5f).Fill(new Edges(3, 17, 3, 25)).With(_text),
                new ProgressBarController(Palette.Go, height: 16) { MinFillAmount = 0.17f }
                    .At(Anchor.Bottom, y: 9)
                    .FillWidth(7)
                    .Into(out _progressBar),
                Caption(16, "deco_new_room").Fill(new Edges(4, 17, 4, 9)).Hidden().IntoObject(out _newRoomLabel),
                new BadgeController().CenteredOn(Anchor.TopRight, -6, -4).Into(out _badge)
            )
            .Backed(Palette.Gold.Raised(radius: 20))
            .With(new OutlineFilter(Palette.Paper, 3))
            .Shadowed(Palette.Shadow, drop: 3, blur: 3);
        _button = new ButtonController(face).Named("RoomsButton").Fill();
        this.Named("Rooms").Size(96, 76).Holding(_button).With(_animator);

        _attractor.Attractor.AddAttractedListener(() => icon.PunchScale(0.25f, 0.15f));
        // One swing and no loop, so that the home page can sleep.
        _animator
            .State(WaitingAnimation, seconds: 0.6f)
            .Rotate(roller, (0, 0), (0.25f, 14), (0.55f, -10), (0.8f, 4), (1, 0));
        // Begins and ends at scale 1, so the loop has no jump; the peak of 1.08 comes after 0.45
        // seconds.
        _animator.State(StartButtonPulsating, seconds: 0.9f).Scale(_button, (0, 1), (0.5f, 1.08f), (1, 1)).Loop();
    }

    static Label Caption(float size, string? key = null) =>
        Kit.Text(Lettering.Outlined(size, Palette.Gold) with { MaxLines = 2, LineHeight = 1.05f }, key);
}
