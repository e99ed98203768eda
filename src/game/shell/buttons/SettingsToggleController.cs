namespace Game;

/// <summary>Has the toggle on its object show and write one of the settings.</summary>
public sealed class SettingsToggleController(SettingsToggleController.Setting setting) : Component
{
    public enum Setting
    {
        Music,
        Sound,
        Haptics,
    }

    protected override void OnCreate()
    {
        var (toggle, settings) = (Object.Get<ButtonToggleController>()!, Dependencies.SettingsManager.Settings);
        toggle.IsActive = setting switch
        {
            Setting.Music => settings.HasMusic,
            Setting.Sound => settings.HasSound,
            Setting.Haptics => settings.HasVibration,
            _ => toggle.IsActive,
        };
    }
}
