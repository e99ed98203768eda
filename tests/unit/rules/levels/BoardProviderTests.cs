/*
 * Checks which board a player gets next and how long it is kept. The provider deals the designed
 * levels in order, following its own saved count, and then random boards that depend on level and
 * attempt. Boards are handed out as shared subjects, which stay the same until a result is
 * registered or the designed count moves on. LevelSupply builds the provider over a game store on
 * disk, so a second supply in the same app sees what the first one saved.
 */
using Game.Solitaire;

namespace Tablorn.UnitTests;

public sealed class BoardProviderTests
{
    /// <summary>
    /// The value equals lastLevel in LevelSupply's control assets, so a provider started with it
    /// deals random boards from the first request.
    /// </summary>
    const string AllDesignedLevelsDone = "{ 'last_designer_level_completed': 2 }";

    [Fact]
    public void Designed_levels_are_played_in_order_whatever_the_players_level_and_random_ones_follow()
    {
        using var app = new TestApp(LevelSupply.Assets());
        var provider = new LevelSupply(app).Provider;
        List<(int, string, string?)> played = [];

        // Player levels from 30 on are far beyond the two designed levels, which shows that the
        // provider goes by its own count.
        for (var level = 30; level < 34; level++)
        {
            var board = app.Await(provider.GetNextBoardSubject(level, 1).Task);
            played.Add((board.Level, board.ConfigId, board.InstanceId));
            provider.IncrementCompletedDesignerLevel();
        }
        app.Step();

        // Random boards have no instance id, and both use config3 because it is the only level
        // allowed in random play.
        Assert.Equal(
            [(30, "config1", "deal1"), (31, "config2", "deal2"), (32, "config3", null), (33, "config3", null)],
            played
        );
        // The count was raised four times but stays at 2, the last designed level.
        Assert.Contains(
            "\"last_designer_level_completed\":2",
            File.ReadAllText(Path.Combine(app.DataFolder, "game.json"))
        );
    }

    [Fact]
    public void A_level_and_attempt_give_the_same_board_on_any_thread_and_in_any_run()
    {
        using var app = new TestApp(LevelSupply.Assets());
        var provider = new LevelSupply(app, AllDesignedLevelsDone).Provider;
        (int Level, int Attempt)[] keys = [(2, 1), (2, 2), (2, 3), (7, 1), (7, 2), (8, 1)];

        // All boards are requested at once here and one after another below, so state shared
        // between generations would show up as a difference.
        var together = app.Await(Task.WhenAll(keys.Select(key => provider.GetNextBoard(key.Level, key.Attempt))));
        var alone = keys.Select(key => app.Await(provider.GetNextBoard(key.Level, key.Attempt)).Position()).ToList();

        Assert.Equal(alone, together.Select(Boards.Position));
        // Attempts at the same level must differ too, or a retry would bring back the board that
        // was just lost.
        Assert.Distinct(alone);
        // Recorded in another process, where every string had another hash code.
        Assert.Equal("-COLOURS2 -blue -FRUIT2 -hats_0 -apple -HATS2 / _ / _ | _ / orange | -hats_2 pear", alone[^1]);
    }

    [Fact]
    public void A_board_is_shared_until_its_game_ends_and_the_retry_is_kept_only_after_a_loss()
    {
        using var app = new TestApp(LevelSupply.Assets());
        var provider = new LevelSupply(app).Provider;
        var (first, retry) = (provider.GetNextBoardSubject(1, 1), provider.GetNextBoardSubject(1, 2));
        Assert.Same(first, provider.GetNextBoardSubject(1, 1));

        // A loss drops only the attempt that was played, so the retry requested beforehand stays
        // ready.
        provider.RegisterBoardResult(1, 1, completed: false);
        Assert.NotSame(first, provider.GetNextBoardSubject(1, 1));
        Assert.Same(retry, provider.GetNextBoardSubject(1, 2));

        // After a win nobody will retry this level, so its second attempt is dropped as well.
        provider.RegisterBoardResult(1, 1, completed: true);
        Assert.NotSame(retry, provider.GetNextBoardSubject(1, 2));

        provider.SetLastLevelCompleted(1);
        // The line before the count changed had just cached a board for this same level and
        // attempt. Getting deal2 shows that moving the count discards such boards.
        Assert.Equal("deal2", app.Await(provider.GetNextBoardSubject(1, 2).Task).InstanceId);
    }

    [Fact]
    public void The_look_ahead_prepares_the_retry_and_the_next_level_only_once_that_will_be_random()
    {
        using var app = new TestApp(LevelSupply.Assets());
        var provider = new LevelSupply(app).Provider;

        // After this level the next one is still a designed deal, which depends on the saved count
        // and not on the player's level. Preparing it now would store deal1 for level 6, but deal2
        // is due once the count has moved.
        LookAhead(level: 5);
        provider.IncrementCompletedDesignerLevel();
        Assert.Equal("deal2", app.Await(provider.GetNextBoardSubject(6, 1).Task).InstanceId);

        provider.IncrementCompletedDesignerLevel();
        LookAhead(level: 7);
        // The state is read without awaiting, so it is true only if the look-ahead had already
        // finished the board.
        Assert.True(provider.GetNextBoardSubject(8, 1).IsFulfilled);

        void LookAhead(int level)
        {
            app.Await(provider.PregenerateNextAttemptAndNextLevel(level, 2));
            app.Step(10);
            Assert.True(provider.GetNextBoardSubject(level, 2).IsFulfilled);
        }
    }

    [Fact]
    public void A_failed_board_is_not_kept_and_pregeneration_tries_again_every_second()
    {
        // With the designed levels done and no level allowed in random play, each attempt to make
        // a board fails.
        using var app = new TestApp(LevelSupply.Assets(allowedInRandom: "[]"));
        var provider = new LevelSupply(app, AllDesignedLevelsDone).Provider;
        var start = Clock.RealTime;

        app.Await(provider.PregenerateAsync(3, 1, maxRetries: 3));

        // Three tries have two waits of one second between them. The upper limit rules out a third
        // wait after the last failure.
        Assert.InRange(Clock.RealTime - start, 2, 2.5);
        Assert.True(
            app.HasLogged("Board pregeneration 3/3 failed (level 3, attempt 1): No levels are allowed in random mode")
        );
        app.ExpectError("Board pregeneration exhausted 3 retries (level 3, attempt 1)");
        Assert.NotSame(provider.GetNextBoardSubject(3, 1), provider.GetNextBoardSubject(3, 1));
    }

    /// <summary>
    /// The first attempts at levels 1 and 2 add two attempts and one fail, so 4 and 1 become 6 and
    /// 2. Missing stats count from zero, and the second attempt at level 1 adds nothing.
    /// </summary>
    [Theory]
    [InlineData("{ 'FirstAttempts': 4, 'FirstAttemptFails': 1 }", 6, 2)]
    [InlineData("null", 2, 1)]
    public void Only_first_attempts_count_towards_the_fail_rate(string stats, int attempts, int fails)
    {
        using var app = new TestApp(LevelSupply.Assets());
        var provider = new LevelSupply(app, $"{{ 'fail_rate_stats': {stats} }}").Provider;

        provider.RegisterBoardResult(1, 1, completed: false);
        provider.RegisterBoardResult(1, 2, completed: false);
        provider.RegisterBoardResult(2, 1, completed: true);
        app.Restart(crash: true);

        // This supply is given no store content, so it reads what was on disk when the app
        // crashed.
        Assert.Equal(new FailRateStats(attempts, fails), new LevelSupply(app).Provider.GetFailRateStats());
    }
}
