using static SDL.SDL_EventType;

namespace Desktop;

/// <summary>
/// The engine's one pointer, driven by whatever the player presses with: a mouse, a touchpad, a finger or a pen. Each
/// reaches the window as mouse events, a finger's and a pen's beside events of their own, which are left alone: one
/// press of any of them is one press in the engine.
/// </summary>
/// <param name="toCanvas">From the window's pixels to canvas units.</param>
sealed class Pointer(Func<float, float, Vector2> toCanvas)
{
    // The device whose press the engine is holding.
    SDL_MouseID? _holder;

    /// <summary>Takes a pointer event to the engine; gives whether it was one.</summary>
    public bool Take(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // One pointer at a time: while a finger is down the mouse cannot press too. The same device again has
                // lost its release, and presses anew.
                if (_holder is not { } holder || holder == e.button.which)
                {
                    _holder = e.button.which;
                    Input.Current.Press(toCanvas(e.button.x, e.button.y));
                }
                return true;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                if (_holder == e.button.which)
                {
                    _holder = null;
                    Input.Current.Release(toCanvas(e.button.x, e.button.y));
                }
                return true;
            case SDL_EVENT_MOUSE_MOTION:
                if (_holder is null || _holder == e.motion.which)
                    Input.Current.Move(toCanvas(e.motion.x, e.motion.y));
                return true;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.Current.Wheel(toCanvas(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Forgets what was pressed: with the focus, a release may go to another window.</summary>
    public void Reset() => _holder = null;
}
