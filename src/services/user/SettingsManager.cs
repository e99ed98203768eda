using Vantrel.FileStore;
using Vantrel.Signals;

namespace Operational;

/// <summary>Keeps the player's switches in the store. Readers watch and write their signals directly.</summary>
public sealed class SettingsManager
{
    readonly FileStore.Entry<Settings> _settingsEntry;

    public SettingsManager(FileStore store)
    {
        _settingsEntry = store.GetEntry("settings", Settings.CreateDefault, isValid: settings => settings is not null);
        // At once, since no frame need follow between a change and the save on losing focus.
        Reactive.Effect(MarkWhenSwitched, EffectTiming.Immediate);
    }

    public Settings Settings => _settingsEntry.Value;

    void MarkWhenSwitched()
    {
        _ = (Settings.HasMusic.Value, Settings.HasSound.Value, Settings.HasVibration.Value);
        _settingsEntry.MarkAsDirty();
    }
}
