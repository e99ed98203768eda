using SkiaSharp;
using static Content.Motion;

namespace Content;

/// <summary>A pack of cards rattles and bursts into a fan. Pip shoots out of it, and nearly loses the crown.</summary>
public static class Coronation
{
    const float Burst = 0.48f;
    const float Apex = 0.84f;
    const float Landing = 1.16f;
    const float Crowned = 1.66f;
    const float Wink = 2;

    // From the outside in, each shown on both sides. The middle one is dark so that the crown stands out against it.
    static readonly (int Place, string Card, Drawing Emblem, float EmblemY)[] Hand =
    [
        (3, "paper-card", Props.Star, -12),
        (2, "gold-card", Props.Heart, -12),
        (1, "paper-card", Props.Coin, -12),
        (0, "violet-card", Props.Star, 14),
    ];

    public static void Draw(SKCanvas canvas, float time)
    {
        // Pip goes up behind the cards and comes down in front of them, while they are out of the way.
        if (time >= Apex)
            DrawFan(canvas, time);
        Pip.Draw(canvas, PoseAt, time, () => DrawCrown(canvas, time));
        if (time < Apex)
            DrawFan(canvas, time);

        Props.DrawSparkles(canvas, time, Crowned, new(104, 66), new(244, 56), new(302, 98), new(52, 112));
    }

    static void DrawFan(SKCanvas canvas, float time)
    {
        var rattle = Keys(time, (0.05f, 0), (0.35f, 5), (Burst, 0)) * Wave(time, 7.5f);
        var squash = Keys(time, (0.2f, 0), (Burst - 0.06f, 0.2f), (Burst + 0.04f, -0.08f), (Burst + 0.2f, 0));
        var opened = Pop(time, Burst - 0.04f, seconds: 0.36f);
        var raised = Pop(time, Apex + 0.12f, seconds: 0.55f);
        var size = 1.5f - 0.4f * opened;
        var spacing = 1.2f + 13 * opened + 14 * raised + 2 * Wobble(time, Crowned);
        var reach = 70 + 46 * raised;

        using var hand = canvas.Placed(new(180, 338 + 8 * opened - 92 * raised), rattle, 1 + squash, 1 - squash);
        foreach (var (place, card, emblem, emblemY) in Hand)
        foreach (var side in (int[])[-1, 1])
        {
            // Face down at first, each card turns over as the fan opens, the middle one first.
            var flip = Burst + 0.03f * place;
            var width = MathF.Cos(MathF.PI * Progress(time, flip, flip + 0.2f));
            using var swung = canvas.Placed(SKPoint.Empty, side * place * spacing);
            using var held = canvas.Placed(new(0, -reach), 0, size * Math.Abs(width), size);
            if (width > 0)
            {
                Props.CardBack.Stamp(canvas, SKPoint.Empty, 1);
                continue;
            }

            Props.Extras.Stamp(canvas, SKPoint.Empty, 0.92f, part: card);
            emblem.Stamp(canvas, new(0, emblemY), 0.6f);
        }
    }

    static void DrawCrown(SKCanvas canvas, float time)
    {
        // The landing bounces it off, and it somersaults back.
        var lift = 74 * Arc(time, Landing + 0.06f, Crowned) + 9 * Arc(time, Crowned, Crowned + 0.18f);
        var tilt = Keys(time, (Landing + 0.06f, -350), (Crowned - 0.04f, 10)) + 14 * Wobble(time, Crowned);
        Props.Crown.Stamp(canvas, new(5, -18 - lift), 1.2f, tilt);
    }

    static Pose PoseAt(float time)
    {
        var flight = Arc(time, Burst, Landing);
        var wings = Keys(time, (0.58f, -10), (Apex, 115), (Landing, 125), (1.3f, 25), (Crowned, 40), (1.78f, 5));
        var flourish = Pop(time, Wink - 0.12f, seconds: 0.4f);
        var lids = Blink(time, Landing + 0.05f) + Blink(time, Crowned + 0.04f);
        var lookUp = Keys(time, (Apex, 0.6f), (Landing, -0.4f), (1.3f, 1), (Crowned, 1), (1.76f, -0.7f), (Wink, 0));
        return new()
        {
            Feet = new(180, Keys(time, (Burst, 300), (Landing, 346)) - 94 * flight),
            Size = Keys(time, (Burst, 0), (Burst + 0.22f, 0.76f), (Apex, 0.84f), (Landing, 1)),
            Stretch = Keys(time, (Burst, 0.4f), (Apex, 0)) + Touchdown(time, Landing) - 0.12f * Wobble(time, Crowned),
            Lean = Keys(time, (Burst, -14), (Apex, 5), (Landing, 0)) - 4 * flourish,
            Wings = (wings + 8 * flourish, wings + 105 * flourish),
            Kick = (26 * flight, 26 * flight + 14 * flourish),
            Beak = Keys(time, (Apex, 1), (Landing, 0.5f), (Crowned, 0.6f), (1.74f, 0), (Wink + 0.1f, 0.8f)),
            Lids = (lids + Progress(time, Wink, Wink + 0.08f), lids),
            Beaming = time > Wink,
            Gaze = new(0, -lookUp),
        };
    }
}
