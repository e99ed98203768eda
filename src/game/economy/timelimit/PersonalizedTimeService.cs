/*
 * Works out time limits from stored results of finished boards. GetTimeLimit reads a fixed table
 * up to level 10 and from then on rounds the result of Predict, which pairs a moving average with
 * the safety factor. RegisterBoardResult feeds both: it adjusts the factor, appends at most one
 * record and saves if either changed. All of this lives in one stored TimerState, whose history
 * has to stay oldest first for the average and the trimming.
 */
using Vantrel.FileStore;

namespace Game.Timer;

/// <summary>
/// Fixed times for the first ten levels; after them the player's own average, times a factor that shrinks with
/// first-attempt wins and grows when a level takes several attempts.
/// </summary>
public sealed class PersonalizedTimeService(FileStore storage) : IPersonalizedTimeService
{
    public const float InitialSafetyFactor = 2.5f;

    const int MaxHistoryEntries = 500;
    const int PredictionWindow = 20;
    const int IncludeFromLevel = 6;
    const int AdaptFromLevel = 11;
    const float WinMultiplier = 0.96f;
    const float FailMultiplier = 1.25f;
    const float MinSafetyFactor = 1;
    const float MaxSafetyFactor = 3;
    const float RoundStep = 5;
    const int MinTimeSeconds = 20;

    static readonly int[] BaselineTimers = [300, 300, 300, 240, 240, 240, 180, 180, 180, 120];

    readonly FileStore.Entry<TimerState> _entry = storage.GetEntry(
        "time_personalization",
        () => new TimerState(),
        isValid: state => state is not null && state.BoardHistory.All(record => record is not null)
    );

    public TimerState State => _entry.Value;

    List<BoardTimerRecord> History => State.BoardHistory;

    public int GetTimeLimit(int boardLevel)
    {
        if (HasBaseline(boardLevel))
            return GetBaselineTimer(boardLevel);
        // Rounds up to a step of 5: an average of 61 with factor 2.5 gives 152.5, so the limit is
        // 155. The floor of 20 applies after that.
        var rounded = MathF.Ceiling(Predict(boardLevel).PredictedForUser / RoundStep) * RoundStep;
        return Math.Max((int)rounded, MinTimeSeconds);
    }

    public void RegisterBoardResult(
        BoardTimerRecord record,
        int attempt,
        bool didTimeout,
        bool didUseJokers,
        bool didResign
    )
    {
        if (didResign)
            return;
        // Comes before Append, so the prediction stored in the record uses the adjusted factor.
        var factorChanged = UpdateSafetyFactor(record, didTimeout, didUseJokers, attempt);
        // Another attempt at the last registered level adds no record, but can still move the
        // factor. A timeout on level 12 is recorded; a win on attempt 3 then only raises the
        // factor.
        var isNewLevel = record.Level != State.BoardsPlayed;
        if (isNewLevel)
            Append(record, didTimeout);
        if (isNewLevel || factorChanged)
            SaveState();
    }

    public IReadOnlyList<BoardTimerRecord> GetBoardHistory() => History;

    /// <summary>
    /// The factor is attached to baseline levels too, although GetTimeLimit leaves it out for them.
    /// </summary>
    public TimePredictionResult Predict(int level) =>
        new(HasBaseline(level) ? GetBaselineTimer(level) : ComputeMovingAverage(level), State.SafetyFactor);

    public TimeServiceStats GetStats() =>
        new(
            State.SafetyFactor,
            FailRate: State.BoardsPlayed > 0 ? (float)State.BoardsTimedOut / State.BoardsPlayed : 0,
            RecentResults: State.BoardsPlayed
        );

    public void ResetToLevel(int level)
    {
        if (State.BoardsPlayed < level)
            return;
        // For level 21 after 30 records, the first 20 stay and BoardsPlayed becomes 20, so level
        // 21 counts as new again.
        var kept = Math.Max(level - 1, 0);
        if (History.Count > kept)
            History.RemoveRange(kept, History.Count - kept);
        (State.BoardsPlayed, State.BoardsTimedOut, State.SafetyFactor) = (kept, 0, InitialSafetyFactor);
        SaveState();
    }

    static bool HasBaseline(int level) => level <= BaselineTimers.Length;

    /// <summary>
    /// The clamp serves ComputeMovingAverage, which asks for levels past the table: level 11 and up
    /// get the last entry, 120.
    /// </summary>
    static int GetBaselineTimer(int boardLevel) => BaselineTimers[Math.Clamp(boardLevel, 1, BaselineTimers.Length) - 1];

    /// <summary>
    /// Averages the last 20 records from level 6 on; at level 11 that is at most levels 6 to 10.
    /// With no such record it falls back to 120.
    /// </summary>
    float ComputeMovingAverage(int boardLevel) =>
        History
            .Where(record => record.Level >= IncludeFromLevel)
            .TakeLast(PredictionWindow)
            .Select(record => record.TimeToFinishSeconds)
            .DefaultIfEmpty(GetBaselineTimer(boardLevel))
            .Average();

    bool UpdateSafetyFactor(BoardTimerRecord record, bool didTimeout, bool didUseJokers, int attemptCount)
    {
        // Timeouts, first-attempt wins with jokers and levels up to 11 leave the factor alone.
        if (didTimeout || (didUseJokers && attemptCount == 1) || record.Level <= AdaptFromLevel)
            return false;
        var multiplier = attemptCount < 2 ? WinMultiplier : FailMultiplier;
        // From 2.5, a first-attempt win gives 2.4, while a win on a later attempt gives 3.125, cut
        // to 3.
        State.SafetyFactor = Math.Clamp(State.SafetyFactor * multiplier, MinSafetyFactor, MaxSafetyFactor);
        return true;
    }

    void Append(BoardTimerRecord record, bool didTimeout)
    {
        // Predicted before the record is added, so a board's own time does not enter its
        // prediction.
        var prediction = Predict(record.Level);
        (record.PredictedRawSeconds, record.PredictedSeconds) = (prediction.PredictedRaw, prediction.PredictedForUser);
        History.Add(record);
        TrimHistory();
        State.BoardsPlayed = record.Level;
        if (didTimeout)
            State.BoardsTimedOut++;
    }

    void TrimHistory() => History.RemoveRange(0, Math.Max(History.Count - MaxHistoryEntries, 0));

    void SaveState() => _entry.Save();
}
