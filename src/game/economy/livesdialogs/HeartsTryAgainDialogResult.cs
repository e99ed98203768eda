namespace Game;

/// <summary>Whether the player wants the lost level again.</summary>
public enum HeartsTryAgainDialogResult
{
    TryAgain,
    Close,
}
