/*
 * Writes the trie to a compact binary form and reads it back. Both directions recurse depth first
 * from the root, and must handle the same fields in the same order, since nothing in the data
 * marks where a node begins. The recursion goes as deep as the longest word.
 */
using System.Text;

namespace WordData;

// The magic, the version, then the root. A node is a flag byte, a 16-bit child count, and for each child its 16-bit
// code unit and its node. All numbers are little-endian.
public sealed partial class Trie
{
    const int BinaryVersion = 1;

    static ReadOnlySpan<byte> Magic => "TRIE"u8;

    public void SaveBinary(string path)
    {
        using var writer = new BinaryWriter(CreateFile(path));
        writer.Write(Magic);
        writer.Write(BinaryVersion);
        // For the single word "a" the whole file is 16 bytes: 4 of magic, 4 of version, 3 for the
        // root, 2 for the unit and 3 for its node.
        WriteNode(writer, _root);
    }

    public static Trie LoadBinary(string path)
    {
        using var file = OpenFile(path);
        return LoadBinary(file);
    }

    /// <summary>Leaves the stream open.</summary>
    public static Trie LoadBinary(Stream stream)
    {
        using var reader = new BinaryReader(stream, Encoding.UTF8, leaveOpen: true);
        // ReadBytes returns fewer bytes at the end of the stream, so a file that is too short
        // fails this comparison as well.
        if (!Magic.SequenceEqual(reader.ReadBytes(Magic.Length)))
            throw new InvalidDataException("Not a TRIE binary file");
        if (reader.ReadInt32() is var version and not BinaryVersion)
            throw new NotSupportedException($"Unsupported trie version {version}");
        return new() { _root = ReadNode(reader) };
    }

    static void WriteNode(BinaryWriter writer, Node node)
    {
        writer.Write(node.IsEnd);
        // A node can have 65,536 different children, one more than the count can hold; a plain
        // cast would then wrap to 0.
        if (node.Children.Count > ushort.MaxValue)
            throw new InvalidOperationException("Too many children in a node for this format.");
        writer.Write((ushort)node.Children.Count);
        foreach (var (unit, child) in node.OrderedChildren())
        {
            writer.Write((ushort)unit);
            WriteNode(writer, child);
        }
    }

    static Node ReadNode(BinaryReader reader)
    {
        // Only the lowest bit is used, which is where the writer's boolean lands.
        var flags = reader.ReadByte();
        var count = reader.ReadUInt16();
        var node = new Node(count) { IsEnd = (flags & 1) != 0 };
        // The index is evaluated before the right-hand side, so the code unit is read before its
        // node, as the format requires.
        for (var i = 0; i < count; i++)
            node.Children[(char)reader.ReadUInt16()] = ReadNode(reader);
        return node;
    }
}
