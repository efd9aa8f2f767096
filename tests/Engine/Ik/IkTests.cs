/*
 * Checks that inverse kinematics bends an animated figure towards anchors without pulling its
 * joints apart. The constructor puts a Dummy with a BodyIk into the scene; a test then gives an
 * effector a target and a weight, lets ticks pass, and measures the joints against the anchor or
 * against the pose. Anchors are children of the figure, which stands off the origin and turned by
 * 70 degrees, so a mix-up of world and figure space makes the tests fail.
 */
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Engine.Ik;

namespace ThreeRounds.Tests.Engine.Ik;

public sealed class IkTests : TestWorld
{
    private Dummy man = null!;
    private BodyIk ik = null!;

    public IkTests() => Open(scene =>
    {
        man = Dummy.AddTo(scene, new(2, 1.6f, 1), yaw: 70);
        ik = man.Owner.Add(new BodyIk());
    });

    private Vector3 Fist => man.Skeleton.ObjectOf(Bone.LeftHand).ToWorld(Anatomy.WristToFist);

    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 1)]
    [InlineData(0.5f, 0)]
    public void A_hand_glides_to_its_anchor_on_to_the_next_and_home_again(float weight, float rotationWeight)
    {
        Vector3 home = Fist;
        (ik.LeftHand.PositionWeight, ik.LeftHand.RotationWeight) = (weight, rotationWeight);
        // The null at the end takes the target away while the weights stay, so the hand has to
        // find its way back to the animated place.
        foreach (SceneObject? anchor in new[] { Anchor(-0.1f, 1.2f, 0.55f), Anchor(0.1f, 1.5f, 0.45f), null })
        {
            ik.LeftHand.Target = anchor;
            for (int tick = 0; tick < 9; tick++)
            {
                Vector3 before = Fist;
                Tick();
                // Bounds the step of a single tick, so a hand that snaps to a new anchor fails
                // even if it ends in the right place.
                Assert.InRange(Vector3.Distance(before, Fist), 0, 0.09f);
                man.AssertJoined();
            }

            // A weight of 0.5 leaves the fist halfway between home and anchor; without an anchor
            // both ends of the Lerp are home.
            Assert.InRange(Vector3.Distance(Fist, Vector3.Lerp(home, anchor?.Position ?? home, weight)), 0, 0.01f);
            if (anchor is null) continue;
            // Works both ways: with a rotation weight of 0 the hand must differ from the anchor by
            // at least one degree.
            Assert.Equal(rotationWeight > 0, man.Skeleton.ObjectOf(Bone.LeftHand).Rotation.DegreesTo(anchor.Rotation) < 1);
        }
    }

    [Fact]
    public void The_elbow_stays_down_as_animated_until_a_bend_goal_lifts_it()
    {
        (ik.LeftHand.Target, ik.LeftHand.PositionWeight) = (Anchor(-0.1f, 1.35f, 0.5f), 1);
        Play(0.2f);
        Assert.True(man.Skeleton[Bone.LeftForearm].Position.Y < 1.25f);

        (ik.LeftArmBend.Target, ik.LeftArmBend.Weight) = (Anchor(-1, 1.8f, 0.3f), 1);
        Play(0.2f);
        // The elbow is now above the anchor's height of 1.35, so only the bend goal can have
        // lifted it; the fist must not leave its anchor for that.
        Assert.True(man.Skeleton[Bone.LeftForearm].Position.Y > 1.38f);
        Assert.InRange(Vector3.Distance(Fist, ik.LeftHand.Target.Position), 0, 0.01f);
    }

    [Fact]
    public void A_hand_that_the_clip_takes_out_of_range_is_let_go()
    {
        (ik.LeftHand.Target, ik.LeftHand.PositionWeight, ik.LeftHand.Range) = (Anchor(-0.1f, 1.3f, 0.5f), 1, 0.4f);
        Play(0.2f);
        Assert.InRange(Vector3.Distance(Fist, ik.LeftHand.Target.Position), 0, 0.01f);

        // The new place is 0.6 from the anchor, beyond the range of 0.4. The distance that counts
        // is the clip's, as the solved hand was on the anchor.
        PoseEdits.MoveHand(man.Pose, Side.Left, new(-0.5f, 1.1f, 0.1f), -Vector3.UnitZ);
        Play(0.1f);
        Assert.Equal(0, man.Stray(Bone.LeftHand));
    }

    [Fact]
    public void Distant_anchors_move_the_trunk_only_so_far_and_planted_feet_not_at_all()
    {
        foreach ((Effector effector, Bone bone) in new[] { (ik.Body, Bone.Pelvis), (ik.RightShoulder, Bone.RightUpperArm) })
        {
            (effector.Target, effector.PositionWeight) = (Anchor(1, 2, 3), 1);
            Play(0.2f);
            // The anchor is metres away, so the lower bound shows that the effector pulls at all
            // and the upper one that its pull is capped.
            Assert.InRange(man.Stray(bone), 0.05f, 0.2f);
            Assert.InRange(man.Stray(Bone.LeftToes) + man.Stray(Bone.RightToes), 0, 0.002f);
            man.AssertJoined();
            // Frees the trunk again, so that the second effector is measured without the pull of
            // the first.
            effector.Target = null;
        }
    }

    [Fact]
    public void A_foot_goes_to_its_anchor()
    {
        (ik.RightFoot.Target, ik.RightFoot.PositionWeight) = (Anchor(0.1f, 0.9f, 0.7f), 1);
        Play(0.2f);

        Assert.InRange(Vector3.Distance(man.At(Bone.RightFoot), ik.RightFoot.Target.Position), 0, 0.002f);
        man.AssertJoined();
    }

    [Theory]
    [InlineData(50, 50)]
    [InlineData(130, 90)]
    public void The_face_turns_to_its_target_as_far_as_the_neck_goes(float bearing, float heading)
    {
        // The target stands 5 m off at the given bearing from the figure's front. At 130 degrees
        // the head stops at about 90.
        Vector3 point = Rotations.Euler(bearing).Turn(new(0, 1.5f, 5));
        man.Owner.Add(new AimIk { Target = Anchor(point.X, point.Y, point.Z), Weight = 1 });
        Play(0.2f);

        Assert.Equal(heading, man.Skeleton[Bone.Head].Rotation.Yaw(), 4f);
    }

    /// <summary>At a point in figure space, turned like a hand that reaches forward.</summary>
    private SceneObject Anchor(float x, float y, float z) =>
        man.Owner.AddChild(new SceneObject("Anchor") { LocalFrame = new(new(x, y, z), Rotations.Euler(0, -110)) });
}
