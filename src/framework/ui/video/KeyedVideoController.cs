namespace Framework;

/// <summary>
/// Plays a shipped video with its key colour made transparent, so that a filmed figure stands on the screen.
/// </summary>
public sealed class KeyedVideoController : VideoSurface
{
    public float PlaybackSpeed
    {
        get;
        set
        {
            field = value;
            Player?.PlaybackSpeed = value;
        }
    } = 1;

    // The key's settings run from 0 to 1; ChromaKeyShader says what each does.
    public Color KeyColor { get; init; } = new(0, 1, 0);
    public float ColorCutoff { get; init; } = 0.485f;
    public float ColorFeathering { get; init; } = 0.485f;
    public float MaskFeathering { get; init; } = 1;
    public float Sharpening { get; init; }
    public float Despill { get; init; } = 0.15f;
    public float DespillLuminanceAdd { get; init; }
    public Color TintColor { get; init; } = Color.White;
    public float Alpha { get; init; } = 1;
    public bool HighQuality { get; init; }

    private protected override Texture? RestingTexture => Preview ?? RawImage.Texture;

    /// <summary>Starts now, or as soon as the video is prepared.</summary>
    public void PlayVideo() => PlayOnceReady();

    private protected override void Configure(VideoPlayer player)
    {
        player.PlaybackSpeed = PlaybackSpeed;
        player.Failed += message => this.LogError($"VideoPlayer error: {message}");
    }

    private protected override Material CreateMaterial()
    {
        var material = new Material(new ChromaKeyShader());
        material.SetColor(ChromaKeyShader.KeyColor, KeyColor);
        material.SetColor(ChromaKeyShader.TintColor, TintColor);
        material.SetFloat(ChromaKeyShader.ColorCutoff, ColorCutoff);
        material.SetFloat(ChromaKeyShader.ColorFeathering, ColorFeathering);
        material.SetFloat(ChromaKeyShader.MaskFeathering, MaskFeathering);
        material.SetFloat(ChromaKeyShader.Sharpening, Sharpening);
        material.SetFloat(ChromaKeyShader.Despill, Despill);
        material.SetFloat(ChromaKeyShader.DespillLuminanceAdd, DespillLuminanceAdd);
        material.SetFloat(ChromaKeyShader.Alpha, Alpha);
        material.SetKeyword(ChromaKeyShader.QualityHigh, HighQuality);
        material.SetKeyword(ChromaKeyShader.QualityLow, !HighQuality);
        return material;
    }
}
