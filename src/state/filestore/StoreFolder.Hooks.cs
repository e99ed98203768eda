namespace Vantrel.FileStore;

// For tests: a disk that dies, or refuses writes. Nothing in the game sets these.
public sealed partial class StoreFolder
{
    int _replaces;
    volatile int _cutOffAfter = int.MaxValue;
    volatile int _refuseAt = -1;
    volatile int _fillAt = int.MaxValue;

    /// <summary>The files replaced or deleted so far: store files and the journal.</summary>
    public int Replaces => Volatile.Read(ref _replaces);

    /// <summary>
    /// For tests: after so many more replaces nothing reaches the disk any more, as if the process had died there.
    /// </summary>
    public void CutOffAfter(int replaces) => _cutOffAfter = (int)Math.Min(int.MaxValue, (long)Replaces + replaces);

    /// <summary>
    /// For tests: once so many more replaces have been made, the next one fails as on a full disk. Those after it
    /// go through.
    /// </summary>
    public void RefuseAfter(int replaces) => _refuseAt = Replaces + replaces;

    /// <summary>
    /// For tests: once so many more replaces have been made, the disk is full, until <see cref="IsFull"/> is cleared.
    /// </summary>
    public void FillAfter(int replaces) => _fillAt = Replaces + replaces;

    /// <summary>For tests: while set, every write fails as on a full disk. Clearing it also ends a coming fill.</summary>
    public bool IsFull
    {
        get;
        set
        {
            field = value;
            _fillAt = int.MaxValue;
        }
    }

    /// <summary>For tests: while set, every write of the file of this name (such as "device.json") fails.</summary>
    public string? RefusedFile { get; set; }

    /// <summary>For tests: raised on the main thread once a change made together has been queued whole.</summary>
    public event Action? ChangeQueued;

    internal void OnChangeQueued() => ChangeQueued?.Invoke();

    bool IsCutOff => _replaces >= _cutOffAfter;

    bool TakeRefusal(string path)
    {
        if (_replaces >= _fillAt)
            IsFull = true;
        if (_replaces == _refuseAt)
        {
            _refuseAt = -1;
            return true;
        }
        return IsFull || Path.GetFileName(path) == RefusedFile;
    }
}
