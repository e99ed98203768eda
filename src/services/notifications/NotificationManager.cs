/*
 * Hands each call straight to the notification platform and keeps no state of its own, so results
 * and failures are the platform's.
 */
namespace Operational;

/// <summary>The game's door to local notifications. What is scheduled lives in the platform.</summary>
public sealed class NotificationManager(INotificationPlatform platform)
{
    public event Action? Responded
    {
        // Handlers are attached to the platform's own event, so removal must pass the same
        // handler.
        add => platform.Responded += value;
        remove => platform.Responded -= value;
    }

    public bool GetPushGranted() => platform.GetPushGranted();

    public Task<bool> RequestAuthorization() => platform.RequestAuthorization();

    public void RemoveAllNotifications() => platform.RemoveAllNotifications();

    public void ScheduleNotification(Notification notification) => platform.ScheduleNotification(notification);

    public Notification? GetLastRespondedNotification() => platform.GetLastRespondedNotification();
}
