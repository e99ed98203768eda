using System.Diagnostics;

namespace Lab;

readonly record struct Figure(string Name, double Value, string Unit);

/// <summary>A group of measurements.</summary>
abstract class Bench
{
    /// <summary>Whether to tell, on the error stream, the worst frames of each scene and where their time went.</summary>
    protected static bool ShowsWorst { get; private set; }

    /// <param name="arguments">
    /// Names of benches, <c>--cores N</c> to run on so many processors only, and <c>--worst</c>.
    /// </param>
    public static int Run(string[] arguments)
    {
        ShowsWorst = arguments.Contains("--worst");
        arguments = [.. arguments.Where(argument => argument != "--worst")];
        if (Array.IndexOf(arguments, "--cores") is >= 0 and var at)
        {
            if (at + 1 >= arguments.Length || !int.TryParse(arguments[at + 1], out var cores) || cores < 1)
            {
                Console.Error.WriteLine("--cores takes a number of processors");
                return 2;
            }
            if (Environment.ProcessorCount != cores)
                return Pinned.Rerun(cores);
            Console.Error.WriteLine($"On {cores} of the machine's processors.");
            arguments = [.. arguments[..at], .. arguments[(at + 2)..]];
        }
        foreach (var (name, value, unit) in Catalogue.Find<Bench>(arguments).SelectMany(bench => bench.Measure()))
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

    /// <summary>
    /// Leads the pressed pointer round the canvas. Gives the median frame as the window draws it, the same with the
    /// whole canvas drawn again, and the floor; measured in turns, so that all three see the same machine.
    /// </summary>
    protected static (double Drag, double AllRedrawn, double Floor) DragAgainst(
        Floor floor,
        BenchScreen screen,
        int frames
    )
    {
        List<double> drag = [],
            allRedrawn = [],
            floors = [];
        for (var frame = 0; frame < frames; frame++)
        {
            drag.Add(Milliseconds(() => DragTo(2 * frame, drawsAll: false)));
            allRedrawn.Add(Milliseconds(() => DragTo(2 * frame + 1, drawsAll: true)));
            floors.Add(Milliseconds(() => floor.Draw(screen.Canvas)));
        }
        return (Median(drag), Median(allRedrawn), Median(floors));

        void DragTo(int step, bool drawsAll)
        {
            Input.Current.Move(Screen.Size / 2 + new Vector2(130 * MathF.Cos(step / 30f), 300 * MathF.Sin(step / 30f)));
            screen.Frame(drawsAll);
        }
    }

    protected static long BytesAllocatedBy(Action action)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
