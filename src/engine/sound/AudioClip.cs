using NVorbis;

namespace Engine;

/// <summary>A sound from an Ogg file, decoded off the main thread. A damaged one is logged and stays silent.</summary>
public sealed class AudioClip
{
    volatile short[]? _samples;

    internal AudioClip(string name, string path)
    {
        Name = name;
        // Without a device nobody will hear it.
        if (Mixer.Current.IsOpen)
            Jobs.Run(() => _samples = Decode(path));
    }

    public string Name { get; }

    /// <summary>Left and right in turn; none until they are decoded.</summary>
    internal short[]? Samples => _samples;

    short[] Decode(string path)
    {
        try
        {
            using var reader = new VorbisReader(path);
            if (reader is not { Channels: Mixer.Channels, SampleRate: Mixer.SampleRate })
                throw new InvalidDataException("It is not 48 kHz stereo.");
            var samples = new short[reader.TotalSamples * Mixer.Channels];
            var block = new float[8192];
            for (
                int filled = 0, read;
                (read = reader.ReadSamples(block, 0, Math.Min(block.Length, samples.Length - filled))) > 0;

            )
            {
                foreach (var sample in block.AsSpan(0, read))
                    samples[filled++] = (short)(Math.Clamp(sample, -1, 1) * short.MaxValue);
            }
            return samples;
        }
        catch (Exception failure)
        {
            Log.Error($"Failed to load sound '{Name}': {failure.Message}");
            return [];
        }
    }
}
