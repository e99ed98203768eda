namespace Engine;

/// <summary>Plays a silent video from a "file://" address into a texture.</summary>
public sealed class VideoPlayer(string url) : Component, IMotion
{
    const string FileScheme = "file://";

    VideoFile? _video;
    FrameAhead? _ahead;
    bool _isPreparing;
    float _time;
    int _shownFrame = -1;

    public bool Loop { get; set; }
    public float PlaybackSpeed { get; set; } = 1;

    /// <summary>Of the video's own size, which is known once it is prepared.</summary>
    public Texture? Target
    {
        get;
        set
        {
            field = value;
            // So that the first frame is ready before it is wanted.
            if (value is not null && _video is not null && !IsPlaying)
                Ahead(_video, value).Start(0, Material);
        }
    }

    /// <summary>
    /// The material of the image that shows the target. Each frame is shaded with it as it is decoded, on a worker,
    /// and shown without more ado while the material stays as it was.
    /// </summary>
    public Material? Material { get; set; }

    public bool IsPrepared => _video is not null;
    public bool IsPlaying { get; private set; }
    public int Width => _video?.Width ?? 0;
    public int Height => _video?.Height ?? 0;

    public event Action? Prepared;
    public event Action? Started;

    /// <summary>The end of each pass. A video that does not loop stays on its last frame.</summary>
    public event Action? LoopPointReached;

    /// <summary>Without a listener, the failure is logged.</summary>
    public event Action<string>? Failed;

    bool IMotion.IsLooping => Loop;

    /// <summary>Reads the file in the background.</summary>
    public async void Prepare()
    {
        if (_isPreparing)
            return;
        _isPreparing = true;
        try
        {
            var path = url.StartsWith(FileScheme, StringComparison.Ordinal) ? url[FileScheme.Length..] : url;
            _video = await Jobs.Run(() => new VideoFile(File.ReadAllBytes(path)));
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Fail(failure);
        }
        if (IsPrepared && !IsDestroyed)
            Prepared?.Invoke();
    }

    /// <summary>Plays a prepared video from its start, unless it is playing.</summary>
    public void Play()
    {
        if (_video is null || IsPlaying)
            return;
        (IsPlaying, _time, _shownFrame) = (true, 0, -1);
        App.Current.Motions.Start(this);
        ShowFrame(_video);
        if (IsPlaying)
            Started?.Invoke();
    }

    public void Stop() => IsPlaying = false;

    bool IMotion.Advance(float seconds)
    {
        if (!IsPlaying)
            return false;
        _time += seconds * PlaybackSpeed;
        var isAtEnd = _time >= _video!.Seconds;
        if (Loop)
            _time %= _video.Seconds;
        ShowFrame(_video);
        if (isAtEnd && IsPlaying)
        {
            IsPlaying = Loop;
            LoopPointReached?.Invoke();
        }
        return IsPlaying;
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => _ahead?.Dispose();

    void ShowFrame(VideoFile video)
    {
        var frame = Math.Min((int)(_time / video.Seconds * video.FrameCount), video.FrameCount - 1);
        if (frame == _shownFrame || Target is not { IsDisposed: false } target)
            return;
        // A fast playback skips frames, and so does the worker.
        var step = frame > _shownFrame && _shownFrame >= 0 ? frame - _shownFrame : 1;
        _shownFrame = frame;
        var ahead = Ahead(video, target);
        try
        {
            if (!ahead.TryShow(frame, target))
            {
                video.Decode(frame, target.Bitmap);
                target.Apply();
            }
        }
        catch (InvalidDataException failure)
        {
            Fail(failure);
            return;
        }
        if (frame + step < video.FrameCount || Loop)
            ahead.Start((frame + step) % video.FrameCount, Material);
    }

    FrameAhead Ahead(VideoFile video, Texture target) => _ahead ??= new FrameAhead(video, target.Bitmap.Info);

    void Fail(Exception failure)
    {
        Stop();
        (Failed ?? Log.Error)($"Failed to play '{url}': {failure.Message}");
    }
}
