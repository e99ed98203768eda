namespace Game;

/// <summary>Whether the player asked to leave a level, or has lost it and can play on.</summary>
public enum QuitOrPlayOnDialogMode
{
    Quit,
    PlayOn,
}
