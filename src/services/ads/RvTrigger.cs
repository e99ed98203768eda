namespace Operational;

/// <summary>What a rewarded video is watched for.</summary>
public enum RvTrigger
{
    Debug = 0,
    DailyCoins = 1,
    HeartRefill = 2,
    CorePos = 3,
}
