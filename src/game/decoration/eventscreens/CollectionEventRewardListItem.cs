/*
 * Fills a ladder row for one tier and runs its entry animation and its tooltip. SetUp must come
 * before OnStart, which decides from the claimed state whether the button opens a tooltip. The row
 * keeps no flags for its state: claimed is read from the check icon, and a pending entry from an
 * alpha of zero.
 */
namespace Game;

/// <summary>One tier of the ladder: ticked off, or locked and showing its reward.</summary>
public sealed partial class CollectionEventRewardListItem : Component, IAppLogger
{
    const string EntryState = "ListItemEntry";
    const string TooltipEntryState = "TooltipEntry";
    const string TooltipExitState = "TooltipExit";
    const float TooltipDurationSeconds = 2;

    bool _tooltipVisible;
    /// <summary>
    /// Counts taps, so that a tooltip's delayed closing can tell whether another tap came after the
    /// one that opened it.
    /// </summary>
    int _tooltipGeneration;

    public bool ShouldAnimateEntry => Object.Alpha == 0;
    public bool IsClaimed => _checkIcon.Active;

    /// <param name="strokeSprite">The trail that leads up from the tier below.</param>
    public void SetUp(
        int tierIndex,
        bool animatedEntry,
        CollectionEventReward reward,
        bool isClaimed,
        Picture? strokeSprite
    )
    {
        Object.Name = $"Tier{tierIndex + 1}";
        // Hides the row until PlayEntryAnimation, and marks it for ShouldAnimateEntry.
        if (animatedEntry)
            Object.Alpha = 0;
        _strokeImage.Picture = strokeSprite;
        _strokeImage.Object.Active = strokeSprite is not null;
        _checkIcon.Active = _successRewardContainer.Active = isClaimed;
        _lockIcon.Active = _pendingRewardContainer.Active = _reward.Object.Active = !isClaimed;
        _rewardFillImage.Picture = isClaimed ? SuccessRewardFill : Kit.Tile;
        _pendingRewardNumber.Text = _successRewardNumber.Text = $"{tierIndex + 1}";
        _reward.Show(reward.Rewards);
    }

    public async Task<bool> PlayEntryAnimation()
    {
        var hasPlayed = await _listItemAnimator.PlayAsync(EntryState);
        // The dialog may have been closed during the animation, so the animator is touched only if
        // the row still exists.
        if (!IsDestroyed)
            _listItemAnimator.Enabled = false;
        return hasPlayed;
    }

    protected override void OnStart()
    {
        if (IsClaimed)
            _rewardButton.SetInteractable(false);
        else
            _rewardButton.SetHandler(() => ShowTooltip().Forget());
    }

    async Task ShowTooltip()
    {
        // A tap opens the tooltip, and a second one closes it at once. If tap 1 opens it and tap 2
        // closes it, tap 1 wakes from its wait, finds generation 2 instead of its own 1 and stops.
        // It therefore can't close a tooltip that tap 3 has opened meanwhile.
        var generation = ++_tooltipGeneration;
        if (!_tooltipVisible)
        {
            _tooltipVisible = true;
            await _tooltipAnimator.PlayAsync(TooltipEntryState);
            await Wait.Seconds(TooltipDurationSeconds);
            if (IsDestroyed || generation != _tooltipGeneration)
                return;
        }
        _tooltipVisible = false;
        await _tooltipAnimator.PlayAsync(TooltipExitState);
    }
}
