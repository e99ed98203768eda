/*
 * Checks how typed entries of a file store read, validate, replace and write values. Each test
 * starts a StoreFixture, mostly with given JSON as the stored text, gets entries from the store by
 * key with a fallback or a factory, and compares the text that Saved gives back. The entry keeps
 * the value in memory, and a change reaches the text only when the entry knows of it, so the order
 * of changing, marking and saving matters.
 */
using Vantrel.Signals;

namespace Tablorn.UnitTests;

public sealed class EntryTests
{
    [Fact]
    public void A_stored_key_gives_one_shared_entry_and_leaves_the_store_clean()
    {
        const string content = """{ "coins": 7, "list": null }""";
        using var app = new StoreFixture(content);

        // The factory throws, so the test passes only if a stored key never runs it.
        var entry = app.Store.GetEntry<int>("coins", () => throw new InvalidOperationException());

        Assert.Equal(7, entry.Value);
        Assert.Same(entry, app.Store.GetEntry("coins", 3));
        Assert.Null(app.Store.GetEntry("list", () => new List<int>()).Value);
        // The stored text has spaces that a written file would lack, so equality here means the
        // store was not written anew. A stored null counts as a present value for the list, so it
        // neither calls the factory nor dirties the store.
        Assert.Equal(content, app.Saved());
    }

    [Theory]
    [InlineData("\"many\"")]
    [InlineData("\"\"")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("1e300")]
    [InlineData("9999999999999999999999999999999999999999999")]
    public void A_value_that_is_no_number_of_the_type_is_logged_and_replaced(string stored)
    {
        // With two dollar signs, single braces are plain JSON and double ones insert the value.
        // The same bad text thus meets int, long, float and a list element; 1e300 is too large for
        // all of these, not just for the whole numbers.
        using var app = new StoreFixture($$"""{"a":{{stored}},"b":{{stored}},"c":{{stored}},"d":[{{stored}}]}""");

        app.Store.GetEntry("a", 1);
        app.Store.GetEntry("b", 2L);
        app.Store.GetEntry("c", 3f);
        app.Store.GetEntry("d", () => new List<int> { 4 });

        // One bad element costs the whole list: d becomes the factory's [4], not a list with a
        // gap.
        Assert.Equal("""{"a":1,"b":2,"c":3.0,"d":[4]}""", app.Saved());
        foreach (var key in "abcd")
            app.ExpectError($"Failed to deserialize key '{key}' in bucket 'game': ");
    }

    [Fact]
    public void A_value_that_its_owner_refuses_counts_as_unreadable()
    {
        using var app = new StoreFixture("""{"level":-4,"list":null,"coins":5}""");

        // The check runs on values that parse: -4 is a fine int but fails level >= 1, so the
        // fallback 1 takes its place, while coins passes with 5 and stays.
        app.Store.GetEntry("level", 1, level => level >= 1);
        app.Store.GetEntry<List<int>>("list", () => [], list => list is not null);
        app.Store.GetEntry("coins", 0, coins => coins >= 0);

        Assert.Equal("""{"level":1,"list":[],"coins":5}""", app.Saved());
        app.ExpectError("Failed to deserialize key 'level'");
        app.ExpectError("Failed to deserialize key 'list'");
    }

    [Fact]
    public void An_absent_key_without_a_fallback_is_an_error_that_changes_nothing()
    {
        using var app = new StoreFixture();
        var store = app.Store;

        Assert.Equal(
            "Key 'a' not found in FileStore 'game'.",
            Assert.Throws<KeyNotFoundException>(() => store.GetEntryOrThrow<int>("a")).Message
        );
        // StartsWith is needed because an ArgumentException appends the parameter name to its
        // message.
        Assert.StartsWith(
            "Default value for 'a' in FileStore 'game' cannot be null.",
            Assert.Throws<ArgumentNullException>("defaultValue", () => store.GetEntry("a", (string?)null)).Message
        );
        Assert.StartsWith(
            "Factory function for 'a' in FileStore 'game' cannot be null.",
            Assert.Throws<ArgumentNullException>("ifAbsent", () => store.GetEntry<int>("a", null!)).Message
        );
        // Had a failed call left an entry behind or dirtied the store, this save would create the
        // file.
        store.SaveSync();
        Assert.False(store.Exists());
    }

    [Fact]
    public void A_change_inside_a_value_is_written_once_it_is_marked_and_a_deleted_key_never()
    {
        using var app = new StoreFixture();
        var list = app.Store.GetEntry("list", () => new List<int>());
        var coins = app.Store.GetEntry("coins", 1);
        // Puts both entries on disk first, so that what follows tests later changes and not the
        // first write.
        app.Saved();

        // The list changes in place, which the entry cannot see; the next save therefore still
        // writes [].
        list.Value.Add(1);
        coins.Delete();
        Assert.Equal("""{"list":[]}""", app.Saved());

        list.MarkAsDirty();
        // Setting a deleted entry must not bring its key back, so only the marked list shows up in
        // the text.
        coins.Value = 2;
        Assert.Equal("""{"list":[1]}""", app.Saved());
    }

    [Fact]
    public void A_record_keeps_its_defaults_drops_nulls_and_stores_a_signal_twice_over()
    {
        using var app = new StoreFixture("""{"r":{"Gone":1,"Seen":{"Peek":[9],"Value":[2]}}}""");
        var entry = app.Store.GetEntryOrThrow<Record>("r");
        var saves = 0;

        Reactive.Effect(
            () =>
            {
                saves++;
                entry.Save();
            },
            EffectTiming.Immediate
        );
        entry.Value.Seen.TriggerInspector();
        app.Step();

        // Gone has no member and is dropped, the null Note is left out, and Day, absent from the
        // text, keeps Friday, written as 5. Of the signal's two stored lists, Value's [2] wins
        // over Peek's [9] and replaces the initial [1] rather than adding to it.
        Assert.Equal("""{"r":{"Day":5,"Seen":{"Peek":[2],"Value":[2]}}}""", app.Saved());
        // If saving tied the effect to the signal it reads, the trigger would run the effect again
        // and the count would pass 1.
        Assert.Equal(1, saves);
    }

    sealed class Record
    {
        public DayOfWeek Day { get; set; } = DayOfWeek.Friday;
        public string? Note { get; set; }
        public Signal<List<int>> Seen { get; } = new([1]);
    }
}
