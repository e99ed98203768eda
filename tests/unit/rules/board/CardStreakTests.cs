/*
 * Checks the arithmetic of CardStreak: cards fill a tier, a full tier pays its reward and leads to
 * the next, and the last one repeats.
 */
using Game.Solitaire;

namespace Tablorn.UnitTests;

public sealed class CardStreakTests
{
    [Fact]
    public void Tiers_grow_longer_and_pay_more_until_the_top_one_repeats()
    {
        var streak = new CardStreak();

        // Tiers of 3, 4 and 5 cards pay at cards 3, 7, 12 and 17: 1 + 2 + 3 + 3 = 9.
        var rewards = Enumerable.Range(0, 17).Select(_ => streak.AddCard().Reward).ToList();

        Assert.Equal([0, 0, 1, 0, 0, 0, 2, 0, 0, 0, 0, 3, 0, 0, 0, 0, 3], rewards);
        Assert.Equal((2, 9), (streak.Tier, streak.EarnedCoins));
    }

    [Fact]
    public void A_mistake_costs_only_the_progress_of_the_current_tier()
    {
        var streak = new CardStreak(tier: 1, tierProgress: 3, earnedCoins: 11);

        // Tier 1 needs four cards, so without the reset the next card would clear it. The negative
        // amount must change nothing.
        streak.ResetTierProgress();
        streak.AddCoins(-5);

        Assert.False(streak.AddCard().TierCleared);
        Assert.Equal((1, 1, 11), (streak.Tier, streak.TierProgress, streak.EarnedCoins));
    }

    [Theory]
    [InlineData(-1, 3, 1)]
    [InlineData(7, 5, 3)]
    public void A_saved_tier_out_of_range_plays_as_the_nearest_one(int tier, int goal, int reward)
    {
        var streak = new CardStreak(tier);

        Assert.Equal((goal, reward), (streak.TierGoal, streak.TierReward));
    }
}
