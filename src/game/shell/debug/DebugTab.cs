/*
 * Collects what a debug page will hold as a list of DebugItem descriptions, which DebugMenuView
 * turns into widgets in the order they were added. Each builder goes through Add, which returns
 * the tab so that calls can be chained. Changing values are passed as delegates rather than as
 * copies, so they can be read anew when the page refreshes.
 */
namespace Game;

/// <summary>A page of the debug menu. Each builder appends one item and returns the tab.</summary>
public sealed class DebugTab(string title)
{
    public string Title => title;
    public List<DebugItem> Items { get; } = [];

    public DebugTab Add(DebugItem item)
    {
        Items.Add(item);
        return this;
    }

    public DebugTab Header(string text) => Add(new(DebugItemKind.Header, text));

    public DebugTab Button(string label, Action onClick, Func<bool>? enabled = null) =>
        Add(new(DebugItemKind.Button, label) { OnClick = onClick, Enabled = enabled });

    public DebugTab Label(string label, Func<string?> value) =>
        Add(new(DebugItemKind.Label, label) { GetText = value });

    /// <summary>A longer text, which a tap copies.</summary>
    public DebugTab Info(string label, Func<string?> value) => Add(new(DebugItemKind.Info, label) { GetText = value });

    /// <summary>
    /// Without a min, int.MinValue sets no lower bound, as no int lies below it.
    /// </summary>
    public DebugTab IntField(string label, Func<int> get, Action<int> set, int step = 1, int min = int.MinValue) =>
        Add(
            new(DebugItemKind.IntField, label)
            {
                GetInt = get,
                SetInt = set,
                Step = step,
                Min = min,
            }
        );

    /// <summary>
    /// Both delegates deal in text, not in an index into the options.
    /// </summary>
    public DebugTab Choice(string label, string[] options, Func<string?> current, Action<string> select) =>
        Add(
            new(DebugItemKind.Choice, label)
            {
                Options = options,
                GetText = current,
                OnSelect = select,
            }
        );
}
