using Game.Solitaire;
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
    readonly Signal<(PresentableController? Front, bool OverLevel)> _stack = new((null, false));

    protected override void OnCreate()
    {
        _presenter.OverlaysChanged += OnOverlaysChanged;
        var scope = Reactive.Scope(this);
        scope.Watch(() => FileStore.Problem, Show);
        scope.Watch(() => SpotFor(_stack.Value.Front, _stack.Value.OverLevel), Place);
    }

    protected override void OnDestroy() => _presenter.OverlaysChanged -= OnOverlaysChanged;

    void OnOverlaysChanged() => _stack.Value = (_presenter.TopOverlay, _presenter.HasOverlay<CoreGameController>());

    /// <summary>Where the screen in front has room: nothing to press, and no title or counter to hide.</summary>
    static Spot SpotFor(PresentableController? front, bool overLevel) =>
        front switch
        {
            MainScreenController { CurrentPage: MainScreenController.HomePage } => Spot.AboveStartButton,
            MainScreenController => Spot.HeaderMiddle,
            // A win's title stands where a level's header is; the bottom has only the darkened jokers.
            SuccessScreen when overLevel => Spot.OverJokers,
            // The home page's header is full, and a dialog over it may light up one of its counters.
            _ when !overLevel && front is not null => Spot.BelowHeader,
            _ => Spot.HeaderMiddle,
        };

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
        _reason.SetLocalizedText(new LocalizedString("save_problem_reason").With("reason", Reason(problem.Reason)));
        _card.Active = true;
        _card.TweenAlpha(1, FadeSeconds).Eased(Ease.OutSine);
    }

    // The system speaks English: the refusals that a player can do something about are said in the player's language.
    static readonly Dictionary<string, string> Reasons = new()
    {
        ["Permission denied"] = "save_reason_permission",
        ["No space left on device"] = "save_reason_full",
        ["Read-only file system"] = "save_reason_read_only",
        ["Disk quota exceeded"] = "save_reason_quota",
    };

    static object Reason(string words) => Reasons.TryGetValue(words, out var key) ? new LocalizedString(key) : words;

    void Place(Spot spot)
    {
        var (anchor, x, y) = Spots[(int)spot];
        _card.At(anchor, x, y);
    }
}
