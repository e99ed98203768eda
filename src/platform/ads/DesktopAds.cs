/*
 * Plays the part of the ad SDK with two full-screen ads and a banner, which all follow the same
 * Outages object. Initialize logs the consent flags and keeps them as text for the debugger toast;
 * they do not change which ads load. The ads build their revenue reports through Impression, with
 * a revenue of zero.
 */
using Framework;
using Operational;

namespace Platform;

/// <summary>Ads of our own making, in place of a mediation service. They need no network and earn nothing.</summary>
public sealed class DesktopAds(Outages outages) : IAdSdk, IAppLogger
{
    internal const string NetworkName = "Tablorn";

    string _consentState = "";

    public event Action? Initialized;

    /// <summary>
    /// Takes a factory and not a view, because a view destroys itself on closing and each showing
    /// needs a new one.
    /// </summary>
    public IFullScreenAd Interstitial { get; } =
        new FullScreenAd("Interstitial", () => new InterstitialView(), outages);
    public IFullScreenAd RewardedVideo { get; } = new FullScreenAd("Rewarded", () => new RewardedVideoView(), outages);
    public IBannerAd Banner { get; } = new BannerAd(outages);
    public float ScreenDensity => Screen.Scale;
    public bool IsTablet => false;
    public string? CountryCode => new DesktopDevice().GetRegion()?.ToUpperInvariant();

    public void SetDataProcessingOptions(IReadOnlyList<string> options, int? country = null, int? state = null) =>
        this.Log($"Data processing options: [{string.Join(", ", options)}]");

    public void Initialize(bool hasUserConsent, bool doNotSell)
    {
        this.Log(_consentState = $"Consent: {hasUserConsent}, do not sell: {doNotSell}");
        // Posted, so a caller that subscribes just after this call still hears the event.
        App.Current.Post(() => Initialized?.Invoke());
    }

    public void ShowMediationDebugger() =>
        SystemLayer.Show(
            new Toast("Sample ads", $"{Interstitial}, {RewardedVideo}\n{_consentState}"),
            SystemLayer.Toast
        );

    internal static AdInfo Impression(string adUnitId, string format) =>
        new(adUnitId, format, NetworkName, Revenue: 0, RevenuePrecision: "exact", Placement: null);
}
