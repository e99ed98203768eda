/*
 * Builds a polaroid card and the three animator states that SetUp chooses between: locked, current
 * and done. The card holds the photo under a dark veil with a lock, a caption, a tick and a strip
 * of tape. The states alone control the veil and the tick, while SetUp switches the caption's
 * number and progress bar.
 */
namespace Game;

public sealed partial class PolaroidRoomController
{
    static readonly Box Paper = new(Color.White, 6) { FillBottom = Palette.Paper, Lip = (2, Palette.Well) };
    static readonly Box Undeveloped = new(Palette.Night.WithAlpha(0.68f))
    {
        FillBottom = Palette.Night.WithAlpha(0.84f),
    };

    readonly LocalizedStringFactory _title = new();
    readonly LocalizedStringFactory _roomNumberLabel = new();
    readonly ProgressBarController _progressBar = new(Palette.Gold, height: 20);
    /// <summary>
    /// The photo is stretched to the 198 by 220 frame whatever its own shape.
    /// </summary>
    readonly Image _image = new() { KeepsProportions = false };
    readonly Animator _animator = new();

    public PolaroidRoomController(bool leansLeft)
    {
        // The photo ends 232 from the top and the caption starts at 234, so a change to one size
        // needs the other adjusted.
        var card = Ui.Group(
                "Card",
                _image
                    .Size(198, 220)
                    .At(Anchor.Top, y: -12)
                    .Holding(
                        Ui.Image(Undeveloped).Fill().Holding(Kit.Icon("lock", 64).Named("Lock")).Into(out var veil)
                    ),
                Caption().Fill(new Edges(12, 234, 12, 8)),
                Kit.Icon("check", 48).Named("Tick").CenteredOn(Anchor.TopRight, -10, -10).Into(out var tick),
                Tape(leansLeft ? -4 : 5)
            )
            .Size(222, 298)
            .Backed(Paper)
            .Shadowed(Palette.Shadow, drop: 5, blur: 5)
            .At(Anchor.Top, x: leansLeft ? -34 : 34);
        // The root spans the screen while the card sits 34 to one side, so alternating rooms
        // zigzag down the page.
        this.Named("Polaroid").Size(Screen.Width, 298).Holding(card).With(_animator);

        // State times end at 1, so an element shown from 2 never appears. Each state sets both
        // veil and tick, and so undoes what the previous one left visible.
        AnimatorState State(string name) =>
            _animator
                .State(name, seconds: 0.5f)
                .Show(veil, from: name == PolaroidLocked ? 0 : 2)
                .Show(tick, from: name == PolaroidDone ? 0 : 2);
        State(PolaroidLocked).Alpha(veil, (0, 0.8f), (1, 1));
        State(PolaroidCurrent).Rotate(card, (0, 0), (0.3f, 3), (0.65f, -2), (1, 0));
        State(PolaroidDone).Scale(tick, (0, 0), (1, 1, Ease.OutBack));
    }

    /// <summary>
    /// At most one of the number and the bar is active: the bar for a current room, the number for
    /// a finished one.
    /// </summary>
    SceneObject Caption() =>
        Ui.Column(
            3,
            Kit.Text(Lettering.Strong(18)).With(_title),
            Kit.Note().With(_roomNumberLabel),
            _progressBar.Width(170)
        );

    static Image Tape(float degrees) =>
        Ui.Image(new Box(Palette.Gold.Face.Lighter(0.35f).WithAlpha(0.85f), 2))
            .Size(72, 22)
            .CenteredOn(Anchor.Top)
            .Turned(degrees);
}
