/*
 * Checks how an Animator takes requests, triggers, events, blends, layers and root motion. Most
 * tests build states that each hold one number, so the value in the shown field tells which state
 * is playing or how far a fade has come. Start puts the animator on an object beside a Listener,
 * which records the events called by name, and ticks once. A test then makes its requests, steps
 * the world and reads the state, the value or what was heard.
 */
using ThreeRounds.Engine.Animation;

namespace ThreeRounds.Tests.Engine.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly Listener listener = new();
    private float shown;

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Requests only wait until the next tick, which is why the animator is still in idle straight
    /// after three of them. The last fade then wins, and the trigger stays set because no
    /// transition used it.
    /// </summary>
    [Fact]
    public void The_last_request_wins_at_the_next_step_and_beats_a_transition()
    {
        State idle = Still("idle", 0);
        idle.Transitions.Add(new("jab") { Trigger = "go" });
        Animator animator = Start(idle, Still("jab", 1), Still("hurt", 2), Still("fall", 3));

        animator.Trigger("go");
        animator.FadeTo("hurt", 0.5f);
        animator.FadeTo("fall", 0.5f);
        Assert.True(animator.IsIn("idle"));

        test.Tick();
        Assert.True(animator.IsIn("fall"));
        // One tick into a fade of half a second from 0 to 3, the value has left 0 but is still far
        // from 3.
        Assert.InRange(shown, 0.01f, 1);
        Assert.True(animator.IsTriggered("go"));

        test.Play(0.5f);
        Assert.Equal(3, shown);
    }

    /// <summary>
    /// The event lies at 0.5 s. Both plays have run for only 0.4 s at the first check, so a ping
    /// there would mean that the second fade had not restarted the state. Afterwards just the
    /// second play may ping.
    /// </summary>
    [Fact]
    public void A_fade_into_the_current_state_restarts_it_and_the_play_that_was_left_calls_no_more_events()
    {
        State hurt = Still("hurt", 1);
        hurt.Behaviours.Add(new StateActions(_ => listener.Heard.Add("enter"), _ => listener.Heard.Add("exit")));
        hurt.Events.Add(new(0.5f, nameof(Listener.Ping)));
        Animator animator = Start(Still("idle", 0), hurt);

        animator.FadeTo("hurt", 0);
        test.Play(0.4f);
        animator.FadeTo("hurt", 0);
        test.Play(0.4f);
        Assert.Equal(["enter", "exit", "enter"], listener.Heard);

        test.Play(2);
        Assert.Equal(["enter", "exit", "enter", "ping"], listener.Heard);
    }

    /// <summary>
    /// At a speed of 100 the one-second clip is over after 0.01 s, and its end leads straight to
    /// idle. Events at the start, inside and at the very end must all be called before the state is
    /// left.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    [InlineData(1f)]
    public void A_step_that_jumps_over_an_event_still_calls_it_once(float seconds)
    {
        State flash = Still("flash", 1);
        flash.Speed = 100;
        flash.Events.Add(new(seconds, nameof(Listener.Ping)));
        flash.Transitions.Add(Transition.AtEnd("idle"));
        Animator animator = Start(Still("idle", 0), flash);

        animator.FadeTo("flash", 0);
        test.Tick(5);

        Assert.Equal(["ping"], listener.Heard);
        Assert.True(animator.IsIn("idle"));
    }

    /// <summary>
    /// Fall lasts a second, and only idle can use the trigger. Pressed at 0.1 s it is about 0.9 s
    /// old by then, too old for a limit of 0.25; pressed at 0.9 s it is still fresh. A trigger that
    /// is used is cleared, and one that is too old stays set.
    /// </summary>
    [Theory]
    [InlineData(0.1f, float.PositiveInfinity, "jab")]
    [InlineData(0.1f, 0.25f, "idle")]
    [InlineData(0.9f, 0.25f, "jab")]
    public void A_trigger_waits_for_a_transition_unless_that_wants_it_fresh(float pressedAt, float freshFor, string expected)
    {
        State fall = Still("fall", 0), idle = Still("idle", 0);
        fall.Transitions.Add(Transition.AtEnd("idle"));
        idle.Transitions.Add(new("jab") { Trigger = "go", FreshFor = freshFor });
        Animator animator = Start(fall, idle, Still("jab", 1));

        test.Play(pressedAt);
        animator.Trigger("go");
        test.Play(1.5f);

        Assert.Equal(expected, animator.Current().Name);
        Assert.Equal(expected != "jab", animator.IsTriggered("go"));
    }

    [Fact]
    public void Missing_methods_and_states_are_errors_but_a_missing_trigger_is_not()
    {
        // The figure has no component but the animator, so the event at time 0 finds no method of
        // that name.
        State idle = Still("idle", 0);
        idle.Events.Add(new(0, "Nobody"));
        test.Open(scene => scene.AddChild("Figure").Add(Animator.OfValue(_ => { }, idle)));
        test.ExpectError("\"Nobody\"");

        Animator animator = test.World.Scenes.Current.AllBelow<Animator>().Single();
        animator.ResetTrigger("unknown");
        animator.FadeTo("nowhere", 0.1f);
        test.ExpectError("\"nowhere\"");
    }

    /// <summary>
    /// Halfway between the points worth 0 and 10 the blend gives 5. At -3, beyond the outermost
    /// point, it stays at that point's -10.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0.5f, 0, 5)]
    [InlineData(0, 1, 20)]
    [InlineData(-3, 0, -10)]
    public void A_blend_follows_its_parameters(float x, float y, float expected)
    {
        Animator animator = Start(
            new State("walk", Blend<Values>.Across("x", "y", (0, 0, Hold(0)), (1, 0, Hold(10)), (-1, 0, Hold(-10)), (0, 1, Hold(20)))));

        animator.Set("x", x);
        animator.Set("y", y);
        test.Tick();

        Assert.Equal(expected, shown, 0.01f);
    }

    /// <summary>
    /// Both layers write to the same output, and the upper one counts for a quarter: 10 * 0.75 + 20
    /// * 0.25 = 12.5.
    /// </summary>
    [Fact]
    public void A_later_layer_shows_by_its_weight()
    {
        var output = new Output<Values>(values => shown = values[0]);
        var animator = new Animator(new Layer<Values>(output, Still("base", 10)), new Layer<Values>(output, Still("over", 20)));
        test.Open(scene => scene.AddChild("Figure").Add(animator));

        animator.SetLayerWeight(1, 0.25f);
        test.Tick();

        Assert.Equal(12.5f, shown);
    }

    /// <summary>
    /// In 2.5 s the one-second motion passes its end twice, and losing its progress there would
    /// leave the figure short of 2.5. Mirroring turns the step from X to -X, which the quarter turn
    /// makes the world's Z.
    /// </summary>
    [Fact]
    public void Root_motion_carries_on_over_a_loops_end_in_the_objects_own_space_and_is_mirrored()
    {
        Animator animator = Start(new State("sidestep", new Sidestep()) { MirrorParameter = "left" });
        animator.Owner.Rotation = Rotations.Euler(90);
        animator.Set("left", true);

        animator.FadeTo("sidestep", 0);
        test.Play(2.5f);

        Assert.Equal(2.5f, animator.Owner.Position.Z, 0.05f);
    }

    /// <summary>
    /// Two equal keys a second apart: the value never changes, but the clip has a length of one
    /// second, on which the tests' timings rest.
    /// </summary>
    private static ValueClip Hold(float value) => new([(0, value), (1, value)]);

    private static State Still(string name, float value) => new(name, Hold(value));

    /// <summary>
    /// The first tick lets the first state begin, so that what a test asks for afterwards is a
    /// change from a state already playing.
    /// </summary>
    private Animator Start(params State[] states)
    {
        Animator animator = Animator.OfValue(value => shown = value, states);
        test.Open(scene => scene.AddChild("Figure").With(animator, listener));
        test.Tick();
        return animator;
    }

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public void Ping() => Heard.Add("ping");
    }

    /// <summary>
    /// Travels one unit along X for each second, so distance can be read as time played.
    /// </summary>
    private sealed class Sidestep() : Motion(1, loops: true)
    {
        public override Vector3 Travel(float seconds, Animator animator) => Vector3.UnitX * seconds;
    }
}
