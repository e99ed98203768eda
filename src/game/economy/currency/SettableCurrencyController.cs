namespace Game;

/// <summary>
/// A counter that shows what it is told rather than a wallet. Add it to the object that holds its parts.
/// </summary>
public sealed class SettableCurrencyController(CurrencyLabelController text, CurrencyTarget target)
    : Component,
        IAppLogger
{
    Action? _pendingCountUp;

    public ParticleAttractorProp Attractor => target.Attractor;
    public int Amount => text.Amount;

    /// <summary>Has a system emit a total in packets, so many seconds apart, the rest coming last.</summary>
    public static void SetPacketBursts(ParticleSystem particles, int total, int packetSize, float delay)
    {
        var size = Math.Max(packetSize, 1);
        var (full, rest) = Math.DivRem(total, size);
        particles.Bursts.Clear();
        if (full > 0)
            particles.Bursts.Add(new Burst(0, size, full, delay));
        if (rest > 0)
            particles.Bursts.Add(new Burst(full * delay, rest));
    }

    public void SetAmount(int amount)
    {
        CancelPendingCountUp();
        text.SetAmount(amount);
    }

    public Task SetAmountAnimated(int amount, float? duration = null)
    {
        CancelPendingCountUp();
        return text.SetCoinsAnimated(amount, duration);
    }

    /// <summary>Flies particles in, each adding one.</summary>
    public Task Attract(ParticleSystem? particles, int emitCount, int packetSize, float packetDelay) =>
        AttractInternal(particles, emitCount, packetSize, packetDelay, _ => text.SetAmount(text.Amount + 1));

    /// <param name="onArrived">Told whether the arrival is the first.</param>
    public Task AttractInternal(
        ParticleSystem? particles,
        int emitCount,
        int packetSize,
        float packetDelay,
        Action<bool> onArrived
    )
    {
        particles ??= target.Particles;
        if (emitCount > 0)
            SetPacketBursts(particles, emitCount, packetSize, packetDelay);
        var arrived = 0;
        return Attractor.AttractParticles(
            particles,
            () =>
            {
                PlayAttractEffects();
                onArrived(arrived++ == 0);
            }
        );
    }

    /// <summary>Counts up to the amount once the next particle, of whichever flight, arrives.</summary>
    public void CountUpOnFirstArrival(int amount)
    {
        CancelPendingCountUp();
        _pendingCountUp = () =>
        {
            PlayAttractEffects();
            SetAmountAnimated(amount).Forget();
        };
        Attractor.AddAttractedListener(_pendingCountUp);
    }

    public void CancelPendingCountUp()
    {
        if (_pendingCountUp is not null)
            Attractor.RemoveAttractedListener(_pendingCountUp);
        _pendingCountUp = null;
    }

    public void PlayAttractEffects() => target.PlayAttractEffects();
}
