namespace Engine;

/// <summary>
/// A sound from an Ogg file, never decoded on the main thread: a short one once and ahead, a long one as it plays.
/// A damaged one is logged and stays silent.
/// </summary>
public sealed class AudioClip
{
    // A minute of sound is a megabyte in its file, and twenty in samples.
    const int LargestDecodedFile = 256 * 1024;

    readonly byte[] _file = [];
    volatile short[]? _samples;
    volatile bool _isDamaged;

    internal AudioClip(string name, string path)
    {
        Name = name;
        // Without a device nobody will hear it.
        if (!Mixer.Current.IsOpen)
            return;
        try
        {
            _file = File.ReadAllBytes(path);
            Jobs.Run(Prepare);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Fail(failure);
        }
    }

    public string Name { get; }

    /// <summary>Gives the next samples, left and right in turn, and how many there were: 0 at the end.</summary>
    internal delegate int Reader(Span<float> into);

    /// <summary>A new pass through the sound.</summary>
    internal Reader Open()
    {
        if (_samples is not { } samples)
            return Decode();
        var rest = samples.AsMemory();
        return into =>
        {
            var count = Math.Min(into.Length, rest.Length);
            for (var i = 0; i < count; i++)
                into[i] = (float)rest.Span[i] / short.MaxValue;
            rest = rest[count..];
            return count;
        };
    }

    void Prepare()
    {
        var (read, block, samples) = (Decode(), new float[4096], new List<short>());
        // Of a long one only the first block, so that its damage is known before it is due.
        for (int count; (count = read(block)) > 0 && _file.Length <= LargestDecodedFile; )
            samples.AddRange(block.Take(count).Select(sample => short.CreateSaturating(sample * short.MaxValue)));
        if (_file.Length <= LargestDecodedFile)
            _samples = [.. samples];
    }

    Reader Decode()
    {
        NVorbis.VorbisReader? decoder = null;
        return into =>
        {
            try
            {
                if (_isDamaged)
                    return 0;
                decoder ??= new(new MemoryStream(_file));
                return decoder is { Channels: Mixer.Channels, SampleRate: Mixer.SampleRate }
                    ? decoder.ReadSamples(into)
                    : throw new InvalidDataException("It is not 48 kHz stereo.");
            }
            catch (Exception failure)
            {
                Fail(failure);
                return 0;
            }
        };
    }

    void Fail(Exception failure)
    {
        _isDamaged = true;
        Log.Error($"Failed to load sound '{Name}': {failure.Message}");
    }
}
