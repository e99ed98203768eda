namespace Engine;

/// <summary>What an app is given by whoever runs it.</summary>
/// <param name="DataFolder">Where files that outlive the process are kept.</param>
/// <param name="OnLog">Receives every log entry, on the thread that wrote it.</param>
public sealed record AppOptions(IHost Host, string DataFolder, Action<LogEntry> OnLog)
{
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>
    /// Seeds <see cref="App.Random"/> and <see cref="App.NewId"/>: the same seed makes the same picks and names.
    /// Without one, every run is another.
    /// </summary>
    public int? Seed { get; init; }

    public string AssetFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");
}
