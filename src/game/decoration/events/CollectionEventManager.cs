using Vantrel.FileStore;

namespace Game;

/// <summary>
/// The collection event: unlocks it, renews it twice a week and counts its tokens. A new event is saved at once; the
/// tokens and tiers, which change within the flows of levels and rewards, reach the disk with those flows' saves.
/// </summary>
public sealed partial class CollectionEventManager : IAppLogger
{
    readonly Tracker _tracker;
    readonly LevelManager _levelManager;
    readonly CollectionEventRewardsManager _rewardManager;
    readonly FileStore.Entry<CollectionEventDto> _eventEntry;
    readonly FileStore.Entry<int> _pendingProgressEntry;

    public CollectionEventManager(
        Tracker tracker,
        FileStore gameStore,
        LevelManager levelManager,
        CollectionEventRewardsManager rewardManager
    )
    {
        (_tracker, _levelManager, _rewardManager) = (tracker, levelManager, rewardManager);
        // Another version is not a fault worth logging, whatever its shape.
        _eventEntry = gameStore.GetEntry(
            "collection_event",
            CollectionEventDto.Empty,
            isValid: stored => stored is { Version: not CollectionEventDto.SchemaVersion } or { IsInRange: true }
        );
        _pendingProgressEntry = gameStore.GetEntry(
            "collection_event_pending_rewards",
            0,
            isValid: tokens => tokens >= 0
        );
        if (Record.Version != CollectionEventDto.SchemaVersion)
        {
            Replace(CollectionEventDto.Empty());
            TryToUnlockEvent(levelManager.Level);
        }
        Event = CreateModel(Record);
        // The game ended between a claim and the advance that follows its animation. Nothing else would leave
        // this tier.
        if (Record.LastTierCompletedIndex == Record.TierIndex && Event.IsTierFilled)
            GoToNextTier();
    }

    public event Action? OnEventResetFromDebugMenu;

    public CollectionEvent Event { get; private set; }

    /// <summary>Set when one event has given way to the next, until the home screen has said so.</summary>
    public bool ShouldShowNewEventDialog { get; private set; }

    CollectionEventDto Record => _eventEntry.Value;

    public void ResetShouldShowNewEventDialogFlag() => ShouldShowNewEventDialog = false;

    public bool IsUnlockLevel(int level) => level == _levelManager.GetMinCollectionEventLevel();

    /// <summary>True when this call started the player's first event.</summary>
    public bool TryToUnlockEvent(int currentLevel)
    {
        if (Event.IsUnlocked || !HasEventsAt(currentLevel))
            return false;
        Replace(CreateFirstEventDto());
        _tracker.TrackCollectionEventUnlocked($"{Event.Variant}", (long)Event.RemainingTime().TotalMilliseconds);
        return true;
    }

    /// <summary>Replaces an event that has ended by that of the current period. Missed periods are skipped.</summary>
    public void RefreshEvent()
    {
        if (!Event.IsUnlocked || !Event.IsExpired)
            return;
        ShouldShowNewEventDialog = true;
        if (!Record.IsEmpty)
            TrackFinished(Record);
        ResetPendingProgress();
        Replace(CreateDto());
    }

    public void ResetEventFromDebugDialog(int currentLevel)
    {
        Replace(HasEventsAt(currentLevel) ? CreateDto() : CollectionEventDto.Empty());
        OnEventResetFromDebugMenu?.Invoke();
    }

    bool HasEventsAt(int level) => level >= _levelManager.GetMinCollectionEventLevel();

    CollectionEvent CreateModel(CollectionEventDto record) => new(record, _rewardManager);

    // At once: an unlock or a renewal comes at home, where nothing else may save for a long while.
    void Replace(CollectionEventDto record)
    {
        _eventEntry.Value = record;
        UpdateModel();
        _eventEntry.Save();
    }

    void UpdateModel()
    {
        _eventEntry.MarkAsDirty();
        Event = CreateModel(Record);
    }

    void TrackFinished(CollectionEventDto ended) =>
        _tracker.TrackCollectionEventFinished(
            $"{ended.Variant}",
            ended.LastTierCompletedIndex + 1,
            ended.TierProgress,
            ended.LevelsPlayed,
            ended.EndTime - ended.CreationTime,
            ended.FirstTime
        );
}
