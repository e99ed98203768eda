/*
 * Checks the word trie from insertion to storage: lookups, ordered enumeration, the binary and
 * compact forms, and the building of a trie from a word list. Most tests build a trie through Of
 * and write to a temporary folder through PathOf. The exact stored bytes and text are pinned by
 * one test, while another only demands that each form reads back. The last test covers the
 * dictionary that is loaded from the app's assets.
 */
using WordData;

namespace Tablorn.UnitTests;

public sealed class TrieTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test and each theory row, so files named alike never
    /// meet, and Dispose clears the folder afterwards.
    /// </summary>
    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void Words_and_prefixes_are_found_exactly_as_inserted()
    {
        var trie = Of("ab", "b", "a", "abc", "", "Bee");

        // A whole word counts as a prefix of itself, which is why StartsWith accepts abc.
        Assert.True(trie.Contains("ab") && trie.StartsWith("Be") && trie.StartsWith("abc"));
        // The empty string is dropped on insertion and is no prefix either, although enumeration
        // takes it to mean all words.
        Assert.False(trie.Contains("Be") || trie.Contains("bee") || trie.Contains("") || trie.StartsWith(""));
        // The order is by character code, so the capital B comes before a.
        Assert.Equal(["Bee", "a", "ab", "abc", "b"], trie.EnumerateWithPrefix(""));
        Assert.Equal(["a", "ab"], trie.EnumerateWithPrefix("a", maxCount: 2));
        Assert.Empty(trie.EnumerateWithPrefix("x"));
    }

    [Fact]
    public void The_stored_forms_are_fixed()
    {
        // The subfolder does not exist yet, so saving has to create it.
        Of("a").SaveBinary(PathOf("new/a.trie"));

        Assert.Equal("54524945010000000001006100010000", Convert.ToHexString(File.ReadAllBytes(PathOf("new/a.trie"))));
        // A star follows a letter that ends a word and a bar closes a letter's branch: a*, then b*
        // inside it, two bars, then b* and its bar. The words go in unsorted, so the text must not
        // depend on insertion order.
        Assert.Equal("a*b*||b*|", Of("b", "ab", "a").SerializeCompact());
    }

    [Fact]
    public void Every_stored_form_reads_back()
    {
        // The list is already in character-code order, as the comparisons below need, and ends
        // with a character that takes two UTF-16 units.
        string[] words = ["a", "ab", "größe", "🃏"];
        Of(words).SaveBinary(PathOf("binary"));
        Of(words).SaveCompactToFile(PathOf("text"), gzip: false);
        Of(words).SaveCompactToFile(PathOf("packed"), gzip: true);

        Assert.Equal(words, Trie.LoadBinary(PathOf("binary")).EnumerateWithPrefix(""));
        Assert.Equal(words, Trie.LoadCompactFromFile(PathOf("text"), gzip: false).EnumerateWithPrefix(""));
        Assert.Equal(words, Trie.LoadCompactFromFile(PathOf("packed"), gzip: true).EnumerateWithPrefix(""));
    }

    /// <summary>
    /// Measured against the bytes pinned above, the first row differs in its third byte, the second
    /// has 2 for 1 in the fifth, and the last stops three bytes early.
    /// </summary>
    [Theory]
    [InlineData("5452454501000000000000", typeof(InvalidDataException))]
    [InlineData("5452494502000000000000", typeof(NotSupportedException))]
    [InlineData("54524945010000000001006100", typeof(EndOfStreamException))]
    public void Damaged_bytes_are_refused(string hex, Type error) =>
        Assert.Throws(error, () => Trie.LoadBinary(new MemoryStream(Convert.FromHexString(hex))));

    /// <summary>
    /// Blank lines and rows with an empty first field are skipped. A .CSV name makes the first line
    /// a header even without a comma, whereas the third row keeps its first line as data.
    /// </summary>
    [Theory]
    [InlineData("list.txt", " Apple \n\nPear\nFig")]
    [InlineData("list.txt", "\"Word\",count\n\"Apple\",3\nPear,2\nFig,1")]
    [InlineData("list.txt", "Apple,3\n,2\nPear,2")]
    [InlineData("list.CSV", "fruit\nApple\nPear")]
    public void A_word_list_is_read_as_lines_or_as_csv(string name, string text)
    {
        File.WriteAllText(PathOf(name), text);

        // The filter names fig in lower case but the lists hold Fig, so lowering has to come
        // before filtering.
        var trie = TrieBuilder.FromWordListFile(PathOf(name), toLower: true, filter: word => word != "fig");

        Assert.Equal(["apple", "pear"], trie.EnumerateWithPrefix(""));
    }

    [Fact]
    public void A_missing_dictionary_fails_its_one_load()
    {
        using var app = new TestApp(new Dictionary<string, string>());
        var load = WordDictionary.EnglishInstance;

        Assert.EndsWith("words-en.trie", Assert.Throws<InvalidOperationException>(() => app.Await(load)).Message);
        // The failed task is kept and handed out again, so asking twice does not start a second
        // load.
        Assert.Same(load, WordDictionary.EnglishInstance);
    }

    static Trie Of(params string[] words)
    {
        var trie = new Trie();
        trie.RebuildFrom(words);
        return trie;
    }

    string PathOf(string name) => Path.Combine(_folder.FullName, name);
}
