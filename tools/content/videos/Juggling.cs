using SkiaSharp;
using static Content.Motion;

namespace Content;

/// <summary>Pip juggles five coins in a shower, and stops them with one on each wing and three overhead.</summary>
public static class Juggling
{
    const int Coins = 5;
    const float FirstThrow = 0.3f;
    const float LastCatch = 1.85f;
    const int Throws = 7;

    // The share of its round that a coin spends in the air. In the rest it is passed back across the belly.
    const float InTheAir = (Coins - 1f) / Coins;

    static readonly SKPoint[] Sparkles = [new(48, 118), new(316, 112), new(128, 28), new(238, 30), new(326, 290)];

    public static void Draw(SKCanvas canvas, float time)
    {
        Props.DrawSparkles(canvas, time, LastCatch, Sparkles);
        Pip.Draw(canvas, PoseAt, time);
        for (var coin = 0; coin < Coins; coin++)
        {
            // The coins wait in a stack on the left wing, and leave it one by one.
            var rounds = (ThrowsBy(time) - coin) / Coins;
            if (rounds < 0)
                DrawWaitingCoin(canvas, time, turnsToWait: -rounds * Coins);
            else
                DrawFlyingCoin(canvas, time, coin, rounds % 1);
        }
    }

    static void DrawWaitingCoin(SKCanvas canvas, float time, float turnsToWait) =>
        Props.Coin.Stamp(canvas, new(68 - 3 * turnsToWait, 212 + Dip(time) - 18 * Toss(time) - 7 * turnsToWait), 0.85f);

    static void DrawFlyingCoin(SKCanvas canvas, float time, int coin, float round)
    {
        var across = round <= InTheAir ? round / InTheAir : (1 - round) / (1 - InTheAir);
        var height = 160 * Arc(round, 0, InTheAir) - 62 * Arc(round, InTheAir, 1);
        var at = new SKPoint(180 - 112 * MathF.Cos(MathF.PI * across), 212 + Dip(time) - height);

        var width = 1 - 0.65f * Busy(time) * Math.Abs(Wave(round, 1.25f + 0.25f * coin));
        using var spun = canvas.Placed(at, 30 * (across - 0.5f), width);
        Props.Coin.Stamp(canvas, SKPoint.Empty, 0.85f + 0.14f * Wobble(time, LastCatch));
    }

    /// <summary>How many coins have been thrown: a steady count that brakes at the end.</summary>
    static float ThrowsBy(float time)
    {
        var share = Progress(time, FirstThrow, LastCatch + 0.1f);
        return Throws * (1.2f * share - 0.2f * MathF.Pow(share, 6));
    }

    static float Busy(float time) => Hold(time, FirstThrow - 0.1f, LastCatch + 0.05f, ease: 0.17f);

    /// <summary>The beat of the throwing wing, from -1 to 1.</summary>
    static float Toss(float time) => Busy(time) * Wave(ThrowsBy(time), 1);

    /// <summary>How far the wings sink before the first throw and under the last catch.</summary>
    static float Dip(float time) =>
        Keys(time, (0, 0), (FirstThrow - 0.08f, 26), (FirstThrow + 0.06f, 0)) + 14 * Wobble(time, LastCatch);

    static Pose PoseAt(float time)
    {
        var busy = Busy(time);
        var throws = ThrowsBy(time);
        var toss = Toss(time);
        var step = busy * Wave(throws, 0.25f);
        var lids = Blink(time, 1.05f) + Keys(time, (LastCatch, 0), (LastCatch + 0.08f, 1));
        return new()
        {
            Feet = new(180, 346 - 7 * Math.Abs(step)),
            Size = 1.08f,
            Stretch = 0.025f * toss - Dip(time) / 190,
            Lean = 5 * step,
            Wings = (66 + 24 * toss, 66 - 20 * toss),
            Kick = (30 * Math.Max(0, step), 30 * Math.Max(0, -step)),
            Beak = Keys(time, (0, 0.4f), (0.2f, 0), (0.6f, 0.5f), (1.75f, 0.3f), (2, 1), (2.3f, 0.85f)),
            Lids = (lids, lids),
            Beaming = time > LastCatch,
            Gaze = new(Keys(time, (0.2f, -1), (0.6f, 0)) + 0.8f * busy * Wave(throws, 0.5f), -busy),
        };
    }
}
