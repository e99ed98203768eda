namespace Game;

public enum CollectionInfoDialogResult
{
    Dismiss,
    Continue,
}
