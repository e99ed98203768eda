/*
 * Shows the current weekly offer, sells it and reports to the tracker how the dialog opened and
 * ended. OnStart fetches the offer once, and Present fills the layout from it. Purchase and Close
 * both end in CloseWith, which tracks the result before resolving. SetAutoOpen has to be called
 * before OnStart to count in the opening event.
 */
namespace Game;

/// <summary>Presents the weekly offer and sells it. It keeps that offer, even once its time has run out.</summary>
public sealed partial class ShopOfferDialog : DialogController<ShopOfferDialogResult>
{
    /// <summary>
    /// Null until OnStart, and still null if there was no offer to fetch.
    /// </summary>
    LimitedOffer? _offer;
    double _openedTime;
    bool _autoOpen;

    /// <summary>Says that the player did not ask for the dialog.</summary>
    public void SetAutoOpen() => _autoOpen = true;

    protected override void OnStart()
    {
        base.OnStart();
        _closeButton.SetHandler(Close);
        _openedTime = Clock.Time;
        _offer = Dependencies.ShopManager.GetLimitedTimeOffer();
        // With nothing to show, the dialog resolves at once, and neither opening nor closing is
        // tracked.
        if (_offer is null)
        {
            Resolve(ShopOfferDialogResult.Dismissed);
            return;
        }
        Dependencies.ShopManager.SetLastOfferDialogShown(_offer.Offer);
        Present(_offer);
        Dependencies.Tracker.TrackSpecialOfferDialogOpened(
            _autoOpen,
            ShopManager.GetProductId(_offer.Offer),
            (long)_offer.TimeRemaining.TotalMilliseconds
        );
    }

    void Present(LimitedOffer offer)
    {
        var theme = ShopThemeDictionary.Get(offer.Offer);
        _title.SetLocalizedText(theme.Title);
        _visual.Picture = theme.ThemeSprite;
        _timer.SetUp(offer.TimeRemaining);

        // Relies on each weekly offer having product data; a missing entry would throw here.
        var rewards = ShopManager.GetProductData(offer.Offer)!.Rewards;
        _coinsTextFormatter.SetNumber(rewards.Coins);
        _contents.Show(rewards);
        _price.Show(offer.Offer);
        _purchaseButton.SetHandler(() => Purchase().Forget());
    }

    async Task Purchase()
    {
        // A purchase that returns null leaves the dialog open, so the player can try again or
        // close it.
        if (_offer is null)
            this.LogError("Purchase called before initializing _offer");
        else if (await _purchaseController.TryPurchaseProduct(_offer.Offer, ShopContext.SpecialOfferDialog) is not null)
            CloseWith(ShopOfferDialogResult.Purchase, _offer);
    }

    void Close()
    {
        if (_offer is null)
            this.LogError("Close called before initializing _offer");
        else
            CloseWith(ShopOfferDialogResult.Dismissed, _offer);
    }

    void CloseWith(ShopOfferDialogResult result, LimitedOffer offer)
    {
        // The purchase is awaited, and the dialog may be destroyed before it ends. There is then
        // nothing left to track or resolve.
        if (IsDestroyed)
            return;
        // The remaining time is the one measured when the dialog opened; the time spent in the
        // dialog is sent separately.
        Dependencies.Tracker.TrackSpecialOfferDialogResolved(
            ShopManager.GetProductId(offer.Offer),
            (long)offer.TimeRemaining.TotalMilliseconds,
            result.ToString(),
            Clock.MillisecondsSince(_openedTime),
            _autoOpen
        );
        Resolve(result);
    }
}
