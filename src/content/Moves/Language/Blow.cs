using ThreeRounds.Engine.Bodies;

namespace ThreeRounds.Content.Moves.Language;

/// <summary>What a blow is struck with. Left and right alternate, so that a limb's mirror is its neighbour.</summary>
public enum Limb { LeftHand, RightHand, LeftFoot, RightFoot, LeftKnee, RightKnee, LeftElbow, RightElbow }

/// <summary>
/// One blow within a clip: what strikes where, and the seconds at which its window opens, it lands and the window closes.
/// </summary>
public sealed record Blow(Limb Limb, Spot Target, float Opens, float Lands, float Closes)
{
    public const float UsualStepIn = 0.24f;

    /// <summary>The distance between the roots at which the blow is at home. It must land there.</summary>
    public float Range { get; init; } = Limb switch
    {
        Limb.LeftHand or Limb.RightHand => Ranges.Punch,
        Limb.LeftFoot or Limb.RightFoot => Ranges.Kick,
        _ => Ranges.Knee,
    };

    /// <summary>How much farther than its keys the striker will go to land it.</summary>
    public float StepIn { get; init; } = UsualStepIn;

    /// <summary>Meant for a man who lies on his back.</summary>
    public bool IsAtFlooredMan { get; init; }

    public Side Side => (Side)((int)Limb & 1);

    public Blow Mirrored => this with { Limb = (Limb)((int)Limb ^ 1), Target = Target.Mirrored };

    public override string ToString() => $"{Limb} to {Target} at {Lands} s";

    /// <summary>The middle of the striking part on a solved body.</summary>
    public Vector3 PointIn(ReadOnlySpan<Frame> bones) => Limb switch
    {
        Limb.LeftHand or Limb.RightHand => bones[(int)Bone.LeftHand.On(Side)].ToOuter(Anatomy.WristToFist),
        Limb.LeftFoot or Limb.RightFoot => bones[(int)Bone.LeftFoot.On(Side)].ToOuter(Anatomy.AnkleToBall / 2),
        Limb.LeftKnee or Limb.RightKnee => bones[(int)Bone.LeftShin.On(Side)].Position,
        _ => bones[(int)Bone.LeftForearm.On(Side)].Position,
    };
}

/// <summary>The usual distances between two fighters' roots, in metres.</summary>
public static class Ranges
{
    public const float Closest = 0.6f, Knee = 0.72f, Punch = 0.88f, Kick = 1.1f;
}

/// <summary>Where a clip's own keys put a blow as it lands, in the root's space, and the way it is travelling then.</summary>
public readonly record struct Landing(Blow Blow, Vector3 Point, Vector3 Direction)
{
    public Landing Mirrored => new(Blow.Mirrored, Point.Mirrored(), Direction.Mirrored());

    public override string ToString() => $"{Blow}, landing at {Point}";
}
