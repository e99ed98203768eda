namespace Content;

/// <summary>
/// "Ostrevel Promenade", the game's theme: 32 bars in C major, in the form A A' B A'. A step is an eighth note.
/// </summary>
public static class Tune
{
    public const int StepsPerSection = 8 * Notation.StepsPerBar;
    public const int Steps = 4 * StepsPerSection;

    const string Opening = "G4 C5 E5 G5:3 E5:2 | D5 E5:2 B4:3 -:2 | A4 C5 E5 A5:3 G5:2 | E5 G5:2 E5:3 -:2 |";
    const string OpeningChords = "C:8 | E7:8 | Am:8 | C7:8 |";

    /// <summary>A: climbs twice, then stops on the dominant.</summary>
    public const string Question =
        $"{Opening} A5:2 G5 F5:2 E5 F5 A5 | G5:3 E5 C#5:2 E5:2 | D5 E5 F#5 A5:3 E5:2 | F5:2 E5 D5:3 -:2 |";
    const string QuestionChords = $"{OpeningChords} F:8 | C/E:4 A7:4 | D9:8 | Dm7:4 G7:4 |";

    /// <summary>A': the same climb, then home by way of the minor subdominant.</summary>
    public const string Answer =
        $"{Opening} A5:2 G5 F5 Ab5:3 F5 | G5:3 E5 C#5:2 E5:2 | F5 E5 D5 A4 B4:2 D5:2 | C5:4 -:4 |";
    const string AnswerChords = $"{OpeningChords} F:4 Fm6:4 | C/E:4 A7:4 | Dm7:4 G7:4 | C:4";

    /// <summary>Fills the breaths of the melody.</summary>
    public const string Echo =
        "-:8 | -:5 G#5 B5 D6 | C6:4 -:4 | -:5 G5 C6 Bb5 | A5:4 -:4 | -:8 | -:8 | - G5 C6 E6 G6:4 |";

    /// <summary>B: long notes that fall where the A section climbs.</summary>
    public const string Bridge = """
        E5:4 C5:2 A4:2 | B4:3 C5 D5:4 | D5:4 B4:2 G4:2 | A4:3 B4 C5:3 - |
        C5:2 D5:2 F5:2 A5:2 | Ab5:3 G5 F5:2 D5:2 | E5:2 G5:2 E5:2 C#5:2 | D5:4 B4:3 - |
        """;
    const string BridgeChords = "Fmaj7:8 | G7:8 | Em7:8 | Am:8 | Dm7:8 | Fm6:8 | C/E:4 A7:4 | Dm7:4 G7:4 |";

    /// <summary>The chords of the whole tune. Each A' ends on the chord that leads into what follows it.</summary>
    public static IReadOnlyList<(Chord Chord, int Start, int Length)> Changes { get; } =
    [
        .. Notation
            .Read($"{QuestionChords} {AnswerChords} C7:4 | {BridgeChords} {AnswerChords} G7:4 |")
            .Select(change => (Chord.Named(change.Symbol), change.Start, change.Length)),
    ];

    public static Chord ChordAt(int step) => Changes.Last(change => change.Start <= step).Chord;
}
