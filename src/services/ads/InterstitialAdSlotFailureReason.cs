namespace Operational;

/// <summary>Why an interstitial cannot be shown.</summary>
public enum InterstitialAdSlotFailureReason
{
    NotInitialized = 0,
    NotReady = 1,
    CoolDown = 2,
    CurrentlyShown = 3,
}
