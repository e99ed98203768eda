/*
 * Lays out the info dialog in the colours, picture and words of the running event, and keeps the
 * label and buttons that OnStart connects.
 */
namespace Game;

public sealed partial class CollectionInfoDialog
{
    readonly Label _remainingTimeLabel;
    readonly ButtonController _closeButton;
    readonly ButtonController _continueButton;

    public CollectionInfoDialog()
    {
        // Throws while events are locked, so the dialog may be created only for an unlocked event.
        // The look is fixed here, whereas the countdown reads the event anew.
        var config = CollectionEventTokenConfigs.ConfigFor(Event);
        Kit.Dialog(
                Kit.Body(config.InfoDialogTitle.Key),
                config.Tone,
                Kit.CloseButton().Into(out _closeButton),
                Ui.Image(config.DialogImage)
                    .Size(280, 149)
                    .Holding(Kit.Countdown(out _remainingTimeLabel).CenteredOn(Anchor.Bottom)),
                Ui.Space(0),
                Kit.Body(config.InfoDialog.Key),
                Kit.PrimaryButton("event_start").Named("ContinueButton").Into(out _continueButton)
            )
            .Named(nameof(CollectionInfoDialog))
            .With(this);
    }
}
