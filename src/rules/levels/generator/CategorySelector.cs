/*
 * Fills the word slots one by one and never goes back to an earlier one. For each, it shuffles the
 * categories of the wanted difficulty and takes the first with enough usable words, while
 * Selection carries used categories and labels on to the next slot. An early pick can therefore
 * leave a later slot without a category, which throws.
 */
using static Game.Solitaire.Selection;

namespace Game.Solitaire;

/// <summary>
/// Picks the word categories of a random deal, so that no two dealt words share a label in any language.
/// </summary>
public sealed class CategorySelector(CardContentManager content)
{
    /// <summary>One pool for each word slot of the config, in their order.</summary>
    public List<WordPoolDto> Select(LevelConfigDto config, SelectOptions? options, Random rng)
    {
        options ??= new();
        var selection = new Selection(options.ExcludeCategories, options.ExcludeTranslations, Translations);
        foreach (var (slot, required) in config.Categories.WordCounts.Index())
        {
            // Each word slot needs its own difficulty; a shorter array throws here, while picture
            // slots may go without.
            var difficulty = config.Categories.WordDifficulties[slot];
            var pool =
                PickFromShuffled(ShuffledMatching(difficulty, rng), required, selection, options, rng)
                ?? throw new NotEnoughCategoriesException(
                    required,
                    slot,
                    difficulty,
                    selection.IsConstrained || options.ExcludeWords.Count > 0
                );
            // Must run before the next slot is filled. Only the labels of the first required words
            // are marked as used, as only those are dealt.
            selection.Add(pool, required);
        }
        return selection.Pools;
    }

    List<string> ShuffledMatching(CategoryDifficulty difficulty, Random rng)
    {
        var wanted = DifficultyKey(difficulty);
        return Shuffled(
            content.Categories.Keys.Where(key => content.Difficulties.GetValueOrDefault(key) == wanted),
            rng
        );
    }

    WordPoolDto? PickFromShuffled(
        List<string> shuffled,
        int required,
        Selection selection,
        SelectOptions options,
        Random rng
    )
    {
        foreach (var key in shuffled.Where(selection.IsFree))
        {
            var (fresh, pushedBack) = selection.Split(Shuffled(content.Categories[key], rng), options.ExcludeWords);
            // Fresh words go first, so cutting the pool to size deals only them. Of six words with
            // two pushed back, four are fresh: enough for a slot of 4, but a slot of 5 tries the
            // next category.
            if (fresh.Count >= required)
                return new(key, [.. fresh, .. Shuffled(pushedBack, rng)], PoolKind.Word);
        }
        return null;
    }

    IReadOnlyList<string> Translations(string word) => content.WordTranslations.GetValueOrDefault(word, []);
}
