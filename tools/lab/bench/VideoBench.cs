using Driver;
using Framework;

namespace Lab;

/// <summary>Frames in which a keyed video shows a new picture: decoding, keying and drawing.</summary>
sealed class VideoBench : Bench
{
    const int Frames = 600;

    // Thirty pictures a second, so that each of the bench's 120 frames has a new one.
    const float Speed = 4;

    protected override IEnumerable<Figure> Measure()
    {
        using var app = new TestApp();
        app.Show(Ui.Solid(Color.Black).Fill());
        app.Show(
            new KeyedVideoController
            {
                VideoFile = "celebration-0.mp4",
                Loop = true,
                PlaybackSpeed = Speed,
            }.Size(300)
        );
        using var screen = new BenchScreen(app);
        screen.Frames(Frames);

        var times = Enumerable.Range(0, Frames).Select(_ => Milliseconds(() => screen.Frame(drawsAll: false)));
        return [new("keyed_video_frame_ms", Median(times), "ms")];
    }
}
