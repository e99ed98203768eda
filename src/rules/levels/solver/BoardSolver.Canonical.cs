/*
 * Gives the solver its list of moves and a text key for each position, treating interchangeable
 * piles as one. GetCanonicalMoves offers only the first empty foundation and the first empty
 * column, which keeps equivalent moves out of the list. StateKey sorts the texts of the piles, so
 * boards that differ only in the order of columns or foundations share a key. The order of the
 * moves matters too, because PreferredMove falls back on the first.
 */
namespace Game.Solitaire;

// Columns can stand in for one another, and so can foundations. Moves and positions are listed without those twins.
public sealed partial class BoardSolver
{
    /// <summary>The moves that chance picks from. Moves to an open foundation are left to the greedy choice.</summary>
    internal static List<Move> GetCanonicalMoves(Board board, bool useExtraPile)
    {
        var columns = board.TableauPiles;
        var excluded = ExtraPileIndex(board, useExtraPile);
        var firstEmpty = FirstEmptyColumn(board, excluded);
        List<Move> moves = [];

        if (FirstEmptySlot(board) is { } slot)
        {
            if (board.CanFromWasteToFoundation(slot))
                moves.Add(Move.WasteToFoundation(slot));
            for (var from = 0; from < columns.Count; from++)
                if (board.CanFromTableauToFoundation(from, slot))
                    moves.Add(Move.TableauToFoundation(from, slot));
        }

        if (PeekDraw(board) is { } draw)
            moves.Add(draw);

        for (var to = 0; to < columns.Count; to++)
            if (IsTarget(to, mayBeEmpty: true) && board.CanFromWasteToTableau(to))
                moves.Add(Move.WasteToTableau(to));

        for (var from = 0; from < columns.Count; from++)
        {
            // Only a column that still hides a card may move to an empty one; otherwise the move
            // would use up the space without bringing a card closer to being turned.
            var reveals = HidesCard(columns[from]);
            for (var to = 0; to < columns.Count; to++)
                if (IsTarget(to, mayBeEmpty: reveals) && board.CanFromTableauToTableau(from, to))
                    moves.Add(Move.TableauToTableau(from, to));
        }

        if (PeekReset(board) is { } reset)
            moves.Add(reset);
        return moves;

        // With columns 2 and 5 empty, only 2 passes. When firstEmpty is null, no index equals it
        // and empty columns drop out.
        bool IsTarget(int to, bool mayBeEmpty) => columns[to].Top is not null || (mayBeEmpty && to == firstEmpty);
    }

    /// <summary>A position as text, the same whatever the order of its columns and of its foundations.</summary>
    internal static string StateKey(Board board)
    {
        var slots = board.FoundationPiles.Select(slot =>
            $"{(slot.Category is { } head ? Card(head) : "_")}|{Text(slot)}"
        );
        return $"{Text(board.Stockpile)}~{Text(board.Waste)}~{Sorted(slots)}~{Sorted(board.TableauPiles.Select(Text))}";

        static string Text(Pile pile) => string.Join(",", pile.Cards.Select(Card));

        // Ordinal order does not depend on the culture, so the same piles give the same text
        // everywhere.
        static string Sorted(IEnumerable<string> piles) => string.Join(";", piles.Order(StringComparer.Ordinal));
    }

    static string Card(ICard card)
    {
        // The face is part of the key, since the same cards with one still hidden are a different
        // position.
        var face = card.Hidden ? '0' : '1';
        return card switch
        {
            CategoryCard category => $"C:{category.Key}:{face}",
            WordCard word => $"W:{word.CategoryKey}:{word.Key}:{face}",
            IconCard icon => $"I:{icon.CategoryKey}:{icon.Key}:{face}",
            _ => $"?:{card.CategoryKey}:{face}",
        };
    }

    /// <summary>
    /// Null also when the excluded column is the only empty one.
    /// </summary>
    static int? FirstEmptyColumn(Board board, int excluded)
    {
        for (var column = 0; column < board.TableauPiles.Count; column++)
            if (column != excluded && board.TableauPiles[column].Top is null)
                return column;
        return null;
    }
}
