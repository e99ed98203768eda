using static Content.Instrument;

namespace Content;

/// <summary>The <see cref="Tune"/> arranged as two loops: a base that stands alone, and a rhythm overlay.</summary>
public static class Music
{
    const int BridgeSection = 2;
    const double MasterDecibels = -1;

    static readonly double LoopSeconds = Performer.SecondsAt(Tune.Steps);

    // One character a step, repeating: a digit is a stroke of that strength.
    static readonly Dictionary<Drum, string> Groove = new()
    {
        [Drum.Kick] = "6...5... 6..35...",
        [Drum.SideStick] = "..5...5. ..5...5.",
    };
    static readonly Dictionary<Drum, string> Congas = new()
    {
        [Drum.MutedConga] = "3.5..... 3.5..... 3.5..... 3.5.....",
        [Drum.HighConga] = "......65 ...5.... ......65 ...565..",
        [Drum.LowConga] = "........ ......65 ........ ......76",
    };
    static readonly Dictionary<Drum, string> Shaker = new() { [Drum.Shaker] = "6475" };

    public static Audio Base() =>
        Loop(
            Part(Marimba, OuterVerses()).At(-23.5),
            // A marimba's notes die at once, so the vibraphone holds them.
            Part(Vibraphone, OuterVerses()).At(-27.5),
            Part(SteelDrum, Melody(1, Tune.Answer)).At(-23).Pan(0.15f),
            Part(Flute, Melody(BridgeSection, Tune.Bridge), reverb: 80).At(-24.5),
            Part(Celesta, Melody(1, Tune.Echo).Concat(Melody(3, Tune.Echo)), reverb: 90).At(-28).Pan(-0.4f),
            Part(Accordion, Swells()).At(-33).Pan(0.4f),
            Part(NylonGuitar, Picking()).At(-25.5).Pan(-0.3f),
            Part(UprightBass, BassLine(), reverb: 10).At(-26),
            Surf().At(-40)
        );

    public static Audio Overlay() =>
        Loop(
            Part(SteelGuitar, Strums(), reverb: 40).At(-26.5).Pan(0.3f),
            Part(Percussion, Strokes(Groove), reverb: 30).At(-28),
            Part(Percussion, Strokes(Congas), reverb: 40).At(-26),
            Part(Percussion, Strokes(Shaker), reverb: 30).At(-31)
        );

    static Audio Loop(params Audio[] parts) => Audio.Mix(parts).Gain(MasterDecibels).FoldInto(LoopSeconds);

    static Audio Part(Instrument instrument, IEnumerable<Note> written, int reverb = 60) =>
        Sampler.Play(instrument, Performer.Perform(written, seed: (int)instrument + reverb), reverb);

    static IEnumerable<Note> OuterVerses() => [.. Melody(0, Tune.Question), .. Melody(3, Tune.Answer)];

    /// <summary>Leans on long notes, and swells towards the middle of each four-bar phrase.</summary>
    static IEnumerable<Note> Melody(int section, string text) =>
        from note in Notation.Notes(text)
        let swell = Math.Abs(Math.Sin(Math.PI * note.Start / (4 * Notation.StepsPerBar)))
        let velocity = (int)(68 + 8 * swell + 3 * Math.Min(note.Length, 3))
        select new Note(section * Tune.StepsPerSection + note.Start, note.Length, note.Key, velocity);

    /// <summary>The thumb on the beat and the fingers after it; in the bridge, flowing arpeggios.</summary>
    static IEnumerable<Note> Picking()
    {
        // The voices plucked at each step of the bar, 0 being the lowest.
        string[] lilt = ["03", "", "12", "3", "0", "2", "13", "2"];
        string[] flow = ["0", "1", "2", "3", "0", "2", "3", "1"];
        return from change in Tune.Changes
            let pattern = change.Start / Tune.StepsPerSection == BridgeSection ? flow : lilt
            from step in Enumerable.Range(change.Start, change.Length)
            from voice in pattern[step % pattern.Length].Select(digit => digit - '0')
            let untilTheChange = change.Start + change.Length - step
            select new Note(step, Math.Min(3, untilTheChange), change.Chord.Voices[voice], step % 2 == 0 ? 68 : 58);
    }

    /// <summary>Root and fifth, two to the bar, with a light skip before the fifth in every second bar.</summary>
    static IEnumerable<Note> BassLine()
    {
        foreach (var (chord, start, length) in Tune.Changes)
        {
            var fillsTheBar = length == Notation.StepsPerBar;
            var skips = fillsTheBar && start / Notation.StepsPerBar % 2 == 1;
            yield return new(start, skips ? 2.7 : 3.5, chord.Root, 86);
            if (skips)
                yield return new(start + 3, 0.8, chord.Root, 68);
            if (fillsTheBar)
                yield return new(start + 4, 3.4, chord.Fifth, 78);
        }
    }

    /// <summary>The inner voices, held. They join for the bridge and leave before the tune comes round again.</summary>
    static IEnumerable<Note> Swells() =>
        from change in Tune.Changes
        where change.Start >= BridgeSection * Tune.StepsPerSection && change.Start + change.Length < Tune.Steps
        from key in change.Chord.Voices[1..3]
        select new Note(change.Start, change.Length - 0.2, key + 12, 60);

    /// <summary>
    /// Short chords on the backbeat, rolled across the strings, and an upstroke at the end of the bar.
    /// </summary>
    static IEnumerable<Note> Strums() =>
        from stroke in Strokes("..7...75")
        let downwards = stroke.Step % 2 == 0
        from voice in Enumerable.Range(1, 3)
        let roll = 0.03 * (downwards ? voice - 1 : 3 - voice)
        select new Note(stroke.Step + roll, 0.5, Tune.ChordAt(stroke.Step).Voices[voice], stroke.Velocity);

    static IEnumerable<Note> Strokes(Dictionary<Drum, string> patterns) =>
        from pattern in patterns
        from stroke in Strokes(pattern.Value)
        select new Note(stroke.Step, 1, (int)pattern.Key, stroke.Velocity);

    static IEnumerable<(int Step, int Velocity)> Strokes(string pattern)
    {
        var cells = pattern.Replace(" ", "");
        return from step in Enumerable.Range(0, Tune.Steps)
            let cell = cells[step % cells.Length]
            where cell != '.'
            select (step, 10 + 10 * (cell - '0'));
    }

    /// <summary>Waves on a far beach, from the left and the right in turn.</summary>
    static Audio Surf()
    {
        const int waves = 8;
        return Audio.Mix([.. Enumerable.Range(0, waves).Select(Wave)]);

        static Audio Wave(int index) =>
            Foley
                .Swish(seconds: 9 + index % 3, fromHertz: 350 + 20 * index, toHertz: 1500, crest: 0.3)
                .Pan(index % 2 == 0 ? -0.5f : 0.5f)
                .After(index * LoopSeconds / waves);
    }
}
