/*
 * Checks how queued input events are dealt out over ticks. Tests push events or whole gestures
 * into the InputState between ticks, and each Tick turns them into the pressed, held and released
 * states that are read afterwards. Events that would hide one another in a single tick, such as a
 * press and its release, are spread over several.
 */
using ThreeRounds.Engine.Input;

namespace ThreeRounds.Tests.Engine.Input;

public sealed class InputTests : TestWorld
{
    private InputState Input => World.Input;

    [Fact]
    public void Taps_between_two_ticks_each_get_a_tick_down_and_a_tick_up()
    {
        Input.Tap(Key.E);
        Input.Tap(Key.E);

        Assert.Equal(
            [(true, true, false), (false, false, true), (true, true, false), (false, false, true), (false, false, false)],
            Watch(5, () => (Input.Pressed(Key.E), Input.Held(Key.E), Input.Released(Key.E))));
    }

    [Fact]
    public void A_chord_arrives_in_one_tick_and_a_repeat_is_no_press()
    {
        Input.Push(InputEvent.KeyDown(Key.D));
        Input.Push(InputEvent.KeyDown(Key.N));
        Tick();
        // Different keys do not wait for each other, and Presses keeps the order in which they
        // were pushed.
        Assert.Equal([Key.D, Key.N], Input.Presses);

        // D has not been released, so a second key-down is only the repeat of a held key.
        Input.Push(InputEvent.KeyDown(Key.D));
        Tick();
        Assert.True(Input.Held(Key.D));
        Assert.Empty(Input.Presses);
    }

    [Fact]
    public void An_instant_swipe_of_the_mouse_goes_through_every_phase_of_a_touch()
    {
        Input.Swipe(new(100, 100), new(30, 0));

        // Only the middle tick carries the 30 pixels of movement; the touch stays listed for its
        // last tick and is gone on the next.
        Assert.Equal(
            [(TouchPhase.Began, 0), (TouchPhase.Moved, 30), (TouchPhase.Ended, 0)],
            Watch(3, () => (Input.Touches[0].Phase, (int)Input.Touches[0].Delta.X)));
        Tick();
        Assert.Empty(Input.Touches);
    }

    [Fact]
    public void Losing_the_focus_releases_everything_but_loses_no_press()
    {
        Input.Push(InputEvent.KeyDown(Key.LeftShift));
        Input.Push(InputEvent.FingerDown(3, new(5, 5)));
        Input.Push(InputEvent.Pad(0, PadButton.A, true));
        Input.Push(InputEvent.Pad(0, PadAxis.RightTrigger, 1));
        // Arrives before any tick has seen the presses, so they must show for one tick before the
        // releases follow on the next.
        Input.Push(InputEvent.FocusLost());

        Tick();
        Assert.True(Input.Pressed(Key.LeftShift) && Input.Pad(0).Held("A") && Input.PointerPressed);
        Tick();
        Assert.True(Input.Released(Key.LeftShift) && Input.Pad(0).Released(PadButton.A));
        // The finger was not lifted, so its touch ends as Cancelled and not as Ended.
        Assert.Equal((TouchPhase.Cancelled, 0), (Input.Touches[0].Phase, Input.Pad(0).RawAxis("RT")));
    }

    [Fact]
    public void Only_a_deliberate_use_of_the_first_pad_makes_it_the_last_device()
    {
        Input.Tap(Key.E);
        Input.Push(InputEvent.Pad(0, PadAxis.LeftTrigger, 0.1f));
        Input.Push(InputEvent.Pad(1, PadButton.X, true));
        Tick(2);
        // A trigger at 0.1 reads as 0 and does not count as use, and the button on pad 1 neither
        // shows on pad 0 nor changes the last device.
        Assert.Equal((Device.Keyboard, 0, false), (Input.LastDevice, Input.Pad(0).RawAxis("LT"), Input.Pad(0).Held("X")));

        Input.Push(InputEvent.Pad(0, PadAxis.LeftY, 1));
        Tick();
        Assert.Equal((Device.Gamepad, 1), (Input.LastDevice, Input.Pad(0).RawAxis("VerticaMove")));
        // RawAxis jumps to 1 at once, whereas Axis eases in and is still below half after one
        // tick.
        Assert.InRange(Input.Pad(0).Axis("VerticaMove"), 0.01f, 0.5f);
    }

    private List<T> Watch<T>(int ticks, Func<T> read) => [.. Enumerable.Range(0, ticks).Select(_ =>
    {
        Tick();
        return read();
    })];
}
