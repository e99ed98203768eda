/*
 * Plays three levels with real moves and stops at chosen moments to photograph them. Each method
 * launches its own game for one layout: the first level, four columns and five columns. Most
 * pictures catch a motion, so the waits before them are tuned to its timing.
 */
using Game;
using Game.Solitaire;
using Operational;

namespace Lab;

/// <summary>The level screen: its layouts, its motions half way, and what can lie over it.</summary>
sealed class LevelPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        FirstLevel(studio);
        FourColumns(studio);
        FiveColumns(studio);
    }

    static void FirstLevel(Studio studio)
    {
        using var game = studio.Launch(arrange: game =>
            game.SetVariant(AbTest.Names.FtuxTutorial, AbTest.Variant.Treatment)
        );
        game.StartLevel();
        studio.Snap(game, "first-level");

        // Finds a column with a word card on top, and throws if none of the four has one.
        var word = Enumerable.Range(0, 4).First(column => game.Board.TableauPiles[column].Top is WordCard);
        game.Make(Move.TableauToFoundation(word, 0));
        game.Wait(0.5);
        studio.Snap(game, "drop-hint");

        game.Wait(3);
        game.PlayToWin();
        game.Wait(0.95);
        studio.Snap(game, "moves-to-coins");
    }

    static void FourColumns(Studio studio)
    {
        using var game = studio.Launch(level: 9, coins: 1250);
        game.StartLevel(readIntroductions: false);
        game.ReadIntroductions();
        game.Wait(1);
        game.Play(moves: 14);
        game.Wait(5);
        studio.Snap(game, "four-columns");

        game.Tap("GameSettingsButton");
        game.Wait(0.5);
        studio.Snap(game, "pause");
        game.Tap("ContinueButton");

        game.Tap("Joker3Button");
        game.Wait(0.5);
        studio.Snap(game, "joker-column");
        game.ChooseJokerColumn();

        // Plays at least one move and stops when a pile has been completed. The last two actions
        // are searched, since the completion need not be the very last.
        do game.PlayMove();
        while (game.Board.Actions.TakeLast(2).All(action => action is not CompletedFoundationPileAction));
        game.Wait(0.55);
        studio.Snap(game, "completing");
        game.Wait(0.5);
        studio.Snap(game, "completed");
    }

    static void FiveColumns(Studio studio)
    {
        using var game = studio.Launch(level: 155, coins: 12480);
        game.StartLevel();
        game.Play(moves: 30);
        game.Wait(12);
        // Plays on until the next hint is to draw or to reset the stock; with no hint at all the
        // loop also continues.
        while (game.BoardView.NextHint?.Type is not (MoveType.DrawFromStockpile or MoveType.ResetStockpile))
            game.PlayMove();
        // Sets the moves left to exactly 8, whatever was played: with 20 left it adds -12.
        game.Board.AddMoves(8 - game.Board.MovesLeft);
        game.PlayMove();
        game.Wait(1.9);
        studio.Snap(game, "five-columns");

        var longest = Enumerable.Range(0, 5).MaxBy(game.Board.MovableCardsCount);
        // The pointer stays down so the cards hang in the air for the picture, until Release lets
        // them go.
        game.Drag(game.PointOn(SolitairePileType.Tableau, longest), new Vector2(200, 230), release: false);
        game.Wait(0.5);
        studio.Snap(game, "dragging");
        game.Release(new Vector2(180, 750));

        // Switched on directly, without waiting for play to bring it up.
        game.Core.Object.Find("CoffeeBreak")!.Active = true;
        game.Wait(0.5);
        studio.Snap(game, "coffee-break");
    }
}
