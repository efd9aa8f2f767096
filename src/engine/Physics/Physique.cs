using ThreeRounds.Engine.Bodies;
using static ThreeRounds.Engine.Bodies.Bone;

namespace ThreeRounds.Engine.Physics;

/// <summary>How a joint moves, in degrees from the bind pose.</summary>
internal abstract record JointRange;

/// <summary>A cone whose middle leans forward from the bind pose, and a twist either way.</summary>
internal sealed record BallRange(float Swing, float Twist, float Lean = 0) : JointRange;

internal sealed record HingeRange(float From, float To) : JointRange;

/// <summary>One rigid part of a ragdoll: a capsule in its bone's frame, or two side by side where the body is broad.</summary>
internal sealed record Segment(
    Bone Bone, int Parent, Vector3 From, Vector3 To, float Radius, float Mass, JointRange? Range, float Breadth = 0)
{
    public Vector3 Centre { get; } = (From + To) / 2;

    /// <summary>The same about every axis and on the generous side, which keeps light parts between heavy ones steady.</summary>
    public float Inertia { get; } = Mass * (Vector3.DistanceSquared(From, To) / 12 + 0.6f * Radius * Radius + Breadth * Breadth) + 0.004f;
}

/// <summary>The fifteen parts of a ragdoll, in the order of its muscles.</summary>
internal static class Physique
{
    public const int Count = 15, Hips = 0, LeftLeg = 1, RightLeg = 4, Trunk = 7, LeftArm = 8, Skull = 11, RightArm = 12;

    public static readonly Segment[] Segments =
    [
        new(Pelvis, -1, new(-0.05f, 0, 0), new(0.05f, 0, 0), 0.115f, 14, null),
        .. Leg(Side.Left, LeftLeg),
        .. Leg(Side.Right, RightLeg),
        new(Chest, Hips, new(0, -0.02f, 0.015f), new(0, 0.16f, 0.015f), 0.115f, 24, new BallRange(32, 30, Lean: -12), Breadth: 0.055f),
        .. Arm(Side.Left, LeftArm),
        new(Head, Trunk, new(0, 0.01f, 0.025f), new(0, 0.06f, 0.015f), 0.095f, 5.5f, new BallRange(42, 60, Lean: -5)),
        .. Arm(Side.Right, RightArm),
    ];

    public static int LegOn(Side side) => side == Side.Left ? LeftLeg : RightLeg;

    public static int ArmOn(Side side) => side == Side.Left ? LeftArm : RightArm;

    /// <summary>The part whose surface is nearest to a point in the pose's space.</summary>
    public static int Nearest(ReadOnlySpan<Frame> pose, Vector3 point)
    {
        (int Index, float Gap) nearest = (0, float.MaxValue);
        for (int i = 0; i < Count; i++)
        {
            Segment segment = Segments[i];
            Vector3 local = pose[(int)segment.Bone].ToInner(point);
            float gap = Vector3.Distance(Volume.Capsule(segment.From, segment.To, 0).CoreNearest(local), local) - segment.Radius;
            if (gap < nearest.Gap) nearest = (i, gap);
        }
        return nearest.Index;
    }

    private static Segment[] Leg(Side side, int first) =>
    [
        new(LeftThigh.On(side), Hips, Down(0.08f), Down(0.38f), 0.075f, 8.5f, new BallRange(62, 35, Lean: 45)),
        new(LeftShin.On(side), first, Down(0.04f), Down(0.38f), 0.052f, 4, new HingeRange(2, 135)),
        new(LeftFoot.On(side), first + 1, new(0, -0.038f, -0.02f), new(0, -0.038f, 0.16f), 0.038f, 1.4f, new BallRange(35, 15, Lean: -10)),
    ];

    private static Segment[] Arm(Side side, int first) =>
    [
        new(LeftUpperArm.On(side), Trunk, Down(0.03f), Down(0.26f), 0.055f, 2.6f, new BallRange(95, 75, Lean: 35)),
        new(LeftForearm.On(side), first, Down(0.03f), Down(0.22f), 0.043f, 1.7f, new HingeRange(-105, 30)),
        new(LeftHand.On(side), first + 1, Down(0.05f), Down(0.09f), 0.05f, 1, new BallRange(30, 60)),
    ];

    private static Vector3 Down(float distance) => new(0, -distance, 0);
}
