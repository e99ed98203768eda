namespace Game;

/// <summary>A colour with the two darker ones that a button, a ribbon or a bar of it needs.</summary>
/// <param name="Lip">The side that shows below the face.</param>
/// <param name="Deep">The outline of white lettering on the face.</param>
public sealed record Tone(Color Face, Color Lip, Color Deep)
{
    public Tone(int face, int lip, int deep)
        : this(Color.Hex(face), Color.Hex(lip), Color.Hex(deep)) { }

    /// <summary>A raised, glossy shape in this tone.</summary>
    public Box Raised(float radius = 16, float lip = 5) =>
        new(Face.Lighter(0.16f), radius)
        {
            FillBottom = Face,
            Rim = (1.5f, Color.Lerp(Face, Lip, 0.55f)),
            Lip = (lip, Lip),
            Gloss = 0.3f,
        };
}
