/*
 * Checks how card content is loaded and looked up: label fallback between languages, normalized
 * labels, and the failure or absence of single tables. The tests feed an in-memory set of JSON
 * assets to a TestApp, change or remove an entry where needed, and then read the tables of
 * CardContentManager. Assets must be altered before the app is created from them, and nothing can
 * be read from the content before its preload has succeeded.
 */
using Game.Solitaire;

namespace Tablorn.UnitTests;

public sealed class CardContentTests
{
    /// <summary>
    /// The expected text is split at spaces and compared in the order of the labels array, so each
    /// label must be one word. In the German row pear has only an English label and the word
    /// category hats has none, so its key appears. The de-AT row gives English, so a regional code
    /// does not fall back to de.
    /// </summary>
    [Theory]
    [InlineData("de", "Apfel Pear Stuhl Obst hats Hüte")]
    [InlineData("en", "Apple Pear chair Fruit hats Hats")]
    [InlineData("de-AT", "Apple Pear chair Fruit hats Hats")]
    public void A_label_falls_back_to_English_and_then_to_its_key(string language, string expected)
    {
        using var app = new TestApp(CardFixture.Assets());
        var content = app.LoadCards();

        content.SetLanguage(language);

        string[] labels =
        [
            content.GetWordLabel("apple"),
            content.GetWordLabel("pear"),
            content.GetWordLabel("chair"),
            content.GetCategoryLabel("fruit"),
            content.GetCategoryLabel("hats"),
            content.GetIconCategoryLabel("hats"),
        ];
        Assert.Equal(expected.Split(), labels);
    }

    [Fact]
    public void Labels_are_compared_without_case_hyphens_and_spacing()
    {
        using var app = new TestApp(CardFixture.Assets());
        var content = app.LoadCards();

        // The soft hyphen vanishes without leaving a space, while the run of space, tab and space
        // shrinks to one space.
        Assert.Equal("icecream cone", CardContentManager.Normalize("  Ice\u00ADCream \t Cone "));
        Assert.Equal(["apple", "apfel"], content.WordTranslations["apple"]);
        Assert.Equal(["orange"], content.WordTranslations["orange"]);
        Assert.False(content.WordTranslations.ContainsKey("x"));
        // Two icons share a label and both entries stay, so clashes between icons can still be
        // found.
        Assert.Equal(["beret", "beret"], content.IconLabels.Values);
        Assert.Equal([new("hats", 3), new("caps", 2), new("boats", 2)], content.IconEntries);
    }

    [Theory]
    [InlineData("Cards/Words/de-words", null, "Card content resource not found: ")]
    [InlineData("Cards/Icons/icon-labels", "", "Card content resource is empty or malformed: ")]
    public void A_bad_table_fails_the_whole_preload(string path, string? text, string message)
    {
        var assets = CardFixture.Assets();
        assets.Remove($"{path}.json");
        // Null leaves the resource missing, while an empty text puts back one that exists but
        // cannot be parsed.
        if (text is not null)
            assets[$"{path}.json"] = text;
        using var app = new TestApp(assets);
        var content = new CardContentManager();

        Assert.Equal(
            message + path,
            Assert.Throws<InvalidOperationException>(() => app.Await(content.PreloadAsync())).Message
        );
        // A failed preload leaves no half-filled tables to read.
        Assert.Throws<InvalidOperationException>(() => content.Categories);
    }

    [Fact]
    public void Picture_labels_are_optional_and_nothing_loads_twice()
    {
        var assets = CardFixture.Assets();
        assets.Remove("Cards/Icons/icon-labels.json");
        using var app = new TestApp(assets);
        var content = app.LoadCards();

        Assert.Empty(content.IconLabels);
        // The task is complete before the app takes another step, so the second call starts no
        // load.
        Assert.True(content.PreloadAsync().IsCompletedSuccessfully);
    }
}
