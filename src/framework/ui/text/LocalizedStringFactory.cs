namespace Framework;

/// <summary>
/// Makes localized strings from keys that are known only at run time, and shows them on its object's label.
/// </summary>
public sealed class LocalizedStringFactory : Component
{
    LazyComponent<Label> _text;

    Label Text => _text.Get(this) ?? throw new InvalidOperationException($"{this} has no label.");

    public IReadOnlyDictionary<string, string> GetTable() => Localization.Table;

    public bool HasKey(string key) => GetTable().ContainsKey(key);

    public LocalizedString Create(string key) => new(key);

    public void SetText(LocalizedString localizedString) => Text.SetLocalizedText(localizedString);

    public void SetText(string key) => SetText(Create(key));

    /// <summary>Shows the fallback, as plain text, when the table has no such key.</summary>
    public void SetText(string key, string fallback) => SetTextOrFallback<int>(key, fallback, []);

    public void SetText(string key, string fallback, params (string Name, int Value)[] vars) =>
        SetTextOrFallback(key, fallback, vars);

    public void SetText(string key, string fallback, params (string Name, string Value)[] vars) =>
        SetTextOrFallback(key, fallback, vars);

    void SetTextOrFallback<T>(string key, string fallback, (string Name, T Value)[] vars)
        where T : notnull
    {
        if (HasKey(key))
            SetText(vars.Aggregate(Create(key), (text, variable) => text.With(variable.Name, variable.Value)));
        else
            Text.SetPlainText(fallback);
    }
}
