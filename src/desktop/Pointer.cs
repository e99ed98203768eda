using static SDL.SDL_EventType;

namespace Desktop;

/// <summary>
/// The engine's one pointer, driven by whatever the player presses with: a mouse, a touchpad, a finger or a pen. Each
/// reaches the window as mouse events of its own device; one press of any of them is one press in the engine.
/// </summary>
/// <remarks>
/// The desktop may hand one press over twice: X sends it once for the device and once for the pointer the device
/// drives. Those copies come interleaved, and the window drops the second of each as a repeat, except where a window
/// manager held the press to focus or raise the window on it, and a press and release that came together (a tap, or
/// a synthetic click) are then sent again whole, as a second click. That copy is told by the company it keeps: it
/// comes together as well, at once, and exactly where the first left off.
/// </remarks>
/// <param name="toCanvas">From the window's pixels to canvas units.</param>
sealed class Pointer(Func<float, float, Vector2> toCanvas)
{
    // A finger taps no faster than some eight times a second; a copy follows at once, or after the frame in between.
    const ulong EchoNanoseconds = 100_000_000;

    // Sent together, though the window may read them a frame apart; a hand holds a click for longer.
    const ulong TogetherNanoseconds = 30_000_000;

    readonly record struct Press(SDL_MouseID Device, ulong At, Vector2 Place);

    // The press that the engine is holding.
    Press? _held;

    // A press that may be the copy of the click before, held back until its release or a movement tells.
    Press? _doubtful;

    // The end of the last click, if it came all at once and nothing has moved since.
    Press? _quickClickEnd;

    /// <summary>Takes a pointer event to the engine; gives whether it was one.</summary>
    public bool Take(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                OnPress(new(e.button.which, e.button.timestamp, new(e.button.x, e.button.y)));
                return true;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                OnRelease(new(e.button.which, e.button.timestamp, new(e.button.x, e.button.y)));
                return true;
            case SDL_EVENT_MOUSE_MOTION:
                OnMove(e.motion.which, new(e.motion.x, e.motion.y));
                return true;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.Current.Wheel(toCanvas(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Forgets what was pressed: with the focus, a release may go to another window.</summary>
    public void Reset() => (_held, _doubtful, _quickClickEnd) = (null, null, null);

    void OnPress(Press press)
    {
        // One pointer at a time: while a finger is down the mouse cannot press too. The same device again has
        // lost its release.
        if ((_held ?? _doubtful) is { } down && down.Device != press.Device)
            return;
        _doubtful = null;
        if (
            _held is null
            && _quickClickEnd is { } end
            && press.Place == end.Place
            && press.At - end.At <= EchoNanoseconds
        )
            _doubtful = press;
        else
            BeginPress(press);
    }

    void OnRelease(Press release)
    {
        if (_doubtful is { } doubtful && doubtful.Device == release.Device)
        {
            _doubtful = null;
            if (release.At - doubtful.At <= TogetherNanoseconds)
                return;
            BeginPress(doubtful);
        }
        if (_held is not { } held || held.Device != release.Device)
            return;
        _held = null;
        _quickClickEnd = release.At - held.At <= TogetherNanoseconds ? release : null;
        Input.Current.Release(toCanvas(release.Place.X, release.Place.Y));
    }

    void OnMove(SDL_MouseID device, Vector2 place)
    {
        _quickClickEnd = null;
        if (_doubtful is { } doubtful && doubtful.Device == device)
        {
            _doubtful = null;
            BeginPress(doubtful);
        }
        if (_held is null || _held.Value.Device == device)
            Input.Current.Move(toCanvas(place.X, place.Y));
    }

    void BeginPress(Press press)
    {
        _held = press;
        Input.Current.Press(toCanvas(press.Place.X, press.Place.Y));
    }
}
