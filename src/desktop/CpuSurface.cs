using SkiaSharp;

namespace Desktop;

/// <summary>Draws on the processor, straight into the window's own pixels.</summary>
sealed unsafe class CpuSurface() : WindowSurface(CreateWindow())
{
    SKSurface? _surface;

    // Only for a window whose pixels are in a format other than ours: drawn here, and converted from here.
    SDL_Surface* _staging;

    public override string Description => "the CPU";

    protected override bool KeepsPixels => true;

    public override void Dispose()
    {
        Release();
        base.Dispose();
    }

    protected override SKCanvas? Begin(SKSizeI size, bool isFresh)
    {
        if (!isFresh)
            return _surface?.Canvas;
        Release();
        var target = SDL_GetWindowSurface(Window);
        if (
            target is not null
            && target->format
                is not (SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888)
        )
            target = _staging = SDL_CreateSurface(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        if (target is null)
            return null;
        _surface = SKSurface.Create(
            new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul),
            target->pixels,
            target->pitch
        );
        return _surface.Canvas;
    }

    protected override void Present(SKRectI area)
    {
        var rect = new SDL_Rect
        {
            x = area.Left,
            y = area.Top,
            w = area.Width,
            h = area.Height,
        };
        if (_staging is not null)
            SDL_BlitSurface(_staging, &rect, SDL_GetWindowSurface(Window), &rect);
        SDL_UpdateWindowSurfaceRects(Window, &rect, 1);
    }

    static SDL_Window* CreateWindow()
    {
        // Where the system can take pixels itself, they must not make a detour through a software GL driver.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var window = Desktop.Window.Create(extraFlags: 0);
        return window is not null ? window : throw new StartException($"The window cannot be opened: {SDL_GetError()}");
    }

    void Release()
    {
        _surface?.Dispose();
        _surface = null;
        SDL_DestroySurface(_staging);
        _staging = null;
    }
}
