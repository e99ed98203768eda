/*
 * Collects store writes for one queued job: StoreFolder adds to it through TryAdd until that job
 * calls Take, which closes it for good.
 */
namespace Vantrel.FileStore;

/// <summary>Writes waiting in the queue. Until they begin, newer text may join them or take their place.</summary>
sealed class WriteBatch(IReadOnlyList<StoreFolder.StoreWrite> writes)
{
    readonly Lock _lock = new();
    readonly List<StoreFolder.StoreWrite> _writes = [.. writes];
    bool _isTaken;

    public Task<SaveResult> Written = Task.FromResult(SaveResult.Written);
    public Task<SaveResult> Job = Task.FromResult(SaveResult.Written);

    public bool TryAdd(IReadOnlyList<StoreFolder.StoreWrite> newer)
    {
        lock (_lock)
        {
            if (_isTaken)
                return false;
            foreach (var write in newer)
            {
                // Holding a and b, a newer a leaves b, a: the old text is dropped, not written
                // first.
                _writes.RemoveAll(older => older.Name == write.Name);
                _writes.Add(write);
            }
            return true;
        }
    }

    public List<StoreFolder.StoreWrite> Take()
    {
        lock (_lock)
        {
            _isTaken = true;
            // The list itself, not a copy: with _isTaken set, TryAdd no longer changes it.
            return _writes;
        }
    }
}
