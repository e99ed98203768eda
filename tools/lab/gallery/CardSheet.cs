/*
 * Arranges cards in a centred grid on a felt table and photographs it. A page calls LoadContent
 * first, then Snap for each sheet.
 */
using Driver;
using Game;
using Game.Solitaire;

namespace Lab;

/// <summary>Lays cards out on the table, row by row, for a picture.</summary>
static class CardSheet
{
    public static CardContentManager LoadContent(TestApp app, string language)
    {
        var content = Dependencies.CardContentManager = new CardContentManager();
        app.Await(content.PreloadAsync());
        content.SetLanguage(language);
        return content;
    }

    public static void Snap(
        Studio studio,
        TestApp app,
        string name,
        float width,
        IEnumerable<SolitaireCardController> cards
    )
    {
        // A width of 62 gives steps of 70 across and 107 down; five columns would then start at
        // -140, centring the row on zero.
        var step = new Vector2(width + 8, -(1.5f * width + 14));
        var columns = (int)(Screen.Width / step.X);
        var first = new Vector2(-step.X * (columns - 1) / 2, Screen.Height / 2 + step.Y / 2 - 8);
        var table = Ui.Picture("Table/felt").Fill();
        foreach (var (index, card) in cards.Index())
        {
            table.Holding(card.Scaled(width / SolitaireCardController.NativeSize.X));
            card.Object.Position = first + step * new Vector2(index % columns, index / columns);
        }
        app.Show(table);
        studio.Snap(app, name);
        // The cards go with their table, so each sheet needs new ones.
        table.Object.Destroy();
    }
}
