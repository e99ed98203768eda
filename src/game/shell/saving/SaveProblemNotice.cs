using Vantrel.FileStore;

namespace Game;

/// <summary>
/// Tells the player, for as long as the disk refuses the game's writes, that progress cannot be kept. It lies above
/// every screen, where the one in front has neither cards nor buttons, and the pointer goes through it.
/// </summary>
public sealed partial class SaveProblemNotice : Component
{
    const float FadeSeconds = 0.25f;

    readonly Presenter _presenter;
    readonly Signal<PresentableController?> _front = new(null);

    /// <summary>Over the room, above the start button: Home's only band with nothing to press.</summary>
    static bool StandsOverRoom(PresentableController? front) =>
        front is MainScreenController { CurrentPage: MainScreenController.HomePage };

    protected override void OnCreate()
    {
        _presenter.OverlaysChanged += OnOverlaysChanged;
        var scope = Reactive.Scope(this);
        scope.Watch(() => FileStore.Problem, Show);
        scope.Watch(() => StandsOverRoom(_front.Value), Place);
    }

    protected override void OnDestroy() => _presenter.OverlaysChanged -= OnOverlaysChanged;

    void OnOverlaysChanged() => _front.Value = _presenter.TopOverlay;

    void Show(SaveProblem? problem)
    {
        _card.KillTweens();
        if (problem is null)
        {
            if (_card.Active)
                _card.TweenAlpha(0, FadeSeconds).Eased(Ease.InSine).OnComplete(() => _card.Active = false);
            return;
        }
        _folder.Text = problem.Folder;
        _reason.SetLocalizedText(new LocalizedString("save_problem_reason").With("reason", problem.Reason));
        _card.Active = true;
        _card.TweenAlpha(1, FadeSeconds).Eased(Ease.OutSine);
    }

    void Place(bool overRoom)
    {
        if (overRoom)
            _card.At(Anchor.Bottom, y: AboveStartButton);
        else
            _card.At(Anchor.Top, HeaderMiddle, -HeaderTop);
    }
}
