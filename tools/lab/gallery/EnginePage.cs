namespace Lab;

/// <summary>The engine's sample scene, at a whole scale, an odd one and a dense one.</summary>
sealed class EnginePage : GalleryPage
{
    public override bool IsLocalized => false;

    public override void Shoot(Studio studio)
    {
        using var app = studio.NewApp();
        app.Show(new SampleScene());
        app.Wait(1);
        foreach (var scale in new[] { 1, 1.23f, 2 })
            studio.Snap(app, $"scale-{scale}", scale);
    }
}
