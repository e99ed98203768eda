/*
 * Tests the tracker from its hashing and JSON helpers up to whole sessions with restarts, skipped
 * time and changing consent. Sessions are played by moving the clock and the focus of a TestApp,
 * then reading back the events it recorded. Sequence numbers, the user id and the days already
 * reported are stored, so they must continue after a restart once new TestServices are built.
 */
using Operational;
using Vantrel.Tallycast.Hash;
using Vantrel.Tallycast.Models;
using Vantrel.Tallycast.Serialization;

namespace Tablorn.UnitTests;

public sealed class TrackerTests
{
    [Fact]
    public void Hashes_and_numbers_have_the_form_that_the_collector_expects()
    {
        Assert.Equal("y0biex7f9bbh0000", AnalyticsHashUtils.Cyrb53("abc"));
        // In base 36 the digit z stands for 35, so -35 gives "-z". long.MinValue is the edge case:
        // its positive counterpart does not fit in a long, so simply negating it would overflow.
        Assert.Equal(
            ["0", "-z", "-1y2p0ij32e8e8"],
            new[] { 0, -35, long.MinValue }.Select(value => NumberUtils.ToString(value, 36))
        );
        // These lie just outside the accepted range of bases, whose upper end, 36, is used above.
        Assert.All([1, 37], radix => Assert.Throws<ArgumentException>(() => NumberUtils.ToString(1, radix)));
    }

    [Fact]
    public void Parameters_keep_their_order_and_their_nulls_in_snake_case()
    {
        var parameters = new DynamicEventParams
        {
            ["no-Ads"] = null,
            ["dayOfWeek"] = DayOfWeek.Monday,
            ["a"] = 2f,
        };

        var json = SnakeCaseJsonSerializer.ToJson(parameters);

        Assert.Equal("""{"no_ads":null,"day_of_week":"monday","a":2.0}""", json);
        // Reading back restores order and nulls but not types: the enum returns as a string and
        // the float as a double.
        Assert.Equal([null, "monday", 2.0], SnakeCaseJsonSerializer.FromJson<DynamicEventParams>(json)!.Values);
    }

    [Fact]
    public void Events_are_numbered_across_runs_and_time_is_counted_once()
    {
        using var app = new TestApp();
        _ = new TestServices(app);
        app.Skip(TimeSpan.FromSeconds(10));
        app.App.SetFocus(false);
        app.Skip(TimeSpan.FromSeconds(60));
        app.App.SetFocus(true);
        app.Skip(TimeSpan.FromSeconds(2));
        // The restart itself sends the third event, app_background. The one after app_start comes
        // from losing focus, and the final restart adds no second one.
        app.Restart();
        new TestServices(app).Tracker.TrackAppStart();
        app.SetFocus(false);
        app.Restart();

        var events = app.Tracked();
        Assert.Equal(
            ["app_background", "app_foreground", "app_background", "app_start", "app_background"],
            events.Select(tracked => tracked.Name)
        );
        Assert.Equal([1, 2, 3, 4, 5], events.Select(tracked => (int)tracked.Payload["event_sequence_number"]!));
        // Durations are in milliseconds. The foreground event carries the 60 seconds spent away,
        // and the next background event only the 2 seconds since the return, not the 10 counted
        // before.
        Assert.Equal([60, 2], events[1..3].Select(tracked => Math.Round((double)tracked["duration"] / 1000)));
        Assert.Single(events.DistinctBy(tracked => (string?)tracked.Payload["user_pseudo_id"]));
    }

    [Fact]
    public void Each_day_of_the_first_week_is_reported_once_however_late()
    {
        using var app = new TestApp();
        _ = new TestServices(app);

        // Time adds up over the calls: 1.9 days report nothing, 5.1 reach day 5, 5.2 add nothing
        // even after a restart, and 35.2 bring only days 6 and 7, where the reports end.
        Assert.Empty(ReturnAfter(days: 1.9));
        Assert.Equal(["retained_d2", "retained_d3", "retained_d4", "retained_d5"], ReturnAfter(days: 3.2));
        app.Restart();
        _ = new TestServices(app);
        Assert.Empty(ReturnAfter(days: 0.1));
        Assert.Equal(["retained_d6", "retained_d7"], ReturnAfter(days: 30));

        List<string> ReturnAfter(double days)
        {
            app.SetFocus(false);
            app.Skip(TimeSpan.FromDays(days));
            var known = app.Tracked().Count;
            app.SetFocus(true);
            // The background event is already in the count; the extra one skipped is
            // app_foreground, leaving just the retention events.
            return [.. app.Tracked().Skip(known + 1).Select(tracked => tracked.Name)];
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_collector_hears_everything_and_the_sdks_only_what_is_granted(bool granted)
    {
        using var app = new TestApp();
        var services = new TestServices(app);
        var tracker = services.Tracker;
        tracker.InitializeSingular();
        services.AnalyticsGranted.Value = services.AttributionGranted.Value = granted;
        app.Skip(TimeSpan.FromDays(2));

        tracker.TrackUserRetention(services.UserManager.User);
        tracker.TrackAdPaidEvent(0, "USD", "Banner", "net", "exact", placement: null, "unit", "US");
        tracker.TrackInAppPurchase(new Order([new("coins", 1, "EUR")], "receipt", "t1"), null, null);
        tracker.TrackAppleStoreKit2Transaction("t1");

        // The collector gets the event in both cases, marked with the consent that applied. The
        // log lines below show what reached the SDKs.
        Assert.Equal(granted, (bool)app.Tracked("retained_d2").Single().Payload["consent_given"]!);
        Assert.All(
            [
                "[AnalyticsSink] Event: retained_d2 event_timestamp=",
                "precision=exact, ad_unit_identifier=unit",
                "[AnalyticsSink] Transaction: t1",
                "[AttributionSink] Event: retained_d2",
                "[AttributionSink] Purchase: t1",
            ],
            line => Assert.Equal(granted, app.HasLogged(line))
        );
        Assert.All(
            ["AnalyticsStorage=False, AdStorage=True", "Limit data sharing: True"],
            line => Assert.Equal(!granted, app.HasLogged(line))
        );
        Assert.False(app.HasLogged("[AnalyticsSink] Event: in_app_purchase"));
    }

    [Fact]
    public void A_failure_while_tracking_loses_that_event_and_nothing_else()
    {
        using var app = new TestApp();
        var tracker = new TestServices(app).Tracker;
        var calls = 0;
        // The first event divides by zero and is lost. The empty purchase is dropped before this
        // handler runs, so the shop event divides by 1 and carries 100 coins; had the purchase
        // counted, it would be 50.
        tracker.OnBeforeTrack += properties => properties.SetCoins(100 / calls++);

        tracker.TrackAppStart();
        tracker.TrackInAppPurchase(new Order([], "", "t1"), "Joker1", null);
        tracker.TrackShopOpened();

        app.ExpectError("[Tracker] Track app_start: ");
        app.ExpectError("InAppPurchase: No items found for Joker1");
        Assert.Equal(100, (int)Assert.Single(app.Tracked()).UserProperties["coins"]!);
    }
}
