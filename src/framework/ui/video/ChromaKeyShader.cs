using System.Buffers;

namespace Framework;

/// <summary>
/// Makes a saturated key colour transparent. A pixel is taken for a mix of the figure and the key, by how far the key's
/// strong channels stand above its weak ones there; taking the key's share out again leaves edges without a fringe.
/// </summary>
public sealed class ChromaKeyShader : PixelShader
{
    public const string KeyColor = "_KeyColor";

    /// <summary>The share of figure at which a pixel is half transparent.</summary>
    public const string ColorCutoff = "_ColorCutoff";

    /// <summary>How far to either side of the cutoff a pixel is still partly transparent.</summary>
    public const string ColorFeathering = "_ColorFeathering";

    /// <summary>How much the figure's outermost pixels fade with their neighbours.</summary>
    public const string MaskFeathering = "_MaskFeathering";

    /// <summary>Narrows the feathering, down to a hard edge.</summary>
    public const string Sharpening = "_Sharpening";

    /// <summary>How much of the key's hue is taken from the pixels that it has touched.</summary>
    public const string Despill = "_Despill";

    /// <summary>How much of the brightness lost to that comes back as grey.</summary>
    public const string DespillLuminanceAdd = "_DespillLuminanceAdd";

    public const string TintColor = "_TintColor";
    public const string Alpha = "_Alpha";

    /// <summary>Feathers the mask with all eight neighbours, where low quality takes four.</summary>
    public const string QualityHigh = "_QUALITY_HIGH";

    public const string QualityLow = "_QUALITY_LOW";

    // Not the shared pool, which keeps arrays for the thread that gave them back: frames are keyed on any worker, and
    // a video would leave a large array stranded on each, and ask for new ones.
    static readonly ArrayPool<float> Masks = ArrayPool<float>.Create(
        maxArrayLength: 4096 * 4096,
        maxArraysPerBucket: 4
    );

    public override float Opacity(Material material) => material.GetFloat(Alpha) * material.GetColor(TintColor).A;

    public override void Shade(Material material, Span<uint> pixels, int width)
    {
        var key = new ChromaKey(material);
        var rented = Masks.Rent(pixels.Length);
        var mask = rented.AsSpan(0, pixels.Length);
        for (var i = 0; i < pixels.Length; i++)
            mask[i] = i > 0 && pixels[i] == pixels[i - 1] ? mask[i - 1] : key.Coverage(pixels[i]);

        var (feathering, hasDiagonals) = (material.GetFloat(MaskFeathering), material.HasKeyword(QualityHigh));
        for (var i = 0; i < pixels.Length; i++)
        {
            if (mask[i] == 0)
            {
                pixels[i] = 0;
                continue;
            }
            // Only ever inward, or the key's own pixels would show.
            var softened = Math.Min(mask[i], Neighbourhood(mask, i, width, hasDiagonals));
            pixels[i] = key.Figure(pixels[i], float.Lerp(mask[i], softened, feathering));
        }
        Masks.Return(rented);
    }

    static float Neighbourhood(ReadOnlySpan<float> mask, int i, int width, bool hasDiagonals)
    {
        var x = i % width;
        var (left, right) = (x > 0 ? -1 : 0, x < width - 1 ? 1 : 0);
        var (above, below) = (i >= width ? i - width : i, i + width < mask.Length ? i + width : i);
        var cross = 4 * mask[i] + mask[i + left] + mask[i + right] + mask[above] + mask[below];
        if (!hasDiagonals)
            return cross / 8;
        var corners = mask[above + left] + mask[above + right] + mask[below + left] + mask[below + right];
        return (cross + corners / 2) / 10;
    }
}
