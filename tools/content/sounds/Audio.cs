namespace Content;

/// <summary>A stretch of stereo sound, left and right interleaved. Every operation returns a new one.</summary>
public sealed class Audio(float[] samples)
{
    public const int Rate = 48_000;
    public const int Channels = 2;

    public float[] Samples => samples;
    public int Frames => samples.Length / Channels;
    public double Seconds => (double)Frames / Rate;
    public float Peak => samples.Max(Math.Abs);

    /// <summary>Samples a function of time, in order, into both channels.</summary>
    public static Audio Generate(double seconds, Func<double, double> wave)
    {
        var samples = new float[IndexAt(seconds)];
        for (var i = 0; i < samples.Length; i += Channels)
            samples[i] = samples[i + 1] = (float)wave((double)i / Channels / Rate);
        return new(samples);
    }

    public static Audio Mix(params IReadOnlyList<Audio> layers)
    {
        var sum = new float[layers.Max(layer => layer.Samples.Length)];
        foreach (var layer in layers)
            for (var i = 0; i < layer.Samples.Length; i++)
                sum[i] += layer.Samples[i];
        return new(sum);
    }

    public Audio After(double seconds) => new([.. new float[IndexAt(seconds)], .. samples]);

    public Audio Gain(double decibels)
    {
        var factor = (float)Math.Pow(10, decibels / 20);
        return new(Array.ConvertAll(samples, sample => sample * factor));
    }

    /// <summary>Scales the sound to the given <see cref="Loudness"/>.</summary>
    public Audio At(double loudness) => Gain(loudness - Loudness.Of(this));

    /// <summary>Moves the sound between left (-1) and right (1) by turning the far side down.</summary>
    public Audio Pan(float side)
    {
        float[] factors = [Math.Min(1, 1 - side), Math.Min(1, 1 + side)];
        return new([.. samples.Select((sample, i) => sample * factors[i % Channels])]);
    }

    /// <summary>Drops the silence at the start, which a player would feel as lag.</summary>
    public Audio TrimStart()
    {
        var audible = Peak / 200;
        var first = Array.FindIndex(samples, sample => Math.Abs(sample) > audible);
        return new(samples[(first - first % Channels)..]);
    }

    /// <summary>Cuts the sound to a length, fading out over the last third.</summary>
    public Audio FadeOutBy(double seconds)
    {
        var kept = samples[..Math.Min(samples.Length, IndexAt(seconds))];
        var fade = kept.Length / 3;
        for (var i = 0; i < fade; i++)
            kept[^(i + 1)] *= MathF.Pow(MathF.Sin(MathF.PI / 2 * i / fade), 2);
        return new(kept);
    }

    /// <summary>Makes a loop of an exact length: whatever rings on past the end sounds over the start.</summary>
    public Audio FoldInto(double seconds)
    {
        var loop = new float[IndexAt(seconds)];
        for (var i = 0; i < samples.Length; i++)
            loop[i % loop.Length] += samples[i];
        return new(loop);
    }

    static int IndexAt(double seconds) => (int)Math.Round(seconds * Rate) * Channels;
}
