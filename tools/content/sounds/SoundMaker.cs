/*
 * Renders the two music loops and the effects, encodes them as Ogg Vorbis, and throws at the first
 * check that fails. Save returns the decoded file rather than the audio it was given, so the
 * checks see what lossy coding did to peaks, lengths and loop points. The music comes first
 * because its peak and loudness set the limits for the effects.
 */
using System.Runtime.InteropServices;
using NVorbis;

namespace Content;

/// <summary>Writes the music and the effects, then checks them as the game will decode them.</summary>
public static class SoundMaker
{
    public static void MakeAll()
    {
        var baseTrack = Save("Music/base", Music.Base());
        var overlay = Save("Music/overlay", Music.Overlay());
        Require(baseTrack.Frames == overlay.Frames, "The tracks differ in length and would drift apart.");
        Require(LoopsCleanly(baseTrack) && LoopsCleanly(overlay), "A track clicks at its loop point.");

        var music = Audio.Mix(baseTrack, overlay);
        Report("both tracks", music);
        // Peaks may coincide, so the two must sum to less than 1: over music that peaks at 0.7, an
        // effect must stay below 0.3.
        var headroom = 1 - music.Peak;
        var musicAtItsLoudest = Loudness.Of(music);
        foreach (var effect in Effects.All())
        {
            var sound = Save($"Sounds/{effect.Name}", effect.Render());
            Require(sound.Peak < headroom, $"{effect.Name} can clip over the music.");
            Require(Loudness.Of(sound) > musicAtItsLoudest, $"{effect.Name} is quieter than the music.");
        }
    }

    static Audio Save(string name, Audio audio)
    {
        var path = Repository.Asset($"{name}.ogg");
        ExternalTool.Encode(
            path,
            $"-f f32le -ar {Audio.Rate} -ac {Audio.Channels}",
            "-c:a libvorbis -q:a 6",
            input => input.Write(MemoryMarshal.AsBytes(audio.Samples.AsSpan()))
        );

        var decoded = Decode(path);
        Report(name, decoded);
        return decoded;
    }

    static Audio Decode(string path)
    {
        using var reader = new VorbisReader(path);
        var samples = new List<float>();
        var buffer = new float[Audio.Rate];
        // A read may fill only part of the buffer, so just the counted samples are kept; zero
        // marks the end.
        while (reader.ReadSamples(buffer) is > 0 and var count)
            samples.AddRange(buffer.AsSpan(0, count));
        return new([.. samples]);
    }

    /// <summary>
    /// Playback jumps from the last frame to the first, so each channel's ends must nearly meet:
    /// the left compares samples 0 and ^2, the right 1 and ^1.
    /// </summary>
    static bool LoopsCleanly(Audio loop) =>
        Enumerable
            .Range(0, Audio.Channels)
            .All(channel => Math.Abs(loop.Samples[channel] - loop.Samples[^(Audio.Channels - channel)]) < 0.003);

    static void Report(string name, Audio audio) =>
        Console.WriteLine(
            $"{name, -26}{audio.Seconds, 6:F2} s{audio.Frames, 9} frames   peak {audio.Peak:F2}   {Loudness.Of(audio):F1} LUFS"
        );

    static void Require(bool condition, string complaint)
    {
        if (!condition)
            throw new InvalidDataException(complaint);
    }
}
