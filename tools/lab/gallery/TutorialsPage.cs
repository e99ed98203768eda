/*
 * Photographs two overlays on the home page and the others in a started level of the same game.
 * SnapDialog opens and resolves the overlays that need one picture, while ShootUnlock taps its way
 * through those that have several lines.
 */
using Driver;
using Framework;
using Game;

namespace Lab;

/// <summary>
/// The overlays that teach: unlocked jokers, the two tutorials, the pointing finger and the spotlight.
/// </summary>
sealed class TutorialsPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        using var game = studio.Launch(level: 7);
        // These two point at objects of the home page, so they come before StartLevel.
        studio.SnapDialog<ForcePressOverlay, bool>(
            game,
            "force-press",
            overlay => overlay.Target(game.Home.ParticleAttractor, game.Home.StartButton),
            seconds: 1.55
        );
        studio.SnapDialog<SpotlightOverlay, bool>(
            game,
            "spotlight",
            overlay => overlay.Elevate(game.Home.CoinBadge).Elevate(game.Home.HeartBadge)
        );

        game.StartLevel();
        foreach (var kind in Enum.GetValues<JokerKind>())
            ShootUnlock(studio, game, kind);
        studio.SnapDialog<SolitaireJokerCardTutorialOverlay, bool>(game, "joker-card", seconds: 2.8);
        studio.SnapDialog<SolitaireStreakTutorialOverlay, bool>(game, "streak", seconds: 2.3);
    }

    static void ShootUnlock(Studio studio, TestGame game, JokerKind kind)
    {
        // Each JokerKind needs a template named after it, such as UnlockOverlay followed by the
        // kind.
        var closed = Dependencies.Presenter.Show(() =>
            Templates.Build<UnlockOverlayController>($"UnlockOverlay{kind}")!
        );
        // The number of lines is not fixed here: each tap moves on until the overlay's task
        // completes. The 0.6 s after a tap gives the closing time to finish before the condition
        // is checked.
        for (var line = 1; !closed.IsCompleted; line++)
        {
            studio.SnapAfter(game, 2.5, $"{kind}-line-{line}");
            game.Tap("TapArea");
            game.Wait(0.6);
        }
    }
}
