using SkiaSharp;

namespace Content;

/// <summary>How Pip stands in one frame. Angles are in degrees.</summary>
public sealed record Pose
{
    /// <summary>The point between the soles, in the frame.</summary>
    public required SKPoint Feet { get; init; }

    public float Size { get; init; } = 1;

    /// <summary>Above 0 taller and thinner, below 0 squashed.</summary>
    public float Stretch { get; init; }

    /// <summary>Clockwise.</summary>
    public float Lean { get; init; }

    /// <summary>0 hangs down, 60 points sideways, 120 cheers.</summary>
    public (float Left, float Right) Wings { get; init; }

    /// <summary>How far each foot swings outwards and up.</summary>
    public (float Left, float Right) Kick { get; init; }

    /// <summary>From 0, shut, to 1.</summary>
    public float Beak { get; init; }

    /// <summary>From 0, open, to 1.</summary>
    public (float Left, float Right) Lids { get; init; }

    /// <summary>Whether closed eyes curve upwards.</summary>
    public bool Beaming { get; init; }

    /// <summary>Where the eyes and the beak point, from -1 to 1 each way.</summary>
    public SKPoint Gaze { get; init; }
}
