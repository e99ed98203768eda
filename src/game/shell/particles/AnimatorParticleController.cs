/*
 * Passes each call on to the particle system it was given; without one, the call only logs a
 * warning.
 */
namespace Game;

/// <summary>A particle system's controls, for animations to call.</summary>
public sealed class AnimatorParticleController(ParticleSystem? particles) : Component, IAppLogger
{
    public void Play() => Wired()?.Play();

    public void Stop() => Wired()?.Stop();

    public void Emit(int count) => Wired()?.Emit(count);

    ParticleSystem? Wired()
    {
        if (particles is null)
            this.LogWarning("No particle system wired.");
        return particles;
    }
}
