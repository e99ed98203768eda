namespace Engine;

/// <summary>The app's two clocks: the calendar, which the user can set back, and the time since launch.</summary>
public static class Clock
{
    public static DateTimeOffset UtcNow => App.Current.Options.Time.GetUtcNow();
    public static DateTimeOffset LocalNow => App.Current.Options.Time.GetLocalNow();
    public static TimeZoneInfo Zone => App.Current.Options.Time.LocalTimeZone;
    public static long UnixMilliseconds => UtcNow.ToUnixTimeMilliseconds();

    /// <summary>Seconds from launch to the start of this frame.</summary>
    public static double Time => App.Current.Time;

    /// <summary>Seconds from launch to this very moment.</summary>
    public static double RealTime => App.Current.RealTime;

    /// <summary>Seconds since the previous frame, which is long ago when the app has slept.</summary>
    public static float DeltaTime => App.Current.DeltaTime;

    public static long Frame => App.Current.Frame;

    /// <summary>The whole milliseconds from an earlier <see cref="Time"/> to this frame.</summary>
    public static long MillisecondsSince(double time) => (long)((Time - time) * 1000);
}
