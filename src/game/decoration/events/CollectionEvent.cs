namespace Game;

/// <summary>The collection event at one moment. Later changes of the stored record do not reach it.</summary>
public readonly struct CollectionEvent(CollectionEventDto record, CollectionEventRewardsManager rewardManager)
{
    readonly int _lastTierCompletedIndex = record.LastTierCompletedIndex;
    readonly long _endTime = record.EndTime;

    public bool FirstTime { get; } = record.FirstTime;
    public int Variant { get; } = record.Variant;
    public int TierIndex { get; } = record.TierIndex;
    public int TierProgress { get; } = record.TierProgress;

    public bool IsUnlocked => _endTime > 0;
    public bool IsExpired => Clock.UnixMilliseconds >= _endTime;
    public IReadOnlyList<CollectionEventReward> Rewards => rewardManager.GetAll();
    public int TierTarget => rewardManager.Get(TierIndex).Target;
    public bool IsLastTier => TierIndex == rewardManager.LastTierIndex;

    /// <summary>The last tier is filled, and the event takes no more tokens.</summary>
    public bool IsCompleted => IsLastTier && IsTierFilled;

    public bool IsTierFilled => TierProgress >= TierTarget;

    int FirstUnclaimedTier => _lastTierCompletedIndex + 1;

    public TimeSpan RemainingTime() => Countdown.Until(_endTime);

    /// <summary>The next reward to be paid, reached or not.</summary>
    public CollectionEventReward? NextReward() =>
        FirstUnclaimedTier <= rewardManager.LastTierIndex ? rewardManager.Get(FirstUnclaimedTier) : null;

    public int? NextTierIndexWithClaimableReward() =>
        FirstUnclaimedTier < TierIndex || (FirstUnclaimedTier == TierIndex && IsTierFilled) ? FirstUnclaimedTier : null;

    public CollectionEventReward? NextClaimableReward() =>
        NextTierIndexWithClaimableReward() is { } tier ? rewardManager.Get(tier) : null;
}
