using Operational;
using Vantrel.FileStore;

namespace Desktop;

/// <summary>Opens the window, runs an app in it until it is closed, and gives the process's exit code.</summary>
static class Launcher
{
    /// <param name="start">Puts the first things into the scene.</param>
    public static int Run(Action<AppSettings> start)
    {
        NativeHeap.Configure();
        try
        {
            // In this order, so that a start that is refused has touched nothing.
            var settings = DesktopSettings.Load();
            using var window = new Window(settings.Renderer);
            using var folder = DataFolder.Claim(settings.DataFolder);
            using var log = new LogFile(folder.Path);
            using var app = new App(new AppOptions(window, folder.Path, log.Write));
            OpenStores();
            using var sound = SoundDevice.Open(Mixer.Current);

            Log.Info($"Drawing on {window.Surface.Description}.");
            NativeHeap.TrimRegularly();
            start(settings.App);
            new MainLoop(app, window, settings.SlowFrameMilliseconds).Run();
            app.Quit();
            return 0;
        }
        catch (Exception refusal) when (refusal is StartException or SettingException or StoreFolderException)
        {
            const string CannotStart = "Tablorn cannot start. ";
            Console.Error.WriteLine(CannotStart + ((refusal as StartException)?.Details ?? refusal.Message));
            // A player who started the game from an icon has no console to read. Without a display, nothing shows.
            unsafe
            {
                SDL_ShowSimpleMessageBox(
                    SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR,
                    "Tablorn",
                    MessageBoxText.Wrap(CannotStart + refusal.Message),
                    null
                );
            }
            return 1;
        }
    }

    // A file that another program holds for a moment opens on a later try.
    static void OpenStores()
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                StoreFolder.Current.CheckAtStart();
                return;
            }
            catch (StoreFolderException) when (attempt < 4)
            {
                SDL_Delay(250);
            }
        }
    }
}
