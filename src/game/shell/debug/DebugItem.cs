namespace Game;

/// <summary>One line of the debug menu. Its kind decides which of the members are used.</summary>
public sealed record DebugItem(DebugItemKind Kind, string Label = "")
{
    public Action? OnClick { get; init; }

    /// <summary>Without it a button can always be tapped.</summary>
    public Func<bool>? Enabled { get; init; }

    /// <summary>The value of a label or an info, or the current option of a choice.</summary>
    public Func<string?>? GetText { get; init; }

    public Func<int>? GetInt { get; init; }
    public Action<int>? SetInt { get; init; }
    public int Step { get; init; } = 1;
    public int Min { get; init; } = int.MinValue;
    public string[]? Options { get; init; }
    public Action<string>? OnSelect { get; init; }
}
