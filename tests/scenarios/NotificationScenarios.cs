/*
 * Checks when the two notifications are scheduled, when they appear as toasts, and what is tracked
 * when the player returns through one. Tests take focus away with SetFocus, move the clock on, and
 * click the toast by way of ComeBackThrough. Scheduled looks into the desktop's list of pending
 * notifications, so a time can be checked without waiting for it. The last test needs no game and
 * shows the toasts in a bare app to check their wording and fit.
 */
using Game;
using Operational;
using Platform;

namespace Tablorn.Scenarios;

/// <summary>The notification for full lives, and the one in the evening.</summary>
public sealed class NotificationScenarios
{
    const string HeartsFull = SolitaireNotificationManager.IdHeartsFull;
    const string DailyNudge = SolitaireNotificationManager.IdDailyNudge;

    [Fact]
    public void Full_lives_are_announced_to_a_player_who_is_away_and_the_return_is_reported_once()
    {
        using var game = TestGame.Launch();
        Assert.Null(Scheduled(game, HeartsFull));
        for (var lost = 0; lost < 3; lost++)
            Dependencies.HeartsManager.ConsumeHeart();
        game.SetFocus(false);

        // The three lives were lost together and are back after 30 minutes, so nothing may show
        // after 29, and the toast must come within the next 70 seconds.
        game.Wait(29 * 60);
        Assert.False(game.IsShown<Toast>());
        var toast = game.WaitFor<Toast>(seconds: 70);
        Assert.Equal((5, "Your lives are full"), (game.Lives, game.Texts(toast)[0]));
        ComeBackThrough(game, toast);
        // Leaving and returning once more without a toast must not add a second entrypoint.
        game.SetFocus(false);
        game.SetFocus(true);
        game.Step();

        Assert.Equal(
            "entrypoint type=notification id=hearts_full title=notification_heart_full_title_3 text=notification_heart_full_text_3",
            $"{Assert.Single(game.Tracked("entrypoint"))}"
        );
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(30, false)]
    public void Infinite_lives_that_outlast_the_refill_need_no_notification(int minutes, bool isScheduled)
    {
        using var game = TestGame.Launch();
        Dependencies.HeartsManager.ConsumeHeart();
        Dependencies.HeartsManager.AddInfiniteHearts(minutes);
        game.Step();

        Assert.Equal(isScheduled, Scheduled(game, HeartsFull) is not null);
    }

    [Fact]
    public void The_nudge_is_drawn_for_what_is_left_of_this_evening_or_for_the_next()
    {
        // A zone five hours ahead of UTC sets local and UTC hours apart, so mixing them up would
        // fail: 19 o'clock here is 14 in UTC.
        using var game = TestGame.Launch(arrange: game =>
            game.Time.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(5), null, null)
        );
        // The evening runs from 18 to 20 o'clock. At 17 it is all still ahead, at 19 a draw may
        // fall today or tomorrow, and at 20 only tomorrow is left.
        var today = Clock.LocalNow.Date;
        (double Hour, int[] Days)[] departures = [(17, [0]), (19, [0, 1]), (20, [1])];

        foreach (var (hour, days) in departures)
        {
            game.Time.UtcNow = new DateTimeOffset(today.AddHours(hour), Clock.LocalNow.Offset);
            // The time is random, so it is drawn 40 times, which makes it all but certain that
            // both days turn up at 19.
            var times = Enumerable.Range(0, 40).Select(_ => Draw()).ToList();

            Assert.All(times, time => Assert.True(time > Clock.LocalNow.DateTime && time.Hour is 18 or 19));
            Assert.Equal(days, times.Select(time => (time.Date - today).Days).Distinct().Order());
        }

        DateTime Draw()
        {
            Dependencies.NotificationManager.ScheduleDailyNudge();
            return Scheduled(game, DailyNudge)!.FireTime;
        }
    }

    [Fact]
    public void The_nudge_is_shown_in_the_evening_and_reported_when_clicked()
    {
        using var game = TestGame.Launch();
        game.SetFocus(false);
        var nudge = Scheduled(game, DailyNudge)!;

        // FireTime is in local time, so the local clock must be subtracted from it.
        game.Skip(nudge.FireTime - Clock.LocalNow.DateTime);
        var toast = game.WaitFor<Toast>();
        Assert.Equal([nudge.Title!, nudge.Text!], game.Texts(toast));
        ComeBackThrough(game, toast);

        var entry = Assert.Single(game.Tracked("entrypoint"));
        // The tracked title is a key and not the words shown, so it is translated before it is
        // compared with the notification.
        Assert.Equal((DailyNudge, nudge.Title), ((string?)entry["id"], new LocalizedString($"{entry["title"]}").Text));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void All_thirteen_notifications_have_words_of_their_own_that_fit_a_toast(string locale)
    {
        using var app = new TestApp();
        Localization.Locale = locale;
        var notifications = (
            from kind in new[] { (Name: "heart_full", Count: 5), (Name: "daily_nudge", Count: 8) }
            from number in Enumerable.Range(1, kind.Count)
            select app.Show(
                new Toast(
                    Localization.Table[$"notification_{kind.Name}_title_{number}"],
                    Localization.Table[$"notification_{kind.Name}_text_{number}"]
                )
            )
        ).ToList();

        // 5 + 8 = 13 notifications with a title and a text each make 26 labels, and a text used
        // twice would lower the count.
        Assert.Equal(26, notifications.SelectMany(toast => app.Texts(toast)).Distinct().Count());
        Assert.Empty(app.OverflowingLabels);
    }

    /// <summary>
    /// Gives null when nothing is pending under the id and throws when two are, so scheduling anew
    /// must replace the earlier one.
    /// </summary>
    static Notification? Scheduled(TestGame game, string id) =>
        ((DesktopNotifications)game.Desktop.Outside.Notifications).Scheduled.SingleOrDefault(one =>
            one.Identifier == id
        );

    // As in a window: the focus comes with the press, and the click a moment later.
    static void ComeBackThrough(TestGame game, Toast toast)
    {
        game.Wait(1);
        game.SetFocus(true);
        game.Wait(0.1);
        game.Tap(toast);
    }
}
