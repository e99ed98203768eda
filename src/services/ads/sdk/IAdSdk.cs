namespace Operational;

/// <summary>An outside ad mediation. It raises all its events on the main thread.</summary>
public interface IAdSdk
{
    event Action Initialized;

    IFullScreenAd Interstitial { get; }
    IFullScreenAd RewardedVideo { get; }
    IBannerAd Banner { get; }

    /// <summary>Pixels per density-independent unit.</summary>
    float ScreenDensity { get; }

    bool IsTablet { get; }
    string? CountryCode { get; }

    /// <summary>Limits what the mediated audience network may do with the player's data.</summary>
    void SetDataProcessingOptions(IReadOnlyList<string> options, int? country = null, int? state = null);

    void Initialize(bool hasUserConsent, bool doNotSell);
    void ShowMediationDebugger();
}
