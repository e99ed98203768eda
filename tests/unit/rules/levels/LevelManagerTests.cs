/*
 * Checks the player's progress and what depends on it: the level and attempt counters, the choice
 * of the level group by A/B test, and the level at which each feature opens. LevelSupply starts
 * the manager over a stored game and loads the thresholds before any test reads them. Progress is
 * read back through a new supply after a simulated crash, so it must have reached the disk by
 * itself.
 */
using Game;
using static Operational.AbTest.Names;

namespace Tablorn.UnitTests;

public sealed class LevelManagerTests
{
    /// <summary>
    /// Missing values and values below 1 both have to end up as 1.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("{ 'user_level': -3, 'user_level_next_attempt': 0 }")]
    public void Progress_counts_from_one_and_a_won_level_is_saved_at_once(string stored)
    {
        using var app = new TestApp(LevelSupply.Assets());
        var levels = new LevelSupply(app, stored).Levels;
        Assert.Equal((1, 1, 1), (levels.Level, levels.LevelSignal.Value, levels.NextAttempt));

        levels.IncrementNextAttempt();
        // The current attempt is the one before the next, so starting the first attempt gives 1
        // and 2.
        Assert.Equal((1, 2), (levels.CurrentAttempt, levels.NextAttempt));
        levels.IncrementLevel();
        Assert.Equal(2, levels.LevelSignal.Value);

        app.Restart(crash: true);
        levels = new LevelSupply(app).Levels;
        // Winning a level also sets the next attempt back to 1.
        Assert.Equal((2, 1), (levels.Level, levels.NextAttempt));
    }

    [Theory]
    [InlineData(false, "deal1", 3)]
    [InlineData(true, "deal1-internal", 5)]
    public void The_internal_group_comes_first_and_an_empty_group_falls_back_to_control(
        bool isInternal,
        string deal,
        int joker1
    )
    {
        using var app = new TestApp(LevelSupply.Assets());

        // The placeholder treatment is active in both rows, but its config has no levels. Alone it
        // falls back to control for the thresholds too, giving joker level 3 and not its own 4.
        // With the internal test added, that group wins and nothing falls back.
        var supply = new LevelSupply(
            app,
            null,
            isInternal ? [LevelConfigsPlaceholder, LevelConfigsInternal] : [LevelConfigsPlaceholder]
        );

        Assert.Equal(deal, app.Await(supply.Provider.GetNextBoard(1, 1)).InstanceId);
        Assert.Equal(joker1, supply.Levels.GetMinJokerLevel(JokerKind.Joker1));
        Assert.Equal(
            !isInternal,
            app.HasLogged("Treatment level configs are empty (lastLevel 0) -> falling back to Control")
        );
    }

    [Fact]
    public void Each_gate_opens_at_its_level()
    {
        using var app = new TestApp(LevelSupply.Assets());
        var levels = new LevelSupply(app, null, CoffeeBreakMinLevel).Levels;
        // The gates stand in the order in which they open. Hints for invalid drops work the other
        // way round, on at first and off from level 5, so that gate is negated.
        Func<bool>[] gates =
        [
            levels.IsJoker1Unlocked,
            levels.IsCardStreakUnlocked,
            levels.AreBannerAdsEnabled,
            () => !levels.AreInvalidDropHintsEnabled(),
            levels.IsJoker2Unlocked,
            levels.IsJoker3Unlocked,
            levels.AreCoffeeBreakAdsEnabled,
            levels.IsCollectionEventUnlocked,
        ];

        // The values 3, 4, 6, 9 and 12 come from the control thresholds in LevelSupply. Each
        // search starts again at level 1, and a gate that stayed shut through level 20 would
        // throw.
        Assert.Equal(
            [3, 4, 5, 5, 6, 9, 10, 12],
            gates.Select(gate => Enumerable.Range(1, 20).First(level => IsOpen(gate, level)))
        );

        bool IsOpen(Func<bool> gate, int level)
        {
            levels.SetLevel(level);
            return gate();
        }
    }
}
