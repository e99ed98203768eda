using Driver;
using Game.Solitaire;

namespace Lab;

/// <summary>All the pictures, on small cards, a category after another.</summary>
sealed class PicturesPage : GalleryPage
{
    const int CardsPerSheet = 35;

    public override bool IsLocalized => false;

    public override void Shoot(Studio studio)
    {
        using var app = studio.NewApp();
        var cards =
            from category in CardSheet.LoadContent(app, studio.Locale).IconEntries
            from key in category.IconKeys()
            select CardFaces.Of(new IconCard(category.Key, key)).First();
        foreach (var sheet in cards.Chunk(CardsPerSheet))
            CardSheet.Snap(studio, app, "pictures", width: 62, sheet);
    }
}
