/*
 * Launches one game at level 7 and photographs booster dialogs over it. The three selection
 * pictures build on each other: the counts and win streaks set for one are still in the game for
 * the next, so their order matters. The purchase dialog is then shown once for each of three
 * booster types.
 */
using Game;
using Mode = Game.BoosterSelectionDialogMode;

namespace Lab;

/// <summary>The booster screens, which play never reaches, with their gates opened.</summary>
sealed class BoostersPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        using var game = studio.Launch(level: 7);
        var boosters = Dependencies.BoostersManager;
        game.OpenBoosterGates();
        Selection("empty", Difficulty.Normal, Mode.Play);

        game.OpenBoosterGates(winStreak: 2);
        boosters.AddCount(0, 3);
        Selection("streak", Difficulty.Hard, Mode.Play);

        game.OpenBoosterGates(winStreak: 5);
        boosters.SetInfinite(1, minutes: 15);
        Selection("retry", Difficulty.SuperHard, Mode.Retry);

        studio.SnapDialog<BoosterInfoDialog, bool>(game, "info");
        // Each pass puts another type in slot 0, which the dialog is then set up to sell, so
        // activation has to come before SnapDialog.
        foreach (var type in (BoosterType[])[BoosterType.Time, BoosterType.DimLetters, BoosterType.Compass])
        {
            boosters.ActivateBooster(0, type);
            studio.SnapDialog<BoosterPurchaseDialog, BoosterPurchaseDialogResult>(
                game,
                $"buy-{type}",
                dialog => dialog.SetUp(0, Mode.Play)
            );
        }

        void Selection(string name, Difficulty difficulty, Mode mode) =>
            studio.SnapDialog<BoosterSelectionDialog, BoosterSelectionDialogResult>(
                game,
                name,
                dialog => dialog.SetUp(42, difficulty, mode)
            );
    }
}
