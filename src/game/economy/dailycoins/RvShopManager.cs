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

    /// <summary>Counts a claim on disk at once, so that ending the game cannot undo it.</summary>
    /// <param name="announceAfter">What the signal and the event wait for.</param>
    public void DailyCoinsClaimed(Task? announceAfter = null)
    {
        var (lockedUntil, available) = _rvCoinsPackage.Value;
        if (Clock.UnixMilliseconds < lockedUntil)
            return;
        _rvCoinsPackage.Value = available switch
        {
            <= 0 => new Package(0, Package.MaxAvailableCount - 1),
            1 => new Package(NextMidnight, Package.MaxAvailableCount),
            _ => new Package(0, available - 1),
        };
        _rvCoinsPackage.Save();
        (announceAfter ?? Task.CompletedTask).Finally(AnnounceClaim).Forget();
    }

    public void ResetDailyCoins() => RvShopCoinsPackage.Value = _rvCoinsPackage.Value = Package.Default;

    void AnnounceClaim()
    {
        RvShopCoinsPackage.Value = _rvCoinsPackage.Value;
        OnDailyCoinsUpdated?.Invoke();
    }
}
