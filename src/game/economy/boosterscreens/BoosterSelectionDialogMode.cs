namespace Game;

/// <summary>Whether boosters are chosen before a level, or after giving it up.</summary>
public enum BoosterSelectionDialogMode
{
    Play,
    Retry,
}
