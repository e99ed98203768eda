/*
 * Checks the way of an event from the tracker to the collector. EventSender puts each event as a
 * numbered file in the outbox folder and posts the files in order, so events outlast restarts,
 * crashes and a collector that is down. The tests set the Collector's Answer, let time pass, and
 * compare what it accepted with the files left over. Collector.Accepted holds only posts answered
 * with 200, so refused ones have to be noticed by their absence. After a restart a new sender or
 * tracker has to be created to take up the queue.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;
using Operational;
using Platform;
using Vantrel.Tallycast.Hash;
using Vantrel.Tallycast.Sender;

namespace Tablorn.UnitTests;

public sealed class EventDeliveryTests
{
    [Fact]
    public void An_event_arrives_in_its_envelope_with_a_signature_that_the_collector_can_recompute()
    {
        using var collector = new Collector();
        using var app = new TestApp();
        // An offset of three and a half hours west shows that tz_offset is in minutes and keeps
        // its sign.
        app.Time.Zone = TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromMinutes(-210), null, null);
        var settings = SettingsFor(collector) with { SignatureSeed = -5, SignatureMultiplier = 1_000_003 };
        var tracker = new TestServices(app, settings).Tracker;
        // The handler runs before the event is built, so its joker count has to appear among the
        // user properties below.
        tracker.OnBeforeTrack += properties => properties.SetJoker1(2);

        tracker.TrackRoomFinished("Café ☕ \"1\"", 3);
        app.WaitUntil(() => !collector.Accepted.IsEmpty);

        var (head, body) = collector.Accepted.Single();
        Assert.StartsWith("POST /v5/collect ", head);
        // The payload is taken as raw text, because the signature covers its exact characters and
        // parsing and writing it again could change them.
        var envelope = Regex.Match(body, """^\{"signature":"(-?[0-9a-z]+)","payload":(\{.*\})\}$""").Groups;
        // Starts from the seed and, for each UTF-16 unit, multiplies and adds in 32 bits, where
        // overflow has to wrap. The first unit, an opening brace of value 123, gives -5 * 1000003
        // + 123 = -4999892.
        var signature = -5;
        foreach (var unit in envelope[2].Value)
            signature = signature * 1_000_003 + unit;
        Assert.Equal(NumberUtils.ToString(signature, 36), envelope[1].Value);
        var payload = JObject.Parse(envelope[2].Value);
        // Names are joined in the order received, so a moved member fails as well as a missing
        // one.
        Assert.Equal(
            "platform user_first_touch_timestamp user_pseudo_id session_start_timestamp event_sequence_number tz_offset "
                + "event_timestamp event_name os os_version browser_version app_version bundle game device user_id "
                + "event_params user_properties consent_given user_created_at",
            string.Join(' ', payload.Properties().Select(member => member.Name))
        );
        // Matched against the raw body, so escaping counts: accents and the cup symbol arrive as
        // they are, and only quotes get a backslash.
        Assert.All(
            [
                "\"platform\":\"Native\"",
                "\"tz_offset\":-210",
                "\"browser_version\":\"<unknown>\"",
                $"\"game\":\"tablorn\",\"device\":{{\"advertising_id\":\"{Guid.Empty}\"",
                $"\"user_id\":\"{tracker.HashedUserId}\"",
                """{"room_id":"Café ☕ \"1\"","level":3},"user_properties":{"device_region":"us","device_language":"en",""",
                "\"level\":0,\"coins\":0,\"stars\":0,\"hearts\":0,\"joker1\":2}",
            ],
            part => Assert.Contains(part, body)
        );
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData(503, true)]
    public void Events_wait_while_the_collector_is_down_and_then_arrive_in_order(int? status, bool crash)
    {
        using var collector = new Collector { Answer = _ => status };
        using var app = new TestApp();
        var tracker = new TestServices(app, SettingsFor(collector)).Tracker;
        tracker.TrackAppStart();
        tracker.TrackShopOpened();
        app.Wait(100);
        // Six failures in 100 seconds means that attempts are spaced out and not made on every
        // frame.
        Assert.Equal(6, app.Log.Count(entry => entry.Message.Contains("Delivery failed")));

        app.Restart(crash);
        // The third event joins the queue behind the two left from before the restart and must not
        // overtake them.
        new TestServices(app, SettingsFor(collector)).Tracker.TrackDebugMenuUnlocked();
        app.Wait(10);
        collector.Answer = _ => 200;
        // Delivery has to resume within 10 seconds of the collector's return, with no new event to
        // set it off.
        app.Wait(10);

        Assert.Equal(
            app.Tracked().Select(tracked => tracked.Name),
            collector.Accepted.Select(post => (string?)JObject.Parse(post.Body)["payload"]!["event_name"])
        );
        Assert.Empty(Directory.GetFiles(Path.Combine(app.DataFolder, "outbox")));
    }

    [Fact]
    public void A_full_queue_drops_the_oldest_and_a_refused_event_holds_up_nothing()
    {
        using var collector = new Collector { Answer = _ => 503 };
        using var app = new TestApp();
        var sender = new EventSender(capacity: 3);
        for (var i = 1; i <= 9; i++)
            sender.Send(collector.Address.AbsoluteUri, $"{i}");

        app.Restart();
        // Events 7, 8 and 9 are left of the nine, with a capacity of 3.
        Assert.Equal(3, Directory.GetFiles(Path.Combine(app.DataFolder, "outbox")).Length);
        collector.Answer = body => body == "9" ? 400 : 200;
        // Adding 10 pushes out 7. Then 9 gets a 400, which counts as final, unlike the 503 before,
        // so it is dropped and 10 still goes out after 8.
        new EventSender(capacity: 3).Send(collector.Address.AbsoluteUri, "10");
        app.Wait(1);

        Assert.Equal(["8", "10"], collector.Accepted.Select(post => post.Body));
    }

    [Fact]
    public void Damaged_files_in_the_queue_hold_up_nothing()
    {
        // A damaged body would be answered with 500 and tried again, blocking those behind it. The
        // new event therefore arrives only if damaged files are thrown away unsent.
        using var collector = new Collector { Answer = body => body.EndsWith('}') ? 200 : 500 };
        using var app = new TestApp();
        var outbox = Directory.CreateDirectory(Path.Combine(app.DataFolder, "outbox"));
        // An empty file, one cut short, one of zero characters and one sound event, named with ten
        // digits as the queue names its own.
        foreach (var (number, content) in new[] { "", """{"cut":""", "\0\0\0", """{"old":1}""" }.Index())
            File.WriteAllText(Path.Combine(outbox.FullName, $"{number:D10}.json"), content);

        new EventSender().Send(collector.Address.AbsoluteUri, """{"new":2}""");
        app.Wait(1);

        Assert.Equal(["""{"old":1}""", """{"new":2}"""], collector.Accepted.Select(post => post.Body));
        Assert.Empty(outbox.GetFiles());
    }

    [Theory]
    [InlineData("symbolic")]
    [InlineData("hard")]
    public void A_link_in_the_queue_is_replaced_and_the_file_it_leads_to_is_left_alone(string link)
    {
        using var collector = new Collector();
        using var app = new TestApp();
        var outbox = Directory.CreateDirectory(Path.Combine(app.DataFolder, "outbox"));
        var (elsewhere, temporary) = (
            Path.Combine(app.DataFolder, "..", "elsewhere"),
            Path.Combine(outbox.FullName, "next.tmp")
        );
        File.WriteAllText(elsewhere, "kept");
        if (link == "symbolic")
            File.CreateSymbolicLink(temporary, elsewhere);
        else
            Process.Start("ln", [elsewhere, temporary]).WaitForExit();

        new EventSender().Send(collector.Address.AbsoluteUri, """{"new":1}""");
        app.Wait(1);

        Assert.Equal("kept", File.ReadAllText(elsewhere));
        Assert.Equal(["""{"new":1}"""], collector.Accepted.Select(post => post.Body));
    }

    [Fact]
    public void An_event_that_cannot_be_moved_into_the_queue_leaves_no_part_of_itself_behind()
    {
        using var collector = new Collector();
        using var app = new TestApp();
        var outbox = Directory.CreateDirectory(Path.Combine(app.DataFolder, "outbox"));
        // A folder holds the name that the first event would get, so moving the finished file
        // there fails.
        outbox.CreateSubdirectory($"{1:D10}.json");

        new EventSender().Send(collector.Address.AbsoluteUri, """{"new":1}""");
        app.Wait(1);

        // Lists folders as well as files, so a leftover temporary file would show up beside the
        // folder.
        Assert.Equal([$"{1:D10}.json"], outbox.GetFileSystemInfos().Select(entry => entry.Name));
    }

    [Fact]
    public void Without_an_address_nothing_is_queued_and_what_was_queued_stays_here()
    {
        using var collector = new Collector { Answer = _ => 503 };
        using var app = new TestApp();
        // Leaves one event in the queue, since the collector answers 503.
        new TestServices(app, SettingsFor(collector)).Tracker.TrackAppStart();
        app.Restart(crash: true);
        collector.Answer = _ => 200;

        // These services have no collector address. Their event must not be queued, and the one
        // already there must not be sent, though the collector would now accept it.
        new TestServices(app).Tracker.TrackAppStart();
        app.Wait(600);

        Assert.Empty(collector.Accepted);
        // Exactly one file: the old event was kept and the new one not added.
        Assert.Single(Directory.GetFiles(Path.Combine(app.DataFolder, "outbox")));
    }

    [Fact]
    public void The_direct_handler_posts_once_from_any_thread_and_reports_the_status()
    {
        using var collector = new Collector { Answer = body => body == "bad" ? 500 : 200 };
        using var app = new TestApp();
        var (handler, headers) = (new DefaultSendRequestHandler(), new Dictionary<string, string> { ["X-Try"] = "1" });

        Assert.False(app.Await(handler.Send(collector.Address, headers, "bad")).Ok);
        // Started away from the test's own thread. The result is not awaited, so the wait below
        // gives the post time to arrive.
        _ = Jobs.Run(() => handler.Send(collector.Address, headers, "good"));
        app.Wait(1);

        // Single also proves that the request was sent once; the refused one was never added to
        // the accepted posts.
        Assert.Contains("X-Try: 1", collector.Accepted.Single().Head);
    }

    static AppSettings SettingsFor(Collector collector) => new() { CollectorAddress = collector.Address };
}
