using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Engine.Bodies;
using static ThreeRounds.Engine.Bodies.Bone;

namespace ThreeRounds.Workbench.Moves;

/// <summary>
/// The solid body as the checks see it: the pieces that the solver keeps limbs out of, how far flesh gives before one piece is inside
/// another, and where the weight is.
/// </summary>
public static class Flesh
{
    /// <summary>Metres by which two pieces may press into each other before one is inside the other.</summary>
    public const float Give = 0.02f;

    public static Piece[] Pieces => Solids.Pieces;

    /// <summary>Kilograms of each bone's part and where its middle is in the bone's frame: the ragdoll's masses.</summary>
    private static readonly (Bone Bone, Vector3 Middle, float Kilograms)[] Masses =
    [
        (Pelvis, default, 14), (Chest, new(0, 0.07f, 0.015f), 24), (Head, new(0, 0.035f, 0.02f), 5.5f),
        .. Enum.GetValues<Side>().SelectMany(side => new[]
        {
            (LeftUpperArm.On(side), Down(0.145f), 2.6f), (LeftForearm.On(side), Down(0.125f), 1.7f), (LeftHand.On(side), Down(0.07f), 1f),
            (LeftThigh.On(side), Down(0.23f), 8.5f), (LeftShin.On(side), Down(0.21f), 4f),
            (LeftFoot.On(side), new(0, -0.038f, 0.07f), 1.4f),
        }),
    ];

    private static readonly float TotalMass = Masses.Sum(part => part.Kilograms);

    /// <summary>Where each piece is on a body in the world. A hand is as thick as it is closed.</summary>
    public static Capsule[] Place(Body body)
    {
        var placed = new Capsule[Pieces.Length];
        for (int i = 0; i < Pieces.Length; i++)
        {
            Piece piece = Pieces[i];
            Frame bone = body[piece.Bone];
            Pose pose = body.Pose;
            float radius = piece.Kind == PieceKind.Glove
                ? Solids.GloveRadius(pose.ArmOn(piece.Chain == 0 ? Side.Left : Side.Right).Opening)
                : piece.Radius;
            placed[i] = new(bone.ToOuter(piece.From), bone.ToOuter(piece.To), radius);
        }
        return placed;
    }

    public static Vector3 MassCentre(Frame[] bones)
    {
        Vector3 sum = default;
        foreach ((Bone bone, Vector3 middle, float kilograms) in Masses) sum += bones[(int)bone].ToOuter(middle) * kilograms;
        return sum / TotalMass;
    }

    public static float Overlap(in Capsule a, in Capsule b) => Solids.Overlap(a, b);

    public static bool CanCollide(Piece a, Piece b) => Solids.CanMeet(a, b);

    public static float Distance(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2) => Solids.Distance(p1, q1, p2, q2);

    private static Vector3 Down(float metres) => new(0, -metres, 0);
}
