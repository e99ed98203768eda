using System.Text;

namespace Desktop;

/// <summary>A message box draws each line of its text on one line, however long, so its text comes wrapped.</summary>
static class MessageBoxText
{
    const int LineLength = 70;

    /// <summary>Breaks lines at blanks, and a path too long for a line after one of its slashes.</summary>
    public static string Wrap(string text)
    {
        var lines = new StringBuilder();
        var line = 0;
        foreach (var (piece, isWord) in text.Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany(Pieces))
        {
            var gap = line == 0 || !isWord ? 0 : 1;
            if (line > 0 && line + gap + piece.Length > LineLength)
                (lines, line, gap) = (lines.Append('\n'), 0, 0);
            lines.Append(' ', gap).Append(piece);
            line += gap + piece.Length;
        }
        return lines.ToString();
    }

    /// <summary>A word whole, or a long one in parts that each end at a slash where they can.</summary>
    static IEnumerable<(string Piece, bool IsWord)> Pieces(string word)
    {
        for (var start = 0; start < word.Length; )
        {
            var length = Math.Min(LineLength, word.Length - start);
            var slash = word.LastIndexOf('/', start + length - 1, length);
            if (start + length < word.Length && slash > start)
                length = slash + 1 - start;
            yield return (word.Substring(start, length), start == 0);
            start += length;
        }
    }
}
