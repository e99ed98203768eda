namespace Content;

/// <summary>Curves over time in seconds. An animation is a sum of them.</summary>
public static class Motion
{
    /// <summary>Eases from key to key, and holds the first and the last.</summary>
    public static float Keys(float time, params ReadOnlySpan<(float Time, float Value)> keys)
    {
        var value = keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var share = Progress(time, keys[i - 1].Time, keys[i].Time);
            value = float.Lerp(value, keys[i].Value, share * share * (3 - 2 * share));
        }
        return value;
    }

    public static float Progress(float time, float start, float end) =>
        Math.Clamp((time - start) / (end - start), 0, 1);

    /// <summary>The flight of something thrown: from 0 up to 1 and back.</summary>
    public static float Arc(float time, float start, float end)
    {
        var share = Progress(time, start, end);
        return 4 * share * (1 - share);
    }

    /// <summary>From 0 to 1, fast, overshooting by a seventh.</summary>
    public static float Pop(float time, float start, float seconds = 0.3f)
    {
        var left = 1 - Progress(time, start, start + seconds);
        return 1 - left * left * (3.2f * left - 2.2f);
    }

    /// <summary>The shudder after a blow: out to nearly 1, a little way back, and still within half a second.</summary>
    public static float Wobble(float time, float start) =>
        time < start ? 0 : 1.7f * MathF.Exp(-8 * (time - start)) * Wave(time - start, hertz: 3.2f);

    public static float Wave(float time, float hertz) => MathF.Sin(MathF.Tau * hertz * time);

    /// <summary>Rises to 1 after the start, and is back at 0 by the end.</summary>
    public static float Hold(float time, float start, float end, float ease = 0.08f) =>
        Keys(time, (start, 0), (start + ease, 1), (end - ease, 1), (end, 0));

    /// <summary>How far the lids are down in a blink.</summary>
    public static float Blink(float time, float at) => Hold(time, at - 0.08f, at + 0.12f);

    /// <summary>The stretch of a body that lands: long as it falls, squashed as it hits.</summary>
    public static float Touchdown(float time, float at) =>
        Keys(time, (at - 0.25f, 0), (at - 0.03f, 0.1f), (at + 0.04f, 0)) - 0.22f * Wobble(time, at);
}
