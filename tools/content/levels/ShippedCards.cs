using Driver;
using Game.Solitaire;

namespace Content;

/// <summary>The game's words and pictures, read by the game's own loader.</summary>
public static class ShippedCards
{
    public static CardContentManager Load()
    {
        using var app = new TestApp();
        var content = new CardContentManager();
        app.Await(content.PreloadAsync());
        return content;
    }
}
