using Game.Solitaire;

namespace Content;

/// <summary>The first levels. Their categories are picked by hand, each with its most familiar cards.</summary>
public static class Lessons
{
    static readonly Lesson[] All =
    [
        // A foundation for every category: nothing can go wrong.
        new(
            Foundations: 3,
            Columns: [2, 2, 3, 3],
            Words: [("colours", 4), ("farm_animals", 4), ("numbers", 3)],
            Pictures: []
        ),
        // One category has to wait for a foundation to clear.
        new(
            Foundations: 3,
            Columns: [1, 2, 3, 4],
            Words: [("family", 4), ("months", 4), ("clothes", 4), ("face", 3)],
            Pictures: []
        ),
        // The first pictures.
        new(
            Foundations: 3,
            Columns: [2, 3, 3, 4],
            Words: [("wild_cats", 4), ("trees", 4), ("feelings", 5)],
            Pictures: [("fruit", 5)]
        ),
        // Long categories, on which the new card streak pays well.
        new(
            Foundations: 4,
            Columns: [2, 3, 4, 5],
            Words: [("european_countries", 6), ("animal_sounds", 5), ("pasta", 5)],
            Pictures: [("vehicles", 6)]
        ),
        // Everything together, at the size of a real level.
        new(
            Foundations: 4,
            Columns: [2, 3, 4, 5],
            Words: [("dogs", 4), ("rooms", 5), ("metals", 4), ("greetings", 4)],
            Pictures: [("instruments", 4), ("sweets", 4)]
        ),
    ];

    public static int Count => All.Length;

    public static LevelConfigDto ShapeOf(int level)
    {
        var lesson = All[level - 1];
        return new()
        {
            Categories = new()
            {
                WordCounts = [.. lesson.Words.Select(word => word.Count)],
                WordDifficulties = [.. lesson.Words.Select(_ => CategoryDifficulty.Easy)],
                IconCounts = [.. lesson.Pictures.Select(picture => picture.Count)],
            },
            FoundationPilesCount = lesson.Foundations,
            Tableau = new() { CardCounts = lesson.Columns },
        };
    }

    public static List<WordPoolDto> PoolsOf(int level, CardContentManager content) =>
        [
            .. All[level - 1]
                .Words.Select(word => new WordPoolDto(
                    word.Key,
                    content.Categories[word.Key][..word.Count],
                    PoolKind.Word
                )),
            .. All[level - 1]
                .Pictures.Select(picture => new WordPoolDto(
                    picture.Key,
                    [.. new IconCategoryEntry(picture.Key, picture.Count).IconKeys()],
                    PoolKind.Icon
                )),
        ];

    /// <summary>
    /// Level 1, laid out so that the hints show one rule after another: open a foundation, fill it, stack two of a kind
    /// to free a card, move the stack as one, complete a category, and only then turn to the stock.
    /// </summary>
    public static LevelInstanceCardsDto FirstDeal(List<CardDto> cards)
    {
        // By category, the category card first: colours 0 to 4, farm animals 5 to 9, numbers 10 to 13.
        int[][] columns =
        [
            [5, 6],
            [3, 7],
            [8, 1, 0],
            [11, 4, 2],
        ];
        int[] stock = [13, 9, 12, 10];
        return new()
        {
            Stockpile = Pick(stock),
            TableauPiles = [.. columns.Select(column => new TableauPileDto { Cards = Pick(column) })],
        };

        CardDto[] Pick(int[] places) => [.. places.Select(place => cards[place])];
    }

    sealed record Lesson(
        int Foundations,
        int[] Columns,
        (string Key, int Count)[] Words,
        (string Key, int Count)[] Pictures
    );
}
