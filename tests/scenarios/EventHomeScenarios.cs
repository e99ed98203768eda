/*
 * Follows the collection event on the home page, from tokens being brought home to the tiers they
 * pay and the next event that takes over. Launch stores an event of type A at a given tier index,
 * counted from zero, and the tests then bring tokens home or move the clock. They compare coins,
 * jokers and the event bar with the values before. Many interrupt a payout halfway, because the
 * balance, the tier index and the badge change at different moments.
 */
using Game;

namespace Tablorn.Scenarios;

/// <summary>The collection event as the home page shows and pays it.</summary>
public sealed class EventHomeScenarios
{
    [Fact]
    public void One_haul_pays_several_tiers_and_the_surplus_carries_over()
    {
        using var game = Launch();
        var (coins, hints) = (game.Coins, Jokers(JokerKind.Joker2));

        // The first tiers take 5, 10 and 15 tokens, so 40 fill three of them and leave 10 of the
        // 20 for the fourth.
        var paying = game.BringTokensHome(40);
        Assert.Contains("+40", game.Texts("TokensFound"));
        game.WaitUntil(() => game.Coins > coins);
        // The balance has already grown while the coins are still flying, so the badge must keep
        // the old amount until the payout is over.
        game.Step(2);
        Assert.Equal(coins, game.Home.CoinBadge.Amount);
        game.Await(paying);
        game.Step();

        Assert.True(Dependencies.HeartsManager.HeartsSignal.Peek.IsInfinite());
        Assert.Equal((coins + 100, coins + 100), (game.Coins, game.Home.CoinBadge.Amount));
        Assert.Equal(hints + 1, Jokers(JokerKind.Joker2));
        Assert.Equal(["10/20", "+200", "2d 11h"], game.Texts("EventBar"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tier_whose_reward_was_in_flight_when_the_game_ended_is_left_and_not_paid_again(bool crash)
    {
        using var game = Launch(tier: 1);
        var (coins, hints) = (game.Coins, Jokers(JokerKind.Joker2));
        // Fills the tiers with index 1 and 2, which pay 100 coins and a joker, and leaves 3 tokens
        // for the next.
        game.BringTokensHome(10 + 15 + 3);
        game.WaitUntil(() => game.Coins > coins);
        // The coins are granted before the index moves on. Ending the game in this gap is where a
        // reward could be paid twice.
        Assert.Equal(1, game.Event.TierIndex);

        game.Restart(crash);
        game.Wait(3);

        // Just one lot of 100 coins shows that the interrupted tier was not repeated, and the
        // joker shows that the tier after it was still paid.
        Assert.Equal((coins + 100, hints + 1), (game.Coins, Jokers(JokerKind.Joker2)));
        Assert.Contains("3/20", game.Texts("EventBar"));
    }

    [Fact]
    public void The_last_tier_is_paid_once_and_stays_full()
    {
        using var game = Launch(tier: 29);
        var coins = game.Coins;

        // Index 29 is the last of 30 tiers and takes 200 tokens; the surplus of 3 has nowhere to
        // go. The restart checks that a full last tier does not pay again.
        game.Await(game.BringTokensHome(203));
        game.Restart();
        game.Wait(3);

        Assert.Equal(coins + 10_000, game.Coins);
        Assert.Equal(["200/200", "2d 11h"], game.Texts("EventBar"));
    }

    [Fact]
    public void An_event_that_ends_at_home_gives_way_to_that_of_the_period()
    {
        using var game = Launch(tier: 4);

        // The bar starts at 2d 11h, so two and a half days pass the end by less than an hour, and
        // the next event shows 2d 23h.
        game.Skip(TimeSpan.FromDays(2.5));

        Assert.Equal(["0/5", "+15m", "2d 23h"], game.Texts("EventBar"));
        Assert.Same(
            CollectionEventTokenConfigs.TokenFor(CollectionEventType.B),
            game.Find<CollectionEventRewardController>().Sprite
        );
        game.Tap("EventButton");
        Assert.Contains("Lantern Nights", game.Texts(game.WaitFor<CollectionInfoDialog>()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_event_that_unlocks_or_gives_way_to_the_next_is_on_disk_before_anything_else_saves(bool unlocks)
    {
        // Two ways to a new event: winning level 11 unlocks the first one, while skipping time
        // replaces a running one.
        using var game = unlocks ? TestGame.Launch(level: 11) : Launch(tier: 4);
        if (unlocks)
        {
            game.StartLevel();
            game.WinLevel();
            game.WaitFor<CollectionOverlay>();
        }
        else
            game.Skip(TimeSpan.FromDays(2.5));
        game.Wait(1);

        // Read without a flush or a stop, so it matches only if the event was saved on its own
        // account.
        var stored = game.ReadStore("game")["collection_event"]!;
        Assert.Equal(
            (game.Event.Variant, game.Event.FirstTime, game.Event.TierIndex),
            ((int)stored["variant"]!, (bool)stored["firstTime"]!, (int)stored["tier"]!)
        );
    }

    [Fact]
    public void An_event_that_ended_while_the_game_was_closed_is_followed_by_the_new_ones_dialog()
    {
        using var game = Launch(tier: 4);
        game.Stop();
        // The clock moves while the game is stopped, so the change of event is noticed only at the
        // next start.
        game.Time.Advance(TimeSpan.FromDays(14));

        game.Start();

        Assert.Contains("Shell Hunt", game.Texts(game.WaitFor<CollectionInfoDialog>()));
        game.Tap("ContinueButton");
        Assert.Contains("0/5", game.Texts("EventBar"));
        Assert.Equal("auto", game.Tracked("collection_evt_info_dialog_shown").Single()["trigger"]);
    }

    [Fact]
    public void An_event_that_ends_while_a_reward_flies_has_paid_it_and_the_next_starts_empty()
    {
        using var game = Launch(tier: 1);
        var coins = game.Coins;
        // Ten tokens fill the tier and 2 are left over. They belong to the event that ends, so the
        // next one must start at 0/5.
        var paying = game.BringTokensHome(12);
        game.WaitUntil(() => game.Coins > coins);

        game.Skip(TimeSpan.FromDays(3));
        game.Await(paying);
        game.Step();

        Assert.Equal(coins + 100, game.Home.CoinBadge.Amount);
        Assert.Contains("0/5", game.Texts("EventBar"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Tiers_that_were_filled_in_time_are_paid_although_the_event_has_ended(bool isClosedMeanwhile)
    {
        using var game = Launch(tier: 1);
        var (coins, hints) = (game.Coins, Jokers(JokerKind.Joker2));
        // Enough for the tiers with index 1, 2 and 3, with 3 tokens to spare. That pays 100 coins,
        // a joker and 200 coins, and leaves the index at 4, the final milestone tracked below.
        game.BringTokensHome(10 + 15 + 20 + 3);

        // In the closed case the tiers are still owed when the game starts again; otherwise the
        // event runs out under the running payout.
        if (isClosedMeanwhile)
            game.Stop();
        game.Time.Advance(TimeSpan.FromDays(3));
        if (isClosedMeanwhile)
            game.Start();
        game.WaitUntil(() => game.Texts("EventBar").Contains("0/5"));

        Assert.Equal((coins + 100 + 200, hints + 1), (game.Coins, Jokers(JokerKind.Joker2)));
        Assert.Equal(4, (int)game.Tracked("collection_evt_finished").Single()["final_milestone"]);
    }

    [Fact]
    public void The_ladder_opens_on_the_players_tier_with_those_below_ticked_off()
    {
        using var game = Launch(tier: 7);

        game.Tap("EventButton");
        game.Wait(1.5);

        // Reversed so that the list index equals the tier index, with the lowest tier first.
        var rows = game.FindAll<CollectionEventRewardListItem>().Reverse().ToList();
        Assert.Equal(Enumerable.Range(0, 30).Select(tier => tier < 7), rows.Select(row => row.IsClaimed));
        Assert.All(rows, row => Assert.Equal(1, row.Object.Alpha));
        // A claimed row shows only its number, while the player's current row also shows the
        // reward and sits in the middle of the ladder.
        Assert.Equal(["7"], game.Texts(rows[6]));
        Assert.Equal(["8", "+300"], game.Texts(rows[7]));
        Assert.Equal(game.Find("Ladder").WorldBounds.Center.Y, rows[7].Object.WorldBounds.Center.Y, tolerance: 1);
        // The lowest row has no trail picture, and neighbouring rows must not share one; rows
        // further apart are not compared.
        var trails = rows.Select(row => row.Object.Find("Trail")!.Get<Image>()!.Picture).ToList();
        Assert.Null(trails[0]);
        Assert.All(trails.Zip(trails.Skip(1)), pair => Assert.NotSame(pair.First, pair.Second));

        game.Tap("InfoButton");
        game.WaitFor<CollectionTutorialOverlay>();
        Assert.Equal("user", game.Tracked("collection_evt_tutorial_shown").Single()["trigger"]);
    }

    [Fact]
    public void A_locked_rows_tooltip_toggles_and_each_showing_gets_its_full_time()
    {
        using var game = Launch(tier: 7);
        game.Tap("EventButton");
        game.Wait(1.5);

        // Tier7 is already claimed and shows no tooltip; Tier8 is the first one still locked.
        Assert.False(IsShownAfterTap("Tier7", seconds: 0.5));
        Assert.True(IsShownAfterTap("Tier8", seconds: 0.5));
        Assert.False(IsShownAfterTap("Tier8", seconds: 0.5));
        // This showing begins about a second after the first. If the first one's timer were still
        // running, it would hide the tooltip within these 2 seconds; its own timer ends during the
        // second that follows.
        Assert.True(IsShownAfterTap("Tier8", seconds: 2));
        game.Wait(1);
        Assert.False(game.IsShown("Tooltip"));

        bool IsShownAfterTap(string row, double seconds)
        {
            game.Tap($"{row}/RewardButton");
            game.Wait(seconds);
            return game.IsShown("Tooltip");
        }
    }

    static TestGame Launch(int tier = 0) =>
        TestGame.Launch(level: 13, arrange: game => game.StoreEvent(CollectionEventType.A, tier));

    static int Jokers(JokerKind kind) => Dependencies.JokerManager.GetAvailableConsumableJokers(kind);
}
