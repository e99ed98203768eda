using static Game.Solitaire.Selection;

namespace Game.Solitaire;

/// <summary>Picks the picture categories of a random deal, so that no two dealt pictures share a label.</summary>
public sealed class IconCategorySelector(CardContentManager content)
{
    /// <summary>One pool for each picture slot of the config, in their order.</summary>
    public List<WordPoolDto> Select(LevelConfigDto config, IconSelectOptions? options, Random rng)
    {
        options ??= new();
        var selection = new Selection(options.ExcludeCategories, options.ExcludeLabels, Labels);
        var difficulties = config.Categories.IconDifficulties ?? [];
        foreach (var (slot, required) in config.Categories.IconCounts.Index())
        {
            CategoryDifficulty? difficulty = slot < difficulties.Length ? difficulties[slot] : null;
            var pool =
                PickOne(ShuffledMatching(difficulty, rng), required, selection, rng)
                ?? throw new NotEnoughIconCategoriesException(required, slot, difficulty, selection.IsConstrained);
            selection.Add(pool, required);
        }
        return selection.Pools;
    }

    /// <summary>A slot without a difficulty takes any category, and a category without one suits any slot.</summary>
    List<IconCategoryEntry> ShuffledMatching(CategoryDifficulty? difficulty, Random rng)
    {
        var wanted = difficulty is { } named ? DifficultyKey(named) : null;
        return Shuffled(content.IconEntries.Where(Suits), rng);

        bool Suits(IconCategoryEntry entry) =>
            wanted is null || content.IconDifficulties.GetValueOrDefault(entry.Key, wanted) == wanted;
    }

    static WordPoolDto? PickOne(List<IconCategoryEntry> shuffled, int required, Selection selection, Random rng)
    {
        foreach (var entry in shuffled.Where(entry => selection.IsFree(entry.Key) && entry.IconCount >= required))
        {
            var (fresh, pushedBack) = selection.Split(Shuffled(entry.IconKeys(), rng), excluded: []);
            if (fresh.Count >= required)
                return new(entry.Key, [.. fresh, .. pushedBack], PoolKind.Icon);
        }
        return null;
    }

    IReadOnlyList<string> Labels(string icon) => content.IconLabels.TryGetValue(icon, out var label) ? [label] : [];
}
