using Framework;
using Game.Solitaire;
using static Content.Beat;

namespace Content;

/// <summary>
/// The shape of every level. After the lessons the game runs in chapters of fifteen: three waves of unequal length,
/// each opening with a breather and ending in a hard level, the last in a very hard one. From chapter to chapter the
/// deals grow and the categories get more obscure, quickly at first and ever more slowly.
/// </summary>
public static class LevelCurve
{
    public const int LastLevel = 200;

    /// <summary>
    /// Random play draws from the last four chapters. The draws of consecutive levels lie 31 or 32 places apart in a
    /// list of sixty, which is one or two beats further into a chapter, so the waves roll on past the last level.
    /// </summary>
    public const int FirstRandomLevel = LastLevel - 59;

    const int MostCards = 80;
    const int MostCardsInFourColumns = 57;
    const int DeepestColumn = 7;
    const int LastLevelOfEasyPictures = 12;

    // csharpier-ignore
    static readonly Beat[] Chapter =
    [
        Breather, Steady, Steady, Rising, Trial,
        Breather, Steady, Rising, Squeeze, Rising, Trial,
        Breather, Steady, Rising, Summit,
    ];

    /// <summary>How each column's depth differs from the middle one's. The stair is the usual look.</summary>
    static readonly int[][] FourColumns =
    [
        [-1, 0, 1, 2],
        [-1, 0, 1, 2],
        [-1, 0, 1, 2],
        [0, 0, 0, 0],
        [0, 1, 1, 0],
        [1, 0, 0, 1],
    ];

    static readonly int[][] FiveColumns =
    [
        [-2, -1, 0, 1, 2],
        [-2, -1, 0, 1, 2],
        [-2, -1, 0, 1, 2],
        [0, 0, 0, 0, 0],
        [-1, 0, 1, 0, -1],
        [1, 0, -1, 0, 1],
    ];

    public static Beat BeatOf(int level) =>
        level <= Lessons.Count ? Lesson : Chapter[(level - Lessons.Count - 1) % Chapter.Length];

    /// <summary>The categories and piles of a level after the lessons. Its budget follows from its deal.</summary>
    public static LevelConfigDto ShapeOf(int level, Random rng)
    {
        var beat = BeatOf(level);
        var stage = (level - Lessons.Count) / (level - Lessons.Count + 40.0);
        var cards = Math.Min((int)((33 + 38 * stage) * beat.Size) + rng.Next(-2, 3), MostCards);
        var wide = cards > MostCardsInFourColumns;

        var sizes = CategorySizes(cards, rng);
        var pictures = Math.Clamp((sizes.Count + rng.Next(3)) / 4, 1, 3);
        return new()
        {
            Categories = new()
            {
                WordCounts = [.. sizes[pictures..]],
                WordDifficulties = Difficulties(sizes.Count - pictures, 0.1 + 0.6 * stage + beat.Obscurity),
                IconCounts = [.. sizes[..pictures]],
                IconDifficulties = level <= LastLevelOfEasyPictures ? [CategoryDifficulty.Easy] : null,
            },
            // A squeeze is a short level about waiting: few cards, but too few foundations for them.
            FoundationPilesCount =
                wide ? 5
                : beat == Squeeze ? 3
                : 4,
            Tableau = new() { CardCounts = Columns(cards, (wide ? FiveColumns : FourColumns).GetRandomElement(rng)) },
        };
    }

    /// <summary>
    /// Three to eight cards a category; the first three, which may become pictures, stay at four to six.
    /// </summary>
    static List<int> CategorySizes(int cards, Random rng)
    {
        var count = (int)Math.Round(cards / (5.2 + cards / 50.0));
        List<int> sizes = [.. Enumerable.Range(0, count).Select(slot => slot < 3 ? 4 : 3)];
        while (sizes.Sum() + count < cards)
        {
            var slot = rng.Next(count);
            sizes[slot] = Math.Min(sizes[slot] + 1, slot < 3 ? 6 : 8);
        }
        return sizes;
    }

    /// <summary>
    /// A spread around the obscurity, which runs from 0 (all easy) to 1. There is always an easy one to start on.
    /// </summary>
    static CategoryDifficulty[] Difficulties(int count, double obscurity) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(slot =>
                    (slot == 0 ? 0 : obscurity + (slot + 0.5) / count) switch
                    {
                        < 0.9 => CategoryDifficulty.Easy,
                        < 1.35 => CategoryDifficulty.Medium,
                        _ => CategoryDifficulty.Hard,
                    }
                ),
        ];

    /// <summary>A little under half of the cards go to the columns, as far as the screen has room for them.</summary>
    static int[] Columns(int cards, int[] profile)
    {
        var depth = (int)Math.Round((cards * 0.42 - profile.Sum()) / profile.Length);
        return [.. profile.Select(step => step + Math.Min(depth, DeepestColumn - profile.Max()))];
    }
}
