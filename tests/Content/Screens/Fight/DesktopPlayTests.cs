using ThreeRounds.Engine.Behaviour;
using ThreeRounds.Engine.Input;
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

    [Fact]
    public void A_key_is_not_charged_what_the_last_button_cost()
    {
        Tap(Key.Tab);
        Tap(Key.E);
        Assert.Equal(2, bout.Player.igrok.operatorSubStracttor);
    }

    [Fact]
    public void Keys_punch_and_stomp_a_fallen_man()
    {
        bout.Put(bout.Opponent, Tags.Floored);
        Tap(Key.E);
        Tap(Key.G);
        Assert.True(IsSet("Ground Punch L") || IsSet("Ground Punch R"));
        Assert.True(IsSet("Flying Stomp L") || IsSet("Flying Stomp R"));
        Assert.False(IsSet("Jab From Left") || IsSet("LowKick"));
    }

    [Fact]
    public void The_stick_follows_the_device_that_was_used_last()
    {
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
        bout.Player.rightHandedStanceOrientation = rightHanded;
        Input.Push(InputEvent.KeyDown(Key.W));
        bout.Play(1);
        Assert.Equal(sideways, bout.Player.Animator.Float(FighterController.SidewaysInput), tolerance: 0.01);
    }

    [Fact]
    public void An_idle_gamepad_does_not_undo_a_dodge()
    {
        bout.Player.Animator.Trigger("Minor Lunge BKW");
        bout.Tick();
        Assert.True(IsSet("Minor Lunge BKW"));
    }

    [Fact]
    public void Escape_pauses_and_resumes_and_keys_do_nothing_in_between()
    {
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
        BehaviourTree tree = bout.Opponent.Owner.Add(new BehaviourTree(new Idle()));
        Input.Push(InputEvent.Pad(1, PadButton.X, true));
        bout.Tick();
        Assert.False(bout.Opponent.Animator.IsTriggered("Jab From Left"));

        Input.Push(InputEvent.Pad(1, PadButton.Start, true));
        bout.Tick();
        Assert.True(tree.Paused && bout.Opponent.Animator.IsTriggered("Jab From Left"));
        Assert.False(IsSet("Jab From Left") || bout.Player.pauseMenu.Active);
    }

    private bool IsSet(string trigger) => bout.Player.Animator.IsTriggered(trigger);

    private void Tap(Key key)
    {
        Input.Tap(key);
        bout.Tick(3);
    }
}
