/*
 * Tests the life of whole store files: their format, when they are written, and what happens to
 * damaged, unreadable, locked or deleted ones. Most tests open the 'game' store through
 * StoreFixture, often with 'device' as a second one, then cause a fault through the file system or
 * StoreFolder.Current and look at the files themselves. Writes are queued jobs, so a test waits
 * for them or steps the app before it reads the disk. A restart with crash: true skips the saving
 * of a normal quit, which shows that the data was on disk before.
 */
using System.Text;
using Newtonsoft.Json.Linq;
using Vantrel.FileStore;

namespace Tablorn.UnitTests;

public sealed class FileStoreTests
{
    [Fact]
    public void The_file_is_compact_utf8_with_typed_entries_first_and_unread_ones_as_they_were()
    {
        using var app = new StoreFixture();
        var text =
            """{ "hearts": { "at": "2026-03-10T12:00:00.000+02:00", "x": null }, "coins": 1, "coins": 5 } junk""";
        // Written before the first use of app.Store, so the store loads this text.
        // Encoding.Unicode gives UTF-16 with a byte order mark, which the reader has to recognise.
        File.WriteAllText(app.FilePath, text, Encoding.Unicode);

        // Of the two coins the later one counts: 5 is read, raised by one and written as 6.
        app.Store.GetEntry("coins", 0).Value++;
        app.Store.GetEntry("name", "Jörg");
        app.Store.GetEntry<string?>("none", () => null);
        app.Saved();

        // Comparing bytes also rules out a byte order mark and an escaped ö. The entries asked for
        // come first in the order of asking, and hearts, which nobody asked for, keeps its date as
        // the very string it was, offset included.
        Assert.Equal(
            """{"coins":6,"name":"Jörg","none":null,"hearts":{"at":"2026-03-10T12:00:00.000+02:00","x":null}}"""u8,
            File.ReadAllBytes(app.FilePath)
        );
        // Text after the closing brace is not treated as damage: no copy is set aside, and no
        // temporary file stays behind.
        Assert.Equal([app.FilePath], Directory.GetFiles(app.DataFolder));
    }

    [Fact]
    public void Losing_focus_writes_the_dirty_stores_and_only_those()
    {
        using var app = new StoreFixture();
        // The save has to create the folder again, since the app may find it gone.
        Directory.Delete(app.DataFolder);
        var device = app.Await(FileStore.GetJson("device"));
        // Asking for an absent key with a fallback adds the entry and dirties the store. The
        // device store is loaded but unchanged, so it must not get a file.
        app.Store.GetEntry("coins", 7);

        app.App.SetFocus(false);

        Assert.Equal((true, false), (app.Store.Exists(), device.Exists()));
    }

    [Fact]
    public void No_part_of_a_change_made_as_one_is_written_before_its_end()
    {
        using var app = new StoreFixture("{}");
        var (store, device) = (app.Store, app.Await(FileStore.GetJson("device")));

        FileStore.SaveTogether(() =>
        {
            store.GetEntry("coins", 7).Save();
            // The end of an inner change must not release the write while the outer one is still
            // open.
            FileStore.SaveTogether(() => device.GetEntry("lives", 5).Save());
            // Lets any write queued too early reach the disk, so that the next check would catch
            // it.
            app.App.WaitForJobs();
            Assert.Equal(("{}", false), (File.ReadAllText(app.FilePath), device.Exists()));
            // Comes after the store's Save and has none of its own, yet belongs to the same
            // change: the text is made at the end, with both coins and jokers in it.
            store.GetEntry("jokers", 2);
        });

        app.App.WaitForJobs();
        Assert.Equal("""{"coins":7,"jokers":2}""", File.ReadAllText(app.FilePath));
        Assert.Equal("""{"lives":5}""", File.ReadAllText(Path.Combine(app.DataFolder, "device.json")));
    }

    [Fact]
    public void A_queued_write_reaches_the_disk_before_the_app_ends()
    {
        using var app = new StoreFixture();
        // Five million characters make the first write slow enough that the second is likely still
        // waiting when the app is disposed.
        app.Store.GetEntry("filler", new string('x', 5_000_000)).Save();
        app.Store.GetEntry("coins", 7).Save();

        app.App.Dispose();

        // Entries are written in the order they were added, so an ending of coins and the closing
        // brace means that the second text arrived in full.
        Assert.EndsWith("\"coins\":7}", File.ReadAllText(app.FilePath));
    }

    /// <summary>
    /// In the first two cases the text breaks off inside b, so a survives and b is lost. In the
    /// last two there is no object to take anything from. The key new comes first in the saved text
    /// because it is asked for, while a is only carried along.
    /// </summary>
    [Theory]
    [InlineData("""{"a":1,"b":{"c":""", """{"new":0,"a":1}""", true)]
    [InlineData("""{"a":1,"b":""", """{"new":0,"a":1}""", true)]
    [InlineData("""{"a":1,""", """{"new":0,"a":1}""", false)]
    [InlineData("\0\0\0\0", """{"new":0}""", false)]
    [InlineData("[1,2]", """{"new":0}""", false)]
    public void A_damaged_file_gives_what_it_can_and_is_kept_aside(string content, string saved, bool isLogged)
    {
        using var app = new StoreFixture(content);
        var entry = app.Store.GetEntry("new", 0);

        Assert.Equal(saved, app.Saved());
        // A second save must not put the repaired file over the copy set aside, which still has to
        // equal the first content.
        entry.Value = 1;
        app.Saved();

        Assert.Equal(content, File.ReadAllText(app.FilePath + ".damaged"));
        if (isLogged)
            app.ExpectError("Failed to load FileStore 'game': ");
    }

    [Fact]
    public void A_file_held_for_a_moment_is_read_once_it_is_let_go()
    {
        using var app = new StoreFixture("""{"coins":900}""");
        var holder = File.Open(app.FilePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        // Loading starts while the file is locked and stays pending; the lock ends only after 0.3
        // seconds. Reading 900 and not the fallback 0 shows that the load tried again instead of
        // taking the file for absent.
        var store = FileStore.GetJson("game");
        app.Wait(0.3);
        holder.Dispose();

        Assert.Equal(900, app.Await(store).GetEntry("coins", 0).Value);
    }

    [Theory]
    [InlineData("held")]
    [InlineData("forbidden")]
    [InlineData("pipe")]
    public void A_file_that_stays_unreadable_refuses_the_start_and_is_never_written_over(string kind)
    {
        using var app = new StoreFixture("""{"coins":900}""");
        using var holder =
            kind == "held" ? File.Open(app.FilePath, FileMode.Open, FileAccess.Read, FileShare.None) : null;
        if (kind != "held")
        {
            File.Delete(app.FilePath);
            // Opening a pipe for reading blocks until somebody writes to it, so the store has to
            // refuse it without waiting for content.
            if (kind == "pipe")
                System.Diagnostics.Process.Start("mkfifo", app.FilePath).WaitForExit();
            else
                // Permissions would not stop an administrator, but nobody may read this one.
                File.CreateSymbolicLink(app.FilePath, "/proc/sys/vm/compact_memory");
        }
        // Notes what must still be there at the end: the link's target for the link, or the coins
        // for the held file. The held file cannot be read here, hence the written-out 900.
        var before = new FileInfo(app.FilePath).LinkTarget ?? (kind == "held" ? "900" : "pipe");

        // The start check and the opening of the store must both refuse, since giving out an empty
        // store would let a later save replace the player's file.
        Assert.Throws<StoreFolderException>(StoreFolder.Current.CheckAtStart);
        var refusal = Assert.Throws<StoreFolderException>(() => app.Store);
        Assert.StartsWith("The file game.json cannot be read: ", refusal.Message);
        app.ExpectError("Failed to read FileStore file 'game': ");
        // Quits while the fault still holds, as quitting is another moment at which stores are
        // written. The holder goes only afterwards, so that the file can be read for the
        // comparison.
        app.App.Quit();
        holder?.Dispose();

        Assert.Equal(before, new FileInfo(app.FilePath).LinkTarget ?? (kind == "held" ? Coins(app.FilePath) : "pipe"));
        // A file that cannot be read is not the same as a damaged one, so it is not set aside.
        Assert.False(File.Exists(app.FilePath + ".damaged"));
    }

    [Fact]
    public void A_damaged_file_is_set_aside_only_once_its_replacement_is_on_disk()
    {
        using var app = new StoreFixture("""{"coins":""");
        StoreFolder.Current.IsFull = true;
        app.Store.GetEntry("coins", 5).Save();
        app.Step();
        app.ExpectError("Failed to save FileStore 'game': ");
        // The refused write leaves the damaged text under its own name and no temporary file
        // beside it. Setting it aside first would leave no store file at all if the replacement
        // never came.
        Assert.Equal(("""{"coins":""", false), (File.ReadAllText(app.FilePath), File.Exists(app.FilePath + ".tmp")));

        StoreFolder.Current.IsFull = false;
        Assert.Equal("""{"coins":5}""", app.Saved());
        Assert.Equal("""{"coins":""", File.ReadAllText(app.FilePath + ".damaged"));
        app.ExpectError("Failed to load FileStore 'game': ");
    }

    [Fact]
    public void After_a_refused_write_the_dirty_stores_are_written_again_without_being_asked()
    {
        using var app = new StoreFixture("""{"coins":1}""");
        var device = app.Await(FileStore.GetJson("device"));
        StoreFolder.Current.IsFull = true;
        FileStore.SaveTogether(() =>
        {
            app.Store.GetEntry("coins", 0).Value = 2;
            device.GetEntry("lives", 0).Value = 3;
        });
        // Time passes with the disk full, so the first write and any retry in this span are
        // refused.
        app.Wait(5);
        app.ExpectError("Failed to save FileStore '");
        Assert.Equal("""{"coins":1}""", File.ReadAllText(app.FilePath));

        StoreFolder.Current.IsFull = false;
        // No save is asked for from here on. The crash that follows rules out the write on
        // quitting, so 2 and 3 can come only from the store's own retry.
        app.Wait(30);
        app.Restart(crash: true);

        Assert.Equal(
            (2, 3),
            (app.Store.GetEntry("coins", 0).Value, app.Await(FileStore.GetJson("device")).GetEntry("lives", 0).Value)
        );
    }

    [Fact]
    public void A_refused_write_is_not_overtaken_by_a_later_write_of_another_store()
    {
        using var app = new StoreFixture("""{"coins":1}""");
        File.WriteAllText(Path.Combine(app.DataFolder, "device.json"), """{"lives":1}""");
        var device = app.Await(FileStore.GetJson("device"));
        // Lets no replace through before the refusal, so the game's write fails; the device's
        // later write succeeds.
        StoreFolder.Current.RefuseAfter(0);

        app.Store.GetEntry("coins", 0).Value = 2;
        app.Store.Save();
        app.Step();
        device.GetEntry("lives", 0).Value = 2;
        // After the crash both values must be 2: the device's write has to take the refused change
        // of the game along, or the disk would hold a later change without the earlier one.
        app.Await(device.Save());
        app.ExpectError("Failed to save FileStore 'game': ");
        app.Restart(crash: true);

        Assert.Equal(
            (2, 2),
            (app.Store.GetEntry("coins", 0).Value, app.Await(FileStore.GetJson("device")).GetEntry("lives", 0).Value)
        );
    }

    /// <summary>
    /// Each name picks an arm of the switch in the test below; the last one falls to its default
    /// arm, so a new name needs an arm of its own.
    /// </summary>
    public static TheoryData<string> Misuses =>
        [
            "an async change",
            "a sync save inside a change",
            "saving all inside a change",
            "a change off the main thread",
        ];

    [Theory]
    [MemberData(nameof(Misuses))]
    public void A_change_made_together_that_could_be_saved_in_halves_is_refused(string misuse)
    {
        using var app = new StoreFixture();
        var coins = app.Store.GetEntry("coins", 0);
        Action act = misuse switch
        {
            "an async change" => () =>
                FileStore.SaveTogether(async () =>
                {
                    // The part before the first await runs at once, so coins may hold 1 when the
                    // call is refused. The two steps below give the rest its chance to run, and it
                    // must not set 2.
                    coins.Value = 1;
                    await Wait.NextFrame();
                    coins.Value = 2;
                }),
            "a sync save inside a change" => () => FileStore.SaveTogether(() => app.Store.SaveSync()),
            "saving all inside a change" => () => FileStore.SaveTogether(() => FileStore.SaveAllSync()),
            _ => () => Task.Run(() => FileStore.SaveTogether(() => coins.Value = 1)).GetAwaiter().GetResult(),
        };

        // Assert.Throws wants this exact type. GetAwaiter().GetResult() rethrows the task's own
        // exception, where Wait or Result would wrap it in an AggregateException.
        Assert.Throws<InvalidOperationException>(act);
        app.Step(2);
        Assert.NotEqual(2, coins.Value);
    }

    [Fact]
    public void The_folder_can_be_flushed()
    {
        using var app = new StoreFixture();

        NativeFiles.FlushFolder(app.DataFolder);

        Assert.ThrowsAny<IOException>(() => NativeFiles.FlushFolder(Path.Combine(app.DataFolder, "none")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_write_leaves_the_file_whole_and_is_made_up_for_on_quitting(bool isFailureDelivered)
    {
        using var app = new StoreFixture("""{"coins":1}""");
        var coins = app.Store.GetEntry("coins", 0);
        // A folder that is not empty stands where the temporary file goes, so the write can
        // neither open nor simply delete it. The variable holds the inner folder, which is why its
        // parent is deleted later.
        var obstacle = Directory.CreateDirectory(app.FilePath + ".tmp").CreateSubdirectory("x");
        coins.Value = 2;
        coins.Save();
        app.App.WaitForJobs();
        obstacle.Parent!.Delete(recursive: true);
        // With one step the app learns of the failure before it quits; with none the quit comes
        // first. The change must survive either way.
        app.Step(isFailureDelivered ? 1 : 0);
        app.ExpectError("Failed to save FileStore 'game': ");
        Assert.Equal("""{"coins":1}""", File.ReadAllText(app.FilePath));

        // A normal restart, without crash, so the quit itself makes up for the failed write.
        app.Restart();

        Assert.Equal(2, app.Store.GetEntry("coins", 0).Value);
    }

    [Fact]
    public void A_deleted_store_stays_deleted_and_its_name_starts_afresh()
    {
        using var app = new StoreFixture("""{"coins":1}""");
        var old = app.Store;
        var coins = old.GetEntry("coins", 0);

        var deletion = old.Delete();
        // Saves an entry while the deletion is still under way; neither this nor the loss of focus
        // below may bring the file back.
        coins.Save();
        app.Await(deletion);
        app.SetFocus(false);

        // Asking for the store again gives a new, empty one under the same name. The old object
        // counts as not loaded from now on, so its saves fail instead of writing over the new one.
        Assert.False(app.Store.HasKey("coins"));
        Assert.False(app.Store.Exists());
        Assert.Equal(
            "FileStore 'game' must be loaded before accessing its contents. Call Load() first.",
            Assert.Throws<InvalidOperationException>(() => app.Await(old.Save())).Message
        );
        // An entry's own save reports it too, in the log.
        coins.Save();
        app.ExpectError("Failed to save FileStore 'game': FileStore 'game' must be loaded");
    }

    [Fact]
    public void Rehearsing_the_saves_writes_and_keeps_nothing_and_outlives_a_value_that_cannot_be_written()
    {
        using var app = new StoreFixture("""{"coins":5,"lives":[1,2]}""");
        var (coins, lives) = (app.Store.GetEntry("coins", 0), app.Store.GetEntry<List<int>>("lives", () => []));
        // A list that contains itself makes the serializer throw. It stands beside a dictionary
        // that can be written, and the rehearsal must log the one and go on.
        var loop = new List<object>();
        loop.Add(loop);

        FileStore.RehearseSaving(new Dictionary<string, int> { ["jokers"] = 2 }, loop);
        app.SetFocus(false);
        app.App.WaitForJobs();

        Assert.Equal("""{"coins":5,"lives":[1,2]}""", File.ReadAllText(app.FilePath));
        Assert.True(app.HasLogged("Could not rehearse saving a List`1: Self referencing loop detected"));
        // The lives were written only into nothing: the next save writes them as they are by then, though nobody
        // told their entry of the change.
        lives.Value.Add(3);
        // Setting the value dirties the store, so that the save below writes at all.
        coins.Value = 6;
        Assert.Equal("""{"coins":6,"lives":[1,2,3]}""", app.Saved());
    }

    /// <summary>
    /// Parses the file without going through the store, and gives a string so that it can be
    /// compared with the noted "900".
    /// </summary>
    static string Coins(string path) => JObject.Parse(File.ReadAllText(path))["coins"]!.ToString();

    [Fact]
    public void A_resource_store_reads_built_in_text_or_fails_for_good()
    {
        using var app = new TestApp(new Dictionary<string, string> { ["Levels/a.json"] = """{"1":[4,5]}""" });
        // The request itself does not throw; the failure appears when the result is awaited below.
        var missing = FileStore.GetResource("Levels/b");

        Assert.Equal([4, 5], app.Await(FileStore.GetResource("Levels/a")).GetEntryOrThrow<int[]>("1").Value);
        var failure = Assert.Throws<ArgumentException>("path", () => app.Await(missing));
        Assert.StartsWith("Resource not found: Levels/b", failure.Message);
        // Getting the same object again means that a failed resource load is remembered and not
        // tried a second time.
        Assert.Same(missing, FileStore.GetResource("Levels/b"));
    }
}
