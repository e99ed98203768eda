namespace Operational;

/// <summary>What paid for a refill of lives: a rewarded video, or coins.</summary>
public enum HeartRefillType
{
    Rv = 0,
    Coins = 1,
}
