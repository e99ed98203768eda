/*
 * Plays single or double impacts on the haptic device; both kinds go through Play, where the
 * switch is checked.
 */
using Framework;
using Vantrel.Signals;

namespace Operational;

/// <summary>Short vibrations, while the player's switch is on.</summary>
public sealed class Haptics(Signal<bool> isEnabled, IHapticDevice device)
{
    const double PauseSeconds = 0.1;

    public void LightFeedback() => Play(HapticImpact.Light);

    public void MediumFeedback() => Play(HapticImpact.Medium);

    public void HeavyFeedback() => Play(HapticImpact.Heavy);

    public void FeedbackWrong() => PlayTwice(HapticImpact.Medium).Forget();

    public void FeedbackWordFound() => PlayTwice(HapticImpact.Heavy).Forget();

    void Play(HapticImpact impact)
    {
        if (isEnabled.Peek)
            device.Play(impact);
    }

    /// <summary>
    /// The first impact comes before the caller goes on. The switch is checked again after the
    /// pause, so turning it off in between drops the second.
    /// </summary>
    async Task PlayTwice(HapticImpact impact)
    {
        Play(impact);
        await Wait.Seconds(PauseSeconds);
        Play(impact);
    }
}
