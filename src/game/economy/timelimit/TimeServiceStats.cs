namespace Game.Timer;

/// <summary>How the time limits have worked out for this player.</summary>
public readonly record struct TimeServiceStats(float SafetyFactor, float FailRate, int RecentResults);
