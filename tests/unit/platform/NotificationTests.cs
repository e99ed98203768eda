/*
 * Follows desktop notifications from scheduling to toast, click and restart, on the simulated time
 * of a TestApp. A test schedules records built by In, moves the clock with Wait, Advance or Skip,
 * and reads back the toasts or the Scheduled list. In takes its fire time from the clock at the
 * moment it is called, so the order of planning and waiting matters.
 */
using Operational;
using Platform;

namespace Tablorn.UnitTests;

public sealed class NotificationTests
{
    [Fact]
    public void One_that_falls_due_in_the_background_waits_as_a_toast_and_answers_a_click()
    {
        using var app = new TestApp();
        var notifications = new NotificationManager(new DesktopNotifications());
        Assert.True(app.Await(notifications.RequestAuthorization()));
        var full = In(minutes: 30, "Lives");
        notifications.ScheduleNotification(full);
        app.SetFocus(false);
        // One minute short of the 30, so no toast may show yet.
        app.Wait(29 * 60);
        Assert.False(app.IsShown<Toast>());

        // The game reschedules in the very moment that the lives are full, and again later.
        app.Time.Advance(TimeSpan.FromMinutes(1));
        // The first round runs just as the notification falls due, the second ten minutes later.
        // Both schedule the same fire time again, and the single flash counted below shows that
        // this does not alert twice.
        for (var i = 0; i < 2; i++)
        {
            notifications.RemoveAllNotifications();
            notifications.ScheduleNotification(full);
            app.Wait(600);
        }

        Assert.Equal(["Lives", "text"], app.Texts("Toast"));
        Assert.Equal(1, app.Host.Flashes);
        Assert.Null(notifications.GetLastRespondedNotification());
        app.Tap("Toast");
        Assert.Equal(
            full with
            {
                Identifier = "1",
                ChannelId = "default",
            },
            notifications.GetLastRespondedNotification()
        );
        app.WaitUntil(() => !app.IsShown<Toast>(), seconds: 1);
    }

    [Fact]
    public void In_the_foreground_only_those_that_ask_for_it_show_and_they_leave_by_themselves()
    {
        using var app = new TestApp();
        var notifications = new DesktopNotifications();
        notifications.ScheduleNotification(In(minutes: 1, "Removed") with { ShowInForeground = true });
        notifications.RemoveAllNotifications();
        notifications.ScheduleNotification(In(minutes: 2, "Quiet"));
        notifications.ScheduleNotification(In(minutes: 3, "Loud") with { ShowInForeground = true });

        // Removed would fall due after 60 seconds and Quiet after 120, so Loud as the first toast
        // proves that both kept still.
        Assert.Equal("Loud", app.Texts(app.WaitFor<Toast>(seconds: 200))[0]);
        app.WaitUntil(() => !app.IsShown<Toast>(), seconds: 7);
    }

    [Fact]
    public void Those_still_to_come_survive_a_crash()
    {
        using var app = new TestApp();
        var notifications = new DesktopNotifications();
        app.Await(notifications.RequestAuthorization());
        Notification[] planned =
        [
            In(5, "Missed"),
            In(20, "Later"),
            In(5, "Hourly") with
            {
                RepeatInterval = TimeSpan.FromHours(1),
            },
        ];
        Array.ForEach(planned, notifications.ScheduleNotification);

        app.Restart(crash: true);
        // Ten minutes pass both five-minute times but not the twenty. Missed is dropped, Later
        // keeps its time and Hourly moves on by one interval, to 65 minutes after planning.
        app.Skip(TimeSpan.FromMinutes(10));
        notifications = new DesktopNotifications();
        app.Await(notifications.RequestAuthorization());

        Assert.Equal(
            [("Later", planned[1].FireTime), ("Hourly", planned[2].FireTime.AddHours(1))],
            notifications.Scheduled.Select(kept => (kept.Title, kept.FireTime))
        );
    }

    static Notification In(int minutes, string title) =>
        new()
        {
            Title = title,
            Text = "text",
            Data = title,
            FireTime = Clock.LocalNow.DateTime.AddMinutes(minutes),
        };
}
