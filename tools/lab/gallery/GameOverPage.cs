/*
 * Starts a level with a collection event stored and shows the dialogs of a lost or abandoned board
 * over it, without playing to them. The local functions GameOver, Life and Combined each set up
 * one kind of dialog. Rewards given half way change what the later pictures show, so the order
 * counts. NearlyThere then reaches the overlay by real play in a second game.
 */
using Driver;
using Game;
using Game.Solitaire;
using Item = Game.QuitOrPlayOnCombinedDialogItem;
using Mode = Game.QuitOrPlayOnDialogMode;

namespace Lab;

/// <summary>The offers after a lost board, and the warnings before a level is given up.</summary>
sealed class GameOverPage : GalleryPage
{
    const GameResult NoMoves = GameResult.GameOverNoMoreMoves;
    const GameResult Stuck = GameResult.GameOverStuck;

    public override void Shoot(Studio studio)
    {
        using var game = studio.Launch(level: 13, arrange: game => game.StoreEvent(CollectionEventType.A));
        game.StartLevel();
        // Pending tokens are what the player stands to lose in the combined dialogs below.
        Dependencies.CollectionEventManager.AddPendingProgress(4, game.Event.Variant);

        GameOver("out-of-moves", NoMoves);
        GameOver("stuck", Stuck);
        studio.SnapDialog<GameOverOverlay, GameOverOverlayResult>(game, "dead-end", overlay => overlay.SetUpDeadEnd());
        Life("give-up", Mode.PlayOn, NoMoves);
        Life("leave", Mode.Quit);
        Combined("tokens", Mode.PlayOn, NoMoves, Item.CollectionEvent);
        Combined("gift", Mode.PlayOn, Stuck, Item.BoosterGift);
        Combined("leave-both", Mode.Quit, null, Item.CollectionEvent, Item.BoosterGift);

        // From here on the player owns jokers and has infinite hearts, so the pictures without
        // them must be taken before.
        Dependencies.RewardsManager.GiveRewards(new(Joker3: 2, InfiniteHeartsMinutes: 45), CoinsGainedSource.Shop);
        GameOver("stuck-with-jokers", Stuck);
        Life("give-up-infinite", Mode.PlayOn, Stuck);
        Life("leave-infinite", Mode.Quit);
        NearlyThere(studio);

        void GameOver(string name, GameResult result) =>
            studio.SnapDialog<GameOverOverlay, GameOverOverlayResult>(game, name, overlay => overlay.SetUp(result));

        // The result stays null when the player is leaving, as no board has been lost.
        void Life(string name, Mode mode, GameResult? result = null) =>
            studio.SnapDialog<QuitOrPlayOnHeartsDialog, QuitOrPlayOnDialogResult>(
                game,
                name,
                dialog => dialog.SetMode(mode, result)
            );

        void Combined(string name, Mode mode, GameResult? result, params HashSet<Item> items) =>
            studio.SnapDialog<QuitOrPlayOnCombinedDialog, QuitOrPlayOnDialogResult>(
                game,
                name,
                dialog => dialog.SetUp(mode, items, result)
            );
    }

    static void NearlyThere(Studio studio)
    {
        const string position = "-a1 -c1 / _ / A3 a2 | B2 b1 | C2 / _ | a3 | b2 | _";
        // The board is stored with a single move left, so the one draw below ends the game and
        // brings up the overlay.
        using var game = studio.Launch(
            level: 13,
            arrange: game => game.StoreLevel(Boards.Parse(position, moves: 1, level: 13))
        );
        game.StartLevel();
        game.Make(Move.Draw());
        game.WaitFor<GameOverOverlay>();
        studio.SnapAfter(game, 1, "out-of-moves-nearly-there");
    }
}
