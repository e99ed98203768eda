namespace Game;

/// <summary>What earns tokens in a collection event.</summary>
public enum CollectionEventType
{
    /// <summary>Monday to Thursday: completed categories.</summary>
    A,

    /// <summary>Friday to Sunday: picture cards.</summary>
    B,
}
