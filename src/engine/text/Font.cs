/*
 * Turns words into glyph positions, and glyphs into outlines, for one font file. Shape and Outline
 * each look in their own cache first and only on a miss take the lock and use the SkiaSharp face,
 * which is loaded at its first use. The work is done at MasterSize: positions are then divided
 * down to ems, while outlines stay at that size for the caller to scale.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Engine;

/// <summary>One cut of the typeface. Its measures are in ems: fractions of the text's size.</summary>
public sealed class Font
{
    /// <summary>
    /// Static fields are set from top to bottom, so a cut must stand below those it links to, or
    /// the link would be null.
    /// </summary>
    public static readonly Font ExtraBoldCondensed = new("OpenSans_Condensed-ExtraBold");
    public static readonly Font ExtraBold = new("OpenSans-ExtraBold") { Narrower = ExtraBoldCondensed };
    public static readonly Font BoldCondensed = new("OpenSans_Condensed-Bold") { Bolder = ExtraBoldCondensed };
    public static readonly Font BoldSemiCondensed = new("OpenSans_SemiCondensed-Bold")
    {
        Narrower = BoldCondensed,
        Bolder = ExtraBold,
    };
    public static readonly Font Bold = new("OpenSans-Bold") { Narrower = BoldSemiCondensed, Bolder = ExtraBold };
    public static readonly Font SemiBold = new("OpenSans-SemiBold") { Bolder = ExtraBold };

    internal const float CapHeight = 0.714f;

    /// <summary>The size at which words are shaped and outlines are kept.</summary>
    internal const float MasterSize = 512;

    const int MostWordsKept = 4096;

    /// <summary>
    /// Doubles as the lock around the shared shaper and font.
    /// </summary>
    readonly Lazy<(SKFont Font, SKShaper Shaper)> _face;
    readonly ConcurrentDictionary<string, ShapedWord> _words = new();
    readonly ConcurrentDictionary<ushort, SKPath?> _outlines = new();

    Font(string file) =>
        _face = new(() =>
        {
            var typeface = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", file + ".ttf"));
            return (new SKFont(typeface, MasterSize) { Hinting = SKFontHinting.None }, new SKShaper(typeface));
        });

    internal Font? Narrower { get; private init; }
    internal Font? Bolder { get; private init; }

    internal ShapedWord Shape(string word)
    {
        if (_words.TryGetValue(word, out var known))
            return known;
        // The whole cache goes at once, and a dropped word is simply shaped again when next asked
        // for.
        if (_words.Count > MostWordsKept)
            _words.Clear();

        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(word);
        buffer.GuessSegmentProperties();
        SKShaper.Result shaped;
        lock (_face)
            shaped = _face.Value.Shaper.Shape(buffer, _face.Value.Font);

        var glyphs = new ShapedGlyph[shaped.Codepoints.Length];
        for (var i = 0; i < glyphs.Length; i++)
        {
            // A glyph reaches to the start of the next, the last one to the word's end: starts of
            // 0 and 128 in a width of 320 give advances of 0.25 and 0.375 em.
            var (x, end) = (shaped.Points[i].X, i + 1 < glyphs.Length ? shaped.Points[i + 1].X : shaped.Width);
            glyphs[i] = new(
                (ushort)shaped.Codepoints[i],
                x / MasterSize,
                (end - x) / MasterSize,
                (int)shaped.Clusters[i]
            );
        }
        return _words[word] = new ShapedWord(glyphs, shaped.Width / MasterSize);
    }

    internal SKPath? Outline(ushort glyph)
    {
        if (_outlines.TryGetValue(glyph, out var known))
            return known;
        // A null path is kept too, so a glyph without an outline is not asked for again.
        lock (_face)
            return _outlines.GetOrAdd(glyph, _face.Value.Font.GetGlyphPath(glyph));
    }
}

sealed record ShapedWord(ShapedGlyph[] Glyphs, float Width);

readonly record struct ShapedGlyph(ushort Id, float X, float Advance, int Character);
