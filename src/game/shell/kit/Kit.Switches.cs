/*
 * Builds the row of settings switches, where each switch pairs two faces of one glyph with a
 * SettingsToggleController for its setting and a label below.
 */
using Setting = Game.SettingsToggleController.Setting;

namespace Game;

public static partial class Kit
{
    const float SwitchSize = 58;

    /// <summary>The switches for music, sound and vibration, side by side in a recess. They need no wiring.</summary>
    public static SceneObject SettingsSwitches() =>
        Well(
            Ui.Row(
                    0,
                    Switch(Setting.Music, "music", "settings_music"),
                    Switch(Setting.Sound, "sound", "settings_sound"),
                    Switch(Setting.Haptics, "vibration", "settings_vibration")
                )
                .FlexWidth()
        );

    static SceneObject Switch(Setting setting, string glyph, string key)
    {
        // A bar of 50 by 8, turned 45 degrees to strike through the glyph; only the Stone face
        // holds it.
        var stroke = Ui.Image(new Box(Palette.Hard.Face, Box.Round) { Rim = (1.5f, Palette.Paper) })
            .Size(SwitchSize - 8, 8)
            .At(0, 2)
            .Turned(45);
        // The name comes from the enum member, not from the glyph or key, so renaming
        // Setting.Haptics would also rename HapticsToggle.
        var toggle = new ButtonToggleController(
            RoundFace(Palette.Go, glyph, SwitchSize),
            RoundFace(Palette.Stone, glyph, SwitchSize).Holding(stroke)
        )
            .With(new SettingsToggleController(setting))
            .Named($"{setting}Toggle")
            .Size(SwitchSize);
        return Ui.Column(4, toggle, Text(Lettering.Strong(14), key)).FlexWidth();
    }
}
