namespace Engine;

/// <summary>Plays clips at its volume. They stop when it is switched off or destroyed.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>Plays a clip once, over whatever else this source is playing.</summary>
    public void PlayOneShot(AudioClip clip) => Mixer.Current.Start(clip, this, loops: false, time: null);

    /// <summary>Starts <see cref="Clip"/> at a time on <see cref="Mixer.Time"/>, exact to the sample.</summary>
    public void PlayScheduled(double time)
    {
        Stop();
        if (Clip is not null)
            Mixer.Current.Start(Clip, this, Loop, time);
    }

    public void Stop() => Mixer.Current.Stop(this);

    public Tween TweenVolume(float end, float seconds) =>
        Tween.To(() => Volume, value => Volume = value, end, seconds).Targeting(this).Link(this);

    protected override void OnDisable() => Stop();
}
