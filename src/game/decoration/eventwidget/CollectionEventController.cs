/*
 * Keeps the bar in step with the event outside of payouts. OnCreate fills it from the live event,
 * and OnStart decides whether it is visible and starts a timer that runs every second. The timer
 * shows or hides the bar, picks up a newly unlocked event, renews an expired one and updates the
 * countdown. UpdateEvent is the one place that replaces _snapshot, and it redraws the parts from
 * it; SetUp fills the same parts from plain values without touching the snapshot.
 */
namespace Game;

/// <summary>
/// The event's bar on the home page. It lags behind the event on purpose: the difference between the two is what it
/// animates after a level.
/// </summary>
public sealed partial class CollectionEventController : Component, IAppLogger
{
    /// <summary>
    /// The event as the bar last showed it. Replacing it early would lose the difference that
    /// UpdateProgress animates.
    /// </summary>
    CollectionEvent _snapshot;
    IDisposable? _timer;
    bool _isActive;

    public bool TimerEnabled { get; init; } = true;

    static CollectionEventManager Manager => Dependencies.CollectionEventManager;
    /// <summary>
    /// A filled tier counts only while there is a reward left, so an event whose last tier is paid
    /// does not hold up its renewal.
    /// </summary>
    static bool IsPayoutDue => Manager.Event.IsTierFilled && Manager.Event.NextReward() is not null;

    /// <summary>Shows any values, whatever the event's are.</summary>
    public void SetUp(
        CollectionEventType type,
        int progress,
        int target,
        RewardType rewardType,
        int rewardAmount,
        int remainingTimeMinutes
    )
    {
        SetUpType(type);
        SetUpReward(Rewards.FromType(rewardType, rewardAmount));
        SetUpProgress(progress, target);
        // With zero or fewer minutes the label keeps the text it had.
        if (remainingTimeMinutes > 0)
            ShowRemainingTime(TimeSpan.FromMinutes(remainingTimeMinutes));
    }

    protected override void OnCreate()
    {
        UpdateEvent();
        Manager.OnEventResetFromDebugMenu += UpdateEvent;
        ApplyTimerEnabled();
    }

    protected override void OnStart()
    {
        _widgetButtonController.SetHandler(HandleClick);
        // The flag is set together with the object's state, because UpdateRemainingTime touches
        // the object only when the flag differs from the event.
        Object.Active = _isActive = IsEventActive();
        UpdateRemainingTime();
        _timer = Timers.Every(1, UpdateRemainingTime);
    }

    protected override void OnDestroy()
    {
        // The manager is reached through Dependencies and not owned by the bar, so a handler left
        // on it would go on calling a destroyed component.
        Manager.OnEventResetFromDebugMenu -= UpdateEvent;
        _timer?.Dispose();
    }

    static bool IsEventActive() => Manager.Event.IsUnlocked;

    static void HandleClick()
    {
        var levels = Dependencies.LevelManager;
        // The overlay opens at the event's minimum level or once there is any progress, even a
        // single token in the first tier. Otherwise the player gets the info dialog.
        if (
            levels.Level == levels.GetMinCollectionEventLevel()
            || Manager.Event is { TierIndex: > 0 } or { TierProgress: > 0 }
        )
        {
            Dependencies.Presenter.Show<CollectionOverlay, bool>().Forget();
            Dependencies.Tracker.TrackCollectionEventOverlayShown(TrackingTrigger.User);
            return;
        }
        Dependencies.Presenter.Show<CollectionInfoDialog, CollectionInfoDialogResult>().Forget();
        Dependencies.Tracker.TrackCollectionEventInfoDialogShown(TrackingTrigger.User);
    }

    void ApplyTimerEnabled() => _timerContainer.Active = TimerEnabled;

    void UpdateRemainingTime()
    {
        if (_isActive != IsEventActive())
            Object.Active = _isActive = IsEventActive();
        if (!_isActive)
            return;
        // The snapshot may date from before the unlocking, when UpdateEvent returned early and
        // left the parts unfilled.
        if (!_snapshot.IsUnlocked)
            UpdateEvent();
        // What was earned in time is paid first, and the payout ends by renewing the event.
        if (_snapshot.IsExpired && !IsPayoutDue)
        {
            Manager.RefreshEvent();
            UpdateEvent();
        }
        ShowRemainingTime(_snapshot.RemainingTime());
    }

    void UpdateEvent()
    {
        _snapshot = Manager.Event;
        LogEventState(_snapshot);
        // A locked event is stored and logged but not drawn, so the parts keep what they showed
        // before.
        if (!_snapshot.IsUnlocked)
            return;
        ShowRemainingTime(_snapshot.RemainingTime());
        SetUpType(CollectionEventTheme.Type(_snapshot.Variant));
        SetUpProgress(_snapshot.TierProgress, _snapshot.TierTarget);
        SetUpReward(_snapshot.NextReward()?.Rewards);
    }

    void LogEventState(CollectionEvent snapshot) =>
        this.Log(
            $"Variant: {snapshot.Variant}. Tier: {snapshot.TierIndex}. "
                + $"Progress: {snapshot.TierProgress}/{snapshot.TierTarget}"
        );

    void ShowRemainingTime(TimeSpan time) => _remainingTimeLabel.Text = time.ToFormattedString();

    void SetUpType(CollectionEventType type)
    {
        var config = CollectionEventTokenConfigs.ConfigFor(type);
        _plaque.Picture = Plaque(config.Tone);
        // Both tokens and the particles take the same picture, so that what flies matches what it
        // leaves and where it lands.
        _collectionEventToken.Sprite = _collectionEventParticleToken.Sprite = config.Token;
        _rewardParticles.Style = _rewardParticles.Style with { Picture = config.Token };
    }

    /// <param name="rewards">None once the last tier has been paid.</param>
    void SetUpReward(Rewards? rewards)
    {
        (_nextReward.Object.Active, _completedMark.Active) = (rewards is not null, rewards is null);
        // With no reward left, the prize keeps its last item but is inactive, and the check mark
        // stands in its place.
        if (rewards is { } next)
            _nextReward.Show(next);
    }

    void SetUpProgress(int progress, int target)
    {
        _progressBarController.FullValue.Value = target;
        _progressBarController.CurrentValue.Value = progress;
    }
}
