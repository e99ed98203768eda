namespace Game.Solitaire;

// Aids beyond the three jokers. None of them costs a move.
public sealed partial class Board
{
    /// <summary>Adds one empty column, once.</summary>
    public bool EnableExtraPile()
    {
        if (HasExtraPile)
            return false;
        _tableau.Add(new Pile([]));
        HasExtraPile = true;
        return true;
    }

    public void RevealCategory(string categoryKey)
    {
        foreach (var card in Cards.Where(card => card.CategoryKey == categoryKey))
        {
            if (card is WordCard word)
                word.CategoryRevealed = true;
            else if (card is IconCard icon)
                icon.CategoryRevealed = true;
        }
    }

    /// <summary>A magnet that pulls every card of an open foundation's category onto it.</summary>
    public bool AttractCardsToFoundation(int foundationIndex)
    {
        if (IsLost() || Slot(foundationIndex) is not { Category: { } category } slot)
            return false;
        Attract(CollectFreeCardsOfCategory(category.Key).Cards, slot);
        EmptyIfFull(slot);
        return true;
    }

    /// <summary>
    /// A magnet that stacks the category of a column's top card there, with the category card on top.
    /// </summary>
    public bool AttractCardsToTableau(int tableauIndex)
    {
        if (IsLost() || Column(tableauIndex) is not { Top: { } top } pile)
            return false;
        var (cards, category) = CollectFreeCardsOfCategory(top.CategoryKey);
        Attract(category is null ? cards : [.. cards, category], pile);
        return true;
    }

    /// <summary>Takes a category's cards out of the stock, the waste and the columns, each from the top down.</summary>
    public (List<ICard> Cards, CategoryCard? Category) CollectFreeCardsOfCategory(string categoryKey)
    {
        List<ICard> found = [];
        foreach (var pile in _tableau.Prepend(Waste).Prepend(Stockpile))
        {
            found.AddRange(pile.Cards.Where(Matches).Reverse());
            pile.Cards.RemoveAll(Matches);
        }
        return (found.FindAll(card => card is not CategoryCard), found.OfType<CategoryCard>().LastOrDefault());

        bool Matches(ICard card) => card.CategoryKey == categoryKey;
    }

    void Attract(List<ICard> cards, Pile target)
    {
        cards.ForEach(card => card.Hidden = false);
        target.Cards.AddRange(cards);
        RevealExposedTableauTops();
        RecordAction(new MagnetAction());
    }

    void RevealExposedTableauTops() => _tableau.ForEach(pile => RevealTopCard(pile));
}
