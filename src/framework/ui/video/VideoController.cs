namespace Framework;

/// <summary>Plays a shipped video as it is.</summary>
public sealed class VideoController : VideoSurface
{
    /// <summary>Starts now, or as soon as the video is prepared.</summary>
    public void Play() => PlayOnceReady();
}
