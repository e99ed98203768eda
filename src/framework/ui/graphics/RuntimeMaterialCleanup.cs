namespace Framework;

/// <summary>
/// Holds the copy that a graphic draws with in place of its shared material, and ends it when destroyed.
/// </summary>
public sealed class RuntimeMaterialCleanup : Component
{
    Graphic? _graphic;
    Material? _original;
    Material? _clone;

    public static Material GetOrCreateClone(SceneObject go, Graphic graphic)
    {
        var cleanup = go.GetOrAdd<RuntimeMaterialCleanup>();
        return cleanup._clone ??= cleanup.Replace(graphic);
    }

    public Material GetModifiedMaterial(Material baseMaterial) => _clone ?? baseMaterial;

    protected override void OnDestroy()
    {
        _graphic?.Material = _original;
        _clone = null;
    }

    Material Replace(Graphic graphic)
    {
        _graphic = graphic;
        _original = graphic.Material ?? throw new InvalidOperationException($"{graphic} has no material to copy.");
        return graphic.Material = new Material(_original);
    }
}
