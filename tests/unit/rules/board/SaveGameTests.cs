/*
 * Checks that a game comes back from its save file unchanged and that a damaged save is dropped
 * for good. Open can plant a file before it hands the store to a new SaveGameManager; the tests
 * then load, track, save or clear, and restart the app to see what is on disk. After each restart
 * a manager has to be opened again.
 */
using Game.Solitaire;
using Newtonsoft.Json.Linq;
using Vantrel.FileStore;

namespace Tablorn.UnitTests;

public sealed class SaveGameTests
{
    /// <summary>
    /// The line breaks serve only the reader and are removed before the comparison. The order of
    /// members and the omitted category of the second slot matter, because the written file must
    /// match exactly.
    /// </summary>
    const string Saved = """
        {"current":{"board":{"configId":"c","level":7,"difficulty":"super_hard","initialAvailableMoves":30,"movesLeft":7,
        "hasExtraPile":false,"hasSeenAllStockpileCards":true,
        "stockpile":[{"type":"word","categoryKey":"a","key":"a1","categoryRevealed":true,"hidden":true}],"waste":[],
        "foundations":[{"category":{"type":"category","categoryKey":"a","size":2,"hidden":false},"cards":[]},{"cards":[]}],
        "tableau":[{"cards":[{"type":"icon","categoryKey":"a","key":"a2","categoryRevealed":false,"hidden":false},
        {"type":"joker","categoryKey":"","hidden":false}]}]},"streak":{"tier":1,"tierProgress":2,"earnedCoins":41}}}
        """;

    [Fact]
    public void A_save_loads_and_is_written_back_byte_for_byte()
    {
        using var app = new TestApp();
        var saves = Open(app, Saved);

        var game = saves.Load()!;
        // With the planted file gone, the text read at the end can only come from the tracked game
        // being written again.
        File.Delete(PathOf(app));
        saves.Track(game);
        app.Step();

        Assert.Equal("-a1 / _ / A2 | _ / a2 *", game.Board.Position());
        Assert.Equal((7, 41), (game.Board.MovesLeft, game.CardStreak.EarnedCoins));
        Assert.Equal(Saved.ReplaceLineEndings(""), File.ReadAllText(PathOf(app)));
    }

    [Fact]
    public void Moves_survive_a_restart_and_a_cleared_game_stays_gone()
    {
        using var app = new TestApp();
        var saves = Open(app);
        var board = Boards.Parse("-a1 / _ / _ / A1");
        // Tracking comes before the draw, so Save must write the board as it is now, not as it was
        // when handed over. The undo history is not restored.
        saves.Track(new(board));
        board.DrawFromStockpile();
        saves.Save();

        app.Restart();
        saves = Open(app);
        var resumed = saves.Load()!;
        Assert.Equal(("_ / a1 / _ / A1", false), (resumed.Board.Position(), resumed.Board.CanUndo()));

        saves.Track(resumed);
        // Clear must also let go of the tracked game, or the Save after it would bring the file
        // back.
        saves.Clear();
        saves.Save();
        app.Restart(crash: true);
        Assert.False(Open(app).HasSave);
    }

    /// <summary>
    /// Each row spoils one member of the good save. The budget is 30, so -1 and 31 lie just outside
    /// the range of moves left.
    /// </summary>
    [Theory]
    [InlineData("current", "null")]
    [InlineData("current.streak", "null")]
    [InlineData("current.board.movesLeft", "-1")]
    [InlineData("current.board.movesLeft", "31")]
    [InlineData("current.board.difficulty", "9")]
    [InlineData("current.board.waste", "null")]
    [InlineData("current.board.tableau", "[]")]
    [InlineData("current.board.tableau[0]", "null")]
    [InlineData("current.board.foundations", "[]")]
    [InlineData("current.board.foundations[1]", "null")]
    [InlineData("current.board.foundations[0].category.type", "'joker'")]
    [InlineData("current.board.stockpile[0]", "null")]
    [InlineData("current.board.stockpile[0].type", "'tarot'")]
    [InlineData("current.board.stockpile[0].key", "null")]
    public void A_save_that_describes_no_possible_game_is_thrown_away_for_good(string member, string value)
    {
        using var app = new TestApp();
        var damaged = JObject.Parse(Saved);
        // The path must exist in Saved, since a token that is not found would end the test here
        // with a null reference.
        damaged.SelectToken(member)!.Replace(JToken.Parse(value));

        Assert.Null(Open(app, damaged.ToString()).Load());

        app.ExpectError("[SaveGameManager] Failed to load save game, discarding: ");
        // Only some rows already fail while the JSON is being read, and those log a second error.
        if (app.UnexpectedErrors.Any())
            app.ExpectError("Failed to deserialize key 'current'");
        app.Restart(crash: true);
        Assert.False(Open(app).HasSave);
    }

    static SaveGameManager Open(TestApp app, string? file = null)
    {
        // The file has to be there before the store is read. Without a text, whatever the last run
        // left on disk is used.
        if (file is not null)
            File.WriteAllText(PathOf(app), file);
        return new(app.Await(FileStore.GetJson("solitaire_savegame")));
    }

    /// <summary>
    /// The file name must follow the store name used in Open, or the tests would plant and read a
    /// different file.
    /// </summary>
    static string PathOf(TestApp app) => Path.Combine(app.DataFolder, "solitaire_savegame.json");
}
