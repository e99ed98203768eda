using System.Runtime;
using Framework;
using static SDL.SDL_EventType;

namespace Desktop;

/// <summary>Runs frames while something happens, and sleeps on the event queue while nothing does.</summary>
/// <param name="slowFrameMilliseconds">Frames that take longer than this are logged.</param>
sealed class MainLoop(App app, Window window, int? slowFrameMilliseconds)
{
    const double LongestSleepSeconds = 60;

    // How long the picture stands still before the app lets go of what only speeds up the next ones.
    const double RestAfterSeconds = 3;

    readonly Pointer _pointer = new(window.Surface.ToCanvas);
    volatile bool _isQuitting;
    bool _hasShownPicture;
    ulong _lastChange;
    bool _isResting;

    unsafe bool IsMinimised => (SDL_GetWindowFlags(window.Surface.Window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOnSignal);
        window.Surface.Measure();
        ShowIcon().Forget();

        Action pumpEvents = PumpEvents;
        while (!_isQuitting)
        {
            var frameStart = SDL_GetTicksNS();
            var compiling = slowFrameMilliseconds is null ? default : JitInfo.GetCompilationTime(currentThread: true);
            app.RunFrame(pumpEvents);
            var built = SDL_GetTicksNS();
            var pictureChanged = !IsMinimised && window.Surface.Show(Renderer.Current);
            if (slowFrameMilliseconds is { } slow && SDL_GetTicksNS() - frameStart > (ulong)slow * 1_000_000)
                LogSlowFrame(frameStart, built, window.Surface.LastNanoseconds, compiling);
            if (!_hasShownPicture)
                ShowFirstPicture();
            Sleep(
                _isQuitting ? 0 : Rest(app.IdleSeconds(pictureChanged), pictureChanged),
                frameStart + 1_000_000_000 / (ulong)app.TargetFrameRate
            );
        }
    }

    /// <summary>Lets the app rest once the picture has stood still for a while. Gives how long to sleep.</summary>
    double Rest(double idleSeconds, bool pictureChanged)
    {
        var now = SDL_GetTicksNS();
        if (pictureChanged)
            (_lastChange, _isResting) = (now, false);
        if (_isResting || idleSeconds <= 0)
            return idleSeconds;
        var still = (now - _lastChange) / 1e9;
        if (still < RestAfterSeconds)
            return Math.Min(idleSeconds, RestAfterSeconds - still);
        app.Rest();
        _isResting = true;
        return idleSeconds;
    }

    static unsafe void Sleep(double idleSeconds, ulong earliestNextFrame)
    {
        if (idleSeconds > 0)
            SDL_WaitEventTimeout(null, (int)Math.Ceiling(Math.Min(idleSeconds, LongestSleepSeconds) * 1000));
        if (SDL_GetTicksNS() is var now && now < earliestNextFrame)
            SDL_DelayNS(earliestNextFrame - now);
    }

    /// <param name="compiling">The main thread's time spent compiling code, as the frame began.</param>
    /// <param name="picture">Of the picture's time, how much went to catching up with the scene (baking what it lacks),
    /// and to handing it over to the system.</param>
    static void LogSlowFrame(ulong start, ulong built, (ulong Preparing, ulong Presenting) picture, TimeSpan compiling)
    {
        var end = SDL_GetTicksNS();
        compiling = JitInfo.GetCompilationTime(currentThread: true) - compiling;
        Log.Info(
            $"Frame {Clock.Frame} at {Clock.Time:0.000} s took {(end - start) / 1e6:0.00} ms: "
                + $"scene {(built - start) / 1e6:0.00} ms, picture {(end - built) / 1e6:0.00} ms "
                + $"(preparing {picture.Preparing / 1e6:0.00} ms, showing {picture.Presenting / 1e6:0.00} ms), "
                + $"of which compiling code {compiling.TotalMilliseconds:0.00} ms."
        );
    }

    // The hidden window has not kept what was drawn into it: once on the screen, it is drawn again at once.
    void ShowFirstPicture()
    {
        window.Show();
        window.Surface.Show(Renderer.Current);
        _hasShownPicture = true;
        Log.Info("First picture shown.");
    }

    async Task ShowIcon()
    {
        if (await Resources.LoadPictureAsync("Brand/icon") is { } icon)
            window.SetIcon(icon);
    }

    void QuitOnSignal(PosixSignalContext signal)
    {
        signal.Cancel = true;
        _isQuitting = true;
        window.Wake();
    }

    unsafe void PumpEvents()
    {
        for (SDL_Event next; SDL_PollEvent(&next); )
            Handle(next);
    }

    void Handle(in SDL_Event e)
    {
        if (_pointer.Take(e))
            return;
        var input = Input.Current;
        switch (e.Type)
        {
            case SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            // Escape is the phone's back button. A key held down repeats, and one press must close one dialog.
            case SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_ESCAPE && !e.key.repeat:
                input.Back();
                break;
            case SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_BACKSPACE:
                input.Backspace();
                break;
            case SDL_EVENT_KEY_DOWN when e.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                input.Submit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                // Not when gained: a click that focuses the window may bring the focus between its press and release.
                if (e.Type == SDL_EVENT_WINDOW_FOCUS_LOST)
                    _pointer.Reset();
                app.SetFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_RESTORED:
                window.Surface.Measure();
                break;
            case SDL_EVENT_USER:
                window.OnWoken();
                break;
            case SDL_EVENT_QUIT:
                _isQuitting = true;
                break;
        }
    }
}
