using System.Diagnostics.CodeAnalysis;

namespace Framework;

/// <summary>Plays an animator's states so that they can be awaited. On each layer, the newest playback wins.</summary>
public static partial class AnimatorExtensions
{
    static readonly AppLocal<Dictionary<(Animator Animator, int Layer), ActiveAnim>> Active = new(() => []);

    // Never reused, so that a playback that has lost its layer cannot take a later one's claim for its own.
    static readonly AppLocal<int> LastVersion = new();

    /// <summary>
    /// Plays a state to its end. A layer above the first is then cleared, which undoes what the state moved.
    /// </summary>
    /// <param name="pickUpCurrentState">Go on from where the state is, if the layer is in it already.</param>
    /// <returns>
    /// False when it could not start, another playback took the layer, or the animator was destroyed.
    /// </returns>
    public static async Task<bool> PlayAsync(
        this Animator? animator,
        string stateName,
        int layer = 0,
        bool pickUpCurrentState = false
    )
    {
        if (!CanPlay(animator, stateName, layer))
            return false;
        var begin = pickUpCurrentState ? animator.Progress(stateName, layer) ?? 0 : 0;
        (var version, animator.Speed) = animator.Acquire(layer);
        animator.Play(stateName, layer, begin);
        do await Wait.NextFrame();
        while (animator.IsOwner(layer, version) && animator.Progress(stateName, layer) < 1);

        var isOwner = !animator.IsDestroyed && animator.IsOwner(layer, version);
        if (isOwner && layer != 0)
            animator.ClearLayer(layer);
        animator.Release(layer, version);
        return isOwner;
    }

    /// <summary>Plays a state backwards, and leaves it standing at its start.</summary>
    /// <returns>
    /// False when it could not start, another playback took the layer, or the animator was destroyed.
    /// </returns>
    public static async Task<bool> PlayReverseAsync(
        this Animator? animator,
        string stateName,
        int layer = 0,
        bool pickUpCurrentState = false
    )
    {
        if (!CanPlay(animator, stateName, layer))
            return false;
        var begin = pickUpCurrentState ? animator.Progress(stateName, layer) ?? 1 : 1;
        var (version, _) = animator.Acquire(layer);
        animator.Hold(stateName, layer, begin);
        var duration = animator.ResolveDuration(layer);
        animator.Speed = 0;

        for (var end = Clock.Time + duration * begin; OwnsLayer() && Clock.Time < end; await Wait.NextFrame())
            animator.Hold(stateName, layer, (float)((end - Clock.Time) / duration));

        var isOwner = OwnsLayer();
        if (isOwner)
            animator.Hold(stateName, layer, 0);
        animator.Release(layer, version);
        return isOwner;

        bool OwnsLayer() => !animator.IsDestroyed && animator.IsOwner(layer, version);
    }

    /// <summary>
    /// Claims a layer, which ends the playback that had it. The speed is the one to restore afterwards.
    /// </summary>
    public static (int Version, float SavedSpeed) Acquire(this Animator animator, int layer)
    {
        // From a playback on any layer: one that runs backwards has set the speed to 0 for all of them.
        var speed = Active.Value.FirstOrDefault(claim => claim.Key.Animator == animator).Value?.OriginalSpeed;
        var active = Active.Value[(animator, layer)] = new ActiveAnim(++LastVersion.Value, speed ?? animator.Speed);
        return (active.Version, active.OriginalSpeed);
    }

    public static bool IsOwner(this Animator animator, int layer, int version) =>
        Active.Value.GetValueOrDefault((animator, layer))?.Version == version;

    public static void Release(this Animator animator, int layer, int version)
    {
        if (!animator.IsOwner(layer, version) || !Active.Value.Remove((animator, layer), out var active))
            return;
        if (animator.Speed != active.OriginalSpeed)
            animator.Speed = active.OriginalSpeed;
    }

    /// <summary>The seconds that the layer's current state lasts; 0 without one.</summary>
    public static float ResolveDuration(this Animator animator, int layer) =>
        animator.CurrentState(layer)?.Seconds is > 0 and < float.PositiveInfinity and var seconds ? seconds : 0;

    /// <summary>How far the state has played, from 0 to 1; null while the layer is not in it.</summary>
    static float? Progress(this Animator animator, string stateName, int layer) =>
        animator.CurrentState(layer)?.Name == stateName ? Math.Clamp(animator.NormalizedTime(layer), 0, 1) : null;

    static bool CanPlay([NotNullWhen(true)] Animator? animator, string stateName, int layer)
    {
        if (animator is not { IsActiveAndEnabled: true })
            return false;
        if (animator.HasState(stateName, layer))
            return true;
        Log.Error($"{animator} has no state '{stateName}' on layer {layer}.");
        return false;
    }

    sealed record ActiveAnim(int Version, float OriginalSpeed);
}
