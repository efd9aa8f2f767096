/*
 * Checks how a physical ragdoll follows its clip, gives way to blows, falls and gets up again.
 * Begin opens a fresh caged world with one figure, so tests can call it repeatedly to compare
 * runs. Blows go in through Strike, and Balance decides whether the man stays pinned to his clip,
 * lies unpinned or rises. Results are read from the shown skeleton: in figure space through Stray,
 * in world space through Joints.
 */
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Engine.Physics;

namespace ThreeRounds.Tests.Engine.Physics;

public sealed class RagdollTests : TestWorld
{
    private const float Floor = 1.6f, ToWall = 4;

    /// <summary>
    /// Collects the lying position of each GettingUp event; Begin does not empty it.
    /// </summary>
    private readonly List<Lying> getUps = [];
    private Dummy man = null!;
    private Ragdoll ragdoll = null!;

    public RagdollTests() => Begin();

    /// <summary>
    /// Looks up the current ragdoll each time, because Begin replaces it.
    /// </summary>
    private Balance Balance => ragdoll.Balance;

    private float HeadHeight => man.At(Bone.Head).Y - Floor;

    [Theory]
    [InlineData(Bone.Head)]
    [InlineData(Bone.Chest)]
    [InlineData(Bone.LeftShin)]
    [InlineData(Bone.RightHand)]
    public void A_blow_moves_the_struck_part_and_not_the_feet_and_is_soon_over(Bone struck)
    {
        ragdoll.Strike(man.At(struck), new(7, 0, -5));
        float furthest = 0;
        for (int tick = 0; tick < 24; tick++)
        {
            Tick();
            furthest = MathF.Max(furthest, man.Stray(struck));
            Assert.InRange(man.Stray(Bone.LeftToes) + man.Stray(Bone.RightToes), 0, 0.002f);
            man.AssertJoined();
        }

        // The lower bound makes sure that the blow shows, the upper one that it stays a flinch.
        Assert.InRange(furthest, 0.025f, 0.2f);
        Assert.InRange(man.Stray(struck), 0, 0.01f);
        Play(0.4f);
        // An exact comparison: once the blow is over, the physics must leave no trace on the
        // clip's pose.
        Assert.Equal(man.Pose[(int)struck], man.Skeleton[struck]);
    }

    [Fact]
    public void Every_weight_and_mode_changes_how_far_a_blow_carries_the_head()
    {
        float plain = SwayWith(() => { });

        // The change runs after Begin inside SwayWith, so the lambda reaches the new ragdoll and
        // not the one that the field held before.
        Assert.True(SwayWith(() => ragdoll.PinWeight = 0.5f) > plain * 1.3f);
        Assert.True(SwayWith(() => ForMuscles(muscle => muscle.PinWeight = 0.5f)) > plain * 1.3f);
        Assert.True(SwayWith(() => ForMuscles(muscle => muscle.MuscleWeight = 0.5f)) > plain * 1.15f);
        Assert.True(SwayWith(() => ForMuscles(muscle => muscle.MuscleDamper = 0)) > plain * 1.3f);
        // Mapping sets how much of the physics is shown, so half the weight shows half the sway,
        // within a tenth of the plain one.
        Assert.Equal(plain / 2, SwayWith(() => ragdoll.MappingWeight = 0.5f), plain / 10);
        Assert.Equal(0, SwayWith(() => ForMuscles(muscle => muscle.MappingWeight = 0)), 0.001f);
        Assert.Equal(0, SwayWith(() => ragdoll.Mode = RagdollMode.Kinematic));

        void ForMuscles(Action<Muscle> change) => ragdoll.Muscles.ToList().ForEach(change);
    }

    [Fact]
    public void Weak_legs_sag_but_in_the_unmapped_mode_only_after_a_blow()
    {
        foreach (int leg in new[] { 1, 2, 4, 5 }) ragdoll.Muscles[leg].MuscleWeight = 0.5f;
        Play(1);
        Assert.True(man.Stray(Bone.Pelvis) > 0.03f);

        Balance.NormalMode = NormalMode.Unmapped;
        Play(1.5f);
        // The weak legs still have half their strength, but in this mode the sagging physics stays
        // hidden until a blow brings it out.
        Assert.Equal(0, man.Stray(Bone.Pelvis));

        ragdoll.Strike(man.At(Bone.LeftHand), Vector3.UnitX);
        Play(0.5f);
        Assert.True(man.Stray(Bone.Pelvis) > 0.03f);
    }

    [Theory]
    [InlineData(10_000, 1, false)]
    [InlineData(100, 1, false)]
    [InlineData(50, 1, true)]
    [InlineData(50, 10, false)]
    public void Resistance_and_knock_out_distance_decide_whether_a_kick_fells_him(float resistance, float distance, bool falls)
    {
        (Balance.CollisionResistance, Balance.KnockOutDistance) = (resistance, distance);
        ragdoll.Strike(man.At(Bone.LeftShin), new(9, 0, 0));
        Play(1);

        Assert.Equal(falls, HeadHeight < 0.8f);
    }

    [Fact]
    public void A_killed_man_falls_any_way_within_the_walls_settles_and_lies_still()
    {
        for (int fall = 0; fall < 24; fall++)
        {
            // Cycles through three places along x and, on odd falls, starts 0.35 from the wall.
            // Fall 5 begins at x 1, z -3.65, with angular limits on and a blow towards 5 * 47 =
            // 235 degrees.
            Begin(new(fall % 3 - 1, Floor, fall % 2 * -(ToWall - 0.35f)));
            // Changes every two falls, so that starts in the middle and at the wall both occur
            // with and without limits.
            ragdoll.AngularLimits = fall % 4 < 2;
            ragdoll.Strike(man.At(Bone.Head), Rotations.Euler(fall * 47).Turn(new(0, 0, 9)));
            ragdoll.Kill();
            PlayCalmly(4);

            Assert.True(ragdoll.IsAtRest);
            Assert.InRange(man.At(Bone.Pelvis).Y - Floor, 0.08f, 0.55f);
            Assert.All(man.Joints(), joint => Assert.True(joint.Y > Floor - 0.02f && joint.Z > -ToWall - 0.02f, $"Fall {fall}: {joint}"));
            man.AssertJoined();

            Vector3[] lying = man.Joints();
            man.Owner.Frame = new(man.Owner.Position + new Vector3(0.05f, 0, 0), Rotations.Euler(70));
            Play(1);
            // Moving and turning the owner must not drag the body along, since a dead man's joints
            // are held in the world.
            Assert.InRange(man.FurthestFrom(lying), 0, 0.0001f);
            Assert.Empty(getUps);
        }
    }

    [Theory]
    [InlineData(-9, Lying.Supine, -1)]
    [InlineData(9, Lying.Prone, 1)]
    public void An_unpinned_man_gets_up_where_he_lies_once_he_may(float blow, Lying lying, float headSide)
    {
        ragdoll.Strike(man.At(Bone.Head), new(2, 0, blow));
        Balance.Unpin();
        // Keeps him down for the whole five seconds, so that the moment of rising is known to the
        // tick.
        Balance.CanGetUp = false;
        Play(5);
        Assert.Equal(BalanceState.Unpinned, Balance.State);

        Vector3[] fallen = man.Joints();
        Balance.CanGetUp = true;
        Tick();
        Assert.Equal([lying], getUps);
        Assert.InRange(man.FurthestFrom(fallen), 0, 0.001f);
        // The owner has been moved under the pelvis without moving the joints, so that the get-up
        // clip starts where he lies.
        Assert.InRange(Vector3.Distance(man.Owner.Position, man.At(Bone.Pelvis) with { Y = Floor }), 0, 0.001f);
        // A man on his back has his head behind the figure's origin, one on his front has it
        // ahead.
        Assert.True(man.Skeleton[Bone.Head].Position.Z * headSide > 0.5f);

        PlayCalmly(Balance.GetUpSeconds + 0.1f);
        Assert.Equal(BalanceState.Balanced, Balance.State);
        Assert.Equal(0, man.Stray(Bone.Head));
    }

    [Fact]
    public void Resurrecting_gets_him_up_while_pinning_hands_him_straight_back_to_his_clip()
    {
        ragdoll.Kill();
        Play(2);
        ragdoll.Resurrect();
        Play(2);
        Assert.Single(getUps);

        Balance.Unpin();
        Play(1);
        Balance.Pin();
        Play(0.5f);
        // Still the one from Resurrect: Pin returns him to the clip without a get-up.
        Assert.Single(getUps);
        Assert.Equal(0, man.Stray(Bone.Head));
    }

    [Fact]
    public void Neither_teleports_nor_another_man_in_the_same_place_throw_him_about()
    {
        // A second dead ragdoll overlaps the man from the start, so any push between the two would
        // show as a jump.
        Dummy.AddTo(World.Scenes.Current, man.Owner.Position, yaw: 90).Owner.Add(new Ragdoll()).Kill();
        man.Owner.Position += Vector3.UnitX * 3;
        Tick();
        man.Owner.Position -= Vector3.UnitX * 3;
        ragdoll.Kill();
        // Takes the jump back to the old place by itself, as PlayCalmly would fail on it.
        Tick();
        PlayCalmly(1);

        man.Owner.Position = new(30, Floor, 0);
        Tick();
        PlayCalmly(4);

        // He was put far outside the enclosure, and his owner has to end up within its walls
        // again.
        Assert.InRange(man.Owner.Position.X, 2, ToWall);
        Assert.InRange(HeadHeight, 0, 0.5f);
    }

    [Fact]
    public void The_same_blow_gives_the_same_fall()
    {
        // Compares the joints exactly, without tolerance, so a simulation that depends on anything
        // left from the earlier run fails.
        Assert.Equal(FallOnce(), FallOnce());

        Vector3[] FallOnce()
        {
            Begin();
            ragdoll.Strike(man.At(Bone.Head), new(6, 1, -4));
            ragdoll.Kill();
            Play(3);
            return man.Joints();
        }
    }

    private void Begin(Vector3? position = null)
    {
        Open(scene =>
        {
            scene.AddChild("Cage").With(new Enclosure(8, ToWall, 2, "Fence")).LocalPosition = new(0, Floor, 0);
            man = Dummy.AddTo(scene, position ?? new(0, Floor, 0));
            ragdoll = man.Owner.Add(new Ragdoll());
            // Must come after the ragdoll is assigned, because Balance reads that field.
            Balance.GettingUp += getUps.Add;
        });
        Tick();
    }

    /// <summary>Plays on, and fails if any joint jumps.</summary>
    private void PlayCalmly(float seconds)
    {
        for (int tick = 0; tick < seconds * Clock.TicksPerSecond; tick++)
        {
            Vector3[] before = man.Joints();
            Tick();
            // At 60 ticks a second 0.2 is 12 m/s, faster than these falls should carry any joint.
            Assert.InRange(man.FurthestFrom(before), 0, 0.2f);
        }
    }

    /// <summary>The furthest that one blow moves the head of a fresh figure whose ragdoll has been changed.</summary>
    private float SwayWith(Action change)
    {
        Begin();
        change();
        // Lets the figure settle under the changed weights, so that the sway is measured from its
        // new rest and not from the clip.
        Play(2);
        Vector3 start = man.At(Bone.Head);
        ragdoll.Strike(start, new(0, 0, -6));
        // Max runs the lambda once for each of the 30 numbers, and each run plays one tick, so
        // this covers half a second.
        return Enumerable.Range(0, 30).Max(_ =>
        {
            Tick();
            return Vector3.Distance(man.At(Bone.Head), start);
        });
    }
}
