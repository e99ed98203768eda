using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vantrel.FileStore;

/// <summary>
/// A named bucket of JSON values: either one file in the data folder, or a read-only built-in resource. It is used on
/// the main thread; only the reading and writing of its file happen on a background queue.
/// </summary>
public sealed partial class FileStore
{
    static readonly AppLocal<Dictionary<string, Task<FileStore>>> JsonStores = new(() => []);
    static readonly AppLocal<Dictionary<string, Task<FileStore>>> ResourceStores = new(() => []);
    static readonly JsonSerializer Serializer = new() { NullValueHandling = NullValueHandling.Ignore };

    // A virus scanner or a sync tool holds a file for a moment; a file that stays shut for longer is no such case.
    const int ReadAttempts = 4;
    const double ReadRetrySeconds = 0.25;

    // A key is in one of the two: as it was read until somebody asks for it, and typed from then on.
    // Unasked values stay text: as trees, the level data alone would take twenty megabytes.
    readonly OrderedDictionary<string, JRaw> _rawData = [];
    readonly OrderedDictionary<string, IEntryValue> _entries = [];
    readonly BucketFile? _file;
    string? _pendingJson;

    FileStore(string name, BucketFile? file, string? resourceText) =>
        (Name, _file, _pendingJson, IsLoaded) = (name, file, resourceText, resourceText is not null);

    public string Name { get; }
    public bool IsLoaded { get; private set; }

    /// <summary>The store kept in the file "<paramref name="name"/>.json", loaded on the first request.</summary>
    public static Task<FileStore> GetJson(string name) => Cached(JsonStores.Value, name, GetOrCreate);

    /// <summary>The read-only store in a built-in text resource.</summary>
    public static Task<FileStore> GetResource(string path) => Cached(ResourceStores.Value, path, GetOrCreateResource);

    public bool Exists() => _file?.Exists == true;

    public bool HasKey(string key)
    {
        ThrowIfNotLoaded();
        EnsureParsed();
        return _entries.ContainsKey(key) || _rawData.ContainsKey(key);
    }

    /// <summary>
    /// Reads the file, once. One that cannot be opened may be held by another program for a moment, and is tried a
    /// few times; if it stays shut, the load fails, and nothing is ever written over it.
    /// </summary>
    /// <exception cref="StoreFolderException">The file cannot be read.</exception>
    public async Task Load()
    {
        if (IsLoaded)
            return;
        IsLoaded = true;
        for (var attempt = 1; await StoreFolder.Current.Run(LoadSyncInternal) is { } failure; attempt++)
        {
            if (attempt == ReadAttempts)
            {
                IsLoaded = false;
                Log.Error($"Failed to read FileStore file '{Name}': {failure.Message}");
                throw new StoreFolderException($"The file {Name}.json cannot be read: {failure.Message}");
            }
            await Wait.Seconds(ReadRetrySeconds * attempt);
        }
    }

    /// <summary>
    /// Deletes the file. This object is unusable afterwards; asking for the name again gives a new store.
    /// </summary>
    public async Task Delete()
    {
        App.Current.FocusChanged -= OnFocusChanged;
        await StoreFolder.Current.Run(DeleteSyncInternal);
        _entries.Clear();
        _rawData.Clear();
        _isDirty = false;
        IsLoaded = false;
        JsonStores.Value.Remove(Name);
    }

    static readonly AppLocal<bool> HearsQuit = new();

    static Task<FileStore> Cached(
        Dictionary<string, Task<FileStore>> stores,
        string name,
        Func<string, Task<FileStore>> create
    ) => stores.TryGetValue(name, out var store) ? store : stores[name] = create(name);

    static async Task<FileStore> GetOrCreate(string name)
    {
        var store = new FileStore(name, StoreFolder.Current.File(name), resourceText: null);
        await store.Load();
        App.Current.FocusChanged += store.OnFocusChanged;
        if (!HearsQuit.Value)
        {
            HearsQuit.Value = true;
            App.Current.Quitting += OnQuitting;
        }
        return store;
    }

    static async Task<FileStore> GetOrCreateResource(string path) =>
        await Resources.LoadTextAsync(path) is { } text
            ? new FileStore(path, file: null, text)
            : throw new ArgumentException($"Resource not found: {path}", nameof(path));

    void ThrowIfNotLoaded()
    {
        if (!IsLoaded)
            throw new InvalidOperationException(
                $"FileStore '{Name}' must be loaded before accessing its contents. Call Load() first."
            );
    }

    void EnsureParsed()
    {
        if (_pendingJson is not { } text)
            return;
        _pendingJson = null;
        LoadFromReader(new StringReader(text));
    }

    /// <returns>Why the file could not be read, or null.</returns>
    Exception? LoadSyncInternal()
    {
        _entries.Clear();
        _rawData.Clear();
        try
        {
            _file?.Read(LoadFromReader);
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return failure;
        }
    }

    void DeleteSyncInternal() => _file?.Delete();

    // Text that looks like a date must be written back exactly as it was.
    static JsonTextReader OpenReader(TextReader text) => new(text) { DateParseHandling = DateParseHandling.None };

    /// <summary>Takes in the members up to the first fault. True when the text was a whole object.</summary>
    bool LoadFromReader(TextReader text)
    {
        using var reader = OpenReader(text);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonToken.StartObject)
                return false;
            while (reader.Read())
            {
                if (reader.TokenType == JsonToken.EndObject)
                    return true;
                if (reader is { TokenType: JsonToken.PropertyName, Value: string key })
                    _rawData[key] = reader.Read()
                        ? JRaw.Create(reader)
                        : throw new JsonReaderException($"Unexpected end before the value of '{key}'.");
            }
        }
        catch (JsonException failure)
        {
            Log.Error($"Failed to load FileStore '{Name}': {failure.Message}");
        }
        return false;
    }
}
