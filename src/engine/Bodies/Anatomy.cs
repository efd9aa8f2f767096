using static ThreeRounds.Engine.Bodies.Bone;

namespace ThreeRounds.Engine.Bodies;

/// <summary>
/// The one set of proportions that every figure shares, so that any two can grip each other. Figure space has its origin on the
/// floor, z to the front and x to the figure's right. A bone's frame sits at its joint; limbs run down their own -y with z to the
/// front, and feet and toes run along their own z.
/// </summary>
public static class Anatomy
{
    public const float UpperArmLength = 0.30f, ForearmLength = 0.26f, ThighLength = 0.435f, ShinLength = 0.43f;
    public const float LegLength = ThighLength + ShinLength;

    /// <summary>How high the joint at the ball of a planted foot is above the floor.</summary>
    public const float BallHeight = 0.02f;

    /// <summary>In the foot's frame.</summary>
    public static readonly Vector3 AnkleToBall = new(0, -0.058f, 0.135f);

    /// <summary>The middle of a closed fist, in the hand's frame.</summary>
    public static readonly Vector3 WristToFist = new(0, -0.075f, 0);

    /// <summary>The middle of the skull, in the head's frame.</summary>
    public static readonly Vector3 HeadToSkull = new(0, 0.045f, 0.022f);

    private static readonly Frame[] BindFrames = MakeBindPose();
    private static readonly Vector3[] Offsets = [.. BindFrames.Select((frame, i) => Bind(((Bone)i).Parent()).ToInner(frame.Position))];

    /// <summary>The pose that figures are sculpted in: upright, the arms 46 degrees out.</summary>
    public static ReadOnlySpan<Frame> BindPose => BindFrames;

    public static Frame Bind(Bone bone) => BindFrames[(int)bone];

    /// <summary>Where a bone's joint sits in its parent's frame.</summary>
    public static Vector3 Offset(Bone bone) => Offsets[(int)bone];

    private static Frame[] MakeBindPose()
    {
        var pose = new Frame[Bones.Count];
        Quaternion upright = Quaternion.Identity, arm = Rotations.Euler(-18, 0, 46), leg = Rotations.Euler(0, 0, 13);

        Place(Pelvis, new(0, 0.97f, 0), upright);
        Place(Spine, new(0, 1.09f, -0.015f), upright);
        Place(Chest, new(0, 1.24f, -0.02f), upright);
        Place(Neck, new(0, 1.51f, -0.025f), upright);
        Place(Head, new(0, 1.63f, 0), upright);
        Place(RightClavicle, new(0.03f, 1.46f, 0), upright);
        Place(RightUpperArm, new(0.18f, 1.445f, -0.008f), arm);
        Hang(RightForearm, new(0, -UpperArmLength, 0), arm * Rotations.Euler(0, -35));
        Hang(RightHand, new(0, -ForearmLength, 0), pose[(int)RightForearm].Rotation);
        Place(RightThigh, new(0.088f, 0.94f, 0.005f), leg);
        Hang(RightShin, new(0, -ThighLength, 0), leg);
        Hang(RightFoot, new(0, -ShinLength, 0), leg);
        Hang(RightToes, AnkleToBall, leg);
        for (Bone bone = RightClavicle; bone <= RightToes; bone++) pose[(int)bone.Mirrored()] = pose[(int)bone].Mirrored;
        return pose;

        void Place(Bone bone, Vector3 joint, Quaternion rotation) => pose[(int)bone] = new(joint, rotation);
        void Hang(Bone bone, Vector3 offset, Quaternion rotation) => Place(bone, pose[(int)bone.Parent()].ToOuter(offset), rotation);
    }
}
