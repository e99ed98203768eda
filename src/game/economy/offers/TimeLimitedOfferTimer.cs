namespace Game;

/// <summary>Counts an offer's time down in a label, and stops at zero.</summary>
public sealed class TimeLimitedOfferTimer(Label timerLabel) : Component
{
    DateTimeOffset _expiresAt;
    IDisposable? _ticking;

    public event Action? OnExpired;

    public void SetUp(TimeSpan timeRemaining)
    {
        _expiresAt = Clock.LocalNow + timeRemaining;
        _ticking ??= Timers.Every(1, Tick);
        Tick();
    }

    protected override void OnDestroy() => StopTicking();

    void Tick()
    {
        var remaining = _expiresAt - Clock.LocalNow;
        if (remaining > TimeSpan.Zero)
        {
            timerLabel.Text = remaining.ToFormattedString();
            return;
        }
        // Before the event, whose listeners set the timer up again for the next offer.
        StopTicking();
        timerLabel.Text = TimeSpan.Zero.ToFormattedString();
        OnExpired?.Invoke();
    }

    void StopTicking()
    {
        _ticking?.Dispose();
        _ticking = null;
    }
}
