namespace Desktop;

/// <summary>Has the GNU C library give freed images back to the system, which by default it mostly does not.</summary>
static unsafe class NativeHeap
{
    const int MappingThreshold = -3;
    const int MostArenas = -8;
    const double TrimSeconds = 2;

    /// <summary>Before other threads start, which would each be given a heap of their own.</summary>
    public static void Configure()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (setOption is null)
            return;
        setOption(MappingThreshold, 128 * 1024);
        setOption(MostArenas, 2);
    }

    public static void TrimRegularly()
    {
        if (Find("malloc_trim") is not 0 and var export)
            Timers.Every(TrimSeconds, () => ((delegate* unmanaged<nuint, int>)export)(0));
    }

    static nint Find(string function) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var export) ? export : 0;
}
