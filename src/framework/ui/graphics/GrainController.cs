using Framework;

namespace Operational;

/// <summary>
/// Gives the image on its object a grain, like felt or paper. Images that share a material share the grain.
/// </summary>
public sealed class GrainController : Component
{
    const float SmallestGrain = 0.01f;

    LazyComponent<Image> _image;

    public float Intensity { get; private set; }
    public float GrainSize { get; private set; }

    /// <param name="intensity">From 0 to 1.</param>
    /// <param name="grainSize">In pixels.</param>
    public GrainController(float intensity = 0.1f, float grainSize = 1) =>
        (Intensity, GrainSize) = (intensity, grainSize);

    public void SetIntensity(float value) => Write(GrainShader.GrainIntensityId, Intensity = Math.Clamp(value, 0, 1));

    public void SetGrainSize(float value) => Write(GrainShader.GrainSizeId, GrainSize = Math.Max(value, SmallestGrain));

    protected override void OnStart()
    {
        SetIntensity(Intensity);
        SetGrainSize(GrainSize);
    }

    void Write(string property, float value)
    {
        if (_image.Get(this) is { } image)
            (image.Material ??= new Material(new GrainShader())).SetFloat(property, value);
    }
}
