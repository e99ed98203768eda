namespace Game;

/// <summary>The three strengths of haptic feedback, for animations to call.</summary>
public sealed class HapticsController : Component
{
    public void LightFeedback() => Dependencies.Haptics.LightFeedback();

    public void MediumFeedback() => Dependencies.Haptics.MediumFeedback();

    public void HeavyFeedback() => Dependencies.Haptics.HeavyFeedback();
}
