namespace Operational;

/// <summary>Why a rewarded video cannot be shown.</summary>
public enum RewardedVideoAdSlotFailureReason
{
    NotInitialized = 0,
    NotReady = 1,
    CurrentlyShown = 2,
}
