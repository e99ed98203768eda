using Framework;

namespace Game.Solitaire;

/// <summary>
/// The categories picked for one deal so far. It keeps two cards with a common label from both being dealt.
/// </summary>
sealed class Selection(
    IReadOnlyCollection<string> excludedCategories,
    IEnumerable<string> excludedLabels,
    Func<string, IReadOnlyList<string>> labelsOf
)
{
    readonly HashSet<string> _usedLabels = [.. excludedLabels];

    public List<WordPoolDto> Pools { get; } = [];

    public bool IsConstrained => excludedCategories.Count > 0 || _usedLabels.Count > 0;

    public bool IsFree(string category) =>
        !excludedCategories.Contains(category) && !Pools.Exists(pool => pool.CategoryKey == category);

    /// <summary>Parts a category's cards into those that can be dealt, and the look-alikes and excluded ones.</summary>
    public (List<string> Fresh, List<string> PushedBack) Split(List<string> cards, IReadOnlyCollection<string> excluded)
    {
        var taken = new HashSet<string>(_usedLabels);
        List<string> fresh = [],
            pushedBack = [];
        foreach (var card in cards)
        {
            if (excluded.Contains(card) || taken.Overlaps(labelsOf(card)))
                pushedBack.Add(card);
            else
            {
                fresh.Add(card);
                taken.UnionWith(labelsOf(card));
            }
        }
        return (fresh, pushedBack);
    }

    public void Add(WordPoolDto pool, int dealt)
    {
        _usedLabels.UnionWith(pool.Words.Take(dealt).SelectMany(labelsOf));
        Pools.Add(pool);
    }

    public static List<T> Shuffled<T>(IEnumerable<T> items, Random rng)
    {
        List<T> list = [.. items];
        list.Shuffle(rng);
        return list;
    }

    public static string DifficultyKey(CategoryDifficulty d) =>
        d switch
        {
            CategoryDifficulty.Easy => "easy",
            CategoryDifficulty.Medium => "medium",
            CategoryDifficulty.Hard => "hard",
            _ => throw new ArgumentOutOfRangeException(nameof(d)),
        };

    /// <summary>The end of the message that says a slot could not be filled.</summary>
    public static string Circumstances(int alreadyPicked, bool uniqueConstraint) =>
        $"({alreadyPicked} already picked){(uniqueConstraint ? " (uniqueness constraint active)" : "")}.";
}
