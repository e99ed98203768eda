namespace Game;

/// <summary>Which button closed the event's info dialog.</summary>
public enum CollectionInfoDialogResult
{
    Dismiss,
    Continue,
}
