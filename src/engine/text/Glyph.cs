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

    /// <summary>What the letter's outline covers before it is turned, around its centre. Empty without one.</summary>
    public Rect Ink
    {
        get
        {
            if (Font.Outline(Shape.Id) is not { Bounds: { IsEmpty: false } bounds })
                return default;
            var (scale, left, halfCap) = (FontSize / Font.MasterSize, -Shape.Advance / 2, Font.CapHeight / 2);
            // The outline's y runs down from the baseline.
            return Rect.Between(
                new Vector2(left * FontSize + bounds.Left * scale, -halfCap * FontSize - bounds.Bottom * scale),
                new Vector2(left * FontSize + bounds.Right * scale, -halfCap * FontSize - bounds.Top * scale)
            );
        }
    }

    internal float FontSize { get; init; }

    internal Font Font { get; }
    internal ShapedGlyph Shape { get; }
    internal Color? Color { get; }
    internal int Character { get; }
}

/// <summary>Moves a label's letters after they have been set in straight lines.</summary>
public delegate void GlyphPlacer(Span<Glyph> glyphs, Rect bounds);
