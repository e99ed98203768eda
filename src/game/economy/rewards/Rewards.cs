/*
 * Holds the amounts of a reward as an immutable value in which whatever is not named stays zero or
 * false. FromType and GetAmount translate between a RewardType and its member, and the listing and
 * the total are built on GetAmount. RewardsManager finds a pending reward by value equality, so a
 * member compared by reference, such as a list, could stop a stored bundle from matching.
 */
namespace Game;

/// <summary>One bundle of things to give the player. Pending rewards store it under these member names.</summary>
public readonly record struct Rewards(
    int Coins = 0,
    int Stars = 0,
    int InfiniteHeartsMinutes = 0,
    int Joker1 = 0,
    int Joker2 = 0,
    int Joker3 = 0,
    int Booster1 = 0,
    int Booster2 = 0,
    int InfiniteBooster1Minutes = 0,
    int InfiniteBooster2Minutes = 0,
    int NoAdsMinutes = 0,
    bool NoAds = false
)
{
    /// <summary>
    /// Difficulty changes only the coins; a value without an entry throws instead of paying
    /// nothing.
    /// </summary>
    public static Rewards GetLevelRewardByDifficulty(Difficulty difficulty, int level) =>
        difficulty switch
        {
            Difficulty.Normal => new(Coins: 10, Stars: 1),
            Difficulty.Hard => new(Coins: 20, Stars: 1),
            Difficulty.SuperHard => new(Coins: 40, Stars: 1),
            _ => throw new ArgumentOutOfRangeException(nameof(difficulty)),
        };

    /// <summary>
    /// The inverse of GetAmount: FromType(Stars, 3).GetAmount(Stars) is 3. The amount is not
    /// checked, so zero or less makes a bundle that GetRewardTypes lists as empty.
    /// </summary>
    public static Rewards FromType(RewardType type, int amount) =>
        type switch
        {
            RewardType.Coins => new(Coins: amount),
            RewardType.Stars => new(Stars: amount),
            RewardType.InfiniteHeartsMinutes => new(InfiniteHeartsMinutes: amount),
            RewardType.Joker1 => new(Joker1: amount),
            RewardType.Joker2 => new(Joker2: amount),
            RewardType.Joker3 => new(Joker3: amount),
            RewardType.Booster1 => new(Booster1: amount),
            RewardType.Booster2 => new(Booster2: amount),
            RewardType.InfiniteBooster1Minutes => new(InfiniteBooster1Minutes: amount),
            RewardType.InfiniteBooster2Minutes => new(InfiniteBooster2Minutes: amount),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };

    /// <summary>
    /// GetRewardTypes and GetTotalAmount call this for each RewardType, so a new type without an
    /// entry here makes both throw.
    /// </summary>
    public int GetAmount(RewardType type) =>
        type switch
        {
            RewardType.Coins => Coins,
            RewardType.Stars => Stars,
            RewardType.InfiniteHeartsMinutes => InfiniteHeartsMinutes,
            RewardType.Joker1 => Joker1,
            RewardType.Joker2 => Joker2,
            RewardType.Joker3 => Joker3,
            RewardType.Booster1 => Booster1,
            RewardType.Booster2 => Booster2,
            RewardType.InfiniteBooster1Minutes => InfiniteBooster1Minutes,
            RewardType.InfiniteBooster2Minutes => InfiniteBooster2Minutes,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };

    /// <summary>The types of which the bundle holds something. Ad removal has no type.</summary>
    public List<RewardType> GetRewardTypes()
    {
        // A lambda in a struct cannot capture this, so it reads a copy.
        var bundle = this;
        return [.. Enum.GetValues<RewardType>().Where(type => bundle.GetAmount(type) > 0)];
    }

    /// <summary>
    /// Adds unlike units: 10 coins, 1 star and 30 minutes of hearts make 41. A bundle with only ad
    /// removal gives 0, so zero does not mean empty.
    /// </summary>
    public int GetTotalAmount() => Enum.GetValues<RewardType>().Sum(GetAmount);
}
