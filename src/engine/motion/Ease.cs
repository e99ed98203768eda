namespace Engine;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InExpo,
    OutExpo,
    InOutExpo,
    InBack,
    OutBack,
    InOutBack,
}

public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>The share of the way that is done when this share of the time has passed.</summary>
    public static float At(this Ease ease, float time)
    {
        if (ease == Ease.Linear || time is <= 0 or >= 1)
            return Math.Clamp(time, 0, 1);
        // After Linear the names come in threes: in, out, in-out.
        var (family, form) = Math.DivRem(ease - Ease.InSine, 3);
        var easeIn = Ease.InSine + family * 3;
        return form switch
        {
            0 => In(easeIn, time),
            1 => 1 - In(easeIn, 1 - time),
            _ => time < 0.5f ? In(easeIn, 2 * time) / 2 : 1 - In(easeIn, 2 - 2 * time) / 2,
        };
    }

    /// <summary>Swings about the end. The amplitude is at least 1; the period is a share of the time.</summary>
    public static float OutElastic(float time, float amplitude, float period) =>
        time is <= 0 or >= 1
            ? Math.Clamp(time, 0, 1)
            : 1 + amplitude * float.Exp2(-10 * time) * MathF.Sin(MathF.Tau * time / period - MathF.Asin(1 / amplitude));

    static float In(Ease ease, float t) =>
        ease switch
        {
            Ease.InSine => 1 - float.CosPi(t / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InExpo => float.Exp2(10 * (t - 1)),
            _ => t * t * ((Overshoot + 1) * t - Overshoot),
        };
}
