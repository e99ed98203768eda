/*
 * Keeps words as paths of nodes from a shared root, one UTF-16 code unit a step, with a flag where
 * a word ends. Insertion and lookup share Traverse, which either adds missing nodes or gives up at
 * the first one. Listing and both save formats go through OrderedChildren, so their output does
 * not depend on the order of insertion.
 */
namespace WordData;

/// <summary>A set of words that can be asked for prefixes. Words are kept as given, unit by UTF-16 code unit.</summary>
public sealed partial class Trie
{
    Node _root = new();

    /// <summary>
    /// Null and empty words are ignored, and a word inserted twice just sets the same flag again.
    /// </summary>
    public void Insert(string? word)
    {
        if (!string.IsNullOrEmpty(word))
            Traverse(word, stopEarlyIfMissing: false)!.IsEnd = true;
    }

    public bool Contains(string? word) => Find(word) is { IsEnd: true };

    /// <summary>
    /// A whole word counts as a prefix of itself. Null and the empty text give false, although
    /// EnumerateWithPrefix accepts the empty prefix.
    /// </summary>
    public bool StartsWith(string? prefix) => Find(prefix) is not null;

    /// <summary>
    /// The words that begin with a prefix, lazily and in ordinal order. The empty prefix lists them all.
    /// </summary>
    public IEnumerable<string> EnumerateWithPrefix(string prefix, int? maxCount = null)
    {
        // This is an iterator, so the check runs when enumeration starts and not at the call.
        ArgumentNullException.ThrowIfNull(prefix);
        if (Traverse(prefix, stopEarlyIfMissing: true) is not { } start)
            yield break;
        // Take stops the lazy walk once the limit is reached; a limit of zero or less yields
        // nothing.
        foreach (var word in WordsFrom(start, prefix).Take(maxCount ?? int.MaxValue))
            yield return word;
    }

    public void RebuildFrom(IEnumerable<string> words)
    {
        // The old words go first, so if the sequence throws midway the trie holds just the words
        // drawn until then.
        _root = new();
        foreach (var word in words)
            Insert(word);
    }

    static IEnumerable<string> WordsFrom(Node node, string text)
    {
        // A word is put before its extensions and children come sorted, which gives ordinal order:
        // a, ab, b.
        var longer = node.OrderedChildren().SelectMany(child => WordsFrom(child.Value, text + child.Key));
        return node.IsEnd ? longer.Prepend(text) : longer;
    }

    Node? Find(string? text) => string.IsNullOrEmpty(text) ? null : Traverse(text, stopEarlyIfMissing: true);

    /// <summary>
    /// Returns null only when stopping early is allowed. An empty sequence gives the root.
    /// </summary>
    Node? Traverse(string sequence, bool stopEarlyIfMissing)
    {
        var node = _root;
        foreach (var unit in sequence)
        {
            if (!node.Children.TryGetValue(unit, out var child))
            {
                if (stopEarlyIfMissing)
                    return null;
                node.Children[unit] = child = new();
            }
            node = child;
        }
        return node;
    }

    static FileStream CreateFile(string path)
    {
        // Creates missing parent folders, without which File.Create would throw. An existing file
        // is overwritten.
        new FileInfo(path).Directory?.Create();
        return File.Create(path);
    }

    static FileStream OpenFile(string path) =>
        File.Exists(path) ? File.OpenRead(path) : throw new FileNotFoundException("Trie file not found", path);

    sealed class Node(int capacity = 0)
    {
        public Dictionary<char, Node> Children { get; } = new(capacity);

        public bool IsEnd { get; set; }

        public IEnumerable<KeyValuePair<char, Node>> OrderedChildren() => Children.OrderBy(child => child.Key);
    }
}
