using Vantrel.FileStore;
using Vantrel.Signals;

namespace Operational;

public sealed partial class AdManager
{
    readonly FileStore.Entry<bool> _noAdsPermanentEntry;
    readonly FileStore.Entry<long> _noAdsUntilEntry;
    readonly Signal<bool> _noAdsPermanentSignal;
    readonly Signal<long> _noAdsUntilSignal;

    /// <summary>
    /// Whether ads are off. A watcher that reads it hears of both entitlements, since both are always read.
    /// </summary>
    public bool NoAdsActiveSignal => IsNoAdsPermanentActive() | IsNoAds30DaysActive();

    public bool IsNoAdsPermanentActive() => _noAdsPermanentSignal.Value;

    public bool IsNoAds30DaysActive() => NowSeconds < _noAdsUntilSignal.Value;

    public void SetNoAdsPermanent()
    {
        if (!_noAdsPermanentSignal.Peek)
            Keep(_noAdsPermanentEntry, _noAdsPermanentSignal, true);
    }

    /// <summary>Turns ads off for so long from now, in place of any earlier period.</summary>
    public void SetNoAds(int minutes) => Keep(_noAdsUntilEntry, _noAdsUntilSignal, NowSeconds + minutes * 60L);

    /// <summary>Turns ads off for so much longer, so that a period that was paid for is not cut short.</summary>
    public void AddNoAds(int minutes) =>
        Keep(_noAdsUntilEntry, _noAdsUntilSignal, Math.Max(NowSeconds, _noAdsUntilSignal.Peek) + minutes * 60L);

    public void ResetNoAds()
    {
        Keep(_noAdsUntilEntry, _noAdsUntilSignal, 0);
        Keep(_noAdsPermanentEntry, _noAdsPermanentSignal, false);
    }

    static void Keep<T>(FileStore.Entry<T> entry, Signal<T> signal, T value)
    {
        entry.Value = value;
        // At once: it was paid for, and a crash must not take it away.
        entry.Save();
        signal.Value = value;
    }
}
