/*
 * Checks the sizes, positions and glyphs that rows, columns, grids and labels end up with, and the
 * texts that localized strings yield. The layout tests show a small tree built with Ui inside a
 * fresh TestApp and read the result at once; after changing something already shown they call Step
 * before reading again. The expected numbers follow from the paddings, gaps and sizes given in the
 * same test, so changing one of these means working out the others anew.
 */
namespace Tablorn.UnitTests;

public sealed class LayoutTests
{
    static readonly TextStyle Plain = new(Font.Bold, 16, Color.Black);

    [Fact]
    public void A_row_gives_its_spare_room_to_the_flexible_and_closes_gaps()
    {
        using var app = new TestApp();
        var (first, wide, narrow) = (
            Ui.Group("First").Size(50, 20),
            Ui.Group("Wide").FlexWidth(3),
            Ui.Group("Narrow").FlexWidth()
        );
        // The width of 280 less twice the padding of 5, the fixed 50 and two gaps of 10 leaves
        // 200, shared 3 to 1 as 150 and 50. The floating badge takes no part: otherwise it would
        // cost a third gap, and its height of 99 would set the row's height instead of 20 + 10.
        var row = app.Show(Ui.Row(10, first, wide, narrow, Ui.Group("Badge").Size(99).Floating()).Padded(5).Width(280));
        Assert.Equal((30, 150, 50), (row.Size.Y, wide.Size.X, narrow.Size.X));
        Assert.Equal(first.WorldBounds.Max.X + 10, wide.WorldBounds.Min.X);

        // An inactive child gives up its gap along with its width: 270 less one gap is 260, three
        // quarters of which is 195, and the wide group moves up to the padding.
        first.Active = false;
        app.Step();
        Assert.Equal((195, row.WorldBounds.Min.X + 5), (wide.Size.X, wide.WorldBounds.Min.X));
    }

    [Fact]
    public void A_column_grows_with_the_text_that_wraps_in_it()
    {
        using var app = new TestApp();
        var label = Ui.Text(Plain, "one");
        // The outer width less twice the padding of 10 leaves the text 80 to wrap in. Height comes
        // back the other way: one line of 20 plus the padding makes 40, passed up through both
        // columns.
        var column = app.Show(Ui.Column(0, Ui.Column(0, label).Padded(10)).Width(100));
        Assert.Equal(40, column.Size.Y);

        label.Text = "seven hundred and twelve";
        app.Step();
        // The padding still takes 20, so the text has grown to 80, four lines of 20.
        Assert.Equal(100, column.Size.Y);
        Assert.False(label.Overflows);
    }

    [Fact]
    public void A_grid_wraps_at_its_width()
    {
        using var app = new TestApp();
        // Three cells of 30 and two gaps of 5 fill the 100 exactly, so five cells need two rows:
        // 30 + 5 + 30 = 65. Refusing the exact fit would give two cells a row and three rows.
        var grid = app.Show(
            Ui.Group("Grid", [.. Enumerable.Range(0, 5).Select(_ => Ui.Group("Cell"))])
                .Width(100)
                .Arranged(new GridLayout(new(30), new(5)))
        );

        Assert.Equal(65, grid.Size.Y);
        // Y grows upwards, so the fourth cell, first of the second row, lies one cell and one gap
        // lower.
        Assert.Equal(grid.Children[0].Position.Y - 35, grid.Children[3].Position.Y);
    }

    /// <summary>
    /// The last case has neither a space nor a soft hyphen to break at, so it stays on one line,
    /// shrinks to the minimum of 10 and is reported as overflowing.
    /// </summary>
    [Theory]
    [InlineData("Cat", 1, 16, 16, false)]
    [InlineData("Ice cream", 2, 16, 16, false)]
    [InlineData("Har\u00ADbour", 1, 13, 16, false)]
    [InlineData("Schmetter\u00ADlings\u00ADnetz", 2, 10, 15, false)]
    [InlineData("Donaudampfschifffahrt", 1, 10, 10, true)]
    public void A_word_goes_narrower_then_breaks_and_never_gets_too_small(
        string word,
        int lines,
        float least,
        float most,
        bool overflows
    )
    {
        using var app = new TestApp();
        var label = app.Show(Ui.Text(Plain with { MinSize = 10, MaxLines = 2 }, word).Size(56, 60));

        // Glyphs on one line share the height of their centres, so the distinct heights count the
        // lines.
        Assert.Equal(
            (lines, overflows),
            (label.Glyphs.ToArray().DistinctBy(glyph => glyph.Center.Y).Count(), label.Overflows)
        );
        Assert.InRange(label.FontSize, least, most);
    }

    [Theory]
    [InlineData("/home/ann/.local/share/Tablorn", 90, true)]
    [InlineData("/srv/Tablorn", 90, false)]
    [InlineData("C:\\Users\\Ann\\AppData\\Local\\Tablorn", 140, true)]
    public void A_path_too_long_for_its_line_loses_its_middle_and_keeps_its_ends(string path, float width, bool elided)
    {
        using var app = new TestApp();
        var style = Plain with { Size = 12, ElidesMiddle = true, MaxLines = 1 };
        var whole = app.Show(Ui.Text(style, path));
        var label = app.Show(Ui.Text(style, path).Size(width, 20));

        Assert.False(label.Overflows);
        // A cut path has fewer glyphs than characters; one that fits must not lose any.
        Assert.Equal(elided, label.Glyphs.Length < path.Length);
        Assert.InRange(label.Glyphs[^1].Center.X - label.Glyphs[0].Center.X, 0, width);
        // Four letters at each end: the same shapes as in the whole path.
        Assert.Equal(Shapes(whole, 0), Shapes(label, 0));
        Assert.Equal(Shapes(whole, path.Length - 4), Shapes(label, label.Glyphs.Length - 4));

        static List<Vector2> Shapes(Label label, int first) =>
            [.. label.Glyphs[first..(first + 4)].ToArray().Select(glyph => glyph.Ink.Size)];
    }

    [Fact]
    public void Tags_are_not_text_but_other_brackets_are()
    {
        using var app = new TestApp();
        // Six characters remain: 1, 2, the blank and the three of <x>, which is no known tag. The
        // blank counts as a character but has no glyph.
        var label = Ui.Text(Plain, "<b>1</b><space=0.5em><color=#FF0000>2</color> <x>");
        Assert.Equal((6, 5), (label.CharacterCount, label.Glyphs.Length));
    }

    [Fact]
    public void Texts_follow_the_language_with_their_plurals()
    {
        using var app = new TestApp(
            new Dictionary<string, string>
            {
                ["Strings/en.json"] = """{"moves": "{count} {count:plural:move|moves}", "only": "English"}""",
                ["Strings/de.json"] = """{"moves": "{count} {count:plural:Zug|Züge}"}""",
            }
        );
        // German for Austria has no table here, so the one for "de" serves. A key missing there
        // falls back to the English text and logs an error.
        app.Host.SystemLocale = "de-AT";
        var moves = new LocalizedString("moves").With("count", 2);
        Assert.Equal(("2 Züge", "English"), (moves.Text, new LocalizedString("only").Text));
        app.ExpectError("No text for 'only'");

        // The same string object must follow the new language, since its text is looked up when
        // read.
        Localization.Locale = "en";
        Assert.Equal("1 move", moves.With("count", 1).Text);
    }
}
