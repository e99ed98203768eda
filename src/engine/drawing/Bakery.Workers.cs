namespace Engine;

sealed partial class Bakery
{
    readonly HashSet<Recipe> _coming = [];
    readonly HashSet<Recipe> _failed = [];
    bool _isDisposed;

    /// <summary>
    /// Whether a graphic may make do with the image it has while its new one is baked on a worker: not for a capture,
    /// which must not depend on how quickly a worker is done.
    /// </summary>
    public bool IsPatient { get; set; } = true;

    /// <summary>
    /// Has an image baked on a worker, unless it is under way already; a picture after it has arrived shows it.
    /// Returns whether it is under way: not for one that is here, or that a worker has failed to bake, which the frame
    /// then bakes itself.
    /// </summary>
    public bool BakeOnWorker(in Recipe recipe)
    {
        if (!IsPatient || _images.ContainsKey(recipe) || _failed.Contains(recipe))
            return false;
        if (_coming.Add(recipe))
            _ = Arrive(recipe);
        return true;
    }

    async Task Arrive(Recipe recipe)
    {
        try
        {
            var image = await Jobs.Run(recipe.Bake);
            if (_isDisposed)
            {
                image.Dispose();
                return;
            }
            AddAhead(image);
        }
        catch (Exception error)
        {
            _failed.Add(recipe);
            Log.Error($"A worker failed to bake {recipe.Picture} at {recipe.Pixels}: {error}");
        }
        finally
        {
            _coming.Remove(recipe);
        }
        if (!_isDisposed)
            Renderer.RequestAnotherPicture();
    }
}
