/*
 * Runs a real game in a test harness, cuts it off partway through a level, starts it again from
 * what it had stored and compares the player's state. A test launches or resumes a game, plays to
 * the awkward point, notes the board or coins, then calls Restart and StartLevel in that order.
 * The values noted before the cut are the expectation after it, so they must be read before
 * Restart.
 */
using Game;
using Game.Solitaire;

namespace Tablorn.Scenarios;

/// <summary>The game ends at an awkward moment of a level, and nothing that was earned or paid for is lost.</summary>
public sealed class InterruptedLevelScenarios
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_joker_brings_its_bonus_once_though_its_introduction_was_cut_short(bool crash)
    {
        using var game = TestGame.Launch(level: 3);
        game.StartLevel(readIntroductions: false);
        game.WaitFor<UnlockOverlayController>();

        game.Restart(crash);
        // The overlay has shown them, so they are the player's already.
        Assert.Equal(2, Dependencies.JokerManager.GetAvailableConsumableJokers(JokerKind.Joker1));
        game.StartLevel();

        // Still 2, the amount already granted before the cut: a second grant on replaying the
        // introduction would show here as more.
        Assert.Equal(2, game.Core.JokerButton(JokerKind.Joker1).FreeUsages.Peek);
    }

    [Fact]
    public void Bought_moves_and_a_joker_card_that_was_not_yet_placed_survive_a_crash()
    {
        using var game = TestGame.Launch(level: 10, coins: 5000);
        game.StartLevel();
        game.RunOutOfMoves();
        game.Tap("PlayOnButton");
        game.Tap("Joker3Button");
        game.WaitFor<JokerColumnSelect>();
        // Noted after both purchases but before a column is chosen, so the coins are net of the
        // price and the card is still owed.
        var (board, coins) = (game.BoardState(), game.Coins);

        game.Restart(crash: true);
        game.StartLevel();
        Assert.Equal(board, game.BoardState());
        game.Tap("Joker3Button");
        game.ChooseJokerColumn();

        game.Restart(crash: true);
        Assert.Single(game.StartLevel().Board.Cards.OfType<JokerCard>());
        // Coins equal to the amount noted earlier prove that the second tap on Joker3Button placed
        // the card already paid for and charged nothing.
        Assert.Equal((coins, 0), (game.Coins, PlayOnOffer.JokerCount));
    }

    [Fact]
    public void A_win_is_whole_after_a_crash_that_follows_the_winning_move()
    {
        using var game = TestGame.Resume(
            "_ / _ / A1 / a1",
            level: 14,
            moves: 6,
            streak: new(earnedCoins: 10),
            arrange: game => game.StoreEvent(CollectionEventType.A)
        );

        game.PlayMove();
        game.Restart(crash: true);

        // 1015 is the starting 1000, plus 5 for the moves left of 6, plus the 10 streak coins.
        Assert.Equal((15, 1015, 1), (game.Level, game.Coins, game.Stars));
        Assert.Equal(14, (int)game.ReadStore("game")["last_designer_level_completed"]!);
        Assert.Equal((1, 0), (game.Event.TierProgress, Dependencies.CollectionEventManager.PendingProgress));
        Assert.False(Dependencies.SaveGameManager.HasSave);
    }

    [Fact]
    public void A_crash_forgets_neither_the_attempt_nor_the_life_that_it_cost()
    {
        using var game = TestGame.Launch(level: 2);
        game.StartLevel();
        game.Restart(crash: true);
        Assert.Equal(1, Dependencies.LevelManager.CurrentAttempt);

        game.StartLevel();
        game.QuitLevel();
        game.Restart(crash: true);

        // One life of five is gone: the quit cost it, and the crash before that cost none.
        Assert.Equal((2, 4, false), (game.Level, game.Lives, Dependencies.SaveGameManager.HasSave));
    }

    [Fact]
    public void A_crash_in_mid_level_loses_no_move()
    {
        using var game = TestGame.Launch(level: 7);
        game.StartLevel();
        game.Play(moves: 3);
        var board = game.BoardState();

        game.Restart(crash: true);
        game.StartLevel();

        Assert.Equal(board, game.BoardState());
    }

    [Fact]
    public void A_saved_level_that_the_player_has_left_behind_is_discarded_and_not_won_again()
    {
        using var game = TestGame.Resume("_ / _ / A1 / a1", level: 14);
        // Stop and Start stand apart here, instead of Restart, so that the stored level can be
        // changed while no game is running.
        game.Stop(crash: true);
        game.Store("game", "user_level", 15);
        game.Start();

        Assert.Equal(15, game.StartLevel().Board.Level);
        game.ExpectError("Failed to load save game, discarding: it is of level 14, not 15.");
    }
}
