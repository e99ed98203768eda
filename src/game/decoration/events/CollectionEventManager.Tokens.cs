namespace Game;

// A level's tokens are pending until it is won. Banked, they fill the tiers, which are claimed one by one.
public sealed partial class CollectionEventManager
{
    /// <summary>The tokens found in the level being played.</summary>
    public int PendingProgress => _pendingProgressEntry.Value;

    /// <param name="variant">
    /// The variant under which the tokens were counted. Those of another event are dropped.
    /// </param>
    public void AddPendingProgress(int amount, int variant)
    {
        if (amount <= 0 || !Event.IsUnlocked)
            return;
        RefreshEvent();
        if (Event.IsCompleted)
            return;
        if (variant != Event.Variant)
        {
            this.Log($"Dropping {amount} collected for stale variant {variant}; current is {Event.Variant}.");
            return;
        }
        _pendingProgressEntry.Value += amount;
        this.Log($"Pending {PendingProgress} for variant {variant}.");
    }

    public void ResetPendingProgress() => _pendingProgressEntry.Value = 0;

    /// <summary>Banks the tokens of a won level. They are lost if the event has ended meanwhile.</summary>
    public void GrantPendingProgress()
    {
        if (PendingProgress == 0)
            return;
        if (Event.IsExpired)
        {
            ResetPendingProgress();
            RefreshEvent();
            return;
        }
        if (Event.IsCompleted)
            return;
        Record.TierProgress += PendingProgress;
        Record.LevelsPlayed++;
        TrackProgress(reached: Record.TierProgress >= Event.TierTarget);
        ResetPendingProgress();
        UpdateModel();
    }

    /// <summary>Marks the claimable tier as claimed. The caller pays its reward, which it has read before.</summary>
    public bool ClaimReward()
    {
        if (Event.NextTierIndexWithClaimableReward() is not { } tier)
            return false;
        Record.LastTierCompletedIndex = tier;
        UpdateModel();
        return true;
    }

    /// <summary>Leaves a filled tier and carries the surplus over. The last tier is never left.</summary>
    public bool GoToNextTier()
    {
        if (Event.IsLastTier)
            return false;
        if (!Event.IsTierFilled)
        {
            this.LogError("Trying go to next tier without having reached the target");
            return false;
        }
        Record.TierProgress -= Event.TierTarget;
        Record.TierIndex++;
        UpdateModel();
        return true;
    }

    void TrackProgress(bool reached)
    {
        var reward = reached ? Event.NextReward()?.Rewards : null;
        _tracker.TrackCollectionEventProgress(
            $"{Record.Variant}",
            // The win has already moved the player on.
            _levelManager.Level - 1,
            PendingProgress,
            reached,
            reached ? Event.TierIndex + 1 : null,
            reward?.GetRewardTypes() is [var type, ..] ? type.ToString() : null,
            reward?.GetTotalAmount()
        );
    }
}
