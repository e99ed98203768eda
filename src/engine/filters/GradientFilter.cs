/*
 * Tints a graphic with a vertical gradient: Snapshot captures the keys and strength in a Step,
 * whose Wrap multiplies the filter's input by a linear gradient shader.
 */
using SkiaSharp;

namespace Engine;

/// <summary>Multiplies the graphic by colours that run from its top, at time 0, to its bottom, at time 1.</summary>
public sealed class GradientFilter(params GradientKey[] keys) : Filter
{
    public IReadOnlyList<GradientKey> Keys
    {
        get;
        set => Change(ref field, value);
    } = keys;

    internal override FilterChain Snapshot() => new Step(Keys, Strength);

    /// <summary>
    /// Equality compares the key list by reference unless the list defines its own, so separate
    /// arrays with equal keys make unequal steps.
    /// </summary>
    sealed record Step(IReadOnlyList<GradientKey> Keys, float Strength) : FilterChain
    {
        protected override SKImageFilter Wrap(SKRect bounds, SKImageFilter? input)
        {
            // Fading each key towards white, the neutral factor, weakens the effect: black at
            // strength 0.25 multiplies by 0.75.
            SKColor[] colors = [.. Keys.Select(key => Color.Lerp(Color.White, key.Color, Strength))];
            float[] times = [.. Keys.Select(key => key.Time)];
            using var shader = SKShader.CreateLinearGradient(
                new(0, bounds.Top),
                new(0, bounds.Bottom),
                colors,
                times,
                SKShaderTileMode.Clamp
            );
            using var gradient = SKImageFilter.CreateShader(shader);
            return SKImageFilter.CreateBlendMode(SKBlendMode.Modulate, input, gradient);
        }
    }
}

public readonly record struct GradientKey(float Time, Color Color);
