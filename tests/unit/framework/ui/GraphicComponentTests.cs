/*
 * Checks the components that draw or watch graphics by showing them in a TestApp and reading back
 * what the user would see. Each test builds a fresh app, shows its objects, lets time pass through
 * Wait or Await where needed, then samples a pixel, captures the picture or reads a property.
 * Where a test disables a component, it also checks what remains after that.
 */
using Framework;
using Operational;

namespace Tablorn.UnitTests;

public sealed class GraphicComponentTests
{
    /// <summary>
    /// Computed once for the class, so the tests that sample this point rely on Screen.Size keeping
    /// the value it had then.
    /// </summary>
    static readonly Vector2 Middle = Screen.Size / 2;
    static readonly Color Red = new(1, 0, 0);

    [Fact]
    public void A_timed_fade_runs_and_rests_without_touching_a_shared_material()
    {
        using var app = new TestApp();
        var shared = new Material(new TimedFadeShader());
        var fade = new TimedFadeController();
        app.Root.AddChild(
            new Image(Picture.Solid) { Material = shared }
                .Fill()
                .With(fade)
        );

        // The task is kept instead of awaited, so that the start and the middle of the fade can be
        // sampled before its end.
        var fadeIn = fade.FadeIn();
        Assert.Equal(0, Brightness());
        app.Wait(0.25);
        Assert.InRange(Brightness(), 100, 220);
        app.Await(fadeIn, seconds: 0.3);
        Assert.Equal(255, Brightness());
        app.Await(fade.FadeOut());
        Assert.Equal(0, Brightness());

        fade.ResetFade(visible: true);
        Assert.Equal(255, Brightness());
        fade.ResetFade(visible: false);
        Assert.Equal((0, 0), (Brightness(), shared.GetFloat("_FadeIn")));

        int Brightness() => app.ColorAt(Middle).Red;
    }

    [Fact]
    public void Grain_speckles_an_image_without_changing_its_brightness()
    {
        using var app = new TestApp();
        app.Show(Ui.Solid(new Color(0.5f, 0.5f, 0.5f)).Fill().With(new GrainController(intensity: 0.2f)));

        using var picture = app.Capture();
        var reds = Array.ConvertAll(picture.Pixels, pixel => (int)pixel.Red);

        Assert.Equal(128, reds.Average(), 1.0);
        // An intensity of 0.2 spans 0.2 * 255 = 51 levels in all, about 25 either side of 128. The
        // upper bound of 52 leaves one level for rounding.
        Assert.InRange(reds.Max() - reds.Min(), 40, 52);
    }

    /// <summary>
    /// A width of 20 gives caps of radius 10, so a line of 100 is lit at 108 and dark at 113.
    /// Without caps it is already dark at 104. A line of no length is still a dot when caps are
    /// disabled, but with 0 segments it draws nothing.
    /// </summary>
    [Theory]
    [InlineData(100, false, 8, 108, true)]
    [InlineData(100, false, 8, 113, false)]
    [InlineData(100, true, 8, 104, false)]
    [InlineData(0, true, 8, -8, true)]
    [InlineData(0, false, 0, 0, false)]
    public void A_line_ends_in_round_caps_and_a_point_is_a_dot(
        float length,
        bool noCaps,
        int slices,
        float x,
        bool isLit
    )
    {
        using var app = new TestApp();
        var line = app.Show(
            new UILineRendererController
            {
                LineWidth = 20,
                DisableCaps = noCaps,
                CapSegments = slices,
            }
        );

        line.SetPoints([Vector2.Zero, new Vector2(length, 0)]);

        Assert.Equal(isLit ? 255 : 0, app.ColorAt(Middle + new Vector2(x, 0)).Red);
    }

    [Fact]
    public void A_line_appears_to_the_alpha_that_it_had()
    {
        using var app = new TestApp();
        var line = app.Show(new UILineRendererController { Color = Red.WithAlpha(0.6f) });

        line.DOAppear(targetWidth: 4, duration: 1);
        Assert.Equal((0, 0), (line.LineWidth, line.Color.A));
        // Completing the tween jumps to its end, so the test need not wait the second that it
        // lasts.
        line.DOKill(complete: true);

        Assert.Equal((4, 0.6f), (line.LineWidth, line.Color.A));
    }

    [Fact]
    public void A_design_colour_takes_the_alpha_of_its_entry_and_spares_white_gradient_keys()
    {
        using var app = new TestApp();
        var image = Ui.Solid(Color.Black);
        // These lie on either side of the tolerance for white: a key that is off by 1e-6 is
        // spared, one that is off by 1e-3 is recoloured.
        var (nearlyWhite, offWhite) = (new Color(1, 1 - 1e-6f, 1), new Color(1, 1 - 1e-3f, 1));
        var gradient = image.Object.Add(
            new GradientFilter(new(0, Color.White), new(0.3f, nearlyWhite), new(0.6f, offWhite), new(1, Color.Black))
        );
        var red = new DesignColor(Red.WithAlpha(0.1f));

        // The null entry comes last and must leave the image as the first entry coloured it. That
        // entry names no alpha and yields an opaque red, so the 0.1 of the design colour is not
        // used.
        app.Show(image.With(new ColorDecorator(new(image, red), new(gradient, red, 0.5f), new(image, null))));

        Assert.Equal(Red, image.Color);
        Assert.Equal(
            [new(0, Color.White), new(0.3f, nearlyWhite), new(0.6f, Red.WithAlpha(0.5f)), new(1, Red.WithAlpha(0.5f))],
            gradient.Keys
        );
    }

    [Fact]
    public void Children_rendered_to_a_texture_fade_as_one_and_still_take_input()
    {
        using var app = new TestApp();
        var top = Ui.Solid(Red).Size(50).Hittable();
        var flattener = new RenderToRenderTexture();
        app.Show(Ui.Group("Fan", Ui.Solid(Color.White).Size(80), top).Size(100).Faded(0.5f).With(flattener));

        // The red square hides the white one before the fade is applied, so red is 255 * 0.5,
        // about 128, and no green shows through.
        Assert.Equal(128, app.ColorAt(Middle).Red, 1.0);
        Assert.Equal(0, app.ColorAt(Middle).Green);
        Assert.True(HitTest.CanHit(top));

        flattener.Enabled = false;
        // Without the texture each child fades by itself: white leaves green at 128, and the
        // half-transparent red above it halves that to 64.
        Assert.Equal(64, app.ColorAt(Middle).Green, 1.0);
    }

    [Fact]
    public void A_hit_watch_tells_whether_its_target_is_covered()
    {
        using var app = new TestApp();
        var target = app.Show(Ui.Group("Target", new RaycastOnlyGraphic().Size(50)));
        var watch = app.Show(new HitTestWatchController(target));
        Assert.True(watch.CanHit.Value);

        var cover = app.Show(new RaycastOnlyGraphic().Fill());
        app.Wait(0.1);
        Assert.False(watch.CanHit.Value);

        // After this call the cover no longer counts as being in the way, although it still fills
        // the screen.
        cover.BlockRaycasts(true);
        app.Wait(0.1);
        Assert.True(watch.CanHit.Value);

        watch.Enabled = false;
        app.Wait(1);
        // A disabled watch reports false even though nothing covers the target any more.
        Assert.False(watch.CanHit.Value);
    }
}
