namespace Vantrel.Signals;

/// <summary>When a watcher runs after something that it read has changed.</summary>
public enum EffectTiming
{
    /// <summary>At once, inside the write.</summary>
    Immediate = 0,

    /// <summary>Once in the frame, after all updates, however many writes there were.</summary>
    Deferred = 1,
}
