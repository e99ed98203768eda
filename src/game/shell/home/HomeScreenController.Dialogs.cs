/*
 * Chooses which dialog the home page opens unasked, and keeps the remove-ads and offer buttons in
 * step with the level and the shop. TryShowFeatureDialog is the entry point, called after loading,
 * after a game and when the app regains focus. _removeAdsDialogShownAtLevels is shared by
 * TryShowRemoveAdsDialog, which adds the level, and UpdateRemoveAdsButton, which prunes it.
 */
namespace Game;

// The dialogs that the home page opens by itself, and the buttons of the two that sell something.
public sealed partial class HomeScreenController
{
    readonly HashSet<int> _removeAdsDialogShownAtLevels = [];

    static bool HasNoAds => Dependencies.AdManager.NoAdsActiveSignal;

    /// <summary>Shows at most one: a new event, else the offer to remove ads, else the offer of the week.</summary>
    public void TryShowFeatureDialog()
    {
        if (CollectionEventManager.ShouldShowNewEventDialog)
            ShowNewEventDialog();
        else if (!TryShowRemoveAdsDialog())
            TryShowOfferDialog().Forget();
    }

    static void ShowNewEventDialog()
    {
        // Cleared before the dialog opens, so that the next call does not show it again.
        CollectionEventManager.ResetShouldShowNewEventDialogFlag();
        Presenter.Show<CollectionInfoDialog, CollectionInfoDialogResult>().Forget();
        Dependencies.Tracker.TrackCollectionEventInfoDialogShown(TrackingTrigger.Auto);
    }

    /// <summary>
    /// With a minimum of 5 and a frequency of 10, levels 5, 10 and 20 qualify. The frequency must
    /// not be 0, or the remainder throws.
    /// </summary>
    static bool IsRemoveAdsLevel(int level) =>
        level == LevelManager.GetMinAdsLevel() || level % LevelManager.GetRemoveAdsDialogLevelFrequency() == 0;

    void UpdateRemoveAdsButton()
    {
        var level = LevelManager.LevelSignal.Value;
        // Going back to a lower level lets the later ones offer again: at level 15, {10, 20}
        // becomes {10}.
        _removeAdsDialogShownAtLevels.RemoveWhere(shownAt => shownAt > level);
        _removeAdsButton.Object.Active = !HasNoAds && level >= LevelManager.GetMinAdsLevel();
    }

    LimitedOffer? UpdateOfferButton()
    {
        var offer = Dependencies.ShopManager.GetLimitedTimeOffer();
        _shopTimeLimitedOfferButton.Object.Active = offer is not null;
        return offer;
    }

    bool TryShowRemoveAdsDialog()
    {
        var level = LevelManager.Level;
        // Add comes last, so a level is recorded only when the dialog is shown, and it answers
        // false for a level already in the set.
        if (HasNoAds || !IsRemoveAdsLevel(level) || !_removeAdsDialogShownAtLevels.Add(level))
            return false;
        Presenter.Show<RemoveAdsDialog, RemoveAdsDialogResult>().Forget();
        return true;
    }

    async Task TryShowOfferDialog()
    {
        if (UpdateOfferButton() is { } offer && Dependencies.ShopManager.ShouldShowOfferDialog(offer) is not null)
            await Presenter.ShowAsync<ShopOfferDialog, ShopOfferDialogResult>(dialog => dialog.SetAutoOpen());
    }
}
