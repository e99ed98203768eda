/*
 * Covers the ways out of a level: giving up when no move is left, leaving by choice, and trying
 * again. InLevel starts a level and the tests answer the chain of dialogs, checking after the
 * answers what was charged in lives, tokens and the board. The same close button can mean
 * different things: it calls off leaving, but confirms the loss once the player has given up.
 */
using Game;
using Game.Solitaire;

namespace Tablorn.Scenarios;

/// <summary>Giving a level up or leaving it, and what follows.</summary>
public sealed class GivingUpScenarios
{
    [Fact]
    public void Giving_up_costs_a_life_before_the_question_and_another_try_can_be_won()
    {
        using var game = InLevel();
        game.RunOutOfMoves();

        game.GiveUp();
        game.WaitFor<HeartsTryAgainDialog>();
        // The life is already gone while the dialog is still asking, so closing it would not bring
        // the life back.
        Assert.Equal(4, game.Lives);
        // Two quick taps must start one new try, not two; the attempt number of 2 below confirms
        // it.
        game.DoubleTap("TryAgainButton");

        game.WaitUntil(() => game.Board.MovesLeft > 0);
        game.CheckTable();
        Assert.Equal(2, Dependencies.LevelManager.CurrentAttempt);
        game.WinLevel();
        Assert.Equal((3, 4), (game.Level, game.Lives));
    }

    [Fact]
    public void Leaving_can_be_called_off_and_otherwise_costs_a_life_and_the_board()
    {
        using var game = InLevel();
        game.Play(moves: 2);

        game.AskToLeave();
        Assert.False(game.IsShown("PlayOnButton"));
        game.Tap("QuitOrPlayOnHeartsDialog/CloseButton");
        // A move is possible again and no life is missing, so calling off left the board playable.
        game.PlayMove();
        Assert.Equal(5, game.Lives);

        game.AskToLeave();
        game.Tap("QuitOrPlayOnHeartsDialog/QuitButton");
        game.Tap("HeartsTryAgainDialog/CloseButton");
        game.WaitUntil(() => !game.IsShown<CoreGameController>());
        // The restart shows that the lost life was stored and that no saved board is left to
        // resume.
        game.Restart();
        Assert.Equal((4, false), (game.Lives, Dependencies.SaveGameManager.HasSave));
        Assert.Empty(game.Tracked("core_pos_seen"));
    }

    [Theory]
    [InlineData("TryAgainButton")]
    [InlineData("CloseButton")]
    public void A_board_that_was_given_up_takes_no_input_until_it_has_gone(string button)
    {
        using var game = InLevel();
        // The position of the stock is taken before dialogs cover the board, so that the same
        // point can be pressed later.
        var (board, stock) = (game.Board, game.PointOn(SolitairePileType.Stock));
        game.QuitLevel();
        game.Wait(1);

        // Skips the deal that was kept ready, so that another try has to wait for one.
        Dependencies.LevelManager.IncrementNextAttempt();

        // No frame between the taps: it would wait for the deal.
        foreach (var point in (Vector2[])[game.Find($"HeartsTryAgainDialog/{button}").WorldBounds.Center, stock])
        {
            Input.Current.Press(point);
            Input.Current.Release(point);
        }
        game.Step();
        // A board that is still there gets one more tap. If it has been replaced, the tap would
        // hit the new board and prove nothing about the old one.
        if (game.Board == board)
            game.TapAt(stock);

        Assert.Empty(board.Actions);
    }

    [Fact]
    public void Tokens_found_on_the_board_bring_a_second_warning_and_are_lost_with_it()
    {
        using var game = InLevel(level: 13, game => game.StoreEvent(CollectionEventType.A));
        var events = Dependencies.CollectionEventManager;
        // Adds the tokens directly, so that the test need not play until some are found.
        events.AddPendingProgress(3, game.Event.Variant);

        game.AskToLeave();
        game.Tap("QuitOrPlayOnHeartsDialog/QuitButton");
        game.Tap("QuitOrPlayOnCombinedDialog/CloseButton");
        // Closing the second question calls off leaving, so neither a life nor a token is lost.
        Assert.Equal((5, 3), (game.Lives, events.PendingProgress));

        game.RunOutOfMoves();
        game.GiveUp();
        Assert.Contains("+3", game.Texts(game.WaitFor<QuitOrPlayOnCombinedDialog>()));
        // After giving up, the same button goes on to the try-again dialog instead, and both the
        // life and the tokens are gone.
        game.Tap("QuitOrPlayOnCombinedDialog/CloseButton");
        game.WaitFor<HeartsTryAgainDialog>();
        Assert.Equal((4, 0), (game.Lives, events.PendingProgress));
        // The earlier attempt to leave adds nothing here; the three entries come from running out
        // of moves.
        Assert.Equal(
            ["overlay", "confirmation", "confirmation_collection_evt"],
            game.Tracked("core_pos_seen").Select(seen => (string?)seen["dialog_type"])
        );
    }

    [Theory]
    [InlineData("BuyButton", true, 5)]
    [InlineData("CloseButton", false, 0)]
    public void After_the_last_life_another_try_needs_a_refill(string button, bool retries, int lives)
    {
        using var game = InLevel();
        // Giving up takes this last life, so trying again leads to the refill instead of a new
        // board.
        game.LeaveLives(1);
        game.GetStuck();
        game.GiveUp();
        game.Tap("TryAgainButton");
        Assert.Contains("Out of lives", game.Texts(game.WaitFor<HeartsReplenishDialog>()));

        game.Tap($"HeartsReplenishDialog/{button}");
        game.Wait(3);

        Assert.Equal((retries, lives), (game.IsShown<CoreGameController>(), game.Lives));
        // The first start counts as one, so a bought refill gives two and a closed dialog leaves
        // one.
        Assert.Equal(retries ? 2 : 1, game.Tracked("game_started").Count);
    }

    [Fact]
    public void With_infinite_lives_giving_up_costs_nothing_and_needs_no_refill()
    {
        using var game = InLevel();
        // Without ordinary lives a new try would need a refill, so the one that starts below rests
        // on the infinite ones alone.
        game.LeaveLives(0);
        Dependencies.HeartsManager.AddInfiniteHearts(minutes: 10);
        game.RunOutOfMoves();

        game.GiveUp();
        Assert.False(game.IsShown("LifeLost"));
        game.Tap("TryAgainButton");

        game.WaitUntil(() => game.Board.MovesLeft > 0);
    }

    /// <summary>
    /// The arrange step is handed to the launch, so stored state is in place before the level
    /// starts. The caller owns the returned game and must dispose of it.
    /// </summary>
    static TestGame InLevel(int level = 2, Action<TestGame>? arrange = null)
    {
        var game = TestGame.Launch(level, arrange: arrange);
        game.StartLevel();
        return game;
    }
}
