/*
 * Sells a full refill of lives for coins, or one life for a rewarded video, and redraws itself
 * every second. OnStart wires the buttons and starts the timer, whose ticks run UpdateHearts on
 * the current value of HeartsSignal. Both refills pass through Track and HeartsManager, and then
 * ShowSuccess plays the effects and resolves the dialog if the lives are full. SetUpTrackingParams
 * has to come before OnStart, which reads the trigger from it.
 */
using Vantrel.FileStore;

namespace Game;

/// <summary>Shows the lives as they come back, and offers all of them for coins or one for a video.</summary>
public sealed partial class HeartsReplenishDialog : DialogController<HeartsReplenishDialogResult>
{
    (int Level, string? LevelHash, string? ConfigHash, HeartsReplenishDialogTrigger Trigger)? _tracking;
    /// <summary>
    /// Null until OnStart. ShowSuccess stops the timer early so that no tick overwrites its
    /// message; OnDestroy covers the other ways out.
    /// </summary>
    IDisposable? _updates;

    /// <summary>How long the full lives are shown before the dialog closes.</summary>
    public float ReplenishFeedbackDurationSeconds { get; init; } = 1.2f;

    public Signal<Hearts> HeartsSignal => Dependencies.HeartsManager.HeartsSignal;

    /// <summary>
    /// False when lives are infinite or full. It greys out the buttons and is asked again on each
    /// press.
    /// </summary>
    bool IsRefillOfUse => !HeartsSignal.Peek.IsInfinite() && !HeartsSignal.Peek.AllAvailable();

    /// <summary>
    /// Without this call a refill still goes through, but Track logs an error instead of reporting
    /// it.
    /// </summary>
    public void SetUpTrackingParams(
        int level,
        string? levelHash,
        string? configHash,
        HeartsReplenishDialogTrigger trigger
    ) => _tracking = (level, levelHash, configHash, trigger);

    public void UpdateHearts()
    {
        var hearts = HeartsSignal.Peek;
        var (isInfinite, count) = (hearts.IsInfinite(), hearts.AvailableHeartsCount());
        // Infinite lives are matched first, so the count does not matter for them.
        var (title, info) = count switch
        {
            _ when isInfinite => ("lives_title_infinite", "lives_info_infinite"),
            Hearts.MaxHearts => ("lives_title_more", "lives_info_full"),
            0 => ("lives_title_none", "lives_info_timer"),
            _ => ("lives_title_more", "lives_info_timer"),
        };
        _title.SetLocalizedText(new(title));
        _info.SetLocalizedText(new(info));
        (_count.Object.Active, _infinite.Active) = (!isInfinite, isInfinite);
        _count.Text = $"{count}";
        // With two lives, indexes 0 and 1 get the full heart and the rest the empty one. Infinite
        // lives fill them all.
        foreach (var (index, life) in _lives.Index())
            life.Picture = Resources.Picture(isInfinite || index < count ? "Icons/heart" : "Icons/heart-empty");

        _timerGroup.Active = isInfinite || !hearts.AllAvailable();
        _timer.Text = (
            isInfinite ? hearts.TimeToInfiniteExpiration() : hearts.TimeToNextReplenish()
        ).ToFormattedString();
        SetBuyable(IsRefillOfUse);
    }

    public void ReplenishAll()
    {
        // The button can be a second behind the lives, and a refill would end infinite ones.
        var refilled = false;
        // The coins and the lives that they bought reach the disk as one.
        FileStore.SaveTogether(() =>
        {
            // The order matters: coins are asked for only if a refill is of use. The outcome is
            // kept in a local outside the lambda, so that the code below knows whether to
            // celebrate or leave the dialog open.
            if (!(refilled = IsRefillOfUse && Dependencies.CoinsManager.TrySpendCoins(PointOfSale.RefillHearts)))
                return;
            Track(HeartRefillType.Coins);
            Dependencies.HeartsManager.ReplenishAll();
        });
        if (!refilled)
            return;
        if (ReplenishFeedbackDurationSeconds > 0)
            ShowSuccess().Forget();
        else
            Resolve(HeartsReplenishDialogResult.Replenish);
    }

    public async Task ReplenishOne()
    {
        // The lives are checked before the video starts, so nobody watches one for nothing.
        if (!IsRefillOfUse || !await Dependencies.AdManager.ShowRewardedVideo(RvTrigger.HeartRefill))
            return;
        Track(HeartRefillType.Rv);
        Dependencies.HeartsManager.ReplenishOne();
        // The dialog may have closed during the video. The life is granted all the same, and only
        // the effects are skipped.
        if (ReplenishFeedbackDurationSeconds > 0 && !IsDestroyed)
            ShowSuccess().Forget();
    }

    public void Close() => Resolve(HeartsReplenishDialogResult.Close);

    public void DisableButton() => SetBuyable(false);

    public void EnableButton() => SetBuyable(true);

    protected override void OnStart()
    {
        _videoButton.Object.Active = Dependencies.AdManager.IsRewardedVideoEnabled();
        // Home, BoosterTryAgain and missing parameters all take the home screen position.
        if (_tracking?.Trigger == HeartsReplenishDialogTrigger.TryAgain)
            _coinRow.MatchCoreGameScreenPosition();
        else
            _coinRow.MatchHomeScreenPosition();
        _price.Text = $"{PointOfSaleConfig.GetPrice(PointOfSale.RefillHearts)}";
        _buyButton.SetHandler(ReplenishAll);
        _videoButton.SetHandler(() => ReplenishOne().Forget());
        _closeButton.SetHandler(Close);
        base.OnStart();
        UpdateHearts();
        _updates = Timers.Every(1, UpdateHearts);
    }

    protected override void OnDestroy() => _updates?.Dispose();

    async Task ShowSuccess()
    {
        UpdateHearts();
        _ = _heart.PunchScale(0.25f, 0.35f);
        _sparks.Play();
        Dependencies.AudioManager.Play(Sounds.Buy);
        // A video may leave lives missing, for example when going from one to two. The dialog then
        // stays open with its timer running, so that the player can go on refilling.
        if (!HeartsSignal.Peek.AllAvailable())
            return;

        _updates?.Dispose();
        _info.SetLocalizedText(new("lives_info_restored"));
        _timerGroup.Active = false;
        await Wait.Seconds(ReplenishFeedbackDurationSeconds);
        // The close button still works during the wait, so the dialog may be gone by now.
        if (!IsDestroyed)
            Resolve(HeartsReplenishDialogResult.Replenish);
    }

    // A video, too, could only give what there is no room for.
    void SetBuyable(bool buyable)
    {
        // The next tick of UpdateHearts sets this again from IsRefillOfUse, so a call from outside
        // lasts a second at most while the timer runs.
        foreach (var button in (ReadOnlySpan<ButtonController>)[_buyButton, _videoButton])
            button.Faded(buyable ? 1 : 0.5f).SetInteractable(buyable);
    }

    void Track(HeartRefillType type)
    {
        if (_tracking is var (level, levelHash, configHash, trigger))
            Dependencies.Tracker.TrackHeartsRefilled(type, level, levelHash, configHash, trigger.ToString());
        else
            this.LogError("Tracking params not set.");
    }
}
