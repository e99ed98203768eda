namespace Game;

/// <summary>Whether the level is to start.</summary>
public enum BoosterSelectionDialogResult
{
    Close,
    Play,
}
