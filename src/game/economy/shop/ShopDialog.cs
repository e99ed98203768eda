namespace Game;

/// <summary>The shop over any screen, for a player who is short of coins. It closes once they have got some.</summary>
public sealed partial class ShopDialog : DialogController<ShopDialogResult>
{
    double _openedTime;
    bool _scrolledToBottom;
    PointOfSale? _pointOfSale;

    /// <summary>The coin wallet's <see cref="ShopDialogOpener"/>.</summary>
    public static Task Open(int coinsNeeded, PointOfSale pointOfSale) =>
        Dependencies.Presenter.Show<ShopDialog, ShopDialogResult>(dialog => dialog.SetUp(coinsNeeded, pointOfSale));

    public void SetUp(int coinsNeeded, PointOfSale pointOfSale)
    {
        Dependencies.Tracker.TrackShopDialogOpened(pointOfSale.ToString());
        Dependencies.ShopManager.SetPointOfSale(pointOfSale);
        (_pointOfSale, _openedTime) = (pointOfSale, Clock.Time);
    }

    protected override void OnStart()
    {
        base.OnStart();
        _closeButton.SetHandler(() => Close(ShopDialogResult.Dismissed));
        Dependencies.ShopManager.OnPurchaseComplete += OnPurchaseComplete;
        Dependencies.RvShopManager.OnDailyCoinsUpdated += OnDailyCoinsUpdated;
        _scrollRect.Scrolled += OnScrolled;
        // Not before the cards are laid out: a list that is still empty is always at its bottom.
        Wait.NextFrame().Then(OnScrolled).Forget();
    }

    protected override void OnDestroy()
    {
        Dependencies.ShopManager.OnPurchaseComplete -= OnPurchaseComplete;
        Dependencies.RvShopManager.OnDailyCoinsUpdated -= OnDailyCoinsUpdated;
        Dependencies.ShopManager.ResetPointOfSale();
    }

    void OnScrolled() => _scrolledToBottom |= ShopVisibility.IsAtBottom(_scrollRect);

    void OnPurchaseComplete(ShopProduct product) => Close(ShopDialogResult.Purchase);

    void OnDailyCoinsUpdated() => Close(ShopDialogResult.RvDailyCoins);

    void Close(ShopDialogResult result)
    {
        Dependencies.Tracker.TrackShopDialogResolved(
            _pointOfSale?.ToString() ?? "",
            result.ToString(),
            Clock.MillisecondsSince(_openedTime),
            _scrolledToBottom,
            _visibilityTracker.GetSeenDictionary()
        );
        Dependencies.ShopManager.ResetPointOfSale();
        Resolve(result);
    }
}
