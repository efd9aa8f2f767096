using static ThreeRounds.Engine.Bodies.Bone;

namespace ThreeRounds.Engine.Bodies;

/// <summary>What a piece of a body is, for telling which meetings of two pieces matter.</summary>
public enum PieceKind { Trunk, Head, Limb, Glove }

/// <summary>
/// One solid piece of a body: a capsule in its bone's frame. <paramref name="Chain"/> numbers the limb that it belongs to, so that
/// the pieces of one limb, which meet at their joints, are not taken for a limb inside itself.
/// </summary>
public sealed record Piece(string Name, Bone Bone, Vector3 From, Vector3 To, float Radius, PieceKind Kind, int Chain = -1);

/// <summary>A piece placed in some space: the segment at its middle and its radius.</summary>
public readonly record struct Capsule(Vector3 From, Vector3 To, float Radius);

/// <summary>
/// The solid body, a little inside the skin: the trunk, the skull, and each limb as upper arm, forearm and fist or thigh, shin and
/// foot. The sizes are those of the ragdoll's parts, taken a few millimetres thinner where flesh gives.
/// </summary>
public static class Solids
{
    // Where each chain's pieces begin in the table.
    public const int Hips = 0, Belly = 1, LeftChest = 2, RightChest = 3, Skull = 4, LeftArm = 5, RightArm = 8, LeftLeg = 11, RightLeg = 14;

    public static readonly Piece[] Pieces =
    [
        new("hips", Pelvis, new(-0.05f, 0, 0), new(0.05f, 0, 0), 0.11f, PieceKind.Trunk),
        new("belly", Spine, new(-0.04f, 0.02f, 0.005f), new(0.04f, 0.02f, 0.005f), 0.105f, PieceKind.Trunk),
        new("left of the chest", Chest, new(-0.055f, 0, 0.015f), new(-0.055f, 0.16f, 0.015f), 0.105f, PieceKind.Trunk, -2),
        new("right of the chest", Chest, new(0.055f, 0, 0.015f), new(0.055f, 0.16f, 0.015f), 0.105f, PieceKind.Trunk, -3),
        new("head", Head, new(0, 0.01f, 0.025f), new(0, 0.06f, 0.015f), 0.09f, PieceKind.Head),
        .. Arm(Side.Left, 0), .. Arm(Side.Right, 1), .. Leg(Side.Left, 2), .. Leg(Side.Right, 3),
    ];

    /// <summary>Metres from the middle of an open hand to its palm or its back: it lies flat on what it holds.</summary>
    private const float OpenHand = 0.025f;

    /// <summary>The fist's radius, as far as the hand is open, from 0 to 1.</summary>
    public static float GloveRadius(float opening) => float.Lerp(Pieces[LeftArm + 2].Radius, OpenHand, opening);

    /// <summary>The first of a side's arm pieces (upper arm, forearm, fist) or leg pieces (thigh, shin, foot).</summary>
    public static int ArmOf(Side side) => side == Side.Left ? LeftArm : RightArm;

    public static int LegOf(Side side) => side == Side.Left ? LeftLeg : RightLeg;

    /// <summary>Where a piece is, given the bones in some space.</summary>
    public static Capsule Place(int piece, ReadOnlySpan<Frame> bones) => Place(Pieces[piece], bones[(int)Pieces[piece].Bone]);

    public static Capsule Place(Piece piece, in Frame bone) => new(bone.ToOuter(piece.From), bone.ToOuter(piece.To), piece.Radius);

    /// <summary>Whether a meeting of two pieces of one body can be a fault. A limb meets the trunk where it joins it.</summary>
    public static bool CanMeet(Piece a, Piece b)
    {
        if (a.Kind is not (PieceKind.Limb or PieceKind.Glove) || a == b) return false;
        if (b.Chain == a.Chain) return false;
        bool isUpperArm = a.Bone is LeftUpperArm or RightUpperArm, isThigh = a.Bone is LeftThigh or RightThigh;
        if (isUpperArm && b.Chain == (a.Chain == 0 ? -2 : -3)) return false;
        return !(isThigh && b.Bone == Pelvis);
    }

    /// <summary>Metres by which two capsules overlap; negative where they are apart.</summary>
    public static float Overlap(in Capsule a, in Capsule b) => a.Radius + b.Radius - Distance(a.From, a.To, b.From, b.To);

    /// <summary>The shortest distance between two segments.</summary>
    public static float Distance(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2)
    {
        (Vector3 one, Vector3 other) = Nearest(p1, q1, p2, q2);
        return Vector3.Distance(one, other);
    }

    /// <summary>The points of two segments that are nearest each other.</summary>
    public static (Vector3 One, Vector3 Other) Nearest(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2)
    {
        Vector3 d1 = q1 - p1, d2 = q2 - p2, r = p1 - p2;
        float a = d1.LengthSquared(), e = d2.LengthSquared(), f = Vector3.Dot(d2, r);
        float s, t;
        if (a < 1e-9f && e < 1e-9f) return (p1, p2);
        if (a < 1e-9f) (s, t) = (0, Math.Clamp(f / e, 0, 1));
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e < 1e-9f) (s, t) = (Math.Clamp(-c / a, 0, 1), 0);
            else
            {
                float b = Vector3.Dot(d1, d2), denominator = a * e - b * b;
                s = denominator > 1e-9f ? Math.Clamp((b * f - c * e) / denominator, 0, 1) : 0;
                t = (b * s + f) / e;
                if (t < 0) (s, t) = (Math.Clamp(-c / a, 0, 1), 0);
                else if (t > 1) (s, t) = (Math.Clamp((b - c) / a, 0, 1), 1);
            }
        }
        return (p1 + d1 * s, p2 + d2 * t);
    }

    private static Piece[] Arm(Side side, int chain) =>
    [
        new($"{side} upper arm", LeftUpperArm.On(side), Down(0.04f), Down(0.26f), 0.05f, PieceKind.Limb, chain),
        new($"{side} forearm", LeftForearm.On(side), Down(0.04f), Down(0.22f), 0.04f, PieceKind.Limb, chain),
        new($"{side} fist", LeftHand.On(side), Down(0.06f), Down(0.08f), 0.05f, PieceKind.Glove, chain),
    ];

    private static Piece[] Leg(Side side, int chain) =>
    [
        new($"{side} thigh", LeftThigh.On(side), Down(0.1f), Down(0.38f), 0.07f, PieceKind.Limb, chain),
        new($"{side} shin", LeftShin.On(side), Down(0.04f), Down(0.38f), 0.05f, PieceKind.Limb, chain),
        new($"{side} foot", LeftFoot.On(side), new(0, -0.04f, -0.02f), new(0, -0.04f, 0.16f), 0.035f, PieceKind.Limb, chain),
    ];

    private static Vector3 Down(float metres) => new(0, -metres, 0);
}
