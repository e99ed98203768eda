using SkiaSharp;
using static Content.Motion;

namespace Content;

/// <summary>
/// A burst of paper. It shrinks away instead of fading, because the key cannot show anything see-through.
/// </summary>
public static class Confetti
{
    const int Pieces = 84;

    static readonly SKColor[] Colours = [0xFFFFC53D, 0xFFF2545B, 0xFF3F96F0, 0xFFA878FF, 0xFFFFFBF0, 0xFFFF8F2E];

    /// <summary>Draws the burst at an age in seconds. It is gone by 1.8.</summary>
    public static void Draw(SKCanvas canvas, SKPoint source, float age)
    {
        var random = new Random(7);
        using var paint = new SKPaint { IsAntialias = true };
        for (var i = 0; i < Pieces; i++)
        {
            var top = new SKPoint(24 + 312f * i / (Pieces - 1), Between(-8, 215));
            var life = Between(1.3f, 1.8f);
            var flutter = Between(0, 1) + age * Between(1.2f, 2.2f);
            var fall = Between(50, 72) * age;

            var thrown = 1 - MathF.Exp(-7 * Math.Max(0, age));
            var at = new SKPoint(
                float.Lerp(source.X, top.X, thrown) + 8 * Wave(flutter, 1),
                float.Lerp(source.Y, top.Y, thrown) + fall
            );
            var size = Keys(age, (0, 0), (0.08f, 1), (life - 0.25f, 1), (life, 0));

            paint.Color = Colours[i % Colours.Length];
            using var placed = canvas.Placed(at, 170 * flutter + 40 * i, size, size * (0.7f + 0.3f * Wave(flutter, 2)));
            if (i % 5 == 0)
                canvas.DrawCircle(0, 0, 5, paint);
            else
                canvas.DrawRoundRect(-7.5f, -4.5f, 15, 9, 2, 2, paint);
        }

        float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());
    }
}
