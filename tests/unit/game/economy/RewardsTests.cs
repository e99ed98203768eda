/*
 * Checks that reward bundles reach the wallets in full and only once. Each test builds an Economy,
 * whose stores and wallets it shares, pays bundles through RewardsManager and reads balances or
 * coin reports back. Pending bundles are added first and then paid, either by GiveRewards with the
 * bundle shown or by GiveAllPendingRewards after a start. Restarting with crash: true shows what
 * had already been stored at the moment of payment.
 */
using Game;
using Vantrel.FileStore;

namespace Tablorn.UnitTests;

public sealed class RewardsTests
{
    [Fact]
    public void Every_part_of_a_bundle_reaches_its_wallet()
    {
        using var app = new Economy();

        // The amounts all differ, so two swapped parts would show up below. Coins come on top of
        // the starting 1000, hence 1001.
        app.Rewards.GiveRewards(new Rewards(1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, NoAds: true), CoinsGainedSource.Shop);

        Assert.Equal((1001, 2, 3), (app.Balance, app.Stars.StarSignal.Value, app.Hearts.InfiniteMinutesLeft()));
        Assert.Equal([4, 5, 6], Enum.GetValues<JokerKind>().Select(app.Jokers.GetAvailableConsumableJokers));
        Assert.Equal((7, 8), (app.Boosters.GetCount(0), app.Boosters.GetCount(1)));
        Assert.Equal(
            (9, 10),
            (app.Boosters.GetInfiniteMinutesLeft(0)?.Minutes, app.Boosters.GetInfiniteMinutesLeft(1)?.Minutes)
        );
        Assert.True(app.Ads.IsNoAdsPermanentActive() && app.Ads.IsNoAds30DaysActive());
    }

    [Fact]
    public void A_bundle_of_one_type_names_that_type_and_amount() =>
        Assert.All(
            Enum.GetValues<RewardType>(),
            type =>
            {
                // The extra 60 minutes must add neither a type nor an amount: the total stays 3,
                // not 63.
                var bundle = Rewards.FromType(type, 3) with { NoAdsMinutes = 60 };
                Assert.Equal([type], bundle.GetRewardTypes());
                Assert.Equal(3, bundle.GetTotalAmount());
            }
        );

    [Fact]
    public void A_pending_bundle_is_paid_once_by_its_screen_or_by_the_next_start()
    {
        using var app = new Economy();
        app.Rewards.AddPendingRewards(new(Coins: 25, Stars: 1), CoinsGainedSource.LevelCompleted);
        app.Rewards.AddPendingRewards(new(Joker3: 2), CoinsGainedSource.Shop);
        var shown = app.Rewards.GetPendingRewards()!.Value;

        // Paying twice and then starting twice must still give 1000 + 25 coins and 2 jokers.
        app.Rewards.GiveRewards(shown);
        app.Rewards.GiveRewards(shown);
        for (var start = 0; start < 2; start++)
        {
            app.Restart(crash: true);
            app.Rewards.GiveAllPendingRewards();
        }

        Assert.Equal((1025, 2), (app.Balance, app.Jokers.GetAvailableConsumableJokers(JokerKind.Joker3)));
    }

    [Fact]
    public void A_bundle_that_fails_does_not_have_those_before_it_paid_again()
    {
        using var app = new Economy(
            device: """
            { 'pending-rewards': [
              { 'Rewards': { 'Coins': 1 }, 'Source': 5 }, { 'Rewards': { 'Booster1': 1 }, 'Source': 6 }, { 'Rewards': { 'Coins': 20 }, 'Source': 7 }
            ] }
            """
        );
        var device = app.Await(FileStore.GetJson("device"));
        // Without a booster wallet the second bundle throws, after the first has been paid and
        // before the third is reached.
        var withoutBoosters = new RewardsManager(
            device,
            app.Coins,
            app.Lives,
            app.Jokers,
            app.Stars,
            null!,
            app.Ads,
            app.Shop.PaidOrders
        );

        Assert.Throws<NullReferenceException>(withoutBoosters.GiveAllPendingRewards);
        app.Restart(crash: true);
        app.Rewards.GiveAllPendingRewards();

        // One coin is reported once, so the first bundle had left the stored list before the
        // exception. The third follows at balance 1001.
        Assert.Equal(
            ["balance=1000 amount=1 source=level_completed", "balance=1001 amount=20 source=deco_light_reward"],
            app.Reported("coins_gained")
        );
    }
}
