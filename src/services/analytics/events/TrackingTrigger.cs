namespace Operational;

/// <summary>What made a screen appear.</summary>
public enum TrackingTrigger
{
    Background = 0,
    Auto = 1,
    User = 2,
}
