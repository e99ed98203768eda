namespace Game;

/// <summary>Has the label on its object count down to the end of infinite lives.</summary>
public sealed class InfinityHeartsTimerController : Component
{
    IDisposable? _timer;

    protected override void OnEnable()
    {
        Tick();
        _timer = Timers.Every(1, Tick);
    }

    protected override void OnDisable() => _timer?.Dispose();

    void Tick() =>
        Object.Get<Label>()!.Text = Dependencies
            .HeartsManager.HeartsSignal.Peek.TimeToInfiniteExpiration()
            .ToFormattedString();
}
