namespace Lab;

/// <summary>A set of pictures that belong together, taken once in each language.</summary>
abstract class GalleryPage
{
    public string Name => GetType().Name[..^"Page".Length].ToLowerInvariant();

    public virtual bool IsLocalized => true;

    public abstract void Shoot(Studio studio);
}
