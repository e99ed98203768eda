/*
 * Checks the solver behind hints and difficulty figures: the next move it suggests, the moves it
 * chooses from, the key by which it knows a position again, and the results of many simulated
 * plays. Boards are written as text in the order stockpile, waste, foundations and tableau, with
 * the top card of a pile last. Solve plays on the board it is given and has to leave it as it was.
 */
using Game.Solitaire;
using static Game.Solitaire.MoveType;

namespace Tablorn.UnitTests;

public sealed class BoardSolverTests
{
    readonly BoardSolver _solver = new();

    /// <summary>
    /// From the tableau, x is the source pile and y the target; from the waste, x is the target and
    /// y is 0. Several rows offer more than one move. In the fifth, d2 goes onto d3 because that
    /// uncovers the hidden d1, while in the sixth nothing is hidden and the waste card goes first.
    /// </summary>
    [Theory]
    [InlineData("-c1 / a1 / _ | A3 / B1 | a2", FromWasteToFoundation, 1, 0)]
    [InlineData("-c1 / C1 / _ | A3 / B1 | a2", FromTableauToFoundation, 1, 1)]
    [InlineData("-c1 / C1 / A3 | _ / -d1 d2 | B1 | d3", FromTableauToFoundation, 1, 1)]
    [InlineData("-c1 / C1 / A3 | _ / -d1 d2 | d3", FromWasteToFoundation, 1, 0)]
    [InlineData("-c1 / d4 / A3 / d3 | _ | -d1 d2", FromTableauToTableau, 2, 0)]
    [InlineData("-c1 / d4 / A3 / _ | d3 | d2", FromWasteToTableau, 1, 0)]
    [InlineData("-c1 / B1 e1 / A3 / _ | d3", DrawFromStockpile, 0, 0)]
    [InlineData("_ / B1 e1 / A3 / d3 | _", FromWasteToTableau, 1, 0)]
    [InlineData("_ / e1 B1 / A3 / d3 | _", ResetStockpile, 0, 0)]
    [InlineData("_ / _ / A3 / _ | d1 | d2", FromTableauToTableau, 1, 2)]
    public void A_hint_follows_the_order_of_preference(string position, MoveType type, int x, int y) =>
        Assert.Equal(new Move(type, x, y), _solver.PeekNextMove(Boards.Parse(position), useExtraPile: false));

    /// <summary>
    /// A hint takes more than a legal move: the first board could still draw c1 but has no way to
    /// win, and the second could place a1 on A3 but has no moves left.
    /// </summary>
    [Theory]
    [InlineData("-c1 / d1 / A3 / b1", 9)]
    [InlineData("_ / a1 / A3 / b1", 0)]
    public void A_hopeless_or_lost_board_has_no_hint(string position, int moves) =>
        Assert.Null(_solver.PeekNextMove(Boards.Parse(position, moves), useExtraPile: false));

    [Fact]
    public void Chance_picks_among_moves_without_their_twins()
    {
        // Foundations 1 and 2 are both empty, as are tableau piles 1 and 2, so a move to either
        // leads to the same position and only the lower index is listed. C2 lies alone in its
        // pile, so moving it to an empty one would change nothing and is left out.
        var board = Boards.Parse("-c1 / A3 / B2 | _ | _ / b1 | _ | _ | -c2 a1 | C2");

        Assert.Equal(
            [
                Move.WasteToFoundation(1),
                Move.TableauToFoundation(4, 1),
                Move.Draw(),
                Move.WasteToTableau(1),
                Move.WasteToTableau(3),
                Move.TableauToTableau(3, 1),
            ],
            BoardSolver.GetCanonicalMoves(board, useExtraPile: false)
        );
    }

    /// <summary>
    /// The rows swap the two foundations and the two tableau piles, yet share one key. The digit at
    /// the end of each card is 0 face down and 1 face up. The size of a category is left out, so A3
    /// becomes C:a:1.
    /// </summary>
    [Theory]
    [InlineData("-a1 / _ / _ | B2 b1 / A3 | -a2 a3 *")]
    [InlineData("-a1 / _ / B2 b1 | _ / -a2 a3 * | A3")]
    public void The_state_key_ignores_the_order_of_piles(string position) =>
        Assert.Equal(
            "W:a:a1:0~~C:b:1|W:b:b1:1;_|~C:a:1;W:a:a2:0,W:a:a3:1,?::1",
            BoardSolver.StateKey(Boards.Parse(position))
        );

    [Theory]
    [InlineData("_ / _ / _ / _", 100, 0)]
    [InlineData("-c1 / _ / A3 / b1", 0, -1)]
    public void A_board_that_is_already_decided_needs_no_move(string position, int solutions, int sample)
    {
        // No move is picked on a decided board, so the random source may be null. A won board
        // yields only plays of zero moves, and a lost one yields no solution and -1 for each
        // sample.
        var result = _solver.Solve(Boards.Parse(position), rng: null, useExtraPile: false);

        Assert.True(result.MinimumExact);
        Assert.Equal(Enumerable.Repeat(0, solutions), result.Solutions);
        Assert.Equal(Enumerable.Repeat(sample, 99), result.RandomSamples.Results);
    }

    [Fact]
    public void A_play_that_runs_too_long_counts_as_neither_won_nor_exhausted()
    {
        // A stockpile of 601 cards makes every play reach the move limit before it is won or runs
        // out of moves, so all 99 samples land in MaxMovesHit.
        var stock = string.Join(" ", Enumerable.Range(1, 600).Select(n => $"-b{n}"));

        var result = _solver.Solve(Boards.Parse($"-a1 {stock} / _ / A1 / c1"), new Random(1), useExtraPile: false);

        Assert.Equal(
            (99, 0, 0f),
            (result.RandomSamples.MaxMovesHit, result.RandomSamples.Exhausted, result.SolvabilityRate())
        );
    }

    [Fact]
    public void Hashed_positions_give_the_same_plays_as_exact_ones_draw_for_draw()
    {
        // This solver remembers whole positions instead of hashes, so a hash collision that
        // altered a play would show up as a difference.
        var exact = new BoardSolver { Remember = board => new ExactPositions(board) };
        for (var seed = 0; seed < 40; seed++)
        {
            var board = Boards.Deal(new Random(seed), moves: 1);
            // Every fourth board gets a joker, so positions with one are compared as well.
            if (seed % 4 == 0)
                board.PlaceJokerCard(0);
            var before = board.Position();

            Assert.Equal(Plays(exact, board, seed), Plays(_solver, board, seed));
            Assert.Equal(before, board.Position());
        }

        static string Plays(BoardSolver solver, Board board, int seed)
        {
            var rng = new Random(seed);
            var result = solver.Solve(board, rng, useExtraPile: false);
            // The next random number is added to the text, so two solvers that used up a different
            // number of draws differ even when their results agree.
            return string.Join(" ", [.. result.Solutions, .. result.RandomSamples.Results, rng.Next()]);
        }
    }
}
