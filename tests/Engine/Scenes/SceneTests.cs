/*
 * Checks the order in which scenes load, tick, change and end, by running small scenes in a
 * TestWorld. Probe components write their owner's name and the lifecycle step to the calls list,
 * and AssertCalls compares that list in order and then empties it, so a check covers only what
 * happened since the last one. Open acts at once, while Request waits for the next Tick. xUnit
 * builds a new instance per test, so the list starts empty.
 */
using System.Runtime.CompilerServices;

namespace ThreeRounds.Tests.Engine.Scenes;

public sealed class SceneTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_scene_loads_in_passes_and_an_inactive_object_waits_to_be_switched_on()
    {
        using var test = new TestWorld();
        // The sleeper is made inactive before it joins the scene between a and b, so no step of c
        // may show up until Active turns true.
        var sleeper = new SceneObject("c") { Active = false }.With(new Probe(calls));
        test.Open(scene =>
        {
            scene.AddChild("a").Add(new Probe(calls));
            scene.AddChild(sleeper);
            scene.AddChild("b").Add(new Probe(calls));
        });
        // Creation and enabling run object by object in a first pass and the starts follow in a
        // second, so b already exists when a starts.
        AssertCalls("a created", "a enabled", "b created", "b enabled", "a start", "b start");

        sleeper.Active = true;
        AssertCalls("c created", "c enabled", "c start");

        // c ticks last although it stands before b among the children: the order follows when each
        // was switched on.
        test.Tick();
        AssertCalls("a tick", "b tick", "c tick");

        sleeper.Destroy();
        AssertCalls("c disabled", "c destroyed");
    }

    [Fact]
    public void The_last_request_of_a_tick_wins_and_kept_objects_outlive_the_load()
    {
        using var test = new TestWorld(new() { Scenes = [Scene("First"), Scene("Second"), Scene("Third")] });
        SceneLoader scenes = test.World.Scenes;
        scenes.Open("First");
        SceneObject kept = scenes.Current.AddChild("kept"), lost = scenes.Current.AddChild("lost");
        kept.KeepAcrossLoads();

        // Index 2 is "Third", counting from 0, but the later request for "Second" replaces it
        // before the Tick acts, which gives index 1.
        scenes.Request(2);
        scenes.Request("Second");
        test.Tick();

        Assert.Equal(("Second", 1), (scenes.Current.Name, scenes.CurrentIndex));
        Assert.True(kept.IsLive);
        Assert.True(lost.IsDestroyed);

        // This load takes two ticks: the first shows the loading screen's scene, the second opens
        // the one asked for.
        scenes.LoadingScreen = "First";
        scenes.RequestBehindLoadingScreen("Third");
        test.Tick();
        Assert.Equal("First", scenes.Current.Name);
        test.Tick();
        Assert.Equal("Third", scenes.Current.Name);

        static SceneDefinition Scene(string name) => new(name, _ => { });
    }

    /// <summary>A window collects the garbage there, which is only worth it if the last scene can be collected by then.</summary>
    [Fact]
    public void Between_two_scenes_the_last_can_be_collected_before_the_next_is_built()
    {
        SceneDefinition[] build = [new("First", scene => scene.AddChild("old")), new("Second", scene => scene.AddChild("new"))];
        using var test = new TestWorld(new() { Scenes = build });
        SceneLoader scenes = test.World.Scenes;
        scenes.Open("First");
        // Only a weak reference is held here, since a strong one would keep the first scene alive
        // through the collection.
        WeakReference first = WeakTo(scenes);
        var seen = new List<string>();
        // Runs when Current is already the second scene but its build has not yet added "new",
        // hence the zero objects expected.
        scenes.Unloaded += () =>
        {
            GC.Collect();
            seen.Add($"{scenes.Current.Name} with {scenes.Current.Children.Count} objects; the last alive: {first.IsAlive}");
        };

        scenes.Open("Second");

        Assert.Equal(["Second with 0 objects; the last alive: False"], seen);
    }

    [Fact]
    public void A_scene_opens_with_time_running_whatever_the_last_one_left_it_at()
    {
        using var test = new TestWorld(new() { Scenes = [new("Only", _ => { })] });
        test.World.Scenes.Open("Only");
        test.World.Clock.Scale = 0;
        // The request is carried out although the clock stands still, and the load brings Scale
        // from 0 back to 1.
        test.World.Scenes.Request("Only");
        test.Tick();
        Assert.Equal(1, test.World.Clock.Scale);
    }

    [Fact]
    public void An_object_that_leaves_the_scene_while_it_loads_does_not_hide_its_neighbours()
    {
        using var test = new TestWorld();
        test.Open(scene =>
        {
            SceneObject leaver = scene.AddChild("a");
            // Here a leaves the scene's children while the load is walking through them; a loop by
            // index over the live list would then skip b.
            leaver.With(new WhenSwitchedOn(leaver.KeepAcrossLoads), new Probe(calls));
            scene.AddChild("b").Add(new Probe(calls));
        });
        AssertCalls("a created", "a enabled", "b created", "b enabled", "a start", "b start");
    }

    [Fact]
    public void A_failing_component_is_logged_with_its_object_and_the_tick_goes_on()
    {
        using var test = new TestWorld();
        test.Open(scene =>
        {
            // The faulty object comes first, so b's tick shows that the failure did not stop the
            // loop.
            scene.AddChild("Faulty").Add(new EveryTick(() => test.World.Scenes.Tagged("Absent")));
            scene.AddChild("b").Add(new Probe(calls));
        });

        test.Tick();

        Assert.Contains("b tick", calls);
        Assert.Contains(test.Logged, text => text.Contains("Faulty"));
        test.ExpectError("\"Absent\"");
    }

    [Fact]
    public void A_routine_rests_while_the_game_is_paused_and_ends_with_its_host()
    {
        using var test = new TestWorld();
        SceneObject stays = test.World.Scenes.Current.AddChild("stays"), goes = test.World.Scenes.Current.AddChild("goes");
        var done = new List<string>();
        stays.Add(new Probe(calls)).After(1, () => done.Add("stays"));
        goes.Add(new Probe(calls)).After(1, () => done.Add("goes"));

        // A tick is a sixtieth of a second, so 59 ticks fall just short of the wait of 1. The
        // paused play adds nothing, and the one tick after it completes the wait.
        test.Tick(59);
        test.World.Clock.Scale = 0;
        test.Play(5);
        Assert.Empty(done);

        goes.Destroy();
        test.World.Clock.Scale = 1;
        test.Tick();
        Assert.Equal(["stays"], done);
    }

    [Fact]
    public void A_child_is_placed_through_its_parents_turn_and_scale()
    {
        var parent = new SceneObject("parent") { LocalPosition = new(1, 0, 0), LocalRotation = Rotations.Euler(90), LocalScale = new(2) };
        SceneObject child = parent.AddChild("child");

        // Worked back through the parent: (3, 0, 0) less its position is (2, 0, 0), divided by its
        // scale is (1, 0, 0), and undoing the quarter turn gives (0, 0, 1). The tolerance absorbs
        // float rounding.
        child.Position = new(3, 0, 0);

        Assert.True(Vector3.Distance(Vector3.UnitZ, child.LocalPosition) < 1e-5f);
        Assert.True(Vector3.Distance(new(3, 0, 0), child.Matrix.Translation) < 1e-5f);
    }

    /// <summary>
    /// NoInlining keeps the strong reference to Current in this method's own frame, which is gone
    /// on return; inlined, it could linger in the caller and hold the scene alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference WeakTo(SceneLoader scenes) => new(scenes.Current);

    private void AssertCalls(params string[] expected)
    {
        Assert.Equal(expected, calls);
        calls.Clear();
    }

    /// <summary>
    /// Probes of one test share its list, so the steps of different objects are recorded as one
    /// sequence.
    /// </summary>
    private sealed class Probe(List<string> calls) : Component
    {
        protected override void OnCreated() => Note("created");
        protected override void OnEnabled() => Note("enabled");
        protected override void OnStart() => Note("start");
        protected override void OnTick() => Note("tick");
        protected override void OnDisabled() => Note("disabled");
        protected override void OnDestroyed() => Note("destroyed");

        private void Note(string step) => calls.Add($"{Owner.Name} {step}");
    }
}
