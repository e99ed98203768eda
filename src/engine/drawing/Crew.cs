using System.Diagnostics;
using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Engine;

/// <summary>
/// Threads of the renderer's own that paint bands of a picture beside the main thread. The thread pool would lend
/// threads too, but a frame that asked it for one would wait until the pool got round to it, behind any job queued
/// before, such as baking the next screen: on two processors, tens of milliseconds. Here the main thread takes bands
/// itself until none are left, and then waits only for those that a painter thread has already begun.
/// </summary>
static class Crew
{
    /// <summary>Paints a band: the canvas already has the picture's origin.</summary>
    public delegate void Painter(SKCanvas canvas, SKRectI band, SKPaint paint);

    static readonly Lock Gate = new();
    static readonly Job Work = new();

    // Set while a picture is shared out: a painter thread that wakes late finds it gone, or finds the next one.
    static Job? _shared;
    static ManualResetEventSlim[]? _calls;

    /// <param name="threads">How many painter threads may help the calling one.</param>
    /// <param name="paint">The calling thread's.</param>
    /// <returns>How long the calling thread waited for painter threads to finish their bands.</returns>
    public static TimeSpan Paint(
        int threads,
        SKCanvas canvas,
        SKPaint paint,
        SKPixmap pixels,
        SKRectI area,
        int bandHeight,
        Painter painter
    )
    {
        // Pictures of apps that run side by side, as tests do, take turns for the painter threads or do without them.
        if (threads < 1 || !Gate.TryEnter())
        {
            PaintAlone(canvas, paint, area, bandHeight, painter);
            return TimeSpan.Zero;
        }
        try
        {
            var calls = Hire(threads);
            Work.Set(pixels, canvas.TotalMatrix, area, bandHeight, painter);
            Interlocked.Exchange(ref _shared, Work);
            for (var i = 0; i < threads; i++)
                calls[i].Set();
            Exception? own = null;
            try
            {
                Work.PaintBands(canvas, paint);
            }
            catch (Exception failure)
            {
                own = failure;
            }
            var waited = Finish();
            var theirs = Work.Failure;
            // Let go of the pixels and the painter, and so of the renderer that they belong to, however it ended.
            Work.Set(null, default, default, 0, null);
            if (own is not null && theirs is not null)
                throw new AggregateException(own, theirs.SourceException);
            if (own is not null)
                ExceptionDispatchInfo.Throw(own);
            theirs?.Throw();
            return waited;
        }
        finally
        {
            Gate.Exit();
        }
    }

    /// <summary>Takes the picture back from the painter threads, and waits for any that has begun a band.</summary>
    static TimeSpan Finish()
    {
        // None may join after this; one that has, finishes its band.
        Interlocked.Exchange(ref _shared, null);
        if (Volatile.Read(ref Work.Painting) == 0)
            return TimeSpan.Zero;
        var start = Stopwatch.GetTimestamp();
        var wait = new SpinWait();
        while (Volatile.Read(ref Work.Painting) > 0)
            wait.SpinOnce(sleep1Threshold: -1);
        return Stopwatch.GetElapsedTime(start);
    }

    static void PaintAlone(SKCanvas canvas, SKPaint paint, SKRectI area, int bandHeight, Painter painter)
    {
        for (var top = area.Top; top < area.Bottom; top += bandHeight)
            painter(canvas, area with { Top = top, Bottom = Math.Min(top + bandHeight, area.Bottom) }, paint);
    }

    /// <summary>The first so many painter threads, started when first asked for.</summary>
    static ManualResetEventSlim[] Hire(int threads)
    {
        var calls = _calls ?? [];
        if (calls.Length >= threads)
            return calls;
        var more = new ManualResetEventSlim[threads];
        calls.CopyTo(more, 0);
        for (var i = calls.Length; i < threads; i++)
        {
            more[i] = new ManualResetEventSlim(false);
            var thread = new Thread(Serve) { IsBackground = true, Name = $"Painter {i + 1}" };
            // Without the hiring app's context: a painter outlives that app, and serves the apps after it.
            thread.UnsafeStart(more[i]);
        }
        return _calls = more;
    }

    static void Serve(object? state)
    {
        var call = (ManualResetEventSlim)state!;
        using var paint = new SKPaint();
        while (true)
        {
            call.Wait();
            call.Reset();
            if (Volatile.Read(ref _shared) is not { } job)
                continue;
            Interlocked.Increment(ref job.Painting);
            // Taken back while this one was joining: the main thread may already be on its way.
            if (Volatile.Read(ref _shared) == job && job.Pixels is { } pixels)
            {
                try
                {
                    using var surface = SKSurface.Create(pixels);
                    surface.Canvas.SetMatrix(job.Origin);
                    job.PaintBands(surface.Canvas, paint);
                }
                catch (Exception failure)
                {
                    // The calling thread throws it, as if it had painted the band itself; the others paint the rest.
                    job.Fail(failure);
                }
            }
            Interlocked.Decrement(ref job.Painting);
        }
    }

    sealed class Job
    {
        public int Painting;
        int _next;
        int _bands;
        SKRectI _area;
        int _bandHeight;
        Painter? _painter;

        public SKPixmap? Pixels { get; private set; }
        public SKMatrix Origin { get; private set; }
        public ExceptionDispatchInfo? Failure { get; private set; }

        readonly Lock _failing = new();

        public void Fail(Exception failure)
        {
            lock (_failing)
                Failure ??= ExceptionDispatchInfo.Capture(failure);
        }

        public void Set(SKPixmap? pixels, SKMatrix origin, SKRectI area, int bandHeight, Painter? painter)
        {
            (Pixels, Origin, _area, _bandHeight, _painter) = (pixels, origin, area, bandHeight, painter);
            _bands = bandHeight == 0 ? 0 : (area.Height + bandHeight - 1) / bandHeight;
            _next = 0;
            Failure = null;
        }

        public void PaintBands(SKCanvas canvas, SKPaint paint)
        {
            for (int band; (band = Interlocked.Increment(ref _next) - 1) < _bands; )
            {
                var top = _area.Top + band * _bandHeight;
                _painter!(canvas, _area with { Top = top, Bottom = Math.Min(top + _bandHeight, _area.Bottom) }, paint);
            }
        }
    }
}
