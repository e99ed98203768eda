namespace Game;

/// <summary>Sound effects, for animations to call.</summary>
public sealed class AnimatorSoundController : Component
{
    public AudioManager AudioManager => Dependencies.AudioManager;

    public void Play(AudioClip? clip) => AudioManager.Play(clip);
}
