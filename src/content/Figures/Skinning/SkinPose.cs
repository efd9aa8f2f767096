/*
 * Turns a figure's current bone frames into one dual quaternion per skin bone, each the motion
 * from bind pose to present pose. Follow fills the skeleton's own bones first, because the
 * deltoid, wrist and finger helpers are worked out from the stored frames. The flexions read those
 * same frames, so they too describe the pose of the last Follow.
 */
using ThreeRounds.Content.Figures.Sculpting;
using ThreeRounds.Engine.Bodies;

namespace ThreeRounds.Content.Figures.Skinning;

/// <summary>What skin needs to follow a skeleton: how each of the <see cref="SkinBones"/> has moved from the bind pose.</summary>
public sealed class SkinPose
{
    private const float DeltoidSwing = 0.72f, DeltoidTwist = 0.2f;

    /// <summary>The metres by which the deltoid bunches up under a raised arm, where skinning alone would pinch it.</summary>
    private const float DeltoidRise = 0.022f;

    private readonly Vector4[] motions = new Vector4[2 * SkinBones.Count];
    private readonly Frame[] frames = new Frame[Bones.Count];

    /// <summary>A dual quaternion for each bone, real part first, in figure space.</summary>
    public ReadOnlySpan<Vector4> Motions => motions;

    /// <summary>How far the left elbow (x), hip (y) and knee (z) are folded, from 0 to 1.</summary>
    public Vector3 LeftFlexion => Flexion(Side.Left);

    public Vector3 RightFlexion => Flexion(Side.Right);

    private Frame this[Bone bone] => frames[(int)bone];

    public void Follow(Figure figure)
    {
        // A bone that the figure lacks takes its bind frame, so its motion is none at all.
        for (int bone = 0; bone < Bones.Count; bone++)
        {
            frames[bone] = (bone < figure.Bones.Length ? figure.Bones[bone]?.LocalFrame : null) ?? Anatomy.BindPose[bone];
            Move(bone, Anatomy.BindPose[bone], frames[bone]);
        }
        FollowArm(Side.Left, figure.Skeleton.LeftHandOpening);
        FollowArm(Side.Right, figure.Skeleton.RightHandOpening);
    }

    private Vector3 Flexion(Side side)
    {
        return new(Folded(Bone.LeftForearm, 40, 140), Folded(Bone.LeftThigh, 20, 105), Folded(Bone.LeftShin, 40, 140));

        // The fold is the angle between a bone's long axis and its parent's: an elbow counts as
        // straight up to 40 degrees and as fully folded from 140.
        float Folded(Bone left, float slackDegrees, float fullDegrees) =>
            Scalars.Smooth(slackDegrees, fullDegrees, this[left.On(side)].Up.DegreesTo(this[left.On(side).Parent()].Up));
    }

    private void FollowArm(Side side, float opening)
    {
        Bone upperArm = Bone.LeftUpperArm.On(side), forearm = Bone.LeftForearm.On(side), hand = Bone.LeftHand.On(side);

        Frame arm = this[upperArm];
        // Where the arm would point if it only went along with its parent; the swing is measured
        // from here.
        Quaternion rest = this[upperArm.Parent()].Rotation * Anatomy.Bind(upperArm).Rotation;
        // The shortest turn that brings the resting axis onto the arm's, so it holds swing and no
        // twist.
        Quaternion swung = Rotations.Between(rest.Turn(Vector3.UnitY), arm.Up) * rest;
        Quaternion deltoid = Quaternion.Slerp(Quaternion.Slerp(rest, swung, DeltoidSwing), arm.Rotation, DeltoidTwist);
        Vector3 up = this[upperArm.Parent()].Up;
        // An arm hanging along the parent's axis has a dot product near 1 and gets no rise; from
        // -0.5 down it gets the full 2.2 cm.
        Vector3 bunched = arm.Position + DeltoidRise * Scalars.Smooth(0.4f, -0.5f, Vector3.Dot(arm.Up, up)) * up;
        Move(SkinBones.Deltoid(side), Anatomy.Bind(upperArm), new(bunched, deltoid));

        // Bending the hand's axis back onto the forearm's leaves only the roll.
        Quaternion rolled = Rotations.Between(this[hand].Up, this[forearm].Up) * this[hand].Rotation;
        Move(SkinBones.Wrist(side), Anatomy.Bind(forearm), this[forearm] with { Rotation = rolled });

        Curl(side, Digit.Fingers, this[hand], opening);
        Curl(side, Digit.Thumb, this[hand], opening);
    }

    private void Curl(Side side, Digit digit, Frame hand, float opening)
    {
        Vector3[] sculpted = Hands.SculptedJoints(digit);
        Span<Vector3> joints = stackalloc Vector3[Hands.Segments + 1];
        Hands.Trace(digit, Scalars.Clamp01(opening), joints);
        for (int i = 0; i < Hands.Segments; i++)
        {
            // Sculpted joints are the bind pose here, so at an opening of 0.5 both frames agree
            // and the segment moves just as the hand does.
            Frame from = OnSide(sculpted[i], Quaternion.Identity);
            Frame to = OnSide(joints[i], Rotations.Between(sculpted[i + 1] - sculpted[i], joints[i + 1] - joints[i]));
            Move(SkinBones.Segment(side, digit, i), Anatomy.Bind(Bone.LeftHand.On(side)).ToOuter(from), hand.ToOuter(to));
        }

        Frame OnSide(Vector3 joint, Quaternion turn)
        {
            // Joints are traced for a right hand in centimetres; a left one is the mirror image.
            var right = new Frame(joint / Clay.CentimetresPerMetre, turn);
            return side == Side.Right ? right : right.Mirrored;
        }
    }

    private void Move(int bone, Frame from, Frame to)
    {
        // The conjugate stands for the inverse, which holds only for unit rotations.
        Quaternion turn = to.Rotation * Quaternion.Conjugate(from.Rotation);
        motions[2 * bone] = turn.AsVector4();
        // The dual part is half the translation times the turn: a pure shift of 2 m along Y gives
        // (0, 1, 0, 0).
        motions[2 * bone + 1] = (new Quaternion(to.Position - turn.Turn(from.Position), 0) * turn * 0.5f).AsVector4();
    }
}
