using Newtonsoft.Json;

namespace Game;

/// <summary>The running collection event as it is stored. Times are Unix milliseconds.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class CollectionEventDto
{
    public const int SchemaVersion = 1;

    const int None = -1;

    [JsonProperty("version")]
    public int Version { get; set; }

    /// <summary>-1 while events are locked.</summary>
    [JsonProperty("variant")]
    public int Variant { get; set; } = None;

    [JsonProperty("firstTime")]
    public bool FirstTime { get; set; }

    [JsonProperty("creationTime")]
    public long CreationTime { get; set; }

    [JsonProperty("endTime")]
    public long EndTime { get; set; }

    [JsonProperty("tier")]
    public int TierIndex { get; set; }

    /// <summary>Can exceed the tier's target, until the next tier takes the surplus.</summary>
    [JsonProperty("tierProgress")]
    public int TierProgress { get; set; }

    /// <summary>The last tier whose reward was claimed, or -1.</summary>
    [JsonProperty("lastTierCompleted")]
    public int LastTierCompletedIndex { get; set; }

    [JsonProperty("levelsPlayed")]
    public int LevelsPlayed { get; set; }

    public bool IsEmpty => CreationTime == 0;

    internal bool IsInRange =>
        (EndTime > 0 ? Variant is >= 0 and < CollectionEventManager.VariantCount : Variant == None)
        && TierIndex >= 0
        && TierIndex < CollectionEventRewardsManager.Rewards.Count
        && LastTierCompletedIndex >= None
        && LastTierCompletedIndex <= TierIndex
        && TierProgress >= 0;

    public static CollectionEventDto Empty() => new() { Version = SchemaVersion, LastTierCompletedIndex = None };
}
