/*
 * Checks labels that follow the language, copy themselves on a click or bend along a circle. The
 * localization tests start the app with small string tables, change Localization.Locale or a
 * variable and read the label's text. The curve tests compare glyph positions with the geometry of
 * a circle, or search a captured picture for dark rows.
 */
using Framework;
using Operational;

namespace Tablorn.UnitTests;

public sealed class TextComponentTests
{
    static readonly TextStyle Style = new(Font.Bold, 20, Color.Black);
    /// <summary>
    /// The app's content by path, one table for each language that the tests switch to.
    /// </summary>
    static readonly Dictionary<string, string> Tables = new()
    {
        ["Strings/en.json"] = """{"room":"Room {number}"}""",
        ["Strings/de.json"] = """{"room":"Zimmer {number}"}""",
    };

    [Fact]
    public void A_label_follows_the_language_while_enabled_and_catches_up_afterwards()
    {
        using var app = new TestApp(Tables);
        var label = new Label(Style);
        label.SetLocalizedText(new LocalizedString("room").With("number", 1));
        app.Show(label);

        Localization.Locale = "de";
        // Without a refresh the new number is only stored. It shows up later, when the label
        // becomes active again and reads "Room 2".
        label.GetOrAddBinder().SetVariable("number", 2, autoRefresh: false);
        Assert.Equal("Zimmer 1", label.Text);

        label.Object.Active = false;
        Localization.Locale = "en";
        Assert.Equal("Zimmer 1", label.Text);

        label.Object.Active = true;
        Assert.Equal("Room 2", label.Text);

        label.GetOrAddBinder().SetVariable("number", "3b");
        Assert.Equal("Room 3b", label.Text);
    }

    [Fact]
    public void A_key_that_the_table_lacks_shows_the_fallback_in_every_language()
    {
        using var app = new TestApp(Tables);
        var label = app.Show(new Label(Style));
        var factory = label.Object.Add(new LocalizedStringFactory());
        // The table has this key, so its pattern is used and the fallback "Room #" is not.
        factory.SetText("room", "Room #", ("number", 4));
        Assert.Equal("Room 4", label.Text);

        // Neither table has this key, so the change of language must leave the fallback standing.
        factory.SetText("attic", "Room #");
        Localization.Locale = "de";

        Assert.Equal("Room #", label.Text);
    }

    [Fact]
    public void A_click_copies_the_text()
    {
        using var app = new TestApp();

        app.Tap(app.Show(Ui.Text(Style, "user-17").With(new CopyOnClick())));

        Assert.Equal("user-17", app.Host.Clipboard);
    }

    [Theory]
    [InlineData(30, 1)]
    [InlineData(-30, -1)]
    public void Curved_letters_stand_on_a_circle_until_the_curve_is_disabled(float curve, int up)
    {
        using var app = new TestApp();
        var arc = new CurvedTextController { Curve = curve, CenterVertically = false };
        var label = app.Show(Ui.Text(Style, "Level complete").With(arc));
        // Copied before the curve is disabled, so that both states can be compared.
        var bent = label.Glyphs.ToArray();
        arc.Enabled = false;
        var flat = label.Glyphs.ToArray();

        const float radius = 4000f / 30;
        // The hub lies one radius below the middle of the flat line for a positive curve and above
        // it for a negative one. This holds only with CenterVertically off, as centring would
        // shift the arc.
        var hub = (flat[0].Center + flat[^1].Center) / 2 - new Vector2(0, up * radius);
        Assert.All(bent, glyph => Assert.Equal(radius, Vector2.Distance(hub, glyph.Center), 0.01));
        // A letter's distance from the middle of the flat line becomes its arc length, so dividing
        // by the radius gives its angle in radians.
        Assert.Equal(float.RadiansToDegrees(up * (hub.X - flat[0].Center.X) / radius), bent[0].Rotation, 0.01);
        Assert.All(flat, glyph => Assert.Equal(0, glyph.Rotation));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(-45)]
    public void A_curved_line_stands_in_the_middle_of_its_label(float curve)
    {
        using var app = new TestApp();
        app.Show(Ui.Solid(Color.White).Fill());
        app.Show(
            Ui.Text(Style with { Size = 36 }, "LEVEL COMPLETE")
                .Size(360, 200)
                .With(new CurvedTextController { Curve = curve })
        );

        using var picture = app.Capture(scale: 4);
        var inked = Enumerable
            .Range(0, picture.Height)
            .Where(row => Enumerable.Range(0, picture.Width).Any(column => picture.GetPixel(column, row).Red < 128))
            .ToArray();

        // The middle between the first and last dark rows is divided by 4 to turn captured pixels
        // back into units. The tolerance of 0.5 is thus two pixels.
        Assert.Equal(Screen.Height / 2, (inked[0] + inked[^1]) / 2f / 4, 0.5);
    }
}
