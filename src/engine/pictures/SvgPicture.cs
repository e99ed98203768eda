using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Engine;

/// <summary>A drawing from a file, read when it is first needed. A damaged one is logged and stays blank.</summary>
sealed record SvgPicture(string Path) : Picture
{
    // Drawings never change, so all apps of a process can share them.
    static readonly ConcurrentDictionary<string, Lazy<SKPicture?>> Drawings = new();
    static readonly Lock Parser = new();

    public override Vector2 Size => Drawing?.CullRect is { } bounds ? new(bounds.Width, bounds.Height) : Vector2.Zero;

    public override string FileName => System.IO.Path.GetFileNameWithoutExtension(Path);

    SKPicture? Drawing => Drawings.GetOrAdd(Path, static path => new(() => Parse(path))).Value;

    public override void Paint(SKCanvas canvas, SKRect bounds)
    {
        if (Drawing is not { } drawing)
            return;
        canvas.Save();
        canvas.ClipRect(bounds);
        canvas.Translate(bounds.Left, bounds.Top);
        canvas.Scale(bounds.Width / drawing.CullRect.Width, bounds.Height / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
        canvas.Restore();
    }

    static SKPicture? Parse(string path)
    {
        try
        {
            lock (Parser)
            {
                using var svg = new SKSvg();
                var parsed = svg.Load(path) ?? throw new InvalidDataException("It holds no drawing.");
                // A recording of our own lets go of the document, which is many times its size.
                using var recorder = new SKPictureRecorder();
                recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
                return recorder.EndRecording();
            }
        }
        catch (Exception failure)
        {
            Log.Error($"Failed to load picture '{path}': {failure.Message}");
            return null;
        }
    }
}
