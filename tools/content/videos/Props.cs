using SkiaSharp;

namespace Content;

/// <summary>What Pip plays with. Most of it is the game's own art.</summary>
public static class Props
{
    public static readonly Drawing Coin = new("assets/Icons/coin.svg");
    public static readonly Drawing Crown = new("assets/Icons/crown.svg");
    public static readonly Drawing Heart = new("assets/Icons/heart.svg");
    public static readonly Drawing Star = new("assets/Icons/star.svg");
    public static readonly Drawing CardBack = new("assets/Cards/back.svg");
    public static readonly Drawing Extras = new("tools/content/videos/props.svg");

    /// <summary>Sparkles that light up one after another, and stay.</summary>
    public static void DrawSparkles(SKCanvas canvas, float time, float start, params ReadOnlySpan<SKPoint> places)
    {
        for (var i = 0; i < places.Length; i++)
        {
            var lit = Motion.Pop(time, start + 0.06f * i);
            Extras.Stamp(canvas, places[i], (0.9f - 0.15f * (i % 3)) * lit, 90 * lit, "sparkle");
        }
    }
}
