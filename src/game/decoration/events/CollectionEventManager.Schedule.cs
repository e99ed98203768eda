namespace Game;

// Two events a week, by the local calendar. Their variants take turns.
public sealed partial class CollectionEventManager
{
    public const int VariantCount = 2;

    static readonly DateTime Epoch = new(2024, 1, 1);

    public static DateTime GetWeekStart(DateTime date) => LocalCalendar.GetWeekStart(date);

    public static bool IsWeekendPeriod(DayOfWeek dayOfWeek) => LocalCalendar.IsWeekendPeriod(dayOfWeek);

    /// <summary>The variant of the current period.</summary>
    public static int GetCurrentEventIndex()
    {
        var today = LocalCalendar.Today;
        var weeks = (GetWeekStart(today) - Epoch).Days / 7;
        return ToVariant(2 * weeks + (IsWeekendPeriod(today.DayOfWeek) ? 1 : 0));
    }

    public static DateTime GetCurrentEventEndTime() => LocalCalendar.GetPeriodEnd(LocalCalendar.Today);

    public static DateTime GetNextPeriodEndTime() => LocalCalendar.GetPeriodEnd(GetCurrentEventEndTime());

    static int ToVariant(int eventIndex) => (eventIndex % VariantCount + VariantCount) % VariantCount;

    static CollectionEventDto CreateDto() =>
        CreateDto(firstTime: false, GetCurrentEventIndex(), GetCurrentEventEndTime());

    // The next period's event, begun early: whenever a player unlocks events, the first one lasts for days.
    static CollectionEventDto CreateFirstEventDto() =>
        CreateDto(firstTime: true, ToVariant(GetCurrentEventIndex() + 1), GetNextPeriodEndTime());

    static CollectionEventDto CreateDto(bool firstTime, int variant, DateTime endTime)
    {
        var record = CollectionEventDto.Empty();
        (record.FirstTime, record.Variant) = (firstTime, variant);
        (record.CreationTime, record.EndTime) = (Clock.UnixMilliseconds, LocalCalendar.ToUnixMilliseconds(endTime));
        return record;
    }
}
