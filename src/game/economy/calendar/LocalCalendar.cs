namespace Game;

/// <summary>
/// The device's own days and weeks, which offers, daily coins and events follow. A week has two periods: Monday to
/// Thursday, and Friday to Sunday.
/// </summary>
static class LocalCalendar
{
    const int WeekdayPeriodDays = 4;

    public static DateTime Today => Clock.LocalNow.Date;

    public static DateTime GetWeekStart(DateTime date) => date.Date.AddDays(-DaysSinceMonday(date.DayOfWeek));

    public static bool IsWeekendPeriod(DayOfWeek day) => DaysSinceMonday(day) >= WeekdayPeriodDays;

    /// <summary>The midnight at which the period of that date is over.</summary>
    public static DateTime GetPeriodEnd(DateTime date) =>
        GetWeekStart(date).AddDays(IsWeekendPeriod(date.DayOfWeek) ? 7 : WeekdayPeriodDays);

    /// <summary>Uses the offset that holds at that time, which daylight saving can make differ from today's.</summary>
    public static long ToUnixMilliseconds(DateTime local)
    {
        var wallClock = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        return new DateTimeOffset(wallClock, Clock.Zone.GetUtcOffset(wallClock)).ToUnixTimeMilliseconds();
    }

    static int DaysSinceMonday(DayOfWeek day) => ((int)day + 6) % 7;
}
