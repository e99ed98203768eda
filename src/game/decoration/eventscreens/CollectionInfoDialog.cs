/*
 * Shows the event's remaining time, updated every second, and resolves with the button that was
 * pressed.
 */
namespace Game;

/// <summary>Says what the running event is about, and how long it lasts.</summary>
public sealed partial class CollectionInfoDialog : DialogController<CollectionInfoDialogResult>
{
    IDisposable? _timer;

    /// <summary>
    /// Read anew on each use, because the manager replaces its Event object whenever the record
    /// changes.
    /// </summary>
    static CollectionEvent Event => Dependencies.CollectionEventManager.Event;

    protected override void OnStart()
    {
        _closeButton.SetHandler(Close);
        _continueButton.SetHandler(Continue);
        base.OnStart();
        // Fills the label at once, as the timer's first tick may come a second later.
        UpdateRemainingTime();
        _timer = Timers.Every(1, UpdateRemainingTime);
    }

    /// <summary>
    /// Stops the ticks from reaching the label of a destroyed dialog. The timer is null if OnStart
    /// has not run.
    /// </summary>
    protected override void OnDestroy() => _timer?.Dispose();

    void UpdateRemainingTime() => _remainingTimeLabel.Text = Event.RemainingTime().ToFormattedString();

    void Continue() => Resolve(CollectionInfoDialogResult.Continue);

    void Close() => Resolve(CollectionInfoDialogResult.Dismiss);
}
