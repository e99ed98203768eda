namespace Content;

/// <summary>The recipe of a sound effect. Its layers are balanced by their own loudness, the mix by this one.</summary>
public sealed record Effect(string Name, double Seconds, double Loudness, params Audio[] Layers)
{
    public Audio Render() => Audio.Mix(Layers).TrimStart().FadeOutBy(Seconds).At(Loudness);
}
