/*
 * Shows each card built from a language's content on each face of the small card and looks for
 * labels that overflow or shrink below size 10. One view is reused for all combinations, so
 * CardFaces.Show has to run before the labels are read.
 */
using Game;
using Game.Solitaire;

namespace Tablorn.UnitTests;

public sealed class CardLabelTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void Every_shipped_label_fits_every_face_of_the_small_card_at_ten_units_or_more(string language)
    {
        using var app = new TestApp();
        var content = Dependencies.CardContentManager = new CardContentManager();
        app.Await(content.PreloadAsync());
        content.SetLanguage(language);
        // Built only after preloading and choosing the language, since the words and categories
        // come from that content.
        List<ICard> cards =
        [
            .. content.Categories.SelectMany(
                category => category.Value,
                (category, word) => new WordCard(category.Key, word)
            ),
            .. content.Categories.Keys.Select(key => new CategoryCard(key, 8)),
            .. content.IconEntries.Select(category => new CategoryCard(category.Key, 8)),
            .. content.IconEntries.Select(category => new IconCard(category.Key, $"{category.Key}_0")),
        ];
        var view = app.Show(new SolitaireCardController());
        Assert.Equal(62, view.Object.WorldBounds.Width);

        // Misfits are collected instead of failing at the first, so one run lists them all, and
        // the set drops repeats of a text on the same face.
        HashSet<string> misfits = [];
        foreach (var card in cards)
        foreach (var place in CardFaces.Places)
        {
            CardFaces.Show(view, card, place);
            foreach (var label in app.FindAll<Label>().Where(label => label.Overflows || label.FontSize < 10))
                misfits.Add($"\"{label.Text}\" on {label.Object.Parent!.Name}");
        }
        Assert.True(misfits.Count == 0, string.Join('\n', misfits));
    }
}
