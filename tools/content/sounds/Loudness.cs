namespace Content;

/// <summary>
/// How loud a sound is at its loudest, in LUFS. The window is a tenth of a second, shorter than a broadcast meter's,
/// so that a card snap and a tune can be compared.
/// </summary>
public static class Loudness
{
    const int Window = Audio.Rate / 10;

    public static double Of(Audio audio)
    {
        var energy = new double[audio.Frames];
        for (var channel = 0; channel < Audio.Channels; channel++)
        {
            // The K-weighting of ITU-R BS.1770 at 48 kHz.
            var shelf = new Biquad(1.53512486, -2.69169619, 1.19839281, -1.69065929, 0.73248077);
            var highPass = new Biquad(1, -2, 1, -1.99004745, 0.99007225);
            for (var frame = 0; frame < energy.Length; frame++)
                energy[frame] += Math.Pow(
                    highPass.Next(shelf.Next(audio.Samples[frame * Audio.Channels + channel])),
                    2
                );
        }

        double sum = 0;
        double loudest = 0;
        for (var frame = 0; frame < energy.Length; frame++)
        {
            sum += energy[frame] - (frame >= Window ? energy[frame - Window] : 0);
            loudest = Math.Max(loudest, sum);
        }
        return 10 * Math.Log10(loudest / Window) - 0.691;
    }

    sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        double _first;
        double _second;

        public double Next(double input)
        {
            var output = b0 * input + _first;
            _first = b1 * input - a1 * output + _second;
            _second = b2 * input - a2 * output;
            return output;
        }
    }
}
