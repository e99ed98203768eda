namespace Vantrel.FileStore;

public sealed partial class FileStore
{
    static readonly AppLocal<Retry> Retrying = new(() => new());

    /// <summary>
    /// After a refused write, the stores that are still dirty are written again, together, on a timer that waits
    /// longer each time the disk refuses, until a write goes through. Losing focus and quitting try at once as well.
    /// </summary>
    sealed class Retry
    {
        const double FirstSeconds = 2;
        const double LongestSeconds = 10;

        IDisposable? _timer;
        double _seconds = FirstSeconds;

        public void Settled(bool saved)
        {
            if (saved)
                _seconds = FirstSeconds;
            else
                _timer ??= Timers.After(_seconds, Now);
        }

        void Now()
        {
            _timer = null;
            _seconds = Math.Min(_seconds * 2, LongestSeconds);
            if (IsChanging)
                _timer = Timers.After(FirstSeconds, Now);
            else if (Changed(includeSavesUnderWay: false) is { Count: > 0 } dirty)
                WriteUnobserved(dirty);
        }
    }

    static async void WriteUnobserved(List<FileStore> stores)
    {
        try
        {
            await Write(stores);
        }
        catch (Exception failure) when (failure.Data.Contains(StoreFolder.LoggedFailure)) { }
    }
}
