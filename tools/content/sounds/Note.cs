namespace Content;

/// <summary>A MIDI note. Its times are in steps while it is on paper, and in seconds once it is performed.</summary>
public readonly record struct Note(double Start, double Length, int Key, int Velocity = 80)
{
    public double End => Start + Length;
}
