/*
 * Keeps the board's log and takes moves back from it. RecordAction appends an entry and charges
 * the move budget if CostsMove says so; Undo pops entries from the end and hands each to Reverse,
 * which restores the piles. Both directions rely on CostsMove, so a charged action also needs a
 * case in Reverse.
 */
namespace Game.Solitaire;

public sealed partial class Board
{
    /// <summary>
    /// The log, oldest entry first. It grows at its end, and only undo shortens it, from the same end.
    /// </summary>
    public IReadOnlyList<BoardAction> Actions => _actions;

    /// <summary>A completed foundation, a magnet or a placed joker makes everything before it final.</summary>
    public bool CanUndo() =>
        _actions.FindLast(action => action is not ExposedJokerRemovedAction) is { } last && CostsMove(last);

    /// <summary>Takes the last move back and refunds it.</summary>
    public bool Undo()
    {
        if (!CanUndo())
            return false;
        BoardAction action;
        do
        {
            // Joker removals are logged after the move that caused them, so they are popped and
            // reversed first. CanUndo has made sure that a charged move lies beneath them, which
            // ends the loop.
            action = _actions[^1];
            _actions.RemoveAt(_actions.Count - 1);
            Reverse(action);
        } while (action is ExposedJokerRemovedAction);
        // One refund per call, because the joker entries popped on the way were never charged.
        _movesUsed--;
        return true;
    }

    void RecordAction(BoardAction action)
    {
        _actions.Add(action);
        if (CostsMove(action))
            _movesUsed++;
    }

    static bool CostsMove(BoardAction action) =>
        action is not (CompletedFoundationPileAction or MagnetAction or AddJokerAction or ExposedJokerRemovedAction);

    void Reverse(BoardAction action)
    {
        switch (action)
        {
            case ExposedJokerRemovedAction(var column):
                _tableau[column].Cards.Add(new JokerCard());
                break;
            case DrawFromStockpileAction:
                Waste.TurnOver(1, Stockpile, hidden: true);
                break;
            case ResetStockpileAction:
                // Turning the whole stock over reverses it again, which restores the waste's
                // former order.
                Stockpile.TurnOver(Stockpile.Cards.Count, Waste, hidden: false);
                break;
            case FromWasteToFoundationAction(var slot, var activated):
                TakeBack(_foundations[slot], 1, activated, Waste);
                break;
            case FromWasteToTableauAction(var column):
                _tableau[column].MoveTop(1, Waste);
                break;
            case FromTableauToFoundationAction(var column, var slot, var revealed, var count, var activated):
                // The card to hide is the column's top only until the moved cards return, so this
                // must come first.
                HideAgain(_tableau[column], revealed);
                TakeBack(_foundations[slot], count, activated, _tableau[column]);
                break;
            case FromTableauToTableauAction(var from, var to, var revealed, var count):
                HideAgain(_tableau[from], revealed);
                _tableau[to].MoveTop(count, _tableau[from]);
                break;
        }
    }

    static void HideAgain(Pile pile, bool revealed)
    {
        if (revealed)
            pile.Cards[^1].Hidden = true;
    }

    static void TakeBack(FoundationPile slot, int count, bool activated, Pile origin)
    {
        if (activated)
        {
            // The category card goes back on top so that the count covers it: two words and their
            // category card were logged as 3, but the slot's pile holds only 2.
            slot.Cards.Add(slot.Category!);
            slot.Category = null;
        }
        slot.MoveTop(count, origin);
    }
}
