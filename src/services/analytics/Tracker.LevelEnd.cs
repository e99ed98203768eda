/*
 * Reports how a level ended, what coins it paid and how the core point of sale was received. The
 * reward and point of sale events use TrackInLevel, which puts level, config_hash and difficulty
 * before the event's own pairs and level_hash after them. The finished event lists its pairs
 * itself, because try_count stands between config_hash and difficulty there.
 */
using Game;

namespace Operational;

public sealed partial class Tracker
{
    /// <summary>
    /// The total is summed here rather than passed in, so it agrees with the three amounts sent
    /// beside it: a levelReward of 50, streakCoins of 20 and moveCoins of 5 give 75.
    /// </summary>
    public void TrackGameWinReward(
        int level,
        string? levelHash,
        string? configHash,
        Difficulty difficulty,
        int tier,
        int levelReward,
        int streakCoins,
        int moveCoins
    ) =>
        TrackInLevel(
            "game_win_reward",
            level,
            levelHash,
            configHash,
            difficulty,
            ("tier", tier),
            ("level_reward", levelReward),
            ("streak_coins", streakCoins),
            ("move_coins", moveCoins),
            ("total", levelReward + streakCoins + moveCoins)
        );

    public void TrackGameFinished(
        int level,
        string? levelHash,
        string? configHash,
        int tryCount,
        Difficulty difficulty,
        string gameResult,
        string? failReason,
        int playOnUsed,
        int playOnRv,
        int playOnCoins,
        int playOnJoker,
        int jokerUseCount,
        bool iapBought,
        int givenMoves,
        int boughtMoves,
        int actualMoves,
        int movesLeft,
        int cardsTotal,
        int cardsLeft,
        int categoriesTotal,
        int categoriesLeft,
        int foundations,
        int? minMoves = null,
        float? failRate = null,
        float? solverSuccessRate = null,
        float? solverSolvabilityRate = null
    )
    {
        // Both texts are put in snake case before the comparisons below, which test for the
        // lower-case words win and moves. Comparing the raw arguments would miss a caller's Win or
        // Moves.
        var (result, reason) = (Snake(gameResult), Snake(failReason));
        // A fail reason of moves leaves out moves_left, and a win leaves out cards_left and
        // categories_left. A win with 4 moves over thus sends moves_left as 4 and neither of the
        // other two.
        Track(
            "game_finished",
            ("level", level),
            ("config_hash", configHash),
            ("try_count", tryCount),
            ("difficulty", Snake(difficulty)),
            ("game_result", result),
            ("play_on_used", playOnUsed),
            ("play_on_rv", playOnRv),
            ("play_on_coins", playOnCoins),
            ("play_on_joker", playOnJoker),
            ("joker_use_count", jokerUseCount),
            ("iap_bought", iapBought),
            ("given_moves", givenMoves),
            ("bought_moves", boughtMoves),
            ("actual_moves", actualMoves),
            ("cards_total", cardsTotal),
            ("categories_total", categoriesTotal),
            ("foundations", foundations),
            When(reason != "moves", "moves_left", movesLeft),
            When(result != "win", "cards_left", cardsLeft),
            When(result != "win", "categories_left", categoriesLeft),
            IfSet("fail_reason", reason),
            IfSet("level_hash", levelHash),
            IfSet("min_moves", minMoves),
            IfSet("fail_rate", failRate),
            IfSet("solver_success_rate", solverSuccessRate),
            IfSet("solver_solvability_rate", solverSolvabilityRate)
        );
    }

    /// <summary>
    /// This event has no difficulty to report, so null is passed in its place to keep the shared
    /// order of arguments.
    /// </summary>
    public void TrackCorePosSeen(
        int level,
        string? levelHash,
        string? configHash,
        bool didConvert,
        bool didConvertRv,
        bool didConvertJoker,
        string reason,
        int sequenceNr,
        CorePointOfSaleDialogType dialogType
    ) =>
        TrackInLevel(
            "core_pos_seen",
            level,
            levelHash,
            configHash,
            difficulty: null,
            ("did_convert", didConvert),
            ("did_convert_rv", didConvertRv),
            ("did_convert_joker", didConvertJoker),
            ("reason", Snake(reason)),
            ("sequence_nr", sequenceNr),
            ("dialog_type", Snake(dialogType))
        );
}
