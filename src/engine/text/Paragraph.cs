/*
 * Breaks parsed pieces into lines and picks the font and size at which they fit a room. Fit builds
 * one whole paragraph for each candidate of WaysToFit, in order of preference, and stops at the
 * first that fits; the constructor does the breaking through LongestLine. Set then walks the
 * stored lines and places the glyphs. Measuring and placing must add up the same widths, indents
 * and gaps, or the letters would stray from the line widths used for alignment.
 */
namespace Engine;

/// <summary>A text broken into lines, in one font at one size.</summary>
sealed class Paragraph
{
    /// <summary>
    /// Forgives rounding, both when lines are broken and when the result is checked against the
    /// room.
    /// </summary>
    const float Slack = 0.05f;

    // A word is only hyphenated to save it from becoming smaller than this share of the style's size.
    const float SmallestUnhyphenated = 0.8f;
    const float SizeStep = 0.5f;

    readonly List<Piece> _pieces;
    /// <summary>
    /// First and Last are both inclusive indices into the pieces; the lines follow one another
    /// without gaps.
    /// </summary>
    readonly List<(int First, int Last, float Width)> _lines = [];
    readonly Font _font;
    readonly bool _hyphenates;

    Paragraph(List<Piece> pieces, TextStyle style, Font font, float size, bool hyphenates, float width)
    {
        (_pieces, Style, _font, FontSize, _hyphenates) = (pieces, style, font, size, hyphenates);
        // A text held to one line is broken only at its line breaks; whether it is too wide is
        // left to Fits.
        var limit = style.MaxLines == 1 ? float.PositiveInfinity : width + Slack;
        // Relies on the list not being empty and ending in a LineBreak piece, as RichText.Parse
        // leaves it.
        for (var first = 0; first < pieces.Count; first = _lines[^1].Last + 1)
            _lines.Add(LongestLine(first, limit));
        Size = new Vector2(_lines.Max(line => line.Width), _lines.Count * size * style.LineHeight);
    }

    public TextStyle Style { get; }
    public float FontSize { get; }
    public Vector2 Size { get; }

    /// <summary>The text in the first of the style's ways that fits the room, or in the last of them.</summary>
    public static Paragraph Fit(List<Piece> pieces, TextStyle style, Vector2 room)
    {
        Paragraph? paragraph = null;
        foreach (var (font, size, hyphenates) in WaysToFit(style))
        {
            paragraph = new Paragraph(pieces, style, font, size, hyphenates, room.X);
            // Only centred text is evened out, and only once it fits.
            if (paragraph.Fits(room))
                return style.Alignment.X == Anchor.Center.X ? paragraph.Balanced() : paragraph;
        }
        // Not null, since the style's own font at its full size is the first way tried.
        return paragraph!;
    }

    /// <summary>
    /// A single line needs only its font size in height, not its line height: at size 40 with a
    /// line height of 1.25 it fits a room 40 high, though Size.Y is 50.
    /// </summary>
    public bool Fits(Vector2 room) =>
        _lines.Count <= Style.MaxLines
        && Size.X <= room.X + Slack
        && (_lines.Count == 1 ? FontSize : Size.Y) <= room.Y + Slack;

    /// <summary>The glyphs, placed within an area by the style's alignment.</summary>
    public Glyph[] Set(Rect area)
    {
        var glyphs = new List<Glyph>();
        // An alignment of 1 puts the top line at the area's top, and 0 puts the last line at its
        // bottom.
        var top = area.Max.Y - (area.Height - Size.Y) * (1 - Style.Alignment.Y);
        foreach (var (index, (first, last, width)) in _lines.Index())
        {
            var pen = new Vector2(
                area.Min.X + (area.Width - width) * Style.Alignment.X,
                top - (index + 0.5f) * FontSize * Style.LineHeight
            );
            for (var i = first; i <= last; i++)
            {
                var piece = _pieces[i];
                pen.X += piece.Indent * FontSize;
                var word = Shape(piece, endsLine: i == last);
                foreach (var glyph in word.Glyphs)
                {
                    var center = pen + new Vector2((glyph.X + glyph.Advance / 2) * FontSize, 0);
                    glyphs.Add(
                        new Glyph(FontOf(piece), glyph, piece.Color, piece.FirstCharacter + glyph.Character)
                        {
                            Center = center,
                            FontSize = FontSize,
                        }
                    );
                }
                pen.X += word.Width * FontSize + GapAfter(piece);
            }
        }
        return [.. glyphs];
    }

    static IEnumerable<(Font, float Size, bool Hyphenates)> WaysToFit(TextStyle style)
    {
        // Without a MinSize the text keeps its size, and a MinSize above the size is ignored.
        var smallest = Math.Min(style.MinSize ?? style.Size, style.Size);
        // For size 20 and MinSize 10, sizes 20 to 16 are tried without hyphenation, then 20 to 10
        // with it.
        foreach (
            var (hyphenates, limit) in new[]
            {
                (false, Math.Max(smallest, style.Size * SmallestUnhyphenated)),
                (true, smallest),
            }
        )
        {
            for (var size = style.Size; size >= limit; size -= SizeStep)
            {
                for (var font = style.Font; font is not null; font = style.MinSize is null ? null : font.Narrower)
                {
                    // Narrower by degrees: the narrowest cut waits until the text has shrunk a little.
                    if (
                        font == style.Font
                        || font.Narrower is not null
                        || size <= style.Size * 0.9f
                        || size - SizeStep < smallest
                    )
                        yield return (font, size, hyphenates);
                }
            }
        }
    }

    /// <summary>The same number of lines, as even as they can be, so that no word is left alone on the last.</summary>
    Paragraph Balanced()
    {
        var best = this;
        while (_lines.Count > 1)
        {
            // One unit less than the widest line forces a word down. The loop ends when that costs
            // another line or no longer narrows the text.
            var tighter = new Paragraph(_pieces, Style, _font, FontSize, _hyphenates, best.Size.X - 1);
            if (tighter._lines.Count != _lines.Count || tighter.Size.X >= best.Size.X)
                break;
            best = tighter;
        }
        return best;
    }

    (int First, int Last, float Width) LongestLine(int first, float limit)
    {
        (int, int, float)? longest = null;
        var before = 0f;
        // Has no upper bound: the LineBreak piece at the end stops it.
        for (var i = first; ; i++)
        {
            var piece = _pieces[i];
            if (piece.Joint != Joint.Fixed && (_hyphenates || piece.Joint != Joint.SoftHyphen))
            {
                var width = before + Width(piece, endsLine: true);
                // The first possible break is taken even when too wide, so a line holds at least
                // one piece. With a limit of 100, words of 40, 40 and 30 and gaps of 10, the
                // widths are 40, 90 and 130, and the line ends after the second word.
                if (width > limit && longest is { } fitting)
                    return fitting;
                longest = (first, i, width);
                if (piece.Joint == Joint.LineBreak)
                    return longest.Value;
            }
            before += Width(piece, endsLine: false) + GapAfter(piece);
        }
    }

    Font FontOf(Piece piece) => piece.IsBold ? _font.Bolder ?? _font : _font;

    /// <summary>
    /// A soft hyphen shows only where the line breaks at it, so the same piece can have two widths.
    /// </summary>
    ShapedWord Shape(Piece piece, bool endsLine) =>
        FontOf(piece).Shape(endsLine && piece.Joint == Joint.SoftHyphen ? piece.Text + "-" : piece.Text);

    float Width(Piece piece, bool endsLine) => (piece.Indent + Shape(piece, endsLine).Width) * FontSize;

    float GapAfter(Piece piece) => piece.Joint == Joint.Space ? _font.Shape(" ").Width * FontSize : 0;
}
