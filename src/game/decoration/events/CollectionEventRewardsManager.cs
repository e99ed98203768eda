/*
 * Holds the reward ladder in two static versions, a plain one and one with some prizes swapped for
 * booster time, and picks between them by the player's boosters group. Both have the same length
 * and targets, so a stored tier index and its progress fit either one. The choice is made at the
 * time of reading and is not stored with the event.
 */
namespace Game;

/// <summary>The ladder of thirty tiers. For users who have boosters, six of its rewards are booster time.</summary>
public sealed class CollectionEventRewardsManager(BoostersManagerCombined boostersManager)
{
    /// <summary>
    /// Stored events refer to tiers by their zero-based position here, so inserting or moving an
    /// entry changes the tier of a running event. The length also bounds the tier index that
    /// CollectionEventDto accepts.
    /// </summary>
    public static readonly IReadOnlyList<CollectionEventReward> Rewards =
    [
        new(5, new(InfiniteHeartsMinutes: 15)),
        new(10, new(Coins: 100)),
        new(15, new(Joker2: 1)),
        new(20, new(Coins: 200)),
        new(30, new(InfiniteHeartsMinutes: 30)),
        new(50, new(Joker3: 1)),
        new(30, new(Joker1: 1)),
        new(50, new(Coins: 300)),
        new(20, new(InfiniteHeartsMinutes: 60)),
        new(30, new(Joker2: 2)),
        new(60, new(Joker1: 2)),
        new(60, new(Coins: 400)),
        new(70, new(InfiniteHeartsMinutes: 90)),
        new(90, new(Joker3: 2)),
        new(50, new(Joker2: 3)),
        new(100, new(Coins: 500)),
        new(50, new(InfiniteHeartsMinutes: 120)),
        new(100, new(Joker1: 3)),
        new(60, new(Coins: 600)),
        new(80, new(Joker3: 2)),
        new(60, new(InfiniteHeartsMinutes: 180)),
        new(150, new(Coins: 1000)),
        new(80, new(Joker1: 3)),
        new(100, new(Joker2: 3)),
        new(150, new(InfiniteHeartsMinutes: 240)),
        new(80, new(Coins: 700)),
        new(100, new(Joker1: 4)),
        new(150, new(Joker3: 3)),
        new(60, new(InfiniteHeartsMinutes: 300)),
        new(200, new(Coins: 10_000)),
    ];

    /// <summary>
    /// Keyed by zero-based index: 2 is the third tier, whose 15 tokens then pay booster time
    /// instead of a Joker2.
    /// </summary>
    static readonly Dictionary<int, Rewards> BoosterRewardsByTier = new()
    {
        [2] = new(InfiniteBooster1Minutes: 15),
        [7] = new(InfiniteBooster2Minutes: 15),
        [13] = new(InfiniteBooster1Minutes: 30),
        [19] = new(InfiniteBooster2Minutes: 30),
        [24] = new(InfiniteBooster2Minutes: 60),
        [27] = new(InfiniteBooster1Minutes: 120),
    };

    /// <summary>
    /// Static initializers run in textual order, so this must stay below the two tables it reads.
    /// An index without a booster entry keeps its plain reward.
    /// </summary>
    public static readonly IReadOnlyList<CollectionEventReward> RewardsWithBoostersData =
    [
        .. Rewards.Select(
            (tier, index) => tier with { Rewards = BoosterRewardsByTier.GetValueOrDefault(index, tier.Rewards) }
        ),
    ];

    public int LastTierIndex => GetAll().Count - 1;

    public IReadOnlyList<CollectionEventReward> GetAll() =>
        boostersManager.IsTreatmentGroup ? RewardsWithBoostersData : Rewards;

    public CollectionEventReward Get(int tierIndex) => GetAll()[tierIndex];
}
