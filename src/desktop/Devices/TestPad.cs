using System.Collections.Concurrent;
using System.Globalization;
using SDL;
using ThreeRounds.Engine.Input;
using static SDL.SDL3;

namespace ThreeRounds.Desktop.Devices;

/// <summary>
/// A testing aid, off unless <see cref="Variable"/> names a file or a named pipe: a gamepad that exists only in SDL, worked by
/// the lines read from there. SDL reports it as it reports any pad, so the game hears it through the same events. A line is
/// <c>press BUTTON</c>, <c>release BUTTON</c>, <c>tap BUTTON</c>, <c>axis AXIS VALUE</c> (from -1 to 1; a trigger from 0 to 1),
/// or <c>wait SECONDS</c>, which holds back the lines after it. Buttons and axes go by the game's own names (<see cref="PadButton"/>,
/// <see cref="PadAxis"/>), with up positive on a stick.
/// </summary>
internal sealed unsafe class TestPad : IDisposable
{
    public const string Variable = "THREE_ROUNDS_TEST_PAD";

    /// <summary>How long a tap holds its button down: a few ticks, as a quick thumb does.</summary>
    private static readonly TimeSpan TapLength = TimeSpan.FromMilliseconds(80);

    private readonly ConcurrentQueue<(TimeSpan At, string Line)> lines = new();
    private readonly List<(TimeSpan At, int Button)> releases = [];
    private readonly System.Diagnostics.Stopwatch time = System.Diagnostics.Stopwatch.StartNew();
    private readonly SDL_JoystickID id;
    private readonly SDL_Joystick* pad;

    private TestPad(string path)
    {
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_JOYSTICK | SDL_InitFlags.SDL_INIT_GAMEPAD);
        SDL_VirtualJoystickDesc description = new()
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        id = SDL_AttachVirtualJoystick(&description);
        pad = SDL_OpenJoystick(id);
        if (pad is null) throw new InvalidOperationException($"{Variable}: SDL gave no virtual pad: {SDL_GetError()}");
        for (int trigger = (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER; trigger <= (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER; trigger++)
        {
            SDL_SetJoystickVirtualAxis(pad, trigger, short.MinValue);
        }
        new Thread(() => Read(path)) { IsBackground = true, Name = "Test pad" }.Start();
    }

    /// <summary>The pad that the environment asks for, or none.</summary>
    public static TestPad? FromEnvironment() =>
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } path ? new TestPad(path) : null;

    /// <summary>Sets the buttons and axes whose time has come; SDL turns them into gamepad events at its next poll.</summary>
    public void Apply()
    {
        TimeSpan now = time.Elapsed;
        for (int i = releases.Count - 1; i >= 0; i--)
        {
            if (releases[i].At > now) continue;
            SDL_SetJoystickVirtualButton(pad, releases[i].Button, false);
            releases.RemoveAt(i);
        }
        while (lines.TryPeek(out var next) && next.At <= now && lines.TryDequeue(out next)) Obey(next.Line, now);
    }

    public void Dispose()
    {
        SDL_CloseJoystick(pad);
        SDL_DetachVirtualJoystick(id);
    }

    private void Obey(string line, TimeSpan now)
    {
        string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        switch (words)
        {
            case ["press", string name] when Button(name) is int button:
                SDL_SetJoystickVirtualButton(pad, button, true);
                break;
            case ["release", string name] when Button(name) is int button:
                SDL_SetJoystickVirtualButton(pad, button, false);
                break;
            case ["tap", string name] when Button(name) is int button:
                SDL_SetJoystickVirtualButton(pad, button, true);
                releases.Add((now + TapLength, button));
                break;
            case ["axis", string name, string text] when Axis(name) is int axis && Number(text) is float value:
                SDL_SetJoystickVirtualAxis(pad, axis, Raw((SDL_GamepadAxis)axis, value));
                break;
            default:
                Console.Error.WriteLine($"{Variable}: \"{line}\" is no pad command.");
                break;
        }
    }

    /// <summary>
    /// Lines are timed as they are read, so that a pipe may be written as the test goes and a file all at once. A pipe is opened
    /// again when its writer closes it, for another may follow.
    /// </summary>
    private void Read(string path)
    {
        TimeSpan after = TimeSpan.Zero;
        bool again = true;
        while (again)
        {
            using var reader = new StreamReader(path);
            again = !reader.BaseStream.CanSeek;
            while (reader.ReadLine()?.Trim() is string line)
            {
                TimeSpan at = after > time.Elapsed ? after : time.Elapsed;
                if (line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is ["wait", string text] && Number(text) is float seconds)
                {
                    after = at + TimeSpan.FromSeconds(seconds);
                }
                else if (line is { Length: > 0 } and not ['#', ..]) lines.Enqueue((at, line));
            }
        }
    }

    private static int? Button(string name) => Enum.TryParse(name, ignoreCase: true, out PadButton wanted)
        ? Enumerable.Range(0, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT).Cast<int?>()
            .FirstOrDefault(button => Gamepads.ButtonOf((SDL_GamepadButton)button!.Value) == wanted)
        : null;

    private static int? Axis(string name) => Enum.TryParse(name, ignoreCase: true, out PadAxis wanted)
        ? Enumerable.Range(0, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT).Cast<int?>()
            .FirstOrDefault(axis => Gamepads.AxisOf((SDL_GamepadAxis)axis!.Value) == wanted)
        : null;

    private static float? Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : null;

    /// <summary>A stick runs over the whole range of a joystick's axis, down its y; a trigger at rest lies at its bottom.</summary>
    private static short Raw(SDL_GamepadAxis axis, float value) => (short)(axis switch
    {
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER or SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER =>
            Math.Clamp(value, 0, 1) * ushort.MaxValue + short.MinValue,
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY or SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY => -Math.Clamp(value, -1, 1) * short.MaxValue,
        _ => Math.Clamp(value, -1, 1) * short.MaxValue,
    });
}
