/*
 * Builds the dialog shown over a running level and reduces its three buttons to one bool: closing
 * and continuing resolve false, quitting resolves true. Nothing is settled here;
 * CoreGameController awaits the answer and then starts the leaving itself.
 */
namespace Game.Solitaire;

/// <summary>The pause dialog of a level. Its result is true when the player wants to quit.</summary>
[ResourceName("DialogGameSettings")]
public sealed class DialogGameSettingsController : DialogController<bool>
{
    public DialogGameSettingsController()
    {
        Kit.Dialog(
                "game_settings_title",
                out var closeButton,
                Kit.SettingsSwitches(),
                Kit.PrimaryButton("continue").Named("ContinueButton").Into(out var continueButton),
                Kit.Button(
                        Palette.Hard,
                        Kit.Glyph("exit", 20, Palette.Hard),
                        Kit.Outlined(18, "game_settings_quit", Palette.Hard)
                    )
                    .Height(48)
                    .Named("QuitButton")
                    .Into(out var quitButton)
            )
            .With(this);
        // Attached only now, as the buttons come out of the Kit.Dialog call through its out
        // variables.
        closeButton.SetHandler(Close);
        continueButton.SetHandler(Close);
        quitButton.SetHandler(Quit);
    }

    public void Close() => HideAndResolve(false);

    public void Quit() => HideAndResolve(true);
}
