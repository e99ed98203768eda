using Framework;
using Vantrel.FileStore;

namespace Game.Solitaire;

/// <summary>Keeps the running game in its store, so that a level in progress survives the app being closed.</summary>
public sealed class SaveGameManager(FileStore store) : IAppLogger
{
    const string Key = "current";

    Game? _current;

    public bool HasSave => store.HasKey(Key);

    /// <summary>Makes this the game that <see cref="Save"/> records, and writes it to disk in the background.</summary>
    public void Track(Game game)
    {
        _current = game;
        Save();
        store.Save().Forget();
    }

    /// <summary>
    /// Records the tracked game and starts writing it in the background, so that a crash loses at most the last
    /// move. Writes that come faster than the disk only write the newest.
    /// </summary>
    public void Save()
    {
        if (_current is null)
            return;
        store.GetEntry(Key, () => new GameSaveDto()).Value = GameSaveConverter.ToDto(_current);
        store.Save().Forget();
    }

    /// <summary>The saved game, not yet tracked, or null. A save that cannot be read is thrown away.</summary>
    public Game? Load()
    {
        if (!HasSave)
            return null;
        try
        {
            return GameSaveConverter.FromDto(store.GetEntryOrThrow<GameSaveDto>(Key).Value);
        }
        catch (Exception e)
        {
            this.LogError($"Failed to load save game, discarding: {e.Message}");
            Clear();
            return null;
        }
    }

    /// <summary>
    /// As <see cref="Load()"/>, for a player at this level. A save of another level is from before a crash that the
    /// level's end outlived, and is thrown away as an unreadable one is: it must not be won a second time.
    /// </summary>
    public Game? Load(int level)
    {
        var game = Load();
        if (game is null || game.Board.Level == level)
            return game;
        this.LogError($"Failed to load save game, discarding: it is of level {game.Board.Level}, not {level}.");
        Clear();
        return null;
    }

    public void Clear()
    {
        _current = null;
        store.DeleteEntry(Key);
        // A value that failed to convert has already left the store, but is still in the file.
        store.MarkAsDirty();
        store.Save().Forget();
    }
}
