namespace Operational;

/// <summary>Where the banner's top left corner is, in density-independent units from that of the screen.</summary>
public readonly record struct BannerConfig(float HorizontalOffset, float VerticalOffset);

/// <summary>The banner. Once created it loads by itself.</summary>
public interface IBannerAd
{
    event Action Loaded;
    event Action<AdInfo> RevenuePaid;

    void Create(string adUnitId, BannerConfig config, Color background);
    void Show(string adUnitId);
    void Hide(string adUnitId);
}
