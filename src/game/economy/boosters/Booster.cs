using Newtonsoft.Json;

namespace Game;

/// <summary>One slot of a booster inventory.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class Booster
{
    [JsonProperty("type")]
    public BoosterType Type { get; set; }

    [JsonProperty("count")]
    public int Count { get; set; }

    /// <summary>Until when using the slot spends nothing, in Unix milliseconds.</summary>
    [JsonProperty("infinite")]
    public long InfiniteUntilTimestamp { get; set; }

    public bool IsInfinite => Clock.UnixMilliseconds < InfiniteUntilTimestamp;
    public TimeSpan TimeToInfiniteExpiration => Countdown.Until(InfiniteUntilTimestamp);
    public int InfiniteMinutesLeft => (int)TimeToInfiniteExpiration.TotalMinutes;
}
