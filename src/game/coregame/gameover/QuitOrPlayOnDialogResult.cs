namespace Game;

/// <summary>The answer to a warning about giving up.</summary>
public enum QuitOrPlayOnDialogResult
{
    PlayOn,
    PlayOnRv,
    PlayOnJoker,
    Quit,
    CloseDialog,
}
