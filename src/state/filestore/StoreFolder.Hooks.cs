namespace Vantrel.FileStore;

// For tests: a disk that dies, or refuses writes. Nothing in the game sets these, and only tests can.
public sealed partial class StoreFolder
{
    int _replaces;
    volatile int _cutOffAfter = int.MaxValue;
    volatile int _refuseAt = -1;
    volatile int _fillAt = int.MaxValue;

    /// <summary>The files replaced or deleted so far: store files and the journal.</summary>
    internal int Replaces => Volatile.Read(ref _replaces);

    /// <summary>
    /// For tests: after so many more replaces nothing reaches the disk any more, as if the process had died there.
    /// </summary>
    internal void CutOffAfter(int replaces) => _cutOffAfter = (int)Math.Min(int.MaxValue, (long)Replaces + replaces);

    /// <summary>
    /// For tests: once so many more replaces have been made, the next one fails as on a full disk. Those after it
    /// go through.
    /// </summary>
    internal void RefuseAfter(int replaces) => _refuseAt = Replaces + replaces;

    /// <summary>
    /// For tests: once so many more replaces have been made, the disk is full, until <see cref="IsFull"/> is cleared.
    /// </summary>
    internal void FillAfter(int replaces) => _fillAt = Replaces + replaces;

    /// <summary>For tests: while set, every write fails as on a full disk. Clearing it also ends a coming fill.</summary>
    internal bool IsFull
    {
        get;
        set
        {
            field = value;
            _fillAt = int.MaxValue;
        }
    }

    /// <summary>For tests: while set, every write of the file of this name (such as "device.json") fails.</summary>
    internal string? RefusedFile { get; set; }

    /// <summary>For tests: raised on the main thread once a change made together has been queued whole.</summary>
    internal event Action? ChangeQueued;

    internal void OnChangeQueued() => ChangeQueued?.Invoke();

    /// <summary>For tests: the writes failed so far by these hooks.</summary>
    internal int Refusals => Volatile.Read(ref _refusals);

    int _refusals;

    bool IsCutOff => _replaces >= _cutOffAfter;

    bool TakeRefusal(string path)
    {
        if (_replaces >= _fillAt)
            IsFull = true;
        var refused = _replaces == _refuseAt || IsFull || System.IO.Path.GetFileName(path) == RefusedFile;
        if (_replaces == _refuseAt)
            _refuseAt = -1;
        if (refused)
            Interlocked.Increment(ref _refusals);
        return refused;
    }
}
