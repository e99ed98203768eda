namespace Game.Solitaire;

/// <summary>
/// Everything the cards show and random deals pick from. Once preloaded the tables never change, so any thread may
/// read them. They keep the order of their files, on which seeded deals depend.
/// </summary>
public sealed partial class CardContentManager
{
    public const string DefaultLanguage = "en";

    const string IconImagePathPrefix = "Cards/Icons/Images/category_icon_";

    Tables? _tables;

    public static IReadOnlyList<string> Languages { get; } = [DefaultLanguage, "de"];

    public string Language { get; private set; } = DefaultLanguage;

    /// <summary>The word keys of each word category.</summary>
    public IReadOnlyDictionary<string, string[]> Categories => Loaded.Categories;

    public IReadOnlyDictionary<string, string> Difficulties => Loaded.Difficulties;

    public IReadOnlyDictionary<string, string> IconDifficulties => Loaded.IconDifficulties;

    /// <summary>The distinct normalised labels of each word, over all languages.</summary>
    public IReadOnlyDictionary<string, IReadOnlyList<string>> WordTranslations => Loaded.WordTranslations;

    public IReadOnlyList<IconCategoryEntry> IconEntries => Loaded.IconEntries;

    /// <summary>The normalised label of each picture that has one.</summary>
    public IReadOnlyDictionary<string, string> IconLabels => Loaded.IconLabels;

    Tables Loaded => _tables ?? throw NotPreloaded();

    /// <summary>Takes any code. A language without labels of its own shows the English ones.</summary>
    public void SetLanguage(string language) => Language = language;

    public string GetWordLabel(string wordKey) => Label(Loaded.WordsByLang, wordKey);

    public string GetCategoryLabel(string categoryKey) => Label(Loaded.CategoriesByLang, categoryKey);

    public string GetIconCategoryLabel(string iconCategoryKey) => Label(Loaded.IconCategoriesByLang, iconCategoryKey);

    public Picture? GetIcon(string iconKey) => Resources.LoadPicture(IconImagePathPrefix + iconKey);

    /// <summary>
    /// A word's label without what does not tell words apart: case, soft hyphens and extra white space.
    /// </summary>
    public static string Normalize(string value) =>
        string.Join(
            ' ',
            value.Replace("\u00AD", "").ToLowerInvariant().Split(default(char[]), StringSplitOptions.RemoveEmptyEntries)
        );

    public static string NormalizeLabel(string value) => value.Trim().ToLowerInvariant();

    public static Dictionary<string, string> BuildIconLabels(IReadOnlyDictionary<string, string> raw) =>
        raw.Select(icon => (icon.Key, Label: NormalizeLabel(icon.Value)))
            .Where(icon => icon.Label != "")
            .ToDictionary();

    public static Dictionary<string, IReadOnlyList<string>> BuildWordTranslations(
        IEnumerable<IReadOnlyDictionary<string, string>> localeMaps
    ) =>
        localeMaps
            .SelectMany(map => map, (_, word) => (word.Key, Label: Normalize(word.Value)))
            .Where(word => word.Label != "")
            .GroupBy(word => word.Key, word => word.Label)
            .ToDictionary(labels => labels.Key, IReadOnlyList<string> (labels) => [.. labels.Distinct()]);

    string Label(Dictionary<string, Dictionary<string, string>> byLang, string key) =>
        byLang.GetValueOrDefault(Language)?.GetValueOrDefault(key)
        ?? byLang[DefaultLanguage].GetValueOrDefault(key, key);

    static InvalidOperationException NotPreloaded() =>
        new("CardContentManager not preloaded — call PreloadAsync() first.");
}
