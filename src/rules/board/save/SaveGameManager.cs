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

    /// <summary>Records the tracked game in memory. It reaches the disk with the store's next save.</summary>
    public void Save()
    {
        if (_current is not null)
            store.GetEntry(Key, () => new GameSaveDto()).Value = GameSaveConverter.ToDto(_current);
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

    public void Clear()
    {
        _current = null;
        store.DeleteEntry(Key);
        // A value that failed to convert has already left the store, but is still in the file.
        store.MarkAsDirty();
        store.Save().Forget();
    }
}
