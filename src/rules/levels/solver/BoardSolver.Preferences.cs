namespace Game.Solitaire;

public sealed partial class BoardSolver
{
    static Move? NextMeaningfulMove(Board board, bool useExtraPile) =>
        board.HasProductiveMove(useExtraPile) ? PreferredMove(board, useExtraPile) : null;

    static Move? PreferredMove(Board board, bool useExtraPile) =>
        PeekForcedMove(board)
        ?? PeekActivationMove(board)
        ?? PeekRevealingMove(board, useExtraPile)
        ?? PeekWasteToTableauMove(board, useExtraPile)
        ?? PeekDraw(board)
        ?? PeekWasteStagingMove(board, useExtraPile)
        ?? PeekReset(board)
        ?? (GetCanonicalMoves(board, useExtraPile) is [var first, ..] ? first : null);

    /// <summary>A card whose foundation is open. Playing it is never wrong.</summary>
    static Move? PeekForcedMove(Board board)
    {
        if (OpenSlotFor(board, board.Waste.Top) is { } wasteSlot)
            return Move.WasteToFoundation(wasteSlot);
        for (var from = 0; from < board.TableauPiles.Count; from++)
            if (board.TableauPiles[from].Top is { Hidden: false } top && OpenSlotFor(board, top) is { } slot)
                return Move.TableauToFoundation(from, slot);
        return null;
    }

    /// <summary>A category card onto an empty foundation; from a column first, where it may turn a card.</summary>
    static Move? PeekActivationMove(Board board)
    {
        if (FirstEmptySlot(board) is not { } slot)
            return null;
        for (var from = 0; from < board.TableauPiles.Count; from++)
            if (board.CanFromTableauToFoundation(from, slot))
                return Move.TableauToFoundation(from, slot);
        return board.CanFromWasteToFoundation(slot) ? Move.WasteToFoundation(slot) : null;
    }

    /// <summary>
    /// A run off a column that still hides a card. Only other columns can take it: a move to a foundation would have
    /// been preferred already.
    /// </summary>
    static Move? PeekRevealingMove(Board board, bool useExtraPile)
    {
        var excluded = ExtraPileIndex(board, useExtraPile);
        var columns = board.TableauPiles;
        for (var from = 0; from < columns.Count; from++)
        {
            if (!HidesCard(columns[from]))
                continue;
            for (var to = 0; to < columns.Count; to++)
                if (to != excluded && board.CanFromTableauToTableau(from, to))
                    return Move.TableauToTableau(from, to);
        }
        return null;
    }

    /// <summary>The waste's card onto its own kind. Empty columns are too precious for it.</summary>
    static Move? PeekWasteToTableauMove(Board board, bool useExtraPile) =>
        WasteToFirstColumn(board, useExtraPile, mayBeEmpty: false);

    /// <summary>
    /// Before the waste is turned over, parks its top cards anywhere to get at a buried category card.
    /// </summary>
    static Move? PeekWasteStagingMove(Board board, bool useExtraPile)
    {
        var waste = board.Waste.Cards;
        var firstCategory = waste.FindIndex(card => card is CategoryCard);
        return board.Stockpile.Top is null && firstCategory >= 0 && firstCategory < waste.Count - 1
            ? WasteToFirstColumn(board, useExtraPile, mayBeEmpty: true)
            : null;
    }

    static Move? PeekDraw(Board board) => board.Stockpile.Top is null ? null : Move.Draw();

    static Move? PeekReset(Board board) =>
        board.Stockpile.Top is null && board.Waste.Top is not null ? Move.Reset() : null;

    static Move? WasteToFirstColumn(Board board, bool useExtraPile, bool mayBeEmpty)
    {
        var excluded = ExtraPileIndex(board, useExtraPile);
        for (var to = 0; to < board.TableauPiles.Count; to++)
            if (
                to != excluded
                && board.CanFromWasteToTableau(to)
                && (mayBeEmpty || board.TableauPiles[to].Top is not null)
            )
                return Move.WasteToTableau(to);
        return null;
    }

    static int? OpenSlotFor(Board board, ICard? card)
    {
        if (card is null or CategoryCard)
            return null;
        var key = card.CategoryKey;
        for (var slot = 0; slot < board.FoundationPiles.Count; slot++)
            if (board.FoundationPiles[slot].Category?.Key == key)
                return slot;
        return null;
    }

    static int? FirstEmptySlot(Board board)
    {
        for (var slot = 0; slot < board.FoundationPiles.Count; slot++)
            if (board.FoundationPiles[slot].Category is null)
                return slot;
        return null;
    }

    static bool HidesCard(Pile pile) => pile.Cards.Exists(card => card.Hidden);

    static int ExtraPileIndex(Board board, bool useExtraPile) => board.ExcludedColumn(useExtraPile);
}
