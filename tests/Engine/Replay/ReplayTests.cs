/*
 * Checks that a replay shows recorded ticks and then gives the live scene back. Walk derives
 * position, hand opening, head and wince from one growing number, so Shown can tell which tick is
 * on display and fails if the parts come from different ones. The recorder keeps one second, which
 * is 60 ticks, and starts before the first counted tick.
 */
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Engine.Replay;

namespace ThreeRounds.Tests.Engine.Replay;

public sealed class ReplayTests : TestWorld
{
    private Dummy man = null!;
    private ReplayRecorder recorder = null!;
    private float wince;

    public ReplayTests()
    {
        Open(scene =>
        {
            man = Dummy.AddTo(scene, Vector3.Zero);
            man.Owner.With(new RecordedPose(), new RecordedValue(() => wince, value => wince = value), new EveryTick(Walk));
            recorder = scene.Add(new ReplayRecorder(seconds: 1));
        });
        recorder.Record();
    }

    /// <summary>The live tick that the figure shows: everything about him is made from that number.</summary>
    private float Shown
    {
        get
        {
            float tick = man.Owner.Position.X * 100;
            float[] others = [wince, man.Skeleton.LeftHandOpening, man.Skeleton[Bone.Head].Position.Z];
            Assert.All(others, value => Assert.Equal(tick, value, 0.01f));
            return tick;
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.25f)]
    public void The_last_second_plays_back_over_the_live_scene_which_then_shows_again(float speed)
    {
        Tick(200);
        recorder.Speed = speed;
        int endings = 0;
        recorder.Play(() => endings++);
        for (int tick = 1; tick <= 59 / speed; tick++)
        {
            Tick();
            // The buffer holds ticks 141 to 200. At speed 0.25 the values lie between recorded
            // ticks, such as 141.25 after the first, so they must be interpolated.
            Assert.Equal(141 + tick * speed, Shown, 0.01f);
        }

        Tick();
        Assert.Equal((1, false, false), (endings, recorder.IsPlaying, recorder.IsRecording));
        // The playback has been writing old values into wince and the figure, so this only holds
        // if the live ones were put back.
        Assert.Equal(World.Clock.Ticks, Shown, 0.01f);
    }

    [Fact]
    public void A_playback_can_follow_another_at_once_and_a_cleared_buffer_ends_at_once()
    {
        Tick(10);
        recorder.Play(() => recorder.Play());
        Tick(10);
        // The first playback shows ticks 2 to 10 in nine ticks; the tenth ends it, and the
        // callback's new playback shows tick 1 at once.
        Assert.Equal(1, Shown, 0.01f);

        recorder.Clear();
        recorder.Play();
        Tick();
        Assert.False(recorder.IsPlaying);
    }

    [Fact]
    public void Objects_may_come_and_go_during_a_recording()
    {
        SceneObject early = World.Scenes.Current.AddChild("Early").With(new RecordedPose());
        Tick(10);
        early.Destroy();
        SceneObject late = World.Scenes.Current.AddChild(new SceneObject("Late") { LocalPosition = Vector3.One }.With(new RecordedPose()));
        Tick(10);

        // Makes the live place differ from the recorded one, so the check below cannot pass by
        // accident.
        late.Position = Vector3.Zero;
        recorder.Play();
        Tick();
        // This early in the playback the object did not exist yet, and it still has to show a
        // recorded place.
        Assert.Equal(Vector3.One, late.Position);
    }

    private void Walk()
    {
        man.Owner.Position += Vector3.UnitX / 100;
        man.Skeleton.LeftHandOpening = ++wince;
        man.Pose[(int)Bone.Head] = new(new(0, 0, wince), Quaternion.Identity);
    }
}
