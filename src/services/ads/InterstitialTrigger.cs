namespace Operational;

/// <summary>Why an interstitial is shown.</summary>
public enum InterstitialTrigger
{
    LevelFinished = 0,
    CoffeeBreak = 1,
    Debug = 2,
}
