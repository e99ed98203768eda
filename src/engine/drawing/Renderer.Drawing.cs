using SkiaSharp;

namespace Engine;

public sealed partial class Renderer
{
    // About two milliseconds of one processor: a painter thread for each share, as many as the picture needs. Less is
    // not worth waking one for, and each one woken is one more that a busy machine may keep the picture waiting for.
    const int PixelsForAPainter = 100_000;
    const int BandHeight = 64;

    // On two processors, too: the main thread has nothing else to do while it draws.
    static readonly int MostPainterThreads = Math.Clamp(Environment.ProcessorCount, 1, 4) - 1;

    Crew.Painter? _painter;

    /// <summary>How long the last <see cref="Draw"/> waited for painter threads.</summary>
    internal TimeSpan PainterWait { get; private set; }

    /// <summary>
    /// Paints an area of the prepared picture. The canvas's origin is the top left pixel of the viewport.
    /// </summary>
    public void Draw(SKCanvas canvas, SKRectI area)
    {
        Turning.IsOff = canvas.Context is not null;
        var painters = Math.Min(MostPainterThreads, (int)(ResampledPixels(area) / PixelsForAPainter));
        using var pixels = painters > 0 ? canvas.Surface?.PeekPixels() : null;
        if (pixels is null)
        {
            DrawAlone(canvas, area);
            PainterWait = TimeSpan.Zero;
        }
        else
        {
            using var paint = new SKPaint();
            PainterWait = Crew.Paint(painters, canvas, paint, pixels, area, BandHeight, _painter ??= DrawAlone);
        }
        App.Current.Jobs.StartHeld();
    }

    /// <summary>Turning or stretching an image costs the CPU some thirty times as much as copying it.</summary>
    float ResampledPixels(SKRectI area)
    {
        var total = 0f;
        foreach (ref readonly var stamp in CollectionsMarshal.AsSpan(_shown))
        {
            if (stamp.Item.Graphic.IsResampled && stamp.Area.Intersect(area.ToRect()) is var part)
                total += part.Width * part.Height;
        }
        return total;
    }

    void DrawAlone(SKCanvas canvas, SKRectI area)
    {
        using var paint = new SKPaint();
        DrawAlone(canvas, area, paint);
    }

    void DrawAlone(SKCanvas canvas, SKRectI area, SKPaint paint)
    {
        paint.Reset();
        paint.IsAntialias = true;
        var outside = canvas.Save();
        canvas.ClipRect(area);
        if (!_isCovered)
            canvas.DrawColor(SKColors.Black, SKBlendMode.Src);

        var wanted = area.ToRect();
        Mask? mask = null;
        foreach (ref readonly var stamp in CollectionsMarshal.AsSpan(_shown))
        {
            if (stamp.Area.Intersect(wanted).IsEmpty())
                continue;
            Mask.Switch(canvas, mask, stamp.Item.Mask, paint);
            mask = stamp.Item.Mask;
            paint.Color = Color.White.WithAlpha(stamp.Item.Alpha);
            stamp.Item.Graphic.Draw(canvas, paint);
        }
        canvas.RestoreToCount(outside);
    }
}
