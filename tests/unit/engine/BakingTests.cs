using System.Collections.Concurrent;
using SkiaSharp;

namespace Tablorn.UnitTests;

public sealed class BakingTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_picture_that_comes_to_rest_larger_is_stretched_until_a_worker_has_baked_it_then_shows_as_if_baked_in_the_frame(
        bool workersFail
    )
    {
        using var app = new TestApp();
        var card = new Card(workersFail, new());
        var shown = app.Show(Ui.Image(card).Size(90, 120));
        using var drawn = app.Capture(1.25f);
        using var canvas = new SKCanvas(drawn);
        void Frame()
        {
            card.Log.IsStepping = true;
            app.Step();
            card.Log.IsStepping = false;
            Renderer.Current.Draw(canvas, Renderer.Current.Prepare());
        }

        // Picked up, it swells for a few frames, stretched from what it has, and stays so.
        foreach (var scale in (float[])[1.05f, 1.1f, 1.15f])
        {
            shown.Scaled(scale);
            Frame();
        }
        card.Log.Paints.Clear();
        for (var frame = 0; frame < 3; frame++)
            Frame();
        if (workersFail)
            app.ExpectError("A worker failed to bake");
        using var baked = app.Capture(1.25f);

        var inFrame = card.Log.Paints.Count(paint => paint.InFrame);
        Assert.Equal(
            (workersFail ? 1 : 0, 129),
            (inFrame, Assert.Single(card.Log.Paints.Select(p => p.Width).Distinct()))
        );
        Assert.Equal(0, DrawingTests.LargestDifference(drawn, baked));
    }

    /// <summary>A framed card, whose edges show whether it was stretched, and which tells when it was painted.</summary>
    /// <remarks>A job that the test waits for may run on the main thread, while a frame is stepped to.</remarks>
    sealed record Card(bool WorkersFail, PaintLog Log) : Picture
    {
        public override void Paint(SKCanvas canvas, SKRect bounds)
        {
            var inFrame = !Log.IsStepping && Environment.CurrentManagedThreadId == Log.MainThread;
            if (WorkersFail && !inFrame)
                throw new InvalidOperationException("out of memory");
            Log.Paints.Enqueue((inFrame, (int)MathF.Round(bounds.Width * canvas.TotalMatrix.ScaleX)));
            using var paint = new SKPaint { Color = SKColors.Navy, IsAntialias = true };
            canvas.DrawRoundRect(bounds, 8, 8, paint);
            paint.Color = SKColors.White;
            canvas.DrawRect(SKRect.Inflate(bounds, -3, -3), paint);
        }
    }

    sealed class PaintLog
    {
        public readonly int MainThread = Environment.CurrentManagedThreadId;
        public volatile bool IsStepping;

        public ConcurrentQueue<(bool InFrame, int Width)> Paints { get; } = new();
    }
}
