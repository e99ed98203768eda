namespace Engine;

/// <summary>What a material does to a graphic, given the material's settings.</summary>
public abstract class Shader
{
    /// <summary>A factor on the whole graphic's opacity, asked for every picture.</summary>
    public virtual float Opacity(Material material) => 1;

    /// <summary>True while the opacity changes with time alone, so that pictures must keep coming.</summary>
    public virtual bool IsAnimating(Material material) => false;
}

/// <summary>A shader that reworks pixels: once for each baked image or texture, not for each picture.</summary>
public abstract class PixelShader : Shader
{
    /// <param name="pixels">Row by row from the top, premultiplied, as 0xAARRGGBB.</param>
    public abstract void Shade(Material material, Span<uint> pixels, int width);
}
