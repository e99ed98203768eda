namespace Vantrel.FileStore;

/// <summary>
/// The data folder as the stores see it. Every read and write of a store file goes through one queue, in order. Stores
/// that must change together are written through a journal (see <see cref="Journal"/>); the first job on the queue
/// plays out a journal that the last run left, so a crash or a refused write leaves either all of a change or none.
/// </summary>
public sealed partial class StoreFolder
{
    static readonly AppLocal<StoreFolder> Folders = new(() => new StoreFolder(App.Current.DataFolder));

    readonly SerialQueue _queue = new();
    readonly string _folder;
    readonly Dictionary<string, BucketFile> _files = [];

    readonly Lock _tailLock = new();
    WriteBatch? _tail;
    bool _hasBegun;

    // The newest text of each store whose write the disk refused. Only touched by the queue's jobs.
    readonly Dictionary<string, StoreWrite> _refused = [];

    StoreFolder(string folder) => _folder = folder;

    /// <summary>The folder of the running app.</summary>
    public static StoreFolder Current => Folders.Value;

    /// <summary>Where the store files are.</summary>
    public string Path => _folder;

    /// <summary>
    /// Plays out what the last run left, if that has not happened yet, and checks that every store file can be read.
    /// </summary>
    /// <exception cref="StoreFolderException">The folder holds something that the stores cannot read or remove.</exception>
    public void CheckAtStart()
    {
        lock (_tailLock)
        {
            BeginOnce();
            _tail = null;
        }
        _queue.RunAndWait(CheckFiles);
    }

    /// <summary>The one file of the store of that name.</summary>
    internal BucketFile File(string name)
    {
        lock (_files)
        {
            if (!_files.TryGetValue(name, out var file))
                _files[name] = file = new BucketFile(this, name, System.IO.Path.Combine(_folder, name + ".json"));
            return file;
        }
    }

    /// <summary>After a deletion, on the queue: the next store of the name starts afresh, and nothing of the old one
    /// is written again.</summary>
    internal void Forget(string name, BucketFile file)
    {
        lock (_files)
        {
            if (_files.GetValueOrDefault(name) == file)
                _files.Remove(name);
        }
        if (_refused.GetValueOrDefault(name).File == file)
            _refused.Remove(name);
    }

    /// <summary>Queues other work on the files. Writes asked for later queue behind it.</summary>
    internal Task<T> Run<T>(Func<T> work)
    {
        lock (_tailLock)
        {
            BeginOnce();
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
    internal (Task<SaveResult> Written, Task<SaveResult> Job) Write(IReadOnlyList<StoreWrite> writes)
    {
        lock (_tailLock)
        {
            BeginOnce();
            if (_tail is null || !_tail.TryAdd(writes))
            {
                var batch = _tail = new WriteBatch(writes);
                batch.Written = _queue.Run(() => WriteBatchNow(batch.Take()), out batch.Job);
            }
            return (_tail.Written, _tail.Job);
        }
    }

    // Before anything else on the queue, once.
    void BeginOnce()
    {
        if (_hasBegun)
            return;
        _hasBegun = true;
        _queue.Run(PlayOutJournal);
    }

    /// <summary>
    /// Logs every failure where it happens, so that it is known even if the app ends before the news reaches the
    /// main thread, and says what became of the writes.
    /// </summary>
    SaveResult WriteBatchNow(IReadOnlyList<StoreWrite> writes)
    {
        try
        {
            WriteTogether(writes);
            return SaveResult.Written;
        }
        catch (Exception failure)
        {
            var names = string.Join("', '", writes.Select(write => write.Name));
            Log.Error($"Failed to save FileStore '{names}': {failure.Message}");
            return SaveResult.Of(failure);
        }
    }

    /// <summary>
    /// Writes the files as one change: through a journal when there is more than one, or one is in force. Texts that
    /// the disk refused earlier go with them, so that no later write of another store can overtake them.
    /// </summary>
    void WriteTogether(IReadOnlyList<StoreWrite> writes)
    {
        ThrowIfBlocked();
        var all = _refused
            .Values.Where(refused => !writes.Any(write => write.Name == refused.Name))
            .Concat(writes)
            .Where(write => !write.File.IsDeleted)
            .ToList();
        try
        {
            if (all.Count == 1 && _inForce is null)
            {
                all[0].File.Write(all[0].Json);
                FlushFolder();
            }
            else if (all.Count > 0)
                WriteThroughJournal(all);
            _refused.Clear();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            foreach (var write in all)
                _refused[write.Name] = write;
            throw;
        }
    }

    internal readonly record struct StoreWrite(string Name, BucketFile File, string Json);
}
