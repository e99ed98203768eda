namespace Engine;

/// <summary>What the particles of an effect look like and how they move, in canvas units and seconds.</summary>
public sealed record ParticleStyle(Picture Picture)
{
    /// <summary>Each particle is tinted with one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public Between Lifetime { get; init; } = 0.8f;
    public Between Size { get; init; } = 16;
    public Between Speed { get; init; } = 0;

    /// <summary>Degrees, anticlockwise from the right: 90 is up.</summary>
    public Between Direction { get; init; } = (0, 360);

    /// <summary>Degrees a second. Spinning particles also start at any angle.</summary>
    public Between Spin { get; init; } = 0;

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The share of its life in which a particle grows to its size.</summary>
    public float GrowIn { get; init; } = 0.12f;

    /// <summary>The share of its life in which it dwindles away.</summary>
    public float ShrinkOut { get; init; } = 0.35f;
}

/// <summary>A random number's range, written <c>(40, 90)</c>, or a fixed number.</summary>
public readonly record struct Between(float Min, float Max)
{
    public float Pick(Random random) => float.Lerp(Min, Max, random.NextSingle());

    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);
}

/// <summary>So many particles at once, at a time after the start, repeated at an interval.</summary>
public readonly record struct Burst(float Time, int Count, int Cycles = 1, float Interval = 0);
