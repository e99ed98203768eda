namespace Game;

/// <summary>Today's allowance of videos for coins, as it is stored.</summary>
/// <param name="DeliveryTimestamp">Until when claims are locked, in Unix milliseconds.</param>
/// <param name="AvailableCount">The claims that are left before the next lock.</param>
public readonly record struct RvShopCoinsPackage(long DeliveryTimestamp, long AvailableCount)
{
    public const int MaxAvailableCount = 5;

    public static RvShopCoinsPackage Default => new(0, MaxAvailableCount);
}
