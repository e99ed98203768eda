using SkiaSharp;

namespace Content;

/// <summary>A video, given as a function that draws the frame at a time. A keyed one is shot on pure green.</summary>
public sealed record Film(string Name, int Width, int Height, Action<SKCanvas, float> Draw, bool Keyed)
{
    public const float Seconds = 2.5f;
    public const int FramesPerSecond = 30;
    public const int Frames = (int)(Seconds * FramesPerSecond);
}
