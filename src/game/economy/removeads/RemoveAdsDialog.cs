/*
 * Sells two products through the purchase controller and closes with a result that says which was
 * bought. OnStart gives each button its product and result. A press awaits the purchase, and one
 * that does not succeed leaves the dialog open for another try.
 */
namespace Game;

/// <summary>Offers both ad removals. It stays open until one is bought or the player closes it.</summary>
public sealed partial class RemoveAdsDialog : DialogController<RemoveAdsDialogResult>
{
    double _openedTime;

    protected override void OnStart()
    {
        base.OnStart();
        _closeButton.SetHandler(() => Close(RemoveAdsDialogResult.Dismissed));
        _openedTime = Clock.Time;
        Sell(ShopProduct.NoAds, RemoveAdsDialogResult.NoAdsPurchased, _purchaseNoAdsButton, _priceNoAds);
        Sell(
            ShopProduct.NoAds30Days,
            RemoveAdsDialogResult.NoAds30DaysPurchased,
            _purchaseNoAds30DaysButton,
            _priceNoAds30Days
        );
        Dependencies.Tracker.TrackRemoveAdsDialogOpened();
    }

    void Sell(ShopProduct product, RemoveAdsDialogResult result, ButtonController button, ShopPriceLabel price)
    {
        button.SetHandler(() => Purchase(product, result).Forget());
        price.Show(product);
    }

    async Task Purchase(ShopProduct product, RemoveAdsDialogResult result)
    {
        // The player can close the dialog while the purchase is still running, and closing it
        // again here would track and resolve it twice.
        if (await _purchaseController.TryPurchase(product, ShopContext.RemoveAdsDialog) && !IsDestroyed)
            Close(result);
    }

    void Close(RemoveAdsDialogResult result)
    {
        Dependencies.Tracker.TrackRemoveAdsResolved(result.ToString(), Clock.MillisecondsSince(_openedTime));
        Resolve(result);
    }
}
