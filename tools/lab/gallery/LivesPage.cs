/*
 * Takes one game through falling, restored and infinite hearts, photographing the refill dialog at
 * each stage, then shows the try-again dialog with and without infinite hearts.
 */
using Game;

namespace Lab;

/// <summary>The refill dialog in each of its states, and the question after a lost level.</summary>
sealed class LivesPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        using var game = studio.Launch(level: 7);
        game.Tap("HeartBadge");
        studio.SnapAfter(game, 1, "full");
        // The dialog stays open while the hearts change beneath it.
        game.LeaveLives(2);
        studio.SnapAfter(game, 1.5, "some");
        game.LeaveLives(0);
        studio.SnapAfter(game, 1.5, "none");
        game.Tap("BuyButton");
        studio.SnapAfter(game, 0.2, "restored");
        game.Wait(2);

        Dependencies.HeartsManager.AddInfiniteHearts(minutes: 95);
        game.Tap("HeartBadge");
        studio.SnapAfter(game, 1, "infinite");
        game.Tap("CloseButton");

        game.StartLevel();
        TryAgain("try-again-infinite", Difficulty.Normal);
        // Two hours outlast the 95 minutes of infinite hearts, so the dialogs below show ordinary
        // ones.
        game.Skip(TimeSpan.FromHours(2));
        foreach (var difficulty in Enum.GetValues<Difficulty>())
            TryAgain($"try-again-{difficulty}", difficulty);

        void TryAgain(string name, Difficulty difficulty) =>
            studio.SnapDialog<HeartsTryAgainDialog, HeartsTryAgainDialogResult>(
                game,
                name,
                dialog => dialog.SetUp(128, difficulty)
            );
    }
}
