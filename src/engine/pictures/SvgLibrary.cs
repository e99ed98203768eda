using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Engine;

/// <summary>
/// The drawings that have been read, shared by all apps of a process because they never change. Their sizes are kept
/// for good; of the drawings themselves, which are only needed for baking, those painted last.
/// </summary>
static class SvgLibrary
{
    // Of files. In memory a drawing is several times as large.
    const long BudgetBytes = 1_600_000;

    static readonly ConcurrentDictionary<string, Vector2> Sizes = new();

    // The one painted last comes last.
    static readonly OrderedDictionary<string, (SKPicture? Drawing, long Bytes)> Recent = [];
    static readonly Lock Parser = new();

    public static Vector2 SizeOf(string path) =>
        Sizes.GetOrAdd(
            path,
            static path => Drawing(path)?.CullRect is { } bounds ? new(bounds.Width, bounds.Height) : default
        );

    public static SKPicture? Drawing(string path)
    {
        if (TryRecall(path, out var drawing))
            return drawing;
        lock (Parser)
            return TryRecall(path, out drawing) ? drawing : Remember(path, Parse(path));
    }

    static bool TryRecall(string path, out SKPicture? drawing)
    {
        lock (Recent)
        {
            var isKnown = Recent.Remove(path, out var entry);
            if (isKnown)
                Recent.Add(path, entry);
            drawing = entry.Drawing;
            return isKnown;
        }
    }

    static SKPicture? Remember(string path, SKPicture? drawing)
    {
        lock (Recent)
        {
            // Left to the collector rather than disposed: another thread may still be painting one.
            while (Recent.Values.Sum(entry => entry.Bytes) > BudgetBytes)
                Recent.RemoveAt(0);
            Recent.Add(path, (drawing, drawing is null ? 0 : new FileInfo(path).Length));
        }
        return drawing;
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
