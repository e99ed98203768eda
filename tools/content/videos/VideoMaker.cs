/*
 * Renders each entry of Films to a list of JPEG images and pipes them to an external encoder.
 * MakeAll calls Shoot for each frame, and Shoot has FaultIn inspect keyed frames before the green
 * goes in behind them. A fault throws and ends the run, leaving films finished earlier in place.
 */
using SkiaSharp;

namespace Content;

/// <summary>Draws every film, frame by frame, and packs the frames as Motion-JPEG into an MP4 file.</summary>
public static class VideoMaker
{
    const int Margin = 3;

    // Where gold meets the scarf, their shared edge is faintly green.
    const int GreenTolerance = 48;

    static readonly SKColor KeyColour = new(0, 255, 0);

    // Full-resolution chroma, or the key colour bleeds into the figure's edges.
    static readonly SKJpegEncoderOptions KeyedJpeg = new(
        93,
        SKJpegEncoderDownsample.Downsample444,
        SKJpegEncoderAlphaOption.Ignore
    );
    static readonly SKJpegEncoderOptions PlainJpeg = new(quality: 82);

    static readonly Film[] Films =
    [
        new("celebration-0", 360, 360, JumpForJoy.Draw, Keyed: true),
        new("celebration-1", 360, 360, Coronation.Draw, Keyed: true),
        new("celebration-2", 360, 360, Juggling.Draw, Keyed: true),
        new("coast", 480, 270, Coast.Draw, Keyed: false),
    ];

    public static void MakeAll()
    {
        foreach (var film in Films)
        {
            // Renders all 75 frames before the encoder is started, so a faulty one stops the film
            // before its file is touched.
            var frames = Enumerable.Range(0, Film.Frames).Select(frame => Shoot(film, frame)).ToList();
            var path = Repository.Asset($"Videos/{film.Name}.mp4");
            ExternalTool.Encode(
                path,
                $"-f jpeg_pipe -framerate {Film.FramesPerSecond}",
                "-c:v copy -movflags +faststart",
                input => frames.ForEach(frame => input.Write(frame))
            );
            Console.WriteLine($"Videos/{film.Name, -19}{frames.Count} frames{new FileInfo(path).Length / 1024, 7} KB");
        }
    }

    static byte[] Shoot(Film film, int frame)
    {
        using var bitmap = new SKBitmap(film.Width, film.Height);
        using var canvas = new SKCanvas(bitmap);
        // Leaves every pixel transparent, so that alpha shows what the film painted.
        canvas.Clear();
        film.Draw(canvas, (float)frame / Film.FramesPerSecond);

        if (film.Keyed)
        {
            // Must come before the fill, which makes every pixel opaque, and green where nothing
            // was drawn.
            if (FaultIn(bitmap) is { } fault)
                throw new InvalidDataException($"Frame {frame} of {film.Name} {fault}.");
            canvas.DrawColor(KeyColour, SKBlendMode.DstOver);
        }

        using var pixels = bitmap.PeekPixels();
        using var jpeg = pixels.Encode(film.Keyed ? KeyedJpeg : PlainJpeg)!;
        return jpeg.ToArray();
    }

    /// <summary>
    /// Returns the first fault, row by row, or null. In a 360 x 360 frame, x and y may run from 3
    /// to 356.
    /// </summary>
    static string? FaultIn(SKBitmap figure)
    {
        var safeArea = SKRectI.Inflate(figure.Info.Rect, -Margin, -Margin);
        foreach (var (index, pixel) in figure.Pixels.Index())
        {
            var (y, x) = Math.DivRem(index, figure.Width);
            if (pixel.Alpha > 0 && !safeArea.Contains(x, y))
                return $"runs off the edge at ({x}, {y})";
            // With red 200 as the stronger of the other two, green may reach 248.
            if (pixel.Alpha == byte.MaxValue && pixel.Green > Math.Max(pixel.Red, pixel.Blue) + GreenTolerance)
                return $"has green at ({x}, {y}), which the key would make a hole of";
        }
        return null;
    }
}
