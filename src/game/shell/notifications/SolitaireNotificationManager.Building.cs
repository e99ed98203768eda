/*
 * Builds the notifications that the scheduling half keeps pending. The hearts one is timed by the
 * refill and can be absent, while the evening one draws its time and words at random. Both go
 * through Build, which localizes the words at once and packs their keys into Data, where FromData
 * finds them again.
 */
namespace Game;

// What the notifications say, and when.
public sealed partial class SolitaireNotificationManager
{
    public const string IdHeartsFull = "hearts_full";
    public const string IdDailyNudge = "daily_nudge";

    const int DailyNudgeStartHour = 18;
    const int DailyNudgeWindowMinutes = 120;
    const int DebugFireDelaySeconds = 10;
    const int NudgeCount = 8;

    // One for each number of lives that can be left.
    static readonly string[] HeartsTitleKeys = Keys("notification_heart_full_title", Hearts.MaxHearts);
    static readonly string[] HeartsTextKeys = Keys("notification_heart_full_text", Hearts.MaxHearts);
    static readonly string[] NudgeTitleKeys = Keys("notification_daily_nudge_title", NudgeCount);
    static readonly string[] NudgeTextKeys = Keys("notification_daily_nudge_text", NudgeCount);

    /// <summary>The time in it tells two notifications with the same words apart.</summary>
    public static string ToData(string id, string titleKey, string textKey) =>
        $"{id}|{titleKey}|{textKey}|{Clock.UnixMilliseconds}";

    /// <summary>
    /// Needs at least three fields and ignores those after them, such as the time; null or shorter
    /// data gives three empty strings.
    /// </summary>
    public static (string Id, string TitleKey, string TextKey) FromData(string? data) =>
        data?.Split('|') is [var id, var titleKey, var textKey, ..] ? (id, titleKey, textKey) : ("", "", "");

    static string[] Keys(string stem, int count) =>
        [.. Enumerable.Range(1, count).Select(number => $"{stem}_{number}")];

    Notification? BuildPendingHearts(Hearts hearts)
    {
        var (count, wait) = (hearts.AvailableHeartsCount(), hearts.TimeToAllHeartsReplenished());
        // Nothing is announced when lives are full already, or when they refill before the
        // infinite ones run out.
        if (count == Hearts.MaxHearts || (hearts.IsInfinite() && wait <= hearts.TimeToInfiniteExpiration()))
            return null;
        // The check above keeps out MaxHearts, which would lie past the end of the arrays. No
        // hearts left reads index 0, whose key ends in _1.
        return Build(IdHeartsFull, HeartsTitleKeys[count], HeartsTextKeys[count], Now + wait, showInForeground: false);
    }

    Notification BuildPendingNudge()
    {
        var today = Now.Date.AddHours(DailyNudgeStartHour).AddMinutes(App.Current.Random.Next(DailyNudgeWindowMinutes));
        // At 19:00, a draw of 30 minutes gives 18:30, which has passed, so it moves to tomorrow; a
        // draw of 90 gives 19:30 today.
        var fireTime = today > Now ? today : today.AddDays(1);
        var pick = App.Current.Random.Next(NudgeCount);
        return Build(IdDailyNudge, NudgeTitleKeys[pick], NudgeTextKeys[pick], fireTime, showInForeground: false);
    }

    Notification Build(string id, string titleKey, string textKey, DateTime fireTime, bool showInForeground) =>
        new()
        {
            Identifier = id,
            Title = _localize(titleKey),
            Text = _localize(textKey),
            FireTime = fireTime,
            ShowInForeground = showInForeground,
            SmallIcon = "icon_drawable_small",
            LargeIcon = "icon_drawable_large",
            Data = ToData(id, titleKey, textKey),
        };
}
