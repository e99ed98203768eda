using Framework;

namespace Operational;

/// <summary>
/// Fades the image on its object, such as a dialog's darkener, in its shader: the image's own colour and alpha stay
/// untouched. It starts out shown. A new fade replaces a running one, whose task still ends on time.
/// </summary>
public sealed class TimedFadeController : Component
{
    // A start time of 0 stands for no fade.
    const float EarliestStart = 0.001f;

    LazyComponent<Image> _image;
    RuntimeMaterial _material;

    /// <summary>In seconds.</summary>
    public float Duration { get; set; } = 0.5f;

    public Task FadeIn() => Fade(fadeIn: true);

    public Task FadeOut() => Fade(fadeIn: false);

    /// <summary>Jumps to shown or hidden.</summary>
    public void ResetFade(bool visible = true) => Write(fadeIn: !visible, startTime: 0);

    Task Fade(bool fadeIn)
    {
        Write(fadeIn, Math.Max((float)Clock.Time, EarliestStart));
        return Wait.Seconds(Duration);
    }

    void Write(bool fadeIn, float startTime)
    {
        if (_image.Get(this) is not { } image)
            return;
        image.Material ??= new Material(new TimedFadeShader());
        var material = _material.Get(image, this);
        material.SetFloat(TimedFadeShader.FadeInId, fadeIn ? 1 : 0);
        material.SetFloat(TimedFadeShader.DurationId, Duration);
        material.SetFloat(TimedFadeShader.StartTimeId, startTime);
    }
}
