/*
 * Builds small exhibits of the framework's components, each with a caption, and photographs them
 * in sheets. Snap makes an app for each sheet and stacks the exhibits on a felt ground, while
 * SnapFade follows one fade through its start, middle and end. The other methods are builders that
 * return a piece ready to be placed. None of them needs the game.
 */
using Framework;
using Operational;

namespace Lab;

/// <summary>The framework's reusable components, each drawn by itself.</summary>
sealed class FrameworkPage : GalleryPage
{
    static readonly Color Ink = Color.Hex(0x3C2D46);
    static readonly Color Paper = Color.Hex(0xFFFBF0);
    static readonly Color Gold = Color.Hex(0xFFC53D);
    static readonly Color Sky = Color.Hex(0x2F96E0);
    static readonly Box Felt = new(Color.Hex(0x2EA082)) { FillBottom = Color.Hex(0x0E5454) };
    static readonly TextStyle Caption = new(Font.SemiBold, 12, Paper);
    static readonly TextStyle Word = new(Font.Bold, 14, Ink);
    static readonly TextStyle Title = new(Font.ExtraBold, 26, Color.White) { Outline = (2.5f, Ink), Drop = (2, Ink) };

    /// <summary>
    /// The captions are fixed English, so Gallery shoots the page once, in its first locale, and
    /// adds no language to the folder's name.
    /// </summary>
    public override bool IsLocalized => false;

    public override void Shoot(Studio studio)
    {
        Snap(
            studio,
            "graphics",
            () =>
                [
                    Exhibit("Curved text", CurvedText("Level complete!", 22), CurvedText("Well done", -40)),
                    Exhibit("Line, with a dot", Line()),
                    Exhibit("Grain: none, fine, coarse", Ui.Row(10, Grain(0, 1), Grain(0.15f, 1), Grain(0.4f, 3))),
                    Exhibit("Wrap layout", WrappedWords()),
                    Exhibit(
                        "Half opacity: one by one, and as one picture",
                        Ui.Row(20, Fan(), Fan().With(new RenderToRenderTexture()))
                    ),
                ]
        );
        Snap(
            studio,
            "videos",
            () =>
                [
                    Exhibit("Plain, cropped to fill", new VideoController { VideoFile = "coast.mp4" }.Size(320, 150)),
                    Exhibit("Keyed", Keyed("celebration-0.mp4").Size(300)),
                    Exhibit(
                        "Keyed, on light and dark",
                        Ui.Row(10, KeyedOn(Paper, "celebration-1.mp4"), KeyedOn(Ink, "celebration-2.mp4"))
                    ),
                ]
        );
        SnapFade(studio);
    }

    /// <summary>
    /// The exhibits come as a function so that their objects are built after the app exists, and
    /// not while the arguments are evaluated.
    /// </summary>
    static void Snap(Studio studio, string name, Func<SceneObject[]> exhibits)
    {
        using var app = studio.NewApp();
        app.Show(Ui.Column(18, exhibits()).Fill().Backed(Felt));
        // Gives the videos and layouts time to run before the picture.
        app.Wait(1.2);
        studio.Snap(app, name);
    }

    static void SnapFade(Studio studio)
    {
        using var app = studio.NewApp();
        app.Show(Ui.Column(0, WrappedWords()).Fill().Backed(Felt));
        var darkener = new TimedFadeController();
        app.Show(Ui.Solid(Color.Black.WithAlpha(0.8f)).Fill().With(darkener));

        // Started but not awaited, so the first picture shows the fade before any time has passed.
        var fade = darkener.FadeIn();
        studio.Snap(app, "fade-start");
        // A third of the duration is enough to catch the darkening on its way.
        app.Wait(darkener.Duration / 3);
        studio.Snap(app, "fade-midway");
        app.Await(fade);
        studio.Snap(app, "fade-end");
    }

    static SceneObject Exhibit(string caption, params SceneObject[] pieces) =>
        Ui.Column(6, [.. pieces, Ui.Text(Caption, caption)]);

    static Label CurvedText(string text, float curve) =>
        Ui.Text(Title, text).Size(320, 56).With(new CurvedTextController { Curve = curve });

    static SceneObject Line()
    {
        var wave = new UILineRendererController { LineWidth = 6, Color = Gold };
        // The steps run from -60 to 50, so the wave spans -144 to 120 and leaves the right end of
        // the 320-wide group free for the dot.
        wave.SetPoints(Enumerable.Range(-60, 111).Select(step => new Vector2(step * 2.4f, 24 * MathF.Sin(step / 9f))));
        var dot = new UILineRendererController { LineWidth = 18, Color = Paper };
        // Both points are the same: a line without length, which has only its width of 18 to show.
        dot.SetPoints([new(142, 0), new(142, 0)]);
        return Ui.Group("Lines", wave, dot).Size(320, 60);
    }

    /// <summary>
    /// An intensity of 0 gives the plain box that the grainy ones are compared with.
    /// </summary>
    static Image Grain(float intensity, float size) =>
        Ui.Image(new Box(Sky, 12)).Size(96, 70).With(new GrainController(intensity, size));

    static SceneObject WrappedWords() =>
        Ui.Group("Words", [.. "Harbour Lighthouse Puffin Net Seashell Anchor Tide Dinghy".Split().Select(Chip)])
            .Width(300)
            .Arranged(new WrapLayoutGroup { SpacingX = 6, SpacingY = 6 });

    static SceneObject Chip(string word) =>
        Ui.Row(0, Ui.Text(Word, word)).Padded(Edges.Symmetric(12, 6)).Backed(new Box(Paper, Box.Round));

    /// <summary>
    /// The cards overlap, so fading them one by one lets the lower ones show through, while fading
    /// them as one picture does not.
    /// </summary>
    static SceneObject Fan() =>
        Ui.Group("Fan", Card(Sky, -1), Card(Gold, 0), Card(Paper, 1)).Size(140, 100).Faded(0.5f);

    /// <summary>
    /// Place runs from -1 to 1: the left card sits at -28 turned by 12, the right one at 28 turned
    /// by -12. At 56 wide, neighbours overlap by about half.
    /// </summary>
    static Image Card(Color color, int place) =>
        Ui.Image(new Box(color, 8)).Size(56, 78).At(place * 28, 0).Turned(place * -12);

    static KeyedVideoController Keyed(string file) => new() { VideoFile = file };

    /// <summary>
    /// Two grounds of 155 with a gap of 10 make 320, the width of the plain video.
    /// </summary>
    static SceneObject KeyedOn(Color ground, string file) =>
        Ui.Group("Ground", Keyed(file).Fill()).Size(155).Backed(new Box(ground, 12));
}
