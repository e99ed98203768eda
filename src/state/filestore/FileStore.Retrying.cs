using Vantrel.Signals;

namespace Vantrel.FileStore;

public sealed partial class FileStore
{
    static readonly AppLocal<Retry> Retrying = new(() => new());

    /// <summary>
    /// Set while the disk has refused the stores' writes for longer than one retry, so that the player can be told
    /// that progress cannot be kept; null again once a write goes through.
    /// </summary>
    public static SaveProblem? Problem => Retrying.Value.Problem.Value;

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
        int _retries;

        public Signal<SaveProblem?> Problem { get; } = new(null);

        public void Settled(SaveResult result)
        {
            if (result.IsWritten)
            {
                _seconds = FirstSeconds;
                _retries = 0;
                Problem.Value = null;
                return;
            }
            // One refusal may be a moment's; one that outlasts a retry is news for the player.
            if (_retries > 0)
                Problem.Value = new(StoreFolder.Current.Path, result.Outcome, result.Reason ?? "");
            _timer ??= Timers.After(_seconds, Now);
        }

        void Now()
        {
            _timer = null;
            _seconds = Math.Min(_seconds * 2, LongestSeconds);
            if (IsChanging)
                _timer = Timers.After(FirstSeconds, Now);
            else if (Changed(includeSavesUnderWay: false) is { Count: > 0 } dirty)
            {
                _retries++;
                _ = Write(dirty);
            }
        }
    }
}

/// <summary>Why the stores' changes cannot reach the disk.</summary>
/// <param name="Folder">The data folder.</param>
/// <param name="Reason">The system's short words for it, such as "No space left on device".</param>
public sealed record SaveProblem(string Folder, SaveOutcome Outcome, string Reason);
