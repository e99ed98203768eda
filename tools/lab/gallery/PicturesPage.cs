/*
 * Walks through the icon categories, takes the first face of each card and sends them to CardSheet
 * in sheets of up to 35.
 */
using Driver;
using Game.Solitaire;

namespace Lab;

/// <summary>All the pictures, on small cards, each category after its own category card.</summary>
sealed class PicturesPage : GalleryPage
{
    const int CardsPerSheet = 35;

    public override void Shoot(Studio studio)
    {
        using var app = studio.NewApp();
        // The query is lazy, so cards are built one sheet at a time.
        var cards =
            from category in CardSheet.LoadContent(app, studio.Locale).IconEntries
            from card in category
                .IconKeys()
                .Select(key => (ICard)new IconCard(category.Key, key))
                .Prepend(new CategoryCard(category.Key, category.IconCount))
            select CardFaces.Of(card).First();
        foreach (var sheet in cards.Chunk(CardsPerSheet))
            CardSheet.Snap(studio, app, "pictures", width: 62, sheet);
    }
}
