/*
 * Reports what happens while a level is played, and how boards are made for it. Events of play go
 * through TrackInLevel, which wraps their own pairs in those that identify the level and then
 * calls Track. The two instance events call Track directly and carry neither difficulty nor
 * level_hash. No level is remembered here, so the caller passes its number, hashes and difficulty
 * anew each time.
 */
using Game;

namespace Operational;

public sealed partial class Tracker
{
    /// <summary>
    /// The pairs leave in the order level, config_hash, difficulty, try_count, level_hash. A null
    /// configHash is still sent as a null value, whereas a null levelHash leaves its key out.
    /// </summary>
    public void TrackGameStarted(
        int level,
        string? levelHash,
        string? configHash,
        Difficulty difficulty,
        int tryCount
    ) => TrackInLevel("game_started", level, levelHash, configHash, difficulty, ("try_count", tryCount));

    public void TrackGameContinued(
        int level,
        string? levelHash,
        string? configHash,
        Difficulty difficulty,
        int tryCount
    ) => TrackInLevel("game_continued", level, levelHash, configHash, difficulty, ("try_count", tryCount));

    /// <summary>
    /// With no pairs of its own, the event consists of those that TrackInLevel adds.
    /// </summary>
    public void TrackGameTutorial(int level, string? levelHash, string? configHash, Difficulty difficulty) =>
        TrackInLevel("game_tutorial", level, levelHash, configHash, difficulty);

    public void TrackGameInvalidMove(
        int level,
        string? levelHash,
        string? configHash,
        Difficulty difficulty,
        string reason,
        bool hintShown
    ) =>
        TrackInLevel(
            "game_invalid_move",
            level,
            levelHash,
            configHash,
            difficulty,
            ("reason", Snake(reason)),
            ("hint_shown", hintShown)
        );

    /// <summary>
    /// Reward and earnedCoins both come from the caller, and nothing here adds one to the other.
    /// The brackets give the same span that params would build from separate arguments.
    /// </summary>
    public void TrackCoinStreakTierCleared(
        int level,
        string? levelHash,
        string? configHash,
        Difficulty difficulty,
        int tier,
        int reward,
        int earnedCoins
    ) =>
        TrackInLevel(
            "coin_streak_tier_cleared",
            level,
            levelHash,
            configHash,
            difficulty,
            [("tier", tier), ("reward", reward), ("earned_coins", earnedCoins)]
        );

    public void TrackCoinStreakBroken(
        int level,
        string? levelHash,
        string? configHash,
        Difficulty difficulty,
        int tier,
        int progressLost,
        int earnedCoins
    ) =>
        TrackInLevel(
            "coin_streak_broken",
            level,
            levelHash,
            configHash,
            difficulty,
            [("tier", tier), ("progress_lost", progressLost), ("earned_coins", earnedCoins)]
        );

    /// <summary>
    /// The inventory flag and the cost are sent without a check that they agree, so the caller has
    /// to keep them consistent.
    /// </summary>
    public void TrackJokerUsed(
        int level,
        string? levelHash,
        string? configHash,
        Difficulty difficulty,
        string pointOfSale,
        bool inventoryUsed,
        int coinCost
    ) =>
        TrackInLevel(
            "joker_used",
            level,
            levelHash,
            configHash,
            difficulty,
            [("point_of_sale", Snake(pointOfSale)), ("inventory_used", inventoryUsed), ("coin_cost", coinCost)]
        );

    /// <param name="duration">The milliseconds spent waiting for the board.</param>
    public void TrackInstanceProvided(long duration, int level) =>
        Track("instance_provided", ("duration", duration), ("level", level));

    /// <summary>
    /// Iteration comes before tryCount in the arguments but after try_count in the event. Both are
    /// ints, so a swapped call would compile and put each number under the other's key; named
    /// arguments prevent that. The config hash is sent even when null.
    /// </summary>
    public void TrackInstanceGeneration(
        int level,
        string? configHash,
        int runtime,
        int iteration,
        int tryCount,
        bool favorsOverlaps,
        string directions,
        string trigger,
        bool success
    ) =>
        Track(
            "instance_generation",
            ("level", level),
            ("config_hash", configHash),
            ("runtime", runtime),
            ("try_count", tryCount),
            ("iteration", iteration),
            ("favors_overlaps", favorsOverlaps),
            ("directions", Snake(directions)),
            ("trigger", Snake(trigger)),
            ("success", success)
        );

    /// <summary>An event whose own parameters stand between those that say which level it happened in.</summary>
    void TrackInLevel(
        string name,
        int level,
        string? levelHash,
        string? configHash,
        Difficulty? difficulty,
        params ReadOnlySpan<EventParameter> own
    ) =>
        Track(
            name,
            [
                ("level", level),
                ("config_hash", configHash),
                IfSet("difficulty", Snake(difficulty)),
                .. own,
                IfSet("level_hash", levelHash),
            ]
        );
}
