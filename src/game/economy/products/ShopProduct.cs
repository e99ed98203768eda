namespace Game;

/// <summary>
/// What the store sells. The ranges of the values make the groups of <see cref="ShopProductExtensions"/>.
/// </summary>
public enum ShopProduct
{
    WelcomeOffer = 0,
    CoinPack0 = 10,
    CoinPack1 = 11,
    CoinPack2 = 12,
    CoinPack3 = 13,
    CoinPack4 = 14,
    CoinPack5 = 15,
    Bundle0 = 100,
    Bundle1 = 101,
    Bundle2 = 102,
    TimeLimitedOffer0 = 200,
    TimeLimitedOffer1 = 201,
    TimeLimitedOffer2 = 202,
    NoAds = 300,
    NoAds30Days = 301,
}
