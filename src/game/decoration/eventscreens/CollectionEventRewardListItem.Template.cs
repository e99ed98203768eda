/*
 * Builds the objects of one ladder row and registers its animations. The constructor creates the
 * parts of both looks, claimed and pending, in the same places, and SetUp later switches one set
 * on and the other off. The states registered here are played by name from the other half of the
 * class, so the names and the animators that own them must stay in step.
 */
namespace Game;

public sealed partial class CollectionEventRewardListItem
{
    const float RowHeight = 76;
    const float TrailX = 34;

    /// <summary>
    /// Derived from the pending tile, so that a claimed row differs only in its colours, rim and
    /// lip.
    /// </summary>
    static readonly Box SuccessRewardFill = Kit.Tile with
    {
        Fill = Palette.Go.Face.Lighter(0.72f),
        Rim = (1.5f, Palette.Go.Face.Lighter(0.25f)),
        Lip = (3, Palette.Go.Face.Lighter(0.25f)),
    };

    readonly ButtonController _rewardButton;
    readonly Image _rewardFillImage;
    readonly SceneObject _pendingRewardContainer;
    readonly SceneObject _successRewardContainer;
    readonly Label _pendingRewardNumber;
    readonly Label _successRewardNumber;
    readonly CollectionEventPrize _reward;
    readonly SceneObject _checkIcon;
    readonly SceneObject _lockIcon;
    readonly Image _strokeImage;
    readonly Animator _listItemAnimator;
    readonly Animator _tooltipAnimator;

    public CollectionEventRewardListItem(CollectionEventToken config)
    {
        // Built before the button, which wraps this image. SetUp changes its picture to show the
        // claimed state.
        _rewardFillImage = Ui.Image()
            .Holding(
                new CollectionEventPrize(size: 46, isWide: true).Fill(new Edges(Left: 12, Bottom: 3)).Into(out _reward),
                Kit.Icon("lock", 26).At(Anchor.Right, -10, 1).IntoObject(out _lockIcon),
                Kit.Icon("check", 40).At(0, 1).IntoObject(out _checkIcon)
            );
        _rewardButton = new ButtonController(_rewardFillImage)
            .Named("RewardButton")
            .Size(200, 66)
            .At(Anchor.Right, -10);
        // Both medals stand at the same spot, and SetUp leaves one of them active.
        _pendingRewardContainer = Medal(config.Tone, out _pendingRewardNumber);
        _successRewardContainer = Medal(Palette.Go, out _successRewardNumber);
        // As tall as a row but centred on its bottom edge, the trail reaches 38 units up to this
        // row's middle and 38 down to the middle of the row below.
        _strokeImage = Ui.Image()
            .Named("Trail")
            .Size(32, RowHeight)
            .Tinted(Palette.PanelEdge)
            .CenteredOn(Anchor.BottomLeft, TrailX);
        var tooltip = Tooltip(config.OverlayTooltip, out _tooltipAnimator);
        this.FlexWidth()
            .Height(RowHeight)
            .Holding(_strokeImage, _pendingRewardContainer, _successRewardContainer, _rewardButton.Holding(tooltip));

        _listItemAnimator = Object.Add(new Animator());
        // Keys run from 0 to 1 over the state's length, so the row is opaque after half of the
        // 0.35 seconds while its medal and button are still moving. The alpha track also undoes
        // the zero that SetUp gave the row.
        _listItemAnimator
            .State(EntryState, seconds: 0.35f)
            .Alpha(this, (0, 0), (0.5f, 1))
            .Scale(_pendingRewardContainer, (0, 0), (1, 1, Ease.OutBack))
            .Scale(_successRewardContainer, (0, 0), (1, 1, Ease.OutBack))
            .ShiftX(_rewardButton, (0, 70), (1, 0, Ease.OutBack));
    }

    static SceneObject Medal(Tone tone, out Label number) =>
        Ui.Group("Medal", Kit.Outlined(18, on: tone).Fill(new Edges(Bottom: 4)).Into(out number))
            .Size(42, 44)
            .Backed(tone.Raised(Box.Round, lip: 3))
            .CenteredOn(Anchor.Left, TrailX);

    /// <summary>
    /// Returns a holder that stays in place while the bubble inside it is shown and hidden. The
    /// animator sits on the holder, not on the bubble that it switches.
    /// </summary>
    static SceneObject Tooltip(LocalizedString text, out Animator animator)
    {
        // The small square, turned by 45 degrees and centred on the bottom edge, forms the
        // bubble's pointer. With its pivot at the bottom, the bubble grows out of that edge.
        var bubble = Ui.Column(
                0,
                Ui.Image(new Box(Palette.Ink, 2)).Size(14).Turned(45).Floating().CenteredOn(Anchor.Bottom, y: 1),
                Kit.Text(Lettering.Note with { Color = Color.White }, text.Key)
            )
            .Padded(Edges.Symmetric(12, 7))
            .Width(196)
            .Backed(new Box(Palette.Ink, 12))
            .Pivoted(Anchor.Bottom)
            .Named("Tooltip")
            .Hidden();
        var holder = Ui.Group("TooltipHolder", bubble).CenteredOn(Anchor.Top);
        animator = holder.Add(new Animator());
        animator.State(TooltipEntryState, seconds: 0.22f).Show(bubble).Scale(bubble, (0, 0), (1, 1, Ease.OutBack));
        // The bubble has to stay shown until the end of the state, or its shrinking could not be
        // seen.
        animator
            .State(TooltipExitState, seconds: 0.15f)
            .Show(bubble, until: 1)
            .Scale(bubble, (0, 1), (1, 0, Ease.InQuad));
        return holder;
    }
}
