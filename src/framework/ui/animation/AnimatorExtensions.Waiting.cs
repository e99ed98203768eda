namespace Framework;

public static partial class AnimatorExtensions
{
    /// <summary>Ends when the layer is in the state, or the animator is destroyed.</summary>
    public static Task WaitForStateAsync(this Animator animator, string stateName, int layer = 0) =>
        Wait.Until(() => animator.IsDestroyed || animator.Progress(stateName, layer) is not null);

    /// <summary>Waits for the state, and then until it has played through or was left.</summary>
    public static async Task WaitForStateCompletionAsync(this Animator animator, string stateName, int layer = 0)
    {
        await animator.WaitForStateAsync(stateName, layer);
        await Wait.Until(() => !animator.IsPlaying(stateName, layer));
    }

    /// <summary>
    /// Sets a trigger, unless the state is playing already, and waits until the state has played through or was left.
    /// A timeout, a cancellation or the animator's being switched off ends the wait without an error.
    /// </summary>
    public static async Task TriggerAndWaitForAnimationAsync(
        this Animator animator,
        string triggerName,
        string animationStateName,
        int layerIndex = 0,
        TimeSpan? timeout = null,
        CancellationToken cancellationToken = default
    )
    {
        ThrowIfNotTriggerable(animator, triggerName, animationStateName, layerIndex);
        var deadline = Clock.Time + timeout?.TotalSeconds;
        if (!IsPlaying())
            animator.SetTrigger(triggerName);
        await Wait.Until(() => IsCalledOff() || IsPlaying());
        await Wait.Until(() => IsCalledOff() || !IsPlaying());

        bool IsPlaying() => animator.IsPlaying(animationStateName, layerIndex);

        bool IsCalledOff() =>
            cancellationToken.IsCancellationRequested || Clock.Time >= deadline || !animator.IsActiveAndEnabled;
    }

    static bool IsPlaying(this Animator animator, string stateName, int layer) =>
        animator.Progress(stateName, layer) < 1;

    static void ThrowIfNotTriggerable(Animator? animator, string triggerName, string animationStateName, int layerIndex)
    {
        if (animator is null)
            throw new ArgumentNullException(nameof(animator), "Animator reference is null.");
        if (string.IsNullOrWhiteSpace(triggerName))
            throw new ArgumentException("Trigger name cannot be null or empty.", nameof(triggerName));
        if (string.IsNullOrWhiteSpace(animationStateName))
            throw new ArgumentException("Animation state name cannot be null or empty.", nameof(animationStateName));
        if (layerIndex < 0 || layerIndex >= animator.LayerCount)
            throw new ArgumentOutOfRangeException(
                nameof(layerIndex),
                $"Animator does not have a layer at index {layerIndex}."
            );
        if (!animator.HasState(animationStateName, layerIndex))
            throw new ArgumentException(
                $"Animator does not contain a state named '{animationStateName}' in layer {layerIndex}.",
                nameof(animationStateName)
            );
    }
}
