using Vantrel.FileStore;

namespace Game;

/// <summary>The player's coins. Every change is saved at once; a player who is short is shown the shop.</summary>
public sealed class CoinsManager
{
    public const int InitialCoins = 1000;
    public const int BonusWordsFull = 50;
    public const int HiddenLetter = 1;

    readonly FileStore.Entry<int> _coins;
    readonly ShopDialogOpener _openShopDialog;
    readonly Tracker _tracker;
    bool _isFirstRun;

    public CoinsManager(FileStore gameStore, ShopDialogOpener openShopDialog, Tracker tracker)
    {
        _openShopDialog = openShopDialog;
        _tracker = tracker;
        _coins = gameStore.GetEntry("coins", BeginFirstRun, Balance.IsPossible);
        CoinSignal = new Signal<int>(_coins.Value);
    }

    public Signal<int> CoinSignal { get; }

    /// <summary>Reports the starting coins of a first run. They are in the wallet already.</summary>
    public void TryTrackAndGiveInitialCoins()
    {
        if (_isFirstRun)
            _tracker.TrackCoinsGained(0, InitialCoins, nameof(CoinsGainedSource.Initial));
    }

    public void AddCoins(int coins, CoinsGainedSource source)
    {
        if (coins <= 0)
            throw new ArgumentException("Cannot add zero or negative amounts of coins.");
        _tracker.TrackCoinsGained(_coins.Value, coins, source.ToString());
        SetBalance(Balance.Add(_coins.Value, coins));
    }

    public bool HasEnoughCoins(int amount) => _coins.Value >= amount;

    /// <summary>Pays now, or opens the shop and answers false. Coins bought there are not spent by this call.</summary>
    public bool TrySpendCoins(PointOfSale pointOfSale, Action? onShopDialogClosed = null)
    {
        var (price, balance) = (PointOfSaleConfig.GetPrice(pointOfSale), _coins.Value);
        if (balance >= price)
        {
            Spend(price, pointOfSale, reportedBalance: balance);
            return true;
        }
        // Whatever became of the shop, the caller is waiting to go on.
        ShowShopDialog(price - balance, pointOfSale).Finally(onShopDialogClosed).Forget();
        _tracker.TrackCoinsSpendRejected(pointOfSale.ToString(), balance, price, price - balance);
        return false;
    }

    /// <summary>Pays, after a visit to the shop if the coins do not suffice. False when they still do not.</summary>
    /// <param name="paidFor">What the coins buy. It reaches the disk in one write with the price.</param>
    public async Task<bool> TrySpendCoinsImmediatelyAfterShop(PointOfSale pointOfSale, Action? paidFor = null)
    {
        var (price, balance) = (PointOfSaleConfig.GetPrice(pointOfSale), _coins.Value);
        if (balance < price)
        {
            await ShowShopDialog(price - balance, pointOfSale);
            // A purchase closes the shop first; its success screen starts, and pays, later in the same frame.
            await Wait.NextFrame();
        }
        if (!HasEnoughCoins(price))
            return false;
        _ = FileStore.SaveTogether(() =>
        {
            Spend(price, pointOfSale, reportedBalance: balance);
            paidFor?.Invoke();
        });
        return true;
    }

    public Task ShowShopDialog(int coinsNeeded, PointOfSale pointOfSale) => _openShopDialog(coinsNeeded, pointOfSale);

    public void SetCoinsFromDebugDialog(int coins) => SetBalance(coins);

    public void SaveAndUpdateSignal()
    {
        _coins.Save();
        CoinSignal.Value = _coins.Value;
    }

    int BeginFirstRun()
    {
        _isFirstRun = true;
        return InitialCoins;
    }

    void Spend(int price, PointOfSale pointOfSale, int reportedBalance)
    {
        _tracker.TrackCoinsSpent(reportedBalance, price, pointOfSale.ToString());
        SetBalance(_coins.Value - price);
    }

    void SetBalance(int coins)
    {
        _coins.Value = coins;
        SaveAndUpdateSignal();
    }
}
