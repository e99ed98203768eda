namespace Game;

/// <summary>Covers and blocks the whole game for as long as its version is too old. It cannot be closed.</summary>
public sealed class ForceUpdateController : DialogController<bool>
{
    /// <summary>Above the loading screen, every screen shown later, and the platform's sheets and ads.</summary>
    public const int SortOrder = 2_100_000_000;

    public ForceUpdateController()
    {
        var storeButton = Kit.PrimaryButton("update_button").Named("UpdateButton");
        storeButton.SetHandler(() => AppReview.OpenStorePage());
        storeButton.Object.Active = Dependencies.AppSettings.StorePage is not null;

        Kit.Dialog(
                Kit.Body("update_title"),
                Palette.Sky,
                closeButton: null,
                Kit.Illustration("Dialogs/update", height: 160),
                Kit.Body("update_text").FlexWidth(),
                Kit.Note("update_note").FlexWidth(),
                storeButton
            )
            .Sorted(SortOrder)
            .Backed(Resources.Picture(AppLoadingController.Backdrop))
            .With(this);

        // The backdrop hides the game already; the darkener only has to keep the pointer from it.
        BaseDialog.Darkener.Faded(0);
    }

    protected override void OnCreate()
    {
        this.Log("Created");
        Reactive.Scope(this).Watch(Dependencies.ForceUpdateManager.ShouldUpdate, isDue => Object.Active = isDue);
    }
}
