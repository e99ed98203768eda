using System.Diagnostics;
using System.Numerics;

namespace Lab;

/// <summary>
/// Runs this program again on fewer processors. The runtime counts them only as it starts, and sizes its thread pool
/// and the renderer's helpers by that count, so a process that merely narrowed its own affinity would not be the
/// smaller machine that it is meant to stand for.
/// </summary>
static class Pinned
{
    public static int Rerun(int cores)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsWindows())
        {
            Console.Error.WriteLine("--cores: this system does not let a process choose its processors");
            return 2;
        }
        using var self = Process.GetCurrentProcess();
        var allowed = (ulong)self.ProcessorAffinity;
        // Equal counts would mean that the runtime was told another count, and would start this again and again.
        if (BitOperations.PopCount(allowed) <= cores)
        {
            Console.Error.WriteLine($"--cores {cores}: {BitOperations.PopCount(allowed)} processors may be used");
            return 2;
        }
        // The lowest of those allowed, so that an outer pinning chooses which.
        var chosen = 0UL;
        for (var left = allowed; BitOperations.PopCount(chosen) < cores; left &= left - 1)
            chosen |= left & (~left + 1);
        // On Linux this pins the calling thread, from which the new process inherits it.
        self.ProcessorAffinity = (nint)chosen;
        Console.Error.WriteLine($"Pinned to processors {string.Join(",", Indices(chosen))}.");

        var start = new ProcessStartInfo(Environment.ProcessPath!);
        foreach (var argument in Environment.GetCommandLineArgs().Skip(IsHosted() ? 0 : 1))
            start.ArgumentList.Add(argument);
        using var child = Process.Start(start)!;
        child.WaitForExit();
        return child.ExitCode;
    }

    /// <summary>Whether the program runs under the shared host, which needs to be told its assembly again.</summary>
    static bool IsHosted() => Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet";

    static IEnumerable<int> Indices(ulong mask) => Enumerable.Range(0, 64).Where(index => (mask & (1UL << index)) != 0);
}
