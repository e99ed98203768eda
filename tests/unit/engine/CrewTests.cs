/*
 * Checks what becomes of the painter threads that Crew.Paint uses beside the calling thread: which
 * app they see, how failures on several threads are reported, and what is still referenced after a
 * failure. The painters here tell the threads apart by comparing the thread id with the caller's.
 * Whether a painter thread joins in is up to chance, so the tests repeat the painting up to 50
 * times until one has, and then assert that it did.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tablorn.UnitTests;

public sealed class CrewTests
{
    // More than any other picture asks for, so that threads are hired in the test that asks.
    const int ManyPainters = 12;

    [Fact]
    public void Painter_threads_hired_by_an_app_do_not_belong_to_it()
    {
        using var app = new TestApp();
        var caller = Environment.CurrentManagedThreadId;
        var seen = new ConcurrentBag<App?>();
        Crew.Painter look = (_, _, _) =>
        {
            if (Environment.CurrentManagedThreadId != caller)
                seen.Add(App.CurrentOrNone);
            // The pause keeps the calling thread from finishing all the bands before a painter
            // thread has taken one.
            Thread.Sleep(1);
        };

        // Another test's picture may have the painter threads for the moment, and this one is painted without them.
        for (var attempt = 0; attempt < 50 && seen.IsEmpty; attempt++)
            Paint(look);

        // Without this, the next check would pass on an empty bag, having looked at no painter
        // thread.
        Assert.NotEmpty(seen);
        Assert.DoesNotContain(seen, painterApp => painterApp is not null);
    }

    [Fact]
    public void When_the_calling_thread_and_a_painter_thread_both_fail_both_failures_are_thrown()
    {
        var caller = Environment.CurrentManagedThreadId;
        Crew.Painter failing = (_, _, _) =>
        {
            if (Environment.CurrentManagedThreadId != caller)
                throw new InvalidOperationException("painter");
            // Long enough for the painter threads to take bands, and fail, first.
            Thread.Sleep(5);
            throw new InvalidOperationException("caller");
        };

        Exception? thrown = null;
        // An attempt in which only one side failed throws something else and is tried again.
        for (var attempt = 0; attempt < 50 && thrown is not AggregateException; attempt++)
            thrown = Record.Exception(() => Paint(failing));

        var both = Assert.IsType<AggregateException>(thrown);
        // The order counts too: the caller's failure comes first, although the painter's is likely
        // to happen sooner.
        Assert.Equal(["caller", "painter"], both.InnerExceptions.Select(failure => failure.Message));
    }

    [Fact]
    public void A_painting_that_failed_on_the_calling_thread_lets_go_of_what_it_painted_with()
    {
        var (painter, isShared) = (new WeakReference(null), false);
        for (var attempt = 0; attempt < 50 && !isShared; attempt++)
            (painter, isShared) = FailEverywhere();
        // The painter was made in FailEverywhere, which is not inlined, so no local of this method
        // keeps it alive. Only a reference left behind by the crew could.
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.True(isShared);
        Assert.False(painter.IsAlive);
    }

    /// <returns>The painter, and whether a painter thread took part.</returns>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static (WeakReference Painter, bool IsShared) FailEverywhere()
    {
        var caller = Environment.CurrentManagedThreadId;
        var isShared = false;
        Crew.Painter failing = (_, _, _) =>
        {
            if (Environment.CurrentManagedThreadId != caller)
                isShared = true;
            Thread.Sleep(1);
            throw new InvalidOperationException("band");
        };
        Assert.ThrowsAny<Exception>(() => Paint(failing));
        return (new WeakReference(failing), isShared);
    }

    static void Paint(Crew.Painter painter)
    {
        using var pixels = new SKBitmap(8, 64);
        using var surface = SKSurface.Create(pixels.PeekPixels());
        using var pixmap = pixels.PeekPixels();
        using var paint = new SKPaint();
        // Bands one pixel high over 64 rows give 64 bands, enough to go round among the twelve
        // painters.
        Crew.Paint(ManyPainters, surface.Canvas, paint, pixmap, new SKRectI(0, 0, 8, 64), 1, painter);
    }
}
