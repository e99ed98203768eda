/*
 * Builds each width or fade animation as a tween that reads and writes a property of the line, and
 * passes it through Own, which ties it to the line as target and link. DOAppear and DODisappear
 * combine those tweens into sequences that are owned in the same way. DOKill finds tweens by that
 * target.
 */
namespace Operational;

/// <summary>Tweens of a line. Each targets the line and dies with it.</summary>
public static class UILineRendererExtensions
{
    const float WidthShare = 0.7f;

    extension(UILineRendererController target)
    {
        public Tween DOWidth(float endValue, float duration) =>
            target.Own(Tween.To(() => target.LineWidth, width => target.LineWidth = width, endValue, duration));

        public Tween DOWidth(float startValue, float endValue, float duration)
        {
            target.LineWidth = startValue;
            return target.DOWidth(endValue, duration);
        }

        public Tween DOColor(Color endValue, float duration) => target.TweenColor(endValue, duration);

        public Tween DOFade(float endValue, float duration) =>
            target.Own(
                Tween.To(
                    () => target.Color.A,
                    alpha => target.Color = target.Color.WithAlpha(alpha),
                    endValue,
                    duration
                )
            );

        public Tween DODrawLine(float targetWidth, float duration) => target.DOWidth(0, targetWidth, duration);

        /// <summary>Grows from nothing while it fades in to the alpha that it has now.</summary>
        public Tween DOAppear(float targetWidth, float duration)
        {
            // The alpha must be read before it is zeroed, since it is the value that the fade
            // returns to. The width takes 0.7 of the duration and the joined fade all of it.
            var alpha = target.Color.A;
            target.Color = target.Color.WithAlpha(0);
            return target.Own(
                new Sequence()
                    .Append(target.DODrawLine(targetWidth, duration * WidthShare))
                    .Join(target.DOFade(alpha, duration))
            );
        }

        // Fades first, then narrows: with a duration of 1 the parts take 0.3 and 0.7, which add up
        // to the whole.
        public Tween DODisappear(float duration) =>
            target.Own(
                new Sequence()
                    .Append(target.DOFade(0, duration * (1 - WidthShare)))
                    .Append(target.DOWidth(0, duration * WidthShare))
            );

        public void DOKill(bool complete = false) => Tween.KillAll(target, complete);

        Tween Own(Tween tween) => tween.Targeting(target).Link(target);
    }
}
