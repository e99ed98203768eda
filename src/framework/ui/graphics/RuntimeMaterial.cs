namespace Framework;

/// <summary>A field for a graphic's private copy of its material, made on first use. It must not be readonly.</summary>
public struct RuntimeMaterial
{
    Material? _value;

    public Material Get(Graphic source, Component owner) =>
        _value ??= RuntimeMaterialCleanup.GetOrCreateClone(owner.Object, source);
}
