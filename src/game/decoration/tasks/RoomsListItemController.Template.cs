/*
 * Builds the row's controls and animation states, which the other half of the class fills and
 * plays. The constructor lays out picture, name and right side, while RightSide stacks the price
 * button, tick and sparks in one place and describes how they change. SetTask jumps to the end of
 * TaskDone for a task already completed, so that state's last frame must look right without the
 * rest having played.
 */
namespace Game;

public sealed partial class RoomsListItemController
{
    static readonly TextStyle NameStyle = Lettering.Strong(15) with
    {
        Alignment = Anchor.Left,
        MaxLines = 2,
        LineHeight = 1.2f,
    };

    public RoomsListItemController() =>
        Ui.Row(
                8,
                Ui.Group("Preview", TaskImage.Size(60)).Size(66).Backed(Kit.Recess with { Radius = 12 }),
                Kit.Text(NameStyle).FlexWidth().With(TaskName),
                RightSide()
            )
            .Padded(new Edges(7, 7, 9, 10))
            .FlexWidth()
            .Backed(Kit.Tile)
            .Named("TaskRow")
            .With(this);

    public ButtonController Button { get; } = new(Ui.Group("Face"));

    Image TaskImage { get; } = Ui.Image();
    LocalizedStringFactory TaskName { get; } = new();
    Label ButtonText { get; } = Kit.Outlined(19);
    Animator RightAnimator { get; } = new();

    SceneObject RightSide()
    {
        // Grey lies over green at zero opacity, so the disabled look is a fade of one layer and
        // the star and price stay visible above both.
        Button.Face.Holding(
            Ui.Image(Palette.Go.Raised(radius: 14)).Fill(),
            Ui.Image(Palette.Stone.Raised(radius: 14)).Fill().Faded(0).Into(out var grey),
            Ui.Row(3, Kit.Icon("star", 25), ButtonText).At(0, 2.5f)
        );
        var side = Ui.Group(
            "Right",
            Button.Named("BuyButton").Fill(),
            Kit.Icon("check", 42).Named("Tick").Hidden().Into(out var tick),
            Effects.Sparks(count: 10, reach: 42).Into(out var sparks)
        );

        RightAnimator.State(ButtonDisabled, seconds: 0.2f).Alpha(grey, (0, 0), (1, 1));
        // Key times are fractions of the state's length: they reach 0.7 in a state of 0.6 seconds.
        // The button is gone at 0.3, which is 0.18 seconds, and the tick appears at 0.25, or 0.15
        // seconds, so the two overlap briefly.
        RightAnimator
            .State(TaskDone, seconds: 0.6f)
            .Scale(Button, (0, 1), (0.3f, 0, Ease.InBack))
            .Show(Button, until: 0.3f)
            .Show(tick, from: 0.25f)
            .Scale(tick, (0.25f, 0), (0.7f, 1, Ease.OutBack))
            .Rotate(tick, (0.25f, 40), (0.7f, 0, Ease.OutBack))
            .Call(0.3f, sparks.Play);
        return side.Size(70, 46).With(RightAnimator);
    }
}
