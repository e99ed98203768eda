/*
 * Decides which moves are legal. The public tests find the moving card and its target through
 * MovableTop, Column and Slot, which turn a bad index into null, and a null makes the test false.
 * FitsSlot and FitsColumn then compare the card with the target.
 */
namespace Game.Solitaire;

// What may go where. None of these tests looks at the move budget.
public sealed partial class Board
{
    public bool CanFromWasteToFoundation(int foundationIndex) =>
        Waste.Top is { } card && Slot(foundationIndex) is { } slot && FitsSlot(card, slot);

    public bool CanFromWasteToTableau(int tableauIndex) =>
        Waste.Top is { } card && Column(tableauIndex) is { } pile && FitsColumn(card, pile);

    public bool CanFromTableauToFoundation(int tableauIndex, int foundationIndex) =>
        MovableTop(tableauIndex) is { } card && Slot(foundationIndex) is { } slot && FitsSlot(card, slot);

    public bool CanFromTableauToTableau(int from, int to) =>
        from != to && MovableTop(from) is { } card && Column(to) is { } pile && FitsColumn(card, pile);

    /// <summary>A joker moves alone, and only to where a new one could be placed: never to an empty column.</summary>
    public bool CanMoveJokerCard(int from, int to) =>
        from != to && Column(from)?.Top is JokerCard && CanPlaceJokerCardOn(to);

    public bool CanPlaceJokerCardOn(int tableauIndex) => Column(tableauIndex)?.Top is not (null or JokerCard);

    public bool CanPlaceJokerCard() => Enumerable.Range(0, _tableau.Count).Any(CanPlaceJokerCardOn);

    public bool CanPickUpTableauCard(int tableauIndex, int positionInPile)
    {
        if (Column(tableauIndex) is not { } pile)
            return false;
        // MovableCardsCount gives 0 under a joker, so a lone joker is counted here. Example: a
        // column of a face-down card, a joker and two face-up cards has a run of 2, so positions 2
        // and 3 of 4 can be lifted.
        var liftable = pile.Top is JokerCard ? 1 : MovableCardsCount(tableauIndex);
        return positionInPile < pile.Cards.Count && positionInPile >= pile.Cards.Count - liftable;
    }

    /// <summary>The length of a column's run: its face-up cards from the top down to the first joker.</summary>
    public int MovableCardsCount(int tableauIndex)
    {
        if (Column(tableauIndex) is not { Cards: var cards })
            return 0;
        var count = 0;
        while (count < cards.Count && IsMovable(cards[^(count + 1)]))
            count++;
        return count;
    }

    static bool IsMovable(ICard card) => card is not JokerCard && !card.Hidden;

    /// <summary>
    /// A closed slot takes a category card of any key and nothing else; an open one takes only
    /// other cards with its key.
    /// </summary>
    static bool FitsSlot(ICard card, FoundationPile slot) =>
        slot.Category is { } category
            ? card is not CategoryCard && card.CategoryKey == category.Key
            : card is CategoryCard;

    static bool FitsColumn(ICard card, Pile pile) => pile.Top is not { } top || top is JokerCard || StacksOn(card, top);

    /// <summary>
    /// A category card may land on a card of its own category, but then blocks the column for
    /// ordinary cards until a joker covers it.
    /// </summary>
    static bool StacksOn(ICard card, ICard top) => top is not CategoryCard && top.CategoryKey == card.CategoryKey;

    ICard? MovableTop(int tableauIndex) => Column(tableauIndex)?.Top is { } top && IsMovable(top) ? top : null;

    Pile? Column(int index) => index >= 0 && index < _tableau.Count ? _tableau[index] : null;

    FoundationPile? Slot(int index) => index >= 0 && index < _foundations.Count ? _foundations[index] : null;
}
