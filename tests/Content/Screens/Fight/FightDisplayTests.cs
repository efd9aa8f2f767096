/*
 * Checks the fight's on-screen controls, bars, clock and pause menu by working them as a player
 * would and by measuring where they lie and how large their letters are drawn. Layout tests resize
 * the window, gather the rectangles of the live parts, and compare them with the screen and with
 * each other. Letter sizes come from drawing the interface into a recording painter. The tests
 * share one bout for each case, and reach the display's parts by name or through the fight's
 * manager.
 */
using ThreeRounds.Content.Screens.Fight;
using ThreeRounds.Engine.Input;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight.Controls;
using ThreeRounds.Game.Fight.Stats;

namespace ThreeRounds.Tests.Content.Screens.Fight;

public sealed class FightDisplayTests : IDisposable
{
    private readonly Bout bout = new(animate: Bout.Blank());

    private UiSystem Ui => bout.World.Ui;

    public void Dispose() => bout.Dispose();

    [Theory]
    [InlineData("Punches", 0, 0, 1)]
    [InlineData("Punches", 1, 0, 1.5f)]
    [InlineData("Kicks", 0, 1, 4)]
    [InlineData("Kicks", 0, -1, 2)]
    public void A_swipe_and_a_click_on_its_label_throw_the_same_move(string pad, float x, float y, float cost)
    {
        // The label lies 60 units from the pad's centre, and the swipe begins as far away on the
        // opposite side. For (0, -1) the vector is (0, -60); for (0, 0) it is zero, so the swipe
        // has no length and the click falls on the centre.
        Vector2 centre = Ui.FindControl(pad)!.ScreenRect().Centre, toLabel = new Vector2(x, y) * 60;
        bout.World.Input.Swipe(centre - toLabel, toLabel);
        bout.Tick(3);
        Assert.Equal(cost, bout.Player.igrok.operatorSubStracttor);

        // Cleared so that the second check passes only if the click charges the move itself.
        bout.Player.igrok.operatorSubStracttor = 0;
        bout.World.Input.Click(centre + toLabel);
        bout.Tick(2);
        Assert.Equal(cost, bout.Player.igrok.operatorSubStracttor);
    }

    [Theory]
    [InlineData(Key.LeftShift, "Block")]
    [InlineData(Key.LeftControl, "Low block")]
    public void A_held_guard_key_shows_its_tile_pressed(Key key, string tile)
    {
        // The sprite at rest is remembered here, because the tile must return to it once the key
        // is up.
        Image look = Ui.FindControl(tile)!.Get<Image>();
        Sprite? resting = look.Sprite;
        bout.World.Input.Push(InputEvent.KeyDown(key));
        bout.Tick(2);
        // A tile may show its press by changing its sprite or by counting as held in the
        // interface, and either is accepted. It is read before the release but asserted after it.
        bool pressed = look.Sprite == look.Pressed || Ui.IsHeld(look.Owner);
        bout.World.Input.Push(InputEvent.KeyUp(key));
        bout.Tick(2);
        Assert.Equal((true, resting), (pressed, look.Sprite));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(700, 480)]
    [InlineData(480, 700)]
    public void No_control_covers_another_or_leaves_the_screen(int width, int height)
    {
        bout.World.Graphics.ScreenSize = new(width, height);
        Manager manager = Manager.Instance;
        // These belong to different moments of a fight. Switching them on together makes the most
        // crowded layout this test can ask for.
        SceneObject[] offered =
        [
            manager.TapUpperButton, manager.TapLowerButton, manager.scrambleButton, manager.armBarButton, manager.SwipeLeftButtom,
            manager.getUpHalfGuardVictim, manager.armBarScrollBar, manager.SuperAttackPlayerButtons[0],
        ];
        offered.SetActive(true);

        // Taken after the buttons are switched on, so that they are measured together with the
        // controls that are already within reach.
        Rect[] controls = [.. bout.World.Scenes.Current.Tree().Where(Ui.CanReach).Select(control => control.ScreenRect())];
        Assert.All(offered, button => Assert.True(Ui.CanReach(button)));
        // A rectangle equals its overlap with the screen only when no part of it sticks out.
        Assert.All(controls, rect => Assert.Equal(rect, rect.Within(Ui.Screen.Rect)));
        // A rectangle overlaps itself, so exactly one match means that it touches no other. Two
        // matches would be a collision.
        Assert.All(controls, rect => Assert.Single(controls, other => !rect.Within(other).IsEmpty));
    }

    /// <summary>Text is measured as drawn; the menus keep to the same floor.</summary>
    [Theory]
    [InlineData(480, 700)]
    [InlineData(700, 480)]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_bars_clock_line_and_pause_button_clear_each_other_and_keep_their_text_legible(int width, int height)
    {
        bout.World.Graphics.ScreenSize = new(width, height);
        bout.Play(7.5f);
        Rect screen = Ui.Screen.Rect;
        FightDisplay display = bout.Sparring.Display;
        Rect[] parts =
        [
            Extent(display.PlayerBars.Group), Extent(display.OpponentBars.Group), Extent(bout.World.Scenes.FindNamed("Clock")!),
            Extent(bout.World.Scenes.FindNamed("Callout")!), Ui.FindControl("Pause")!.ScreenRect(),
        ];
        Assert.All(parts, part => Assert.Equal(part, part.Within(screen)));
        // Each part must overlap only itself, as with the controls.
        Assert.All(parts, part => Assert.Single(parts, other => !part.Within(other).IsEmpty));

        var painter = new GlyphSizes();
        Ui.Draw(painter);
        // Only the first three parts are measured, the two groups of bars and the clock; the
        // callout and the pause button count for position alone.
        List<int> sizes = [.. parts.Take(3).SelectMany(painter.Within)];
        // Guards the next check: with too few letters recorded, a good minimum would prove little.
        Assert.True(sizes.Count > 40, $"{sizes.Count} letters");
        Assert.True(sizes.Min() >= 8, $"The smallest text is {sizes.Min()} px.");
        // The first text in each group of bars has a stricter range, 12 to 40 pixels, than the
        // floor of 8 for the rest.
        Assert.All([display.PlayerBars, display.OpponentBars], bars =>
            Assert.All(painter.Within(bars.Group.AllBelow<Text>().First().Owner.ScreenRect()), size => Assert.InRange(size, 12, 40)));
    }

    /// <summary>The pause menu's choices and each device's sheet of controls, row by row.</summary>
    [Theory]
    [InlineData(480, 700)]
    [InlineData(700, 480)]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void In_the_pause_menu_no_label_runs_under_a_key_cap_and_all_text_is_legible(int width, int height)
    {
        bout.World.Graphics.ScreenSize = new(width, height);
        Manager.Instance.PauseMenuActive();
        for (int tab = 0; tab < 3; tab++)
        {
            // Each pass moves one tab to the right before it measures, and the ticks let the new
            // sheet settle.
            bout.World.Input.Tap(Key.RightArrow);
            bout.Tick(8);
            // Caps on hidden tabs are left out by the check for live parts, and the count below
            // makes sure that a sheet is really showing.
            SceneObject[] caps = [.. Manager.Instance.pauseMenu.Tree().Where(part => part.Name == "Key" && part.IsLive)];
            Assert.True(caps.Length > 20);
            Assert.All(caps, cap =>
            {
                Text label = Label(cap);
                Assert.True(label.Owner.ScreenRect().Within(cap.ScreenRect()).IsEmpty, $"{label.Value} at {width}x{height}");
            });

            var painter = new GlyphSizes();
            Ui.Draw(painter);
            Assert.True(painter.Sizes.Min() >= 8, $"The smallest text is {painter.Sizes.Min()} px.");
        }

        // The nearest text on the way up from a cap that is not itself a key's legend.
        static Text Label(SceneObject cap) => cap.Parent!.AllBelow<Text>().FirstOrDefault(text => !InKey(text.Owner)) ?? Label(cap.Parent);
        // Climbs through the parents until it meets a part named Key or runs out of parents, so a
        // legend nested deep inside a cap still counts as the cap's own text.
        static bool InKey(SceneObject part) => part.Name == "Key" || part.Parent is { } up && InKey(up);
    }

    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(0.6f, true)]
    public void The_timing_bar_decides_once_where_it_is_stopped(float stopAt, bool succeeds)
    {
        Manager.Instance.armBarScrollBar.Active = true;
        SubmissionBar bar = SubmissionBar.Instance;
        // The second attempt shows that the bar can be started again. The log must then hold two
        // lines of the same outcome, one for each attempt.
        for (int attempt = 1; attempt <= 2; attempt++)
        {
            bar.Intialize();
            bout.Tick();
            // Play stops on the first tick past the mark, so the value may lie slightly beyond it.
            // The range of 0.04 below allows for that, and also proves that the bar stood still in
            // the second after the click.
            bout.PlayUntil(() => bar.slider.Value > stopAt, withinSeconds: 2);
            Ui.Click("Timing bar");
            bout.Play(1);

            Assert.InRange(bar.slider.Value, stopAt, stopAt + 0.04f);
            Assert.Equal(attempt, bout.Logged.Count(line => line == (succeeds ? "Success" : "Fail")));
            Assert.Equal(succeeds, bout.Player.Animator.IsTriggered("Arm Bar ESC"));
        }
    }

    [Fact]
    public void A_block_that_is_held_into_the_pause_is_dropped_on_release()
    {
        // The mouse press and Escape are queued together, so the guard goes up just as the pause
        // begins.
        bout.World.Input.Push(InputEvent.MouseMoved(Ui.FindControl("Block")!.ScreenRect().Centre));
        bout.World.Input.Push(InputEvent.KeyDown(Key.MouseLeft));
        bout.World.Input.Tap(Key.Escape);
        bout.Tick(3);
        Assert.True(bout.Player.Animator.IsTriggered("Block"));

        // The button comes up while the game is still paused, and the release must get through or
        // the guard would stay up afterwards.
        bout.World.Input.Push(InputEvent.KeyUp(Key.MouseLeft));
        bout.Tick();
        Assert.True(bout.Player.Animator.IsTriggered("BlockReset"));
    }

    [Fact]
    public void A_caption_shows_whole_numbers()
    {
        Stat health = bout.Player.igrok.health;
        // The fraction is cut off: 87.5 shows as 87, where rounding would give 88.
        health.CurrentVal = 87.5f;
        bout.Tick();
        Assert.Equal("Health:87", health.bar!.valueText.Value);
    }

    /// <summary>Where an object and all that it holds lie, in pixels.</summary>
    private static Rect Extent(SceneObject root) => root.Tree().Where(part => part.IsLive && part.Find<Area>() is not null)
        .Select(part => part.ScreenRect()).Aggregate((all, rect) => new(Vector2.Min(all.Min, rect.Min), Vector2.Max(all.Max, rect.Max)));
}
