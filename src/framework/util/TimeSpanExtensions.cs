namespace Framework;

/// <summary>Countdown texts that show the two largest units of a span.</summary>
public static class TimeSpanExtensions
{
    /// <summary>"1d 02h", "2h 05m" or "05:07".</summary>
    public static string ToFormattedString(this TimeSpan span) =>
        span switch
        {
            { Days: > 0 } => $"{span.Days}d {span.Hours:D2}h",
            { Hours: > 0 } => $"{span.Hours}h {span.Minutes:D2}m",
            _ => $"{span.Minutes:D2}:{span.Seconds:D2}",
        };

    /// <summary>"1d 03h", "2h", "5m 07s" or "42s": a second unit of zero is left out.</summary>
    public static string ToFormattedStringShort(this TimeSpan span) =>
        span switch
        {
            { Days: > 0, Hours: > 0 } => $"{span.Days}d {span.Hours:D2}h",
            { Days: > 0 } => $"{span.Days}d",
            { Hours: > 0, Minutes: > 0 } => $"{span.Hours}h {span.Minutes:D2}m",
            { Hours: > 0 } => $"{span.Hours}h",
            { Minutes: > 0, Seconds: > 0 } => $"{span.Minutes}m {span.Seconds:D2}s",
            { Minutes: > 0 } => $"{span.Minutes}m",
            _ => $"{span.Seconds}s",
        };
}
