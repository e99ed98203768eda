using SkiaSharp;

namespace Engine;

/// <summary>
/// Large images that turn, such as a sunburst behind a prize, turned ahead of time on a worker. Resampling one costs
/// the CPU milliseconds a frame; copying it ready turned, a tenth of one. The angle goes in steps of a pixel and a half
/// at the edge, and the next step is turned while the current one shows.
/// </summary>
sealed class Turning : IDisposable
{
    // As small as a title that sways as it pops up: on two processors, turning one in the frame takes two milliseconds.
    const float LeastPixels = 150 * 150;
    const float StepAtRim = 1.5f;

    // Of each image, the step on show and the next.
    const int MostKept = 2;

    // A quarter of a second of pictures at the most: longer unused, a turned picture has stopped or gone.
    const int StalePictures = 30;

    readonly Dictionary<BakedImage, SKImage> _sources = [];
    readonly List<Turned> _turned = [];

    // Pixels to turn into, used again and again: fresh ones, asked for on workers, would scatter the process's memory.
    readonly List<SKBitmap> _spare = [];

    // A step of each image under way at most: images that turn side by side are turned side by side.
    readonly Dictionary<BakedImage, (Task<Turned> Task, SKBitmap Pixels)> _work = [];
    long _picture;
    readonly Dictionary<BakedImage, (float Angle, Vector2 Scale, int Sense)> _last = [];

    /// <summary>Turns a step on a worker. Tests may have it fail.</summary>
    internal Func<(BakedImage, int, Vector2), SKImage, Matrix3x2, SKBitmap, Turned> TurnStep { get; set; } = Turn;

    // The key of a step turned at the image's own size, in thousandths.
    static readonly Vector2 OwnSize = new(1000);

    public void BeginPicture()
    {
        _picture++;
        // A step finished after the last picture that asked for one would otherwise hold the rest for good.
        Collect();
        // Only between pictures: a graphic placed in this one may still draw any that it was given.
        for (var i = _turned.Count - 1; i >= 0; i--)
        {
            if (_turned[i].Source.IsDisposed || _picture - _turned[i].LastUsed > StalePictures)
                Discard(_turned[i]);
        }
        for (var i = 0; i < _turned.Count; i++)
        {
            var source = _turned[i].Source;
            while (OldestBeyondKept(source) is { } oldest)
                Discard(oldest);
        }
        LetGoWhenIdle();
    }

    /// <summary>
    /// For a picture that stands still, in which nothing turns: keeps only the steps that it shows, and frees the
    /// pixels that only serve turning further.
    /// </summary>
    public void Rest()
    {
        Collect();
        for (var i = _turned.Count - 1; i >= 0; i--)
        {
            if (_turned[i].ShownIn < _picture)
                Discard(_turned[i]);
        }
        if (_work.Count == 0)
            LetGo();
    }

    /// <summary>The pixels held for turning, shown or spare.</summary>
    internal long Bytes =>
        _turned.Sum(turned => turned.Pixels.ByteCount)
        + _spare.Sum(spare => (long)spare.ByteCount)
        + _sources.Values.Sum(source => (long)source.Info.BytesSize);

    /// <summary>A GPU turns images for next to nothing, and would have to take in each turned one.</summary>
    public bool IsOff { get; set; }

    /// <summary>
    /// The image as the placement would draw it, when it is ready: to be drawn upright at that pixel, stretched by
    /// that much. Only an image that grows or shrinks as it turns is stretched; it is turned at its own size.
    /// </summary>
    public bool TryTurn(BakedImage image, Matrix3x2 placement, out SKImage turned, out Vector2 at, out float stretch)
    {
        (turned, at, stretch) = (null!, default, 1);
        var scale = placement.Stretch();
        var isTurnedOnly =
            placement.GetDeterminant() > 0
            && Math.Abs(placement.M11 * placement.M21 + placement.M12 * placement.M22) < 1e-4f * scale.X * scale.Y;
        if (
            IsOff
            || image.Image is null
            || image.Size.X * image.Size.Y < LeastPixels
            || !isTurnedOnly
            || placement.IsUpright()
        )
            return false;
        Collect();

        var angle = MathF.Atan2(placement.M12, placement.M11);
        var isKnown = _last.TryGetValue(image, out var last);
        var sense = MathF.Sign(Wrapped(angle - last.Angle)) is not 0 and var turning ? turning : last.Sense;
        var exactScale = Vector2.Round(scale * 1000);
        _last[image] = (angle, exactScale, sense);
        var isSteady = isKnown && last.Scale == exactScale;
        // Stretching a turned image costs a fifth of turning it in the frame: while it grows, the turned steps stay.
        var isStretchable = Math.Abs(scale.X - scale.Y) <= 0.01f * scale.X;
        if (!isSteady && !isStretchable)
            return false;
        var turnScale = isSteady ? scale : Vector2.One;

        // About the image's centre, which stays exactly where it was. Its corners are seldom drawn on.
        var centre = image.Size / 2;
        var stepAngle = StepAngle(image, turnScale);
        var step = (int)MathF.Round(angle / stepAngle);
        var key = (image, step, isSteady ? exactScale : OwnSize);
        if (sense != 0 && !_turned.Exists(candidate => candidate.Key == key with { Item2 = step + sense }))
            Start(key with { Item2 = step + sense }, stepAngle, turnScale);
        var found = _turned.Find(candidate => candidate.Key == key);
        if (found is null)
            Start(key, stepAngle, turnScale);
        // While it grows, a step late rather than turned in the frame, when the worker has not kept up; once it has
        // stopped, stretched from a step turned at another size until the worker has turned it at the new one.
        found ??= isStretchable ? Nearest(image, angle) : null;
        if (found is null)
            return false;
        found.LastUsed = found.ShownIn = _picture;
        stretch = found.Key.Scale == exactScale ? 1 : scale.X * OwnSize.X / found.Key.Scale.X;
        var topLeft = Vector2.Transform(centre, placement) + found.FromCentre * stretch;
        (turned, at) = (found.Image, stretch == 1 ? Vector2.Round(topLeft) : topLeft);
        return true;
    }

    public void Dispose()
    {
        foreach (var (work, _) in _work.Values)
        {
            if (work.Status == TaskStatus.Created)
                work.Start(TaskScheduler.Default);
            ((IAsyncResult)work).AsyncWaitHandle.WaitOne();
        }
        Collect();
        foreach (var turned in _turned.ToList())
            Discard(turned);
        foreach (var spare in _spare)
            spare.Dispose();
        foreach (var source in _sources.Values)
            source.Dispose();
    }

    /// <summary>
    /// The step of the image turned closest to the angle, at any even scale, if one is no more than a step and a half off.
    /// </summary>
    Turned? Nearest(BakedImage image, float angle)
    {
        Turned? nearest = null;
        var least = float.PositiveInfinity;
        foreach (var candidate in _turned)
        {
            var (step, turnScale) = (candidate.Key.Step, candidate.Key.Scale);
            if (candidate.Source != image || Math.Abs(turnScale.X - turnScale.Y) > 0.01f * turnScale.X)
                continue;
            var stepAngle = StepAngle(image, turnScale / OwnSize);
            var off = Math.Abs(Wrapped(step * stepAngle - angle)) / stepAngle;
            if (off <= 1.5f && off < least)
                (nearest, least) = (candidate, off);
        }
        return nearest;
    }

    static float Wrapped(float angle) => MathF.IEEERemainder(angle, MathF.Tau);

    // So that the rim moves by a step, about the image's centre.
    static float StepAngle(BakedImage image, Vector2 scale) =>
        StepAtRim / Math.Max(image.Size.X * scale.X, image.Size.Y * scale.Y) * 2;

    void Start((BakedImage Image, int Step, Vector2) key, float stepAngle, Vector2 scale)
    {
        if (_work.ContainsKey(key.Image))
            return;
        // A copy, because the bakery may let the image go while the worker turns it.
        if (!_sources.TryGetValue(key.Image, out var source))
            _sources[key.Image] = source = SKImage.FromPixelCopy(key.Image.Image!.PeekPixels());
        var turn =
            Matrix3x2.CreateTranslation(-key.Image.Size / 2)
            * Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateRotation(key.Step * stepAngle);
        // Wide enough for any angle, so that the pixels suit every step.
        var side = (int)MathF.Ceiling((key.Image.Size * scale).Length()) + 2;
        var spare = _spare.FindLastIndex(pixels => pixels.Width == side);
        var pixels = spare >= 0 ? _spare[spare] : new SKBitmap(side, side);
        if (spare >= 0)
            _spare.RemoveAt(spare);
        // Not before this picture is drawn: on few processors, the worker would take one from those that draw it.
        var turnStep = TurnStep;
        var work = new Task<Turned>(() => turnStep(key, source, turn, pixels));
        _work[key.Image] = (work, pixels);
        App.Current.Jobs.Deliver(work);
    }

    void Collect()
    {
        foreach (var (image, (work, pixels)) in _work)
        {
            if (!work.IsCompleted)
                continue;
            _work.Remove(image);
            // A step that could not be turned is turned in the frame instead, and its pixels serve the next.
            if (!work.IsCompletedSuccessfully)
            {
                Log.Exception(work.Exception?.InnerException ?? new TaskCanceledException(work));
                _spare.Add(pixels);
                continue;
            }
            // As good as shown, or the step that is to come next would be the first to go.
            work.Result.LastUsed = _picture;
            _turned.Add(work.Result);
        }
    }

    /// <summary>The least lately used step of the image, if it has more than are kept.</summary>
    Turned? OldestBeyondKept(BakedImage image)
    {
        var (count, oldest) = (0, (Turned?)null);
        foreach (var turned in _turned)
        {
            if (turned.Source != image)
                continue;
            count++;
            if (oldest is null || turned.LastUsed < oldest.LastUsed)
                oldest = turned;
        }
        return count > MostKept ? oldest : null;
    }

    /// <summary>Once nothing turns any more, frees all that served it.</summary>
    void LetGoWhenIdle()
    {
        if (_turned.Count == 0 && _work.Count == 0 && (_sources.Count > 0 || _spare.Count > 0))
            LetGo();
    }

    void LetGo()
    {
        foreach (var spare in _spare)
            spare.Dispose();
        _spare.Clear();
        foreach (var source in _sources.Values)
            source.Dispose();
        _sources.Clear();
        foreach (var image in _last.Keys.Where(image => image.IsDisposed).ToList())
            _last.Remove(image);
    }

    void Discard(Turned turned)
    {
        _turned.Remove(turned);
        turned.Image.Dispose();
        _spare.Add(turned.Pixels);
    }

    static Turned Turn((BakedImage, int, Vector2) key, SKImage source, Matrix3x2 turn, SKBitmap pixels)
    {
        // Whole pixels, so that the turned picture is not shifted by half of one.
        var least = -new Vector2(pixels.Width / 2, pixels.Height / 2);
        using (var canvas = new SKCanvas(pixels))
        {
            canvas.Clear();
            canvas.SetMatrix((turn * Matrix3x2.CreateTranslation(-least)).ToSkia());
            canvas.DrawImage(source, 0, 0, SkiaExtensions.Smooth);
        }
        // Only what was painted: a turned square has empty corners, and a round picture in it more.
        var painted = Painted(pixels);
        using var shown = pixels.PeekPixels().ExtractSubset(painted);
        return new Turned(key, pixels, SKImage.FromPixels(shown), least + new Vector2(painted.Left, painted.Top));
    }

    static SKRectI Painted(SKBitmap bitmap) =>
        bitmap.PaintedBounds() is { IsEmpty: false } painted ? painted : new(0, 0, 1, 1);

    /// <param name="Image">Shows part of the pixels, which must outlive it.</param>
    internal sealed record Turned(
        (BakedImage Source, int Step, Vector2 Scale) Key,
        SKBitmap Pixels,
        SKImage Image,
        Vector2 FromCentre
    )
    {
        public BakedImage Source => Key.Source;
        public long LastUsed { get; set; }
        public long ShownIn { get; set; } = -1;
    }
}
