/*
 * Plays the solitaire table through a simulated hand: each scenario builds a game, presses, drags
 * or taps at world points, then compares the table, the tracked events and the card positions with
 * what is expected. A table is written as stock / open stock / foundations / tableau, with piles
 * parted by "|", "_" for an empty pile, the top card last and "-" before a card that lies face
 * down. CheckTable ends the scenarios and also runs between steps. Gesture supplies the random
 * hand for the long run of wild play.
 */
using Game;
using Game.Solitaire;
using Operational;
using static Game.Solitaire.SolitairePileType;

namespace Tablorn.Scenarios;

/// <summary>The cards under the player's hand.</summary>
public sealed class BoardScenarios
{
    [Fact]
    public void A_run_is_held_where_it_was_pressed_and_a_lost_pointer_drops_it_on_nothing()
    {
        // The first column holds b2 face down under the run a1 a2 a3. Cards[2] is a2, the middle
        // of the run, yet the badge must read 3, because a press on any card of the run lifts the
        // whole of it.
        const string position = "-b1 / _ / A4 | _ / -b2 a1 a2 a3 | B2";
        using var game = TestGame.Resume(position);
        var middle = game.BoardView.Views[game.Board.TableauPiles[0].Cards[2]].Object;
        var grip = new Vector2(-20, 45);

        // One leap, as a fast hand makes: the drag begins far from the press.
        game.Press(middle.WorldPosition + grip);
        // The grip is the offset from the card's centre to the finger. It must stay the same after
        // the leap, so the card's centre plus the grip has to land on the foundation point.
        game.MoveTo(game.PointOn(Foundation));
        Assert.Equal(0, Vector2.Distance(game.PointOn(Foundation), middle.WorldPosition + grip), tolerance: 0.01);
        game.Wait(0.5);
        Assert.Equal(["3"], game.Texts("DragLayer/Badge"));

        // Losing focus ends the drag without a release. The foundation under the pointer is A4,
        // which would suit the run, so an unchanged position shows that nothing was dropped, and
        // the empty event list that it was not counted as a refused move.
        game.SetFocus(false);
        Assert.Equal(position, game.Board.Position());
        Assert.Empty(game.Tracked("game_invalid_move"));
        game.CheckTable();
    }

    [Fact]
    public void Every_quick_tap_on_the_stock_counts_even_with_a_slipping_hand()
    {
        using var game = TestGame.Resume("-a1 -a2 -a3 -a4 / _ / A4 / _");
        var stock = game.PointOn(Stock);

        // Four taps turn a4, a3, a2 and a1 over, the fifth brings the four back to the stock, and
        // the sixth turns a4 again. One lost tap would leave all four in the stock. The 5 units of
        // slip in each drag must still count as a tap.
        for (var tap = 0; tap < 6; tap++)
            game.Drag(stock, stock + new Vector2(5, 0), steps: 1);

        Assert.Equal("-a1 -a2 -a3 / a4 / A4 / _", game.Board.Position());
        game.CheckTable();
    }

    [Theory]
    [InlineData(MoveType.FromTableauToFoundation, 0, "wrong_foundation_category", 0)]
    [InlineData(MoveType.FromTableauToFoundation, 1, "empty_foundation_needs_category", 2)]
    [InlineData(MoveType.FromTableauToTableau, 1, "card_on_card", 0)]
    [InlineData(MoveType.FromTableauToTableau, 2, "category_card_on_tableau", 0)]
    public void A_refused_drop_is_explained_once_and_breaks_the_streak_if_it_was_on_a_card(
        MoveType type,
        int target,
        string reason,
        int progressLeft
    )
    {
        // Each move takes b1 from column 0. Foundation 0 holds A2, of another category, and
        // foundation 1 is empty; column 1 ends in a1, an ordinary card, and column 2 in the
        // category card B2. These give the four reasons in the order of the data.
        const string position = "-b2 / _ / A2 | _ / b1 | a1 | B2";
        using var game = TestGame.Resume(position, level: 4, streak: new(tierProgress: 2), arrange: WithTutorial);

        game.Make(new Move(type, 0, target));
        Assert.True(game.IsShown("DropHint"));
        // The first hint has to be gone before the second try, or the check that it is not shown
        // again would see the old one.
        game.Wait(3.5);
        game.Make(new Move(type, 0, target));

        Assert.False(game.IsShown("DropHint"));
        Assert.Equal(
            [(reason, true), (reason, false)],
            game.Tracked("game_invalid_move").Select(sent => ((string)sent["reason"]!, (bool)sent["hint_shown"]))
        );
        Assert.Equal((position, 50), (game.Board.Position(), game.Board.MovesLeft));
        // Only the drop on the empty foundation met no card, so it alone keeps both filled slots.
        // In the other cases the first refusal breaks the streak and the second finds none left to
        // break, hence one event for two tries.
        Assert.Equal(progressLeft, game.FindAll<StreakCardController>().Count(slot => slot.IsFilled));
        Assert.Equal(progressLeft == 0 ? 1 : 0, game.Tracked("coin_streak_broken").Count);
        game.CheckTable();
    }

    [Fact]
    public void A_card_that_is_shaken_on_its_way_still_arrives()
    {
        using var game = TestGame.Resume("-a3 / _ / A3 / a1 | a2 | b1");
        var card = game.BoardView.Views[game.Board.TableauPiles[0].Top!].Object;

        // The second drag follows without a wait, so that b1 is refused on column 1 while a1 is
        // still flying there. The distance above 1 confirms that a1 had not landed when the
        // refusal's animation began.
        game.Drag(card.WorldPosition, game.PointOn(Tableau, 1) - new Vector2(0, 200), steps: 1);
        game.Drag(game.PointOn(Tableau, 2), game.PointOn(Tableau, 1), steps: 1);

        Assert.True(game.HasLogged("AnimateInvalidDrop"));
        Assert.True(Vector2.Distance(card.WorldPosition, game.PointOn(Tableau, 1)) > 1);
        game.CheckTable();
    }

    [Fact]
    public void The_idle_hint_shows_the_next_move_until_a_tap_stops_it_or_a_drag_takes_it_over()
    {
        using var game = TestGame.Resume("-a2 / _ / A2 / _ | _ | a1", arrange: WithTutorial);
        var card = game.BoardView.Views[game.Board.TableauPiles[2].Top!].Object;

        // Nothing may be tracked after 3.7 seconds of rest, but a second later the hint has flown
        // a1 to the foundation, so the first showing starts between the two.
        game.Wait(3.7);
        Assert.Empty(game.Tracked("game_tutorial"));
        game.Wait(1);
        Assert.Equal(0, Vector2.Distance(game.PointOn(Foundation), card.WorldPosition), tolerance: 0.01);
        game.TapAt(new Vector2(180, 150));
        game.CheckTable();

        // A tap only stops the hint, which comes back after a shorter rest. The count grows by one
        // with each showing: two here, three after the next tap, even though that tap is on the
        // flying card itself.
        game.Wait(2.7);
        Assert.Equal(2, game.Tracked("game_tutorial").Count);
        game.TapAt(card.WorldPosition);
        game.CheckTable();

        game.Wait(2.7);
        Assert.Equal(3, game.Tracked("game_tutorial").Count);
        // The drag begins where the hint has carried the card, not at its place in the column, and
        // must still play a1 from the column.
        game.Drag(card.WorldPosition, game.PointOn(Foundation));
        Assert.Equal("-a2 / _ / A2 a1 / _ | _ | _", game.Board.Position());
        game.CheckTable();
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    public void The_card_that_the_idle_hint_flies_is_taken_where_it_rests_and_where_it_is(int level, bool inFlight)
    {
        using var game = TestGame.Launch(level, arrange: WithTutorial);
        game.StartLevel();
        var hint = game.BoardView.NextHint!.Value;
        var (from, to) = SolitaireBoardController.Route(hint);
        // A hint may move several cards of one pile. The one highest in the pile is followed, and
        // its resting point is noted before the hint starts to move it.
        var card = game
            .BoardView.Views.Values.Where(view => view.IsIn(from.Pile, from.Index))
            .MaxBy(view => view.PositionInPile)!;
        var rest = card.Object.WorldPosition;
        var shown = false;
        game.BoardView.IdleHintShown += () => shown = true;
        game.WaitUntil(() => shown);
        game.Wait(0.3);
        // More than 30 units from its rest, the card is in a clearly different place from the one
        // it left, so the two values of inFlight really press two different points.
        Assert.True(Vector2.Distance(rest, card.Object.WorldPosition) > 30);

        var grip = new Vector2(10, -20);
        var pointer = (inFlight ? card.Object.WorldPosition : rest) + grip;
        var movesLeft = game.Board.MovesLeft;
        // Whether the press lands on the flying card or on the place it left, the card must come
        // under the finger with the same grip. The later check, 0.3 seconds after a small move,
        // shows that the hint's flight no longer pulls at it.
        game.Press(pointer);
        Assert.Equal(0, Vector2.Distance(pointer - grip, card.Object.WorldPosition), tolerance: 0.5);
        game.MoveTo(pointer += new Vector2(6, 0));
        game.Wait(0.3);
        Assert.True(game.BoardView.IsDragging);
        Assert.Equal(0, Vector2.Distance(pointer - grip, card.Object.WorldPosition), tolerance: 0.5);
        game.MoveTo(game.PointOn(to.Pile, to.Index));
        game.Release(game.PointOn(to.Pile, to.Index));

        // Counted from before the press, the whole gesture costs one move; the hint's own flight
        // must not cost another.
        Assert.Equal(movesLeft - 1, game.Board.MovesLeft);
        Assert.True(card.IsIn(to.Pile, to.Index));
        game.CheckTable();
    }

    [Theory]
    [InlineData(13)]
    [InlineData(155)]
    public void Wild_play_during_animations_never_strands_hides_or_doubles_a_card(int level)
    {
        using var game = TestGame.Launch(level, coins: 1_000_000);
        Dependencies.AdManager.SetNoAdsPermanent();
        game.StartLevel();
        game.Board.AddMoves(5000);
        // The level seeds the dice, so a failing run can be repeated gesture for gesture. The
        // number of views is taken before play, as the base for the count at the end.
        var (dice, cards) = (new Random(level), game.BoardView.Views.Count);

        for (var gesture = 1; !game.Board.IsWon() && gesture <= 600; gesture++)
        {
            if (game.IsShown<GameOverOverlay>())
            {
                // With no room for a joker card the lost level cannot go on, and the run ends
                // early; the checks after the loop still apply.
                if (!game.Board.CanPlaceJokerCard())
                    break;
                game.Tap("PlayOnButton");
                game.ChooseJokerColumn();
            }
            else if (game.IsShown<SolitaireTutorialOverlay>())
                game.ReadIntroductions();
            else
                Gesture(game, dice);
            // At least three steps in four are zero, so that most gestures come while the
            // animations of the earlier ones are still running.
            game.Step(dice.Next(4) == 0 ? dice.Next(20) : 0);
            if (gesture % 15 == 0 && !game.Board.IsWon())
                game.CheckTable();
        }

        // A run that completed no category or removed no joker card would prove little, so both
        // must have happened for the count below to mean anything.
        Assert.True(game.HasLogged("AnimateCategoryCompleted") && game.HasLogged("AnimateJokerCardRemoved"));
        // Each joker played adds a view of its own; beyond those, no card is lost or doubled.
        var views = game.BoardView.Object.GetAllInChildren<SolitaireCardController>().ToList();
        // With 40 cards at the start and 2 joker views at the end, for example, 40 to 42 views are
        // accepted: 39 means a lost card and 43 a doubled one.
        Assert.InRange(views.Count, cards, cards + views.Count(view => view.Card is JokerCard));
    }

    [Fact]
    public void The_tallest_column_stays_clear_of_the_jokers_above_the_banner_and_the_table_then_rests()
    {
        // Column 0 holds fifteen cards: six face down, the run a1 to a8, and A8 on top.
        using var game = TestGame.Resume(
            "-b7 / _ / _ | _ | _ | _ / -b1 -b2 -b3 -b4 -b5 -b6 a1 a2 a3 a4 a5 a6 a7 a8 A8 | _ | _ | _",
            level: 20
        );
        game.CheckTable();

        var (lowest, jokers) = (game.BoardView.Views[game.Board.TableauPiles[0].Top!].Object, game.Find("JokerBar"));
        // Y grows upwards, so the lowest edge of the top card must be above the highest edge of
        // the joker bar.
        Assert.True(lowest.WorldBounds.Min.Y > jokers.WorldBounds.Max.Y);
        Assert.True(jokers.WorldBounds.Min.Y > 58 && game.IsShown("BannerView"));
        Assert.False(game.App.Motions.IsBusy);
    }

    static void WithTutorial(TestGame game) => game.SetVariant(AbTest.Names.FtuxTutorial, AbTest.Variant.Treatment);

    static void Gesture(TestGame game, Random dice)
    {
        // Of 40 throws, 0 plays the third joker if it can be used and otherwise falls to the
        // first, which has 1 to 6. The second has 7 to 13, the hinted move 14 to 25, and a random
        // drag 26 to 39. Without a hint, 14 to 25 become drags too. The order of the cases
        // matters, as each upper bound relies on those before it.
        switch (dice.Next(40))
        {
            case 0 when game.Core.CanUseJoker(JokerKind.Joker3):
                game.Tap("Joker3Button");
                game.ChooseJokerColumn();
                break;
            case < 7:
                game.Tap("Joker1Button");
                break;
            case < 14:
                game.Tap("Joker2Button");
                break;
            case < 26 when game.BoardView.NextHint is not null:
                game.PlayMove();
                break;
            default:
                game.Drag(Anywhere(), Anywhere(), steps: 1);
                break;
        }

        // One throw in five gives the open stock, one a foundation and three a column. Both ends
        // of a drag are drawn separately, so they may be the same pile.
        Vector2 Anywhere() =>
            dice.Next(5) switch
            {
                0 => game.PointOn(OpenStock),
                1 => game.PointOn(Foundation, dice.Next(game.Board.FoundationPiles.Count)),
                _ => game.PointOn(Tableau, dice.Next(game.Board.TableauPiles.Count)),
            };
    }
}
