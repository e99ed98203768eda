using Newtonsoft.Json;

namespace Engine;

/// <summary>The language in use and its texts: one flat table for each language, in the folder "Strings".</summary>
public static class Localization
{
    public const string TableName = "Strings";
    public const string DefaultLocale = "en";

    static readonly AppLocal<State> Current = new(() => new State());

    /// <summary>The codes of the languages that have a table.</summary>
    public static IReadOnlyList<string> Locales => Current.Value.Locales;

    /// <summary>The system's language where it has a table, else English, until it is set.</summary>
    public static string Locale
    {
        get => Current.Value.Locale;
        set
        {
            if (value == Locale)
                return;
            Current.Value.Locale = value;
            foreach (var listener in Delegate.EnumerateInvocationList(Current.Value.LocaleChanged))
                Log.Guard(listener);
        }
    }

    public static event Action LocaleChanged
    {
        add => Current.Value.LocaleChanged += value;
        remove => Current.Value.LocaleChanged -= value;
    }

    /// <summary>The texts of the language in use, read now if <see cref="PreloadAsync"/> has not done so.</summary>
    public static IReadOnlyDictionary<string, string> Table => TableOf(Locale);

    public static async Task PreloadAsync()
    {
        var locale = Locale;
        Current.Value.Tables.TryAdd(locale, await Jobs.Run(() => Read(locale)));
    }

    internal static string Lookup(string key)
    {
        if (Table.TryGetValue(key, out var text))
            return text;
        Log.Error($"No text for '{key}' in '{Locale}'.");
        return TableOf(DefaultLocale).GetValueOrDefault(key, key);
    }

    static Dictionary<string, string> TableOf(string locale)
    {
        var tables = Current.Value.Tables;
        return tables.TryGetValue(locale, out var table) ? table : tables[locale] = Read(locale);
    }

    static Dictionary<string, string> Read(string locale) =>
        JsonConvert.DeserializeObject<Dictionary<string, string>>(Resources.LoadText($"{TableName}/{locale}") ?? "")
        ?? [];

    sealed class State
    {
        public Action? LocaleChanged;

        public State()
        {
            Locales = [.. Resources.List(TableName).Select(name => Path.GetFileName(name))];
            var language = App.Current.Host.SystemLocale.Split('-')[0];
            Locale = Locales.Contains(language) ? language : DefaultLocale;
        }

        public string[] Locales { get; }
        public string Locale { get; set; }
        public Dictionary<string, Dictionary<string, string>> Tables { get; } = [];
    }
}
