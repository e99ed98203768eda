/*
 * Builds a Board in two steps: it counts the cards of each category over the whole deal, then
 * turns the stock and the columns into piles, handing those counts to the category cards. The
 * config supplies the difficulty, the move budget and the number of foundations, which start empty
 * like the waste.
 */
namespace Game.Solitaire;

/// <summary>Lays a deal out as a board that is ready to play.</summary>
public sealed class BoardDtoConverter
{
    public Board Convert(LevelConfigDto config, LevelInstanceCardsDto instance, int level, string? instanceId)
    {
        var sizes = CountCategorySizes(instance);
        return new(
            config.Id,
            instanceId,
            level,
            config.Difficulty,
            config.InitialAvailableMoves,
            new Pile(ToCards(instance.Stockpile, sizes)),
            waste: new Pile([]),
            [.. Enumerable.Range(0, config.FoundationPilesCount).Select(_ => new FoundationPile(null, []))],
            [.. instance.TableauPiles.Select(pile => ToColumn(ToCards(pile.Cards, sizes)))],
            hasExtraPile: false,
            hasSeenAllStockpileCards: false,
            movesUsed: 0
        );
    }

    /// <summary>
    /// Counts stock and columns together, since a category may be spread over both. The category
    /// card is left out: with four words it gets size 4, not 5.
    /// </summary>
    static Dictionary<string, int> CountCategorySizes(LevelInstanceCardsDto instance) =>
        instance
            .CollectCards()
            .Where(card => card is not CategoryCardDto)
            .CountBy(card => card.CategoryKey)
            .ToDictionary();

    static List<ICard> ToCards(CardDto[] cards, Dictionary<string, int> sizes) =>
        [.. cards.Select(card => ToCard(card, sizes))];

    /// <summary>
    /// The last arm serves the category cards; one whose category has no other card in the deal
    /// gets size 0.
    /// </summary>
    static ICard ToCard(CardDto card, Dictionary<string, int> sizes) =>
        card switch
        {
            WordCardDto word => new WordCard(word.CategoryKey, word.WordKey),
            IconCardDto icon => new IconCard(icon.CategoryKey, icon.Icon),
            _ => new CategoryCard(card.CategoryKey, sizes.GetValueOrDefault(card.CategoryKey)),
        };

    static Pile ToColumn(List<ICard> cards)
    {
        var column = new Pile(cards);
        // An empty column has no top card, and the assignment is then skipped.
        column.Top?.Hidden = false;
        return column;
    }
}
