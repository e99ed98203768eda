/*
 * Shows why the board is lost and resolves with the player's choice, which the caller has to carry
 * out. SetUp or SetUpDeadEnd is called first and reveals one of three cards, which start hidden.
 * The buttons end in PlayOn, PlayOnRv, PlayOnJoker or GiveUp, and each of these resolves the
 * dialog with its own result.
 */
using Game.Solitaire;

namespace Game;

/// <summary>Says that the board is lost, and offers to play on. It takes nothing itself.</summary>
public sealed class GameOverOverlay : DialogController<GameOverOverlayResult>
{
    // With no more cards than this left to sort, the level is nearly won.
    const int NearlyThereCards = 5;

    readonly CurrencyCoinOverlapController _coinRow = new();
    readonly Label _title = Kit.Body();
    readonly GameOverCard _noMovesCard = new(
        GameResult.GameOverNoMoreMoves,
        "Dialogs/out-of-moves",
        "game_over_no_moves_text"
    );
    readonly GameOverCard _stuckCard = new(GameResult.GameOverStuck, "Dialogs/stuck", "game_over_stuck_text");
    readonly SceneObject _deadEndCard;
    /// <summary>
    /// Set by SetUp. It stays null for a dead end, where SetUpCloseButtonPosition then has nothing
    /// to move.
    /// </summary>
    GameOverCard? _activeCard;

    public GameOverOverlay()
    {
        var giveUp = Kit.TextButton(Palette.Hard, "give_up").Named("GiveUpButton");
        giveUp.SetHandler(GiveUp);
        _deadEndCard = Ui.Column(
                12,
                Kit.Illustration("Dialogs/stuck", 150),
                Kit.Body("game_over_dead_end_text"),
                giveUp
            )
            .FlexWidth()
            .Hidden();
        // The dialog gets no close button of its own. Those of the two offer cards are held beside
        // it, so that they can be laid elsewhere on the screen.
        Kit.Dialog(_title, Palette.Hard, closeButton: null, _noMovesCard, _stuckCard, _deadEndCard)
            .Holding(_coinRow, _noMovesCard.CloseButtonContainer, _stuckCard.CloseButtonContainer)
            .With(this);
    }

    /// <summary>
    /// Any result other than GameOverStuck is treated as having run out of moves. The dead-end card
    /// is not hidden here, so call either this or SetUpDeadEnd on an overlay, not both.
    /// </summary>
    public void SetUp(GameResult result)
    {
        var rv = Dependencies.AdManager.IsRewardedVideoEnabled();
        var isStuck = result == GameResult.GameOverStuck;
        _title.SetLocalizedText(new LocalizedString(isStuck ? "game_over_stuck_title" : "game_over_no_moves_title"));
        (_stuckCard.Object.Active, _noMovesCard.Object.Active) = (isStuck, !isStuck);
        // The number of cards left comes from the open level. If there is none, the text given to
        // the card in its constructor stays.
        if (!isStuck && Dependencies.Presenter.TryGetOverlay<CoreGameController>(out var core))
            _noMovesCard.SetText(NoMovesText(CoreGameTrackingController.CountUnsortedCards(core.Board)));
        _activeCard = isStuck ? _stuckCard : _noMovesCard;
        _activeCard.WireAndConfigure(
            rv,
            PlayOn,
            GiveUp,
            PlayOnRv,
            PlayOnJoker,
            PlayOnOffer.MovesText,
            PlayOnOffer.PriceFor(result),
            PlayOnOffer.JokerCount
        );
        // WireAndConfigure shows the close button just when videos are enabled; otherwise the
        // give-up link serves and there is nothing to place.
        if (rv)
            SetUpCloseButtonPosition();
    }

    /// <summary>In place of <see cref="SetUp"/>, where there is nothing to offer.</summary>
    public void SetUpDeadEnd()
    {
        _title.SetLocalizedText(new LocalizedString("game_over_stuck_title"));
        _deadEndCard.Active = true;
    }

    /// <summary>Lays the close button over the level's settings button.</summary>
    public void SetUpCloseButtonPosition()
    {
        if (Dependencies.Presenter.TryGetOverlay<CoreGameController>(out var core))
            _activeCard?.CloseButtonContainer.MatchRect(core.GameSettingsButtonContainer);
    }

    /// <summary>
    /// With 5 cards left the player reads the nearly-there text with the count filled in; with 6,
    /// the plain one.
    /// </summary>
    static LocalizedString NoMovesText(int cardsLeft) =>
        cardsLeft <= NearlyThereCards
            ? new LocalizedString("game_over_nearly_there_text").With("count", cardsLeft)
            : new LocalizedString("game_over_no_moves_text");

    public void PlayOn() => Resolve(GameOverOverlayResult.PlayOn);

    public void PlayOnRv() => Resolve(GameOverOverlayResult.PlayOnRv);

    public void PlayOnJoker() => Resolve(GameOverOverlayResult.PlayOnJoker);

    public void GiveUp() => Resolve(GameOverOverlayResult.GiveUp);

    protected override void OnStart()
    {
        Dependencies.AudioManager.Play(Sounds.GameOver);
        _coinRow.MatchCoreGameScreenPosition();
        base.OnStart();
    }
}
