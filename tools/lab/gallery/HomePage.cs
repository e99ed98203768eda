/*
 * Follows a fresh game from splash to home, then alters a second game's hearts and level to show
 * other states of the home page.
 */
using Driver;
using Game;

namespace Lab;

/// <summary>From the splash to the home page, and the start button at each difficulty.</summary>
sealed class HomePage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        using (var game = studio.Prepare())
        {
            // Returns before loading is over, so the splash can be caught at 0.3 seconds and the
            // loading screen 1.2 seconds later.
            game.Start(waitForLoading: false);
            game.Wait(0.3);
            studio.Snap(game, "splash");
            game.Wait(1.2);
            studio.Snap(game, "loading");
            game.WaitForLoading();
            game.Wait(1);
            studio.Snap(game, "home");
        }

        using var later = studio.Launch(level: 10, coins: 12_450, stars: 7);
        Dependencies.HeartsManager.ConsumeHeart();
        later.Tap("HomeTab");
        later.Wait(1);
        studio.Snap(later, "hard");
        // Replaces the reduced hearts of the previous picture with infinite ones.
        Dependencies.HeartsManager.AddInfiniteHearts(90);
        later.Home.DebugLevelChange(200, Difficulty.SuperHard);
        later.Wait(1.5);
        studio.Snap(later, "super-hard");
    }
}
