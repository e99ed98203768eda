namespace Framework;

/// <summary>Sets a variable of a localized string, and gives its text in the language now in use.</summary>
public static class LocalizeStringExtensions
{
    public static string SetVariable(this LocalizedString t, string placeholderName, int value) =>
        t.With(placeholderName, value).Text;

    public static string SetVariable(this LocalizedString t, string placeholderName, string value) =>
        t.With(placeholderName, value).Text;
}
