namespace Game;

/// <summary>Whether the lives were filled up.</summary>
public enum HeartsReplenishDialogResult
{
    Replenish,
    Close,
}
