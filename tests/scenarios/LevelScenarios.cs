/*
 * Plays levels through the real interface and checks moves, jokers, streak coins, event tokens,
 * offers and tracking up to the win or the resignation. Launch leaves the player on the home page,
 * so StartLevel must follow, while Resume takes a written position and is ready for moves at once.
 * Tests then act by Make, PlayMove or Tap, let animations run with Wait or Step, and read the
 * result from the screen, the board or the tracked events. The waits matter, because labels and
 * overlays trail behind the board.
 */
using Game;
using Game.Solitaire;
using Platform;

namespace Tablorn.Scenarios;

/// <summary>A level from its start to its end.</summary>
public sealed class LevelScenarios
{
    /// <summary>
    /// In a position the third section holds the foundations and the fourth the tableau piles, with
    /// bars between piles and the top card written last. Here category A1 lacks its single card,
    /// a1, which lies on the only pile.
    /// </summary>
    const string OneMoveFromWinning = "_ / _ / A1 / a1";

    [Fact]
    public void The_first_eleven_levels_bring_every_unlock_and_pay_what_they_promise()
    {
        // Past the first step of the first room, whose own introduction would follow level 1.
        using var game = TestGame.Launch(
            coins: 0,
            arrange: game => game.StoreRooms(new(0, 0, StepId: 1, CompletedMask: 0))
        );
        // The expected coins are summed up level by level from zero and never read back from the
        // game, so an error in one level's pay shows at that level.
        var (coins, introductions) = (0, new List<string>());

        for (var level = 1; level <= 11; level++)
        {
            game.StartLevel(readIntroductions: false);
            // Must come before ReadIntroductions, which clears the overlay away. With no
            // introduction the level itself is on top and nothing is recorded.
            if (Dependencies.Presenter.TopOverlay is not CoreGameController and { } introduction)
                introductions.Add($"{level} {introduction.ID}");
            game.ReadIntroductions();
            var (board, placed) = (game.Board, 0);
            // The streak pays by cards placed, not by moves, so they are counted from the board
            // view as they land.
            game.BoardView.CardPlaced += () => placed++;
            if (level == 3)
            {
                // Joker1 takes the move back: both the position and the full budget of moves must
                // return.
                var before = board.Position();
                game.PlayMove();
                game.Tap("Joker1Button");
                Assert.Equal((before, board.InitialAvailableMoves), (board.Position(), board.MovesLeft));
            }
            if (level == 6)
            {
                // The hint, unlike the undo, uses up one move of the budget.
                game.Tap("Joker2Button");
                Assert.Equal(board.InitialAvailableMoves - 1, board.MovesLeft);
            }
            Assert.Equal(level == 9 ? 1 : 0, board.Cards.OfType<JokerCard>().Count());
            game.CheckTable();

            game.WinLevel();
            game.Wait(1);
            // An offer may open on the home page between levels, as ad removal does at level 5,
            // and would stand in the way of the next start.
            game.DeclineOffers();
            coins +=
                Rewards.GetLevelRewardByDifficulty(board.Difficulty, level).Coins
                + board.MovesLeft
                + (level >= 4 ? StreakCoins(placed) : 0);
            Assert.Equal((level + 1, coins, level), (game.Level, game.Coins, game.Stars));
        }

        Assert.Equal(
            [
                "3 UnlockOverlayJoker1",
                "4 SolitaireStreakTutorialOverlay",
                "6 UnlockOverlayJoker2",
                "9 UnlockOverlayJoker3",
            ],
            introductions
        );
        // One of each kind is left. Joker1, for example, came with 2 at level 3 and one was used
        // there.
        Assert.Equal(
            [1, 1, 1],
            Enum.GetValues<JokerKind>().Select(Dependencies.JokerManager.GetAvailableConsumableJokers)
        );
        Assert.Equal((coins, 5), (game.Home.CoinBadge.Amount, game.Lives));

        // The first tier ends at 3 cards and pays 1, the second at 7 and pays 2, and then every 5
        // cards pay 3. So 6 cards give 1, 7 give 3, 11 still give 3 by the integer division, and
        // 12 give 6.
        static int StreakCoins(int cards) =>
            cards < 3 ? 0
            : cards < 7 ? 1
            : 3 + (cards - 7) / 5 * 3;
    }

    [Fact]
    public void A_level_left_halfway_resumes_after_a_restart()
    {
        using var game = TestGame.Launch(level: 7);
        game.StartLevel();
        game.Play(moves: 9);
        var before = game.BoardState();

        game.Restart();
        game.StartLevel();

        Assert.Equal(before, game.BoardState());
        // The resumed level is tracked as continued and not as a second start.
        Assert.Equal((1, 1), (game.Tracked("game_started").Count, game.Tracked("game_continued").Count));
        game.CheckTable();
    }

    [Fact]
    public void The_streak_row_pays_each_tier_and_catches_up_after_a_mistake_in_mid_payout()
    {
        using var game = TestGame.Resume(
            "-a8 / _ / A9 | B1 / -a7 -a6 -a5 -a4 -a3 -a2 a1 | -a9 b1",
            level: 5,
            streak: new(earnedCoins: 10)
        );

        PlaceCards(3);
        game.Wait(2.5);
        // The row shows the next tier's reward and the coins so far: 10 + 1 = 11, with 2 to come.
        // Four empty slots stand for the cards from 3 to 7.
        Assert.Equal(["+2", "11"], game.Texts("StreakRow"));
        Assert.Equal([false, false, false, false], Slots());

        PlaceCards(4);
        // The top card of this pile is b1, which does not belong on A9. It is played without a
        // wait, while the second tier is still being paid out.
        game.Make(Move.TableauToFoundation(1, 0));
        game.Wait(2.5);
        Assert.Equal(["+3", "13"], game.Texts("StreakRow"));
        // The mistake leaves the tier reached: five empty slots lead from 7 cards to 12.
        Assert.Equal([false, false, false, false, false], Slots());
        Assert.Equal([1, 2], game.Tracked("coin_streak_tier_cleared").Select(sent => (int)sent["reward"]));

        void PlaceCards(int count)
        {
            while (count-- > 0)
                game.Make(Move.TableauToFoundation(0, 0));
        }

        IEnumerable<bool> Slots() => game.FindAll<StreakCardController>().Select(slot => slot.IsFilled);
    }

    [Fact]
    public void The_pouch_catches_up_when_a_mistake_drops_a_payout_that_was_waiting_its_turn()
    {
        using var game = TestGame.Resume(
            "-a6 / _ / A6 / a1 | a2 | a3 | -b1 -a5 a4",
            level: 5,
            streak: new(tierProgress: 2, earnedCoins: 10)
        );

        // Places a4, a1, a2, a3 and a5. With a progress of 2, the first card completes the 3-card
        // tier and the fifth the 4-card tier, so the second payout has to queue behind the first.
        foreach (var column in (int[])[3, 0, 1, 2, 3])
            game.Make(Move.TableauToFoundation(column, 0));
        // The pile now shows b1, a wrong card for A6, so this is the mistake.
        game.Make(Move.TableauToFoundation(3, 0));
        game.Wait(3);

        // 10 + 1 + 2 = 13: the coins of the dropped payout are counted all the same.
        Assert.Equal(["+3", "13"], game.Texts("StreakRow"));
    }

    [Theory]
    [InlineData(OneMoveFromWinning, 0)]
    [InlineData("_ / _ / A1 / -a1 -b1 B1", 5)]
    public void A_game_that_was_saved_out_of_moves_or_stuck_resumes_with_its_offer(string position, int moves)
    {
        var board = Boards.Parse(position, moves);
        board.HasSeenAllStockpileCards = true;
        using var game = TestGame.Launch(level: 2, arrange: game => game.StoreLevel(board));

        game.StartLevel();

        Assert.True(game.IsShown<GameOverOverlay>());
    }

    [Fact]
    public void The_tab_bar_is_baked_during_the_celebration_that_covers_it()
    {
        using var game = TestGame.Resume(OneMoveFromWinning, level: 5, moves: 1);
        // Drawn only once the level covers the home page and its tab bar, so that nothing of them is baked yet.
        game.Capture().Dispose();

        game.PlayMove();
        game.WaitUntil(game.IsShown<SuccessScreen>);
        game.Wait(1);

        // Collects what the tab bar would draw at rest and keeps the recipes not baked yet. OfType
        // also drops graphics that have no recipe.
        var waiting = game.Find<TabBarController>()
            .Object.GetAllInChildren<BakedGraphic>()
            .Where(graphic => graphic.IsActiveAndEnabled)
            .Select(graphic => graphic.RecipeAtRest())
            .OfType<Recipe>()
            .Where(recipe => !Renderer.Current.Bakery.Has(recipe));
        Assert.Empty(waiting);
    }

    [Fact]
    public void The_last_move_of_the_budget_wins_and_the_settings_button_is_dead_from_then_on()
    {
        using var game = TestGame.Resume(OneMoveFromWinning, level: 5, moves: 1, streak: new(earnedCoins: 10));
        var (coins, settings) = (game.Coins, game.Find("GameSettingsButton"));

        game.PlayMove();
        // The button still takes the tap after the winning move; it is the dialog that must not
        // open, and three frames give it the chance to.
        Assert.True(game.CanTap(settings));
        game.Tap(settings);
        game.Step(3);
        Assert.False(game.IsShown<DialogGameSettingsController>());

        game.SeeWinThrough();
        // The only move is spent, so no leftover moves are paid and the gain is the 10 streak
        // coins alone.
        Assert.Equal((6, coins + 10, 5), (game.Level, game.Coins, game.Lives));
        Assert.Single(game.Tracked("game_finished"));
    }

    [Fact]
    public void A_hint_is_not_sold_where_a_card_could_move_but_the_solver_would_not()
    {
        using var game = TestGame.Resume("_ / _ / A1 / b1 | _", level: 7);
        var coins = game.Coins;
        // b1 can go to the empty pile, which counts as a productive move, yet no foundation takes
        // it. The hint button therefore turns inactive and charges nothing.
        Assert.True(game.Board.HasProductiveMove(useExtraPile: false));

        game.Tap("Joker2Button");

        Assert.True(game.IsShown("Joker2Button/Inactive"));
        Assert.Equal(coins, game.Coins);
    }

    [Fact]
    public void Playing_on_adds_moves_or_a_joker_and_the_attempt_reports_it_all()
    {
        using var game = TestGame.Launch(level: 7, coins: 5000);
        var budget = game.StartLevel().Board.MovesLeft;

        game.RunOutOfMoves();
        Assert.True(game.IsShown("LowMoves"));
        game.Tap("PlayOnButton");
        // The budget was at zero, so 10 is just what playing on adds.
        Assert.Equal(10, game.Board.MovesLeft);
        // Being stuck with moves in hand makes the same button give a joker card instead of moves.
        game.GetStuck();
        game.Tap("PlayOnButton");
        game.ChooseJokerColumn(2);
        Assert.IsType<JokerCard>(game.Board.TableauPiles[2].Top);
        game.CheckTable();

        game.QuitLevel();
        game.Tap("TryAgainButton");
        game.CheckTable();
        // The new attempt has cost a life and starts with the plain budget: the moves bought
        // before do not carry over, nor does the warning.
        Assert.Equal((4, budget, false), (game.Lives, game.Board.MovesLeft, game.IsShown("LowMoves")));

        game.QuitLevel();
        // The first attempt used playing on twice, once for a joker; the second starts its counts
        // again from zero.
        Assert.Equal(
            ["resign 1 2 1", "resign 2 0 0"],
            game.Tracked("game_finished")
                .Select(sent =>
                    $"{sent["game_result"]} {sent["try_count"]} {sent["play_on_used"]} {sent["play_on_joker"]}"
                )
        );
        game.Tap("HeartsTryAgainDialog/CloseButton");
        game.WaitUntil(() => !game.IsShown<CoreGameController>());
        Assert.False(Dependencies.SaveGameManager.HasSave);
    }

    [Theory]
    [InlineData(CollectionEventType.A, 1)]
    [InlineData(CollectionEventType.B, 2)]
    public void Event_tokens_come_from_categories_on_weekdays_and_from_pictures_at_weekends(
        CollectionEventType type,
        int tokens
    )
    {
        // The tableau is left empty because the picture cards are added by hand below. b1 in the
        // first section stays unplaced, so the level is not won and the tokens remain pending.
        var board = Boards.Parse("-b1 / _ / A2 / _");
        board
            .TableauPiles[0]
            .Cards.AddRange([new IconCard("a", "a_0") { Hidden = false }, new IconCard("a", "a_1") { Hidden = false }]);
        using var game = TestGame.Launch(
            level: 14,
            arrange: game =>
            {
                game.StoreEvent(type);
                game.StoreLevel(board);
            }
        );
        game.StartLevel();

        // One move carries both pictures and completes A2. That is one token where categories
        // count and two where pictures do.
        game.Make(Move.TableauToFoundation(0, 0));
        game.Wait(0.6);

        Assert.Equal(tokens, Dependencies.CollectionEventManager.PendingProgress);
        Assert.Contains($"+{tokens}", game.Texts(game.BoardView));
        game.CheckTable();
    }

    [Fact]
    public void A_level_has_one_coffee_break_however_many_categories_are_completed()
    {
        // Three categories of one card each, so every move completes one. d1 is left over to keep
        // the third move from winning the level.
        using var game = TestGame.Resume("-d1 / _ / A1 | B1 | C1 / a1 | b1 | c1", level: 20);

        game.Play(moves: 2);
        game.WaitFor<AdView>();
        game.CloseAd();
        // A long pause, so that neither the time passed nor the third category brings another
        // break.
        game.Wait(200);
        game.PlayMove();
        game.Wait(2);

        Assert.False(game.IsShown("CoffeeBreak") || game.IsShown<AdView>());
        Assert.Single(game.Tracked("interstitial_ad_slot"));
    }
}
