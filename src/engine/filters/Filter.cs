using SkiaSharp;

namespace Engine;

/// <summary>
/// An effect baked into the image or label on the same object. Filters apply in the order they were added.
/// </summary>
public abstract class Filter : Component
{
    /// <summary>From 0, no effect, to 1.</summary>
    public float Strength
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>This filter's present settings.</summary>
    internal abstract FilterChain Snapshot();

    protected override void OnEnable() => RepaintGraphic();

    protected override void OnDisable() => RepaintGraphic();

    private protected void Change<T>(ref T field, T value)
    {
        field = value;
        RepaintGraphic();
    }

    void RepaintGraphic() => AttachedObject?.Get<Graphic>()?.Repaint();
}

/// <summary>An object's filters as a value, so that graphics with equal filters share their baked image.</summary>
abstract record FilterChain
{
    public FilterChain? Inner { get; init; }
    public float Overhang => Reach + (Inner?.Overhang ?? 0);

    protected virtual float Reach => 0;

    public static FilterChain? On(SceneObject owner)
    {
        FilterChain? chain = null;
        foreach (var component in owner.Components)
        {
            if (component is Filter { Enabled: true, Strength: > 0 } filter)
                chain = filter.Snapshot() with { Inner = chain };
        }
        return chain;
    }

    /// <param name="source">What the innermost filter works on; null stands for the painted picture.</param>
    public SKImageFilter Build(SKRect bounds, SKImageFilter? source) =>
        Wrap(bounds, Inner?.Build(bounds, source) ?? source);

    protected abstract SKImageFilter Wrap(SKRect bounds, SKImageFilter? input);
}
