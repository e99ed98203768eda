namespace Game;

/// <summary>
/// A counter that follows a wallet. While a reward flies in it keeps the old number and counts each arrival, and it
/// catches up with the wallet when the last flight has landed.
/// </summary>
public abstract class CurrencyController : Component, IAppLogger
{
    const float ParticleInterval = 0.05f;

    readonly CurrencyLabelController _text;
    readonly CurrencyTarget _target;
    int _attractorEntries;

    protected CurrencyController(string icon, float width, bool showsPlus)
    {
        _text = new CurrencyLabelController(Kit.Text(Lettering.Strong(16)));
        _target = new CurrencyTarget(Kit.Icon(icon, Kit.CounterHeight));
        Kit.Counter(_target, _text, width, showsPlus).With(this);
    }

    public abstract Signal<int> CurrencySignal { get; }

    /// <summary>False while all counters of this currency hold their number.</summary>
    public abstract Signal<bool> Listening { get; }

    public ParticleAttractorProp Attractor
    {
        get => _target.Attractor;
        set => _target.Attractor = value;
    }

    /// <summary>The number on show.</summary>
    public int Amount => _text.Amount;

    /// <param name="amount">How many to fly, one after another; 0 for the system's own bursts.</param>
    public async Task PauseForAttractorListening(ParticleSystem? particles, int amount)
    {
        _attractorEntries++;
        Listening.Value = false;
        try
        {
            particles ??= _target.Particles;
            await (
                amount > 0
                    ? Attractor.AttractParticles(
                        particles,
                        new Burst(0, Count: 1, Cycles: amount, ParticleInterval),
                        OnAttracted
                    )
                    : Attractor.AttractParticles(particles, OnAttracted)
            );
        }
        finally
        {
            Listening.Value = --_attractorEntries == 0;
        }
    }

    public void OnAttracted()
    {
        _target.PlayAttractEffects();
        _text.SetAmount(_text.Amount + 1);
    }

    // A counter that is made during a flight has no old number to hold, and must not show 0.
    protected override void OnCreate() => _text.SetAmount(CurrencySignal.Peek);

    protected override void OnStart() =>
        Reactive
            .Scope(this)
            .Watch(
                CurrencySignal,
                amount =>
                {
                    if (Listening.Value)
                        _text.SetAmount(amount);
                }
            );
}
