/*
 * Checks how the tasks of a behaviour tree run, fail, interrupt each other and keep time. Run
 * opens a scene with a tree, and Play ticks the world and returns the letters that the Note tasks
 * added to the shared acts list. Act gives a Note a window of a whole number of ticks, so the
 * string shows tick by tick which task was running. The alarm is a condition that tests switch
 * between plays to steer the tree.
 */
using ThreeRounds.Engine.Behaviour;

namespace ThreeRounds.Tests.Engine.Behaviour;

public sealed class BehaviourTreeTests : IDisposable
{
    private readonly TestWorld test = new();
    /// <summary>
    /// Roomy from the start, so that the list never grows while a tick's allocations are being
    /// measured.
    /// </summary>
    private readonly List<char> acts = new(capacity: 4096);
    private readonly Switch alarm = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_sequence_stops_at_a_failure_and_a_selector_lets_its_running_branch_finish()
    {
        Run(new Selector(new Sequence(Act('a', 1), alarm, Act('b', 1)), new Sequence(Act('c', 2), Act('d', 2))));
        Assert.Equal("ac", Play(2));
        alarm.On = true;
        // Five letters in six ticks: the tick that ends a run acts nothing, and the next run
        // starts on the tick after it.
        Assert.Equal("cdd" + "ab", Play(6));
    }

    /// <summary>
    /// When the alarm goes off again the branch begins at a, although b had most of its nine ticks
    /// left.
    /// </summary>
    [Fact]
    public void Conditions_interrupt_a_running_branch_which_then_starts_afresh()
    {
        Run(new Priority(new While(alarm, Act('x', 9)), new Sequence(Act('a', 1), Act('b', 9))));
        Assert.Equal("abb", Play(3));
        alarm.On = true;
        Assert.Equal("xx", Play(2));
        alarm.On = false;
        Assert.Equal("abb", Play(3));
    }

    /// <summary>
    /// Tasks that are done wait for the longest, so d comes only after the third b. With the alarm
    /// on, the While fails and stops b in the middle of its window.
    /// </summary>
    [Fact]
    public void Parallel_tasks_each_run_once_and_a_failure_ends_them_all()
    {
        var slow = Act('b', 3);
        Run(new Sequence(new InParallel(Act('a', 1), slow, new While(new Not(alarm), Act('c', 2))), Act('d', 1)));
        Assert.Equal("abc" + "bc" + "b" + "d", Play(5));
        Assert.Equal("abc", Play(1));
        alarm.On = true;
        test.Tick();
        Assert.False(slow.IsRunning);
    }

    /// <summary>
    /// The endless repeat succeeds at once every time, so it must give the tick back between runs.
    /// It never ends, so c is never heard.
    /// </summary>
    [Fact]
    public void A_repeat_counts_its_runs_and_an_endless_one_does_not_hang_a_tick()
    {
        Run(new Sequence(new Repeat(Act('a', 1), times: 3), Act('b', 1), new Repeat(new Not(alarm)), Act('c', 1)));
        Assert.Equal("aaab", Play(30));
    }

    /// <summary>
    /// The alarm is off and fails whenever it is drawn, so the choice falls between a and b at 3 to
    /// 1: about 750 of 1000. Each run takes two ticks, one to act and one to end.
    /// </summary>
    [Fact]
    public void A_choice_follows_its_weights_and_draws_again_after_a_failure()
    {
        Run(new WeightedChoice((3, Act('a', 1)), (0, Act('x', 1)), (9, alarm), (1, Act('b', 1))));
        string played = Play(2000);
        Assert.Equal(1000, played.Length);
        Assert.InRange(played.Count('a'), 700, 800);
        Assert.DoesNotContain('x', played);
        Assert.Equal(TaskStatus.Failure, new RandomChoice(alarm, new Switch()).Tick());
    }

    /// <summary>
    /// The four ticks of a are spread over both pauses as 1 + 1 + 2. After disabling, the tree
    /// starts at a again instead of going on with b.
    /// </summary>
    [Fact]
    public void A_window_loses_no_time_to_either_kind_of_pause_and_disabling_ends_the_run()
    {
        BehaviourTree tree = Run(new Sequence(Act('a', 4), Act('b', 9)));
        Assert.Equal("a", Play(1));
        tree.Paused = true;
        Assert.Equal("", Play(60));
        tree.Paused = false;
        Assert.Equal("a", Play(1));
        test.World.Clock.Scale = 0;
        Assert.Equal("", Play(60));
        test.World.Clock.Scale = 1;
        Assert.Equal("aab", Play(3));

        tree.Enabled = false;
        Assert.Equal("", Play(5));
        tree.Enabled = true;
        Assert.Equal("a", Play(1));
    }

    /// <summary>
    /// A window of 0 still acts once, and one of -1 not at all. After the reset a acts on every
    /// tick although the setting is still -1.
    /// </summary>
    [Fact]
    public void Windows_follow_a_shared_setting_until_they_are_reset()
    {
        Shared<float> seconds = 0;
        var root = new Sequence(new Note(acts, 'a').For(seconds), new Note(acts, 'b').For(seconds));
        Run(root);
        Assert.Equal("ab", Play(3));
        seconds.Value = -1;
        Assert.Equal("", Play(3));
        root.Reset();
        Assert.Equal(new string('a', 55), Play(55));
    }

    [Fact]
    public void A_random_window_is_drawn_once_for_each_run()
    {
        Run(new Sequence(new Note(acts, 'a').For(0.5f, 1.5f), Act('b', 1)));
        // The last stretch is cut off by the end of the play, so its length says nothing and is
        // left out.
        int[] lengths = [.. Play(3000).Split('b').SkipLast(1).Select(run => run.Length)];
        Assert.InRange(lengths.Min(), 30, 40);
        Assert.InRange(lengths.Max(), 80, 91);
    }

    /// <summary>
    /// The first 300 ticks take the one-time allocations out of the measurement, which covers this
    /// thread only.
    /// </summary>
    [Fact]
    public void A_tick_allocates_nothing()
    {
        var choice = new RandomChoice(new InParallel(Act('a', 2), new Idle().For(0.1f, 0.2f)), new Repeat(Act('b', 1), times: 2));
        Run(new Priority(new While(new AllOf(new Not(alarm), new AnyOf(alarm, new Chance(0.1f))), Act('x', 1)), choice));
        test.Tick(300);
        long before = GC.GetAllocatedBytesForCurrentThread();
        test.Tick(300);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private BehaviourTree Run(TreeTask root)
    {
        var tree = new BehaviourTree(root);
        test.Open(scene => scene.Add(tree));
        return tree;
    }

    /// <summary>
    /// Ending the window half a tick early puts its end between two ticks, so rounding cannot add
    /// or drop one: 4 ticks are a window of 3.5, and a acts four times.
    /// </summary>
    private TimedTask Act(char letter, int ticks) => new Note(acts, letter).For((ticks - 0.5f) * Clock.TickSeconds);

    private string Play(int ticks)
    {
        acts.Clear();
        test.Tick(ticks);
        return string.Concat(acts);
    }

    private sealed class Note(List<char> acts, char letter) : TimedTask
    {
        protected override void Act() => acts.Add(letter);
    }

    private sealed class Switch : Conditional
    {
        public bool On { get; set; }

        public override bool Holds => On;
    }
}
