using SkiaSharp;

namespace Engine;

/// <summary>A rounded band of colour around the graphic's shape, as on a sticker.</summary>
public sealed class OutlineFilter(Color color, float width) : Filter
{
    public Color Color
    {
        get;
        set => Change(ref field, value);
    } = color;

    internal override FilterChain Snapshot() => new Step(Color, width * Strength);

    sealed record Step(Color Color, float Width) : FilterChain
    {
        protected override float Reach => Width * 2;

        protected override SKImageFilter Wrap(SKRect bounds, SKImageFilter? input)
        {
            // The shape is blurred, and the faint fringe of the blur made solid: unlike a dilation, that keeps curves
            // round.
            const float gain = 9;
            const float cutoff = -0.25f;
            using var blurred = SKImageFilter.CreateBlur(Width * 0.7f, Width * 0.7f, input);
            using var harden = SKColorFilter.CreateColorMatrix([.. new float[18], gain, cutoff]);
            using var dye = SKColorFilter.CreateBlendMode(Color, SKBlendMode.SrcIn);
            using var both = SKColorFilter.CreateCompose(dye, harden);
            using var band = SKImageFilter.CreateColorFilter(both, blurred);
            return SKImageFilter.CreateBlendMode(SKBlendMode.SrcOver, band, input);
        }
    }
}
