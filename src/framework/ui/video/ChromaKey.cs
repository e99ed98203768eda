using static Framework.ChromaKeyShader;

namespace Framework;

/// <summary>A chroma-key material's settings, in the form in which they work on one pixel.</summary>
readonly struct ChromaKey
{
    // Short of the full feathering, so that the noise of compression on the bare key stays transparent.
    const float FeatherReach = 0.8f;
    const float Least = 1e-3f;

    static readonly Vector3 Luminance = new(0.3f, 0.6f, 0.1f);

    readonly Vector3 _key;
    readonly Vector3 _strong;
    readonly Vector3 _tint;
    readonly uint _weakChannels;
    readonly float _keyExcess;
    readonly float _cutoff;
    readonly float _feather;
    readonly float _despill;
    readonly float _luminanceAdd;

    public ChromaKey(Material material)
    {
        _key = Channels(material.GetColor(KeyColor));
        _tint = Channels(material.GetColor(TintColor));
        _strong = Vector3.Round(_key / Math.Max(Largest(_key), Least));
        _weakChannels = Pixel.Pack(Vector3.One - _strong, alpha: 1);
        _keyExcess = Math.Max(Excess(Pixel.Pack(_key, alpha: 1)), 1);
        _cutoff = material.GetFloat(ColorCutoff);
        _feather = Math.Max(
            material.GetFloat(ColorFeathering) * (1 - material.GetFloat(Sharpening)) * FeatherReach,
            Least
        );
        _despill = material.GetFloat(Despill);
        _luminanceAdd = material.GetFloat(DespillLuminanceAdd);
    }

    /// <summary>How opaque the pixel is to be, from 0 to 1.</summary>
    public float Coverage(uint pixel) => Math.Clamp(0.5f + (1 - KeyShare(pixel) - _cutoff) / (2 * _feather), 0, 1);

    /// <summary>The pixel without the key's share in it, at that opacity.</summary>
    public uint Figure(uint pixel, float alpha)
    {
        var share = KeyShare(pixel);
        // Nearly all of a figure is neither touched by the key nor near its edge.
        if (share == 0 && alpha == 1 && _tint == Vector3.One)
            return pixel;
        var color = Pixel.Unpack(pixel).Color;
        if (share > 0)
        {
            color = (color - _key * share) / Math.Max(1 - share, Least);
            var spill = _strong * Math.Max(Largest(color) - Smallest(color), 0) * _despill;
            color += new Vector3(Vector3.Dot(spill, Luminance) * _luminanceAdd) - spill;
        }
        return Pixel.Pack(color * _tint * alpha, alpha);
    }

    static Vector3 Channels(Color color) => new(color.R, color.G, color.B);

    static float Largest(Vector3 color) => float.MaxNative(color.X, float.MaxNative(color.Y, color.Z));

    static float Smallest(Vector3 color) => -Largest(-color);

    float KeyShare(uint pixel) => Excess(pixel) is > 0 and var excess ? Math.Min(excess / _keyExcess, 1) : 0;

    /// <summary>By how much the least of the key's strong channels exceeds the most of its weak ones, in 255ths.</summary>
    int Excess(uint pixel)
    {
        var (strong, weak) = (pixel | _weakChannels, pixel & _weakChannels);
        return Math.Min((byte)strong, Math.Min((byte)(strong >> 8), (byte)(strong >> 16)))
            - Math.Max((byte)weak, Math.Max((byte)(weak >> 8), (byte)(weak >> 16)));
    }
}
