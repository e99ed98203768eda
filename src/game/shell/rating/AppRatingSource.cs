namespace Game;

/// <summary>What opened the rating dialog.</summary>
public enum AppRatingSource
{
    AutoPrompt = 0,
    Settings = 1,
}
