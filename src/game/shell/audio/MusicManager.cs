namespace Game;

/// <summary>The music: a base track, and in step with it an overlay that is only heard during a level.</summary>
public sealed class MusicManager(AudioClip? baseClip, AudioClip? overlayClip) : IAppLogger
{
    public const float DefaultFadeDuration = 0.2f;

    const double ScheduleAheadSeconds = 0.1;

    AudioSource? _baseTrack;
    AudioSource? _overlayTrack;

    /// <summary>Starts the music from its beginning.</summary>
    public void Play(bool withOverlay)
    {
        DestroyTracks();
        try
        {
            _baseTrack = CreateTrack("BaseTrack", baseClip, volume: 1);
            _overlayTrack = CreateTrack("OverlayTrack", overlayClip, volume: withOverlay ? 1 : 0);
            var start = Mixer.Current.Time + ScheduleAheadSeconds;
            _baseTrack.PlayScheduled(start);
            _overlayTrack.PlayScheduled(start);
        }
        catch (Exception)
        {
            DestroyTracks();
            this.LogError("Failed to play music");
        }
    }

    public void Stop(float duration = DefaultFadeDuration)
    {
        // The fading tracks are let go of at once: music that is started meanwhile must outlive this fade.
        foreach (var track in TakeTracks())
            Fade(track, 0, duration)!.OnComplete(track.Object.Destroy);
    }

    public void FadeInOverlay(float duration = DefaultFadeDuration) => Fade(_overlayTrack, 1, duration);

    public void FadeOutOverlay(float duration = DefaultFadeDuration) => Fade(_overlayTrack, 0, duration);

    static Tween? Fade(AudioSource? track, float volume, float duration)
    {
        if (track is not null)
            Tween.KillAll(track);
        return track?.TweenVolume(volume, duration);
    }

    static AudioSource CreateTrack(string name, AudioClip? clip, float volume) =>
        App.Current.Scene.Root.AddChild(
            new AudioSource
            {
                Clip = clip,
                Loop = true,
                Volume = volume,
            }.Named(name)
        );

    void DestroyTracks() => TakeTracks().ForEach(track => track.Object.Destroy());

    List<AudioSource> TakeTracks()
    {
        List<AudioSource> tracks = [.. new[] { _baseTrack, _overlayTrack }.OfType<AudioSource>()];
        _baseTrack = _overlayTrack = null;
        return tracks;
    }
}
