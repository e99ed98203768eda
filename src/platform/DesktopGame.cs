using Game;
using Operational;

namespace Platform;

/// <summary>Puts the game together with the desktop's outside services, and starts it in the current app.</summary>
public sealed class DesktopGame
{
    public DesktopGame(AppSettings settings, Outages? outages = null)
    {
        Settings = settings;
        Outside = DesktopServices.Create(settings, outages ?? new Outages());
        App.Current.Scene.Root.AddChild(new AppLoadingController(Outside, settings));
    }

    public AppSettings Settings { get; }
    public OutsideServices Outside { get; }
}
