using System.Text;
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vantrel.FileStore;

/// <summary>
/// The data folder as the stores see it. Every read and write of a store file goes through one queue, in order. Stores
/// that must change together are written through a journal: their new contents go into one file first, which is then
/// played out onto the store files and deleted. A journal found at the start is played out again before any store is
/// read, so a crash leaves either all of the change or none of it.
/// </summary>
public sealed partial class StoreFolder
{
    const string JournalName = "journal.json";

    /// <summary>Marks a failure that has been logged already.</summary>
    internal const string LoggedFailure = "FileStore.Logged";

    static readonly AppLocal<StoreFolder> Folders = new(() => new StoreFolder(App.Current.DataFolder));

    readonly SerialQueue _queue = new();
    readonly string _folder;

    readonly Lock _tailLock = new();
    WriteBatch? _tail;

    // Only touched by the queue's jobs, one at a time.
    int _replaces;
    bool _isJournalOpen;
    volatile int _cutOffAfter = int.MaxValue;

    StoreFolder(string folder)
    {
        _folder = folder;
        _queue.Run(PlayOutJournal);
    }

    /// <summary>The folder of the running app. Its journal is queued to be played out before anything else.</summary>
    public static StoreFolder Current => Folders.Value;

    /// <summary>The files replaced or deleted so far: store files and the journal.</summary>
    public int Replaces => Volatile.Read(ref _replaces);

    /// <summary>
    /// For tests: after so many more replaces nothing reaches the disk any more, as if the process had died there.
    /// </summary>
    public void CutOffAfter(int replaces) => _cutOffAfter = (int)Math.Min(int.MaxValue, (long)Replaces + replaces);

    /// <summary>For tests: while set, every write fails as on a full disk.</summary>
    public bool IsFull { get; set; }

    /// <summary>For tests: raised on the main thread once a change made together has been queued whole.</summary>
    public event Action? ChangeQueued;

    internal void OnChangeQueued() => ChangeQueued?.Invoke();

    internal string JournalPath => Path.Combine(_folder, JournalName);

    bool IsCutOff => _replaces >= _cutOffAfter;

    /// <summary>Queues other work on the files. Writes asked for later queue behind it.</summary>
    internal Task<T> Run<T>(Func<T> work)
    {
        lock (_tailLock)
        {
            _tail = null;
            return _queue.Run(work);
        }
    }

    internal Task Run(Action work) =>
        Run(() =>
        {
            work();
            return true;
        });

    /// <summary>
    /// Queues the writes as one change. While the last write in the queue has not begun, it takes these on instead,
    /// with the newest text of each store, so that however fast saves come there is never more than one waiting.
    /// </summary>
    /// <returns>The delivered task, and the job's own, which may be waited for on the main thread.</returns>
    internal (Task<bool> Written, Task<bool> Job) Write(IReadOnlyList<StoreWrite> writes)
    {
        lock (_tailLock)
        {
            if (_tail is null || !_tail.TryAdd(writes))
            {
                var batch = _tail = new WriteBatch(writes);
                batch.Written = _queue.Run(() => WriteBatchNow(batch.Take()), out batch.Job);
            }
            return (_tail.Written, _tail.Job);
        }
    }

    /// <summary>
    /// Writes the text beside the file and then moves it over the file, so that the file is only ever whole. A link
    /// that stands where the temporary file goes is removed rather than followed.
    /// </summary>
    internal void Replace(string path, string text)
    {
        if (IsCutOff)
            return;
        if (IsFull)
            throw new IOException("No space left on device");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = path + ".tmp";
        File.Delete(temporary);
        using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
        _replaces++;
    }

    internal void Delete(string path)
    {
        if (IsCutOff || !File.Exists(path))
            return;
        File.Delete(path);
        _replaces++;
    }

    /// <summary>Moves a file aside. Not counted as a replace: it changes nothing that a store reads.</summary>
    internal void SetAside(string path, string newPath)
    {
        if (!IsCutOff)
            File.Move(path, newPath, overwrite: true);
    }

    /// <summary>
    /// Logs every failure where it happens, so that it is known even if the app ends before the news reaches the
    /// main thread. Failures other than those of input and output go on to the caller.
    /// </summary>
    bool WriteBatchNow(IReadOnlyList<StoreWrite> writes)
    {
        try
        {
            WriteTogether(writes);
            return true;
        }
        catch (Exception failure)
        {
            var names = string.Join("', '", writes.Select(write => write.Name));
            Log.Error($"Failed to save FileStore '{names}': {failure.Message}");
            if (failure is IOException)
                return false;
            failure.Data[LoggedFailure] = true;
            throw;
        }
    }

    /// <summary>Writes the files as one change: through the journal when there is more than one.</summary>
    void WriteTogether(IReadOnlyList<StoreWrite> writes)
    {
        FinishOpenJournal();
        if (writes.Count == 1)
        {
            writes[0].File.Write(writes[0].Json);
            return;
        }
        var journal = new JObject(writes.Select(write => new JProperty(write.Name, write.Json)));
        Replace(JournalPath, journal.ToString(Formatting.None));
        _isJournalOpen = true;
        foreach (var write in writes)
            write.File.Write(write.Json);
        Delete(JournalPath);
        _isJournalOpen = false;
    }

    /// <summary>Before any other write: a journal that a failed write left open still holds the newest contents.</summary>
    internal void FinishOpenJournal()
    {
        if (_isJournalOpen && PlayOutJournal())
            _isJournalOpen = false;
    }

    bool PlayOutJournal()
    {
        if (IsCutOff || !File.Exists(JournalPath))
            return true;
        Dictionary<string, string> contents;
        try
        {
            contents = ReadJournal();
        }
        catch (Exception failure) when (failure is JsonException or InvalidCastException or ArgumentException)
        {
            Log.Error($"Discarded a damaged store journal: {failure.Message}");
            Delete(JournalPath);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Failed to read the store journal: {failure.Message}");
            return false;
        }
        try
        {
            foreach (var (name, json) in contents)
                Replace(Path.Combine(_folder, name + ".json"), json);
            Delete(JournalPath);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The stores then read what is there; the journal is tried again before the next write.
            Log.Error($"Failed to play out the store journal: {failure.Message}");
            _isJournalOpen = true;
            return false;
        }
    }

    Dictionary<string, string> ReadJournal()
    {
        var journal = JObject.Parse(File.ReadAllText(JournalPath, Encoding.UTF8));
        var contents = new Dictionary<string, string>();
        foreach (var (name, value) in journal)
        {
            // A name is a store's, never a path: nothing may be written outside the folder.
            if (!StoreName().IsMatch(name) || value is not { Type: JTokenType.String })
                throw new JsonException($"The journal names no store as '{name}'.");
            var json = (string)value!;
            // The stores' own reader judges their contents; a journal of cut-off text is no journal.
            JObject.Parse(json);
            contents[name] = json;
        }
        return contents;
    }

    [GeneratedRegex("^[a-z0-9_-]{1,64}$")]
    private static partial Regex StoreName();

    internal readonly record struct StoreWrite(string Name, BucketFile File, string Json);

    /// <summary>Writes waiting in the queue. Until they begin, newer text may join them or take their place.</summary>
    sealed class WriteBatch(IReadOnlyList<StoreWrite> writes)
    {
        readonly Lock _lock = new();
        readonly List<StoreWrite> _writes = [.. writes];
        bool _isTaken;

        public Task<bool> Written = Task.FromResult(false);
        public Task<bool> Job = Task.FromResult(false);

        public bool TryAdd(IReadOnlyList<StoreWrite> newer)
        {
            lock (_lock)
            {
                if (_isTaken)
                    return false;
                foreach (var write in newer)
                {
                    _writes.RemoveAll(older => older.Name == write.Name);
                    _writes.Add(write);
                }
                return true;
            }
        }

        public List<StoreWrite> Take()
        {
            lock (_lock)
            {
                _isTaken = true;
                return _writes;
            }
        }
    }
}
