namespace Game;

/// <summary>Plays sound effects, unless the player has switched them off.</summary>
public sealed class AudioManager
{
    AudioSource? _source;

    /// <summary>True until the settings have been loaded.</summary>
    public bool HasSound => Dependencies.SettingsManager?.Settings.HasSound.Peek ?? true;

    public void Play(AudioClip? clip)
    {
        if (clip is null || !HasSound)
            return;
        if (_source is not { IsDestroyed: false })
            _source = App.Current.Scene.Root.AddChild(new AudioSource());
        _source.PlayOneShot(clip);
    }

    public void PlayRandom(List<AudioClip> clips) => Play(clips.GetRandomElement());
}
