/*
 * Builds a posed figure for the engine tests and measures where its joints end up. AddTo writes
 * the pose to a new skeleton, and OnAnimate writes it again at each animation step, so a test that
 * edits the Pose array changes the clip from then on. Whatever moves the joints afterwards shows
 * in Stray, which compares skeleton and pose in figure space.
 */
using ThreeRounds.Engine.Bodies;

namespace ThreeRounds.Tests.Engine;

/// <summary>A figure whose animation is one pose, a fighter's guard unless a test changes it.</summary>
public sealed class Dummy : Component
{
    private Dummy() { }

    public Frame[] Pose { get; } = Guard();

    public Skeleton Skeleton => Owner.Get<Skeleton>();

    public static Dummy AddTo(SceneObject scene, Vector3 position, float yaw = 0)
    {
        var root = new SceneObject("Dummy") { LocalFrame = new(position, Rotations.Euler(yaw)) };
        Dummy dummy = new();
        Skeleton.AddTo(root).Write(dummy.Pose);
        return scene.AddChild(root).Add(dummy);
    }

    /// <summary>Where a joint is in the world.</summary>
    public Vector3 At(Bone bone) => Skeleton.ObjectOf(bone).Position;

    /// <summary>How far a joint is from where the animation has it.</summary>
    public float Stray(Bone bone) => Vector3.Distance(Skeleton[bone].Position, Pose[(int)bone].Position);

    public Vector3[] Joints() => [.. Enum.GetValues<Bone>().Select(At)];

    public float FurthestFrom(Vector3[] joints) => Joints().Zip(joints, Vector3.Distance).Max();

    /// <summary>
    /// Leaves out the first bone, the root, and checks that the others still sit at their
    /// anatomical offset in their parent's frame, to 2 mm.
    /// </summary>
    public void AssertJoined() => Assert.All(
        Enum.GetValues<Bone>().Skip(1),
        bone => Assert.True(Vector3.Distance(Skeleton[bone.Parent()].ToInner(Skeleton[bone].Position), Anatomy.Offset(bone)) < 0.002f));

    protected override void OnAnimate() => Skeleton.Write(Pose);

    private static Frame[] Guard()
    {
        Frame[] pose = [.. Anatomy.BindPose];
        pose[0] = new(new(0, 0.88f, 0), Rotations.Euler(25, 5));
        for (Bone bone = Bone.Spine; (int)bone < Bones.Count; bone++)
        {
            Limbs.Attach(pose, bone, bone is Bone.Neck or Bone.Head ? Rotations.Euler(5, 10) : Rotations.Euler(20, 10));
        }
        foreach (Side side in Enum.GetValues<Side>())
        {
            float sign = side.Sign();
            // Sign 1 puts the hand at z 0.26 and the foot at z -0.22, sign -1 at 0.40 and 0.22, so
            // one side leads with both.
            Limbs.ReachArm(pose, side, new(0.05f + 0.13f * sign, 1.38f, 0.33f - 0.07f * sign), new(0.3f * sign, -1, 0));
            // Has to follow ReachArm, because the hand copies the rotation that the forearm has
            // just been given.
            Limbs.Attach(pose, Bone.LeftHand.On(side), pose[(int)Bone.LeftForearm.On(side)].Rotation);
            Limbs.ReachLeg(pose, side, new(0.17f * sign, 0.08f, -0.22f * sign), new(0.3f, 0, 1));
            Limbs.Attach(pose, Bone.LeftFoot.On(side), Rotations.Euler(20));
            Limbs.Attach(pose, Bone.LeftToes.On(side), Rotations.Euler(20));
        }
        return pose;
    }
}
