/*
 * Advances effectors and bend goals once per posing step, and if any of them shows, reads the
 * skeleton's pose into a shared buffer, edits it and writes it back. The trunk comes first because
 * it carries the shoulders, then arms and legs are solved from wherever their roots ended up.
 * Goals and pose are both in figure space, so they can be blended directly.
 */
using ThreeRounds.Engine.Bodies;

namespace ThreeRounds.Engine.Ik;

/// <summary>Full-body inverse kinematics on a figure's root: bends the animated pose so that grips land on their anchors.</summary>
public sealed class BodyIk : Component
{
    /// <summary>The most that an anchor moves the hips, in metres.</summary>
    private const float TrunkShift = 0.18f;

    /// <summary>The most that anchors turn the joints, in degrees.</summary>
    private const float SpineLean = 14, ShoulderShrug = 15, WristBend = 75, AnkleBend = 50;

    /// <summary>
    /// Scratch space indexed by bone, refilled at each use; the helpers below edit it in place, so
    /// each step sees the results of those before it.
    /// </summary>
    private readonly Frame[] pose = new Frame[Bones.Count];
    private Skeleton skeleton = null!;

    /// <summary>Pulls the pelvis.</summary>
    public Effector Body { get; } = new();

    /// <summary>
    /// Leans the spine and lifts the clavicle toward the anchor; the rotation weight turns nothing
    /// here.
    /// </summary>
    public Effector LeftShoulder { get; } = new();
    public Effector RightShoulder { get; } = new();

    /// <summary>Puts the middle of the fist on the anchor.</summary>
    public Effector LeftHand { get; } = new();
    public Effector RightHand { get; } = new();

    /// <summary>Puts the ankle on the anchor.</summary>
    public Effector LeftFoot { get; } = new();
    public Effector RightFoot { get; } = new();

    /// <summary>
    /// Works even when the hand has no pull: the fist then keeps its place and the elbow swings.
    /// </summary>
    public BendGoal LeftArmBend { get; } = new();
    public BendGoal RightArmBend { get; } = new();

    protected override void OnCreated() => skeleton = Owner.Get<Skeleton>();

    protected override void OnPose()
    {
        float seconds = Clock.Delta;
        // The single bars matter: a short-circuiting test would skip later effectors once one is
        // active, and their easing would stall.
        bool trunk = Body.Advance(skeleton, Bone.Pelvis, seconds)
            | LeftShoulder.Advance(skeleton, Bone.LeftUpperArm, seconds)
            | RightShoulder.Advance(skeleton, Bone.RightUpperArm, seconds);
        bool leftArm = LeftHand.Advance(skeleton, Bone.LeftHand, seconds) | LeftArmBend.Advance(Owner, seconds);
        bool rightArm = RightHand.Advance(skeleton, Bone.RightHand, seconds) | RightArmBend.Advance(Owner, seconds);
        bool leftLeg = LeftFoot.Advance(skeleton, Bone.LeftFoot, seconds), rightLeg = RightFoot.Advance(skeleton, Bone.RightFoot, seconds);
        // An idle figure keeps its animated pose without a read or write.
        if (!(trunk || leftArm || rightArm || leftLeg || rightLeg)) return;

        skeleton.Read(pose);
        if (trunk) PullTrunk();
        if (leftArm) PlaceHand(Side.Left, LeftHand, LeftArmBend.Shown);
        if (rightArm) PlaceHand(Side.Right, RightHand, RightArmBend.Shown);
        if (leftLeg) PlaceFoot(Side.Left, LeftFoot);
        if (rightLeg) PlaceFoot(Side.Right, RightFoot);
        skeleton.Write(pose);
    }

    private Vector3 JointOf(Bone bone) => pose[(int)bone].Position;

    private void PullTrunk()
    {
        // Hips that lie on the floor are not pulled into it.
        const float LowestPelvis = 0.12f;
        Vector3 pelvis = JointOf(Bone.Pelvis), shift = (Body.Position.Frame.Position - pelvis) * Body.Pull;
        // Limits only the downward part: a pelvis at 0.9 may sink 0.78, one at 0.05 not at all,
        // though it is not lifted either.
        shift.Y = MathF.Max(shift.Y, MathF.Min(0, LowestPelvis - pelvis.Y));
        if (Body.Pull > 0) PoseEdits.ShiftTrunk(pose, shift.AtMost(TrunkShift * MathF.Sqrt(Body.Pull)));
        PullShoulder(Side.Left, LeftShoulder);
        PullShoulder(Side.Right, RightShoulder);
    }

    private void PullShoulder(Side side, Effector effector)
    {
        if (effector.Pull == 0) return;
        Bone shoulder = Bone.LeftUpperArm.On(side);
        // The goal is fixed before the spine swings, so the clavicle, reading the moved joint,
        // covers only what remains.
        Vector3 goal = Vector3.Lerp(JointOf(shoulder), effector.Position.Frame.Position, effector.Pull);
        PoseEdits.Swing(pose, Bone.Spine, JointOf(shoulder), goal, SpineLean * effector.Pull);
        PoseEdits.Swing(pose, Bone.LeftClavicle.On(side), JointOf(shoulder), goal, ShoulderShrug * effector.Pull);
    }

    private void PlaceHand(Side side, Effector effector, EasedGoal bend)
    {
        Bone hand = Bone.LeftHand.On(side);
        Vector3 fist = Vector3.Lerp(pose[(int)hand].ToOuter(Anatomy.WristToFist), effector.Position.Frame.Position, effector.Pull);
        // The anchor places the fist, but the arm is solved to the wrist, so the hand's turned
        // offset is taken off.
        Vector3 shoulder = JointOf(Bone.LeftUpperArm.On(side)), wrist = fist - pose[(int)hand].Rotation.Turn(Anatomy.WristToFist);
        Vector3 elbow = PoseEdits.ElbowDirection(pose, side, wrist);
        Vector3 wanted = (bend.Frame.Position - shoulder).Across((wrist - shoulder).Unit()).UnitOr(elbow);
        elbow = Quaternion.Slerp(Quaternion.Identity, Rotations.Between(elbow, wanted), bend.Weight).Turn(elbow);
        // The wrist's bend relative to the forearm, saved before the arm moves so that each pass
        // starts from the animated bend.
        Quaternion held = Quaternion.Conjugate(pose[(int)hand.Parent()].Rotation) * pose[(int)hand].Rotation;

        // Where the wrist must be depends on how the hand ends up turned, so the arm is placed more than once.
        for (int pass = 0; pass < 3; pass++)
        {
            Limbs.ReachArm(pose, side, wrist, elbow);
            Limbs.Attach(pose, hand, pose[(int)hand.Parent()].Rotation * held);
            TurnToward(hand, effector, WristBend);
            wrist = fist - pose[(int)hand].Rotation.Turn(Anatomy.WristToFist);
        }
    }

    private void PlaceFoot(Side side, Effector effector)
    {
        Bone foot = Bone.LeftFoot.On(side), shin = foot.Parent();
        // Kept because moving the foot overwrites the shin, and the difference is what the foot
        // must follow.
        Quaternion shinBefore = pose[(int)shin].Rotation;
        PoseEdits.MoveFoot(pose, side, Vector3.Lerp(JointOf(foot), effector.Position.Frame.Position, effector.Pull));

        // A foot that is taken off the floor goes with its shin.
        PoseEdits.Turn(pose, foot, pose[(int)shin].Rotation * Quaternion.Conjugate(shinBefore));
        TurnToward(foot, effector, AnkleBend);
    }

    private void TurnToward(Bone bone, Effector effector, float mostDegrees)
    {
        if (effector.Twist == 0) return;
        Quaternion straight = pose[(int)bone.Parent()].Rotation, now = pose[(int)bone].Rotation;
        // The limit is measured from the parent bone: with a hand in line with its forearm, an
        // anchor turned 100 degrees is cut to 75, and a twist of 0.5 then gives 37.5.
        Quaternion allowed = straight * (Quaternion.Conjugate(straight) * effector.Rotation.Frame.Rotation).AtMost(mostDegrees);
        PoseEdits.Turn(pose, bone, Quaternion.Slerp(now, allowed, effector.Twist) * Quaternion.Conjugate(now));
    }
}
