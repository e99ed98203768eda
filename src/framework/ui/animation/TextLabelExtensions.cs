using System.Globalization;

namespace Framework;

/// <summary>Counts the number on a label up or down. A new count ends the one before.</summary>
public static class TextLabelExtensions
{
    /// <returns>No tween when there is no duration: the label then shows the end at once.</returns>
    public static Tween? AnimCounter(this Label label, int from, int to, float duration, Ease ease = Ease.OutQuad)
    {
        Tween.KillAll(label);
        if (duration > 0)
            return Tween.Between(0, 1, Show, duration).Eased(ease).Targeting(label).Link(label);
        Show(1);
        return null;

        void Show(float progress) =>
            label.Text = ((long)Math.Round(double.Lerp(from, to, progress))).ToString(CultureInfo.InvariantCulture);
    }

    public static Task AnimCounterAsync(this Label label, int from, int to, float duration, Ease ease = Ease.OutQuad) =>
        label.AnimCounter(from, to, duration, ease)?.Completion ?? Task.CompletedTask;
}
