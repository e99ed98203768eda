/*
 * Compares the English and German string tables, so that a key or placeholder added to one and
 * forgotten in the other fails here.
 */
using System.Text.RegularExpressions;

namespace Tablorn.UnitTests;

public sealed class StringTableTests
{
    [Fact]
    public void Both_languages_have_a_text_for_every_key_with_the_same_placeholders()
    {
        using var app = new TestApp();

        Assert.Equal(Outline("en"), Outline("de"));

        static string[] Outline(string locale)
        {
            // The table follows the locale, so this must come before it is read. Without the check
            // for entries, two empty tables would count as equal.
            Localization.Locale = locale;
            Assert.NotEmpty(Localization.Table);
            Assert.DoesNotContain(Localization.Table, entry => string.IsNullOrWhiteSpace(entry.Value));
            return [.. Localization.Table.Select(entry => $"{entry.Key} {Placeholders(entry.Value)}").Order()];
        }

        // Takes the word after each opening brace, once and sorted, as languages may order or
        // repeat them differently: "{count} {count:plural:Zug|Züge}" gives just "count".
        static string Placeholders(string text) =>
            string.Join(' ', Regex.Matches(text, @"(?<=\{)\w+").Select(name => name.Value).Distinct().Order());
    }
}
