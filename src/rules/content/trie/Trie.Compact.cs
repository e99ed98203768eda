/*
 * Writes the trie as a single text and rebuilds it from one, optionally through a gzip file. The
 * writer emits a unit, a marker if a word ends there, the node's children and then a backtrack.
 * The reader replays that walk with a stack of the nodes from the root down to the current one.
 */
using System.IO.Compression;
using System.Text;

namespace WordData;

// The walk through the trie as text: the words a, ab and b give "a*b*||b*|". It cannot hold words with either marker.
public sealed partial class Trie
{
    const char EndMarker = '*';
    const char Backtrack = '|';

    public string SerializeCompact()
    {
        var text = new StringBuilder();
        // The root has no unit and its own end flag is not written; Insert never sets it, because
        // it skips empty words.
        AppendChildren(_root);
        return text.ToString();

        void AppendChildren(Node node)
        {
            foreach (var (unit, child) in node.OrderedChildren())
            {
                text.Append(unit);
                if (child.IsEnd)
                    text.Append(EndMarker);
                AppendChildren(child);
                text.Append(Backtrack);
            }
        }
    }

    public static Trie DeserializeCompact(string data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var trie = new Trie();
        var current = trie._root;
        // The root lies at the bottom, so the top of the stack is the node that the next unit
        // extends.
        var path = new Stack<Node>([current]);
        foreach (var unit in data)
        {
            switch (unit)
            {
                case EndMarker:
                    current.IsEnd = true;
                    break;
                case Backtrack:
                    // Leaves the finished node and returns to its parent. In "a*b*||b*|" the two
                    // backtracks after ab lead back to the root, so the last b becomes a word of
                    // its own and not part of a longer one.
                    path.Pop();
                    current = path.TryPeek(out var parent) ? parent : current;
                    break;
                default:
                    // Makes a new node without looking for an existing one, since the writer lists
                    // each unit once under its parent.
                    var child = new Node();
                    current.Children[unit] = child;
                    path.Push(current = child);
                    break;
            }
        }
        return trie;
    }

    public void SaveCompactToFile(string path, bool gzip = false)
    {
        using Stream file = CreateFile(path);
        // Disposed before the file, as it was declared later: this flushes the text and completes
        // the gzip data while the file is still open.
        using var writer = new StreamWriter(
            gzip ? new GZipStream(file, CompressionLevel.Optimal) : file,
            Encoding.UTF8
        );
        writer.Write(SerializeCompact());
    }

    public static Trie LoadCompactFromFile(string path, bool gzip = false)
    {
        using Stream file = OpenFile(path);
        // The gzip flag must match the one used for saving, as the format is not detected.
        using var reader = new StreamReader(
            gzip ? new GZipStream(file, CompressionMode.Decompress) : file,
            Encoding.UTF8
        );
        return DeserializeCompact(reader.ReadToEnd());
    }
}
