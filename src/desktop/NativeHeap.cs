namespace Desktop;

/// <summary>Has the C library give freed images back to the system, which by default it mostly does not.</summary>
static class NativeHeap
{
    const int MappingThreshold = -3;
    const int MostArenas = -8;

    public static unsafe void KeepSmall()
    {
        // Only the GNU library has the habit, and the switch.
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var export))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)export;
        setOption(MappingThreshold, 128 * 1024);
        setOption(MostArenas, 2);
    }
}
