using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Driver;

/// <summary>
/// The engine without a window, on virtual time. Create it inside the test method, with <c>using</c>, and keep the
/// test synchronous: the test's thread is the app's main thread. Disposing it fails the test if an error was logged
/// that the test did not take with <see cref="ExpectError"/>.
/// </summary>
public partial class TestApp : IDisposable
{
    const double FrameSeconds = 1.0 / 60;

    readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory("tablorn-");
    readonly ConcurrentQueue<LogEntry> _log = new();
    readonly HashSet<LogEntry> _expected = new(ReferenceEqualityComparer.Instance);
    readonly string? _assetFolder;
    readonly string _dataFolder;
    int _launches;

    /// <param name="assets">Files by name ("Levels/x.json") that take the place of all the shipped assets.</param>
    /// <param name="dataFolder">The data folder, inside the app's scratch folder unless it is a full path.</param>
    public TestApp(IReadOnlyDictionary<string, string>? assets = null, string dataFolder = "data")
    {
        _dataFolder = dataFolder;
        Directory.CreateDirectory(DataFolder);
        if (assets is not null)
        {
            _assetFolder = _scratch.CreateSubdirectory("assets").FullName;
            foreach (var (name, text) in assets)
                File.WriteAllText(CreateFolderFor(Path.Combine(_assetFolder, name)), text);
        }
        App = CreateApp();
    }

    public App App { get; private set; }
    public VirtualTime Time { get; } = new();
    public TestHost Host { get; } = new();
    public string DataFolder => Path.Combine(_scratch.FullName, _dataFolder);
    public SceneObject Root => App.Scene.Root;

    public event Action<LogEntry>? Logged;

    /// <summary>Raised after every frame, on the main thread.</summary>
    public event Action? FrameEnded;

    /// <summary>Everything logged so far, across restarts.</summary>
    public IReadOnlyCollection<LogEntry> Log => _log;

    public IEnumerable<LogEntry> UnexpectedErrors =>
        _log.Where(entry => entry.Level == LogLevel.Error && !_expected.Contains(entry));

    /// <summary>Adds a node to the scene and runs its first frame.</summary>
    public T Show<T>(T node)
        where T : INode
    {
        Root.AddChild(node);
        Step();
        return node;
    }

    /// <summary>Runs frames of a sixtieth of a second.</summary>
    public void Step(int frames = 1)
    {
        while (frames-- > 0)
            Skip(TimeSpan.FromSeconds(FrameSeconds));
    }

    /// <summary>Lets time pass in one leap, as when the computer slept, and runs one frame.</summary>
    public void Skip(TimeSpan span)
    {
        if (!App.IsMainThread)
            throw new InvalidOperationException("Create the app inside the test method, and do not await there.");
        App.WaitForJobs();
        Time.Advance(span);
        App.RunFrame();
        FrameEnded?.Invoke();
    }

    /// <summary>Lets time pass as in a window: frame by frame while things move, asleep while they do not.</summary>
    public void Wait(double seconds)
    {
        for (var end = Clock.RealTime + seconds; Clock.RealTime < end - 1e-6; )
            RunNextFrame(end);
    }

    public void WaitUntil(
        Func<bool> condition,
        double seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var end = Clock.RealTime + seconds; !condition(); RunNextFrame(end))
        {
            if (Clock.RealTime >= end - 1e-6)
                throw new TimeoutException($"Waited {seconds} s for {what}.{DescribeErrors()}");
        }
    }

    /// <summary>Runs frames until the task has ended, and passes on its result or its failure.</summary>
    public T Await<T>(Task<T> task, double seconds = 30)
    {
        Await((Task)task, seconds);
        return task.Result;
    }

    public void Await(Task task, double seconds = 30)
    {
        WaitUntil(() => task.IsCompleted, seconds, "a task to end");
        task.GetAwaiter().GetResult();
    }

    public void SetFocus(bool focused)
    {
        App.SetFocus(focused);
        Step();
    }

    /// <summary>Ends the app and starts a new one on the same data folder and calendar.</summary>
    /// <param name="crash">End without the loss of focus that lets the app save.</param>
    public virtual void Restart(bool crash = false)
    {
        App.WaitForJobs();
        if (crash)
            App.Dispose();
        else
            App.Quit();
        App = CreateApp();
    }

    /// <summary>Requires that an error with this text in it was logged, and excuses all such errors so far.</summary>
    public LogEntry ExpectError(string text)
    {
        var matches = UnexpectedErrors.Where(entry => entry.Message.Contains(text)).ToList();
        if (matches.Count == 0)
            throw new InvalidOperationException($"No error with \"{text}\" was logged.{DescribeErrors()}");
        _expected.UnionWith(matches);
        return matches[0];
    }

    public bool HasLogged(string text) => _log.Any(entry => entry.Message.Contains(text));

    public void Dispose()
    {
        App.WaitForJobs();
        App.Dispose();
        _scratch.Delete(recursive: true);
        // While another failure unwinds the test, this one would only hide it.
        if (UnexpectedErrors.Any() && Marshal.GetExceptionPointers() == 0)
            throw new InvalidOperationException($"Errors were logged.{DescribeErrors()}");
    }

    App CreateApp()
    {
        // Each start has its own seed, as in a window, or an order after a restart would take an earlier one's name.
        var options = new AppOptions(Host, DataFolder, Record) { Time = Time, Seed = _launches++ };
        return new App(_assetFolder is null ? options : options with { AssetFolder = _assetFolder });
    }

    void Record(LogEntry entry)
    {
        _log.Enqueue(entry);
        Logged?.Invoke(entry);
    }

    void RunNextFrame(double end)
    {
        var idle = App.HasJobs ? 0 : App.IdleSeconds(pictureChanged: false);
        var seconds = Math.Min(Math.Max(idle, FrameSeconds), end - Clock.RealTime);
        Skip(TimeSpan.FromTicks((long)Math.Ceiling(seconds * TimeSpan.TicksPerSecond)));
    }

    string DescribeErrors() => string.Concat(UnexpectedErrors.Take(5).Select(entry => $"\n{entry}"));

    static string CreateFolderFor(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }
}
