using Framework;

namespace Lab;

/// <summary>A set of pictures that belong together, taken once in each language.</summary>
abstract class GalleryPage
{
    public string Name => StringUtils.ToSnakeCase(GetType().Name[..^"Page".Length])!.Replace('_', '-');

    public virtual bool IsLocalized => true;

    public abstract void Shoot(Studio studio);
}
