/*
 * Holds the latest notification of each kind in a pending field, and brings the schedule in line
 * by clearing it and scheduling from the fields anew. A change of hearts replaces the hearts one,
 * and losing the focus draws a new nudge. Coming back, or a response, leads to TrackEntryPoint,
 * which skips the response it reported last.
 */
namespace Game;

/// <summary>
/// Keeps two notifications scheduled, one for full lives and one for the early evening, and reports when the player
/// comes back through one.
/// </summary>
public sealed partial class SolitaireNotificationManager
{
    readonly NotificationManager _notificationManager;
    readonly Tracker _tracker;
    readonly Func<string, string> _localize;
    Notification? _pendingHearts;
    Notification? _pendingNudge;
    Notification? _pendingDebug;
    string? _lastTrackedData;

    /// <param name="localize">Gives the text of a key.</param>
    public SolitaireNotificationManager(
        NotificationManager notificationManager,
        HeartsManager heartsManager,
        Tracker tracker,
        Func<string, string> localize
    )
    {
        (_notificationManager, _tracker, _localize) = (notificationManager, tracker, localize);
        TrackEntryPoint();
        ScheduleDailyNudge();
        Reactive.Effect(() => UpdateHeartsNotification(heartsManager.HeartsSignal.Value));
        App.Current.FocusChanged += OnFocusChanged;

        // In a window, the click on a notification ends well after the focus has come back.
        notificationManager.Responded += TrackEntryPoint;
    }

    static DateTime Now => Clock.LocalNow.DateTime;

    public bool GetPushGranted() => _notificationManager.GetPushGranted();

    public void UpdateHeartsNotification(Hearts hearts)
    {
        _pendingHearts = BuildPendingHearts(hearts);
        RescheduleAll();
    }

    /// <summary>Draws a new time and text.</summary>
    public void ScheduleDailyNudge()
    {
        _pendingNudge = BuildPendingNudge();
        RescheduleAll();
    }

    public void RescheduleAll()
    {
        // Clearing first keeps a replaced notification from firing beside its successor.
        _notificationManager.RemoveAllNotifications();
        // Comparing null with a time gives false, so this also skips a debug notification that was
        // never made. It stands before the permission check, which holds back only the two regular
        // ones.
        if (_pendingDebug?.FireTime > Now)
            _notificationManager.ScheduleNotification(_pendingDebug);
        if (!GetPushGranted())
            return;
        // Null here means that BuildPendingHearts found nothing to announce.
        if (_pendingHearts?.FireTime > Now)
            _notificationManager.ScheduleNotification(_pendingHearts);
        if (_pendingNudge is not null)
            _notificationManager.ScheduleNotification(_pendingNudge);
    }

    public void DebugScheduleHeartsNotification() => ScheduleDebug(IdHeartsFull, HeartsTitleKeys, HeartsTextKeys);

    public void DebugScheduleDailyNudge() => ScheduleDebug(IdDailyNudge, NudgeTitleKeys, NudgeTextKeys);

    void ScheduleDebug(string id, string[] titleKeys, string[] textKeys)
    {
        var pick = App.Current.Random.Next(titleKeys.Length);
        var fireTime = Now.AddSeconds(DebugFireDelaySeconds);
        // Kept in the field because leaving the app runs RescheduleAll, which clears the schedule
        // and would otherwise drop this one before its 10 seconds are over.
        _pendingDebug = Build($"{id}_debug", titleKeys[pick], textKeys[pick], fireTime, showInForeground: true);
        _notificationManager.ScheduleNotification(_pendingDebug);
    }

    void OnFocusChanged(bool focused)
    {
        if (focused)
            Wait.NextFrame().Then(TrackEntryPoint).Forget();
        else
            ScheduleDailyNudge();
    }

    void TrackEntryPoint()
    {
        // The same response can turn up again when the focus next returns; its Data, with the time
        // in it, shows whether it was the last one reported.
        if (_notificationManager.GetLastRespondedNotification() is not { } opened || opened.Data == _lastTrackedData)
            return;
        var (id, titleKey, textKey) = FromData(_lastTrackedData = opened.Data);
        _tracker.TrackEntryPoint("notification", id, titleKey, textKey);
    }
}
