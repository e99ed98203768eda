/*
 * Runs the collection event against a controlled clock: when it starts and ends, which tokens
 * count, and how its ladder of tiers pays out. Tokens first go into a pending amount tagged with
 * the variant of the event they were won in, and GrantPendingProgress moves them to the running
 * event. A reached tier is then claimed and left in two separate calls, which ClaimAll repeats
 * until nothing is claimable. Most tests begin with Running, which starts a first event, and bank
 * tokens with Win.
 */
using Game;
using Operational;

namespace Tablorn.UnitTests;

public sealed class CollectionEventTests
{
    const int HighLevel = 100;

    /// <summary>
    /// Variant 0 runs from Monday to Friday, 96 hours, and variant 1 from Friday to Monday, 72
    /// hours. A first event also takes in the whole next period and bears its variant. On Thursday
    /// at 23:00 one hour is left, so the first event gets 1 + 72 = 73. With the clocks going
    /// forward in the second period it is 24 + 72 - 1 = 95.
    /// </summary>
    [Theory]
    [InlineData("2026-03-09 00:00", 0, 96, 168)]
    [InlineData("2026-03-12 23:00", 0, 1, 73)]
    [InlineData("2026-03-13 00:00", 1, 72, 168)]
    [InlineData("2026-03-15 23:00", 1, 1, 97)]
    // Over New Year, and before the weeks that the schedule counts.
    [InlineData("2026-12-31 00:00", 0, 24, 96)]
    [InlineData("2023-12-23 00:00", 1, 48, 144)]
    // The clocks go forward on 29 March and back on 25 October.
    [InlineData("2026-03-26 00:00", 0, 24, 95)]
    [InlineData("2026-10-24 00:00", 1, 49, 145)]
    public void An_event_ends_with_its_period_and_the_first_one_with_the_next(
        string time,
        int variant,
        int hours,
        int firstHours
    )
    {
        using var app = new Economy();
        app.SetLocalTime(time, "Europe/Berlin");

        app.Events.TryToUnlockEvent(HighLevel);
        Assert.Equal((true, 1 - variant, firstHours), Describe(app.Events.Event));

        // The reset replaces the first event with the ordinary one of the current period.
        app.Events.ResetEventFromDebugDialog(HighLevel);
        Assert.Equal((false, variant, hours), Describe(app.Events.Event));

        static (bool, int, double) Describe(CollectionEvent running) =>
            (running.FirstTime, running.Variant, running.RemainingTime().TotalHours);
    }

    [Fact]
    public void Events_unlock_once_from_their_level_and_take_no_tokens_before()
    {
        using var app = new Economy();
        var level = app.Levels.GetMinCollectionEventLevel();
        // The player is still below the unlocking level, so these tokens must be dropped, and the
        // refresh must not start an event.
        app.Events.AddPendingProgress(3, variant: -1);
        app.Events.RefreshEvent();

        // The order matters: the third call comes after the unlock and returns false because that
        // happens only once, although its level is high enough.
        Assert.Equal([false, true, false], new[] { level - 1, level, level + 1 }.Select(app.Events.TryToUnlockEvent));
        Assert.Equal((0, 1), (app.Events.PendingProgress, app.Reported("collection_evt_unlocked").Count));
    }

    [Fact]
    public void One_large_win_pays_several_tiers_and_carries_the_rest_over()
    {
        using var app = Running();

        Win(app, tokens: 40);

        // The first three tiers take 30 tokens together, which leaves 10 of the 40 for the fourth.
        Assert.Equal([new(InfiniteHeartsMinutes: 15), new(Coins: 100), new(Joker2: 1)], ClaimAll(app.Events));
        Assert.Equal((3, 10), (app.Events.Event.TierIndex, app.Events.Event.TierProgress));
        // The win is reported once, before any claim, with all 40 tokens and only the first tier
        // it reached.
        Assert.Equal(
            [
                "event_id=1 level=99 progress=40 milestone_reached=true milestone=1 reward_type=infinite_hearts_minutes reward_amount=15",
            ],
            app.Reported("collection_evt_progress")
        );
        // The 10 tokens left do not fill the fourth tier, so the step is refused and an error is
        // logged.
        Assert.False(app.Events.GoToNextTier());
        app.ExpectError("without having reached the target");
    }

    [Theory]
    [InlineData(AbTest.Variant.Control, 13_800, 0)]
    [InlineData(AbTest.Variant.Treatment, 13_500, 270)]
    public void The_whole_ladder_takes_2110_tokens_and_then_no_more(
        AbTest.Variant boosters,
        int coins,
        int boosterMinutes
    )
    {
        // One token short of the total, 29 tiers are paid; the next token pays the last. The 500
        // after that change nothing, so the progress stays at 200. The treatment ladder gives 300
        // coins less and 270 booster minutes instead.
        using var app = Running();
        app.User.SetTestVariant(AbTest.Names.Booster, boosters);
        Win(app, tokens: 2109);
        var paid = ClaimAll(app.Events);
        Assert.Equal(29, paid.Count);

        Win(app, tokens: 1);
        paid.AddRange(ClaimAll(app.Events));
        Win(app, tokens: 500);

        Assert.Equal(
            (coins, boosterMinutes),
            (
                paid.Sum(tier => tier.Coins),
                paid.Sum(tier => tier.InfiniteBooster1Minutes + tier.InfiniteBooster2Minutes)
            )
        );
        Assert.Equal(
            (true, 200, null),
            (app.Events.Event.IsCompleted, app.Events.Event.TierProgress, app.Events.Event.NextReward())
        );
    }

    [Fact]
    public void Quitting_while_a_claimed_reward_flies_does_not_strand_the_ladder()
    {
        using var app = Running();
        Win(app, tokens: 15);
        // Claims without the GoToNextTier that normally follows. After the restart the ladder must
        // already stand at the second tier, which the 15 tokens also cover.
        app.Events.ClaimReward();

        app.Restart();

        Assert.Equal([new(Coins: 100)], ClaimAll(app.Events));
    }

    [Fact]
    public void When_the_period_ends_in_a_level_only_the_new_events_tokens_count()
    {
        using var app = Running();
        Win(app, tokens: 7);
        ClaimAll(app.Events);
        // These tokens are still pending when their event ends, so they are lost: the finish
        // report shows a progress of 2, not 6.
        app.Events.AddPendingProgress(4, variant: 1);

        app.Skip(app.Events.Event.RemainingTime());
        // The weekend event is over, so two tokens for variant 1 come too late. Only the one for
        // variant 0 reaches the new event.
        app.Events.AddPendingProgress(2, variant: 1);
        app.Events.AddPendingProgress(1, variant: 0);
        app.Events.GrantPendingProgress();

        var renewed = app.Events.Event;
        Assert.Equal(
            (0, 0, 1, true),
            (renewed.Variant, renewed.TierIndex, renewed.TierProgress, app.Events.ShouldShowNewEventDialog)
        );
        Assert.StartsWith(
            "event_id=1 final_milestone=1 current_milestone_progress=2 levels_played=1",
            Assert.Single(app.Reported("collection_evt_finished"))
        );
    }

    [Fact]
    public void A_win_after_weeks_away_banks_nothing_and_starts_the_current_event()
    {
        using var app = Running();
        app.Events.AddPendingProgress(4, variant: 1);
        // A Saturday, so the current event has variant 1 again, just like the pending tokens. The
        // variant alone cannot tell them apart, and they must still be dropped.
        app.SetLocalTime("2026-04-04 00:00");
        app.Restart();

        app.Events.GrantPendingProgress();

        Assert.Equal((0, 0), (app.Events.PendingProgress, app.Events.Event.TierProgress));
        Assert.Equal(48, app.Events.Event.RemainingTime().TotalHours, precision: 1);
    }

    /// <summary>A record without a version is made anew, and at this level that starts the first event.</summary>
    static Economy Running() => new($"{{ 'user_level': {HighLevel}, 'collection_event': {{}} }}");

    static void Win(Economy app, int tokens)
    {
        // The tokens carry the running event's variant, since those of another are not granted.
        app.Events.AddPendingProgress(tokens, app.Events.Event.Variant);
        app.Events.GrantPendingProgress();
    }

    static List<Rewards> ClaimAll(CollectionEventManager events)
    {
        List<Rewards> paid = [];
        // The tier is read before it is claimed. ClaimReward does not by itself move on within a
        // session, so GoToNextTier has to follow for the next tier to become claimable.
        while (events.Event.NextClaimableReward() is { } tier && events.ClaimReward())
        {
            paid.Add(tier.Rewards);
            events.GoToNextTier();
        }
        return paid;
    }
}
