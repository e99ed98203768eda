using System.Diagnostics;

namespace Lab;

readonly record struct Figure(string Name, double Value, string Unit);

/// <summary>A group of measurements.</summary>
abstract class Bench
{
    public static int Run(string[] names)
    {
        foreach (var (name, value, unit) in Catalogue.Find<Bench>(names).SelectMany(bench => bench.Measure()))
            Console.WriteLine($"{name} {value:0.###} {unit}");
        return 0;
    }

    protected abstract IEnumerable<Figure> Measure();

    protected static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The value that this share of the samples does not exceed.</summary>
    protected static double Percentile(IEnumerable<double> samples, double share)
    {
        var sorted = samples.Order().ToList();
        return sorted[(int)Math.Ceiling(share * sorted.Count) - 1];
    }

    protected static double Median(IEnumerable<double> samples) => Percentile(samples, 0.5);

    protected static long BytesAllocatedBy(Action action)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
