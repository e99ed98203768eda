/*
 * Checks how Pointer turns SDL mouse, finger and pen events into clicks and drags on a target
 * shown in a TestApp. A case is a short script such as "mouse down 0, mouse up 40". Play splits it
 * into steps, Event builds the SDL event for a step, and one Pointer made for that script takes
 * them in order. The target has to be shown before Play, and the outcome is read as soon as Play
 * returns, with no frame stepped in between.
 */
using Desktop;
using SDL;
using static SDL.SDL_EventType;

namespace Tablorn.UnitTests;

public sealed class PointerTests
{
    static readonly Vector2 Middle = Screen.Size / 2;

    // What the window hands over for each way of pressing, as "device action milliseconds", in the times that it was
    // seen to take. The mouse is X's pointer, which also carries what a touchpad, a touchscreen or a pen does there;
    // elsewhere a finger and a pen come as mice of their own, after events of their own. "move" goes 10 units to the
    // right; "window unfocused" is its loss of the focus.
    public static TheoryData<string, string, int> Streams =>
        new()
        {
            { "a click held", "mouse down 0, mouse up 40", 1 },
            { "a quick click", "mouse down 0, mouse up 0.2", 1 },
            { "a double click", "mouse down 0, mouse up 40, mouse down 60, mouse up 100", 2 },
            { "the quickest double click", "mouse down 0, mouse up 30, mouse down 60, mouse up 90", 2 },
            { "two quick clicks", "mouse down 0, mouse up 0.2, mouse down 80, mouse up 80.2", 2 },
            { "two quick clicks further apart", "mouse down 0, mouse up 0.1, mouse down 150, mouse up 150.1", 2 },
            { "a double tap on a touchpad", "mouse down 0, mouse up 0.1, mouse down 100, mouse up 100.1", 2 },
            { "a click held straight after a tap", "mouse down 0, mouse up 0.1, mouse down 30, mouse up 90", 2 },
            {
                "a tap, a nudge and a tap",
                "mouse down 0, mouse up 0.1, mouse move 10, mouse down 20, mouse up 20.1",
                2
            },
            { "a finger", "finger down 0, touch down 0, finger up 80, touch up 80", 1 },
            {
                "a finger tapping twice",
                "finger down 0, touch down 0, finger up 0.1, touch up 0.1, finger down 80, touch down 80, "
                    + "finger up 80.1, touch up 80.1",
                2
            },
            { "a pen", "stylus down 0, pen down 0, stylus up 80, pen up 80", 1 },
            { "a finger while the mouse is down", "mouse down 0, touch down 10, touch up 20, mouse up 60", 1 },
            {
                "a finger once the mouse lost its release",
                "mouse down 0, window unfocused 10, touch down 20, touch up 30",
                1
            },
        };

    [Theory]
    [MemberData(nameof(Streams))]
    public void One_press_and_release_is_one_click(string pressing, string stream, int clicks)
    {
        using var app = new TestApp();
        var clicked = 0;
        app.Show(Ui.Group("Target").Size(100).With(new Button(() => clicked++)));

        Play(stream);

        Assert.True(clicks == clicked, $"{pressing} clicked {clicked} times");
    }

    [Fact]
    public void A_press_straight_after_a_tap_that_moves_is_a_drag()
    {
        using var app = new TestApp();
        var dragged = app.Show(new InputTests.DragProbe().Size(100).Hittable());

        Play("mouse down 0, mouse up 0.1, mouse down 20, mouse move 30, mouse up 40");

        // A move shifts the place by 10 units and later steps keep it, so the release comes at
        // Middle plus 10. Assert.Single also fails if the tap before it had ended a drag of its
        // own.
        Assert.Equal(Middle + new Vector2(10, 0), Assert.Single(dragged.Ends).Position);
    }

    static void Play(string stream)
    {
        // Window coordinates are passed through unchanged, so the places in a script are the
        // places the app sees. The Pointer lives for one script, so no press is carried over into
        // the next.
        var pointer = new Pointer((x, y) => new(x, y));
        var place = Middle;
        foreach (var step in stream.Split(", ").Select(step => step.Split(' ')))
        {
            // SDL stamps events in nanoseconds, so "0.2" milliseconds becomes 200,000.
            var at = (ulong)(double.Parse(step[2]) * 1e6);
            // A window step sends no event: it resets the pointer, whatever its action says, and
            // its time is not used.
            if (step[0] == "window")
            {
                pointer.Reset();
                continue;
            }
            if (step[1] == "move")
                place += new Vector2(10, 0);
            var e = Event(step[0], step[1], at, place);
            // A finger or stylus event may be refused, as the same press follows as a touch or pen
            // event. A refused mouse, touch or pen event fails the test.
            if (!pointer.Take(e))
                Assert.Contains(step[0], new[] { "finger", "stylus" });
        }
    }

    static SDL_Event Event(string device, string action, ulong at, Vector2 place)
    {
        // False for "move" as well as "up", so a move has to be told apart before this picks the
        // type of a button event.
        var down = action == "down";
        var e = new SDL_Event();
        switch (device)
        {
            case "finger":
                // SDL_Event is a union whose members all begin with the type, so filling one
                // member also sets the event's own type.
                e.tfinger = new() { type = down ? SDL_EVENT_FINGER_DOWN : SDL_EVENT_FINGER_UP, timestamp = at };
                return e;
            case "stylus":
                e.ptouch = new() { type = down ? SDL_EVENT_PEN_DOWN : SDL_EVENT_PEN_UP, timestamp = at };
                return e;
        }
        SDL_MouseID which = device switch
        {
            "mouse" => (SDL_MouseID)0u,
            "touch" => SDL3.SDL_TOUCH_MOUSEID,
            _ => SDL3.SDL_PEN_MOUSEID,
        };
        if (action == "move")
            e.motion = new()
            {
                type = SDL_EVENT_MOUSE_MOTION,
                timestamp = at,
                which = which,
                x = place.X,
                y = place.Y,
            };
        else
            e.button = new()
            {
                type = down ? SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EVENT_MOUSE_BUTTON_UP,
                timestamp = at,
                which = which,
                button = (byte)SDLButton.SDL_BUTTON_LEFT,
                down = down,
                x = place.X,
                y = place.Y,
            };
        return e;
    }
}
