/*
 * Turns names into snake case with Newtonsoft's strategy, and numbers into digit groups separated
 * by a rich-text tag.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Newtonsoft.Json.Serialization;

namespace Framework;

/// <summary>Text forms of names and numbers.</summary>
public static class StringUtils
{
    public const string ThinSpace = "<space=0.15em>";

    static readonly SnakeCaseNamingStrategy SnakeCase = new();

    /// <summary>
    /// A new NumberFormatInfo is culture-invariant: 1234567 gives 1, 234 and 567 with the tag
    /// between them, whatever the device's language.
    /// </summary>
    static readonly NumberFormatInfo ThinSpaceGroups = NumberFormatInfo.ReadOnly(
        new NumberFormatInfo { NumberGroupSeparator = ThinSpace }
    );

    [return: NotNullIfNotNull(nameof(input))]
    public static string? ToSnakeCase(this string? input) =>
        string.IsNullOrEmpty(input) ? input : SnakeCase.GetPropertyName(input, hasSpecifiedName: false);

    /// <summary>The number in groups of three digits, as rich text.</summary>
    public static string FormatNumberWithThinSpace(long number) => number.ToString("N0", ThinSpaceGroups);
}
