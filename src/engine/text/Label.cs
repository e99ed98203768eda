namespace Engine;

/// <summary>
/// Text in a rectangle: wrapped, aligned and, where its style allows, shrunk to fit. Its colour fills the letters.
/// </summary>
public sealed class Label : BakedGraphic, ILayoutElement
{
    List<Piece>? _pieces;
    (Rect Bounds, Paragraph Paragraph, Glyph[] Glyphs, Rect Area)? _set;
    TextPicture? _picture;
    float? _naturalWidth;

    public Label(TextStyle style, string text = "") => (Style, Text) = (style, text);

    public string Text
    {
        get;
        set
        {
            if (!Change(ref field, value))
                return;
            _pieces = null;
            Reflow();
        }
    }

    /// <summary>Setting it also sets the colour.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            if (!Change(ref field, value))
                return;
            Color = value.Color;
            Reflow();
        }
    }

    /// <summary>Only so many characters show. The others keep their room.</summary>
    public int VisibleCharacters
    {
        get;
        set => Change(ref field, value);
    } = int.MaxValue;

    /// <summary>Setting it, even to what it was, places the letters anew.</summary>
    public GlyphPlacer? Placer
    {
        get;
        set
        {
            field = value;
            _set = null;
            Repaint();
        }
    }

    /// <summary>The length of the text without its tags.</summary>
    public int CharacterCount => Pieces[^1].FirstCharacter + Pieces[^1].Text.Length;

    /// <summary>The size that the text has after fitting.</summary>
    public float FontSize => Set.Paragraph.FontSize;

    /// <summary>Whether the text runs over its rectangle, whatever the style allows it to do.</summary>
    public bool Overflows => Text.Length > 0 && !Set.Paragraph.Fits(Object.Size - OutlineRoom);

    public ReadOnlySpan<Glyph> Glyphs => Set.Glyphs;

    private protected override Picture? Look =>
        _picture ??= new TextPicture(Set.Glyphs, Set.Area, Style, FontSize, Color.WithAlpha(1), VisibleCharacters);

    private protected override Rect Frame => Set.Area;
    private protected override Color Tint => Color.White;

    List<Piece> Pieces => _pieces ??= RichText.Parse(Text);
    Vector2 OutlineRoom => new(2 * Style.Outline.Width, 0);

    (Rect Bounds, Paragraph Paragraph, Glyph[] Glyphs, Rect Area) Set =>
        _set is { } set && set.Bounds == Object.Bounds ? set : (_set = SetIn(Object.Bounds)).Value;

    public LayoutSize Measure(Axis axis)
    {
        if (axis == Axis.Horizontal)
            return new LayoutSize(
                0,
                _naturalWidth ??= MathF.Ceiling(FitWidth(float.PositiveInfinity).Size.X + OutlineRoom.X)
            );
        var height = FitWidth(Object.Size.X).Size.Y;
        return new LayoutSize(Style.MinSize is null ? height : 0, height);
    }

    protected internal override void Repaint()
    {
        _picture = null;
        base.Repaint();
    }

    Paragraph FitWidth(float width) =>
        Paragraph.Fit(Pieces, Style, new Vector2(width, float.PositiveInfinity) - OutlineRoom);

    (Rect, Paragraph, Glyph[], Rect) SetIn(Rect bounds)
    {
        var room = bounds.Inset(Edges.Symmetric(Style.Outline.Width, 0));
        var paragraph = Paragraph.Fit(Pieces, Style, room.Size);
        if (Style.ElidesMiddle && !paragraph.Fits(room.Size))
            paragraph = Elided(room.Size);
        var glyphs = paragraph.Set(room);
        Placer?.Invoke(glyphs, bounds);

        var reach = new Vector2(paragraph.FontSize / 2);
        var area = glyphs.Aggregate(
            default(Rect),
            (all, glyph) => all.Union(Rect.Between(glyph.Center - reach, glyph.Center + reach))
        );
        Repaint();
        return (bounds, paragraph, glyphs, area);
    }

    /// <summary>The text with as few characters taken from its middle as let it fit, by halving.</summary>
    Paragraph Elided(Vector2 room)
    {
        var (fits, fails) = (0, Text.Length);
        var best = Shortened(0);
        while (fails - fits > 1)
        {
            var kept = (fits + fails) / 2;
            if (Shortened(kept) is var shorter && shorter.Fits(room))
                (fits, best) = (kept, shorter);
            else
                fails = kept;
        }
        return best;

        Paragraph Shortened(int kept) =>
            Paragraph.Fit(RichText.Parse($"{Text[..((kept + 1) / 2)]}…{Text[^(kept / 2)..]}"), Style, room);
    }

    void Reflow()
    {
        (_set, _naturalWidth) = (null, null);
        if (IsActiveAndEnabled)
            Layout.MarkStale(Object);
    }
}
