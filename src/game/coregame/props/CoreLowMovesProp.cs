/*
 * Fades a glow and an alert icon in when few moves are left, lets the glow breathe, and fades both
 * out when moves are added. Refresh compares the count with the threshold and starts Fade when the
 * answer changes. Fade runs unawaited, so _generation stops an older fade from finishing over a
 * newer one.
 */
namespace Game.Solitaire;

/// <summary>The red pulse around the moves plaque when the moves are running out.</summary>
public sealed class CoreLowMovesProp
{
    const int Threshold = 10;
    const string FadeInState = "FadeInDangerOverlay";
    const string BreathState = "BreathDangerOverlay";
    const string FadeOutState = "FadeOutDangerOverlay";

    readonly Animator _animator = new();
    /// <summary>
    /// The state being faded to, set before the animation begins.
    /// </summary>
    bool _shown;
    int _generation;

    public CoreLowMovesProp()
    {
        var glow = Ui.Image(new HaloPicture(Palette.Hard.Face, 18, 3)).Fill(-6);
        var alert = Kit.Icon("alert", 22).CenteredOn(Anchor.Right, x: 20);
        var plaque = SolitairePlaceholderCardController.PlaqueSize;
        Indicator = Ui.Group("LowMoves", glow, alert).Size(plaque.X, plaque.Y).With(_animator);

        _animator.State(FadeInState, 0.35f).Alpha(glow, (0, 0), (1, 1)).Scale(alert, (0, 0), (1, 1, Ease.OutBack));
        _animator.State(BreathState, 1.6f).Alpha(glow, (0, 1), (0.5f, 0.45f), (1, 1)).Loop();
        _animator.State(FadeOutState, 0.3f).Alpha(glow, (0, 1), (1, 0)).Scale(alert, (0, 1), (1, 0, Ease.InBack));
    }

    public SceneObject Indicator { get; }

    public void Initialize() => Indicator.Active = false;

    /// <summary>Takes the place of the moves plaque. Both hang from the top of the same board.</summary>
    public void PlaceBehind(SolitairePlaceholderCardController movesSlot)
    {
        Indicator.CenteredOn(Anchor.Top).Scale = movesSlot.Object.Scale;
        Indicator.LocalPosition = movesSlot.Object.LocalPosition;
    }

    public void Refresh(int movesLeft)
    {
        // The comparison with Threshold is evaluated first, then checked against _shown. At 10
        // moves it turns true and the pulse starts, at 9 nothing changes, and at 15 it turns false
        // and the pulse fades out.
        if (movesLeft <= Threshold == _shown)
            return;
        _shown = !_shown;
        Fade(++_generation).Forget();
    }

    async Task Fade(int generation)
    {
        Indicator.Active = true;
        // Goes on if the animation reports success and no later Refresh has flipped the state.
        // Past this point _shown is therefore still the value the fade began with.
        if (!await _animator.PlayAsync(_shown ? FadeInState : FadeOutState) || generation != _generation)
            return;
        if (_shown)
            _animator.Play(BreathState);
        else
            Indicator.Active = false;
    }
}
