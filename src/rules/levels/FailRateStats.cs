namespace Game.Solitaire;

/// <summary>How often the player has tried a level for the first time, and how often that failed.</summary>
public sealed record FailRateStats(int FirstAttempts = 0, int FirstAttemptFails = 0);
