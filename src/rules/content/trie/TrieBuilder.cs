/*
 * Turns word list files into tries. FromWordListFile decides whether a file is a plain list or CSV
 * and hands CSV to FromCsvWordList. Both end in Build, which drops empty entries, lower-cases on
 * request, filters, and fills a new trie.
 */
namespace WordData;

/// <summary>Builds tries from word lists. A filter sees each word after it has been lower-cased.</summary>
public static class TrieBuilder
{
    /// <summary>
    /// Reads one word a line, or the first column when the file's name or first entry looks like CSV.
    /// </summary>
    public static Trie FromWordListFile(string path, bool toLower = true, Func<string, bool>? filter = null)
    {
        var lines = ReadLines(path);
        // The extension alone settles it: a .csv file is taken to have a header, so its first line
        // is skipped.
        if (Path.GetExtension(path).Equals(".csv", StringComparison.OrdinalIgnoreCase))
            return FromCsvWordList(path, wordColumn: 0, hasHeader: true, toLower, filter);

        // Looks for the first line that is neither empty nor starts with #; a comma in it means
        // CSV.
        var first = lines.FirstOrDefault(line => line is [not '#', ..]);
        if (first is null || !first.Contains(','))
            return Build(lines, toLower, filter);

        // A first entry "word,count" is a header and is skipped, while "apple,3" is data and is
        // kept.
        var hasHeader = Field(first, 0, ',').Equals("word", StringComparison.OrdinalIgnoreCase);
        return FromCsvWordList(path, wordColumn: 0, hasHeader, toLower, filter);
    }

    public static Trie FromCsvWordList(
        string path,
        int wordColumn = 0,
        bool hasHeader = true,
        bool toLower = true,
        Func<string, bool>? filter = null,
        char delimiter = ','
    )
    {
        var lines = ReadLines(path);
        // Checked after reading, so a missing file is reported before a negative column.
        ArgumentOutOfRangeException.ThrowIfNegative(wordColumn);
        return Build(lines.Skip(hasHeader ? 1 : 0).Select(line => Field(line, wordColumn, delimiter)), toLower, filter);
    }

    static string[] ReadLines(string path) =>
        File.Exists(path)
            ? [.. File.ReadLines(path).Select(line => line.Trim())]
            : throw new FileNotFoundException("Word list file not found", path);

    /// <summary>
    /// Splits at each delimiter, even inside quotes, then strips outer quotes: "apple",3 gives
    /// apple for column 0. A line with too few columns gives an empty text, which Build drops.
    /// </summary>
    static string Field(string line, int column, char delimiter) =>
        line.Split(delimiter).ElementAtOrDefault(column)?.Trim().Trim('"') ?? "";

    static Trie Build(IEnumerable<string> words, bool toLower, Func<string, bool>? filter)
    {
        var trie = new Trie();
        // The filter comes after lower-casing, so it must expect lower case unless toLower is
        // false.
        trie.RebuildFrom(
            words
                .Where(word => word.Length > 0)
                .Select(word => toLower ? word.ToLowerInvariant() : word)
                .Where(filter ?? (_ => true))
        );
        return trie;
    }
}
