/*
 * Works out which return days are still to be reported; a day keeps being offered until
 * MarkDayAsTracked adds it to the stored list.
 */
using Vantrel.FileStore;

namespace Operational;

/// <summary>Remembers for which days of the first week the user's return has been reported.</summary>
public sealed class UserRetentionRepository(FileStore trackingStore)
{
    readonly int[] _relevantDays = [2, 3, 4, 5, 6, 7];

    readonly FileStore.Entry<List<int>> _trackedRetainedDays = trackingStore.GetEntry(
        "tracked_retained_days",
        () => new List<int>(),
        isValid: days => days is not null
    );

    /// <summary>
    /// TakeWhile needs the days in ascending order. For day 4 with 2 already stored, the result is
    /// 3 and 4, so days passed over earlier are included.
    /// </summary>
    public List<int> GetRetainedDaysToTrack(int day) =>
        [.. _relevantDays.TakeWhile(relevant => relevant <= day).Except(_trackedRetainedDays.Value)];

    public void MarkDayAsTracked(int day)
    {
        _trackedRetainedDays.Value.Add(day);
        _trackedRetainedDays.MarkAsDirty();
    }
}
