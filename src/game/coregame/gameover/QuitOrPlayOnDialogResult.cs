namespace Game;

/// <summary>The answer to a warning about giving up.</summary>
public enum QuitOrPlayOnDialogResult
{
    PlayOn,
    PlayOnRv,
    PlayOnJoker,
    Quit,
    CloseDialog,

    /// <summary>The back key, after a lost board: to the offer before, and nothing given up.</summary>
    Back,
}
