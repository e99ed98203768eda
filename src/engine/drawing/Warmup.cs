namespace Engine;

/// <summary>Bakes pictures before they are shown, so that the frame that first shows them is not late.</summary>
public static class Warmup
{
    /// <summary>Bakes an untinted picture for an image of that size in units, off the main thread.</summary>
    public static Task BakeAsync(Picture picture, Vector2 size) =>
        BakeAsync([new Recipe(picture, size, Recipe.PixelsFor(size, Screen.PixelSize / Screen.Size), Color.White)]);

    /// <summary>
    /// Bakes the pictures under a node, shown or not, and the texts that are active, as they are in a coming frame
    /// with time to spare: finding them in a large screen takes a millisecond or more.
    /// </summary>
    public static async Task BakeAsync(INode node)
    {
        if (Renderer.Current.Viewport.IsEmpty)
            return;
        List<Recipe> recipes = [];
        await SpareTime.Run(() =>
        {
            if (!node.Object.IsDestroyed)
                recipes = RecipesUnder(node);
        });
        await BakeAsync(recipes);
    }

    /// <summary>Has the pixels of a picture that is slow to bake stay, however long something covers it.</summary>
    public static void Keep(Picture picture) => Renderer.Current.Bakery.Keep(picture);

    /// <summary>Frees the pixels of a picture that is not going to be shown again.</summary>
    public static void Release(Picture picture)
    {
        Renderer.Current.Bakery.Release(picture);
        Renderer.RequestAnotherPicture();
    }

    static List<Recipe> RecipesUnder(INode node)
    {
        Layout.UpdateNow();
        var graphics = node
            .Object.GetAllInChildren<BakedGraphic>()
            .Where(graphic => graphic.IsActiveAndEnabled || graphic is Image);
        return [.. graphics.Select(graphic => graphic.RecipeAtRest()).OfType<Recipe>()];
    }

    static async Task BakeAsync(IEnumerable<Recipe> recipes)
    {
        // An app that is never drawn, as in most tests, has no use for pixels.
        if (Renderer.Current.Viewport.IsEmpty)
            return;
        var bakery = Renderer.Current.Bakery;
        if (recipes.Distinct().Where(recipe => !bakery.Has(recipe)).ToList() is not { Count: > 0 } missing)
            return;
        foreach (var image in await Jobs.Run(() => missing.ConvertAll(recipe => recipe.Bake())))
            bakery.AddAhead(image);
    }
}
