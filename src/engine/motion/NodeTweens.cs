/*
 * Builds tweens that read and write one property of a scene object through a pair of closures. The
 * methods on a node pass their tween through Own, which makes the object both its target, by which
 * KillTweens finds it, and its link, which ends it once the object is destroyed. PunchScale also
 * keeps its latest tween in a component on the object, because punches must not overlap.
 */
namespace Engine;

/// <summary>Tweens of an object's own properties. Each targets the object and dies with it.</summary>
public static class NodeTweens
{
    extension(INode node)
    {
        public Tween TweenPosition(Vector2 end, float seconds) =>
            node.Own(Tween.To(() => node.Object.Position, value => node.Object.Position = value, end, seconds));

        public Tween TweenX(float end, float seconds) => node.TweenAlong(Axis.Horizontal, end, seconds);

        public Tween TweenY(float end, float seconds) => node.TweenAlong(Axis.Vertical, end, seconds);

        public Tween TweenShift(Vector2 end, float seconds) =>
            node.Own(Tween.To(() => node.Object.Shift, value => node.Object.Shift = value, end, seconds));

        public Tween TweenScale(float end, float seconds) => node.TweenScale(new Vector2(end), seconds);

        public Tween TweenScale(Vector2 end, float seconds) =>
            node.Own(Tween.To(() => node.Object.Scale, value => node.Object.Scale = value, end, seconds));

        public Tween TweenRotation(float end, float seconds) =>
            node.Own(Tween.To(() => node.Object.Rotation, value => node.Object.Rotation = value, end, seconds));

        public Tween TweenSizeDelta(Vector2 end, float seconds) =>
            node.Own(Tween.To(() => node.Object.SizeDelta, value => node.Object.SizeDelta = value, end, seconds));

        public Tween TweenAnchorMax(Vector2 end, float seconds) =>
            node.Own(Tween.To(() => node.Object.AnchorMax, value => node.Object.AnchorMax = value, end, seconds));

        public Tween TweenAlpha(float end, float seconds) =>
            node.Own(Tween.To(() => node.Object.Alpha, value => node.Object.Alpha = value, end, seconds));

        /// <summary>Swells by that much and settles back, ending an earlier punch first.</summary>
        /// <param name="vibrato">Swings a second; there is always at least one.</param>
        /// <param name="elasticity">How far it swings below its size, from 0 to 1.</param>
        public Tween PunchScale(float amount, float seconds, int vibrato = 1, float elasticity = 0)
        {
            var punches = node.Object.GetOrAdd<Punches>();
            // Completing puts the scale back at rest, since Swing(1) is 0, and this must happen
            // before the new tween reads its start. A punch that has already ended ignores the
            // call.
            punches.Last?.Kill(complete: true);
            // The cast drops fractions: 10 swings a second for 0.25 seconds give 2. A whole number
            // is needed for the wave to end on zero.
            var swings = Math.Max((int)(vibrato * seconds), 1);
            return punches.Last = node.Own(
                Tween.From(
                    () => node.Object.Scale,
                    (rest, t) => node.Object.Scale = rest + new Vector2(amount * Swing(t)),
                    seconds
                )
            );

            // Each swing is half a sine wave, up and down in turn. With 3 swings and elasticity
            // 0.5, t = 0.5 gives a wave of -1 and a result of -1 * 0.5 * 0.5 = -0.25. A single
            // swing is not damped, so it reaches the full amount.
            float Swing(float t) =>
                float.SinPi(t * swings) is var wave && wave < 0
                    ? wave * elasticity * (1 - t)
                    : wave * (swings == 1 ? 1 : 1 - t);
        }

        public void KillTweens(bool complete = false) => Tween.KillAll(node.Object, complete);

        // The position is read again at every step and changed on one axis only, so an X and a Y
        // tween can run side by side.
        Tween TweenAlong(Axis axis, float end, float seconds) =>
            node.Own(
                Tween.To(
                    () => node.Object.Position.Along(axis),
                    value => node.Object.Position = node.Object.Position.With(axis, value),
                    end,
                    seconds
                )
            );

        Tween Own(Tween tween) => tween.Targeting(node.Object).Link(node.Object);
    }

    /// <summary>
    /// The target here is the graphic itself, so Tween.KillAll finds this tween by the graphic and
    /// not by its object.
    /// </summary>
    public static Tween TweenColor(this Graphic graphic, Color end, float seconds) =>
        Tween.To(() => graphic.Color, value => graphic.Color = value, end, seconds).Targeting(graphic).Link(graphic);

    /// <summary>
    /// Remembers the running punch, so that the next does not take a swollen scale for the resting one.
    /// </summary>
    sealed class Punches : Component
    {
        public Tween? Last { get; set; }
    }
}
