/*
 * Stages a performance from formulas of time alone. Draw paints confetti, star and sparkles first,
 * so that Pip stays in front, and hands PoseAt to Pip.Draw, which calls it for the present and for
 * a moment earlier. PoseAt must therefore accept times slightly below 0. The constants tie body
 * and props to shared beats, but many keys are plain seconds and do not move with them.
 */
using SkiaSharp;
using static Content.Motion;

namespace Content;

/// <summary>
/// Pip crouches, leaps into a burst of confetti, flaps to stay up, and lands under a star: the one that a won level
/// pays, so that nobody reads a rating of three into it.
/// </summary>
public static class JumpForJoy
{
    const float TakeOff = 0.4f;
    const float Landing = 1.4f;
    const float Finale = 1.62f;
    const float SecondLanding = 1.88f;

    static readonly SKPoint StarAt = new(180, 64);

    static readonly SKPoint[] Sparkles =
    [
        new(100, 50),
        new(256, 100),
        new(40, 130),
        new(322, 140),
        new(262, 34),
        new(48, 290),
        new(314, 284),
    ];

    public static void Draw(SKCanvas canvas, float time)
    {
        // The age is negative until 0.43 seconds, when the pieces still have size 0; the last is
        // gone by 2.23.
        Confetti.Draw(canvas, new(180, 230), time - TakeOff - 0.03f);
        var shown = Pop(time, Finale + 0.1f, seconds: 0.4f);
        Props.Star.Stamp(canvas, StarAt + new SKPoint(0, 50 * (1 - shown)), 1.6f * shown, -120 * (1 - shown));
        Props.DrawSparkles(canvas, time, Finale + 0.2f, Sparkles);
        Pip.Draw(canvas, PoseAt, time);
    }

    static Pose PoseAt(float time)
    {
        var hovering = Hovering(time);
        var paddle = 14 * hovering * Wave(time, 3.5f);
        var flourish = Pop(time, Finale, seconds: 0.5f);
        var lookUp = Keys(time, (0, 0), (0.3f, -1), (0.5f, 1), (1, 0.6f), (Landing, -0.8f), (1.8f, 0.8f), (2.2f, 0));
        return new()
        {
            Feet = new(180, 344 - Height(time)),
            Size = 1.1f,
            Stretch = Stretch(time),
            Lean = 6 * hovering * Wave(time - 0.6f, 1.7f) - 4 * flourish,
            Wings = (Wings(time), Wings(time)),
            Kick = (20 * hovering + paddle, 20 * hovering - paddle + 22 * flourish),
            Beak = Keys(time, (0.1f, 0.5f), (0.3f, 0), (0.55f, 1), (1.25f, 1), (1.48f, 0.1f), (1.8f, 0.9f)),
            Lids = (Lids(time), Lids(time)),
            Beaming = time is > 0.6f and < 1.3f,
            Gaze = new(0, -lookUp),
        };
    }

    static float Hovering(float time) => Hold(time, TakeOff + 0.1f, Landing - 0.15f, ease: 0.15f);

    static float Flap(float time) => Hovering(time) * Wave(time, 5);

    /// <summary>
    /// The power below 1 keeps Pip near the top: a quarter into the leap the arc is 0.75, which
    /// gives 0.82 of the full height.
    /// </summary>
    static float Height(float time) =>
        82 * MathF.Pow(Arc(time, TakeOff, Landing), 0.7f) - 4 * Flap(time) + 16 * Arc(time, Finale, SecondLanding);

    static float Stretch(float time)
    {
        var leap = Keys(time, (0, 0), (0.1f, 0.03f), (0.33f, -0.24f), (0.46f, 0.2f), (0.72f, 0));
        return leap + Touchdown(time, Landing) - 0.1f * Wobble(time, SecondLanding);
    }

    /// <summary>
    /// Both halves give 75 at 1 second, so the switch does not show; change those two keys
    /// together.
    /// </summary>
    static float Wings(float time) =>
        time < 1
            ? Keys(time, (0.05f, 0), (0.18f, 25), (0.34f, -14), (0.52f, 100), (0.65f, 75)) + 48 * Flap(time)
            : Keys(time, (1.1f, 75), (Landing, 122), (1.52f, 15), (1.8f, 125), (2.05f, 108)) + 48 * Flap(time);

    /// <summary>
    /// The spans do not overlap, so the sum stays within 1. The second falls inside the Beaming
    /// time and shows smiling eyes.
    /// </summary>
    static float Lids(float time) =>
        Hold(time, 0.16f, 0.48f) + Hold(time, 0.68f, 1.22f) + Blink(time, Landing + 0.06f) + Blink(time, 2.2f);
}
