/*
 * Looks settings up by name through a delegate and turns their text into addresses, numbers or
 * enumeration values. Each typed method hands Parse a conversion that yields null for bad text.
 * Parse takes the trimmed value from Text, returns null when there is none, and throws
 * SettingException when the conversion fails, so a caller sees null only for a setting that is not
 * set.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Operational;

/// <summary>Reads settings by name and checks their form. An empty setting counts as not set.</summary>
/// <param name="describe">Names a setting, and where its value came from, to begin the words that refuse it.</param>
public sealed partial class SettingReader(Func<string, string?> lookup, Func<string, string>? describe = null)
{
    readonly Func<string, string> _describe = describe ?? (name => $"The setting {name}");

    /// <summary>
    /// Trims first, so a value of nothing but blanks also counts as not set.
    /// </summary>
    public string? Text(string name) => lookup(name)?.Trim() is { Length: > 0 } text ? text : null;

    /// <summary>
    /// Plain http passes only for a loopback host such as localhost; https passes for any host.
    /// </summary>
    public Uri? WebAddress(string name) =>
        Parse(
            name,
            "an https address, or an http address on this computer",
            text =>
                Uri.TryCreate(text, UriKind.Absolute, out var address)
                && address is { Scheme: "https" } or { Scheme: "http", IsLoopback: true }
                    ? address
                    : null
        );

    public string? MailAddress(string name) =>
        Parse(name, "a mail address", text => MailForm().IsMatch(text) ? text : null);

    /// <summary>
    /// The invariant culture gives the same result in every region. 2147483648 does not fit and is
    /// refused.
    /// </summary>
    public int? Number(string name) =>
        Parse<int?>(
            name,
            "a whole number of 32 bits",
            text => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null
        );

    /// <summary>One of an enumeration's names, in any case.</summary>
    public T? Choice<T>(string name)
        where T : struct, Enum =>
        Parse(
            name,
            "one of " + string.Join(", ", Enum.GetNames<T>()).ToLowerInvariant(),
            text =>
                Enum.GetValues<T>()
                    .Cast<T?>()
                    .FirstOrDefault(value => text.Equals($"{value}", StringComparison.OrdinalIgnoreCase))
        );

    /// <summary>
    /// For numbers and enumerations T is itself nullable, so null can mean failure while 0 stays a
    /// valid result.
    /// </summary>
    T? Parse<T>(string name, string expected, Func<string, T?> parse) =>
        Text(name) is not { } text
            ? default
            : parse(text) ?? throw new SettingException($"{_describe(name)} must be {expected}.");

    [GeneratedRegex(@"^[\w.+-]+@[\w.-]+$")]
    private static partial Regex MailForm();
}

public sealed class SettingException(string message) : Exception(message);
