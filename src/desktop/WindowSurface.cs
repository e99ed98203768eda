using SkiaSharp;

namespace Desktop;

/// <summary>A window's pixels. It shows the canvas centred, as large as fits, over a plain backdrop.</summary>
abstract unsafe class WindowSurface(SDL_Window* window) : IDisposable
{
    static readonly SKColor Backdrop = new(0x0B, 0x2E, 0x33);

    SKSizeI _size;
    SKPointI _origin;
    bool _needsAll = true;

    public SDL_Window* Window { get; } = window;

    /// <summary>How long the last picture took to catch up with the scene, and to hand over to the system.</summary>
    public (ulong Preparing, ulong Presenting) LastNanoseconds { get; private set; }
    public abstract string Description { get; }

    /// <summary>Whether what was drawn stays, so that only what changes needs drawing.</summary>
    protected abstract bool KeepsPixels { get; }

    /// <summary>The system has lost the window's pixels, or replaced them.</summary>
    public void Invalidate() => _needsAll = true;

    /// <summary>Follows the window's size, and sets the canvas's scale from it.</summary>
    public void Measure()
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(Window, &width, &height);
        _size = new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        Screen.Scale = Math.Min(_size.Width / Screen.Width, _size.Height / Screen.Height);
        _origin = new SKPointI(
            (_size.Width - (int)Screen.PixelSize.X) / 2,
            (_size.Height - (int)Screen.PixelSize.Y) / 2
        );
        Invalidate();
    }

    public Vector2 ToCanvas(float windowX, float windowY)
    {
        var pixel =
            new Vector2(windowX, windowY) * SDL_GetWindowPixelDensity(Window) - new Vector2(_origin.X, _origin.Y);
        return new Vector2(pixel.X / Screen.Scale, Screen.Height - pixel.Y / Screen.Scale);
    }

    /// <summary>Shows what has changed in the scene. False when nothing has.</summary>
    public bool Show(Renderer renderer)
    {
        var preparing = SDL_GetTicksNS();
        var area = renderer.Prepare();
        LastNanoseconds = (SDL_GetTicksNS() - preparing, 0);
        if ((area.IsEmpty && !_needsAll) || Begin(_size, isFresh: _needsAll) is not { } canvas)
            return false;

        var drawsAll = _needsAll || !KeepsPixels;
        _needsAll = false;
        if (drawsAll)
            canvas.Clear(Backdrop);
        canvas.Save();
        canvas.Translate(_origin);
        renderer.Draw(canvas, drawsAll ? renderer.Viewport : area);
        canvas.Restore();
        area.Offset(_origin);
        var presenting = SDL_GetTicksNS();
        Present(drawsAll ? SKRectI.Create(_size) : area);
        LastNanoseconds = LastNanoseconds with { Presenting = SDL_GetTicksNS() - presenting };
        return true;
    }

    public virtual void Dispose() => SDL_DestroyWindow(Window);

    /// <param name="isFresh">The window's pixels may not be those of the last call.</param>
    protected abstract SKCanvas? Begin(SKSizeI size, bool isFresh);

    protected abstract void Present(SKRectI area);
}
