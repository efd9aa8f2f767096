using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Engine.Bodies;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Throws;

/// <summary>
/// Short words for bodies that turn, lift and fly. The thrown man starts with a yaw of 180: a pitch of -90 lays him on his back, and
/// so does one of 270 after he has gone over the top, both with his head toward z and his right side toward -x.
/// </summary>
internal static class Shapes
{
    private const float StanceWidth = 0.23f, ToesOut = 14, LyingHeight = 0.115f;

    /// <summary>
    /// A kneeling man's toes are tucked under him, where they stood before his knees went down: the shins rise this much toward the
    /// ankles, and the feet stand square to them.
    /// </summary>
    private const float ShinRise = 0.3f, TuckedToes = -40, KneeHeight = 0.06f;

    /// <summary>A trunk: where its pelvis is, how it turns, and how far the chest curls beyond the hips. Legs come next.</summary>
    public static Pose At(float x, float y, float z, float yaw, float pitch, float curl = 10, float roll = 0) =>
        Guard.PelvisAt(x, y, z).Hips(yaw, pitch, roll).Chest(yaw, pitch + curl, roll).Head(yaw, pitch + curl, roll).Reaching();

    /// <summary>A trunk by the way that its spine runs and its belly faces, for a man who rolls about his own length.</summary>
    public static Pose At(float x, float y, float z, Vector3 spine, Vector3 front) =>
        Guard.PelvisAt(x, y, z).Trunk(spine, front).Reaching();

    /// <summary>A man as his back hits the canvas, arms slapping it and legs still in the air.</summary>
    public static Pose Flat(float x, float z, float yaw = 180) =>
        At(x, LyingHeight, z, yaw, -90, curl: 0).Nod(14).Legs(48, 30, 36, 42, spread: 0.5f)
            .HandsBy(0.7f, 0.1f, -0.02f, V(0.2f, -1, 0), open: 1);

    /// <summary>Both feet planted about a point, the left one ahead by <paramref name="stagger"/>.</summary>
    public static Pose Feet(this Pose pose, float x, float z, float yaw, float stagger = 0, float heel = 8)
    {
        foreach (Side side in Sides.Both)
        {
            Vector3 ball = V(x, 0, z) + Rotations.Euler(yaw).Turn(V(StanceWidth, 0, -stagger / 2) * side.Sign());
            bool trails = stagger * side.Sign() > 0;
            pose = pose.Foot(side, ball.X, ball.Z, yaw + ToesOut * side.Sign(), trails ? heel + 40 * MathF.Abs(stagger) : heel);
        }
        return pose;
    }

    /// <summary>On both knees, with the shins lying back from the way he faces.</summary>
    public static Pose Knees(this Pose pose, float yaw) => pose.OnToes(Left, yaw - 32, yaw + 178).OnToes(Right, yaw + 32, yaw + 182);

    /// <summary>One knee on the canvas, out from its hip toward one heading, and the shin running back from it along another.</summary>
    private static Pose OnToes(this Pose pose, Side side, float thighHeading, float shinHeading)
    {
        float drop = Math.Clamp((pose.HipJoint(side).Y - KneeHeight) / Anatomy.ThighLength, -1, 1);
        Vector3 thigh = Rotations.Euler(thighHeading).Turn(V(0, -drop, MathF.Sqrt(1 - drop * drop)));
        return pose.Lift(side, thigh, Rotations.Euler(shinHeading).Turn(V(0, ShinRise, 1)), TuckedToes);
    }

    /// <summary>A free leg by the degrees that its hip and its knee are bent.</summary>
    public static Pose Leg(this Pose pose, Side side, float hip, float knee, float spread = 0.2f)
    {
        return pose.Lift(side, Swung(hip, spread), Swung(hip - knee, spread / 2));

        Vector3 Swung(float degrees, float outward) =>
            pose.HipsRotation.Turn(Rotations.Euler(0, -degrees).Turn(V(outward * side.Sign(), -1, 0)));
    }

    public static Pose Legs(this Pose pose, float leftHip, float leftKnee, float rightHip, float rightKnee, float spread = 0.2f) =>
        pose.Leg(Left, leftHip, leftKnee, spread).Leg(Right, rightHip, rightKnee, spread);

    /// <summary>Open hands before the chest.</summary>
    public static Pose Reaching(this Pose pose) => pose.HandsBy(0.24f, 0.1f, 0.38f, V(0.8f, -1, -0.3f), open: 0.8f);

    /// <summary>Arms thrown wide, with nothing to hold on to.</summary>
    public static Pose Flailing(this Pose pose) =>
        pose.HandBy(Left, 0.56f, 0.34f, 0.2f, V(0.4f, -1, -0.6f), open: 1).HandBy(Right, 0.6f, 0.12f, 0.24f, V(0.4f, -1, -0.6f), open: 1);

    /// <summary>Takes hold with one hand, the elbow out to the side.</summary>
    public static Pose Holds(this Pose pose, Side side, Spot spot) =>
        pose.Grip(side, spot, pose.ChestRotation.Turn(V(side.Sign(), -0.5f, -0.45f)));

    public static Pose Holds(this Pose pose, Spot left, Spot right) => pose.Holds(Left, left).Holds(Right, right);

    /// <summary>Both arms behind the thighs of a man who faces him.</summary>
    public static Pose HoldsThighs(this Pose pose) => pose.Holds(Spot.BackOfThigh(Right), Spot.BackOfThigh(Left));

    /// <summary>Both arms round the waist of a man who faces him.</summary>
    public static Pose HoldsWaist(this Pose pose) =>
        pose.Holds(Spot.LowerBack.Moved(0.13f, 0.03f, 0.03f), Spot.LowerBack.Moved(-0.13f, 0.03f, 0.03f));

    /// <summary>The chin up and the head to the left, out of the way of the hip or the ribs that the shoulder is driven into.</summary>
    public static Pose Burrowing(this Pose pose) =>
        pose with
        {
            ChestRotation = pose.ChestRotation * Rotations.Euler(0, 0, 14),
            HeadRotation = pose.ChestRotation * Rotations.Euler(-10, -34, 28)
        };

    /// <summary>Come down on his knees between the legs of a man who lies <see cref="Flat"/> at a point.</summary>
    public static Pose Between(float x, float z, float yaw = 0) => At(0, 0.47f, -0.36f, 0, 66, curl: 16).Nod(-22).Knees(0)
        .Post(Left, V(-0.36f, 0.05f, 0.2f), V(-1, 0.6f, -0.5f)).Post(Right, V(0.36f, 0.05f, 0.2f), V(1, 0.6f, -0.5f)).Put(x, z, yaw);

    /// <summary>On his knees at the right side of a man who lies <see cref="Flat"/> at a point, bent over him.</summary>
    public static Pose Beside(float x, float z, float yaw = 0) =>
        At(-0.55f, 0.45f, 0.22f, 90, 52, curl: 16).Nod(-12).Knees(90).Put(x, z, yaw);

    /// <summary>A pose written about the origin, turned and then moved.</summary>
    public static Pose Put(this Pose pose, float x, float z, float yaw) => pose.Out(new(V(x, 0, z), Rotations.Euler(yaw)));
}
