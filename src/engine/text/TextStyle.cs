namespace Engine;

/// <summary>How a label's text looks, and what it may do to fit.</summary>
public sealed record TextStyle(Font Font, float Size, Color Color)
{
    /// <summary>See <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>
    /// With a value, a text too large for its label goes narrower and then smaller, down to this size.
    /// </summary>
    public float? MinSize { get; init; }

    public int MaxLines { get; init; } = int.MaxValue;

    /// <summary>From one baseline to the next, in multiples of the size.</summary>
    public float LineHeight { get; init; } = 1.25f;

    /// <summary>A round-joined band outside the letters.</summary>
    public (float Width, Color Color) Outline { get; init; }

    /// <summary>A hard copy of the outlined letters, so far below them.</summary>
    public (float Depth, Color Color) Drop { get; init; }

    /// <summary>
    /// A plain text on one line that does not fit even at its smallest loses characters from its middle, such as a
    /// path whose ends are what the reader knows it by.
    /// </summary>
    public bool ElidesMiddle { get; init; }
}
