using Operational;

namespace Platform;

/// <summary>A computer does not vibrate: impacts are only announced.</summary>
public sealed class DesktopHaptics : IHapticDevice
{
    public event Action<HapticImpact>? Played;

    public void Play(HapticImpact impact) => Played?.Invoke(impact);
}
