/*
 * Checks how pointer presses, drags and hotkeys turn into events on controls. The constructor puts
 * a control of 200 by 100 in the middle of the canvas, and its Listener writes the events it gets
 * to heard, in order. Click, Swipe and Tap only queue input, which is then played out over several
 * ticks, so tests tick enough times before they look at heard.
 */
using ThreeRounds.Engine.Input;
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Tests.Engine.Ui;

public sealed class PointerTests : TestWorld
{
    private static readonly Vector2 Middle = new(640, 360);

    private readonly SceneObject canvas, control;
    private readonly List<string> heard = [];

    public PointerTests()
    {
        Open(_ => { });
        canvas = World.Scenes.Current.AddCanvas("Canvas");
        control = canvas.AddArea("Control", Place.Sized(200, 100)).With(new Listener(heard));
    }

    /// <summary>
    /// A move of 4 is too short to count as a drag. One of 40 is a drag but ends inside the
    /// control, 100 wide on either side of the middle, so it still clicks. One of 400 ends outside
    /// and does not.
    /// </summary>
    [Theory]
    [InlineData(4, "down up click")]
    [InlineData(40, "down drag up click end")]
    [InlineData(400, "down drag up end")]
    public void A_press_belongs_to_the_control_where_it_began(float movement, string events)
    {
        // Lies exactly where the move of 400 ends, to show that a release there does not click it.
        canvas.AddArea("Neighbour", Place.Centre(400, 0, 200, 100)).Add(new Button(() => heard.Add("neighbour")));
        World.Input.Swipe(Middle, new(movement, 0));
        Tick(4);
        Assert.Equal(events.Split(' '), heard);
    }

    [Fact]
    public void A_control_that_is_hidden_while_held_still_hears_the_release()
    {
        World.Input.Click(Middle);
        // One tick delivers only the press; the release is still queued when the canvas is hidden,
        // and then arrives as "up" without a click.
        Tick();
        canvas.Active = false;
        Tick();
        Assert.Equal(["down", "up"], heard);
    }

    [Fact]
    public void A_hotkey_presses_its_control_unless_something_covers_it()
    {
        control.Add(new Hotkey(Key.Z));
        SceneObject cover = World.Scenes.Current.AddCanvas("Cover", order: 1);
        cover.Get<Area>().BlocksPointer = true;
        World.Input.Tap(Key.Z);
        World.Input.Click(Middle);
        Tick(4);
        Assert.Empty(heard);
        // A covered control counts as not found, although it is still in the scene.
        Assert.Null(World.Ui.FindControl("Control"));

        cover.Active = false;
        World.Input.Tap(Key.Z);
        Tick(2);
        Assert.Equal(["down", "up", "click"], heard);
    }

    [Fact]
    public void Ready_made_controls_change_their_values_unless_greyed_out()
    {
        Slider slider = canvas.AddArea("Slider", Place.BottomLeft(100, 0, 200, 40)).Add(new Slider(-80, 0));
        Toggle toggle = canvas.AddArea("Toggle", Place.TopLeft(0, 0, 40, 40)).Add(new Toggle());
        canvas.AddArea("Grey", Place.TopRight(0, 0, 40, 40)).Add(new Button(() => heard.Add("grey")) { Interactable = false });

        // The slider spans x from 100 to 300. The drag ends at 110 + 140 = 250, three quarters
        // along, so the value is -80 + 0.75 * 80 = -20. It also ends 300 higher, which must not
        // break the hold.
        World.Input.Swipe(new(110, 20), new(140, 300));
        World.Ui.Click("Toggle");
        World.Ui.Click("Grey");
        Tick(8);
        Assert.Equal((-20, true, 0), (slider.Value, toggle.IsOn, heard.Count));
    }

    [Fact]
    public void Every_option_of_a_long_dropdown_is_on_the_screen()
    {
        var caption = new Text();
        string[] options = [.. Enumerable.Range(0, 40).Select(i => $"Option {i}")];
        Dropdown dropdown = canvas.AddArea("List", Place.BottomRight(0, 0, 200, 40)).Add(new Dropdown(caption) { Options = options });

        World.Ui.Click("List");
        Tick(2);
        // FindControl returns null for a covered control, so this also requires that the options
        // do not hide one another.
        Assert.All(options, option => Assert.True(World.Ui.Screen.Rect.Contains(World.Ui.FindControl(option)!.ScreenRect().Centre)));
        World.Ui.Click("Option 39");
        Tick(2);
        Assert.Equal((39, "Option 39"), (dropdown.Value, caption.Value));
        // Choosing an option closes the list, so the others can no longer be found.
        Assert.Null(World.Ui.FindControl("Option 0"));
    }

    [Fact]
    public void An_immediate_button_is_measured_from_the_top_and_clicks_in_one_tick()
    {
        int clicks = 0;
        canvas.Add(new EveryTick(() => clicks += World.Ui.Immediate.Button(10, 70, 50, 30, "Swap") ? 1 : 0));
        // The button spans 70 to 100 from the top, while pointer positions count from the bottom.
        // The first click, 80 from the bottom, has to miss; the second, at 720 - 80 = 640, has to
        // hit, and to count in one tick only.
        World.Input.Click(new(20, 80));
        World.Input.Click(new(20, 720 - 80));
        Tick(6);
        Assert.Equal(1, clicks);
    }

    private sealed class Listener(List<string> heard) : Component, IPointerHandler
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");
        public void OnDrag(PointerEvent pointer) => heard.Add("drag");
        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");
        public void OnClick(PointerEvent pointer) => heard.Add("click");
        public void OnDragEnd(PointerEvent pointer) => heard.Add("end");
    }
}
