/*
 * Builds the recipes of the game's short sounds, grouped by the moment they belong to. Each one
 * layers Foley's synthesised noises, phrases that Figure reads from Notation and plays through
 * Sampler, or both. A layer's At counts only against its neighbours, because Effect.Render mixes
 * the layers, trims the start, cuts the length and then scales the whole to the recipe's own
 * Loudness. After sets a layer's delay against the others, in seconds. Names must be distinct,
 * since SoundMaker saves each effect under its name.
 */
using static Content.Foley;
using static Content.Instrument;

namespace Content;

/// <summary>Every sound effect. Whatever has a pitch is in C major, like the music.</summary>
public static class Effects
{
    /// <summary>
    /// The layers are finished audio, not deferred work, so this call runs the synthesiser once for
    /// each Figure before it returns the first effect, and a second call does it all again.
    /// </summary>
    public static IEnumerable<Effect> All() => [.. Buttons(), .. Cards(), .. Prizes(), .. Outcomes()];

    /// <summary>
    /// In "tab" the second knock starts at 0.05 s and lasts 0.13 s, so it ends just at the 0.18 s
    /// cut; lengthen one and the other must follow.
    /// </summary>
    static Effect[] Buttons() =>
        [
            new("tap", Seconds: 0.12, Loudness: -18, Knock("G5", 0.12).At(0), Knock("C5", 0.12).At(-7)),
            new("tab", Seconds: 0.18, Loudness: -17, Knock("E5", 0.1).At(-2), Knock("A5", 0.13).At(0).After(0.05)),
        ];

    /// <summary>
    /// Delays are matched to the swish beneath. In "flip-deck" the swish peaks at 0.18 s, ten snaps
    /// climb from 2000 to 3350 Hz and start 0.031 s apart, the last at 0.279 s, and the knock lands
    /// after them at 0.33 s. The snaps are mixed before At so that they are levelled as one layer.
    /// </summary>
    static Effect[] Cards() =>
        [
            new(
                "take-card",
                Seconds: 0.14,
                Loudness: -18,
                Swish(0.14, 1200, 3600, crest: 0.2).At(0),
                Tone(0.1, 330, Hertz("C5")).At(-3)
            ),
            new(
                "drop-card",
                Seconds: 0.14,
                Loudness: -18,
                Swish(0.11, 2400, 1000, crest: 0.05).At(-1),
                Knock("G3", 0.13).At(0).After(0.012)
            ),
            new(
                "flip-card",
                Seconds: 0.14,
                Loudness: -17.5,
                Swish(0.09, 1400, 3200, crest: 0.4).At(0),
                Snap(3000).At(-3).After(0.06),
                Knock("E4", 0.07).At(-5).After(0.065)
            ),
            new(
                "flip-deck",
                Seconds: 0.48,
                Loudness: -17.5,
                Swish(0.36, 900, 2400, crest: 0.5).At(-4),
                Audio
                    .Mix([.. Enumerable.Range(0, 10).Select(card => Snap(2000 + 150 * card).After(0.031 * card))])
                    .At(0),
                Knock("G3", 0.13).At(-1).After(0.33)
            ),
        ];

    /// <summary>
    /// Leading rests place a phrase after the noises it answers. In "unlock" two steps of 0.1 s
    /// bring the vibraphone in at 0.2 s, once the second knock has ended at 0.18 s. In "rewards"
    /// five steps of 0.09 s start the celesta at 0.45 s, just after the harp reaches its top note
    /// at 0.405 s.
    /// </summary>
    static Effect[] Prizes() =>
        [
            // Dry and over at once, since ten of them arrive in a row.
            new("attract", Seconds: 0.14, Loudness: -18, Chink("G6", 0.14).At(0), Knock("C6", 0.04).At(-9)),
            new(
                "particles",
                Seconds: 0.8,
                Loudness: -17,
                Swish(0.4, 900, 4500, crest: 0.15).At(-7),
                Figure(Celesta, 0.04, "C6 E6 D6 G6 E6 A6 C7:4").At(0)
            ),
            new(
                "buy",
                Seconds: 1.2,
                Loudness: -14,
                Audio.Mix(Chink("A6", 0.1), Chink("E7", 0.1).After(0.04), Chink("C7", 0.14).After(0.09)).At(-4),
                Figure(Marimba, 0.12, "- G4+D5 C5+E5:4").At(-1),
                Figure(Glockenspiel, 0.12, "- G5 C6+E6:6").At(-1)
            ),
            new(
                "rewards",
                Seconds: 1.8,
                Loudness: -14,
                Figure(Harp, 0.045, "C4 E4 G4 A4 C5 D5 E5 G5 A5 C6:12").At(0),
                Figure(Celesta, 0.09, "-:5 E6+G6+C7:3 G6 C7:6").At(-1)
            ),
            new(
                "category-complete",
                Seconds: 1.2,
                Loudness: -14,
                Figure(Marimba, 0.075, "C5 E5 G5 E5+C6:5").At(0),
                Figure(Glockenspiel, 0.075, "-:3 C6 E6 G6:6").At(-4)
            ),
            new(
                "streak",
                Seconds: 0.5,
                Loudness: -16.5,
                Figure(Marimba, 0.06, "A5 D6:3").At(0),
                Figure(Celesta, 0.06, "- D6:4").At(-4)
            ),
            new(
                "reveal",
                Seconds: 1.2,
                Loudness: -14.5,
                Tone(0.14, 200, Hertz("G5")).At(-2),
                Swish(0.35, 700, 3000, crest: 0.15).At(-9),
                Figure(Harp, 0.05, "-:2 G4 C5 E5 G5:8").At(-2),
                Figure(Celesta, 0.05, "-:4 E6 G6 A6 C7:8").At(0)
            ),
            new(
                "unlock",
                Seconds: 1.3,
                Loudness: -14.5,
                Audio.Mix(Snap(3400), Snap(2200).After(0.09)).At(-9),
                Audio.Mix(Knock("D5", 0.05), Knock("G4", 0.09).After(0.09)).At(-5),
                Figure(Vibraphone, 0.1, "-:2 G5 C6 E6+G6:7").At(0)
            ),
        ];

    /// <summary>
    /// The parts of a tune stay together only while their step counts agree. In "level-cleared"
    /// four parts reach the closing chord at step 10 of 0.11 s, which is 1.1 s; the glockenspiel
    /// counts in half steps, so its rest of 20 ends there too.
    /// </summary>
    static Effect[] Outcomes() =>
        [
            // The opening of the theme, hurried to a close.
            new(
                "level-cleared",
                Seconds: 2.8,
                Loudness: -13.5,
                Figure(SteelDrum, 0.11, "G4 C5 E5 G5:2 E5 F5+A5:2 G5+B5:2 G5+C6:8").At(-1),
                Figure(Marimba, 0.11, "G4 C5 E5 G5:2 E5 C5+A5:2 D5+B5:2 E5+C6 G5 C6 G5 E5+C6:4").At(-1),
                Figure(NylonGuitar, 0.11, "-:3 G3+C4+E4:3 A3+C4+F4:2 B3+D4+G4:2 C4+E4+G4:10").At(-4),
                Figure(UprightBass, 0.11, "-:3 C2:3 F2:2 G2:2 C2:9").At(-7),
                Figure(Glockenspiel, 0.055, "-:20 C6 E6 G6 C7:14").At(-6)
            ),
            // A sigh rather than a scolding.
            new(
                "game-over",
                Seconds: 2.2,
                Loudness: -14.5,
                Figure(Marimba, 0.24, "E5 C5 B4 A4:4").At(0),
                Figure(Vibraphone, 0.24, "A4+C5 F4+A4 D4+G#4 C4+E4:4").At(-2),
                Figure(UprightBass, 0.24, "-:2 E2 A1:4").At(-6)
            ),
            new("heartbeat", Seconds: 1.6, Loudness: -16.5, Heartbeat(), Heartbeat().After(0.8)),
        ];

    /// <summary>
    /// One double beat. Gain lowers the second blow by 3 dB from its own level, whereas At would
    /// set an absolute loudness. It starts 0.01 s before the first has died away, so no gap opens
    /// between them.
    /// </summary>
    static Audio Heartbeat() => Audio.Mix(Thump(Hertz("C2"), 0.24), Thump(Hertz("E2"), 0.2).Gain(-3).After(0.23));

    /// <summary>A few notes in strict time, each left ringing into the next.</summary>
    static Audio Figure(Instrument instrument, double secondsPerStep, string text) =>
        Sampler.Play(
            instrument,
            Notation
                .Notes(text)
                .Select(note => new Note(note.Start * secondsPerStep, note.Length * secondsPerStep + 0.05, note.Key))
        );
}
