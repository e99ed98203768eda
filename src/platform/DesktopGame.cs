using Game;
using Operational;

namespace Platform;

/// <summary>Puts the game together with the desktop's outside services, and starts it in the current app.</summary>
public sealed class DesktopGame
{
    public DesktopGame(AppSettings settings)
    {
        Settings = settings;
        App.Current.Scene.Root.AddChild(new Splash());
    }

    public AppSettings Settings { get; }
}
