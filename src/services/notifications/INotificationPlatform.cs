namespace Operational;

/// <summary>The system's local notifications.</summary>
public interface INotificationPlatform
{
    /// <summary>Raised when the player opens a notification while the game is running.</summary>
    event Action? Responded;

    bool GetPushGranted();

    /// <summary>Asks the player for permission where the system wants that, and says whether it is granted.</summary>
    Task<bool> RequestAuthorization();

    /// <summary>Cancels those that are scheduled and those that are shown.</summary>
    void RemoveAllNotifications();

    void ScheduleNotification(Notification notification);

    /// <summary>The one through which the player last came to the game.</summary>
    Notification? GetLastRespondedNotification();
}
