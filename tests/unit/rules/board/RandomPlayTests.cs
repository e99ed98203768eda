/*
 * Plays random games and checks after each change that the board still adds up. Play deals a
 * board, then up to 300 times either undoes or lets TryMove act, and compares the result with its
 * own record of dealt cards and earlier states. AssertNoCardIsLost and AssertAtRest hold the
 * invariants, and SavedAndLoaded checks that a save keeps the position.
 */
using CsCheck;
using Game.Solitaire;
using Newtonsoft.Json;

namespace Tablorn.UnitTests;

public sealed class RandomPlayTests
{
    /// <summary>
    /// Deal, budget and moves all draw on one seeded Random, so a seed that fails can be played
    /// again.
    /// </summary>
    [Fact]
    public void Whatever_is_played_the_board_stays_sound() => Gen.Int.Sample(seed => Play(new Random(seed)), iter: 200);

    static void Play(Random rng)
    {
        // The budget runs from 0 to 149, so some games start with no moves at all.
        var board = Boards.Deal(rng, moves: rng.Next(150));
        var dealt = CardsOf(board).ToList();
        var undoable = new Stack<string>();

        for (var step = 0; step < 300; step++)
        {
            // Remembering the length of the log lets the code below look at this step's actions
            // alone. A completed category or an added joker ends the undo history, so the stack is
            // emptied with it.
            var (before, logged) = (State(board), board.Actions.Count);
            var roll = rng.Next(20);
            if (roll < 3)
            {
                // Undo must succeed exactly when the stack holds a state. With an empty stack the
                // board has to stay as it was.
                Assert.Equal(undoable.Count > 0, board.Undo());
                Assert.Equal(undoable.TryPop(out var earlier) ? earlier : before, State(board));
            }
            else if (!TryMove(board, rng, roll))
            {
                // A refused move may leave no trace in the position, the budget or the log.
                Assert.Equal((before, logged), (State(board), board.Actions.Count));
                continue;
            }
            else if (
                board.Actions.Skip(logged).Any(action => action is CompletedFoundationPileAction or AddJokerAction)
            )
                undoable.Clear();
            else
                undoable.Push(before);

            AssertNoCardIsLost(board, dealt);
            AssertAtRest(board);
            if (step % 25 == 0)
                Assert.Equal(State(board), State(SavedAndLoaded(board)));
        }
    }

    static bool TryMove(Board board, Random rng, int roll)
    {
        var (x, y) = (rng.Next(-1, 6), rng.Next(-1, 6));
        // Rolls 0 to 2 were used for undo, so of 20 rolls one places a joker, four follow a hint
        // and twelve try any move. The indices start at -1, so impossible piles are tried too.
        return roll switch
        {
            3 => board.CanPlaceJokerCardOn(x) && board.PlaceJokerCard(x),
            < 8 => new BoardSolver().HintStep(board, useExtraPile: false) is not null,
            _ => BoardSolver.Apply(board, new((MoveType)rng.Next(6), x, y)),
        };
    }

    static void AssertNoCardIsLost(Board board, List<ICard> dealt)
    {
        var present = CardsOf(board).ToList();
        // A category counts as gone when none of its cards is left, and each one must match a
        // logged completion. The cards of all others must still be there, in whatever order.
        var gone = dealt.Select(card => card.CategoryKey).Except(present.Select(card => card.CategoryKey)).ToList();
        Assert.Equal(board.Actions.OfType<CompletedFoundationPileAction>().Count(), gone.Count);
        Assert.Equal(Names(dealt.Where(card => !gone.Contains(card.CategoryKey))), Names(present));

        var jokers = board.Actions.Sum(action =>
            action switch
            {
                AddJokerAction => 1,
                ExposedJokerRemovedAction => -1,
                _ => 0,
            }
        );
        Assert.Equal(jokers, board.Cards.OfType<JokerCard>().Count());

        static string Names(IEnumerable<ICard> cards) =>
            string.Join(" ", cards.Select(Boards.Name).Order(StringComparer.Ordinal));
    }

    static void AssertAtRest(Board board)
    {
        Assert.All(board.Stockpile.Cards, card => Assert.True(card.Hidden));
        Assert.All(board.Waste.Cards, card => Assert.False(card.Hidden));
        Assert.All(board.TableauPiles, pile => Assert.False(pile.Top is { Hidden: true }));
        foreach (var slot in board.FoundationPiles)
        {
            // A full slot is cleared at once, so it holds at most one card less than its size.
            // Without a category the limit is 1, which means no card at all.
            Assert.True(slot.Cards.Count < (slot.Category?.Size ?? 1));
            Assert.All(slot.Cards, card => Assert.Equal(slot.Category?.Key, card.CategoryKey));
        }
        Assert.InRange(board.MovesLeft, 0, board.InitialAvailableMoves);
    }

    /// <summary>
    /// The category card of a slot is kept apart from the board's cards and has to be added. Jokers
    /// come and go, so they are counted separately.
    /// </summary>
    static IEnumerable<ICard> CardsOf(Board board) =>
        board
            .Cards.Where(card => card is not JokerCard)
            .Concat(board.FoundationPiles.Select(slot => slot.Category).OfType<ICard>());

    static string State(Board board) => $"{board.Position()}, {board.MovesLeft} left";

    static Board SavedAndLoaded(Board board)
    {
        var settings = new JsonSerializerSettings { NullValueHandling = NullValueHandling.Ignore };
        var json = JsonConvert.SerializeObject(GameSaveConverter.ToDto(new Game.Solitaire.Game(board)), settings);
        return GameSaveConverter.FromDto(JsonConvert.DeserializeObject<GameSaveDto>(json, settings)).Board;
    }
}
