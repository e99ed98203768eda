namespace Content;

/// <summary>Paper, wood, air and water, made of noise and sine waves.</summary>
public static class Foley
{
    /// <summary>Air or paper: a band of noise that glides in pitch, loudest at the given share of its length.</summary>
    public static Audio Swish(double seconds, double fromHertz, double toHertz, double crest)
    {
        var noise = new NoiseBand(seed: (int)(fromHertz + toHertz));
        return Audio.Generate(
            seconds,
            time =>
            {
                var share = time / seconds;
                var swell =
                    share < crest ? Math.Sin(Math.PI / 2 * share / crest) : Math.Pow((1 - share) / (1 - crest), 2);
                return swell * noise.Next(fromHertz * Math.Pow(toHertz / fromHertz, share));
            }
        );
    }

    /// <summary>The edge of a card let go.</summary>
    public static Audio Snap(double hertz) => Swish(0.03, hertz, hertz * 0.7, crest: 0.06);

    /// <summary>A knock on a wooden bar, whose overtones are out of tune with it and die first.</summary>
    public static Audio Knock(string pitch, double seconds)
    {
        var hertz = Hertz(pitch);
        return Audio.Mix(
            Tone(seconds, hertz, hertz),
            Tone(seconds / 2, hertz * 2.76, hertz * 2.76).Gain(-9),
            Tone(seconds / 4, hertz * 5.4, hertz * 5.4).Gain(-18)
        );
    }

    /// <summary>A small coin: two close partials that beat, and a bright one above.</summary>
    public static Audio Chink(string pitch, double seconds)
    {
        var hertz = Hertz(pitch);
        return Audio.Mix(
            Tone(seconds, hertz, hertz),
            Tone(seconds, hertz * 1.004, hertz * 1.004).Gain(-8),
            Tone(seconds / 2, hertz * 2, hertz * 2).Gain(-10),
            Tone(seconds / 4, hertz * 4.2, hertz * 4.2).Gain(-14)
        );
    }

    /// <summary>A soft, heavy blow. Its overtones carry it on speakers too small for the fundamental.</summary>
    public static Audio Thump(double hertz, double seconds) =>
        Audio.Mix(
            Tone(seconds, hertz * 1.6, hertz),
            Tone(seconds * 0.7, hertz * 3.2, hertz * 2).Gain(-4),
            Tone(seconds * 0.4, hertz * 5, hertz * 3).Gain(-9)
        );

    /// <summary>
    /// A struck sine wave that slides quickly to its pitch and dies away. Sliding up, it is a bubble.
    /// </summary>
    public static Audio Tone(double seconds, double fromHertz, double toHertz)
    {
        double phase = 0;
        return Audio.Generate(
            seconds,
            time =>
            {
                var share = time / seconds;
                var attack = Math.Min(1, 50 * share);
                phase += Math.Tau * double.Lerp(toHertz, fromHertz, Math.Exp(-8 * share)) / Audio.Rate;
                return attack * Math.Exp(-4 * share) * (1 - share) * Math.Sin(phase);
            }
        );
    }

    public static double Hertz(string pitch) => 440 * Math.Pow(2, (Notation.Key(pitch) - Notation.Key("A4")) / 12.0);

    /// <summary>
    /// White noise through a state-variable band-pass filter, with the hiss above the band rolled off.
    /// </summary>
    sealed class NoiseBand(int seed)
    {
        readonly Random _random = new(seed);
        double _low;
        double _band;
        double _softened;

        public double Next(double hertz)
        {
            var tuning = 2 * Math.Sin(Math.PI * hertz / Audio.Rate);
            _low += tuning * _band;
            _band += tuning * (_random.NextDouble() * 2 - 1 - _low - _band);
            return _softened += Math.Min(1, tuning) * (_band - _softened);
        }
    }
}
