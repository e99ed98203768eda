/*
 * Carries a streak's three counters to and from JSON; CardStreak clamps the tier when looking up
 * goals.
 */
using Newtonsoft.Json;

namespace Game.Solitaire;

/// <summary>A saved <see cref="CardStreak"/>.</summary>
public sealed class CardStreakDto
{
    [JsonProperty("tier")]
    public int Tier { get; set; }

    [JsonProperty("tierProgress")]
    public int TierProgress { get; set; }

    [JsonProperty("earnedCoins")]
    public int EarnedCoins { get; set; }
}
