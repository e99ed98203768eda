namespace Game;

/// <summary>Makes its object a place that particles can fly to.</summary>
public sealed class ParticleAttractorController : Component
{
    public ParticleAttractorProp Attractor => field ??= ParticleAttractorProp.On(this);

    public Task AttractParticles(ParticleSystem particles, int emitAmount, Action? onAttracted = null) =>
        Attractor.AttractParticles(particles, emitAmount, onAttracted);
}
