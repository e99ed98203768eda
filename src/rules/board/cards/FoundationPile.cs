namespace Game.Solitaire;

/// <summary>A slot that collects the cards of one category, once that category's card has opened it.</summary>
public sealed class FoundationPile(CategoryCard? category, List<ICard> cards) : Pile(cards)
{
    /// <summary>
    /// The card that opened the slot, or null while the slot is empty. It is not among the pile's cards.
    /// </summary>
    public CategoryCard? Category { get; set; } = category;

    public override FoundationPile Clone() => new((CategoryCard?)Category?.Clone(), CloneCards());
}
