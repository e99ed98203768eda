namespace Game;

/// <summary>Why coins were gained. Pending rewards store it by number.</summary>
public enum CoinsGainedSource
{
    Initial = 0,
    Deferred = 1,
    Shop = 2,
    ShopDialog = 3,
    SpecialOfferDialog = 4,
    LevelCompleted = 5,
    CollectionEvent = 6,
    DecoLightReward = 7,
    RvDailyCoins = 8,
}
