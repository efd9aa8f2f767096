/*
 * Checks how keys, gamepad and pointer move the focus between controls and press them. The class
 * is itself a TestWorld, and its constructor adds four buttons and ticks once, which puts the
 * focus on "Play" before a test begins. Input is queued first and takes effect in the ticks that
 * follow, so tests tick before they read Focused. The four buttons add their names to clicked,
 * which shows whether a press reached the right one.
 */
using ThreeRounds.Engine.Input;
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Tests.Engine.Ui;

public sealed class FocusTests : TestWorld
{
    private readonly SceneObject canvas;
    private readonly List<string> clicked = [];

    /// <summary>Two columns of two buttons: "Play" over "Quit" on the left, "Audio" over "Video" on the right.</summary>
    public FocusTests()
    {
        Open(_ => { });
        canvas = World.Scenes.Current.AddCanvas("Canvas");
        // The buttons are added row by row, the order that Tab is expected to follow. Y grows
        // upwards, so 50 is the upper row.
        AddButton("Play", -150, 50);
        AddButton("Audio", 150, 50);
        AddButton("Quit", -150, -50);
        AddButton("Video", 150, -50);
        Tick();
    }

    private string? Focused => World.Ui.Focus.Current?.Name;

    [Fact]
    public void Arrows_the_pads_cross_and_its_stick_move_the_focus_to_the_nearest_control_that_way_and_Tab_goes_in_order()
    {
        Assert.Equal("Play", Focused);
        (Action Press, string Then)[] steps =
        [
            (() => World.Input.Tap(Key.RightArrow), "Audio"),
            (() => World.Input.Tap(Key.RightArrow), "Audio"),
            (() => PadTap(PadButton.Down), "Video"),
            (() => StickTap(PadAxis.LeftX, -1), "Quit"),
            (() => World.Input.Tap(Key.UpArrow), "Play"),
            (() => World.Input.Tap(Key.Tab), "Audio"),
            (() => World.Input.Tap(Key.Tab), "Quit"),
            (() => ShiftTab(), "Audio"),
        ];
        // The second right arrow finds nothing further right, so the focus must stay on "Audio"
        // and not wrap round.
        foreach ((Action press, string then) in steps)
        {
            press();
            Tick(3);
            Assert.Equal(then, Focused);
        }
        Assert.Empty(clicked);
    }

    [Fact]
    public void A_scrolling_list_brings_the_focus_into_view_below_the_window_and_goes_no_further_than_its_last_control()
    {
        SceneObject list = canvas.AddArea("List", Place.Fill).With(new Scroll());
        // Row 11 spans 1300 to 1360 from the top of a screen 720 high, so it can only be seen
        // after scrolling.
        for (int i = 0; i < 12; i++) list.AddArea($"Row {i}", Place.TopLeft(1000, 200 + 100 * i, 160, 60)).Add(new Button(null));
        Tick();
        World.Ui.Focus.MoveTo(list.Children[0]);
        // Fourteen presses for eleven steps: the last three must leave the focus on Row 11.
        for (int i = 0; i < 14; i++)
        {
            World.Input.Tap(Key.DownArrow);
            Tick(2);
            Rect shown = World.Ui.Focus.Current!.ScreenRect();
            // Clipping to the screen leaves the rectangle as it was only if the control is wholly
            // in view.
            Assert.Equal(shown, shown.Within(World.Ui.Screen.Rect));
        }
        Assert.Equal("Row 11", Focused);
        // Row 11's lower edge starts 1360 - 720 = 640 below the screen, so the list has scrolled
        // by 664 to leave a margin of 24.
        Assert.Equal(24, list.Children[11].ScreenRect().Min.Y, 2);

        // A large wheel turn must stop at the top of the list, where Row 0's upper edge is at 720
        // - 200 = 520.
        World.Input.Push(InputEvent.Wheel(100));
        Tick(2);
        Assert.Equal(520, list.Children[0].ScreenRect().Max.Y, 2);
    }

    [Fact]
    public void A_held_arrow_repeats_after_a_pause()
    {
        // Rows beyond "Row 0" give a repeat that comes too often somewhere to run on to, so that
        // it shows.
        for (int i = 0; i < 3; i++) AddButton($"Row {i}", -150, -150 - 100 * i);
        World.Input.Push(InputEvent.KeyDown(Key.DownArrow));
        // One step is due within 10 ticks, a second within 30, and none after the key is up.
        Tick(10);
        Assert.Equal("Quit", Focused);
        Tick(20);
        World.Input.Push(InputEvent.KeyUp(Key.DownArrow));
        Tick(20);
        Assert.Equal("Row 0", Focused);
    }

    [Fact]
    public void Enter_and_A_press_the_focused_control_and_not_a_hotkey_elsewhere()
    {
        // "Play" has both buttons as hotkeys, so its absence from clicked shows that the focused
        // control goes first.
        Named("Play").Add(new Hotkey(Key.Enter, PadButton.A));
        World.Input.Tap(Key.DownArrow);
        Tick(2);
        World.Input.Tap(Key.Enter);
        Tick(3);
        World.Input.Tap(Key.RightArrow);
        Tick(2);
        PadTap(PadButton.A);
        Tick(3);
        Assert.Equal(["Quit", "Video"], clicked);
    }

    [Fact]
    public void A_dialog_takes_the_focus_on_its_way_forward_and_gives_it_back_where_it_was_when_it_closes()
    {
        World.Input.Tap(Key.DownArrow);
        Tick(2);
        SceneObject dialog = World.Scenes.Current.AddCanvas("Dialog", order: 1);
        dialog.Get<Area>().BlocksPointer = true;
        dialog.AddArea("No", Place.Centre(-100, 0, 150, 60)).Add(new Button(() => clicked.Add("No")));
        // "Yes" is added second, but it bears the Enter hotkey and is the one expected to get the
        // focus.
        dialog.AddArea("Yes", Place.Centre(100, 0, 150, 60)).With(new Hotkey(Key.Enter)).Add(new Button(() => dialog.Destroy()));
        Tick();
        Assert.Equal("Yes", Focused);

        World.Input.Tap(Key.Enter);
        Tick(3);
        Assert.Equal("Quit", Focused);
        // Neither "No" nor "Quit" may be pressed: the Enter that closes the dialog must not also
        // reach the control that gets the focus back.
        Assert.Empty(clicked);
    }

    [Fact]
    public void Sideways_keys_move_a_focused_slider_and_a_greyed_or_passive_canvas_takes_no_focus()
    {
        Named("Play").Get<Button>().Interactable = false;
        // Sits straight above "Audio", so one up arrow reaches it.
        Slider slider = canvas.AddArea("Volume", Place.Centre(150, 150, 200, 40)).Add(new Slider(0, 1) { Value = 0.5f });
        Tick();
        Assert.Equal("Audio", Focused);
        World.Input.Tap(Key.UpArrow);
        Tick(3);
        World.Input.Tap(Key.RightArrow);
        Tick(3);
        // One key press moves the slider by a twentieth of its range, from 0.5 to 0.55.
        Assert.Equal(0.55f, slider.Value, 3);

        canvas.Get<Canvas>().TakesFocus = false;
        Tick();
        Assert.Null(Focused);
    }

    [Fact]
    public void The_pointer_takes_the_focus_along_to_whatever_it_passes_over()
    {
        World.Input.Push(InputEvent.MouseMoved(Named("Video").ScreenRect().Centre));
        Tick();
        Assert.Equal("Video", Focused);
    }

    /// <summary>
    /// Looks only at the direct children of the first canvas and throws if none has the name.
    /// </summary>
    private SceneObject Named(string name) => canvas.Children.First(child => child.Name == name);

    private void AddButton(string name, float x, float y) =>
        canvas.AddArea(name, Place.Centre(x, y, 200, 60)).Add(new Button(() => clicked.Add(name)));

    private void PadTap(PadButton button)
    {
        World.Input.Push(InputEvent.Pad(0, button, down: true));
        World.Input.Push(InputEvent.Pad(0, button, down: false));
    }

    /// <summary>
    /// The Tick in between gives the stick one tick at its full value; without it, both values
    /// would be waiting for the same tick.
    /// </summary>
    private void StickTap(PadAxis axis, float value)
    {
        World.Input.Push(InputEvent.Pad(0, axis, value));
        Tick();
        World.Input.Push(InputEvent.Pad(0, axis, 0));
    }

    private void ShiftTab()
    {
        // Shift goes down before Tab and up after it, so that Tab arrives while it is held.
        World.Input.Push(InputEvent.KeyDown(Key.LeftShift));
        World.Input.Tap(Key.Tab);
        World.Input.Push(InputEvent.KeyUp(Key.LeftShift));
    }
}
