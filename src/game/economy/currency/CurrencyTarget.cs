namespace Game;

/// <summary>The icon of a counter: particles fly to it, and it answers each arrival with a jolt and sparks.</summary>
public sealed class CurrencyTarget : Component
{
    readonly SceneObject _icon;

    public CurrencyTarget(SceneObject icon)
    {
        (_icon, Particles) = (icon, Effects.Sparks(count: 3, reach: 22));
        this.Named("Target").Size(icon.Size.X, icon.Size.Y).Holding(icon, Particles);
        Attractor = ParticleAttractorProp.On(this);
    }

    public ParticleAttractorProp Attractor { get; set; }
    public ParticleSystem Particles { get; }
    public bool IsSilent { get; init; }

    public void PlayAttractEffects()
    {
        if (!IsSilent)
            Dependencies.AudioManager.Play(Sounds.Attract);
        Dependencies.Haptics?.LightFeedback();
        Particles.Stop();
        Particles.Play();
        _icon.PunchScale(0.2f, 0.18f);
    }
}
