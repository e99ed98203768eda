/*
 * Checks the video components against real clips: cropping, keying, the order of their events, and
 * what they release. Most tests show a video, let the app's time run and then look at the RawImage
 * that displays it or at a captured picture. Observed hooks the events up to _events, which the
 * tests compare as a whole, so an extra or missing event fails them too.
 */
using Framework;
using SkiaSharp;

namespace Tablorn.UnitTests;

public sealed class VideoTests
{
    /// <summary>
    /// xUnit creates an instance of the class for each test case, so the list starts out empty.
    /// </summary>
    readonly List<string> _events = [];

    /// <summary>
    /// Filling a square with the 16:9 clip shows 9 / 16 = 0.5625 of its width, with (1 - 0.5625) /
    /// 2 = 0.21875 cut from each side. The square clip in 300 by 150 shows half of its height. A
    /// height of 0 falls back to the whole frame.
    /// </summary>
    [Theory]
    [InlineData("coast.mp4", 300, 0.21875f, 0, 0.5625f, 1)]
    [InlineData("celebration-0.mp4", 150, 0, 0.25f, 1, 0.5f)]
    [InlineData("coast.mp4", 0, 0, 0, 1, 1)]
    public void A_video_is_cropped_to_fill_its_rectangle(string file, float height, float x, float y, float w, float h)
    {
        using var app = new TestApp();
        var video = app.Show(new VideoController { VideoFile = file }.Size(10, 70));

        // Resized after being shown, so the crop has to follow the new rectangle.
        video.Size(300, height);

        var shown = video.Object.Get<RawImage>()!.UvRect;
        Assert.Equal(0, Vector2.Distance(new(x, y), shown.Min) + Vector2.Distance(new(w, h), shown.Size), 1e-5);
    }

    [Fact]
    public void A_keyed_video_asked_to_play_early_starts_once_and_shows_only_its_figure()
    {
        using var app = new TestApp();
        app.Show(Ui.Solid(new Color(0, 0, 1)).Fill());
        var video = Observed(new KeyedVideoController { VideoFile = "celebration-0.mp4", AutoPlay = false });
        app.Root.AddChild(video.Size(360));

        video.PlayVideo();
        video.PlayVideo();
        app.Wait(1);

        using var picture = app.Capture();
        Assert.InRange(picture.Pixels.Count(pixel => pixel != SKColors.Blue), 10_000, 60_000);
        // No pixel may be clearly greener than its other channels, which rules out remains of the
        // key colour around the figure.
        Assert.DoesNotContain(picture.Pixels, pixel => pixel.Green > Math.Max(pixel.Red, pixel.Blue) + 8);
        app.Wait(3);
        // The second PlayVideo must not add a second "started".
        Assert.Equal(["prepared", "started", "finished"], _events);
    }

    [Fact]
    public void A_keyed_video_plays_again_with_its_one_material_and_lets_go_of_it_when_disabled()
    {
        using var app = new TestApp();
        var video = new KeyedVideoController { VideoFile = "celebration-0.mp4", AutoPlay = false };
        var image = app.Show(video.Size(360)).Object.Get<RawImage>()!;
        video.PlayVideo();
        app.Wait(1);
        var material = image.Material;

        video.Stop();
        video.PlayVideo();
        app.Wait(1);
        Assert.NotNull(material);
        Assert.Same(material, image.Material);

        video.Enabled = false;
        Assert.Null(image.Material);
    }

    [Fact]
    public void A_video_keeps_its_preview_until_played_and_starts_afresh_with_another_file()
    {
        using var app = new TestApp();
        using var preview = Texture.From(Picture.Solid, 2, 2);
        var video = Observed(
            new VideoController
            {
                VideoFile = "coast.mp4",
                AutoPlay = false,
                Loop = true,
                Preview = preview,
            }
        );
        var image = app.Show(video).Object.Get<RawImage>()!;
        Assert.Same(preview, image.Texture);

        video.Play();
        // Setting the same file again must not restart the video: the events below hold one
        // "prepared" for it.
        video.VideoFile = "coast.mp4";
        app.Wait(6);
        var frames = image.Texture!;
        video.VideoFile = "celebration-1.mp4";
        app.Step();

        Assert.Equal((true, preview), (frames.IsDisposed, image.Texture));
        Assert.Single(video.Object.GetAllInChildren<VideoPlayer>());
        // The second "prepared" belongs to the new file, which does not start because AutoPlay is
        // off. Looping keeps "finished" out of the list.
        Assert.Equal(["prepared", "started", "prepared"], _events);
    }

    [Fact]
    public void A_keyed_video_that_cannot_be_read_logs_the_error()
    {
        using var app = new TestApp();

        app.Show(Observed(new KeyedVideoController { VideoFile = "missing.mp4" }));

        app.ExpectError("[KeyedVideoController] VideoPlayer error: ");
        Assert.Empty(_events);
    }

    /// <summary>
    /// Must be called before the video is shown, or early events could be missed. Returns the video
    /// in its own type so that calls can be chained.
    /// </summary>
    T Observed<T>(T video)
        where T : VideoSurface
    {
        video.Prepared += () => _events.Add("prepared");
        video.Started += () => _events.Add("started");
        video.Finished += () => _events.Add("finished");
        return video;
    }
}
