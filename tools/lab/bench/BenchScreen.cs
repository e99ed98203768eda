/*
 * Drives a TestApp frame by frame and paints it on a surface in memory, timing each part of the
 * frame. Frame moves the app's time on by a fixed step, runs the app, lets the renderer prepare,
 * and draws only if something changed or the caller asks for everything. FramesDrawn and Steps
 * then tell the benches what that frame did. The app stays the caller's to dispose; only the
 * surface is owned here.
 */
using System.Diagnostics;
using Driver;
using SkiaSharp;

namespace Lab;

/// <summary>Does for an app what the window does on the CPU, into pixels of its own, at 450 by 950.</summary>
sealed class BenchScreen : IDisposable
{
    public const float Scale = 1.25f;

    /// <summary>
    /// Virtual time for each frame, however long the frame really takes: 120 calls of Frame are one
    /// second to the app.
    /// </summary>
    static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / 120);

    readonly TestApp _app;
    readonly SKSurface _surface;

    public BenchScreen(TestApp app)
    {
        _app = app;
        // Set before the surface is made, whose size is read from Screen.PixelSize.
        Screen.Scale = Scale;
        _surface = SKSurface.Create(
            new SKImageInfo((int)Screen.PixelSize.X, (int)Screen.PixelSize.Y, SKColorType.Bgra8888)
        );
        // This first frame can already count in FramesDrawn, so callers compare the count before
        // and after.
        Frame();
    }

    public SKCanvas Canvas => _surface.Canvas;
    public int FramesDrawn { get; private set; }

    /// <summary>The last frame's steps.</summary>
    public FrameSteps Steps { get; private set; }

    /// <param name="drawsAll">Paint the whole canvas, as after a resize, instead of what has changed.</param>
    public void Frame(bool drawsAll = false)
    {
        var paused = GC.GetTotalPauseDuration();
        var start = Stopwatch.GetTimestamp();
        _app.Time.Advance(FrameLength);
        _app.App.RunFrame();
        var built = Stopwatch.GetTimestamp();
        var area = Renderer.Current.Prepare();
        var prepared = Stopwatch.GetTimestamp();
        var isDrawn = !area.IsEmpty || drawsAll;
        if (isDrawn)
        {
            Renderer.Current.Draw(Canvas, drawsAll ? Renderer.Current.Viewport : area);
            FramesDrawn++;
        }
        var drawn = Stopwatch.GetTimestamp();
        // A frame that draws nothing gives 0 for the painter's wait, because the renderer's value
        // would not belong to this frame.
        Steps = new(
            Stopwatch.GetElapsedTime(start, built).TotalMilliseconds,
            Stopwatch.GetElapsedTime(built, prepared).TotalMilliseconds,
            Stopwatch.GetElapsedTime(prepared, drawn).TotalMilliseconds,
            isDrawn ? Renderer.Current.PainterWait.TotalMilliseconds : 0,
            (GC.GetTotalPauseDuration() - paused).TotalMilliseconds
        );
    }

    public void Frames(int count)
    {
        while (count-- > 0)
            Frame();
    }

    public void Dispose() => _surface.Dispose();
}
