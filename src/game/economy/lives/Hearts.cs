using Newtonsoft.Json;

namespace Game;

/// <summary>The five lives and the end of infinite lives, as stored. Every query reads the clock.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class Hearts
{
    public const int MaxHearts = 5;
    public static readonly TimeSpan ReplenishDuration = TimeSpan.FromMinutes(30);

    [JsonProperty("hearts")]
    readonly ReplenishableItem[] _hearts;

    /// <summary>Five lives, all available.</summary>
    public Hearts(long infiniteUntil = 0)
        : this([.. Enumerable.Range(0, MaxHearts).Select(_ => new ReplenishableItem(ReplenishDuration))], infiniteUntil)
    { }

    [JsonConstructor]
    Hearts(ReplenishableItem[] hearts, long infinite) => (_hearts, InfiniteUntilTimestamp) = (hearts, infinite);

    /// <summary>In Unix milliseconds; a past instant means that lives are not infinite.</summary>
    [JsonProperty("infinite")]
    public long InfiniteUntilTimestamp { get; internal set; }

    public IReadOnlyList<ReplenishableItem> List => _hearts;

    internal bool IsPossible =>
        _hearts is { Length: MaxHearts }
        && _hearts.All(life => life is { IsPossible: true })
        && Countdown.IsWithinReach(InfiniteUntilTimestamp);

    IEnumerable<TimeSpan> RunningTimers =>
        _hearts.Select(life => life.TimeToNextReplenish()).Where(left => left > TimeSpan.Zero);

    public bool IsInfinite() => Clock.UnixMilliseconds < InfiniteUntilTimestamp;

    public int AvailableHeartsCount() => _hearts.Count(life => life.IsAvailable);

    public bool HasHeartsOrInfinite() => AvailableHeartsCount() > 0 || IsInfinite();

    public bool AllAvailable() => AvailableHeartsCount() == MaxHearts;

    public bool HasValidDurations() => _hearts.All(life => life.ReplenishDurationMs > 0);

    public TimeSpan TimeToNextReplenish() => RunningTimers.DefaultIfEmpty().Min();

    public TimeSpan TimeToAllHeartsReplenished() => RunningTimers.DefaultIfEmpty().Max();

    public TimeSpan TimeToInfiniteExpiration() => Countdown.Until(InfiniteUntilTimestamp);

    public int InfiniteMinutesLeft() => (int)TimeToInfiniteExpiration().TotalMinutes;

    /// <summary>A new record that shares the five lives with this one.</summary>
    public Hearts CloneShallow() => new(_hearts, InfiniteUntilTimestamp);
}
