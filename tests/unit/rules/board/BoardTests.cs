/*
 * Tests the rules of a board on positions written as text, which Boards.Parse reads and Position
 * writes back. Slashes separate stockpile, waste, foundations and tableau, a bar separates piles,
 * an underscore means empty, and the last card of a pile is on top. A minus marks a hidden card, a
 * star is a joker, and a capital is a category card whose number says how many cards complete it.
 * Moves go through BoardSolver.Apply or straight to the board's own methods.
 */
using Game.Solitaire;
using static Game.Solitaire.MoveType;

namespace Tablorn.UnitTests;

public sealed class BoardTests
{
    /// <summary>
    /// Some rows show more than one rule. A run moves as a whole and turns the hidden card beneath
    /// it, as with -a4 a2 a3; a joker ends the run, so only a2 leaves a1 * a2; and a joker left on
    /// top of a column vanishes. A0 needs no cards, so its slot empties at once.
    /// </summary>
    [Theory]
    [InlineData("-a1 -a2 / b1 / _ / _", DrawFromStockpile, 0, 0, "-a1 / b1 a2 / _ / _")]
    [InlineData("_ / a1 a2 b1 / _ / _", ResetStockpile, 0, 0, "-b1 -a2 -a1 / _ / _ / _")]
    [InlineData("_ / A2 / _ / _", FromWasteToFoundation, 0, 0, "_ / _ / A2 / _")]
    [InlineData("_ / A0 / _ / b1", FromWasteToFoundation, 0, 0, "_ / _ / _ / b1")]
    [InlineData("_ / a2 / A2 a1 / b1", FromWasteToFoundation, 0, 0, "_ / _ / _ / b1")]
    [InlineData("_ / A2 / _ / a1", FromWasteToTableau, 0, 0, "_ / _ / _ / a1 A2")]
    [InlineData("_ / a1 / _ / B1 *", FromWasteToTableau, 0, 0, "_ / _ / _ / B1 * a1")]
    [InlineData("_ / _ / A5 a1 / -a4 a2 a3", FromTableauToFoundation, 0, 0, "_ / _ / A5 a1 a2 a3 / a4")]
    [InlineData("_ / _ / _ / -a3 a1 a2 A4", FromTableauToFoundation, 0, 0, "_ / _ / A4 a1 a2 / a3")]
    [InlineData("_ / _ / _ / -b1 a1 a2 | a3", FromTableauToTableau, 0, 1, "_ / _ / _ / b1 | a3 a1 a2")]
    [InlineData("_ / _ / _ / a1 * a2 | _", FromTableauToTableau, 0, 1, "_ / _ / _ / a1 | a2")]
    [InlineData("_ / _ / _ / a1 * | B1", FromTableauToTableau, 0, 1, "_ / _ / _ / a1 | B1 *")]
    public void A_legal_move_is_made_and_counted(string before, MoveType type, int x, int y, string after)
    {
        // With a budget of one move, a board that is lost afterwards proves that the move was paid
        // for.
        var board = Boards.Parse(before, moves: 1);

        Assert.True(BoardSolver.Apply(board, new(type, x, y)));

        Assert.Equal(after, board.Position());
        Assert.True(board.IsLost());
    }

    /// <summary>
    /// A reset needs an empty stockpile and a waste with cards. A slot takes a category card only
    /// while it is empty, and other cards only of its own category. A category card on top closes a
    /// column, and a joker goes neither onto an empty column nor onto another joker.
    /// </summary>
    [Theory]
    [InlineData("-a1 / a2 / _ / _", ResetStockpile, 0, 0)]
    [InlineData("_ / _ / _ / a1", ResetStockpile, 0, 0)]
    [InlineData("_ / a1 / _ / _", FromWasteToFoundation, 0, 0)]
    [InlineData("_ / a1 / B2 / _", FromWasteToFoundation, 0, 0)]
    [InlineData("_ / A2 / B2 / _", FromWasteToFoundation, 0, 0)]
    [InlineData("_ / a1 / _ / A2", FromWasteToTableau, 0, 0)]
    [InlineData("_ / a1 / _ / b1", FromWasteToTableau, 0, 0)]
    [InlineData("_ / _ / A2 / a1 *", FromTableauToFoundation, 0, 0)]
    [InlineData("_ / _ / _ / a1 | a2", FromTableauToTableau, 0, 0)]
    [InlineData("_ / _ / _ / a1 * | _", FromTableauToTableau, 0, 1)]
    [InlineData("_ / _ / _ / a1 * | b1 *", FromTableauToTableau, 0, 1)]
    public void An_illegal_move_is_refused(string position, MoveType type, int x, int y) =>
        Assert.False(BoardSolver.Apply(Boards.Parse(position), new(type, x, y)));

    [Fact]
    public void The_log_and_the_results_tell_the_view_what_happened()
    {
        // First c4 joins c2 and uncovers c3. Then A2 takes a1 and a2 along to the empty slot,
        // three cards in all, which completes the category at once. That leaves the joker on top
        // of b1, so it is removed and logged last.
        var board = Boards.Parse("_ / _ / B1 | _ / -c1 c2 | b1 * a1 a2 A2 | -c3 c4");

        Assert.Equal(new(true, RevealedTableauIndex: 2), board.FromTableauToTableau(2, 0));
        Assert.Equal(new(true, Completed: true, null), board.FromTableauToFoundation(1, 1));

        Assert.Equal<BoardAction>(
            [
                new FromTableauToTableauAction(From: 2, To: 0, Revealed: true, Count: 1),
                new FromTableauToFoundationAction(1, 1, Revealed: false, Count: 3, ActivatedSlot: true),
                new CompletedFoundationPileAction(1),
                new ExposedJokerRemovedAction(1),
            ],
            board.Actions
        );
        // Completing a category closes the way back, for the earlier move too.
        Assert.False(board.CanUndo());
    }

    [Theory]
    [InlineData("-a1 a2 a3", new[] { 1, 2 })]
    [InlineData("a1 * b1", new[] { 2 })]
    [InlineData("a1 a2 *", new[] { 2 })]
    public void Only_the_run_or_a_joker_on_top_can_be_picked_up(string column, int[] positions)
    {
        var board = Boards.Parse($"_ / _ / _ / {column}");

        // Positions count from the bottom of the column. The range runs from -1 to 3, so it also
        // asks below and above a column of three, where the answer must be no.
        Assert.Equal(positions, Enumerable.Range(-1, 5).Where(position => board.CanPickUpTableauCard(0, position)));
    }

    /// <summary>
    /// Cards deep in the stockpile or waste count too: a1 under c1 fits slot A2, and b2 under d1
    /// fits column b1.
    /// </summary>
    [Theory]
    [InlineData("-c1 / d1 / A2 / b1 | e1", false)]
    [InlineData("-a1 -c1 / d1 / A2 / b1 | e1", true)]
    [InlineData("-c1 / b2 d1 / A2 / b1 | e1", true)]
    [InlineData("-c1 / d1 / A2 / B1 | _", true)]
    [InlineData("-c1 / d1 / A2 / b1 | e1 *", true)]
    [InlineData("-c1 / d1 / A2 / b1 *", false)]
    public void A_board_is_stuck_when_nothing_fits_and_the_stock_has_been_seen(string position, bool productive)
    {
        var board = Boards.Parse(position);
        Assert.Equal(productive, board.HasProductiveMove(useExtraPile: false));
        // Even a board without a productive move is not stuck until the stockpile has been drawn
        // to its end.
        Assert.False(board.IsStuck(useExtraPile: false));

        while (board.DrawFromStockpile()) { }

        Assert.Equal(!productive, board.IsStuck(useExtraPile: false));
    }

    [Fact]
    public void Bought_moves_revive_a_lost_board_and_jokers_do_not_stand_in_the_way_of_a_win()
    {
        var board = Boards.Parse("_ / a1 / A1 / *", moves: 0);
        Assert.False(board.FromWasteToFoundation(0).Success || board.PlaceJokerCard(0));

        board.AddMoves(2);

        // The joker still lies in its column, yet the board is won. Of the two bought moves one is
        // left, so the refusal that follows is not for want of moves.
        Assert.True(board.FromWasteToFoundation(0).Completed && board.IsWon());
        Assert.False(board.PlaceJokerCard(0));
    }

    [Fact]
    public void The_extra_column_is_added_once_and_counts_only_when_asked_for()
    {
        var board = Boards.Parse("-a1 / _ / B1 / c1");

        Assert.True(board.EnableExtraPile());
        Assert.False(board.EnableExtraPile());

        // The same board gives both answers: c1 fits nowhere until the empty extra column is taken
        // into account.
        Assert.False(board.HasProductiveMove(useExtraPile: false));
        Assert.True(board.HasProductiveMove(useExtraPile: true));
    }

    [Fact]
    public void Magnets_gather_a_category_from_everywhere_for_free()
    {
        // The first magnet pulls a1 to a4 out of stockpile, waste and tableau, which completes the
        // slot and empties it, so a second try finds no category there. The other gathers the b
        // cards in column 1, with B3 ending on top.
        var board = Boards.Parse("-a1 -B3 -a2 / b1 a3 / A4 / -c1 a4 | -b2 b3");

        Assert.True(board.AttractCardsToFoundation(0));
        Assert.False(board.AttractCardsToFoundation(0));
        Assert.True(board.AttractCardsToTableau(1));

        Assert.Equal("_ / _ / _ / c1 | b1 b3 b2 B3", board.Position());
        // The log holds the magnets alone, with no entry for the completed category. Parse grants
        // 50 moves by default, so 50 left means that neither was charged.
        Assert.Equal([new MagnetAction(), new MagnetAction()], board.Actions);
        Assert.Equal(50, board.MovesLeft);
    }

    [Fact]
    public void A_revealed_category_is_marked_on_all_its_cards_and_in_clones()
    {
        var board = Boards.Parse("-a1 / b1 / A4 a2 / -a3 b2");

        board.RevealCategory("a");

        // Reading the flags from a clone checks the marking and the copying in one go.
        var revealed = board.Clone(1).Cards.OfType<WordCard>().Where(card => card.CategoryRevealed);
        Assert.Equal(["a1", "a2", "a3"], revealed.Select(card => card.Key));
    }

    [Fact]
    public void A_clone_starts_afresh_and_shares_no_card()
    {
        var board = Boards.Parse("-a1 / _ / A3 a2 / -b1 a3");
        // Drawing the only card gives the board a move to undo and a fully seen stockpile, neither
        // of which the clone may take over.
        board.DrawFromStockpile();

        var clone = board.Clone(7);
        Assert.Equal(
            "Board(level=0, difficulty=Normal, configId=, instanceId=(random), moves=7, stockpile=0, waste=1, "
                + "foundations=1, wordCategories=2, iconCategories=0, tableau=[2])",
            clone.ToString()
        );
        Assert.Equal((7, false, false), (clone.MovesLeft, clone.HasSeenAllStockpileCards, clone.CanUndo()));
        clone.FromTableauToFoundation(0, 0);

        Assert.Equal("_ / a1 / A3 a2 / -b1 a3", board.Position());
    }
}
