/*
 * Loads the card tables from JSON resources and publishes them together in one Tables record.
 * PreloadAsync starts the loads side by side, waits for them all, builds the derived tables and
 * sets the shared field last. The properties and label lookups of the class read that field and
 * throw while it is null, so preloading has to finish first.
 */
using Newtonsoft.Json;
using LabelsByLanguage = System.Collections.Generic.Dictionary<
    string,
    System.Collections.Generic.Dictionary<string, string>
>;

namespace Game.Solitaire;

public sealed partial class CardContentManager
{
    const string CategoriesPath = "Cards/Words/categories";
    const string DifficultiesPath = "Cards/Words/category-difficulties";
    const string IconCategoriesPath = "Cards/Icons/icon-categories";
    const string IconDifficultiesPath = "Cards/Icons/icon-category-difficulties";
    const string IconLabelsPath = "Cards/Icons/icon-labels";

    /// <summary>Loads all tables or none. After a failure it can be called again.</summary>
    public async Task PreloadAsync()
    {
        // The field is set only after full success, so a repeated call does nothing and one after
        // a failure loads again.
        if (_tables is not null)
            return;

        // Each call starts its load here without awaiting it, so the loads overlap instead of
        // queueing.
        var categories = LoadMapAsync<string[]>(CategoriesPath);
        var difficulties = LoadMapAsync<string>(DifficultiesPath);
        var icons = LoadMapAsync<int[]>(IconCategoriesPath);
        var iconDifficulties = LoadMapAsync<string>(IconDifficultiesPath);
        // The picture labels may be missing, which gives an empty table; a missing file among the
        // others fails the whole preload.
        var iconLabels = LoadOptionalMapAsync<string>(IconLabelsPath);
        var words = LoadLabelsAsync(language => $"Cards/Words/{language}-words");
        var categoryNames = LoadLabelsAsync(language => $"Cards/Words/{language}-categories");
        var iconNames = LoadLabelsAsync(language => $"Cards/Icons/{language}-icon-categories");
        // A failed load throws here, after all the loads have ended and before anything is
        // published.
        await Task.WhenAll(
            categories,
            difficulties,
            icons,
            iconDifficulties,
            iconLabels,
            words,
            categoryNames,
            iconNames
        );

        // The tasks are complete by now, so these awaits just unwrap results. Of each picture list
        // only the length is kept: "fruit": [7, 8, 9] becomes an entry with count 3, whose keys
        // are fruit_0 to fruit_2.
        _tables = new(
            await categories,
            await difficulties,
            await iconDifficulties,
            BuildWordTranslations((await words).Values),
            [.. (await icons).Select(icon => new IconCategoryEntry(icon.Key, icon.Value.Length))],
            BuildIconLabels(await iconLabels),
            await words,
            await categoryNames,
            await iconNames
        );
    }

    /// <summary>
    /// WhenAll returns results in the order of its inputs, so Zip pairs each language with its own
    /// table.
    /// </summary>
    static async Task<LabelsByLanguage> LoadLabelsAsync(Func<string, string> pathOf) =>
        Languages.Zip(await Task.WhenAll(Languages.Select(pathOf).Select(LoadMapAsync<string>))).ToDictionary();

    static async Task<Dictionary<string, T>> LoadMapAsync<T>(string path) =>
        await Resources.LoadTextAsync(path) is { } text
            ? Parse<T>(text, path)
            : throw new InvalidOperationException($"Card content resource not found: {path}");

    static async Task<Dictionary<string, T>> LoadOptionalMapAsync<T>(string path) =>
        await Resources.LoadTextAsync(path) is { } text ? Parse<T>(text, path) : [];

    /// <summary>
    /// Empty text and a JSON null both deserialise to null, which becomes an exception that names
    /// the path.
    /// </summary>
    static Dictionary<string, T> Parse<T>(string text, string path) =>
        JsonConvert.DeserializeObject<Dictionary<string, T>>(text)
        ?? throw new InvalidOperationException($"Card content resource is empty or malformed: {path}");

    sealed record Tables(
        Dictionary<string, string[]> Categories,
        Dictionary<string, string> Difficulties,
        Dictionary<string, string> IconDifficulties,
        Dictionary<string, IReadOnlyList<string>> WordTranslations,
        IconCategoryEntry[] IconEntries,
        Dictionary<string, string> IconLabels,
        LabelsByLanguage WordsByLang,
        LabelsByLanguage CategoriesByLang,
        LabelsByLanguage IconCategoriesByLang
    );
}
