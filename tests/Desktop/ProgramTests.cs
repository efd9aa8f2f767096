/*
 * Checks what surrounds the game on the desktop: frame pacing, answers to bad arguments, crash
 * logs and gamepads. Most tests call one class directly and look at what it returns or writes. The
 * gamepad test instead plugs a virtual SDL joystick in and passes SDL's events through Gamepads
 * into a TestWorld's input.
 */
using SDL;
using ThreeRounds.Desktop;
using ThreeRounds.Desktop.Devices;
using ThreeRounds.Engine.Input;
using static SDL.SDL3;

namespace ThreeRounds.Tests.Desktop;

public sealed class ProgramTests
{
    /// <summary>
    /// TicksDue gets the total time so far, not the length of a frame. Every frame length here
    /// divides 37,000 ms, so the ticks must add up exactly. With 5 ms frames and a limit of 30,
    /// only 37 * 30 = 1110 of the 7400 calls may give ticks.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(37, 0)]
    [InlineData(500, 0)]
    [InlineData(5, 30)]
    public void GameTimeKeepsUpWithRealTimeAtAnyFrameRate(int frameMs, int limit)
    {
        var pacer = new Pacer();
        int[] frames =
            [.. Enumerable.Range(1, 37_000 / frameMs).Select(frame => pacer.TicksDue(TimeSpan.FromMilliseconds(frame * frameMs), limit))];
        Assert.Equal(37 * Clock.TicksPerSecond, frames.Sum());
        if (limit > 0) Assert.Equal(37 * limit, frames.Count(ticks => ticks > 0));
    }

    [Fact]
    public void ASeedThatIsNotANumberIsAnsweredWithWhatASeedIs()
    {
        var said = new StringWriter();
        int code = CommandLine.Create(_ => 0).Parse(["--seed", "abc"]).Invoke(new() { Error = said, Output = TextWriter.Null });
        Assert.NotEqual(0, code);
        Assert.Contains("A seed is a whole number", said.ToString());
        Assert.DoesNotContain("System.", said.ToString());
    }

    /// <summary>
    /// A first call after five minutes gives one tick instead of catching up on them all.
    /// </summary>
    [Fact]
    public void TimeSpentSuspendedIsNotPlayed() => Assert.Equal(1, new Pacer().TicksDue(TimeSpan.FromMinutes(5)));

    [Fact]
    public void ACrashSaysWhereItsLogIsOrElseWhatWouldBeInIt()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory();
        string said = CrashLog.Write(new(folder.FullName, 1, null), new InvalidOperationException("Out cold"));
        string log = folder.GetFiles().Single().FullName;
        Assert.Contains(log, said);
        Assert.Contains("Out cold", File.ReadAllText(log));

        // The path of an existing file cannot serve as a folder, so no log can be written and the
        // message must carry the error itself.
        Assert.Contains("Out cold", CrashLog.Write(new(log, 1, null), new InvalidOperationException("Out cold")));
        folder.Delete(recursive: true);
    }

    [Fact]
    public unsafe void AGamepadReachesTheWorldAndLeavesNothingHeldWhenUnplugged()
    {
        using var test = new TestWorld();
        // Without this hint SDL drops joystick events while no window of the program has focus,
        // and the test has none.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        using var gamepads = new Gamepads(test.World.Input);
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc), type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = 6, nbuttons = 15,
        };
        SDL_JoystickID id = SDL_AttachVirtualJoystick(&description);
        Deliver();

        SDL_SetJoystickVirtualButton(SDL_GetJoystickFromID(id), (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST, true);
        SDL_SetJoystickVirtualAxis(SDL_GetJoystickFromID(id), (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        Deliver();
        // Either pad may have been given to the device, so it is found by the button it holds.
        Gamepad pad = Assert.Single([test.World.Input.Pad(0), test.World.Input.Pad(1)], pad => pad.Held(PadButton.X));
        // SDL's Y axis points down, so its lowest value means the stick is pushed fully up.
        Assert.Equal((Vector2.UnitY, 0), (pad.LeftStick, pad.RawAxis(PadAxis.LeftTrigger)));

        // Unplugged with the button and stick still held, so no release comes from the test.
        SDL_DetachVirtualJoystick(id);
        Deliver();
        Assert.Equal((Vector2.Zero, false), (pad.LeftStick, pad.Held(PadButton.X)));

        // Empties SDL's queue before ticking, so the world's input has taken in the events by the
        // time it is read.
        void Deliver()
        {
            SDL_Event happened;
            while (SDL_PollEvent(&happened)) gamepads.Deliver(happened);
            test.Tick(3);
        }
    }
}
