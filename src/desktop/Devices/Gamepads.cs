/*
 * Keeps a table of seats, each holding the SDL id of its gamepad, and turns the events of seated
 * pads into InputEvents that carry the seat number. Deliver looks each event's id up with SeatOf,
 * and an event whose pad has no seat is dropped. ButtonOf and AxisOf translate SDL's names into
 * the game's, and TestPad searches the same tables backwards.
 */
using SDL;
using ThreeRounds.Engine.Input;
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace ThreeRounds.Desktop.Devices;

/// <summary>Gives each gamepad that is plugged in the first free seat, and passes on what the seated ones do.</summary>
public sealed unsafe class Gamepads : IDisposable
{
    /// <summary>
    /// Zero is no valid id in SDL and is what a new array holds, so the seats start out free and
    /// SeatOf(Free) finds the lowest free one.
    /// </summary>
    private const SDL_JoystickID Free = 0;

    private readonly InputState input;
    private readonly SDL_JoystickID[] seats = new SDL_JoystickID[InputState.PadCount];

    public Gamepads(InputState input)
    {
        this.input = input;

        // Where this fails no pad is ever reported, and the game is played without.
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    public void Deliver(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            // A pad that already has a seat gets no second one, and when the seats are full a new
            // pad is not opened.
            case SDL_EVENT_GAMEPAD_ADDED when SeatOf(happened.gdevice.which) is null && SeatOf(Free) is { } seat:
                // The seat is taken only once the pad has opened, so a failure leaves it for the
                // next.
                if (SDL_OpenGamepad(happened.gdevice.which) is not null) seats[seat] = happened.gdevice.which;
                break;
            case SDL_EVENT_GAMEPAD_REMOVED when SeatOf(happened.gdevice.which) is { } seat:
                // The pad is looked up by the id in its seat, so it must be closed before the seat
                // is cleared.
                SDL_CloseGamepad(SDL_GetGamepadFromID(seats[seat]));
                seats[seat] = Free;
                input.Push(InputEvent.PadRemoved(seat));
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP when SeatOf(happened.gbutton.which) is { } seat:
                if (ButtonOf(happened.gbutton.Button) is { } button) input.Push(InputEvent.Pad(seat, button, happened.gbutton.down));
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when SeatOf(happened.gaxis.which) is { } seat && AxisOf(happened.gaxis.Axis) is { } axis:
                // A short reaches from -32768 to 32767, so the lowest value divides to just under
                // -1 and is held there.
                float value = Math.Max(-1, happened.gaxis.value / (float)short.MaxValue);
                // SDL counts a stick's y downwards and the game upwards, so a stick pushed fully
                // up, -32768, gives 1.
                input.Push(InputEvent.Pad(seat, axis, axis is PadAxis.LeftY or PadAxis.RightY ? -value : value));
                break;
        }
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    private int? SeatOf(SDL_JoystickID pad) => Array.IndexOf(seats, pad) is >= 0 and int seat ? seat : null;

    internal static PadButton? ButtonOf(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => PadButton.A,
        SDL_GAMEPAD_BUTTON_EAST => PadButton.B,
        SDL_GAMEPAD_BUTTON_WEST => PadButton.X,
        SDL_GAMEPAD_BUTTON_NORTH => PadButton.Y,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadButton.LeftBumper,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadButton.RightBumper,
        SDL_GAMEPAD_BUTTON_START => PadButton.Start,
        SDL_GAMEPAD_BUTTON_BACK => PadButton.Back,
        SDL_GAMEPAD_BUTTON_LEFT_STICK => PadButton.LeftStick,
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => PadButton.RightStick,
        SDL_GAMEPAD_BUTTON_DPAD_UP => PadButton.Up,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadButton.Down,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadButton.Left,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadButton.Right,
        _ => null,
    };

    /// <summary>
    /// TestPad takes the first SDL axis that maps to a wanted one, so a second entry for the same
    /// PadAxis would be out of its reach.
    /// </summary>
    internal static PadAxis? AxisOf(SDL_GamepadAxis axis) => axis switch
    {
        SDL_GAMEPAD_AXIS_LEFTX => PadAxis.LeftX,
        SDL_GAMEPAD_AXIS_LEFTY => PadAxis.LeftY,
        SDL_GAMEPAD_AXIS_RIGHTX => PadAxis.RightX,
        SDL_GAMEPAD_AXIS_RIGHTY => PadAxis.RightY,
        SDL_GAMEPAD_AXIS_LEFT_TRIGGER => PadAxis.LeftTrigger,
        SDL_GAMEPAD_AXIS_RIGHT_TRIGGER => PadAxis.RightTrigger,
        _ => null,
    };
}
