/*
 * Wraps a trie as a read-only word lookup. The shared English dictionary is loaded on first
 * access: the resource's bytes are fetched, then parsed as a binary trie. Lookups do no case
 * folding, so callers must match the case of the stored words.
 */
using Framework;

namespace WordData;

/// <summary>Tells whether a text is a word of a language, or the beginning of one. Case counts.</summary>
public sealed class WordDictionary(Trie trie)
{
    public const string WORDS_EN_RESOURCES_PATH = "words-en.trie";

    /// <summary>
    /// The Lazy holds the task itself, so callers who come during the load wait for the same one,
    /// and a failed load stays failed for them all.
    /// </summary>
    static readonly AppLocal<Lazy<Task<WordDictionary>>> English = new(() =>
        new(() => LoadFromResourcesAsync(WORDS_EN_RESOURCES_PATH))
    );

    readonly Trie _trie = trie ?? throw new ArgumentNullException(nameof(trie));

    /// <summary>The first access starts the load.</summary>
    public static Task<WordDictionary> EnglishInstance => English.Value.Value;

    public bool Contains(string? word) => _trie.Contains(word);

    public bool StartsWith(string? prefix) => _trie.StartsWith(prefix);

    public static WordDictionary FromBinaryBytes(byte[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        // The stream reads the array in place. The trie copies what it needs into nodes and keeps
        // no hold on the bytes.
        return new(Trie.LoadBinary(new MemoryStream(data, writable: false)));
    }

    public static async Task<WordDictionary> LoadFromResourcesAsync(string resourcePath)
    {
        var data =
            await Resource.LoadAsync<byte[]>(resourcePath)
            ?? throw new InvalidOperationException(
                $"Failed to load the trie from the built-in resources: {resourcePath}"
            );
        // Building the nodes is pure computation, so it is passed to Jobs.Run as board solving is.
        return await Jobs.Run(() => FromBinaryBytes(data));
    }
}
