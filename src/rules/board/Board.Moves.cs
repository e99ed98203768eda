/*
 * Carries out the moves on stock, waste, columns and foundations. Each move first checks that the
 * game is not lost and that the move is allowed; a refusal returns false or a default result and
 * leaves the board as it was. Otherwise the cards move and RecordAction receives what happened.
 * Completing a foundation and removing an exposed joker follow the move and are recorded as
 * actions of their own.
 */
namespace Game.Solitaire;

public sealed partial class Board
{
    public bool DrawFromStockpile()
    {
        if (IsLost() || Stockpile.Top is null)
            return false;
        Stockpile.TurnOver(1, Waste, hidden: false);
        // Turns true when the last card is drawn and stays true after a reset. IsStuck reports
        // nothing before that.
        HasSeenAllStockpileCards |= Stockpile.Top is null;
        RecordAction(new DrawFromStockpileAction());
        return true;
    }

    public bool ResetStockpile()
    {
        // The stock is refilled only once it has run out, and with an empty waste there is nothing
        // to put back, so no action is recorded.
        if (IsLost() || Stockpile.Top is not null || Waste.Top is null)
            return false;
        Waste.TurnOver(Waste.Cards.Count, Stockpile, hidden: true);
        RecordAction(new ResetStockpileAction());
        return true;
    }

    public FromWasteToFoundationResult FromWasteToFoundation(int foundationIndex)
    {
        if (IsLost() || !CanFromWasteToFoundation(foundationIndex))
            return default;
        var slot = _foundations[foundationIndex];
        // Must be read before the move, which sets the category. An empty foundation keeps the
        // category card in Category and not among its Cards, so that card does not count towards
        // the size.
        var activates = slot.Category is null;
        if (activates)
            slot.Category = (CategoryCard)Waste.TakeTop();
        else
            Waste.MoveTop(1, slot);
        RecordAction(new FromWasteToFoundationAction(foundationIndex, activates));
        return new(Success: true, TryCompleteFoundation(foundationIndex));
    }

    public bool FromWasteToTableau(int tableauIndex)
    {
        if (IsLost() || !CanFromWasteToTableau(tableauIndex))
            return false;
        Waste.MoveTop(1, _tableau[tableauIndex]);
        RecordAction(new FromWasteToTableauAction(tableauIndex));
        return true;
    }

    /// <summary>Plays a column's whole run. A category card takes the cards of its kind that it lay on along.</summary>
    public FromTableauToFoundationResult FromTableauToFoundation(int tableauIndex, int foundationIndex)
    {
        if (IsLost() || !CanFromTableauToFoundation(tableauIndex, foundationIndex))
            return default;
        var pile = _tableau[tableauIndex];
        var slot = _foundations[foundationIndex];
        var before = pile.Cards.Count;
        var activates = slot.Category is null;
        if (activates)
            ActivateFrom(pile, slot);
        else
            pile.MoveTop(MovableCardsCount(tableauIndex), slot);

        var revealed = RevealTopCard(pile);
        // Measured rather than taken from the run, because activation also takes matching cards
        // under the category card: a column going from 7 cards to 3 records 4. Turning a card face
        // up does not change the count.
        var count = before - pile.Cards.Count;
        RecordAction(new FromTableauToFoundationAction(tableauIndex, foundationIndex, revealed, count, activates));
        var completed = TryCompleteFoundation(foundationIndex);
        RemoveExposedJokerCard(tableauIndex);
        return new(Success: true, completed, revealed ? tableauIndex : null);
    }

    /// <summary>Moves a column's whole run, or the joker on its top.</summary>
    public FromTableauToTableauResult FromTableauToTableau(int from, int to)
    {
        var loneJoker = CanMoveJokerCard(from, to);
        if (IsLost() || !(loneJoker || CanFromTableauToTableau(from, to)))
            return default;
        var count = loneJoker ? 1 : MovableCardsCount(from);
        _tableau[from].MoveTop(count, _tableau[to]);
        var revealed = RevealTopCard(_tableau[from]);
        RecordAction(new FromTableauToTableauAction(from, to, revealed, count));
        // After a joker moved by itself, another joker may lie on top of the old column. It stays;
        // without this check one move would take both away.
        if (!loneJoker)
            RemoveExposedJokerCard(from);
        return new(Success: true, revealed ? from : null);
    }

    /// <summary>Costs no move. The caller picks a column that passes <see cref="CanPlaceJokerCardOn"/>.</summary>
    public bool PlaceJokerCard(int tableauIndex)
    {
        if (IsLost() || IsWon() || Column(tableauIndex) is not { } pile)
            return false;
        pile.Cards.Add(new JokerCard());
        RecordAction(new AddJokerAction(tableauIndex));
        return true;
    }

    /// <summary>
    /// Expects the category card on top. It then takes cards from the top down until one is hidden
    /// or of another category. Inserting at the front keeps the column's order: with A below B
    /// below the category card, B is taken first, then A, and the foundation holds A, B.
    /// </summary>
    static void ActivateFrom(Pile pile, FoundationPile slot)
    {
        var category = slot.Category = (CategoryCard)pile.TakeTop();
        while (pile.Top is { Hidden: false } top && top.CategoryKey == category.Key)
            slot.Cards.Insert(0, pile.TakeTop());
    }

    /// <summary>
    /// Tells whether a card was really turned, which the moves put into their action and result. An
    /// empty column or a top card already face up gives false.
    /// </summary>
    static bool RevealTopCard(Pile pile)
    {
        if (pile.Top is not { Hidden: true } top)
            return false;
        top.Hidden = false;
        return true;
    }

    bool TryCompleteFoundation(int foundationIndex)
    {
        if (!EmptyIfFull(_foundations[foundationIndex]))
            return false;
        RecordAction(new CompletedFoundationPileAction(foundationIndex));
        return true;
    }

    static bool EmptyIfFull(FoundationPile slot)
    {
        // Without a category the size is null, which equals no count, so an unopened foundation is
        // not taken for a full one. This records nothing itself; TryCompleteFoundation adds the
        // action, while AttractCardsToFoundation calls this directly.
        if (slot.Cards.Count != slot.Category?.Size)
            return false;
        slot.Category = null;
        slot.Cards.Clear();
        return true;
    }

    void RemoveExposedJokerCard(int tableauIndex)
    {
        if (_tableau[tableauIndex].Top is not JokerCard)
            return;
        _tableau[tableauIndex].TakeTop();
        RecordAction(new ExposedJokerRemovedAction(tableauIndex));
    }
}
