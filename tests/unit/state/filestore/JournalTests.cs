using Vantrel.FileStore;

namespace Tablorn.UnitTests;

public sealed class JournalTests
{
    [Fact]
    public void A_change_to_two_stores_is_on_disk_whole_or_not_at_all_wherever_the_writing_stops()
    {
        // The journal, the two stores, and the journal's deletion.
        for (var replaces = 0; replaces <= 4; replaces++)
        {
            using var app = new StoreFixture("""{"coins":1}""");
            File.WriteAllText(DevicePath(app), """{"lives":1}""");
            var (game, device) = (app.Store, app.Await(FileStore.GetJson("device")));
            StoreFolder.Current.CutOffAfter(replaces);

            FileStore.SaveTogether(() =>
            {
                game.GetEntry("coins", 0).Value = 2;
                device.GetEntry("lives", 0).Save();
                device.GetEntry("lives", 0).Value = 2;
            });
            app.Restart(crash: true);

            var after = (Coins(app.Store), Coins(app.Await(FileStore.GetJson("device")), "lives"));
            Assert.Equal(replaces == 0 ? (1, 1) : (2, 2), after);
            Assert.False(File.Exists(StoreFolder.Current.JournalPath));
        }
    }

    [Fact]
    public void Saves_that_come_faster_than_the_disk_write_only_the_newest_text()
    {
        using var app = new StoreFixture();
        var coins = app.Store.GetEntry("coins", 0);
        using var gate = new ManualResetEventSlim();
        var blocked = StoreFolder.Current.Run(gate.Wait);
        var before = StoreFolder.Current.Replaces;

        for (var value = 1; value <= 50; value++)
        {
            coins.Value = value;
            coins.Save();
        }
        gate.Set();
        app.Await(blocked);
        app.App.WaitForJobs();

        Assert.Equal(1, StoreFolder.Current.Replaces - before);
        Assert.Equal("""{"coins":50}""", File.ReadAllText(app.FilePath));
    }

    [Theory]
    [InlineData("""{"game":"{\"coins\":2""")]
    [InlineData("""{"game":"{\"coins\":"}""")]
    [InlineData("""{"../outside":"{}"}""")]
    [InlineData("""{"game":7}""")]
    [InlineData("[]")]
    public void A_damaged_journal_is_discarded_and_the_stores_stay_as_they_were(string journal)
    {
        using var app = new StoreFixture("""{"coins":1}""");
        File.WriteAllText(Path.Combine(app.DataFolder, "journal.json"), journal);

        Assert.Equal(1, Coins(app.Store));

        app.ExpectError("Discarded a damaged store journal: ");
        Assert.Equal(["game.json"], Directory.GetFiles(app.DataFolder).Select(Path.GetFileName));
        Assert.False(File.Exists(Path.Combine(app.DataFolder, "..", "outside.json")));
    }

    [Fact]
    public void A_journal_left_by_a_crash_is_played_out_before_any_store_is_read()
    {
        using var app = new StoreFixture("""{"coins":1}""");
        File.WriteAllText(
            Path.Combine(app.DataFolder, "journal.json"),
            """{"game":"{\"coins\":2}","device":"{\"lives\":3}"}"""
        );

        Assert.Equal((2, 3), (Coins(app.Store), Coins(app.Await(FileStore.GetJson("device")), "lives")));
        Assert.Equal(["device.json", "game.json"], Directory.GetFiles(app.DataFolder).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_link_where_a_temporary_file_goes_is_replaced_rather_than_followed()
    {
        using var app = new StoreFixture();
        var outside = Path.Combine(app.DataFolder, "..", "outside.txt");
        File.WriteAllText(outside, "keep");
        File.CreateSymbolicLink(app.FilePath + ".tmp", outside);

        app.Store.GetEntry("coins", 7);
        Assert.Equal("""{"coins":7}""", app.Saved());

        Assert.Equal("keep", File.ReadAllText(outside));
        Assert.Null(new FileInfo(app.FilePath).LinkTarget);
    }

    static int Coins(FileStore store, string key = "coins") => store.GetEntry(key, 0).Value;

    static string DevicePath(TestApp app) => Path.Combine(app.DataFolder, "device.json");
}
