using System.Net.NetworkInformation;

namespace Desktop;

/// <summary>The game's window, and through it the desktop around the game.</summary>
sealed unsafe class Window : IHost, IDisposable
{
    const float ShareOfDisplay = 0.9f;
    const int SmallestHeight = 380;

    static readonly string[] OpenableSchemes = [Uri.UriSchemeHttps, Uri.UriSchemeHttp, Uri.UriSchemeMailto];

    int _isWakeQueued;

    public Window(RendererChoice renderer)
    {
        SDL_SetAppMetadata("Tablorn", null, "com.vantrel.tablorn");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // A pen comes as a mouse of its own already; as a finger too, it would have a second way in.
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        // Through X's input extension each press and release comes twice, from the device and from the pointer that it
        // drives, and only their order makes one click of them: press, press, release, release. A window manager that
        // holds the pointer on a press, to focus the window, lets the device's release slip through meanwhile, and a
        // quick click comes as press, release, press, release: two. X's plain events come once, from the pointer, for
        // every device, a finger and a pen among them.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // Trying Wayland where there is none prints a complaint of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartException("There is no display to open a window on.");

        Surface =
            (renderer == RendererChoice.Cpu ? null : GpuSurface.TryCreate(renderer == RendererChoice.Gpu))
            ?? (WindowSurface)new CpuSurface();
        SDL_SetWindowMinimumSize(Handle, (int)(SmallestHeight * Screen.Width / Screen.Height), SmallestHeight);
    }

    public WindowSurface Surface { get; }

    public string SystemLocale
    {
        get
        {
            using var locales = SDL_GetPreferredLocales();
            if (locales is not { Count: > 0 })
                return Localization.DefaultLocale;
            var (language, region) = (PtrToStringUTF8(locales[0].language), PtrToStringUTF8(locales[0].country));
            return region is null ? $"{language}" : $"{language}-{region}";
        }
    }

    public bool IsOnline => NetworkInterface.GetIsNetworkAvailable();

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    SDL_Window* Handle => Surface.Window;

    /// <summary>
    /// A hidden window in the shape of the canvas, most of the display high. It is shown once its first picture is
    /// drawn, so that it never shows an empty frame.
    /// </summary>
    public static SDL_Window* Create(SDL_WindowFlags extraFlags)
    {
        SDL_Rect display;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display)
            ? display.h * ShareOfDisplay
            : Screen.Height;
        var flags =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(
            "Tablorn",
            (int)MathF.Round(height * Screen.Width / Screen.Height),
            (int)MathF.Round(height),
            flags | extraFlags
        );
    }

    public void OpenUrl(string url)
    {
        // The system's opener would also run programs and open files.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || !OpenableSchemes.Contains(address.Scheme))
            Log.Warning($"Not a web or mail address: {url}");
        else if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Failed to open {address.Scheme} link: {SDL_GetError()}");
    }

    /// <summary>Puts the window on the screen, where it shows what the surface draws from then on.</summary>
    public void Show()
    {
        SDL_ShowWindow(Handle);
        SDL_SyncWindow(Handle);
        Surface.Invalidate();
    }

    public void FlashWindow() => SDL_FlashWindow(Handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);

    public void SetTextInput(bool enabled) => _ = enabled ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);

    public void SetIcon(Picture picture)
    {
        const int side = 128;
        using var texture = Texture.From(picture, side, side);
        fixed (uint* pixels = texture.Pixels)
        {
            var icon = SDL_CreateSurfaceFrom(
                side,
                side,
                SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
                (nint)pixels,
                side * sizeof(uint)
            );
            SDL_SetWindowIcon(Handle, icon);
            SDL_DestroySurface(icon);
        }
    }

    public void Wake()
    {
        if (Interlocked.Exchange(ref _isWakeQueued, 1) == 1)
            return;
        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&wake);
    }

    /// <summary>The event that <see cref="Wake"/> queued has been taken; the next call needs a new one.</summary>
    public void OnWoken() => Volatile.Write(ref _isWakeQueued, 0);

    public void Dispose()
    {
        // For good: a job that ends after this must not reach for the event queue.
        _isWakeQueued = 1;
        Surface.Dispose();
        SDL_Quit();
    }
}
