using Vantrel.FileStore;

namespace Driver;

// A quit saves all; a crash comes some inputs after the disk has been told to die after a few more writes, so that the
// game runs on in memory past the point where its disk died, or to refuse writes for a while, so that the game runs on
// while its writes are refused and made again.
public sealed partial class Soak
{
    const int MostWritesBeforeCutOff = 8;
    const int LongestRunAfterCutOff = 30;
    const double LongestStart = 60;

    // What the player held after each input since the last start, where it changed; while the disk may die, also after
    // every frame and every change made together, until it has died.
    readonly List<(int Input, long At, Holdings Holdings)> _held = [];
    int? _crashAt;
    int? _cutOffAt;
    int? _fullUntil;
    bool _hasDiskDied;
    bool _isRefusing;

    /// <summary>Crashes after the disk had refused writes.</summary>
    public int RefusalCrashes { get; private set; }

    /// <summary>While it is set, what is on disk may be behind what the player holds.</summary>
    bool MayDiskLag => _cutOffAt is not null || _isRefusing;

    /// <summary>Crashes after which the disk had died before the crash.</summary>
    public int CutOffCrashes { get; private set; }

    public int Crashes { get; private set; }

    /// <summary>The most inputs whose changes a crash undid.</summary>
    public int MostInputsLost { get; private set; }

    void Start()
    {
        _game.Start(waitForLoading: false);
        StoreFolder.Current.ChangeQueued += OnFrameOrChange;
    }

    void Restart()
    {
        if (_crashAt is not null)
            Crash();
        else if (Chance(0.5))
            Quit();
        else if (Chance(0.5))
            ArmCutOff();
        else
            ArmRefusal();
    }

    void Quit()
    {
        Remember("quit");
        Restarts++;
        _game.Stop();
        StartAgain(what: "quit", since: [.. _held.TakeLast(1)]);
    }

    void ArmCutOff()
    {
        var (writes, inputs) = (_dice.Next(MostWritesBeforeCutOff + 1), _dice.Next(LongestRunAfterCutOff + 1));
        Remember($"the disk dies after {writes} more writes; crash in {inputs} inputs");
        var folder = StoreFolder.Current;
        folder.CutOffAfter(writes);
        (_cutOffAt, _crashAt) = (folder.Replaces + writes, Inputs + inputs);
        if (inputs == 0)
            Crash();
    }

    /// <summary>The disk refuses one write, or all for a number of inputs; the game writes again once it can.</summary>
    void ArmRefusal()
    {
        var folder = StoreFolder.Current;
        if (Chance(0.4))
        {
            var (writes, full) = (_dice.Next(MostWritesBeforeCutOff + 1), _dice.Next(1, LongestRunAfterCutOff + 1));
            // A crash may come while it is full, and the next start then finds it full too.
            var crash = _dice.Next(full + LongestRunAfterCutOff + 1);
            Remember($"the disk fills up after {writes} more writes, for {full} inputs; crash in {crash} inputs");
            folder.FillAfter(writes);
            (_fullUntil, _crashAt) = (Inputs + full, Inputs + crash);
        }
        else
        {
            var (writes, inputs) = (_dice.Next(MostWritesBeforeCutOff + 1), _dice.Next(LongestRunAfterCutOff + 1));
            Remember($"the disk refuses the write after {writes} more; crash in {inputs} inputs");
            folder.RefuseAfter(writes);
            _crashAt = Inputs + inputs;
        }
        _isRefusing = true;
        if (_crashAt == Inputs)
            Crash();
    }

    // A refused write is logged where it happens, and made again later. The sandbox store takes no payment that it
    // cannot write down.
    static readonly string[] Refusals =
    [
        "Failed to save FileStore",
        "Failed to play out the store journal",
        "Purchase failed: StoreUnreachable",
    ];

    static bool IsRefusal(LogEntry entry) => Refusals.Any(entry.Message.Contains);

    void ExcuseRefusals()
    {
        foreach (var text in Refusals.Where(text => _game.UnexpectedErrors.Any(error => error.Message.Contains(text))))
            _game.ExpectError(text);
    }

    void LetWritesThrough()
    {
        if (_fullUntil > Inputs)
            return;
        Remember("the disk has room again");
        StoreFolder.Current.IsFull = false;
        _fullUntil = null;
    }

    void Crash()
    {
        _game.App.WaitForJobs();
        var hasDied = _hasDiskDied || StoreFolder.Current.Replaces >= _cutOffAt;
        var hasLagged = hasDied || _isRefusing;
        Remember(
            hasDied ? "crash, the disk having died"
            : _isRefusing ? "crash, the disk having refused"
            : "crash"
        );
        (Restarts, Crashes, CutOffCrashes) = (Restarts + 1, Crashes + 1, CutOffCrashes + (hasDied ? 1 : 0));
        ExcuseRefusals();
        RefusalCrashes += _isRefusing ? 1 : 0;
        _game.App.WaitForJobs();
        var isStillFull = _fullUntil > Inputs && StoreFolder.Current.IsFull;
        _game.Stop(crash: true);
        // Until the disk died or refused, every write was waited for after each frame; after it, the disk may hold
        // what the player held after any input since the start.
        var since = hasLagged ? _held : [.. _held.TakeLast(1)];
        (_crashAt, _cutOffAt, _hasDiskDied) = (null, null, false);
        if (isStillFull)
        {
            Remember("the disk is still full");
            StoreFolder.Current.IsFull = true;
            _crashAt = _fullUntil + _dice.Next(LongestRunAfterCutOff + 1);
        }
        else
            (_fullUntil, _isRefusing) = (null, false);
        StartAgain(
            what: hasDied ? "crash after the disk died"
                : hasLagged ? "crash after refused writes"
                : "crash",
            since
        );
        if (!hasLagged)
            return;
        // What the disk had lost is no longer the player's: the ledgers go on from what the start paid.
        var now = _held[0].Holdings;
        (_ledger, _starLedger, _levelLedger) = (_game.Coins, now.Stars, now.Level);
    }

    /// <summary>
    /// Starts the game again, and requires that it holds what the player held after one of these inputs: neither half
    /// of an action nor one twice. The loading goes on behind the next inputs.
    /// </summary>
    void StartAgain(string what, List<(int Input, long At, Holdings Holdings)> since)
    {
        Start();
        _game.WaitUntil(() => Holdings.CanBeRead, LongestStart, "the game's services");
        var now = Holdings.Now();
        var match = Enumerable
            .Range(0, since.Count)
            .LastOrDefault(
                index => since[index].Holdings.MayBecome(now, grantedSince: since[Math.Max(index - 1, 0)].At),
                -1
            );
        Require(
            since.Count == 0 || match >= 0,
            $"After a {what} the player holds\n  {now}\nnot what was held after any input of\n  "
                + string.Join("\n  ", since.TakeLast(5).Select(held => $"{held.Input}: {held.Holdings}"))
        );
        // From the input that changed what was restored, to the one in which the disk died.
        if (match >= 0 && match < since.Count - 1)
            MostInputsLost = Math.Max(MostInputsLost, since[^1].Input - since[match + 1].Input + 1);
        _held.Clear();
        Hold(now);
    }
}
