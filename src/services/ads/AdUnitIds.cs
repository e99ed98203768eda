namespace Operational;

/// <summary>The three ad units of our mediation account.</summary>
public sealed record AdUnitIds(string Banner, string Interstitial, string RewardedVideo);
