/*
 * Drives a fight through raw keyboard and gamepad events and checks what reaches the fighters.
 * Events are queued on the world's input and take effect as the bout ticks; the result is read
 * from animator triggers, stick values, the cost last charged or the clock. A shared bout serves
 * the tests of a single situation, and tests that need another distance or the full animations
 * build their own. Several tests go over from one device to another, because the last one used
 * decides who steers.
 */
using ThreeRounds.Engine.Behaviour;
using ThreeRounds.Engine.Input;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight.Controls;
using ThreeRounds.Game.Fight.Fighters;

namespace ThreeRounds.Tests.Content.Screens.Fight;

public sealed class DesktopPlayTests : IDisposable
{
    private readonly Bout bout = new(animate: Bout.Blank(Tags.Floored));

    private InputState Input => bout.World.Input;

    public void Dispose() => bout.Dispose();

    [Theory]
    [InlineData(Key.E, "Jab From Left")]
    [InlineData(Key.Z, "ClinchAttemptTrigger")]
    [InlineData(Key.Tab, "JUMP")]
    [InlineData(Key.LeftControl, "BlockReset Middle")]
    public void A_key_reaches_the_mapping_or_its_button(Key key, string trigger)
    {
        Tap(key);
        Assert.True(IsSet(trigger));
    }

    [Theory]
    [InlineData(Key.E, ButtonsEnum.JabButton, 1)]
    [InlineData(Key.O, ButtonsEnum.DoubleHook, 1.5f)]
    [InlineData(Key.G, ButtonsEnum.LowKickButton, 2)]
    [InlineData(Key.K, ButtonsEnum.HighKick, 4)]
    [InlineData(Key.T, ButtonsEnum.OverHandRandom, 6)]
    [InlineData(Key.V, ButtonsEnum.StanceKnees, 6)]
    [InlineData(Key.Digit1, ButtonsEnum.Clinch, 4)]
    [InlineData(Key.Comma, ButtonsEnum.AXEKick, 5)]
    public void A_key_pays_what_its_button_pays_whatever_was_pressed_before(Key key, ButtonsEnum button, float cost)
    {
        // Pressing a move first leaves its cost in the field, so a key that charged nothing would
        // show that old value and not the expected one.
        bout.Press(ButtonsEnum.SingleLegSlam);
        Tap(key);
        float byKey = bout.Player.igrok.operatorSubStracttor;
        // The same move is pressed again so that the key and the button are measured from the same
        // starting point.
        bout.Press(ButtonsEnum.SingleLegSlam);
        bout.Press(button);
        Assert.Equal((cost, cost), (byKey, bout.Player.igrok.operatorSubStracttor));
    }

    [Fact]
    public void A_spent_man_throws_by_key_only_what_his_buttons_would_throw()
    {
        // With no stamina left, the jab and overhand keys must give their tired versions, while
        // the kick and clinch keys must not set their usual triggers.
        bout.Player.igrok.stamina.CurrentVal = 0;
        foreach (Key key in (Key[])[Key.E, Key.K, Key.L, Key.H, Key.Digit1, Key.T])
        {
            Tap(key);
        }
        Assert.True(IsSet("Tired Jab L") && IsSet("Tired Over Hand L"));
        string[] refused = ["Jab From Left", "HighKickLeft", "HighKickRight 3", "MiddleKickLeft", "ThaiClinchAttemptTrigger", "OverHand L"];
        Assert.All(refused, trigger => Assert.False(IsSet(trigger), trigger));
    }

    [Theory]
    [InlineData(1.5f)]
    [InlineData(2.5f)]
    public void The_left_hand_key_punches_a_fallen_man_with_the_left_hand_at_any_distance(float distance)
    {
        // The shared bout has one fixed distance, so each row builds its own and disposes of it
        // here.
        using var far = new Bout(distance, animate: Bout.Blank(Tags.Floored));
        far.Put(far.Opponent, Tags.Floored);
        // The animator state and this flag are two separate records of the fall, and the test sets
        // both by hand.
        far.Opponent.layingOnTheFloor = true;
        far.World.Input.Tap(Key.E);
        far.Tick(3);

        Assert.True(far.Player.Animator.IsTriggered("Ground Punch L"));
        Assert.False(far.Player.Animator.IsTriggered("Ground Punch R") || far.Player.Animator.IsTriggered("Hook from Right"));
    }

    [Fact]
    public void The_stick_follows_the_device_that_was_used_last()
    {
        // W is never released. When the pad then pushes left the result must be (-1, 0) and not
        // (-1, 1): the newer device replaces the older one, their values are not added.
        Input.Push(InputEvent.KeyDown(Key.W));
        bout.Tick();
        Assert.Equal((0, 1), (bout.Player.horizontal, bout.Player.vertical));

        Input.Push(InputEvent.Pad(0, PadAxis.LeftX, -1));
        bout.Tick();
        Assert.Equal((-1, 0), (bout.Player.horizontal, bout.Player.vertical));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, -1)]
    public void The_stick_is_turned_round_for_the_mirrored_stance(bool rightHanded, float sideways)
    {
        // W gives the same forward push in both rows; only the stance differs, and it turns the
        // sideways value from 1 to -1. One second of play lets the value come within 0.01 of its
        // end.
        bout.Player.rightHandedStanceOrientation = rightHanded;
        Input.Push(InputEvent.KeyDown(Key.W));
        bout.Play(1);
        Assert.Equal(sideways, bout.Player.Animator.Float(FighterController.SidewaysInput), tolerance: 0.01);
    }

    [Fact]
    public void An_idle_gamepad_does_not_undo_a_dodge()
    {
        // The trigger is set directly and no device sends anything, so whatever clears it during
        // the tick would be the handling of idle input.
        bout.Player.Animator.Trigger("Minor Lunge BKW");
        bout.Tick();
        Assert.True(IsSet("Minor Lunge BKW"));
    }

    [Fact]
    public void Escape_pauses_and_resumes_and_keys_do_nothing_in_between()
    {
        // E and Z each set a trigger in normal play, so finding neither set shows that the pause
        // held them back.
        Tap(Key.Escape);
        Tap(Key.E);
        Tap(Key.Z);
        Assert.Equal(0, bout.World.Clock.Scale);
        Assert.False(IsSet("Jab From Left") || IsSet("ClinchAttemptTrigger"));

        Tap(Key.Escape);
        Assert.Equal((1, false), (bout.World.Clock.Scale, bout.Player.pauseMenu.Active));
    }

    [Fact]
    public void Start_on_the_second_gamepad_takes_the_opponent_from_his_tree()
    {
        // A tree that does nothing is enough here: what counts is whether it is paused when the
        // second player steps in.
        BehaviourTree tree = bout.Opponent.Owner.Add(new BehaviourTree(new Idle()));
        Input.Push(InputEvent.Pad(1, PadButton.X, true));
        bout.Tick();
        Assert.False(bout.Opponent.Animator.IsTriggered("Jab From Left"));

        // X went down before Start and is not pushed again. The jab was absent until then and must
        // appear in the very tick that hands the opponent over.
        Input.Push(InputEvent.Pad(1, PadButton.Start, true));
        bout.Tick();
        Assert.True(tree.Paused && bout.Opponent.Animator.IsTriggered("Jab From Left"));
        // Start on the second pad must not act for the first player: he neither jabs nor gets the
        // pause menu.
        Assert.False(IsSet("Jab From Left") || bout.Player.pauseMenu.Active);
    }

    /// <summary>A strike that ends as the pad is let go forgets its presses, the pad's release among them.</summary>
    [Fact]
    public void A_pad_guard_let_go_as_a_strike_forgets_its_presses_comes_down()
    {
        // The full animations are needed because the test reads which state the animator's layers
        // are in, not just which triggers are set.
        using var real = new Bout();
        bool forgetting = false;
        real.World.Scenes.Current.AddChild("Strike that ends").Add(new EveryTick(() =>
        {
            // Sends the reset on each tick while the flag is up, which lets the test place it in
            // the same tick as the release.
            if (forgetting) real.Player.OnMessage("ResetTriggers");
        }));
        real.World.Input.Push(InputEvent.Pad(0, PadAxis.LeftTrigger, 1));
        real.World.Input.Push(InputEvent.Pad(0, PadAxis.RightTrigger, 1));
        real.Tick(3);
        Assert.Contains(real.Player.Animator.Layers, layer => layer.Current.Name == "Low block button down");

        // The key makes the keyboard the device last used before the pad's triggers come up, so
        // the release arrives from a device that no longer steers.
        real.World.Input.Push(InputEvent.KeyDown(Key.W));
        real.Tick();
        real.World.Input.Push(InputEvent.Pad(0, PadAxis.LeftTrigger, 0));
        real.World.Input.Push(InputEvent.Pad(0, PadAxis.RightTrigger, 0));
        // The flag is up for a single tick, the one that takes in both releases. The guard has to
        // come down even though the presses are wiped in that tick.
        forgetting = true;
        real.Tick();
        forgetting = false;
        real.Tick(3);
        Assert.Contains(real.Player.Animator.Layers, layer => layer.Current.Name == "Low block button up");
    }

    private bool IsSet(string trigger) => bout.Player.Animator.IsTriggered(trigger);

    /// <summary>
    /// Three ticks follow the tap so that its effect has arrived by the time a test looks.
    /// </summary>
    private void Tap(Key key)
    {
        Input.Tap(key);
        bout.Tick(3);
    }
}
