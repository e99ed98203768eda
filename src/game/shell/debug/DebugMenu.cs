namespace Game;

/// <summary>What the debug menu holds, apart from how it is shown.</summary>
public sealed class DebugMenu
{
    public List<DebugTab> Tabs { get; } = [];

    /// <summary>The tab of that title, which is appended if there is none yet.</summary>
    public DebugTab Tab(string title)
    {
        if (Tabs.Find(tab => tab.Title == title) is not { } found)
            Tabs.Add(found = new DebugTab(title));
        return found;
    }
}
