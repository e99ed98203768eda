using Game.Solitaire;

namespace Driver;

/// <summary>The ways in which a card can be seen face up.</summary>
public static class CardFaces
{
    /// <summary>Whole, covered in the waste, covered in a column, and on top of a foundation.</summary>
    public static readonly (SolitairePileType Pile, bool Covered)[] Places =
    [
        (SolitairePileType.Tableau, false),
        (SolitairePileType.OpenStock, true),
        (SolitairePileType.Tableau, true),
        (SolitairePileType.Foundation, false),
    ];

    /// <summary>A new view for each place; a joker looks the same in all.</summary>
    public static IEnumerable<SolitaireCardController> Of(ICard card) =>
        Places.Take(card is JokerCard ? 1 : Places.Length).Select(place => Show(new(), card, place));

    public static SolitaireCardController Show(
        SolitaireCardController view,
        ICard card,
        (SolitairePileType Pile, bool Covered) place
    )
    {
        var isCollected = place.Pile == SolitairePileType.Foundation && card is not CategoryCard;
        card.Hidden = false;
        view.Bind(card, place.Pile, 0, 0, place.Covered, matched: isCollected ? 3 : 0, total: isCollected ? 6 : 0);
        return view;
    }
}
