using Vantrel.FileStore;
using Package = Game.RvShopCoinsPackage;

namespace Game;

/// <summary>Counts the videos watched for coins. The fifth locks the offer until local midnight.</summary>
public sealed class RvShopManager
{
    const string LegacyKey = "no-rv-coins-until";

    readonly FileStore.Entry<Package> _rvCoinsPackage;

    public RvShopManager(FileStore gameStore)
    {
        gameStore.DeleteEntry(LegacyKey);
        _rvCoinsPackage = gameStore.GetEntry("rv-shop-coins-package", Package.Default);
        RvShopCoinsPackage = new Signal<Package>(_rvCoinsPackage.Value);
    }

    /// <summary>Raised after every claim that was counted.</summary>
    public event Action? OnDailyCoinsUpdated;

    public Signal<Package> RvShopCoinsPackage { get; }

    static long NextMidnight => LocalCalendar.ToUnixMilliseconds(LocalCalendar.Today.AddDays(1));

    public void DailyCoinsClaimed()
    {
        var (lockedUntil, available) = _rvCoinsPackage.Value;
        if (Clock.UnixMilliseconds < lockedUntil)
            return;
        Set(
            available switch
            {
                <= 0 => new Package(0, Package.MaxAvailableCount - 1),
                1 => new Package(NextMidnight, Package.MaxAvailableCount),
                _ => new Package(0, available - 1),
            }
        );
        OnDailyCoinsUpdated?.Invoke();
    }

    public void ResetDailyCoins() => Set(Package.Default);

    void Set(Package package)
    {
        _rvCoinsPackage.Value = package;
        RvShopCoinsPackage.Value = package;
    }
}
