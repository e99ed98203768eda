/*
 * Measures what one write to a signal costs in bytes and nanoseconds, averaged over 200,000
 * writes. Each write is followed by its own flush, so the deferred effects' work is part of the
 * figure.
 */
using Driver;
using Vantrel.Signals;

namespace Lab;

/// <summary>
/// Writes to a signal with an immediate effect, a computed value and deferred effects on it, flush included.
/// </summary>
sealed class SignalBench : Bench
{
    const int Writes = 200_000;

    protected override IEnumerable<Figure> Measure()
    {
        using var app = new TestApp();
        var coins = Reactive.Signal(0);
        var price = Reactive.Computed(() => coins.Value / 2);
        var scope = Reactive.Scope(CancellationToken.None);
        long seen = 0;
        scope.Watch(coins, value => seen += value, EffectTiming.Immediate);
        scope.Watch(coins, (value, previous) => seen += value - previous);
        scope.Watch(price, value => seen += value);

        // An untimed round first, so that first-run costs stay out of both figures.
        WriteAll();
        // Two further rounds, one for each figure. A round of 20 ms would be 20 * 1e6 / 200,000 =
        // 100 ns a write.
        return
        [
            new("signal_write_bytes", (double)BytesAllocatedBy(WriteAll) / Writes, "B"),
            new("signal_write_ns", Milliseconds(WriteAll) * 1e6 / Writes, "ns"),
        ];

        void WriteAll()
        {
            for (var i = 0; i < Writes; i++)
            {
                // The computed price halves in whole numbers, so its value changes only on every
                // second write: 1 still gives 0, and 2 gives 1.
                coins.Value++;
                SignalRuntime.FlushDeferredNow();
            }
        }
    }
}
