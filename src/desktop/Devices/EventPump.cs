/*
 * Empties SDL's event queue and sorts what it finds: a quit goes to the world, window changes go
 * to the screen, and keys, mouse and touch become InputEvents in the world's input. The public
 * Deliver runs the loop and the private one handles a single event. Events without a case of their
 * own go to Gamepads, which pushes into the same input, so the order of arrival holds across
 * devices.
 */
using SDL;
using ThreeRounds.Desktop.Windowing;
using ThreeRounds.Engine.Input;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace ThreeRounds.Desktop.Devices;

/// <summary>Hands everything that the desktop reports to the world, in order. Nothing is polled, so no press is too short.</summary>
internal sealed unsafe class EventPump : IDisposable
{
    private readonly World world;
    private readonly Screen screen;
    private readonly Gamepads gamepads;
    private readonly TestPad? testPad;

    public EventPump(World world, Screen screen)
    {
        (this.world, this.screen, gamepads) = (world, screen, new(world.Input));
        testPad = TestPad.FromEnvironment();

        // The engine lets the mouse act as a finger, so a finger must not act as the mouse too.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        // The click that brings the window to the front also counts as a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
    }

    /// <summary>Hands on what the devices and the desktop said since last time, and tells whether they said anything.</summary>
    public bool Deliver()
    {
        SDL_Event happened;
        bool any = false;
        // Comes before the polling, so that what the test pad sets is reported in this same call.
        testPad?.Apply();
        while (SDL_PollEvent(&happened))
        {
            Deliver(happened);
            any = true;
        }
        return any;
    }

    public void Dispose()
    {
        testPad?.Dispose();
        gamepads.Dispose();
    }

    private void Deliver(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                world.Quit();
                break;
            case SDL_EVENT_WINDOW_RESIZED or SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                screen.NoteChange();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                Push(InputEvent.FocusLost());
                break;
            // The guard covers both presses and releases. A repeat falls through to the default
            // case, where Gamepads has no case for it either.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !happened.key.repeat:
                PushKey(KeyMap.Of(happened.key.scancode), happened.key.down);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Push(InputEvent.MouseMoved(screen.ToScreen(happened.motion.x, happened.motion.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                // A press first moves the pointer to where it happened, so that it lands there
                // even if no motion was reported before it.
                if (happened.button.down) Push(InputEvent.MouseMoved(screen.ToScreen(happened.button.x, happened.button.y)));
                PushKey(KeyMap.Of(happened.button.Button), happened.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Push(InputEvent.Wheel(happened.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                PushFinger(happened.tfinger);
                break;
            default:
                gamepads.Deliver(happened);
                break;
        }
    }

    private void PushFinger(in SDL_TouchFingerEvent touch)
    {
        // SDL's finger ids have 64 bits. The remainder fits an int and is never negative, and one
        // id gives the same number from touch to release: 2147483650 becomes 3.
        int finger = (int)((ulong)touch.fingerID % int.MaxValue);
        Vector2 position = screen.FromShares(new(touch.x, touch.y));
        // A cancelled touch ends as a lifted finger, so that no finger stays down.
        Push(touch.type switch
        {
            SDL_EVENT_FINGER_DOWN => InputEvent.FingerDown(finger, position),
            SDL_EVENT_FINGER_MOTION => InputEvent.FingerMoved(finger, position),
            _ => InputEvent.FingerUp(finger),
        });
    }

    private void PushKey(Key key, bool down) => Push(down ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));

    private void Push(InputEvent happened) => world.Input.Push(happened);
}
