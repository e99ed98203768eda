namespace Engine;

/// <summary>The baked images. When they outgrow their budget, those not shown for longest go.</summary>
sealed partial class Bakery : IDisposable
{
    // In pictures of the whole canvas, so that a larger window gets the same variety.
    const int BudgetInScreens = 12;

    // While the picture stands still: what it shows, what was baked for what comes next, and the screens last left.
    const int RestingBudgetInScreens = 4;
    const int MostImages = 4000;

    // Ten seconds of a busy screen, such as a celebration that the baked page will come back from.
    const int PicturesAhead = 1200;

    // A second of a busy screen: baked ahead longer ago and not shown since, an image is not coming once all is still.
    const int PicturesAheadAtRest = 120;

    readonly Dictionary<Recipe, BakedImage> _images = [];
    readonly HashSet<Picture> _kept = [];
    long _picture;

    public long Bytes { get; private set; }

    public IEnumerable<BakedImage> Images => _images.Values;

    public void BeginPicture() => _picture++;

    public bool Has(in Recipe recipe) => _images.ContainsKey(recipe);

    public BakedImage Get(in Recipe recipe) =>
        Touch(_images.TryGetValue(recipe, out var known) ? known : Take(recipe.Bake()));

    public BakedImage Touch(BakedImage image)
    {
        image.LastUsed = _picture;
        return image;
    }

    /// <summary>
    /// Takes an image that was baked before it is to be shown, unless its like has arrived meanwhile. Until it shows,
    /// or for some time if it never does, the trim passes it over: what is drawn in the meantime is newer, and would
    /// push it out before its first showing.
    /// </summary>
    public void AddAhead(BakedImage image)
    {
        var kept = Take(image);
        kept.LastUsed = Math.Max(kept.LastUsed, _picture + PicturesAhead);
    }

    public void Keep(Picture picture) => _kept.Add(picture);

    public void Release(Picture picture)
    {
        _kept.Remove(picture);
        foreach (var image in ImagesOf(picture).ToList())
            Discard(image);
    }

    public void Trim(Vector2 screenPixels)
    {
        var budget = ScreenBytes(screenPixels) * BudgetInScreens;
        if (Bytes <= budget && _images.Count <= MostImages)
            return;
        KeepTheKept();
        // Well below the limits, so that the sorting is rare.
        TrimTo((long)(budget * 0.8), (int)(MostImages * 0.8));
    }

    /// <summary>
    /// Lets go of the images that are least likely to be shown again, down to a smaller budget: for a picture that
    /// stands still, which has no need of the variety that keeps a busy one quick. What it shows, what is kept and
    /// what was baked ahead only lately stay.
    /// </summary>
    public void Rest(Vector2 screenPixels)
    {
        KeepTheKept();
        var lately = _picture + PicturesAhead - PicturesAheadAtRest;
        var notComing = _images.Values.Where(image => image.LastUsed > _picture && image.LastUsed < lately).ToList();
        foreach (var image in notComing)
            Discard(image);
        TrimTo(ScreenBytes(screenPixels) * RestingBudgetInScreens, MostImages);
    }

    static long ScreenBytes(Vector2 screenPixels) => (long)(screenPixels.X * screenPixels.Y) * sizeof(uint);

    // Only at its latest size, or resizing the window would pile them up.
    void KeepTheKept()
    {
        foreach (var picture in _kept)
            ImagesOf(picture).MaxBy(image => image.LastUsed)?.LastUsed = _picture;
    }

    void TrimTo(long bytes, int images)
    {
        foreach (var image in _images.Values.Where(image => image.LastUsed < _picture).OrderBy(image => image.LastUsed))
        {
            if (Bytes <= bytes && _images.Count <= images)
                break;
            Discard(image);
        }
    }

    /// <summary>Takes an image, unless its like has arrived meanwhile.</summary>
    BakedImage Take(BakedImage image)
    {
        if (_images.TryAdd(image.Recipe, image))
            Bytes += image.Bytes;
        else
            image.Dispose();
        return Touch(_images[image.Recipe]);
    }

    public void Dispose()
    {
        _isDisposed = true;
        foreach (var image in _images.Values)
            image.Dispose();
    }

    IEnumerable<BakedImage> ImagesOf(Picture picture) => Images.Where(image => image.Recipe.Picture == picture);

    void Discard(BakedImage image)
    {
        _images.Remove(image.Recipe);
        Bytes -= image.Bytes;
        image.Dispose();
    }
}
