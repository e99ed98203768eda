/*
 * Lays out the settings dialog: the switches, a column of buttons, and the logo over the version.
 * The widgets come from field initializers, so they exist by the time the constructor places them.
 * OnStart then gives the buttons their handlers, hides those that do not apply and fills in the
 * version.
 */
namespace Game;

public sealed partial class DialogSettings
{
    readonly Label _versionText = Kit.Note();
    readonly ButtonController _closeButton;
    readonly ButtonController _rateAppButton = Entry(Palette.Go, "star", "settings_rate").Named("RateButton");
    readonly ButtonController _contactSupportButton = Entry(Palette.Sky, "mail", "settings_support")
        .Named("SupportButton");
    readonly ButtonController _privacySettingsButton = Entry(Palette.Sky, "shield", "settings_privacy")
        .Named("PrivacyButton");
    readonly ButtonController _restorePurchasesButton = Entry(Palette.Sky, "restart", "settings_restore")
        .Named("RestoreButton");

    public DialogSettings() =>
        Kit.Dialog(
                "settings_title",
                out _closeButton,
                Kit.SettingsSwitches(),
                Ui.Column(8, _rateAppButton, _contactSupportButton, _privacySettingsButton, _restorePurchasesButton),
                Ui.Column(0, Ui.Picture("Brand/logo").Size(150, 76), VersionArea())
            )
            .With(this);

    /// <summary>
    /// Spaces and glyph take 2 + 24 + 32 = 58 of the 280 units, and the label stretches over what
    /// remains.
    /// </summary>
    static ButtonController Entry(Tone tone, string glyph, string key) =>
        Kit.Button(tone, Ui.Space(2), Kit.Glyph(glyph, 24, tone), Kit.Outlined(18, key, tone).FlexWidth(), Ui.Space(32))
            .Size(280, 50);

    SceneObject VersionArea() => Ui.Group("Version", _versionText).Size(180, 24).With(new DebugDialogButton());
}
