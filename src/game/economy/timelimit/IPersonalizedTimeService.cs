namespace Game.Timer;

/// <summary>Predicts how long the player needs for a board, so that a timed board can get a limit that fits.</summary>
public interface IPersonalizedTimeService
{
    /// <summary>In seconds.</summary>
    int GetTimeLimit(int boardLevel);

    void RegisterBoardResult(BoardTimerRecord record, int attempt, bool didTimeout, bool didUseJokers, bool didResign);

    IReadOnlyList<BoardTimerRecord> GetBoardHistory();

    TimePredictionResult Predict(int level);

    TimeServiceStats GetStats();

    /// <summary>Forgets that level and all after it.</summary>
    void ResetToLevel(int level);
}
