using Newtonsoft.Json;

namespace Game;

/// <summary>The win streak as it is stored.</summary>
public readonly record struct WinStreakModel([property: JsonProperty("win_streak")] int WinStreak);
