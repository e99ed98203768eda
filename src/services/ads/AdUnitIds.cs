/*
 * Reads the ad unit ids from the settings one by one, and only a null text falls back to the
 * constant beside it.
 */
namespace Operational;

/// <summary>The three ad units of our mediation account.</summary>
public sealed record AdUnitIds(string Banner, string Interstitial, string RewardedVideo)
{
    public static AdUnitIds Read(SettingReader settings) =>
        new(
            settings.Text("BannerAdUnit") ?? "000000000000ad01",
            settings.Text("InterstitialAdUnit") ?? "000000000000ad02",
            settings.Text("RewardedVideoAdUnit") ?? "000000000000ad03"
        );
}
