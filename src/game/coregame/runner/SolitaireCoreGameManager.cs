namespace Game.Solitaire;

/// <summary>
/// The door between the screens and the level supply: starts the player's next game, and applies its outcome.
/// </summary>
public sealed class SolitaireCoreGameManager(
    BoardProvider boardProvider,
    LevelManager levelManager,
    HeartsManager heartsManager,
    RewardsManager rewardsManager,
    Tracker tracker
)
{
    /// <summary>The board of the next game. Asking early has it ready when the player presses start.</summary>
    public Subject<Board> GetNextBoard() =>
        boardProvider.GetNextBoardSubject(levelManager.Level, levelManager.NextAttempt);

    /// <summary>Counts an attempt, unless no board could be made. The streak starts with the level's coins.</summary>
    public async Task<Game> StartNextGame()
    {
        var (level, attempt, askedAt) = (levelManager.Level, levelManager.NextAttempt, Clock.RealTime);
        var board = await GetNextBoard().Task;
        tracker.TrackInstanceProvided((long)TimeSpan.FromSeconds(Clock.RealTime - askedAt).TotalMilliseconds, level);
        boardProvider.PregenerateNextAttemptAndNextLevel(level, attempt + 1).Forget();
        levelManager.IncrementNextAttempt();

        var game = new Game(board);
        game.CardStreak.AddCoins(LevelReward(board).Coins);
        return game;
    }

    /// <summary>Call once for each game. A loss costs a life; a win moves on and leaves its reward pending.</summary>
    public void ProcessLevelResult(Game game, int winCoins)
    {
        var completed = game.Board.IsWon();
        boardProvider.RegisterBoardResult(levelManager.Level, levelManager.CurrentAttempt, completed);
        if (!completed)
        {
            heartsManager.ConsumeHeart();
            return;
        }
        levelManager.IncrementLevel();
        boardProvider.IncrementCompletedDesignerLevel();
        rewardsManager.AddPendingRewards(
            LevelReward(game.Board) with
            {
                Coins = winCoins,
            },
            CoinsGainedSource.LevelCompleted
        );
    }

    public float GetFirstAttemptFailRate() =>
        boardProvider.GetFailRateStats() is { FirstAttempts: > 0 } stats
            ? (float)stats.FirstAttemptFails / stats.FirstAttempts
            : 0;

    static Rewards LevelReward(Board board) => Rewards.GetLevelRewardByDifficulty(board.Difficulty, board.Level);
}
