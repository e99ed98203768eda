namespace Engine;

/// <summary>Calls on the main thread, later. Disposing the result stops the timer.</summary>
public static class Timers
{
    public static IDisposable After(double seconds, Action action) =>
        App.Current.Timers.Add(Clock.Time + seconds, period: null, action);

    /// <summary>Calls every so many seconds, the first time after one period. Missed calls are not caught up.</summary>
    public static IDisposable Every(double seconds, Action action) =>
        App.Current.Timers.Add(Clock.Time + seconds, seconds, action);
}
