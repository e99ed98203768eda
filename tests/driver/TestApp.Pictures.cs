using SkiaSharp;

namespace Driver;

public partial class TestApp
{
    /// <summary>The labels on show whose text runs over its rectangle.</summary>
    public IEnumerable<Label> OverflowingLabels => FindAll<Label>().Where(label => label.Overflows);

    /// <summary>The scene as it is now, at so many pixels a unit.</summary>
    public SKBitmap Capture(float scale = 1)
    {
        Screen.Scale = scale;
        return Renderer.Current.Capture();
    }

    public void SavePicture(string path, float scale = 1.5f)
    {
        using var picture = Capture(scale);
        using var file = File.Create(CreateFolderFor(path));
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    /// <summary>The colour drawn at a point of the canvas.</summary>
    public SKColor ColorAt(Vector2 point)
    {
        using var picture = Capture();
        return picture.GetPixel((int)point.X, (int)(Screen.Height - point.Y));
    }
}
