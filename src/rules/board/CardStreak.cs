namespace Game.Solitaire;

/// <summary>
/// The coin streak of a running game. Cards placed without a mistake fill a tier, and each full tier pays into a pouch
/// that is won with the level. The top tier repeats.
/// </summary>
public sealed class CardStreak(int tier = 0, int tierProgress = 0, int earnedCoins = 0)
{
    static readonly int[] TierThresholds = [3, 4, 5];
    static readonly int[] TierRewards = [1, 2, 3];

    public int Tier { get; set; } = tier;

    public int TierProgress { get; set; } = tierProgress;

    public int EarnedCoins { get; set; } = earnedCoins;

    public int TierGoal => TierThresholds[Math.Clamp(Tier, 0, TopTier)];

    public int TierReward => TierRewards[Math.Clamp(Tier, 0, TopTier)];

    static int TopTier => TierThresholds.Length - 1;

    public Result AddCard() => ++TierProgress < TierGoal ? new(false, 0) : new(true, CompleteTier());

    /// <summary>Pays the tier's reward, which it returns, and starts the next tier.</summary>
    public int CompleteTier()
    {
        var reward = TierReward;
        EarnedCoins += reward;
        Tier = Math.Min(Tier + 1, TopTier);
        TierProgress = 0;
        return reward;
    }

    public void AddCoins(int coins) => EarnedCoins += Math.Max(coins, 0);

    public void ResetTierProgress() => TierProgress = 0;

    public void Reset() => (Tier, TierProgress, EarnedCoins) = (0, 0, 0);

    /// <summary>What one card brought in.</summary>
    public readonly record struct Result(bool TierCleared, int Reward);
}
