/*
 * Takes, returns and protects lives under a simulated clock, and reads the result through
 * app.Hearts. Each lost life has its own timer of half an hour, and an infinite period keeps
 * losses from costing anything. Restarts by crash check that the state was already saved.
 */
using Vantrel.Signals;

namespace Tablorn.UnitTests;

public sealed class LivesTests
{
    [Fact]
    public void Each_life_returns_half_an_hour_after_its_own_loss_and_is_announced_then()
    {
        using var app = new Economy();
        List<(int Minute, int Lives)> seen = [];
        for (var lost = 0; lost < 3; lost++)
        {
            app.Lives.ConsumeHeart();
            app.Wait(5 * 60);
        }
        // The lives went at minutes 0, 5 and 10 and it is now minute 15. They return at 30, 35 and
        // 40, so the next is 15 minutes away and the last 25.
        Assert.Equal(
            (15, 25),
            (Minutes(app.Hearts.TimeToNextReplenish()), Minutes(app.Hearts.TimeToAllHeartsReplenished()))
        );
        using var watch = Reactive.Effect(() => seen.Add(((int)Clock.Time / 60, app.Hearts.AvailableHeartsCount())));

        app.Wait(2 * 60 * 60);

        Assert.Equal([(15, 2), (30, 3), (35, 4), (40, 5)], seen);
    }

    [Fact]
    public void Timers_run_on_while_the_game_is_closed_and_ignore_a_change_of_the_clocks()
    {
        using var app = new Economy();
        app.SetLocalTime("2026-03-29 01:50", "Europe/Berlin");
        // One loss more than there are lives. The count stops at zero, so the single life given
        // back is available at once.
        for (var lost = 0; lost < 6; lost++)
            app.Lives.ConsumeHeart();
        app.Lives.ReplenishOne();

        // The clock skips the hour from 2 to 3, so only 29 minutes have really passed and no life
        // is back yet.
        app.SetLocalTime("2026-03-29 03:19", "Europe/Berlin");
        app.Restart(crash: true);
        Assert.Equal(1, app.Hearts.AvailableHeartsCount());

        app.Wait(60);
        Assert.True(app.Hearts.AllAvailable());
    }

    [Fact]
    public void Infinite_periods_add_up_protect_the_lives_and_announce_their_end()
    {
        using var app = new Economy();
        app.Lives.AddInfiniteHearts(60);
        app.Wait(30 * 60);
        // The second hour is added to the 30 minutes still left, and the loss that follows is
        // free.
        app.Lives.AddInfiniteHearts(60);
        app.Lives.ConsumeHeart();
        var during = app.Hearts;
        Assert.Equal((90, 5), (during.InfiniteMinutesLeft(), during.AvailableHeartsCount()));

        app.Wait(100 * 60);
        // The end of the period replaces the Hearts object, which is how observers hear of it.
        Assert.NotSame(during, app.Hearts);
        app.Lives.ConsumeHeart();
        // An expired period counts from now, so exactly 10 minutes are left and not fewer.
        app.Lives.AddInfiniteHearts(10);

        Assert.Equal((10, 4), (app.Hearts.InfiniteMinutesLeft(), app.Hearts.AvailableHeartsCount()));
    }

    [Fact]
    public void With_no_life_left_only_infinite_time_or_a_refill_lets_the_player_on()
    {
        using var app = new Economy();
        for (var lost = 0; lost < 5; lost++)
            app.Lives.ConsumeHeart();
        Assert.False(app.Hearts.HasHeartsOrInfinite());

        app.Lives.AddInfiniteHearts(1);
        Assert.True(app.Hearts.HasHeartsOrInfinite());

        // Fills the lives themselves while the infinite minute is still running.
        app.Lives.ReplenishAll();
        app.Restart(crash: true);
        Assert.True(app.Hearts.AllAvailable());
    }

    static int Minutes(TimeSpan span) => (int)Math.Round(span.TotalMinutes);
}
