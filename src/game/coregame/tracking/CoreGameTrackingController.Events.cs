/*
 * Turns moments of a game into analytics events, taking the level's identity from the board and
 * the rest from arguments, managers and this class's counters. TrackGameStarted or
 * TrackGameContinued has to come before TrackGameFinished, because they take the snapshot of
 * moves, cards and categories that the final event is measured against. The other events use
 * neither snapshot nor counters and depend on no order.
 */
namespace Game.Solitaire;

public sealed partial class CoreGameTrackingController
{
    static Tracker Tracker => Dependencies.Tracker;

    /// <summary>
    /// Read afresh for the started and continued events; TrackGameFinished takes its try count from
    /// the caller instead.
    /// </summary>
    static int TryCount => Dependencies.LevelManager.CurrentAttempt;

    public void TrackGameStarted(Board board)
    {
        TakeSnapshot(board);
        Tracker.TrackGameStarted(board.Level, board.InstanceId, board.ConfigId, board.Difficulty, TryCount);
    }

    public void TrackGameContinued(Board board)
    {
        // Replaces the snapshot with the board as it stands on resuming, but leaves the joker,
        // play-on and purchase counters as they are.
        TakeSnapshot(board);
        Tracker.TrackGameContinued(board.Level, board.InstanceId, board.ConfigId, board.Difficulty, TryCount);
    }

    public void TrackGameTutorial(Board board) =>
        Tracker.TrackGameTutorial(board.Level, board.InstanceId, board.ConfigId, board.Difficulty);

    public void TrackGameInvalidMove(Board board, InvalidDropReason reason, bool hintShown) =>
        Tracker.TrackGameInvalidMove(
            board.Level,
            board.InstanceId,
            board.ConfigId,
            board.Difficulty,
            reason.ToString(),
            hintShown
        );

    public void TrackCoinStreakTierCleared(Board board, int tier, int reward, int earnedCoins) =>
        Tracker.TrackCoinStreakTierCleared(
            board.Level,
            board.InstanceId,
            board.ConfigId,
            board.Difficulty,
            tier,
            reward,
            earnedCoins
        );

    public void TrackCoinStreakBroken(Board board, int tier, int progressLost, int earnedCoins) =>
        Tracker.TrackCoinStreakBroken(
            board.Level,
            board.InstanceId,
            board.ConfigId,
            board.Difficulty,
            tier,
            progressLost,
            earnedCoins
        );

    /// <param name="earnedCoins">The level's reward and what the streak added to it.</param>
    public void TrackGameWinReward(Board board, int tier, int earnedCoins, int moveCoins)
    {
        // The streak's share is what remains after the level's own reward: 70 earned with a level
        // reward of 50 reports 20. Passing an amount without the level reward would make it too
        // small or negative. Coins for moves are kept apart and must not be in `earnedCoins`.
        var levelReward = Rewards.GetLevelRewardByDifficulty(board.Difficulty, board.Level).Coins;
        Tracker.TrackGameWinReward(
            board.Level,
            board.InstanceId,
            board.ConfigId,
            board.Difficulty,
            tier,
            levelReward,
            streakCoins: earnedCoins - levelReward,
            moveCoins
        );
    }

    public void TrackGameFinished(Board board, FinishResult result, FinishFailReason? failReason, int tryCount)
    {
        // Sent ahead of the finish event, and only when the game was not won and neither hearts
        // nor infinite hearts remain. It looks at the hearts at this moment, so it matters whether
        // the caller has already taken one for the loss.
        if (result != FinishResult.Win && !Dependencies.HeartsManager.HeartsSignal.Peek.HasHeartsOrInfinite())
            Tracker.TrackOutOfHearts(board.Level, board.InstanceId, board.ConfigId);
        // Moves are worked out against the snapshot. With 30 given, 35 now available in total and
        // 4 left, 5 were bought and 35 - 4 = 31 were played. Without a snapshot `_givenMoves` is 0
        // and all 35 would count as bought. A `MinMoves` of zero or less is sent as null, and so
        // is a missing fail reason.
        Tracker.TrackGameFinished(
            board.Level,
            board.InstanceId,
            board.ConfigId,
            tryCount,
            board.Difficulty,
            result.ToString(),
            failReason?.ToString(),
            PlayOnUsed,
            PlayOnRv,
            PlayOnCoins,
            PlayOnJoker,
            JokerUsedCount,
            IapBought,
            _givenMoves,
            boughtMoves: board.InitialAvailableMoves - _givenMoves,
            actualMoves: board.InitialAvailableMoves - board.MovesLeft,
            board.MovesLeft,
            _cardsTotal,
            cardsLeft: CountUnsortedCards(board),
            _categoriesTotal,
            categoriesLeft: CountRemainingCategories(board),
            foundations: board.FoundationPiles.Count,
            minMoves: board.MinMoves > 0 ? board.MinMoves : null,
            failRate: Dependencies.SolitaireCoreGameManager.GetFirstAttemptFailRate(),
            board.SolverSuccessRate,
            board.SolverSolvabilityRate
        );
    }
}
