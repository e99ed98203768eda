/*
 * Checks that the result of a save, the log and FileStore.Problem agree with what is on disk, and
 * that a store whose write failed is written later. The tests cause a fault, save in one of
 * several ways, then clear the fault and let a later write, a retry, the loss of focus or a quit
 * follow. StoreFolder.Current carries the simulated faults, which are set before the save they
 * should hit. Where a restart has crash: true, the quit cannot have written the data.
 */
using Newtonsoft.Json;
using Vantrel.FileStore;

namespace Tablorn.UnitTests;

/// <summary>What a save says became of it is what happened on disk, whichever way it was asked for.</summary>
public sealed class SaveResultTests
{
    /// <summary>
    /// Three faults times four ways give twelve cases. The names are matched by the switches in the
    /// test below, whose default arms take the last fault and the last way.
    /// </summary>
    public static TheoryData<string, string> FaultsAndWays()
    {
        var cases = new TheoryData<string, string>();
        foreach (var fault in new[] { "a full disk", "a folder in the way", "a text that cannot be made" })
        foreach (var way in new[] { "Save", "SaveSync", "SaveAllSync", "SaveTogether" })
            cases.Add(fault, way);
        return cases;
    }

    [Theory]
    [MemberData(nameof(FaultsAndWays))]
    public void Every_way_of_saving_says_the_same_of_the_same_fault_and_leaves_the_store_to_try_again(
        string fault,
        string way
    )
    {
        using var app = new StoreFixture("""{"coins":1}""");
        var store = app.Store;
        var loop = new Loop();
        // Fault causes the fault as soon as its arm is evaluated and hands back only the way to
        // undo it, so the fault is in place before coins changes. A full disk counts as Refused; a
        // blocked path or a value without a text counts as Unwritable.
        var (expected, clear) = fault switch
        {
            "a full disk" => Fault(
                SaveOutcome.Refused,
                () => StoreFolder.Current.IsFull = true,
                () => StoreFolder.Current.IsFull = false
            ),
            "a folder in the way" => Fault(
                SaveOutcome.Unwritable,
                () => Directory.CreateDirectory(app.FilePath + ".tmp"),
                () => Directory.Delete(app.FilePath + ".tmp")
            ),
            _ => Fault(SaveOutcome.Unwritable, () => store.GetEntry("loop", loop), () => store.DeleteEntry("loop")),
        };
        store.GetEntry("coins", 0).Value = 2;

        var result = way switch
        {
            "Save" => app.Await(store.Save()),
            "SaveSync" => store.SaveSync(),
            "SaveAllSync" => FileStore.SaveAllSync(),
            _ => app.Await(FileStore.SaveTogether(() => store.GetEntry("coins", 0).Value = 2)),
        };

        Assert.Equal(expected, result.Outcome);
        Assert.False(string.IsNullOrEmpty(result.Reason));
        Assert.Equal("""{"coins":1}""", File.ReadAllText(app.FilePath));
        app.ExpectError("Failed to save FileStore 'game'");
        clear();
        // No save is asked for by name here: losing focus writes dirty stores only, so 2 on disk
        // means the failed save left the store dirty. The loop entry was deleted by clear and is
        // missing from the text.
        app.App.SetFocus(false);
        Assert.Equal("""{"coins":2}""", File.ReadAllText(app.FilePath));

        (SaveOutcome, Action) Fault(SaveOutcome outcome, Action make, Action clear)
        {
            make();
            return (outcome, clear);
        }
    }

    [Fact]
    public void A_change_whose_text_cannot_be_made_writes_none_of_its_stores()
    {
        using var app = new StoreFixture("""{"coins":1}""");
        var device = app.Await(FileStore.GetJson("device"));

        var result = app.Await(
            FileStore.SaveTogether(() =>
            {
                app.Store.GetEntry("coins", 0).Value = 2;
                device.GetEntry("loop", new Loop());
            })
        );

        Assert.Equal(SaveOutcome.Unwritable, result.Outcome);
        // The game's text could be made, but the device's could not, so the game keeps 1 coin and
        // the device gets no file. Writing the sound half would break the change apart.
        Assert.Equal(("""{"coins":1}""", false), (File.ReadAllText(app.FilePath), device.Exists()));
        app.ExpectError("Failed to save FileStore 'device'");
    }

    /// <summary>
    /// Each name is a way by which a refused change could still slip to disk; the last falls to the
    /// default arm of the switch below.
    /// </summary>
    public static TheoryData<string> LaterWrites => ["another store's save", "the retry", "losing focus"];

    [Theory]
    [MemberData(nameof(LaterWrites))]
    public void A_change_taken_back_after_its_write_was_refused_is_not_written_by_a_later_one(string later)
    {
        using var app = new StoreFixture("""{"orders":["old"]}""");
        var device = app.Await(FileStore.GetJson("device"));
        var orders = app.Store.GetEntry<List<string>>("orders", () => []);
        StoreFolder.Current.IsFull = true;

        orders.Value.Add("declined");
        orders.MarkAsDirty();
        // By now a text with the declined order has been made and refused. If the store kept that
        // text for its next attempt, the order would come back.
        Assert.Equal(SaveOutcome.Refused, app.Store.SaveSync().Outcome);
        // Taken back in place, as a store that declines a payment would, without telling the entry.
        orders.Value.Remove("declined");
        StoreFolder.Current.IsFull = false;
        switch (later)
        {
            case "another store's save":
                device.GetEntry("lives", 0).Value = 3;
                app.Await(device.Save());
                break;
            case "the retry":
                // Leaves the retry time to come by itself, with no save asked for.
                app.Wait(15);
                break;
            default:
                app.App.SetFocus(false);
                break;
        }
        // A crash, so that only the write chosen above can have produced what is read next.
        app.Restart(crash: true);

        Assert.Equal(["old"], app.Store.GetEntry<List<string>>("orders", () => []).Value);
        app.ExpectError("Failed to save FileStore 'game'");
    }

    [Fact]
    public void A_refusal_that_outlasts_a_retry_is_told_until_a_write_goes_through_and_a_quit_names_what_is_lost()
    {
        using var app = new StoreFixture("""{"coins":1}""");
        StoreFolder.Current.IsFull = true;
        app.Store.GetEntry("coins", 0).Value = 2;
        // Not awaited; the two steps below let the write run and its refusal come back.
        app.Store.Save();
        app.Step(2);
        // One refusal may be a moment's.
        Assert.Null(FileStore.Problem);

        // Long enough for a retry, which is refused as well; only then does the problem show.
        app.Wait(3);
        Assert.Equal(
            new SaveProblem(StoreFolder.Current.Path, SaveOutcome.Refused, "No space left on device"),
            FileStore.Problem
        );

        StoreFolder.Current.IsFull = false;
        // The retry gets through in this time, which puts 2 on disk and clears the problem.
        app.Wait(10);
        Assert.Null(FileStore.Problem);

        StoreFolder.Current.IsFull = true;
        app.Store.GetEntry("coins", 0).Value = 3;
        app.Store.Save();
        app.Step(2);
        Assert.Equal(["game"], FileStore.Unwritten);
        // A normal quit with the disk still full: its last attempt fails too, and the change to 3
        // is reported as lost. The 2 written before is what the next start finds.
        app.Restart();
        app.ExpectError("Quit with changes that are not on disk, in 'game': refused: No space left on device");
        app.ExpectError("Failed to save FileStore 'game'");
        Assert.Equal(2, app.Store.GetEntry("coins", 0).Value);
    }

    // The session's last event, say, is noted as the app loses focus, by a listener that came after the stores.
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 2)]
    public void A_change_made_as_the_app_quits_is_written_or_reported(bool isFull, int kept)
    {
        using var app = new StoreFixture("""{"coins":1}""");
        var coins = app.Store.GetEntry("coins", 0);
        coins.Value = 2;
        // Puts 2 on disk and leaves the store clean, so the listener's 3 is the only change at
        // stake.
        app.Await(app.Store.Save());
        // Added after the store was opened, so it changes coins after the stores have had their
        // turn at the same event. The quit has to look for dirty stores once more, or the 3 would
        // be lost without a word.
        app.App.FocusChanged += focused => coins.Value = 3;
        StoreFolder.Current.IsFull = isFull;

        app.Restart();

        Assert.Equal(kept, app.Store.GetEntry("coins", 0).Value);
        if (isFull)
        {
            app.ExpectError("Quit with changes that are not on disk, in 'game': refused: No space left on device");
            app.ExpectError("Failed to save FileStore 'game'");
        }
    }

    [Fact]
    public void A_deleted_store_is_not_brought_back_by_its_refused_text()
    {
        using var app = new StoreFixture("""{"coins":1}""");
        var device = app.Await(FileStore.GetJson("device"));
        StoreFolder.Current.RefuseAfter(0);
        app.Store.GetEntry("coins", 0).Value = 2;
        Assert.False(app.Store.SaveSync().IsWritten);

        // The store still has a refused change waiting; deleting it must drop that as well.
        app.Await(app.Store.Delete());
        device.GetEntry("lives", 0).Value = 3;

        Assert.True(device.SaveSync().IsWritten);
        Assert.False(File.Exists(app.FilePath));
        // The first save's refusal remains the only one, and the device's write succeeds without
        // bringing the game's file along.
        Assert.Equal(1, StoreFolder.Current.Refusals);
        app.ExpectError("Failed to save FileStore 'game'");
    }

    [Fact]
    public void A_damaged_file_replaced_in_a_change_is_never_missing_wherever_the_writing_stops()
    {
        // The journal, the damaged copy, the two stores, and the journal's deletion.
        for (var replaces = 0; replaces <= 5; replaces++)
        {
            using var app = new StoreFixture("""{"coins":1,"lives":""");
            File.WriteAllText(Path.Combine(app.DataFolder, "device.json"), """{"lives":1}""");
            var (game, device) = (app.Store, app.Await(FileStore.GetJson("device")));
            // One step more than for two sound files, as the damaged file also gets its copy.
            // Between that copy and the new file the store's name must not be empty, which the
            // File.Exists check below tests at each stopping point.
            StoreFolder.Current.CutOffAfter(replaces);

            FileStore.SaveTogether(() =>
            {
                game.GetEntry("coins", 0).Value = 2;
                device.GetEntry("lives", 0).Value = 2;
            });
            app.Step(2);
            app.Restart(crash: true);

            Assert.True(File.Exists(app.FilePath), $"No store file after {replaces} replaces.");
            var held = (
                app.Store.GetEntry("coins", 0).Value,
                app.Await(FileStore.GetJson("device")).GetEntry("lives", 0).Value
            );
            // Even the damaged text gives its 1 coin, so stopping before the journal reads (1, 1).
            // Once the journal is on disk, both changes are there.
            Assert.Equal(replaces == 0 ? (1, 1) : (2, 2), held);
            app.ExpectError("Failed to load FileStore 'game'");
        }
    }

    [Fact]
    public void A_journal_left_between_setting_a_file_aside_and_replacing_it_is_played_out()
    {
        // What a crash at that moment left: the damaged file set aside, the journal that replaces it, and no file.
        using var app = new StoreFixture();
        var damaged = """{"coins":1,"lives":"""u8.ToArray();
        File.WriteAllBytes(app.FilePath + ".damaged", damaged);
        var text = """{"coins":2}""";
        // The fingerprint is that of the damaged bytes, which now lie under the .damaged name
        // only. The missing game file must not make the journal look outdated, or its 2 coins
        // would be discarded.
        var journal = Journal.Of([KeyValuePair.Create("game", new Journal.Entry(Journal.Fingerprint(damaged), text))]);
        File.WriteAllBytes(Path.Combine(app.DataFolder, "journal.json"), journal.ToBytes());

        // The fixture was already running when the files were laid out, so it takes a new start to
        // find the journal. The crash keeps the old run from writing anything on its way out.
        app.Restart(crash: true);

        Assert.Equal(2, app.Store.GetEntry("coins", 0).Value);
        Assert.Equal(damaged, File.ReadAllBytes(app.FilePath + ".damaged"));
    }

    /// <summary>A value that the serializer cannot write.</summary>
    sealed class Loop
    {
        /// <summary>
        /// Leads back to the same object, which the serializer reports as a self referencing loop
        /// instead of descending for ever.
        /// </summary>
        [JsonProperty]
        public Loop Self => this;
    }
}
