/*
 * Keeps the player's progress through the designed levels and the first-attempt statistics in the
 * store. A finished game is reported through RegisterBoardResult, which also drops its cached
 * board. The completed-level counter decides which level GetNextBoard serves, so changing it
 * outright clears the boards already made.
 */
using Framework;
using Vantrel.FileStore;

namespace Game.Solitaire;

public sealed partial class BoardProvider
{
    readonly FileStore.Entry<int> _lastDesignerLevelCompleted = store.GetEntry("last_designer_level_completed", 0);
    readonly FileStore.Entry<FailRateStats> _failRateStats = store.GetEntry(
        "fail_rate_stats",
        () => new FailRateStats()
    );

    /// <summary>The number of the last designed level.</summary>
    public async Task<int> GetLastAvailableLevel() =>
        LevelManager.MetaOf(await levelManager.GetLevelConfigsAsync()).LastLevel;

    /// <summary>Lets go of a finished game's board, and after a win of the retry that was kept ready.</summary>
    public void RegisterBoardResult(int userLevel, int attempt, bool completed)
    {
        // Once removed, the same level and attempt would be built anew if asked for again.
        _boardSubjectCache.Remove((userLevel, attempt));
        // After a loss the prepared retry stays cached, because it is the board played next.
        if (completed)
            _boardSubjectCache.Remove((userLevel, attempt + 1));
        // Retries do not count. With 4 attempts and 1 fail so far, a lost first attempt gives 5
        // and 2, a won one 5 and 1.
        if (attempt != 1)
            return;
        var (attempts, fails) = GetFailRateStats();
        Keep(_failRateStats, new(attempts + 1, completed ? fails : fails + 1));
    }

    public void IncrementCompletedDesignerLevel() => IncrementCompletedDesignerLevelAsync().Forget();

    public void SetLastLevelCompleted(int level)
    {
        Keep(_lastDesignerLevelCompleted, level);
        // Cached boards were chosen by the old counter and could belong to the wrong level.
        _boardSubjectCache.Clear();
    }

    public FailRateStats GetFailRateStats() => _failRateStats.Value ?? new();

    public void ResetFailRateStats() => Keep(_failRateStats, new());

    async Task IncrementCompletedDesignerLevelAsync()
    {
        try
        {
            // Stops the counter at the last designed level: with 50 levels, 49 becomes 50 and 50
            // stays. From there on the random levels are served.
            if (await HasDesignerLevelsLeft())
                Keep(_lastDesignerLevelCompleted, _lastDesignerLevelCompleted.Value + 1);
        }
        catch (Exception e)
        {
            this.LogError($"Failed to increment completed designer level: {e.Message}");
        }
    }

    /// <summary>
    /// The await is on the left, so the counter is read after the configs have loaded.
    /// </summary>
    async Task<bool> HasDesignerLevelsLeft() => await GetLastAvailableLevel() > _lastDesignerLevelCompleted.Value;

    static void Keep<T>(FileStore.Entry<T> entry, T value)
    {
        entry.Value = value;
        entry.Save();
    }
}
