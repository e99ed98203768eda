/*
 * Bakes the table and each card into images once, so that Draw has nothing left to do but copy
 * them. The images are made at the bench screen's scale and placed on whole pixels. The table
 * comes first in the list and so lies beneath the cards. The images belong to this object and live
 * until Dispose.
 */
using SkiaSharp;

namespace Lab;

/// <summary>The least that a table of cards can cost: one ready image for the table and one for each card.</summary>
sealed class Floor : IDisposable
{
    /// <summary>
    /// Room on each side for the shadow: it falls 1.5 lower and its blur, with a sigma of 1.5,
    /// fades out over about three sigmas, so it reaches about 1.5 + 4.5 = 6 units.
    /// </summary>
    const float ShadowRoom = 6;

    readonly List<(SKImage Image, SKPoint Place)> _images;

    /// <param name="cards">Where the cards lie on the canvas.</param>
    public Floor(IEnumerable<Rect> cards) =>
        _images = [
            Bake(Screen.Bounds, SKAlphaType.Opaque, canvas => canvas.Clear(SKColors.Teal)),
            .. cards.Select(BakeCard),
        ];

    public void Draw(SKCanvas canvas)
    {
        foreach (var (image, place) in _images)
            canvas.DrawImage(image, place, SKSamplingOptions.Default);
    }

    public void Dispose() => _images.ForEach(baked => baked.Image.Dispose());

    static (SKImage, SKPoint) BakeCard(Rect card) =>
        Bake(
            card.Inset(-ShadowRoom),
            SKAlphaType.Premul,
            canvas =>
            {
                using var shadow = SKImageFilter.CreateDropShadow(0, 1.5f, 1.5f, 1.5f, SKColors.Black.WithAlpha(90));
                using var paint = new SKPaint
                {
                    IsAntialias = true,
                    Color = SKColors.Ivory,
                    ImageFilter = shadow,
                };
                // The image begins ShadowRoom outside the card, so the card itself starts that far
                // in.
                canvas.DrawRoundRect(ShadowRoom, ShadowRoom, card.Width, card.Height, 7, 7, paint);
            }
        );

    static (SKImage, SKPoint) Bake(Rect area, SKAlphaType alpha, Action<SKCanvas> paint)
    {
        var size = Vector2.Round(area.Size * BenchScreen.Scale);
        // Rects count y upwards and Skia downwards, so the top edge is taken from the screen's
        // height: on a screen 760 high, a top at 700 lands at (760 - 700) * 1.25 = 75 pixels.
        var place = Vector2.Round(new Vector2(area.Min.X, Screen.Height - area.Max.Y) * BenchScreen.Scale);
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Bgra8888, alpha));
        surface.Canvas.Scale(BenchScreen.Scale);
        paint(surface.Canvas);
        return (surface.Snapshot(), new SKPoint(place.X, place.Y));
    }
}
