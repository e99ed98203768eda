/*
 * Builds fixed content in the constructor and reads no inventory, so it needs no set-up call
 * before it is shown. Both buttons resolve with true, so the result tells the caller only that the
 * dialog was closed, not how.
 */
namespace Game;

/// <summary>Explains boosters, and the gift for wins in a row.</summary>
public sealed class BoosterInfoDialog : DialogController<bool>
{
    public BoosterInfoDialog()
    {
        var continueButton = Kit.PrimaryButton("continue").Named("ContinueButton");
        Kit.Dialog(
                "booster_info_title",
                out var closeButton,
                Ui.Group(
                        "Boosters",
                        Kit.Glow(200),
                        Kit.Icon("booster-1", 72).At(-84, -8).Turned(20),
                        Kit.Icon("booster-dim", 72).At(84, -8).Turned(-10),
                        Kit.Icon("booster-2", 96)
                    )
                    .Size(110),
                Kit.IconLine("check", "booster_info_choose"),
                Kit.IconLine("gift", "booster_info_gift"),
                Kit.IconLine("heart-broken", "booster_info_loss"),
                continueButton
            )
            .With(this);
        // The handler can be set only after the Kit.Dialog call, which hands out the close button.
        closeButton.SetHandler(() => Resolve(true));
        continueButton.SetHandler(() => Resolve(true));
    }
}
