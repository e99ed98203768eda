namespace Engine;

/// <summary>Bakes pictures before they are shown, so that the frame that first shows them is not late.</summary>
public static class Warmup
{
    /// <summary>Bakes an untinted picture for an image of that size in units, off the main thread.</summary>
    public static async Task BakeAsync(Picture picture, Vector2 size)
    {
        var bakery = Renderer.Current.Bakery;
        var recipe = new Recipe(picture, size, Recipe.PixelsFor(size, Screen.PixelSize / Screen.Size), Color.White);
        // An app that is never drawn, as in most tests, has no use for pixels.
        if (!Renderer.Current.Viewport.IsEmpty && !bakery.Has(recipe))
            bakery.Add(await Jobs.Run(recipe.Bake));
    }

    /// <summary>Has the pixels of a picture that is slow to bake stay, however long something covers it.</summary>
    public static void Keep(Picture picture) => Renderer.Current.Bakery.Keep(picture);

    /// <summary>Frees the pixels of a picture that is not going to be shown again.</summary>
    public static void Release(Picture picture)
    {
        Renderer.Current.Bakery.Release(picture);
        Renderer.RequestAnotherPicture();
    }
}
