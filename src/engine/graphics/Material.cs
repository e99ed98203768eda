using SkiaSharp;

namespace Engine;

/// <summary>A shader with its settings, by name. Graphics that share a material change together.</summary>
public sealed class Material(Shader shader)
{
    readonly Dictionary<string, float> _floats = [];
    readonly Dictionary<string, Color> _colors = [];
    readonly HashSet<string> _keywords = [];

    /// <summary>A copy that goes its own way.</summary>
    public Material(Material original)
        : this(original.Shader) =>
        (_floats, _colors, _keywords) = (new(original._floats), new(original._colors), [.. original._keywords]);

    public Shader Shader => shader;

    internal int Version { get; private set; }

    public float GetFloat(string name) => _floats.GetValueOrDefault(name);

    public Color GetColor(string name) => _colors.GetValueOrDefault(name, Color.White);

    public bool HasKeyword(string keyword) => _keywords.Contains(keyword);

    public void SetFloat(string name, float value)
    {
        _floats[name] = value;
        Changed();
    }

    public void SetColor(string name, Color value)
    {
        _colors[name] = value;
        Changed();
    }

    public void SetKeyword(string keyword, bool enabled)
    {
        if (enabled ? _keywords.Add(keyword) : _keywords.Remove(keyword))
            Changed();
    }

    internal float Opacity()
    {
        if (shader.IsAnimating(this))
            Renderer.RequestAnotherPicture();
        return shader.Opacity(this);
    }

    void Changed()
    {
        Version++;
        App.Current.Scene.IsChanged = true;
    }
}

/// <summary>A material's work on pixels, in the state that the material is in now; or none.</summary>
readonly record struct Shading(Material? Material, int Version)
{
    public static Shading Of(Material? material) =>
        material is { Shader: PixelShader } ? new(material, material.Version) : default;

    public void Apply(SKBitmap bitmap) =>
        (Material?.Shader as PixelShader)?.Shade(Material!, bitmap.Pixels32(), bitmap.Width);
}
