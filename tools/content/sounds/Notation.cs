namespace Content;

/// <summary>
/// Reads music written as text. <c>C5</c> lasts one step and <c>F#4:3</c> three; <c>C4+E4</c> sound together,
/// <c>-</c> is a rest, and <c>|</c> is a bar line, which must fall on a whole bar.
/// </summary>
public static class Notation
{
    public const int StepsPerBar = 8;

    public static IEnumerable<Note> Notes(string text) =>
        from item in Read(text)
        where item.Symbol != "-"
        from name in item.Symbol.Split('+')
        select new Note(item.Start, item.Length, Key(name));

    public static IEnumerable<(string Symbol, int Start, int Length)> Read(string text)
    {
        var start = 0;
        foreach (var word in text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (word == "|")
            {
                if (start % StepsPerBar != 0)
                    throw new FormatException($"A bar line falls in the middle of bar {start / StepsPerBar + 1}.");
                continue;
            }

            var fields = word.Split(':');
            var length = fields is [_, var steps] ? int.Parse(steps) : 1;
            yield return (fields[0], start, length);
            start += length;
        }
    }

    /// <summary>The MIDI key of a name such as <c>C4</c> (60) or <c>Bb3</c>.</summary>
    public static int Key(string name)
    {
        var accidental = name[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        var octave = name[^1] - '0';
        return 12 * (octave + 1) + "C D EF G A B".IndexOf(name[0]) + accidental;
    }
}
