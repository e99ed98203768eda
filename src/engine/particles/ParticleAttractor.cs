namespace Engine;

public enum AttractorMovement
{
    Linear,

    /// <summary>Gathers speed on the way.</summary>
    Smooth,

    /// <summary>Gathers speed, along a bow.</summary>
    Arc,
}

/// <summary>Draws particles to the centre of its object. Every one arrives, at the latest when its life ends.</summary>
public sealed class ParticleAttractor : Component
{
    const float Bow = 0.18f;

    /// <summary>A particle this close has arrived.</summary>
    public float DestinationRadius { get; set; } = 4;

    /// <summary>The share of its life that a particle flies freely before it is caught.</summary>
    public float DelayRate { get; set; } = 0.35f;

    /// <summary>At 1 a particle takes the rest of its life to arrive; at 2, half of it.</summary>
    public float MaxSpeed { get; set; } = 1;

    public AttractorMovement Movement { get; set; } = AttractorMovement.Arc;

    /// <summary>Raised once for each particle that arrives.</summary>
    public event Action? Attracted;

    Vector2 Destination => Object.ToWorld(Object.Bounds.Center);

    /// <summary>Takes the particles that the system emits from now on. Earlier ones keep their attractor.</summary>
    public void AddParticleSystem(ParticleSystem system) => system.Attractor = this;

    /// <summary>Moves the particle on its way. False while it still flies freely.</summary>
    internal bool Pull(Particle particle)
    {
        var free = particle.Lifetime * DelayRate;
        if (particle.Age < free)
            return false;
        var start = particle.CaughtAt ??= particle.Position;
        var progress = Math.Min((particle.Age - free) / (particle.Lifetime - free) * Math.Max(MaxSpeed, 1), 1);
        var eased = Movement == AttractorMovement.Linear ? progress : Ease.InQuad.At(progress);
        var way = Destination - start;
        var aside =
            Movement == AttractorMovement.Arc ? new Vector2(way.Y, -way.X) * Bow * float.SinPi(eased) : Vector2.Zero;
        particle.Position = start + way * eased + aside;
        return true;
    }

    internal bool HasReached(Particle particle) =>
        particle.Age >= particle.Lifetime
        || (particle.CaughtAt is not null && Vector2.Distance(particle.Position, Destination) <= DestinationRadius);

    internal void RaiseAttracted()
    {
        if (Attracted is not null)
            Log.Guard(Attracted);
    }
}
