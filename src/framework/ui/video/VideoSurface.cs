namespace Framework;

/// <summary>
/// What the two video controllers share: a shipped video is prepared each time the component is enabled, and shown in
/// the raw image on its object, cropped to fill it.
/// </summary>
public abstract class VideoSurface : Component, IAppLogger
{
    Texture? _renderTexture;
    Material? _material;
    bool _playWhenReady;

    private protected VideoSurface() { }

    public event Action? Prepared;
    public event Action? Started;

    /// <summary>Never raised for a video that loops.</summary>
    public event Action? Finished;

    public bool AutoPlay { get; init; } = true;
    public bool Loop { get; init; }

    /// <summary>Shown while no video runs.</summary>
    public Texture? Preview { get; init; }

    /// <summary>A name in the videos folder, with its extension.</summary>
    public string VideoFile
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (IsActiveAndEnabled)
                Restart();
        }
    } = "";

    public string VideoUrl => "file://" + Path.Combine(Folder, VideoFile);

    private protected VideoPlayer? Player { get; private set; }
    private protected RawImage RawImage => Object.GetOrAdd<RawImage>();

    static string Folder => Path.Combine(Resources.Folder, "Videos");

    public static IEnumerable<string> GetVideoFiles() =>
        Directory.Exists(Folder) ? new DirectoryInfo(Folder).GetFiles("*.mp4").Select(file => file.Name).Order() : [];

    public void Stop()
    {
        _playWhenReady = false;
        Player?.Stop();
        ShowPreview();
    }

    protected override void OnEnable() => Restart();

    protected override void OnDisable() => TearDown();

    protected override void OnResized()
    {
        if (Player is { IsPrepared: true } && RawImage.Texture == _renderTexture)
            ApplyCoverFit(Player);
    }

    /// <summary>The material that the video is drawn with, if any. One serves every play of a preparation.</summary>
    private protected virtual Material? CreateMaterial() => null;

    private protected virtual void Configure(VideoPlayer player) { }

    /// <summary>What the image shows while no video runs.</summary>
    private protected virtual Texture? RestingTexture => Preview;

    private protected void PlayOnceReady()
    {
        _playWhenReady = Player is not { IsPrepared: true };
        if (Player is not { IsPrepared: true } player)
            return;
        ApplyCoverFit(player);
        RawImage.Texture = _renderTexture;
        if (_material is null)
        {
            // The first frame is in the texture before the image shows it.
            player.Play();
            RawImage.Enabled = true;
        }
        else
        {
            // The key is on before the first frame shows.
            (RawImage.Material, RawImage.Enabled) = (_material, true);
            player.Play();
        }
    }

    void Restart()
    {
        TearDown();
        ShowPreview();
        if (string.IsNullOrEmpty(VideoFile))
            return;
        // Given to the player too, which shades each frame with it ahead of time.
        _material = CreateMaterial();
        Player = Object.Add(new VideoPlayer(VideoUrl) { Loop = Loop, Material = _material });
        Player.Prepared += OnPrepared;
        Player.Started += OnStarted;
        Player.LoopPointReached += OnLoopPointReached;
        Configure(Player);
        _playWhenReady = AutoPlay;
        Player.Prepare();
    }

    void OnPrepared()
    {
        Player!.Target = _renderTexture ??= new Texture(Player.Width, Player.Height);
        Prepared?.Invoke();
        if (_playWhenReady)
            PlayOnceReady();
    }

    void OnStarted() => Started?.Invoke();

    void OnLoopPointReached()
    {
        if (!Loop)
            Finished?.Invoke();
    }

    void ApplyCoverFit(VideoPlayer player)
    {
        var cover = Object.Size / new Vector2(player.Width, player.Height);
        var shown = cover is { X: > 0, Y: > 0 } ? cover / Math.Max(cover.X, cover.Y) : Vector2.One;
        RawImage.UvRect = new Rect((Vector2.One - shown) / 2, shown);
    }

    void ShowPreview()
    {
        var image = RawImage;
        (image.Texture, image.Material, image.UvRect) = (RestingTexture, null, Rect.Unit);
        image.Enabled = image.Texture is { IsDisposed: false };
    }

    void TearDown()
    {
        _playWhenReady = false;
        if (_material is not null)
            RawImage.Material = _material = null;
        if (Player is { } player)
        {
            player.Prepared -= OnPrepared;
            player.Started -= OnStarted;
            player.LoopPointReached -= OnLoopPointReached;
            player.Stop();
            player.Remove();
        }
        _renderTexture?.Dispose();
        (Player, _renderTexture) = (null, null);
    }
}
