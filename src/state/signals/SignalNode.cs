namespace Vantrel.Signals;

/// <summary>Something that watchers can depend on. The whole graph belongs to the main thread.</summary>
public abstract class SignalNode
{
    private protected SignalNode() { }

    /// <summary>The watchers that read this node in their last run.</summary>
    internal HashSet<Watcher> Observers { get; } = [];
}
