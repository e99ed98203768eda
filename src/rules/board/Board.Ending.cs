namespace Game.Solitaire;

// The solver asks these questions before every move, hence plain loops that allocate nothing.
public sealed partial class Board
{
    /// <summary>Only jokers are left. Ask this first: the last move of the budget can still win.</summary>
    public bool IsWon() =>
        IsCleared(Stockpile)
        && IsCleared(Waste)
        && _foundations.TrueForAll(IsCleared)
        && _tableau.TrueForAll(IsCleared);

    public bool IsLost() => MovesLeft == 0;

    /// <summary>Nothing fits anywhere, and the player has seen enough of the stock to know it.</summary>
    public bool IsStuck(bool useExtraPile) =>
        HasSeenAllStockpileCards && !IsWon() && !IsLost() && !HasProductiveMove(useExtraPile);

    /// <summary>
    /// A column's run can move, or some card of the stock or the waste, however deep, has a place to go.
    /// </summary>
    public bool HasProductiveMove(bool useExtraPile)
    {
        if (IsLost() || IsWon())
            return false;
        var excluded = ExcludedColumn(useExtraPile);
        return HasTableauMove(excluded) || HasPlaceableCard(Stockpile, excluded) || HasPlaceableCard(Waste, excluded);
    }

    /// <summary>The extra column while it is empty and not to be used, else -1.</summary>
    internal int ExcludedColumn(bool useExtraPile) =>
        HasExtraPile && !useExtraPile && _tableau is [.., { Top: null }] ? _tableau.Count - 1 : -1;

    static bool IsCleared(Pile pile) => pile.Cards.TrueForAll(card => card is JokerCard);

    bool HasTableauMove(int excluded)
    {
        for (var from = 0; from < _tableau.Count; from++)
        {
            if (MovableTop(from) is not { } card)
                continue;
            if (FitsAnySlot(card))
                return true;
            for (var to = 0; to < _tableau.Count; to++)
                if (to != from && to != excluded && FitsColumn(card, _tableau[to]))
                    return true;
        }
        return false;
    }

    bool HasPlaceableCard(Pile pile, int excluded)
    {
        foreach (var card in pile.Cards)
            if (CanPlaceCardOnTableauOrFoundation(card, excluded))
                return true;
        return false;
    }

    /// <summary>Unlike the moves themselves, this does not count a joker on top as a place to go.</summary>
    bool CanPlaceCardOnTableauOrFoundation(ICard card, int excluded)
    {
        if (FitsAnySlot(card))
            return true;
        for (var to = 0; to < _tableau.Count; to++)
            if (to != excluded && (_tableau[to].Top is not { } top || StacksOn(card, top)))
                return true;
        return false;
    }

    bool FitsAnySlot(ICard card)
    {
        foreach (var slot in _foundations)
            if (FitsSlot(card, slot))
                return true;
        return false;
    }
}
