/*
 * Feeds broken and intact media to the app and checks that damage ends in a logged error or an
 * InvalidDataException, and that scheduled sound comes out sample for sample. No audio device
 * drives the sound tests: they mark the mixer as open and pull samples by calling Mix themselves.
 */
namespace Tablorn.UnitTests;

public sealed class MediaTests
{
    [Fact]
    public void A_damaged_picture_sound_or_video_is_logged_and_the_app_goes_on()
    {
        // Each file starts the way its format does and then stops short; the video announces a box
        // of 16 bytes but holds only 8.
        using var app = new TestApp(
            new Dictionary<string, string>
            {
                ["bad.svg"] = "<svg",
                ["bad.ogg"] = "OggS",
                ["bad.mp4"] = "\0\0\0\u0010moov",
            }
        );
        Mixer.Current.IsOpen = true;

        // Each kind of media is put to use and then driven through a step, a capture and a mix, so
        // that the failures have come up before the log is examined.
        app.Show(Ui.Picture("bad").Size(50));
        app.Show(new AudioSource()).PlayOneShot(Resources.Sound("bad")!);
        app.Show(new VideoPlayer("file://" + Path.Combine(Resources.Folder, "bad.mp4"))).Prepare();
        app.Step();
        app.Capture().Dispose();
        Mixer.Current.Mix(new float[64]);

        app.ExpectError("Failed to load picture");
        app.ExpectError("Failed to load sound");
        app.ExpectError("Failed to play");
    }

    [Fact]
    public void A_video_with_any_byte_of_its_tables_changed_plays_or_is_refused()
    {
        using var app = new TestApp();
        var video = Resources.LoadBytes("Videos/coast.mp4")!;
        var whole = new VideoFile(video);
        Assert.Equal((75, 2.5f), (whole.FrameCount, whole.Seconds));

        // Only the bytes ahead of the media data are tried. Flipping all bits a second time
        // restores the byte, so one byte at a time is wrong and the search for "mdat" finds the
        // same end in each round.
        for (var i = 0; i < video.AsSpan().IndexOf("mdat"u8); i++)
        {
            video[i] ^= 0xFF;
            // A changed byte may go unnoticed, so no exception is fine too; any other kind of
            // exception fails and names the byte.
            Assert.True(Record.Exception(() => new VideoFile(video)) is null or InvalidDataException, $"Byte {i}");
            video[i] ^= 0xFF;
        }
    }

    [Theory]
    [InlineData("Sounds/tap")]
    [InlineData("Music/overlay")]
    public void A_scheduled_loop_starts_on_its_sample_and_repeats_exactly(string name)
    {
        using var app = new TestApp();
        Mixer.Current.IsOpen = true;
        var source = app.Show(
            new AudioSource
            {
                Clip = Resources.Sound(name),
                Loop = true,
                Volume = 0.5f,
            }
        );
        // A separate decoder supplies the reference. TotalSamples counts per channel, while the
        // buffer holds the channels interleaved, hence the multiplication.
        using var file = new NVorbis.VorbisReader(Path.Combine(Resources.Folder, name + ".ogg"));
        var pass = new float[file.TotalSamples * Mixer.Channels];
        file.ReadSamples(pass);
        // The silence before the start: 0.01 seconds are 480 samples per channel, which is a rate
        // of 48,000 a second.
        const int lead = 480 * Mixer.Channels;

        source.PlayScheduled(0.01);
        var output = new float[lead + 2 * pass.Length];
        // Two blocks of unequal length check that the schedule and the loop carry on across the
        // border between calls to Mix.
        Mixer.Current.Mix(output.AsSpan(0, 1000));
        Mixer.Current.Mix(output.AsSpan(1000));

        float[] expected = [.. new float[lead], .. pass, .. pass];
        // Looks for the first sample that differs from half the reference, as the volume is 0.5.
        // The result is -1 if none does; otherwise the failure shows the index.
        Assert.Equal(
            -1,
            expected
                .Index()
                .FirstOrDefault(sample => Math.Abs(sample.Item / 2 - output[sample.Index]) > 1e-4f, (-1, 0))
                .Item1
        );
    }

    /// <summary>
    /// A name that climbs out of the folder is answered like one that does not exist: with null,
    /// not an exception.
    /// </summary>
    [Theory]
    [InlineData("../assets/decolight")]
    [InlineData("missing")]
    public void A_name_outside_the_assets_finds_nothing(string name)
    {
        using var app = new TestApp();
        Assert.Null(Resources.LoadText(name));
    }
}
