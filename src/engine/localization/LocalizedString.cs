using SmartFormat;
using SmartFormat.Extensions;
using SmartFormat.Utilities;

namespace Engine;

/// <summary>
/// A text by key, with the variables that it mentions: "Level {level}", "{count} {count:plural:move|moves}".
/// </summary>
public sealed class LocalizedString(string key)
{
    static readonly AppLocal<SmartFormatter> Formatter = new(() => Smart.CreateDefaultSmartFormat());

    readonly Dictionary<string, object> _variables = [];

    public string Key => key;

    /// <summary>
    /// The text in the language now in use. Until its first variable is set, it shows its placeholders.
    /// </summary>
    public string Text
    {
        get
        {
            var text = Localization.Lookup(key);
            return _variables.Count == 0
                ? text
                : Formatter.Value.Format(
                    new CustomPluralRuleProvider(PluralRules.GetPluralRule(Localization.Locale)),
                    text,
                    _variables
                );
        }
    }

    /// <summary>Sets a variable, replacing one of that name.</summary>
    public LocalizedString With(string name, object value)
    {
        _variables[name] = value;
        return this;
    }

    public override string ToString() => Text;
}
