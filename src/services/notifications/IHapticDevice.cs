namespace Operational;

public enum HapticImpact
{
    Light,
    Medium,
    Heavy,
}

/// <summary>Whatever can make the device vibrate.</summary>
public interface IHapticDevice
{
    void Play(HapticImpact impact);
}
