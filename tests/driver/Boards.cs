using Framework;
using Game.Solitaire;

namespace Driver;

/// <summary>
/// Boards in shorthand. A pile is listed bottom card first, and a bar divides piles. <c>a1</c> is a word of category a,
/// <c>A3</c> that category's card with size 3, <c>*</c> a joker and <c>_</c> nothing. A leading minus turns a card face
/// down. A foundation begins with its category card.
/// </summary>
public static class Boards
{
    /// <summary>Reads "stock / waste / foundations / columns".</summary>
    /// <param name="level">The one that the board is shown as.</param>
    public static Board Parse(string position, int moves = 50, int level = 0)
    {
        var rows = position.Split('/').Select(row => row.Split('|').Select(ParsePile).ToList()).ToArray();
        var slots = rows[2]
            .ConvertAll(pile => new FoundationPile(
                (CategoryCard?)pile.Cards.FirstOrDefault(),
                [.. pile.Cards.Skip(1)]
            ));
        return new(
            configId: "",
            instanceId: null,
            level,
            Game.Difficulty.Normal,
            moves,
            rows[0][0],
            rows[1][0],
            slots,
            rows[3],
            hasExtraPile: false,
            hasSeenAllStockpileCards: false,
            movesUsed: 0
        );
    }

    public static string Position(this Board board)
    {
        var slots = board.FoundationPiles.Select(slot =>
            Text([.. new[] { slot.Category }.OfType<ICard>(), .. slot.Cards])
        );
        var columns = board.TableauPiles.Select(pile => Text(pile.Cards));
        return $"{Text(board.Stockpile.Cards)} / {Text(board.Waste.Cards)} / {string.Join(" | ", slots)} / {string.Join(" | ", columns)}";
    }

    /// <summary>A fresh deal of words and pictures, from tiny to nearly full size.</summary>
    public static Board Deal(Random rng, int moves)
    {
        var cards = "abcdefgh"[..rng.Next(2, 9)]
            .SelectMany(key => Category($"{key}", rng.Next(7), pictures: key is 'b' or 'e'))
            .ToList();
        cards.Shuffle(rng);
        var columns = Enumerable.Range(0, rng.Next(2, 6)).Select(_ => new Pile([])).ToList();
        var stock = new Pile(cards);
        for (var left = rng.Next(cards.Count + 1); left > 0; left--)
            stock.MoveTop(1, columns.GetRandomElement(rng));
        columns.ForEach(pile => pile.Top?.Hidden = false);
        var slots = Enumerable.Range(0, rng.Next(1, 5)).Select(_ => new FoundationPile(null, [])).ToList();
        return new(moves, stock, new Pile([]), slots, columns, hasExtraPile: false);
    }

    static IEnumerable<ICard> Category(string key, int size, bool pictures) =>
        Enumerable
            .Range(1, size)
            .Select<int, ICard>(n => pictures ? new IconCard(key, $"{key}{n}") : new WordCard(key, $"{key}{n}"))
            .Append(new CategoryCard(key, size));

    static Pile ParsePile(string text) =>
        new([.. text.Split([' ', '_'], StringSplitOptions.RemoveEmptyEntries).Select(ParseCard)]);

    static ICard ParseCard(string text)
    {
        var name = text.TrimStart('-');
        ICard card = name[0] switch
        {
            '*' => new JokerCard(),
            >= 'A' and <= 'Z' => new CategoryCard(name[..1].ToLowerInvariant(), int.Parse(name[1..])),
            _ => new WordCard(name[..1], name),
        };
        card.Hidden = text[0] == '-';
        return card;
    }

    static string Text(List<ICard> cards) =>
        cards is [] ? "_" : string.Join(" ", cards.Select(card => (card.Hidden ? "-" : "") + Name(card)));

    public static string Name(this ICard card) =>
        card switch
        {
            CategoryCard category => $"{category.Key.ToUpperInvariant()}{category.Size}",
            WordCard word => word.Key,
            IconCard icon => icon.Key,
            _ => "*",
        };
}
