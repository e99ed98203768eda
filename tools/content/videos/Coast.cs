/*
 * Draws one frame of a looping seaside film, painting parts from back to front so that later ones
 * cover earlier ones. Draw turns seconds into a share of the loop, and the helpers take that
 * share, shifted, so that waves and gulls move out of step. Nothing is remembered between frames.
 */
using SkiaSharp;
using static Content.Motion;

namespace Content;

/// <summary>
/// The sunny coast, drawn in 320 x 180 units. Everything moves in whole cycles, so that the film loops.
/// </summary>
public static class Coast
{
    const int SunRays = 12;

    static readonly Drawing Parts = new("tools/content/videos/coast.svg");
    static readonly SKPoint Sun = new(58, 42);
    static readonly SKPoint Keel = new(122, 134);
    static readonly SKPoint GullShoulder = new(100, 31);
    static readonly (SKPoint At, float Size)[] Gulls =
    [
        (new(116, 26), 0.9f),
        (new(182, 66), 0.7f),
        (new(218, 18), 0.55f),
    ];

    public static void Draw(SKCanvas canvas, float time)
    {
        // Runs from 0 to 1 over the film. The waves below have whole numbers as frequencies, so 0
        // and 1 look the same.
        var cycle = time / Film.Seconds;
        canvas.Scale(canvas.DeviceClipBounds.Width / 320f);
        Parts.Draw(canvas, "sky");
        // In one loop the rays turn by 360 / 12 = 30 degrees, so each ends where the next one
        // began.
        for (var ray = 0; ray < SunRays; ray++)
            Parts.Draw(canvas, "ray", Sun, 360f / SunRays * (ray + cycle));
        Parts.Draw(canvas, "sun");
        using (canvas.Placed(new(2 * Wave(cycle, 1), 0)))
            Parts.Draw(canvas, "clouds");
        Parts.Draw(canvas, "headland");

        DrawWave(canvas, "far-wave", wavelength: 40, cycle);
        using (canvas.Placed(new(0, 2 * Wave(cycle + 0.3f, 1))))
            Parts.Draw(canvas, "boat", Keel, 5 * Wave(cycle, 1));
        DrawWave(canvas, "middle-wave", wavelength: 64, cycle + 0.3f);
        DrawWave(canvas, "near-wave", wavelength: 80, cycle + 0.6f);
        using (canvas.Placed(new(0, 2.5f * Wave(cycle, 1))))
            Parts.Draw(canvas, "foam");
        Parts.Draw(canvas, "beach");

        foreach (var (index, (at, size)) in Gulls.Index())
            DrawGull(canvas, at, size, cycle + 0.37f * index);
    }

    static void DrawWave(SKCanvas canvas, string part, float wavelength, float cycle)
    {
        // Slides left by one wavelength per loop, then jumps back, which goes unseen only if the
        // art repeats at that wavelength.
        using var rolled = canvas.Placed(new(-2 - wavelength * (cycle % 1), 1.5f * Wave(cycle, 1)));
        Parts.Draw(canvas, part);
    }

    static void DrawGull(SKCanvas canvas, SKPoint at, float size, float cycle)
    {
        var drift = new SKPoint(7 * Wave(cycle, 1), 3 * Wave(cycle + 0.25f, 1) + Wave(cycle, 3));
        using var flying = canvas.Placed(at + drift, 9 * Wave(cycle + 0.25f, 1), size, size);
        canvas.Translate(-GullShoulder.X, -GullShoulder.Y);

        // Swings between -16 and 28 degrees, three beats a loop.
        var flap = 6 + 22 * Wave(cycle, 3);
        Parts.Draw(canvas, "gull-wing", GullShoulder, flap);
        using (canvas.Turned(GullShoulder, x: -1))
            Parts.Draw(canvas, "gull-wing", GullShoulder, flap);
        Parts.Draw(canvas, "gull");
    }
}
