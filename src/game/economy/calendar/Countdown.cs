namespace Game;

/// <summary>The time that is left until a stored instant.</summary>
static class Countdown
{
    const long LongestMilliseconds = long.MaxValue / TimeSpan.TicksPerMillisecond;

    /// <summary>
    /// False for an instant more than a thousand years away: no clock was ever that wrong, so the number is.
    /// </summary>
    public static bool IsWithinReach(long unixMilliseconds) =>
        unixMilliseconds < Clock.UtcNow.AddYears(1000).ToUnixTimeMilliseconds();

    /// <summary>Zero once the instant has come.</summary>
    public static TimeSpan Until(long unixMilliseconds)
    {
        var now = Clock.UnixMilliseconds;
        return unixMilliseconds > now
            ? TimeSpan.FromMilliseconds(Math.Min(unixMilliseconds - now, LongestMilliseconds))
            : TimeSpan.Zero;
    }
}
