using SkiaSharp;

namespace Engine;

/// <summary>A soft shadow under the graphic; with no offset and a bright colour, a glow.</summary>
public sealed class ShadowFilter(Color color, Vector2 offset, float blur) : Filter
{
    public Color Color
    {
        get;
        set => Change(ref field, value);
    } = color;

    internal override FilterChain Snapshot() => new Step(Color.WithAlpha(Color.A * Strength), offset, blur);

    sealed record Step(Color Color, Vector2 Offset, float Blur) : FilterChain
    {
        protected override float Reach => Offset.Length() + Blur * 3;

        protected override SKImageFilter Wrap(SKRect bounds, SKImageFilter? input) =>
            SKImageFilter.CreateDropShadow(Offset.X, -Offset.Y, Blur, Blur, Color, input);
    }
}
