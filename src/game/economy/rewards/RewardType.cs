namespace Game;

/// <summary>The amounts of a <see cref="Rewards"/> bundle that a screen can show.</summary>
public enum RewardType
{
    Coins,
    Stars,
    InfiniteHeartsMinutes,
    Joker1,
    Joker2,
    Joker3,
    Booster1,
    Booster2,
    InfiniteBooster1Minutes,
    InfiniteBooster2Minutes,
}
