/*
 * Holds the frame, the buttons and the answers that the warnings share, while a subclass supplies
 * the illustration and the texts. The subclass constructor calls Build, the caller sets the mode,
 * and OnStart then fills in the visuals and shows either the quit button or one of two ready-made
 * offers. Each button or back key press ends in Resolve with its own result, so acting on the
 * answer is left to whoever awaits the dialog.
 */
using Game.Solitaire;

namespace Game;

/// <summary>A warning of what giving up loses: above an offer to play on, or above the button that leaves.</summary>
public abstract class QuitOrPlayOnDialog : DialogController<QuitOrPlayOnDialogResult>
{
    readonly CurrencyCoinOverlapController _coinRow = new();
    /// <summary>
    /// Both offers are built up front and hidden, since the result is not known until SetMode;
    /// ShowOffer reveals one of them.
    /// </summary>
    readonly PlayOnOffer _noMovesGroup = new PlayOnOffer(GameResult.GameOverNoMoreMoves).Hidden();
    readonly PlayOnOffer _stuckGroup = new PlayOnOffer(GameResult.GameOverStuck).Hidden();
    readonly ButtonController _quitButton = Kit.TextButton(Palette.Hard, "quit_leave").Named("QuitButton");
    readonly ButtonController _closeButton = Kit.CloseButton();
    GameResult? _result;

    protected QuitOrPlayOnDialogMode Mode { get; private set; }
    protected Label Title { get; } = Kit.Body();
    protected Label Info { get; } = Kit.Body().Named("Info");

    /// <summary>
    /// Call before the dialog starts, because OnStart picks the buttons from these values. The
    /// result matters in PlayOn mode alone.
    /// </summary>
    public void SetMode(QuitOrPlayOnDialogMode mode, GameResult? result = null) => (Mode, _result) = (mode, result);

    public void PlayOn() => Resolve(QuitOrPlayOnDialogResult.PlayOn);

    public void PlayOnRv() => Resolve(QuitOrPlayOnDialogResult.PlayOnRv);

    public void PlayOnJoker() => Resolve(QuitOrPlayOnDialogResult.PlayOnJoker);

    public void Quit() => Resolve(QuitOrPlayOnDialogResult.Quit);

    public void CloseDialog() => Resolve(QuitOrPlayOnDialogResult.CloseDialog);

    public void GoBack() => Resolve(QuitOrPlayOnDialogResult.Back);

    /// <summary>
    /// For the subclass constructor. The labels and buttons it places come from field initialisers,
    /// which have run by then.
    /// </summary>
    protected void Build(SceneObject illustration)
    {
        Kit.Dialog(Title, Palette.Hard, _closeButton, illustration, Info, _noMovesGroup, _stuckGroup, _quitButton)
            .Holding(_coinRow)
            .With(this);
        AnswerBackKey(OnBackKey);
    }

    // After a lost board the close button gives up; asked to leave, it only calls the question off.
    void OnBackKey()
    {
        // In PlayOn mode the back key differs from the close button: it resolves Back, so the
        // caller can tell a step back from giving up. In Quit mode both resolve CloseDialog.
        if (Mode == QuitOrPlayOnDialogMode.PlayOn)
            GoBack();
        else
            CloseDialog();
    }

    /// <summary>Fills the title, the illustration and the text under it.</summary>
    protected abstract void SetUpVisuals();

    protected override void OnStart()
    {
        SetUpVisuals();
        var canPlayOn = Mode == QuitOrPlayOnDialogMode.PlayOn;
        _quitButton.Object.Active = !canPlayOn;
        _coinRow.SetActive(canPlayOn);
        // A lost board whose result was not passed on is treated as out of moves.
        if (canPlayOn)
            ShowOffer(_result ?? GameResult.GameOverNoMoreMoves);
        _quitButton.SetHandler(Quit);
        _closeButton.SetHandler(CloseDialog);
        base.OnStart();
    }

    void ShowOffer(GameResult result)
    {
        _coinRow.MatchCoreGameScreenPosition();
        // The same result picks the group and the price, so the amount on the button belongs to
        // the offer shown.
        var offer = result == GameResult.GameOverStuck ? _stuckGroup : _noMovesGroup;
        offer.Wire(PlayOn, PlayOnRv, PlayOnJoker);
        offer.Configure(
            Dependencies.AdManager.IsRewardedVideoEnabled(),
            PlayOnOffer.MovesText,
            PlayOnOffer.PriceFor(result),
            PlayOnOffer.JokerCount
        );
        offer.Object.Active = true;
    }
}
