namespace Game;

/// <summary>Flies particles to a target and lets the caller count them in. Runs can overlap.</summary>
public sealed class ParticleAttractorProp(ParticleAttractor particleAttractor) : IAppLogger
{
    Action? _attracted;

    /// <summary>Makes a node the target, with the usual flight.</summary>
    public static ParticleAttractorProp On(INode target) => new(target.Object.Add(new ParticleAttractor()));

    /// <summary>The listener hears every particle of every run arrive.</summary>
    public void AddAttractedListener(Action listener) => _attracted += listener;

    public void RemoveAttractedListener(Action listener) => _attracted -= listener;

    public Task AttractParticles(ParticleSystem particles, int emitAmount, Action? onAttracted = null) =>
        AttractParticles(particles, new Burst(0, emitAmount), onAttracted);

    /// <summary>Emits this burst, in place of those that the system had.</summary>
    public Task AttractParticles(ParticleSystem particles, Burst burst, Action? onAttracted = null)
    {
        particles.Bursts.Clear();
        particles.Bursts.Add(burst);
        return Run(particles, burst.Cycles * burst.Count, onAttracted);
    }

    /// <summary>Emits the system's own bursts. Ends when all have arrived, or the system has died.</summary>
    public Task AttractParticles(ParticleSystem particles, Action? onAttracted = null) =>
        particles.Bursts.Sum(burst => burst.Cycles * burst.Count) is > 0 and var expected
            ? Run(particles, expected, onAttracted)
            : throw new InvalidOperationException("ParticleSystem has no bursts configured");

    async Task Run(ParticleSystem particles, int remaining, Action? onAttracted)
    {
        var attractor = particleAttractor.Object.Add(
            new ParticleAttractor
            {
                DestinationRadius = particleAttractor.DestinationRadius,
                DelayRate = particleAttractor.DelayRate,
                MaxSpeed = particleAttractor.MaxSpeed,
                Movement = particleAttractor.Movement,
            }
        );
        attractor.Attracted += () =>
        {
            _attracted?.Invoke();
            onAttracted?.Invoke();
            remaining--;
        };
        attractor.AddParticleSystem(particles);
        particles.Play();

        await Wait.Until(() => remaining <= 0 || !particles.IsAlive);
        attractor.Remove();
    }
}
