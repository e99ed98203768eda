using System.Runtime.InteropServices;
using NAudio.Midi;

namespace Content;

/// <summary>Plays notes on the instruments of a General MIDI sound font, through fluidsynth.</summary>
public static class Sampler
{
    const double TailSeconds = 4;

    // At MIDI's default tempo a quarter note lasts half a second, so a tick is a millisecond.
    const int TicksPerQuarter = 500;

    static readonly string SoundFont =
        Environment.GetEnvironmentVariable("TABLORN_SoundFont") ?? "/usr/share/sounds/sf2/FluidR3_GM.sf2";

    static readonly string[] Options =
    [
        .. $"-n -i -q -r {Audio.Rate} -g 1 -T raw -O float --chorus=no".Split(' '),
        .. "-o synth.dynamic-sample-loading=1 -o synth.reverb.room-size=0.6 -o synth.reverb.damp=0.4".Split(' '),
        .. "-o synth.reverb.width=0.9 -o synth.reverb.level=0.7".Split(' '),
    ];

    /// <summary>Renders notes timed in seconds, with the reverb's tail. The reverb send runs from 0 to 127.</summary>
    public static Audio Play(Instrument instrument, IEnumerable<Note> notes, int reverb = 60)
    {
        // Given no font, fluidsynth would quietly play another one, or silence.
        if (!File.Exists(SoundFont))
            throw new FileNotFoundException("Install fluid-soundfont-gm, or set TABLORN_SoundFont.", SoundFont);

        var folder = Directory.CreateTempSubdirectory("tablorn-");
        try
        {
            var score = Path.Combine(folder.FullName, "score.mid");
            var take = Path.Combine(folder.FullName, "take.raw");
            MidiFile.Export(score, ToMidi(instrument, [.. notes], reverb));
            ExternalTool.Run("fluidsynth", [.. Options, "-F", take, SoundFont, score]);
            return new(MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(take)).ToArray());
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static MidiEventCollection ToMidi(Instrument instrument, List<Note> notes, int reverb)
    {
        var (channel, program) = instrument == Instrument.Percussion ? (10, 0) : (1, (int)instrument);
        var midi = new MidiEventCollection(midiFileType: 0, TicksPerQuarter);
        var track = midi.AddTrack();
        track.Add(new PatchChangeEvent(0, channel, program));
        track.Add(new ControlChangeEvent(0, channel, (MidiController)91, reverb));

        foreach (var note in notes)
        {
            // A late note-off would silence the next stroke of the same key.
            var end = notes
                .Where(next => next.Key == note.Key && next.Start > note.Start)
                .Select(next => next.Start - 0.002)
                .Append(note.End)
                .Min();
            track.Add(new NoteEvent(Tick(note.Start), channel, MidiCommandCode.NoteOn, note.Key, note.Velocity));
            track.Add(new NoteEvent(Tick(end), channel, MidiCommandCode.NoteOff, note.Key, 0));
        }

        track.Add(new MetaEvent(MetaEventType.EndTrack, 0, Tick(notes.Max(note => note.End) + TailSeconds)));
        return midi;
    }

    static long Tick(double seconds) => (long)Math.Round(seconds * 1000);
}
