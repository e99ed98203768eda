namespace Game;

// The dialogs that the home page opens by itself.
public sealed partial class HomeScreenController
{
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
        CollectionEventManager.ResetShouldShowNewEventDialogFlag();
        Presenter.Show<CollectionInfoDialog, CollectionInfoDialogResult>().Forget();
        Dependencies.Tracker.TrackCollectionEventInfoDialogShown(TrackingTrigger.Auto);
    }
}
