/*
 * Loads the card content in the studio's language, picks the ten longest words and ten longest
 * category names, and hands sheets of cards to CardSheet.Snap. Length is counted in characters of
 * the translated label, so each language picks its own cards.
 */
using Driver;
using Game;
using Game.Solitaire;

namespace Lab;

/// <summary>Every face of a card in both sizes, and the longest words and names on the small card.</summary>
sealed class CardsPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        using var app = studio.NewApp();
        var content = CardSheet.LoadContent(app, studio.Locale);
        var words = content.Categories.SelectMany(
            category => category.Value,
            (category, word) => new WordCard(category.Key, word)
        );
        var longestWords = words.OrderByDescending(word => content.GetWordLabel(word.Key).Length).Take(10).ToList();
        var longestNames = content
            .Categories.Keys.OrderByDescending(key => content.GetCategoryLabel(key).Length)
            .Take(10)
            .ToList();

        // Faces is called again for each size, because Snap destroys the cards it has shown.
        CardSheet.Snap(studio, app, "faces", width: 72, Faces(words.First(), content));
        CardSheet.Snap(studio, app, "faces-small", width: 62, Faces(words.First(), content));
        CardSheet.Snap(
            studio,
            app,
            "longest-words",
            width: 62,
            longestWords.SelectMany(word => CardFaces.Of(word).Take(3))
        );
        // Each name gives three cards: two faces of its category card and the last face of a word
        // card from that category, so ten names fill 30 places.
        CardSheet.Snap(
            studio,
            app,
            "longest-names",
            width: 62,
            longestNames.SelectMany(key =>
                CardFaces
                    .Of(new CategoryCard(key, 8))
                    .Take(2)
                    .Append(CardFaces.Of(new WordCard(key, content.Categories[key][0])).Last())
            )
        );
    }

    static IEnumerable<SolitaireCardController> Faces(WordCard word, CardContentManager content)
    {
        var pictures = content.IconEntries[0].Key;
        ICard[] cards =
        [
            word,
            new IconCard(pictures, $"{pictures}_0"),
            new CategoryCard(word.CategoryKey, 6),
            new JokerCard(),
        ];
        // The back is bound uncovered in the stock with empty keys, since no word is to be read on
        // it.
        var back = new SolitaireCardController();
        back.Bind(new WordCard("", ""), SolitairePileType.Stock, 0, 0, covered: false);
        return cards.SelectMany(CardFaces.Of).Append(back);
    }
}
