using Game.Solitaire;
using WordData;

namespace Content;

/// <summary>Writes the English dictionary, which holds the words of the cards in lower case.</summary>
public static class TrieMaker
{
    public static void Make()
    {
        var content = ShippedCards.Load();
        var words = content.Categories.Values.SelectMany(keys => keys).Select(content.GetWordLabel).ToList();

        var trie = new Trie();
        trie.RebuildFrom(words.Select(CardContentManager.Normalize));
        trie.SaveBinary(Repository.Asset(WordDictionary.WORDS_EN_RESOURCES_PATH));
        Console.WriteLine($"{words.Count} words");
    }
}
