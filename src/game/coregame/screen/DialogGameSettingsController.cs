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
                Kit.Well(
                    Ui.Row(
                        10,
                        Toggle(SettingsToggleController.Setting.Music, "music", "game_settings_music"),
                        Toggle(SettingsToggleController.Setting.Sound, "sound", "game_settings_sound"),
                        Toggle(SettingsToggleController.Setting.Haptics, "vibration", "game_settings_vibration")
                    )
                ),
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
        closeButton.SetHandler(Close);
        continueButton.SetHandler(Close);
        quitButton.SetHandler(Quit);
    }

    public void Close() => HideAndResolve(false);

    public void Quit() => HideAndResolve(true);

    static SceneObject Toggle(SettingsToggleController.Setting setting, string glyph, string key)
    {
        const float size = 54;
        var slash = Ui.Image(new Box(Palette.Hard.Face, Box.Round) { Rim = (1.5f, Color.White) })
            .Size(46, 7)
            .Turned(45)
            .At(0, 2);
        var toggle = new ButtonToggleController(
            Kit.RoundFace(Palette.Go, glyph, size),
            Kit.RoundFace(Palette.Stone, glyph, size).Holding(slash)
        );
        return Ui.Column(
            4,
            toggle.Size(size).Named($"{setting}Toggle").With(new SettingsToggleController(setting)),
            Kit.Text(Lettering.Strong(13), key).Width(76)
        );
    }
}
