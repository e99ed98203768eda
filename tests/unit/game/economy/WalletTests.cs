/*
 * Checks the wallets for coins, jokers and stars, and the one-time announcements of unlocked
 * features. Each test starts an Economy from a small stored record, spends or adds, and compares
 * balances with the tracked reports. Where coins run short the wallet opens ShopDialog, which a
 * test replaces with a task of its own to decide when and how the shop closes. Restarts show what
 * was stored.
 */
using Game;
using Game.Solitaire;

namespace Tablorn.UnitTests;

public sealed class WalletTests
{
    [Fact]
    public void The_starting_coins_are_reported_on_the_first_run_only_and_spending_survives_a_crash()
    {
        using var app = new Economy();
        app.Coins.TryTrackAndGiveInitialCoins();
        Assert.True(app.Coins.TrySpendCoins(PointOfSale.RefillHearts));

        app.Restart(crash: true);
        app.Coins.TryTrackAndGiveInitialCoins();

        // Refilling hearts costs 900 of the 1000 coins. The second call after the crash gives
        // nothing, or the balance would be 1100.
        Assert.Equal(100, app.Balance);
        Assert.Equal(["balance=0 amount=1000 source=initial"], app.Reported("coins_gained"));
        Assert.Equal(["balance=1000 amount=900 point_of_sale=refill_hearts"], app.Reported("coins_spent"));
    }

    [Fact]
    public void A_player_who_is_short_is_shown_the_shop_and_nothing_is_spent()
    {
        using var app = new Economy("{ 'coins': 100 }");
        var shop = new TaskCompletionSource();
        var (needed, closed) = (0, false);
        // The task stays open until the test completes it, so the state while the shop is showing
        // can be checked.
        app.ShopDialog = (coins, _) =>
        {
            needed = coins;
            return shop.Task;
        };

        // A refusal is returned at once, while the callback waits for the shop to close.
        Assert.False(app.Coins.TrySpendCoins(PointOfSale.AddMoreMoves, () => closed = true));
        Assert.Equal((800, false), (needed, closed));
        app.Coins.AddCoins(5000, CoinsGainedSource.ShopDialog);
        shop.SetResult();

        // All 5000 coins are still there: the purchase is not repeated after the shop, and trying
        // again is left to the caller.
        Assert.Equal((5100, true), (app.Balance, closed));
        Assert.Equal(
            ["balance=100 amount=900 deficit=800 point_of_sale=add_more_moves"],
            app.Reported("coins_spent_rejected")
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_caller_goes_on_after_a_shop_that_failed_or_was_cancelled(bool isCancelled)
    {
        using var app = new Economy("{ 'coins': 100 }");
        var shop = new TaskCompletionSource();
        app.ShopDialog = (_, _) => shop.Task;
        var closed = false;

        app.Coins.TrySpendCoins(PointOfSale.RefillHearts, () => closed = true);
        if (isCancelled)
            shop.SetCanceled();
        else
            shop.SetException(new InvalidOperationException("The shop fell over."));

        // The callback runs however the shop ended, or the caller would wait forever. Only a
        // failure is logged as an error; a cancellation is not.
        Assert.True(closed);
        if (!isCancelled)
            app.ExpectError("The shop fell over.");
    }

    /// <summary>
    /// The price is 400 coins. In the third case 100 + 5000 - 400 leaves 4700; in the last 100 +
    /// 299 is one coin short, so nothing is spent or reported.
    /// </summary>
    [Theory]
    [InlineData(1, 400, 0, 400, "inventory_used=true coin_cost=0")]
    [InlineData(0, 400, 0, 0, "inventory_used=false coin_cost=400")]
    [InlineData(0, 100, 5000, 4700, "inventory_used=false coin_cost=400")]
    [InlineData(0, 100, 299, 399, null)]
    public void A_joker_is_paid_from_the_inventory_else_with_coins_else_after_the_shop(
        int owned,
        int coins,
        int boughtInShop,
        int left,
        string? report
    )
    {
        using var app = new Economy($"{{ 'joker-1': {owned}, 'coins': {coins} }}");
        app.ShopDialog = async (_, _) =>
        {
            await Wait.NextFrame();
            // The coins must arrive before this task ends, as the price is tried again then. Cases
            // that buy 0 must not get here, since adding 0 coins throws.
            app.Coins.AddCoins(boughtInShop, CoinsGainedSource.ShopDialog);
        };

        var paid = app.Await(app.Jokers.UseJoker(JokerKind.Joker1, Boards.Parse("_ / _ / _ / a1")));

        Assert.Equal(
            (report is not null, left, 0),
            (paid, app.Balance, app.Jokers.GetAvailableConsumableJokers(JokerKind.Joker1))
        );
        Assert.Equal(paid ? 1 : 0, app.Reported("joker_used").Count);
        // With no report the list is empty and the check passes without using the null, which is
        // why the count is compared first.
        Assert.All(app.Reported("joker_used"), tracked => Assert.Contains(report!, tracked));
    }

    [Fact]
    public void Wallets_refuse_what_makes_no_sense()
    {
        using var app = new Economy("{ 'stars': 5 }");

        Assert.Throws<ArgumentException>(() => app.Coins.AddCoins(0, CoinsGainedSource.Shop));
        var unknown = Assert.Throws<KeyNotFoundException>(() => app.Coins.TrySpendCoins((PointOfSale)4));
        // Ignored without an exception. Had it taken a star away, spending 5 below would fail.
        app.Stars.AddStars(-1);

        Assert.Equal("Unknown point of sale: 4", unknown.Message);
        // The 5 comes last because it empties the wallet; the refused amounts are tried while all
        // five stars are there.
        Assert.Equal([false, false, false, true], new[] { -1, 0, 6, 5 }.Select(app.Stars.TrySpendStars));
        Assert.Equal((1000, 0), (app.Balance, app.Stars.StarSignal.Value));
    }

    [Fact]
    public void Each_feature_is_announced_once_on_its_own_level()
    {
        // A stored false means that joker 2 has had its announcement, so three of the four kinds
        // remain.
        using var app = new Economy("{ 'unlocked-level': { 'joker-2': false } }");
        var thresholds = app.Levels.GetThresholds();
        // Each call uses up the announcements it finds, so a second one gives a different answer.
        // Results are sorted by kind, not by level.
        List<(int, UnlockKind)> Announced() =>
            [
                .. from level in Enumerable.Range(1, 30)
                let kind = app.Unlocks.TryUnlockLevel(EmptyBoard(level))
                where kind is not null
                orderby kind
                select (level, kind.Value),
            ];

        Assert.Equal(
            [
                (thresholds.joker1, UnlockKind.Joker1),
                (thresholds.joker3, UnlockKind.Joker3),
                (thresholds.cardStreak, UnlockKind.CardStreak),
            ],
            Announced()
        );
        app.Restart();
        Assert.Empty(Announced());
        app.Unlocks.ResetUnlocks();
        // The reset also brings back joker 2, which the stored record had held back.
        Assert.Equal(4, Announced().Count);
    }

    static Board EmptyBoard(int level) =>
        new("", null, level, Difficulty.Normal, 1, new([]), new([]), [], [], false, false, 0);
}
