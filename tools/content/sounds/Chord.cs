namespace Content;

/// <summary>A chord as the band plays it: two notes for the bass, and four voices above them, lowest first.</summary>
public sealed record Chord(int Root, int Fifth, int[] Voices)
{
    // Voiced by hand so that the voices move by step. The second draws the tune's hidden line: G G# A Bb A Ab G.
    static readonly Dictionary<string, string> Voicings = new()
    {
        ["C"] = "C2 G2   E3 G3 C4 E4",
        ["E7"] = "E2 B1   E3 G#3 D4 E4",
        ["Am"] = "A1 E2   E3 A3 C4 E4",
        ["C7"] = "C2 G2   E3 Bb3 C4 E4",
        ["F"] = "F2 C2   F3 A3 C4 F4",
        ["Fmaj7"] = "F2 C2   F3 A3 C4 E4",
        ["Fm6"] = "F2 C2   F3 Ab3 D4 F4",
        ["C/E"] = "E2 G2   E3 G3 C4 E4",
        ["A7"] = "A1 E2   E3 G3 C#4 E4",
        ["D9"] = "D2 A1   F#3 A3 C4 E4",
        ["Dm7"] = "D2 A1   F3 A3 C4 D4",
        ["G7"] = "G2 D2   F3 G3 B3 D4",
        ["Em7"] = "E2 B1   E3 G3 B3 D4",
    };

    public static Chord Named(string name)
    {
        var keys = Notation.Notes(Voicings[name]).Select(note => note.Key).ToArray();
        return new(keys[0], keys[1], keys[2..]);
    }
}
