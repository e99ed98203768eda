/*
 * Supplies the ready-made tweens of numbers, vectors and colours. To and Between all come down to
 * From, whose Value reads a start once and then hands it to the callback with the eased progress
 * on each move.
 */
namespace Engine;

public abstract partial class Tween
{
    /// <summary>
    /// The last step sets the end itself, so that rounding in the interpolation cannot leave the
    /// value slightly off.
    /// </summary>
    public static Tween To(Func<float> get, Action<float> set, float end, float seconds) =>
        From(get, (start, t) => set(t == 1 ? end : float.Lerp(start, end, t)), seconds);

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        From(get, (start, t) => set(t == 1 ? end : Vector2.Lerp(start, end, t)), seconds);

    public static Tween To(Func<Color> get, Action<Color> set, Color end, float seconds) =>
        From(get, (start, t) => set(t == 1 ? end : Color.Lerp(start, end, t)), seconds);

    public static Tween Between(float start, float end, Action<float> set, float seconds) =>
        To(() => start, set, end, seconds);

    /// <summary>The general form: <paramref name="apply"/> gets the starting value and the eased progress.</summary>
    public static Tween From<T>(Func<T> get, Action<T, float> apply, float seconds) =>
        new Value<T>(get, apply, seconds);

    sealed class Value<T>(Func<T> get, Action<T, float> apply, float seconds) : Tween(Ease.OutQuad)
    {
        /// <summary>
        /// Read at the first Apply, thus after any delay, and then kept, so every loop pass runs
        /// from the same start.
        /// </summary>
        readonly Lazy<T> _start = new(get, LazyThreadSafetyMode.None);

        public override float Duration => Math.Max(seconds, 0);

        private protected override void Apply(float progress) => apply(_start.Value, progress);
    }
}
