using SkiaSharp;

namespace Engine;

/// <summary>
/// Decodes a video's next frame on a worker while the current one shows, and shades and crops it there as the image
/// with that material would, so that the frame that shows it only has to hand over the pixels.
/// </summary>
sealed class FrameAhead(VideoFile video, SKImageInfo info) : IDisposable
{
    // The worker's, while a frame is under way; then the one that the next frame is decoded into.
    SKBitmap _spare = new(info);
    readonly SKBitmap _shaded = new(info);
    Material? _copy;
    Shading _copied;
    Task<Frame>? _work;
    int _frame = -1;

    /// <summary>Starts on that frame, unless another is under way.</summary>
    /// <param name="material">Of the image that shows the frames. The worker shades with a copy of it.</param>
    public void Start(int frame, Material? material)
    {
        if (_work is not null)
            return;
        // The worker may not read the settings while the main thread changes them.
        if (Shading.Of(material) is var shading && shading != _copied)
            (_copy, _copied) = (shading.Material is { } original ? new Material(original) : null, shading);
        var (pixels, scratch, copy) = (_spare, _shaded, new Shading(_copy, 0));
        _frame = frame;
        _work = new Task<Frame>(() => Make(frame, pixels, scratch, copy, shading));
        // Begun once the picture is drawn. A window-less app waits for it, which keeps frames on virtual time alike
        // from run to run.
        App.Current.Jobs.Deliver(_work);
    }

    /// <summary>Puts the frame into the texture if it is the one ahead, waiting for it if it is still under way.</summary>
    /// <exception cref="InvalidDataException">The frame is damaged.</exception>
    public bool TryShow(int frame, Texture target)
    {
        if (_work is not { } work)
            return false;
        // Asked for in the frame that began it.
        if (work.Status == TaskStatus.Created)
            work.RunSynchronously(TaskScheduler.Default);
        var (image, failure, shading) = work.Result;
        _work = null;
        if (failure is not null)
            throw new InvalidDataException(failure);
        if (_frame != frame || target.Bitmap.Info != info)
        {
            image?.Dispose();
            return false;
        }
        _spare = target.Exchange(_spare, image is null ? null : (image, shading));
        return true;
    }

    public void Dispose()
    {
        if (_work is { } work)
            work.ContinueWith(done => Free(done.Result), TaskScheduler.Default);
        else
            Free(default);

        void Free(Frame unused)
        {
            unused.Image?.Dispose();
            _spare.Dispose();
            _shaded.Dispose();
        }
    }

    Frame Make(int frame, SKBitmap pixels, SKBitmap scratch, Shading copy, Shading shading)
    {
        try
        {
            video.Decode(frame, pixels);
            pixels.Pixels32().CopyTo(scratch.Pixels32());
            copy.Apply(scratch);
            return new(BakedImage.Crop(scratch, margin: default, recipe: default), null, shading);
        }
        catch (InvalidDataException failure)
        {
            return new(null, failure.Message, shading);
        }
    }

    readonly record struct Frame(BakedImage? Image, string? Failure, Shading Shading);
}
