using Game;
using Vantrel.FileStore;

namespace Lab;

/// <summary>The notice that the disk refuses the game's writes, over the screens that it has to find room on.</summary>
sealed class SavingPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        using (var game = studio.Launch(level: 9, coins: 1250))
        {
            game.StartLevel();
            StoreFolder.Current.IsFull = true;
            game.Play(moves: 3);
            studio.SnapAfter(game, 3, "level");
            foreach (var l in game.FindAll<Label>().Where(l => l.Overflows)) Console.WriteLine($"DBG {l.Object.Size} {l.FontSize} {l.Object.Parent!.Size}");
            game.Tap("GameSettingsButton");
            studio.SnapAfter(game, 0.5, "pause");
            game.ExpectError("Failed to save FileStore");
        }

        using var home = studio.Launch(level: 12, coins: 2000, stars: 3);
        StoreFolder.Current.IsFull = true;
        Dependencies.HeartsManager.ConsumeHeart();
        home.Wait(3);
        home.OpenSettings();
        studio.SnapAfter(home, 1, "settings");
        home.Tap("CloseButton");
        studio.SnapAfter(home, 1, "home");
        home.Tap("ShopTab");
        studio.SnapAfter(home, 1, "shop");
        StoreFolder.Current.IsFull = false;
        home.Tap("HomeTab");
        studio.SnapAfter(home, 11, "written");
        home.ExpectError("Failed to save FileStore");
    }
}
