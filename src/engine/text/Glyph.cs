namespace Engine;

/// <summary>One visible letter of a label, in the label's local space.</summary>
public struct Glyph
{
    internal Glyph(Font font, ShapedGlyph shape, Color? color, int character) =>
        (Font, Shape, Color, Character) = (font, shape, color, character);

    /// <summary>The middle of the letter, at half the height of a capital.</summary>
    public Vector2 Center { get; set; }

    /// <summary>Degrees, anticlockwise, about the centre.</summary>
    public float Rotation { get; set; }

    internal Font Font { get; }
    internal ShapedGlyph Shape { get; }
    internal Color? Color { get; }
    internal int Character { get; }
}

/// <summary>Moves a label's letters after they have been set in straight lines.</summary>
public delegate void GlyphPlacer(Span<Glyph> glyphs, Rect bounds);
