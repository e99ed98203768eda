/*
 * Moves an object from how it stands to how it should stand, or sets it there at once. Animate
 * takes a Pose before and after running the caller's change, puts the object back to the first,
 * and joins a tween for each property that differs. AnimateAsync gives that sequence as a task,
 * already complete when there is none. The other public methods bring a single property to a given
 * value, through AtOnce when the duration is not positive.
 */
namespace Framework;

/// <summary>Tweens for an object's place and looks. With no duration they apply at once and return no tween.</summary>
public static class AnimateExtensions
{
    const float LeastTurnDegrees = 0.16f;

    /// <summary>Makes a change, and moves the object from how it was to how the change left it.</summary>
    public static Sequence? Animate(this INode node, float duration, Action mutate, Ease ease = Ease.OutCubic)
    {
        var target = node.Object;
        var start = Pose.Of(target);
        mutate();
        if (duration <= 0)
            return null;
        var end = Pose.Of(target);
        target.KillTweens();
        // The short way round.
        start = start with
        {
            Rotation = end.Rotation + MathF.IEEERemainder(start.Rotation - end.Rotation, 360),
        };
        // The start now lies within 180 degrees of the end: from 350 to 10 it becomes -10, a turn
        // of 20. It is put back because the tweens are told only where to end.
        start.ApplyTo(target);

        var sequence = new Sequence();
        sequence.Targeting(target).Link(target);
        if (!Approximately.Equal(start.Position, end.Position))
            sequence.Join(target.TweenPosition(end.Position, duration).Eased(ease));
        if (!Approximately.Equal(start.SizeDelta, end.SizeDelta))
            sequence.Join(target.TweenSizeDelta(end.SizeDelta, duration).Eased(ease));
        if (!Approximately.Equal(start.Scale, end.Scale))
            sequence.Join(target.TweenScale(end.Scale, duration).Eased(ease));
        if (!Approximately.Equal(start.Alpha, end.Alpha))
            sequence.Join(target.TweenAlpha(end.Alpha, duration).Eased(ease));
        // A smaller turn gets no tween, so its end is set here: ApplyTo has just put the old
        // rotation back.
        if (Math.Abs(start.Rotation - end.Rotation) >= LeastTurnDegrees)
            sequence.Join(target.TweenRotation(end.Rotation, duration).Eased(ease));
        else
            target.Rotation = end.Rotation;
        return sequence;
    }

    public static Task AnimateAsync(this INode node, float duration, Action mutate, Ease ease = Ease.OutCubic) =>
        node.Animate(duration, mutate, ease)?.Completion ?? Task.CompletedTask;

    public static Tween? AnimAnchorPos(this INode node, Vector2 target, float duration, Ease ease = Ease.OutCubic) =>
        duration > 0 ? node.TweenPosition(target, duration).Eased(ease) : AtOnce(() => node.Object.Position = target);

    public static Tween? AnimScale(this INode node, Vector2 target, float duration, Ease ease = Ease.OutCubic) =>
        duration > 0 ? node.TweenScale(target, duration).Eased(ease) : AtOnce(() => node.Object.Scale = target);

    public static Tween? AnimFade(this INode node, float target, float duration, Ease ease = Ease.OutCubic) =>
        duration > 0 ? node.TweenAlpha(target, duration).Eased(ease) : AtOnce(() => node.Object.Alpha = target);

    static Tween? AtOnce(Action change)
    {
        change();
        return null;
    }

    /// <summary>
    /// ApplyTo unpacks by position, so the order here must match its assignment. Swapping two
    /// members of one type would still compile.
    /// </summary>
    readonly record struct Pose(Vector2 Position, Vector2 SizeDelta, Vector2 Scale, float Rotation, float Alpha)
    {
        public static Pose Of(SceneObject node) =>
            new(node.Position, node.SizeDelta, node.Scale, node.Rotation, node.Alpha);

        public void ApplyTo(SceneObject node) =>
            (node.Position, node.SizeDelta, node.Scale, node.Rotation, node.Alpha) = this;
    }
}
