/*
 * Decides when a level has run out of moves or is stuck, and carries out what the player then
 * chooses. EvaluateGameState runs after an applied move, and on entry for a continued game. A loss
 * ends the game and shows an offer, and the callbacks registered by SetUpPointOfSale lead on to
 * playing on, recording the loss, retrying or leaving. The win path shares _gameEnded, which holds
 * off a second verdict until PlayOn or Retry clears it.
 */
using Vantrel.FileStore;

namespace Game.Solitaire;

// A level that is not won: the point of sale makes its offers, and calls back with the player's choice.
public sealed partial class CoreGameController
{
    /// <summary>
    /// Remembered from HandleGameOver, because OnGameFailed is called back without being told why
    /// the level was lost.
    /// </summary>
    bool _lastGameOverStuck;

    static CorePointOfSaleManager Offers => Dependencies.CorePointOfSaleManager;

    public void ClickedBack() => LeaveCoreGame().Forget();

    /// <summary>
    /// Called by InitializeBoard for each board, since level, difficulty and ids are handed over as
    /// they are at that moment.
    /// </summary>
    void SetUpPointOfSale() =>
        Offers.SetUp(
            Board.Level,
            Board.Difficulty,
            OnGameFailed,
            onGameQuit: () => RecordLoss(FinishResult.Resign),
            onPlayOn: result => PlayOn(result, PointOfSaleConfig.GetValue(PointOfSale.AddMoreMoves), viaRv: false),
            onPlayOnRv: result => PlayOn(result, RvPointOfSaleConfig.GetValue(RvPointOfSale.AddMoreMoves), viaRv: true),
            onLeaveCoreGame: ClickedBack,
            onRetry: () => Retry().Forget(),
            Board.InstanceId,
            Board.ConfigId
        );

    void EvaluateGameState()
    {
        if (_gameEnded)
            return;
        // The order ranks the verdicts: a last move that clears the board is a win, whatever
        // IsLost would say of the moves left.
        if (Board.IsWon())
            HandleWin();
        else if (Board.IsLost())
            HandleGameOver(stuck: false);
        else if (Board.IsStuck(useExtraPile: false))
            HandleGameOver(stuck: true);
    }

    void EndGame()
    {
        _gameEnded = true;
        BoardController.SetIdleHint(null);
    }

    void HandleGameOver(bool stuck)
    {
        EndGame();
        _lastGameOverStuck = stuck;
        if (IsDeadEnd())
            Offers.ShowDeadEnd().Forget();
        else
            Offers.ShowGameOverOverlay(stuck ? GameResult.GameOverStuck : GameResult.GameOverNoMoreMoves);
    }

    /// <summary>Neither more moves nor a joker card could get the board going again.</summary>
    bool IsDeadEnd() =>
        Board.HasSeenAllStockpileCards
        && !Board.CanPlaceJokerCard()
        && !Board.Clone(initialAvailableMoves: 1).HasProductiveMove(useExtraPile: false);

    void PlayOn(GameResult result, int moves, bool viaRv)
    {
        // Has to come before the change is committed: CommitPaidChange judges the board again
        // through OnMoveApplied, and EvaluateGameState returns at once while this is set.
        _gameEnded = false;
        // A stuck board gets a joker card in place of the moves, if one can be placed; in that
        // case the moves argument goes unused.
        var placesJoker = result == GameResult.GameOverStuck && Board.CanPlaceJokerCard();
        _tracking.OnPlayOn(viaRv, placesJoker);
        if (placesJoker)
        {
            PlaceJokerCardPlayOn().Forget();
            return;
        }
        Board.AddMoves(moves);
        CommitPaidChange();
        ArmIdleHint();
    }

    void OnGameFailed() =>
        RecordLoss(FinishResult.Fail, _lastGameOverStuck ? FinishFailReason.Stuck : FinishFailReason.Moves);

    void RecordLoss(FinishResult result, FinishFailReason? reason = null) =>
        FileStore.SaveTogether(() =>
        {
            // A resignation need not follow a game over, so the game is ended here as well.
            EndGame();
            Dependencies.CollectionEventManager.ResetPendingProgress();
            var tryCount = Levels.CurrentAttempt;
            Dependencies.SolitaireCoreGameManager.ProcessLevelResult(Game, winCoins: 0);
            _tracking.TrackGameFinished(Board, result, reason, tryCount);
            Saves.Clear();
            SavePlayer();
        });

    async Task Retry()
    {
        _invalidDropHints.Reset();
        Dependencies.CollectionEventManager.ResetPendingProgress();
        _tracking.ResetState();
        // With ContinuedFromSave cleared, InitializeBoard tracks the next board as started and not
        // as continued.
        _coffeeBreakAdShown = ContinuedFromSave = false;

        // The lost board lies there until the next is dealt, and must not be played or quit again.
        Game = await WithoutInput(Dependencies.SolitaireCoreGameManager.StartNextGame());
        if (IsDestroyed)
            return;
        _gameEnded = false;
        InitializeBoard();
        UpdateJokers();
        ArmIdleHint();
    }

    async Task LeaveCoreGame()
    {
        _content.BlockRaycasts(true);
        await _inOutAnimation.AnimateOut();
        if (!IsDestroyed)
            Resolve(false);
    }

    async Task ClickedGameSettings()
    {
        // Quitting a level that has ended would settle it a second time.
        if (_gameEnded)
            return;
        // Asked again, because the level may have ended while the dialog was awaited.
        if (await Presenter.ShowAsync<DialogGameSettingsController, bool>() && !_gameEnded)
            Offers.TryLeaveGame();
    }

    Task<T> WithoutInput<T>(Task<T> task)
    {
        _content.BlockRaycasts(true);
        return task.Finally(() => _content.BlockRaycasts(false));
    }
}
