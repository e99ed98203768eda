using Game;
using Vantrel.FileStore;

namespace Lab;

/// <summary>The notice that the disk refuses the game's writes, over the screens that it has to find room on.</summary>
sealed class SavingPage : GalleryPage
{
    // A path too long for the notice, which shows its ends.
    const string LongFolder = "home/annemarie-sophie.oberhauser/.local/share/Tablorn";

    public override void Shoot(Studio studio)
    {
        // Not in the game's scratch folder, whose name is drawn at random: the same game gives the same pictures.
        var root = Path.Combine(Path.GetTempPath(), $"tablorn-gallery-{studio.Locale}");
        try
        {
            ShootLevel(studio, Fresh(root, "level"));
            ShootHome(studio, Fresh(root, "home"));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    static void ShootLevel(Studio studio, string folder)
    {
        using var game = studio.Launch(level: 155, coins: 12480, dataFolder: folder);
        game.StartLevel();
        StoreFolder.Current.IsFull = true;
        game.Play(moves: 3);
        studio.SnapAfter(game, 3, "level");
        game.Tap("GameSettingsButton");
        studio.SnapAfter(game, 0.5, "pause");
        game.ExpectError("Failed to save FileStore");
    }

    static void ShootHome(Studio studio, string folder)
    {
        using var home = studio.Launch(level: 12, coins: 2000, stars: 3, dataFolder: folder);
        StoreFolder.Current.IsFull = true;
        Dependencies.HeartsManager.ConsumeHeart();
        studio.SnapAfter(home, 3, "home");
        home.OpenRoomsDialog();
        studio.Snap(home, "rooms");
        home.Tap("CloseButton");
        home.Tap("ShopTab");
        studio.SnapAfter(home, 1, "shop");
        home.Tap("EpisodesTab");
        studio.SnapAfter(home, 1, "episodes");
        StoreFolder.Current.IsFull = false;
        home.Tap("HomeTab");
        studio.SnapAfter(home, 11, "written");
        home.ExpectError("Failed to save FileStore");
    }

    static string Fresh(string root, string game)
    {
        var folder = Path.Combine(root, game, LongFolder);
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        return folder;
    }
}
