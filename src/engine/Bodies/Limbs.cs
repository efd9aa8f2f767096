using static ThreeRounds.Engine.Bodies.Anatomy;

namespace ThreeRounds.Engine.Bodies;

/// <summary>Two-bone inverse kinematics for arms and legs, over a pose in figure space.</summary>
public static class Limbs
{
    /// <summary>
    /// The shortest and longest a limb gets, as shares of its length: a joint folds to about 145 degrees and never locks.
    /// </summary>
    private const float Folded = 0.31f, Straight = 0.998f;

    /// <summary>Where a bone's joint is, given its parent.</summary>
    public static Vector3 Joint(ReadOnlySpan<Frame> pose, Bone bone) => pose[(int)bone.Parent()].ToOuter(Offset(bone));

    /// <summary>Turns a bone and sets it on its parent.</summary>
    public static void Attach(Span<Frame> pose, Bone bone, Quaternion rotation) => pose[(int)bone] = new(Joint(pose, bone), rotation);

    /// <summary>
    /// Places upper arm and forearm so that the wrist, or a point in line with it some way beyond, comes as near to its goal as it
    /// can. The caller attaches the hand.
    /// </summary>
    public static void ReachArm(Span<Frame> pose, Side side, Vector3 goal, Vector3 elbowDirection, float beyondWrist = 0) =>
        Reach(pose, Bone.LeftUpperArm.On(side), UpperArmLength, ForearmLength + beyondWrist, goal, elbowDirection, hingeSign: -1);

    /// <summary>Places thigh and shin so that the ankle comes as near to its goal as it can. The caller attaches foot and toes.</summary>
    public static void ReachLeg(Span<Frame> pose, Side side, Vector3 ankle, Vector3 kneeDirection) =>
        Reach(pose, Bone.LeftThigh.On(side), ThighLength, ShinLength, ankle, kneeDirection, hingeSign: 1);

    private static void Reach(
        Span<Frame> pose, Bone upper, float upperLength, float lowerLength, Vector3 goal, Vector3 hint, float hingeSign)
    {
        Vector3 start = Joint(pose, upper), along = (goal - start).UnitOr(-Vector3.UnitY);
        Vector3 bend = hint.Across(along).UnitOr(along.AnyPerpendicular());
        float length = upperLength + lowerLength, reach = Math.Clamp(Vector3.Distance(start, goal), Folded * length, Straight * length);
        float toMiddle = (upperLength * upperLength - lowerLength * lowerLength + reach * reach) / (2 * reach);
        Vector3 middle = start + along * toMiddle + bend * MathF.Sqrt(upperLength * upperLength - toMiddle * toMiddle);
        Vector3 end = start + along * reach;

        // Both bones take their roll from the hinge axis, which stays defined however far the limb folds.
        Vector3 hinge = Vector3.Cross(bend, along) * hingeSign;
        pose[(int)upper] = new(start, Rotations.Standing(start - middle, Vector3.Cross(hinge, start - middle)));
        pose[(int)upper + 1] = new(middle, Rotations.Standing(middle - end, Vector3.Cross(hinge, middle - end)));
    }
}
