/*
 * Checks how PersonalizedTimeService turns finished boards into a time limit for the next level.
 * RegisterBoardResult feeds both the history and the safety factor, and GetTimeLimit, Predict and
 * GetStats read them back. The tests share Play, which registers a run of levels without moving
 * the factor, so limits can be worked out from the playing times alone.
 */
using Game.Timer;

namespace Tablorn.UnitTests;

public sealed class TimeLimitTests
{
    /// <summary>
    /// A clean win on the first attempt lowers the factor, 2 to 1.92, and a win on a later attempt
    /// raises it, 2 to 2.5. Results stay within 1 and 3. A timeout, jokers on the first attempt or
    /// a level below 12 leave it as it was.
    /// </summary>
    [Theory]
    [InlineData(1.02f, 15, 1, false, false, 1f)]
    [InlineData(2f, 12, 1, false, false, 1.92f)]
    [InlineData(2f, 12, 2, false, true, 2.5f)]
    [InlineData(2.9f, 15, 3, false, false, 3f)]
    [InlineData(2f, 15, 1, false, true, 2f)]
    [InlineData(2f, 15, 2, true, false, 2f)]
    [InlineData(2f, 11, 1, false, false, 2f)]
    public void The_factor_follows_how_a_board_was_won(
        float before,
        int level,
        int attempt,
        bool timedOut,
        bool jokers,
        float after
    )
    {
        using var app = new StoreFixture();
        // The nested initializer changes the State the service already has and does not replace
        // it.
        var times = new PersonalizedTimeService(app.Store) { State = { SafetyFactor = before } };

        times.RegisterBoardResult(new() { Level = level }, attempt, timedOut, jokers, didResign: false);

        Assert.Equal(after, times.GetStats().SafetyFactor, precision: 4);
    }

    [Fact]
    public void Limits_are_fixed_at_first_and_then_follow_the_last_twenty_boards()
    {
        using var app = new StoreFixture();
        var times = new PersonalizedTimeService(app.Store);
        Play(times, 1, 5, level => 1);
        // These limits hold whatever was played: five boards of one second do not shorten them.
        Assert.Equal([300, 240, 120, 300], new[] { 1, 4, 10, 11 }.Select(times.GetTimeLimit));

        Play(times, 6, 30, level => level);
        // The last twenty boards are levels 11 to 30 at as many seconds, mean 20.5. Times the
        // factor 2.5 that is 51.25, below the limit of 55.
        Assert.Equal((20.5f, 55), (times.Predict(31).PredictedRaw, times.GetTimeLimit(31)));

        Play(times, 31, 501, level => 1);
        // Boards of one second would give a far shorter limit, so 20 is the floor. Of 501 boards
        // 500 are kept, and level 1 is the one dropped.
        Assert.Equal(
            (20, 500, 2),
            (times.GetTimeLimit(502), times.GetBoardHistory().Count, times.GetBoardHistory()[0].Level)
        );
    }

    [Fact]
    public void A_level_is_recorded_once_and_a_reset_forgets_it_and_those_after()
    {
        using var app = new StoreFixture();
        var times = new PersonalizedTimeService(app.Store);
        Play(times, 1, 12, level => 60);
        Play(times, 12, 12, level => 60);
        times.RegisterBoardResult(new() { Level = 13 }, 1, didTimeout: true, didUseJokers: false, didResign: true);
        times.ResetToLevel(20);
        // Neither the repeated level 12 nor the resigned level 13 was added, and a reset to a
        // level beyond the history removes nothing.
        Assert.Equal((12, 0), (times.GetBoardHistory().Count, times.GetStats().FailRate));

        times.ResetToLevel(5);
        app.Restart(crash: true);

        var kept = new PersonalizedTimeService(app.Store);
        Assert.Equal([1, 2, 3, 4], kept.GetBoardHistory().Select(record => record.Level));
        Assert.Equal(new TimeServiceStats(2.5f, 0, 4), kept.GetStats());
    }

    // With jokers on the first attempt, which leaves the factor alone.
    static void Play(PersonalizedTimeService times, int first, int last, Func<int, float> seconds)
    {
        for (var level = first; level <= last; level++)
            times.RegisterBoardResult(
                new() { Level = level, TimeToFinishSeconds = seconds(level) },
                1,
                false,
                true,
                false
            );
    }
}
