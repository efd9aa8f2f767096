using ThreeRounds.Engine.Bodies;

namespace ThreeRounds.Content.Fighters;

/// <summary>A part of the body that strikes or grabs: a capsule in its bone's frame, a little larger than the flesh.</summary>
internal sealed record StrikingPart(Bone Bone, Vector3 From, Vector3 To, float Radius)
{
    public static readonly StrikingPart LeftFist = Ball(Bone.LeftHand, Anatomy.WristToFist, 0.06f), RightFist = LeftFist.Other;
    public static readonly StrikingPart LeftKneecap = Ball(Bone.LeftShin, Vector3.Zero, 0.09f), RightKneecap = LeftKneecap.Other;

    /// <summary>The shin and the foot, whether that is pointed or drawn up.</summary>
    public static readonly StrikingPart LeftLeg = new(Bone.LeftShin, new(0, -0.16f, 0), new(0, -0.49f, 0.04f), 0.075f);

    public static readonly StrikingPart RightLeg = LeftLeg.Other;

    /// <summary>The forearm and the hand.</summary>
    public static readonly StrikingPart LeftArm = new(Bone.LeftForearm, Vector3.Zero, new(0, -0.33f, 0), 0.07f), RightArm = LeftArm.Other;

    // What both arms close around, in front of the chest and of the belly.
    public static readonly StrikingPart Embrace = Ball(Bone.Chest, new(0, 0.2f, 0.3f), 0.25f);
    public static readonly StrikingPart Scoop = Ball(Bone.Chest, new(0, -0.1f, 0.3f), 0.28f);

    /// <summary>Whether it changes sides with a mirrored clip, as it must where a window opens one collider in both stances.</summary>
    public bool FollowsStance { get; private init; }

    public StrikingPart OrMirror => this with { FollowsStance = true };

    private StrikingPart Other => this with { Bone = Bone.Mirrored() };

    private static StrikingPart Ball(Bone bone, Vector3 centre, float radius) => new(bone, centre, centre, radius);
}
