/*
 * Compares pictures that must look alike though drawn in different ways, and checks what the
 * renderer bakes, turns ahead, keeps and frees. A frame is a step of the app, then Prepare, which
 * returns the area to redraw, then Draw with that area; drawing the Viewport instead redraws
 * everything. Sunburst wraps this for the turning tests, LargestDifference and ShareApart compare
 * the bitmaps, and ShowManyPictures puts the bakery under pressure. Renderer.Current and
 * App.Current are reached statically, so the tests that use them open a TestApp first. Two tests
 * call Crew.Paint directly and need no app.
 */
using SkiaSharp;

namespace Tablorn.UnitTests;

public sealed class DrawingTests
{
    static readonly Color Red = new(1, 0, 0);
    static readonly Color Blue = new(0, 0, 1);

    [Theory]
    [InlineData(1f)]
    [InlineData(1.23f)]
    public void Drawing_only_what_changed_gives_the_same_picture_as_drawing_all(float scale)
    {
        using var app = new TestApp();
        Screen.Scale = scale;
        // The fixed seed makes a run repeat the same changes, so a step number in a failure can be
        // reproduced. Adding, removing or reordering a draw from the dice changes the whole
        // sequence after it.
        var dice = new Random(5);
        var labels = Enumerable
            .Range(0, 8)
            .Select(index => Ui.Text(new(Font.Bold, 20, Blue), $"Card {index}"))
            .ToList();
        var cards = labels.ConvertAll(label =>
            Ui.Group("Card", label).Size(90, 120).Backed(new Box(Color.White, 8)).Shadowed(Color.Black, 2, 2)
        );
        var cover = Ui.Solid(Red).Fill().Hidden().Object;
        // Cards 0 to 2 sit in a clipped window, 3 and 4 in an offscreen layer and 5 to 7 straight
        // on the table, so that one random change can meet any of the three ways of being drawn.
        var window = Ui.Group("Window", [.. cards[..3]]).Size(200).Clipped(cornerRadius: 20);
        var layer = Ui.Group("Layer", [.. cards[3..5]]).Size(240).With(new OffscreenLayer());
        app.Show(
            Ui.Group("Table", [window, layer, .. cards[5..], cover]).Fill().Backed(new Box(Blue) { FillBottom = Red })
        );
        Action<int>[] changes =
        [
            index => cards[index].At(dice.Next(-150, 150) + dice.NextSingle(), dice.Next(-150, 150)),
            index => cards[index].Scaled(dice.Next(3) / 2f + 0.5f).Turned(dice.Next(2) * 30),
            index => cards[index].SiblingIndex = dice.Next(5),
            index => cards[index].Active ^= true,
            index => cards[index].SortOrder = dice.Next(3) == 0 ? dice.Next(-1, 3) : null,
            index => labels[index].Text = $"{dice.Next()}",
            index => labels[index].Color = dice.Next(2) == 0 ? Red : Blue.WithAlpha(0.5f),
            _ => layer.Alpha = dice.Next(1, 4) / 3f,
            _ => window.At(dice.Next(-40, 40), 0),
            _ => cover.Active = dice.Next(4) == 0,
        ];

        // Both bitmaps start as the same full picture. From then on this one is only patched where
        // Prepare says so, and a place it missed keeps its old pixels and shows up against the
        // other.
        using var kept = app.Capture(scale);
        using var whole = kept.Copy();
        using SKCanvas keptCanvas = new(kept),
            wholeCanvas = new(whole);
        for (var step = 0; step < 200; step++)
        {
            changes[dice.Next(changes.Length)](dice.Next(cards.Count));
            app.Step();
            Renderer.Current.Draw(keptCanvas, Renderer.Current.Prepare());
            // This has to follow Prepare, which is called once a step and serves both drawings.
            Renderer.Current.Draw(wholeCanvas, Renderer.Current.Viewport);
            // Up to 8 of 255 in a channel is allowed for rounding at the edges of a redrawn area.
            // The check runs after each step, as a later change could paint over a stale pixel.
            Assert.True(LargestDifference(kept, whole) <= 8, $"A stale pixel after step {step}.");
        }
    }

    [Fact]
    public void A_heavy_picture_drawn_in_bands_has_no_seams()
    {
        using var app = new TestApp();
        app.Show(Ui.Group("Window", Ui.Picture("Brand/splash").Turned(17)).Fill(9).Clipped(cornerRadius: 30));
        using var alone = app.Capture();
        using var shared = new SKBitmap(alone.Info);
        // The surface writes straight into the bitmap's memory, so the bitmap holds the result
        // without a copy.
        using var surface = SKSurface.Create(shared.PeekPixels());

        Renderer.Current.Draw(surface.Canvas, Renderer.Current.Viewport);

        Assert.InRange(LargestDifference(alone, shared), 0, 32);
    }

    [Fact]
    public void A_large_picture_that_turns_slowly_is_turned_ahead_and_looks_as_if_turned_in_the_frame()
    {
        using var sunburst = new Sunburst();
        var rays = sunburst.Rays;
        var turnedAhead = 0;
        for (var frame = 1; frame <= 40; frame++)
        {
            // The rays are 330 units wide, or 412.5 pixels at a scale of 1.25, so 0.12 degrees
            // moves a point 206 pixels from the middle by about 0.43 of a pixel a frame.
            rays.Turned(frame * 0.12f);
            sunburst.Frame();
            turnedAhead += rays.IsResampled ? 0 : 1;

            sunburst.AssertAsIfTurnedInFrame(frame);
        }
        // A few frames may still be turned in the frame, such as the first, for which nothing
        // could be ready. Below 30 of 40, turning ahead is not keeping up.
        Assert.InRange(turnedAhead, 30, 40);
    }

    [Fact]
    public void Pictures_that_turn_side_by_side_are_each_turned_ahead()
    {
        var title = Ui.Text(new(Font.Bold, 60, Blue), "Splendid");
        using var sunburst = new Sunburst(title);
        var turnedAhead = (Rays: 0, Title: 0);
        for (var frame = 1; frame <= 40; frame++)
        {
            sunburst.Rays.Turned(frame * 0.12f);
            // About a step of its rim in every frame.
            title.Turned(frame * 0.3f);
            sunburst.Frame();
            turnedAhead.Rays += sunburst.Rays.IsTurnedAhead ? 1 : 0;
            turnedAhead.Title += title.IsTurnedAhead ? 1 : 0;
        }
        // All but the first picture.
        Assert.Equal((39, 39), turnedAhead);
        sunburst.AssertAsIfTurnedInFrame(40, share: 0.004);
    }

    [Fact]
    public void A_step_that_fails_to_turn_on_a_worker_is_turned_in_the_frame_and_logged()
    {
        using var sunburst = new Sunburst();
        // The replacement fails on whichever thread runs it, so no step is ever ready and each
        // frame has to fall back on turning the rays itself.
        Renderer.Current.Turning.TurnStep = (_, _, _, _) => throw new InvalidOperationException("No pixels to turn.");
        for (var frame = 1; frame <= 5; frame++)
        {
            sunburst.Rays.Turned(frame * 0.12f);
            sunburst.Frame();
            Assert.False(sunburst.Rays.IsTurnedAhead);
            // Lets the failing job end before the next frame, so that the next one meets the
            // failure and not a job still under way.
            App.Current.WaitForJobs();
        }
        sunburst.AssertAsIfTurnedInFrame(5);
        sunburst.ExpectError("No pixels to turn.");
    }

    /// <summary>
    /// A large sunburst on the canvas, with a title below it if given: drawn as the window draws it, and on request with
    /// nothing turned ahead.
    /// </summary>
    sealed class Sunburst : IDisposable
    {
        readonly TestApp _app = new();
        /// <summary>
        /// The first bitmap is patched frame by frame with the area that Prepare returns, as a
        /// window would be. The second is redrawn whole when a comparison is asked for.
        /// </summary>
        readonly SKBitmap _ahead,
            _inFrame;
        readonly SKCanvas _aheadCanvas,
            _inFrameCanvas;

        public Sunburst(Label? title = null)
        {
            Rays = Ui.Picture("Effects/rays").Size(330).Tinted(Red);
            _app.Show(title is null ? Rays : Ui.Group("Both", Rays, title.At(0, -250)).Fill());
            // Capturing first gives the later partial drawings a complete picture to build on, and
            // the copy has the same size and format, which the comparison needs.
            _ahead = _app.Capture(1.25f);
            _inFrame = _ahead.Copy();
            (_aheadCanvas, _inFrameCanvas) = (new(_ahead), new(_inFrame));
        }

        public Image Rays { get; }

        public void ExpectError(string text) => _app.ExpectError(text);

        public void Frame()
        {
            _app.Step();
            Renderer.Current.Draw(_aheadCanvas, Renderer.Current.Prepare());
        }

        /// <summary>Draws the scene again with nothing turned ahead, and compares it with what was drawn.</summary>
        /// <param name="share">Of the pixels, how many may differ: the hard edges of letters move by part of a pixel
        /// when turned by a step.</param>
        public void AssertAsIfTurnedInFrame(int frame, double share = 0.0012)
        {
            Renderer.Current.Turning.IsOff = true;
            // Nothing has moved since the last frame, so the scene is marked as changed to make
            // Prepare go over it again with turning ahead off.
            App.Current.Scene.IsChanged = true;
            Renderer.Current.Prepare();
            Renderer.Current.Draw(_inFrameCanvas, Renderer.Current.Viewport);
            // With the default share, fewer than 1,200 in a million channels may be more than a
            // tenth apart. A share is used because a few edge pixels can differ strongly while the
            // picture looks the same.
            Assert.True(ShareApart(_ahead, _inFrame) < share, $"Turned astray in frame {frame}.");
        }

        public void Dispose()
        {
            // The canvases go before the bitmaps they draw into, and the app goes last.
            _aheadCanvas.Dispose();
            _inFrameCanvas.Dispose();
            _ahead.Dispose();
            _inFrame.Dispose();
            _app.Dispose();
        }
    }

    [Fact]
    public void Background_work_begun_in_a_frame_waits_until_its_picture_is_drawn()
    {
        using var app = new TestApp();
        var rays = app.Show(Ui.Picture("Effects/rays").Size(330).Tinted(Red));
        using var picture = app.Capture(1.25f);
        using var canvas = new SKCanvas(picture);
        var ran = 0;

        // Turning the rays ahead, and a job of the frame's own.
        rays.Turned(5);
        app.Step();
        _ = Jobs.Run(() => Interlocked.Increment(ref ran));
        var area = Renderer.Current.Prepare();
        // Time enough for a worker to run the job if it were not held back; without the pause, a
        // count of 0 would prove little.
        Thread.Sleep(50);
        // Both are read before Draw, which is what lets the work go; read later they would
        // describe the wrong moment.
        var (ranWhilePrepared, heldWhilePrepared) = (ran, app.App.Jobs.IsHolding);
        Renderer.Current.Draw(canvas, area);
        var heldOnceDrawn = app.App.Jobs.IsHolding;

        Assert.Equal((0, true, false), (ranWhilePrepared, heldWhilePrepared, heldOnceDrawn));
        // A frame that draws no picture lets them go at the start of the next, which comes at once.
        _ = Jobs.Run(() => Interlocked.Increment(ref ran));
        // Zero idle time means that the held job does not wait for something else to wake the app.
        Assert.Equal(0, app.App.IdleSeconds(pictureChanged: false));
        app.Step();
        Assert.False(app.App.Jobs.IsHolding);
        app.App.WaitForJobs();
        // One for the job let go by Draw and one for the job let go by the step.
        Assert.Equal(2, ran);
    }

    [Fact]
    public void A_large_picture_that_grows_as_it_turns_is_stretched_from_steps_turned_ahead()
    {
        using var sunburst = new Sunburst();
        var rays = sunburst.Rays;
        var turnedAhead = 0;
        for (var frame = 1; frame <= 40; frame++)
        {
            // Size and angle change together: by frame 40 the rays stand at 1.2 times their size
            // and 4.8 degrees.
            rays.Scaled(1 + frame * 0.005f).Turned(frame * 0.12f);
            sunburst.Frame();
            turnedAhead += rays.IsTurnedAhead ? 1 : 0;
            // Not in every frame: a picture drawn in between would have it bake an image of its size at the time.
            if (frame % 10 != 5)
                continue;
            sunburst.AssertAsIfTurnedInFrame(frame);
        }
        Assert.InRange(turnedAhead, 28, 40);

        // Stopped, it is stretched from those steps until one is turned at its new size.
        rays.Turned(41 * 0.12f);
        sunburst.Frame();
        Assert.True(rays.IsTurnedAhead);
    }

    [Fact]
    public void A_large_picture_that_settles_slowly_as_it_turns_is_never_turned_in_the_frame()
    {
        using var sunburst = new Sunburst();
        var rays = sunburst.Rays;
        List<int> turnedInFrame = [];
        // Eased out, its size creeps towards the end by less than a thousandth a frame, and now and then stands still.
        for (var frame = 1; frame <= 60; frame++)
        {
            // Frame n grows the scale by 0.012 × 0.88^(n-1): by 0.012 in the first frame, and by
            // less than 0.001 from frame 21 on.
            rays.Scaled(1.1f - 0.1f * MathF.Pow(0.88f, frame)).Turned(frame * 0.12f);
            sunburst.Frame();
            // Not the first, nor the one after a picture drawn with nothing turned ahead.
            if (frame != 1 && frame % 20 != 16 && !rays.IsTurnedAhead)
                turnedInFrame.Add(frame);
            // Compares at frames 15, 35 and 55, which is why frames 16, 36 and 56 are left out
            // above.
            if (frame % 20 == 15)
                sunburst.AssertAsIfTurnedInFrame(frame);
        }
        // The frames are collected, not asserted one by one, so that a failure lists all that were
        // turned in the frame.
        Assert.Empty(turnedInFrame);
    }

    [Fact]
    public void Nothing_is_drawn_or_baked_under_an_opaque_screen()
    {
        using var app = new TestApp();
        var hidden = app.Show(Ui.Text(new(Font.Bold, 20, Blue), "behind"));
        app.Show(Ui.Image(new Box(Red) { FillBottom = Blue }).Fill());
        // Only the effects of drawing once are wanted: what the scene needs is baked now, so that
        // the byte count below has settled.
        app.Capture(1.23f).Dispose();
        var baked = Renderer.Current.Bakery.Bytes;

        hidden.Text = "changed";
        app.Step();

        // Both matter: an empty area shows that nothing is redrawn, and the unchanged byte count
        // that the new text was not baked for nothing.
        Assert.True(Renderer.Current.Prepare().IsEmpty);
        Assert.Equal(baked, Renderer.Current.Bakery.Bytes);
    }

    [Fact]
    public void The_baked_images_stay_within_their_budget()
    {
        using var app = new TestApp();
        var panel = app.Show(Ui.Image().Fill());
        ShowManyPictures(panel);

        // The limit is fifteen screens at 4 bytes a pixel, while forty pictures of about a screen
        // each were shown, so it holds only if old ones are dropped.
        Assert.InRange(Renderer.Current.Bakery.Bytes, 1, 15 * Screen.Width * Screen.Height * 4);
        // The last shade is 39 of 40, so this shows that trimming did not take the image in use.
        Assert.Equal((SKColor)new Color(39 / 40f, 0, 0), app.ColorAt(Screen.Size / 2));
    }

    [Fact]
    public void A_picture_that_was_baked_ahead_and_kept_is_not_painted_again_until_it_is_released()
    {
        using var app = new TestApp();
        var (bakery, kept) = (Renderer.Current.Bakery, new Box(Blue, Radius: 5));
        var panel = app.Show(Ui.Image().Fill());
        Renderer.Current.Prepare();
        // Keep is what protects the image from the trims that follow, until Release below.
        Warmup.Keep(kept);
        app.Await(Warmup.BakeAsync(kept, Screen.Size));
        var baked = Assert.Single(bakery.Images);

        ShowManyPictures(panel);
        // At 1.05 times the size, the kept image is to be stretched. A second image of the same
        // picture would make Assert.Single fail.
        app.Show(Ui.Image(kept).Fill().Scaled(1.05f));
        Renderer.Current.Prepare();
        Assert.Same(baked, Assert.Single(bakery.Images, image => image.Recipe.Picture == kept));

        Warmup.Release(kept);
        Assert.True(baked.IsDisposed);
    }

    [Fact]
    public void A_picture_baked_ahead_outlasts_the_trims_until_it_is_shown()
    {
        using var app = new TestApp();
        var (bakery, ahead) = (Renderer.Current.Bakery, new Box(Blue, Radius: 5));
        var panel = app.Show(Ui.Image().Fill());
        Renderer.Current.Prepare();
        // Nothing calls Keep here: having been baked ahead and not yet shown has to be enough to
        // survive the trims.
        app.Await(Warmup.BakeAsync(ahead, Screen.Size));
        var baked = Assert.Single(bakery.Images);

        ShowManyPictures(panel);
        panel.Picture = ahead;
        Renderer.Current.Prepare();

        Assert.False(baked.IsDisposed);
        // The same image, not an equal one: a new bake would mean that the work done ahead was
        // lost.
        Assert.Same(baked, Assert.Single(bakery.Images, image => image.Recipe.Picture == ahead));
    }

    [Fact]
    public void A_picture_at_rest_keeps_what_it_shows_what_is_kept_and_what_was_baked_ahead_lately_and_little_else()
    {
        using var app = new TestApp();
        // Pictures are records and compare by value, so the radii of 5, 7 and 9 are what tells
        // these three blue boxes apart in the lookups below.
        var (bakery, kept, ahead, longAhead) = (
            Renderer.Current.Bakery,
            new Box(Blue, Radius: 5),
            new Box(Blue, Radius: 7),
            new Box(Blue, Radius: 9)
        );
        var panel = app.Show(Ui.Image().Fill());
        Renderer.Current.Prepare();
        Warmup.Keep(kept);
        app.Await(Warmup.BakeAsync(kept, Screen.Size));
        app.Await(Warmup.BakeAsync(longAhead, Screen.Size));
        // The 160 pictures shown here come between the two bakes ahead, which makes the first one
        // old and leaves the second recent.
        for (var pass = 0; pass < 4; pass++)
            ShowManyPictures(panel);
        app.Await(Warmup.BakeAsync(ahead, Screen.Size));
        var screen = Screen.Width * Screen.Height * 4;
        // Makes sure that there is plenty to let go of; otherwise the smaller count after Rest
        // would prove nothing.
        Assert.InRange(bakery.Bytes, 8 * screen, 15 * screen);
        var held = bakery
            .Images.Where(image => image.Recipe.Picture == panel.Picture || image.Recipe.Picture == kept)
            .Append(bakery.Images.Single(image => image.Recipe.Picture == ahead))
            .ToList();
        // Single throws if the old image is gone already, so its disposal below can be put down to
        // Rest.
        var stale = bakery.Images.Single(image => image.Recipe.Picture == longAhead);

        app.App.Rest();

        // Three screens are the picture shown, the kept one and the one baked ahead lately. The
        // fourth leaves room for little else.
        Assert.InRange(bakery.Bytes, 3 * screen, 4 * screen);
        Assert.All(held, image => Assert.False(image.IsDisposed));
        Assert.True(stale.IsDisposed);
        Assert.Equal((SKColor)new Color(39 / 40f, 0, 0), app.ColorAt(Screen.Size / 2));
    }

    [Fact]
    public void The_pixels_that_served_a_turning_picture_are_freed_once_it_has_gone_or_the_picture_rests()
    {
        using var app = new TestApp();
        var rays = app.Show(Ui.Picture("Effects/rays").Size(330).Tinted(Red));
        var label = app.Show(Ui.Text(new(Font.Bold, 20, Blue), "0"));
        using var picture = app.Capture(1.25f);
        using var canvas = new SKCanvas(picture);
        // The angle is a parameter that the loop adds to, so Turn(10, 0, 0.12f) ends at 1.2
        // degrees and Turn(5, 10, 2) at 20.
        void Turn(int frames, float angle, float step)
        {
            for (var frame = 1; frame <= frames; frame++)
            {
                rays.Turned(angle += step);
                app.Step();
                Renderer.Current.Draw(canvas, Renderer.Current.Prepare());
                // Waiting in each frame has the steps asked for finished, so the byte counts do
                // not depend on how fast the workers are.
                app.App.WaitForJobs();
            }
        }

        // Stopped and at rest, it keeps only the step it shows, and looks the same.
        Turn(10, 0, 0.12f);
        using var turning = picture.Copy();
        app.App.Rest();
        var resting = Renderer.Current.Turning.Bytes;
        // Forces a full redraw from what is left after Rest; otherwise the old pixels in the
        // bitmap would be compared with themselves.
        App.Current.Scene.IsChanged = true;
        Renderer.Current.Prepare();
        Renderer.Current.Draw(canvas, Renderer.Current.Viewport);
        Assert.InRange(LargestDifference(turning, picture), 0, 8);
        // The rays take 412.5 × 412.5 pixels at 4 bytes, or 680,625 bytes, and the limit is four
        // times that: 2,722,500. At least one byte must remain, as the step shown is kept.
        Assert.InRange(resting, 1, 2 * 330 * 330 * 1.25 * 1.25 * 4 * 2);

        // Gone while a step was being turned for it, it frees them all within a quarter of a second of pictures.
        Turn(5, 10, 2);
        rays.Object.Active = false;
        for (var frame = 0; frame < 40; frame++)
        {
            // A new text in each frame gives the renderer something to draw, as the freeing goes
            // by pictures drawn.
            label.Text = $"{frame}";
            app.Step();
            Renderer.Current.Draw(canvas, Renderer.Current.Prepare());
        }
        Assert.Equal(0, Renderer.Current.Turning.Bytes);
    }

    [Fact]
    public void Every_band_of_a_shared_picture_is_painted_once_and_before_the_painting_returns()
    {
        const int bandHeight = 4;
        using var pixels = new SKBitmap(8, 37 * bandHeight);
        using var surface = SKSurface.Create(pixels.PeekPixels());
        using var pixmap = pixels.PeekPixels();
        using var paint = new SKPaint();
        // Starting at row 2 leaves 146 rows, which do not divide evenly by 4: the tops run 2, 6,
        // up to 146, and the 37th band has only two rows.
        var area = new SKRectI(0, 2, 8, pixels.Height);
        var painted = new int[pixels.Height];
        // Counts by the band's top row. Bands are painted on several threads at once, hence the
        // interlocked addition.
        Crew.Painter count = (_, band, _) => Interlocked.Increment(ref painted[band.Top]);

        for (var picture = 0; picture < 500; picture++)
        {
            Array.Clear(painted);
            Crew.Paint(3, surface.Canvas, paint, pixmap, area, bandHeight, count);
            // A band starts at every fourth row from the top of the area and is counted once;
            // other rows stay 0. A band painted after Paint returned would be missing here or turn
            // up in the next round's count.
            for (var top = area.Top; top < area.Bottom; top++)
                Assert.Equal((top - area.Top) % bandHeight == 0 ? 1 : 0, painted[top]);
        }
    }

    [Fact]
    public void A_band_that_fails_on_a_painter_thread_fails_the_painting_where_it_was_asked_for()
    {
        using var pixels = new SKBitmap(8, 64);
        using var surface = SKSurface.Create(pixels.PeekPixels());
        using var pixmap = pixels.PeekPixels();
        using var paint = new SKPaint();
        var caller = Environment.CurrentManagedThreadId;
        Crew.Painter failing = (_, _, _) =>
        {
            if (Environment.CurrentManagedThreadId != caller)
                throw new InvalidOperationException("painter");
            // Long enough for a painter thread to take a band.
            Thread.Sleep(1);
        };

        // Another test's picture may have the painter threads for the moment, and this one is painted without them.
        Exception? thrown = null;
        for (var attempt = 0; attempt < 50 && thrown is null; attempt++)
            thrown = Record.Exception(() =>
                Crew.Paint(3, surface.Canvas, paint, pixmap, new SKRectI(0, 0, 8, 64), 1, failing)
            );
        // IsType wants exactly this type, so a failure on the painter side alone must arrive as it
        // was thrown, not wrapped in an AggregateException.
        Assert.Equal("painter", Assert.IsType<InvalidOperationException>(thrown).Message);
    }

    /// <summary>Forty full-screen pictures, each new: enough to trim the bakery several times over.</summary>
    static void ShowManyPictures(Image panel)
    {
        for (var shade = 0; shade < 40; shade++)
        {
            // Boxes compare by value, so a second call asks for the same forty pictures again and
            // not for forty others.
            panel.Picture = new Box(new Color(shade / 40f, 0, 0), Radius: 5);
            Renderer.Current.Prepare();
        }
    }

    /// <summary>The share of the channels that differ by more than a tenth.</summary>
    static double ShareApart(SKBitmap a, SKBitmap b)
    {
        Span<byte> first = a.GetPixelSpan(),
            second = b.GetPixelSpan();
        var apart = 0;
        // Bytes are widened to int before subtracting, so 10 less 200 gives -190 and counts as 190
        // apart. The bitmaps must have the same size and format, as one index serves both.
        for (var i = 0; i < first.Length; i++)
            apart += Math.Abs(first[i] - second[i]) > 25 ? 1 : 0;
        return (double)apart / first.Length;
    }

    internal static int LargestDifference(SKBitmap a, SKBitmap b)
    {
        Span<byte> first = a.GetPixelSpan(),
            second = b.GetPixelSpan();
        var largest = 0;
        // Jumps from one differing byte to the next, as most bytes are usually equal. For 5 5 9 5
        // against 5 5 7 5 it starts at index 2, notes 2, then skips the last 5 and ends. Equal
        // bitmaps never enter the loop and give 0.
        for (
            var i = first.CommonPrefixLength(second);
            i < first.Length;
            i += 1 + first[(i + 1)..].CommonPrefixLength(second[(i + 1)..])
        )
            largest = Math.Max(largest, Math.Abs(first[i] - second[i]));
        return largest;
    }
}
