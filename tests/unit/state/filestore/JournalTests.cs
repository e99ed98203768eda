/*
 * Tests the journal that lets a change to several stores reach the disk as one. The journal holds
 * the new text of each store with a fingerprint of the file it replaces; it is written first, then
 * played out into the store files and deleted. The tests stop or refuse the writing at chosen
 * points, or put a handmade journal in the folder, then open the stores again and compare coins in
 * 'game' and lives in 'device'. Journals come from the store's own code through Journal and
 * Replacing, so their format matches what the loader expects.
 */
using System.Diagnostics;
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
            // Lets that many replaces happen and then stops the writing, as a crash would.
            StoreFolder.Current.CutOffAfter(replaces);

            FileStore.SaveTogether(() =>
            {
                game.GetEntry("coins", 0).Value = 2;
                // Saves one store in the middle of the change, before its value is set; this must
                // not put half of the change on disk.
                device.GetEntry("lives", 0).Save();
                device.GetEntry("lives", 0).Value = 2;
            });
            app.Restart(crash: true);

            // With no replace at all the journal never got to disk and both old values stand. From
            // the first replace on the journal is there, and the restart completes whatever part
            // was missing, so a mix such as (2, 1) never appears.
            Assert.Equal(replaces == 0 ? (1, 1) : (2, 2), Held(app));
            Assert.False(File.Exists(StoreFolder.Current.JournalPath));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_start_whose_play_out_is_refused_reads_through_the_journal_and_writes_nothing_older(int refused)
    {
        using var app = LeftWithAJournal();
        // The play-out replaces the game's file, then the device's.
        StoreFolder.Current.RefuseAfter(refused);

        // One of the files still holds its old value, 1, as its replacement was refused. Both
        // stores must read 2 nevertheless, because the text in the journal counts before the file.
        Assert.Equal((2, 2), Held(app));
        app.ExpectError("Failed to play out the store journal: ");

        app.Store.GetEntry("coins", 0).Value++;
        app.Saved();
        app.Restart(crash: true);

        // The save raised coins from 2 to 3. The journal from before still said 2, so playing it
        // out again after that save would take the coin back.
        Assert.Equal((3, 2), Held(app));
        Assert.False(File.Exists(StoreFolder.Current.JournalPath));
    }

    [Fact]
    public void While_a_journal_stays_open_every_save_holds_it_until_one_plays_it_out()
    {
        using var app = LeftWithAJournal();
        // Names the file whose replacement is refused, so the journal cannot be finished and has
        // to stay.
        StoreFolder.Current.RefusedFile = "device.json";

        app.Store.GetEntry("coins", 0).Value++;
        // On disk in the journal, though it cannot be played out yet.
        Assert.True(app.Await(app.Store.Save()).IsWritten);
        app.ExpectError("Failed to play out the store journal: ");
        // The crash leaves coins = 3 to whatever the save put on disk, while the lives of 2 from
        // the earlier change must not get lost with it.
        app.Restart(crash: true);
        Assert.Equal((3, 2), Held(app));

        app.Store.GetEntry("coins", 0).Value = 5;
        app.Saved();
        app.Restart(crash: true);
        Assert.Equal((5, 2), Held(app));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("unreadable")]
    [InlineData("undeletable")]
    public void A_journal_that_cannot_be_read_or_removed_refuses_the_start_and_nothing_is_written(string kind)
    {
        // Only the undeletable case needs a real journal, one that can be read and played out. The
        // others start without one and put something unreadable in its place.
        using var app = kind == "undeletable" ? LeftWithAJournal() : new StoreFixture("""{"coins":1}""");
        var journal = Path.Combine(app.DataFolder, "journal.json");
        switch (kind)
        {
            case "folder":
                // The inner folder keeps the journal's place from being cleared by a plain delete.
                Directory.CreateDirectory(Path.Combine(journal, "x"));
                break;
            case "pipe":
                Process.Start("mkfifo", journal).WaitForExit();
                break;
            case "unreadable":
                // Permissions would not stop an administrator, but nobody may read this one.
                File.CreateSymbolicLink(journal, "/proc/sys/vm/compact_memory");
                break;
            default:
                // Refuses the journal's own file: the stores can be played out, but the journal
                // cannot be removed afterwards.
                StoreFolder.Current.RefusedFile = "journal.json";
                break;
        }
        // In the undeletable case the play-out goes through before the removal fails, so the
        // game's file is expected to hold 2. In the others it must keep the text it has now.
        var before = kind == "undeletable" ? """{"coins":2}""" : File.ReadAllText(app.FilePath);

        var refusal = Assert.Throws<StoreFolderException>(StoreFolder.Current.CheckAtStart);
        Assert.Contains("journal", refusal.Message);
        Assert.Throws<StoreFolderException>(() => app.Store);
        app.App.Quit();

        Assert.Equal(before, File.ReadAllText(app.FilePath));
        // Path.Exists also finds folders, which File.Exists would not.
        Assert.True(Path.Exists(journal));
        app.ExpectError("The store journal ");
    }

    /// <summary>
    /// Apart from the old kind, each starts from a properly built journal and spoils one thing.
    /// Three characters are cut off the end, a name has a line break, or a name leads out of the
    /// folder. The older journal expects a file with 0 coins where the real one has 1, so playing
    /// it out would undo a newer save.
    /// </summary>
    public static TheoryData<string, string> Damages =>
        new()
        {
            { "an old kind of journal", """{"game":"{}"}""" },
            { "a cut-off journal", Journal(("game", Replacing("""{"coins":1}"""), """{"coins":2}"""))[..^3] },
            { "a name that goes on", Journal(("game\n", Replacing("""{"coins":1}"""), """{"coins":2}""")) },
            { "a path", Journal(("../outside", Replacing(null), "{}")) },
            { "a journal older than the file", Journal(("game", Replacing("""{"coins":0}"""), """{"coins":2}""")) },
            { "a store the game does not have", Journal(("other", Replacing("{}"), "{}")) },
        };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_journal_that_is_damaged_or_older_than_the_files_is_discarded(string what, string journal)
    {
        using var app = new StoreFixture("""{"coins":1}""");
        File.WriteAllText(Path.Combine(app.DataFolder, "journal.json"), journal);

        // Passes the kind of damage as the message, so a failure says which one was let through.
        Assert.True(Coins(app.Store) == 1, what);

        app.ExpectError("Discarded a store journal ");
        // Opening the store removed the journal and set no copy aside; the sound game file is the
        // only one left.
        Assert.Equal(["game.json"], Directory.GetFiles(app.DataFolder).Select(Path.GetFileName));
        Assert.False(File.Exists(Path.Combine(app.DataFolder, "..", "outside.json")));
    }

    [Fact]
    public void Any_flipped_bit_in_a_journal_discards_it()
    {
        var whole = System.Text.Encoding.UTF8.GetBytes(
            Journal(
                ("game", Replacing("""{"coins":1}"""), """{"coins":2,"rooms":{"step":3}}"""),
                ("device", Replacing(null), """{"lives":3}""")
            )
        );
        // The fixed seed flips the same 30 bits in each run, so a failure can be repeated.
        var positions = new Random(5);
        for (var flip = 0; flip < 30; flip++)
        {
            using var app = new StoreFixture("""{"coins":1}""");
            var damaged = whole.ToArray();
            var bit = positions.Next(damaged.Length * 8);
            // Bit 13, for example, is in byte 1 (13 / 8) at place 5 (13 % 8), so the mask is 32.
            // The exclusive or changes just that bit.
            damaged[bit / 8] ^= (byte)(1 << (bit % 8));
            File.WriteAllBytes(Path.Combine(app.DataFolder, "journal.json"), damaged);

            // Neither store may take its part: coins stays 1, and lives gives the fallback 0
            // because the device has no file.
            Assert.Equal((1, 0), Held(app));
            app.ExpectError("Discarded a store journal that is damaged");
        }
    }

    [Fact]
    public void A_journal_left_by_a_crash_is_played_out_before_any_store_is_read_and_a_damaged_file_kept()
    {
        using var app = new StoreFixture("""{"coins":""");
        File.WriteAllText(
            Path.Combine(app.DataFolder, "journal.json"),
            Journal(
                ("game", Replacing("""{"coins":0}"""), """{"coins":2}"""),
                ("device", Replacing(null), """{"lives":3}""")
            )
        );

        Assert.Equal((2, 3), Held(app));
        // Sorted because GetFiles promises no order.
        Assert.Equal(
            ["device.json", "game.json", "game.json.damaged"],
            Directory.GetFiles(app.DataFolder).Select(Path.GetFileName).Order()
        );
        Assert.Equal("""{"coins":""", File.ReadAllText(app.FilePath + ".damaged"));
    }

    [Fact]
    public void Saves_that_come_faster_than_the_disk_write_only_the_newest_text()
    {
        using var app = new StoreFixture();
        var coins = app.Store.GetEntry("coins", 0);
        using var gate = new ManualResetEventSlim();
        // Occupies the folder's queue until the gate opens, so that the saves below pile up behind
        // it as they would behind a slow disk.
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

        // Fifty saves lead to a single replace, with the newest text; the values 1 to 49 never
        // reach the disk.
        Assert.Equal(1, StoreFolder.Current.Replaces - before);
        Assert.Equal("""{"coins":50}""", File.ReadAllText(app.FilePath));
    }

    [Fact]
    public void A_link_where_a_temporary_file_goes_is_replaced_rather_than_followed()
    {
        using var app = new StoreFixture();
        var outside = Path.Combine(app.DataFolder, "..", "outside.txt");
        File.WriteAllText(outside, "keep");
        // Writing through this link would overwrite the outside file, and renaming the link itself
        // would make the store file a link. The two last checks exclude one of these each.
        File.CreateSymbolicLink(app.FilePath + ".tmp", outside);

        app.Store.GetEntry("coins", 7);
        Assert.Equal("""{"coins":7}""", app.Saved());

        Assert.Equal("keep", File.ReadAllText(outside));
        Assert.Null(new FileInfo(app.FilePath).LinkTarget);
    }

    /// <summary>A game with 1 coin and 1 life that crashed once the journal of a change to 2 and 2 was on disk.</summary>
    static StoreFixture LeftWithAJournal()
    {
        var app = new StoreFixture("""{"coins":1}""");
        File.WriteAllText(DevicePath(app), """{"lives":1}""");
        var (game, device) = (app.Store, app.Await(FileStore.GetJson("device")));
        // The first replace is the journal's own, so both store files still hold 1 when the
        // writing stops. The restart takes place before the fixture is returned, but no store is
        // opened yet, so the caller can still set up a fault for the play-out.
        StoreFolder.Current.CutOffAfter(1);
        FileStore.SaveTogether(() =>
        {
            game.GetEntry("coins", 0).Value = 2;
            device.GetEntry("lives", 0).Value = 2;
        });
        app.Restart(crash: true);
        return app;
    }

    /// <summary>
    /// The types are written out in full because inside this class the plain name Journal, used in
    /// an expression, means this method.
    /// </summary>
    static string Journal(params (string Name, string Replaces, string Text)[] entries) =>
        System.Text.Encoding.UTF8.GetString(
            Vantrel
                .FileStore.Journal.Of(
                    entries.Select(entry =>
                        KeyValuePair.Create(entry.Name, new Journal.Entry(entry.Replaces, entry.Text))
                    )
                )
                .ToBytes()
        );

    /// <summary>
    /// Null stands for a file that does not exist, which has a fingerprint of its own. Other
    /// content is taken as UTF-8 without a byte order mark, so it matches only a file with exactly
    /// these bytes.
    /// </summary>
    static string Replacing(string? content) =>
        Vantrel.FileStore.Journal.Fingerprint(content is null ? null : System.Text.Encoding.UTF8.GetBytes(content));

    static (int Coins, int Lives) Held(StoreFixture app) =>
        (Coins(app.Store), Coins(app.Await(FileStore.GetJson("device")), "lives"));

    /// <summary>
    /// An absent key reads as 0, and the call also adds it to the store, so a later save would
    /// write it.
    /// </summary>
    static int Coins(FileStore store, string key = "coins") => store.GetEntry(key, 0).Value;

    static string DevicePath(TestApp app) => Path.Combine(app.DataFolder, "device.json");
}
