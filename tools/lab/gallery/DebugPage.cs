using Game;

namespace Lab;

/// <summary>Every tab of the debug menu, which is in English whatever the language.</summary>
sealed class DebugPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        using var game = studio.Launch(level: 3);
        game.OpenDebugMenu();
        foreach (var tab in DebugDialog.BuildMenu().Tabs)
        {
            game.OpenDebugTab(tab.Title);
            studio.Snap(game, tab.Title.ToLowerInvariant().Replace(' ', '-'));
        }
    }
}
