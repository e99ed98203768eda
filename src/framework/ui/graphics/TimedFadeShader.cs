namespace Operational;

/// <summary>Fades a graphic by the frame clock. Without a start time it rests where the fade would begin.</summary>
public sealed class TimedFadeShader : Shader
{
    public const string StartTimeId = "_StartTime";
    public const string DurationId = "_Duration";
    public const string FadeInId = "_FadeIn";

    public override float Opacity(Material material)
    {
        var done = Ease.OutQuad.At(Progress(material) ?? 0);
        return material.GetFloat(FadeInId) > 0 ? done : 1 - done;
    }

    public override bool IsAnimating(Material material) => Progress(material) < 1;

    static float? Progress(Material material) =>
        (material.GetFloat(StartTimeId), material.GetFloat(DurationId)) switch
        {
            (0, _) => null,
            (_, <= 0) => 1,
            var (start, duration) => Math.Clamp((float)(Clock.Time - start) / duration, 0, 1),
        };
}
