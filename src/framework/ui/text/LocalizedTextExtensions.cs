namespace Framework;

/// <summary>Switches a label between following a localized string and showing plain text.</summary>
public static class LocalizedTextExtensions
{
    public static void SetLocalizedText(this Label text, LocalizedString localizedString) =>
        text.GetOrAddBinder().Bind(localizedString);

    public static void SetPlainText(this Label text, string value) => text.GetOrAddBinder().SetPlain(value);

    public static LocalizedTextBinder GetOrAddBinder(this Label text) => text.Object.GetOrAdd<LocalizedTextBinder>();
}
