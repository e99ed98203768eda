/*
 * Turns the nested boxes of an MP4 into a list of byte ranges, one per frame, when constructed,
 * and keeps the file's bytes in memory. Decode then hands one range to Skia as a JPEG. Nothing
 * changes after construction, so concurrent calls only read shared state. Reads past a box's end
 * and numbers too large for an int throw, which the constructor reports as damage.
 */
using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Engine;

/// <summary>Motion-JPEG in an MP4 file: one track, each of whose samples is a whole JPEG picture.</summary>
sealed class VideoFile
{
    readonly byte[] _bytes;
    readonly List<Range> _frames = [];

    /// <exception cref="InvalidDataException">The file is anything else, or damaged.</exception>
    public VideoFile(byte[] bytes)
    {
        _bytes = bytes;
        try
        {
            var media = Box(bytes, "moov/trak/mdia");
            var header = Box(media, "mdhd");
            // Duration over ticks per second: 3000 at 600 gives 5 seconds.
            Seconds = (float)Field(header, 4) / Field(header, 3);
            ListFrames(Box(media, "minf/stbl"));
            using var first = Open(0);
            (Width, Height) = (first.Info.Width, first.Info.Height);
        }
        catch (Exception failure) when (failure is ArgumentException or OverflowException)
        {
            throw new InvalidDataException("The video is damaged.", failure);
        }
        // Zero ticks per second give infinity or NaN; the negated test catches NaN too.
        if (!(Seconds > 0 && float.IsFinite(Seconds)))
            throw new InvalidDataException("The video has no length.");
    }

    public int Width { get; }
    public int Height { get; }
    public float Seconds { get; }
    public int FrameCount => _frames.Count;

    /// <summary>Safe on any thread, and on several at once.</summary>
    public void Decode(int frame, SKBitmap target)
    {
        using var codec = Open(frame);
        if (codec.GetPixels(target.Info, target.GetPixels()) != SKCodecResult.Success)
            throw new InvalidDataException($"Frame {frame} of the video is damaged.");
    }

    SKCodec Open(int frame)
    {
        using var data = SKData.CreateCopy(_bytes.AsSpan(_frames[frame]));
        return SKCodec.Create(data) ?? throw new InvalidDataException($"Frame {frame} of the video is no JPEG.");
    }

    void ListFrames(ReadOnlySpan<byte> table)
    {
        var sizes = Box(table, "stsz");
        var chunks = Box(table, "stco");
        var runs = Box(table, "stsc");
        // With runs starting at chunks 1 and 5 that hold 3 and 2 frames, chunks 1 to 4 hold 3 each
        // and later ones 2.
        for (int chunk = 0, run = 0; chunk < Field(chunks, 1); chunk++)
        {
            // Each run of three fields says from which chunk on (counting from 1) chunks hold how many frames.
            if (run + 1 < Field(runs, 1) && Field(runs, 2 + 3 * (run + 1)) == chunk + 1)
                run++;
            var start = Field(chunks, 2 + chunk);
            for (var i = Field(runs, 3 + 3 * run); i > 0; i--)
            {
                // A common size of zero means that each frame has its own entry, found by the
                // number of frames listed so far.
                var size = Field(sizes, 1) is > 0 and var common ? common : Field(sizes, 3 + _frames.Count);
                // Subtracting avoids the overflow that start + size could cause.
                if (size == 0 || size > _bytes.Length - start)
                    throw new InvalidDataException("The video is cut short.");
                // Frames lie end to end in a chunk: start 100 and size 40 give 100..140, and the
                // next begins at 140.
                _frames.Add(start..(start += size));
            }
        }
    }

    static ReadOnlySpan<byte> Box(ReadOnlySpan<byte> within, string path)
    {
        foreach (var type in path.Split('/'))
        {
            // Steps over siblings by their size, at least 8 bytes so that a zero size cannot loop
            // forever.
            while (Encoding.ASCII.GetString(within[4..8]) != type)
                within = within[Math.Max(Field(within, 0), 8)..];
            within = within[8..Field(within, 0)];
        }
        return within;
    }

    static int Field(ReadOnlySpan<byte> box, int index) =>
        checked((int)BinaryPrimitives.ReadUInt32BigEndian(box[(4 * index)..]));
}
