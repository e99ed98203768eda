using Newtonsoft.Json;

namespace Game;

/// <summary>One life. It runs a timer of its own from the moment it is lost.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ReplenishableItem
{
    public ReplenishableItem(TimeSpan replenishDuration, long? replenishTimestamp = null) =>
        (ReplenishDurationMs, ReplenishTimestamp) = (
            (long)replenishDuration.TotalMilliseconds,
            replenishTimestamp ?? Now
        );

    [JsonConstructor]
    ReplenishableItem() { }

    [JsonProperty("duration")]
    public long ReplenishDurationMs { get; private set; }

    /// <summary>From when the life is available, in Unix milliseconds.</summary>
    [JsonProperty("time")]
    public long ReplenishTimestamp { get; private set; }

    public bool IsAvailable => Now >= ReplenishTimestamp;

    internal bool IsPossible =>
        ReplenishDurationMs <= TimeSpan.MillisecondsPerDay && Countdown.IsWithinReach(ReplenishTimestamp);

    static long Now => Clock.UnixMilliseconds;

    public TimeSpan TimeToNextReplenish() => Countdown.Until(ReplenishTimestamp);

    public void Replenish() => ReplenishTimestamp = Now;

    public void Consume()
    {
        if (IsAvailable)
            ReplenishTimestamp = Now + ReplenishDurationMs;
    }
}
