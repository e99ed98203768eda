namespace Driver;

/// <summary>Time that passes only when a test says so. The calendar can also be set, forwards or back.</summary>
public sealed class VirtualTime : TimeProvider
{
    long _ticks;

    /// <summary>A Tuesday at noon, well away from midnight and from the week's switches.</summary>
    public DateTimeOffset UtcNow { get; set; } = new(2026, 3, 10, 12, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(TimeSpan span)
    {
        _ticks += span.Ticks;
        UtcNow += span;
    }

    public override DateTimeOffset GetUtcNow() => UtcNow.ToUniversalTime();

    public override long GetTimestamp() => _ticks;
}
