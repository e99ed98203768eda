namespace Content;

/// <summary>Plays written notes as a person would: with a lazy swing, and never twice quite the same.</summary>
public static class Performer
{
    const double SecondsPerBeat = 60.0 / 100;
    const double Swing = 0.6;
    const double LoosenessSeconds = 0.01;
    const int VelocitySpread = 6;

    public static IEnumerable<Note> Perform(IEnumerable<Note> written, int seed)
    {
        var random = new Random(seed);
        foreach (var note in written)
        {
            var start = SecondsAt(note.Start) + random.NextDouble() * LoosenessSeconds;
            var velocity = note.Velocity + random.Next(-VelocitySpread, VelocitySpread + 1);
            yield return new(start, SecondsAt(note.End) - start, note.Key, velocity);
        }
    }

    /// <summary>When a step sounds. A beat has two, and the first takes the larger share.</summary>
    public static double SecondsAt(double step)
    {
        var beat = Math.Floor(step / 2);
        var within = step - 2 * beat;
        return (beat + (within <= 1 ? within * Swing : double.Lerp(Swing, 1, within - 1))) * SecondsPerBeat;
    }
}
