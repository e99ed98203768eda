using Framework;

namespace Operational;

/// <summary>Lightens and darkens specks of a graphic, the same ones in every picture.</summary>
public sealed class GrainShader : PixelShader
{
    public const string GrainIntensityId = "_GrainIntensity";
    public const string GrainSizeId = "_GrainSize";

    public override void Shade(Material material, Span<uint> pixels, int width)
    {
        var intensity = material.GetFloat(GrainIntensityId);
        var specksPerPixel = 1 / Math.Max(material.GetFloat(GrainSizeId), 1);
        for (var y = 0; y * width < pixels.Length; y++)
        {
            var row = pixels.Slice(y * width, width);
            for (var x = 0; x < width; x++)
            {
                var (color, alpha) = Pixel.Unpack(row[x]);
                var noise = Noise((uint)(x * specksPerPixel), (uint)(y * specksPerPixel));
                row[x] = Pixel.Pack(color + new Vector3(noise * intensity * alpha), alpha);
            }
        }
    }

    /// <summary>From -0.5 to 0.5, mostly near 0: the mean of two even draws looks softer than one.</summary>
    static float Noise(uint x, uint y)
    {
        var hash = x * 0x9E3779B1 + y * 0x6C8E9CF5;
        hash = (hash ^ hash >> 15) * 0x5A4D93C7;
        hash = (hash ^ hash >> 13) * 0xB3F1A86D;
        return ((hash >> 24) + (hash >> 16 & 255)) / 510f - 0.5f;
    }
}
