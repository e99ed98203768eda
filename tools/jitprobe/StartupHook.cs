using System.Diagnostics.Tracing;

/// <summary>
/// Writes each method that the runtime compiles while the game runs, with the time and the thread, to the file named
/// by JIT_PROBE: what ReadyToRun left out, and what the tiers compile again in the background. The game's main
/// thread is the process's first, whose thread id on Linux is the process id; its lines say "main".
/// </summary>
static class StartupHook
{
    static JitListener? _listener;

    public static void Initialize()
    {
        if (Environment.GetEnvironmentVariable("JIT_PROBE") is { Length: > 0 } path)
            _listener = new JitListener(path);
    }

    sealed class JitListener(string path) : EventListener
    {
        // Not in the listener's constructor: the runtime's event source is announced from the base constructor.
        const EventKeywords Jit = (EventKeywords)0x10;

        readonly int _mainThread = Environment.ProcessId;
        StreamWriter? _out;

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == "Microsoft-Windows-DotNETRuntime")
                EnableEvents(source, EventLevel.Verbose, Jit);
        }

        protected override void OnEventWritten(EventWrittenEventArgs e)
        {
            if (e.EventName != "MethodJittingStarted_V1" || e.Payload is not { Count: > 5 } payload)
                return;
            var thread = e.OSThreadId == _mainThread ? "main" : $"{e.OSThreadId}";
            lock (this)
            {
                _out ??= new StreamWriter(path) { AutoFlush = true };
                _out.WriteLine($"{e.TimeStamp.ToLocalTime():HH:mm:ss.fff} {thread} {payload[4]}.{payload[5]}");
            }
        }
    }
}
