namespace Game;

/// <summary>The long-lived services, for screens to reach. Start-up sets each once; until then it is null.</summary>
public static class Dependencies
{
    public static AudioManager AudioManager => Slot<AudioManager>.Service ??= new AudioManager();
    public static Presenter Presenter
    {
        get => Slot<Presenter>.Service;
        set => Slot<Presenter>.Service = value;
    }
    public static MusicManager MusicManager
    {
        get => Slot<MusicManager>.Service;
        set => Slot<MusicManager>.Service = value;
    }
    public static LoaderManager LoaderManager
    {
        get => Slot<LoaderManager>.Service;
        set => Slot<LoaderManager>.Service = value;
    }
    public static SettingsManager SettingsManager
    {
        get => Slot<SettingsManager>.Service;
        set => Slot<SettingsManager>.Service = value;
    }
    public static Haptics Haptics
    {
        get => Slot<Haptics>.Service;
        set => Slot<Haptics>.Service = value;
    }

    static class Slot<T>
    {
        static readonly AppLocal<T> Local = new();

        public static T Service
        {
            get => Local.Value;
            set => Local.Value = value;
        }
    }
}
