using ThreeRounds.Engine.Bodies;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Language;

// Hands and feet. They are placed from the trunk as it is at that point of the chain, so set the trunk first.
public partial struct Pose
{
    private const float RelaxedFoot = 35, KneelingHeight = 0.06f;

    // A fist at the chin and the way its elbow points, as <see cref="HandBy"/> has them: far enough ahead of the chin that the
    // elbow folds to about 127 degrees, well inside the 150 of a person's.
    private static readonly Vector3 ChinFist = new(0.05f, 0.34f, 0.29f), ChinElbow = new(0.35f, -1, -0.1f);

    /// <summary>
    /// Puts the middle of a fist at a point; from there on it rides with the chest. The elbow points down unless told otherwise.
    /// </summary>
    public readonly Pose Hand(Side side, Vector3 at, Vector3? elbow = null, float roll = 20, float open = 0)
    {
        Pose posed = this;
        posed.ArmOn(side) = new()
        {
            OnChest = ChestFrame.ToInner(at), Fixed = at, Roll = roll, Opening = open,
            Elbow = elbow is { } given ? ChestRotation.Unturn(given.Unit()) : new Vector3(0.45f * side.Sign(), -1, -0.35f).Unit(),
        };
        return posed;
    }

    public readonly Pose LeftHand(Vector3 at, Vector3? elbow = null, float roll = 20, float open = 0) => Hand(Left, at, elbow, roll, open);

    public readonly Pose RightHand(Vector3 at, Vector3? elbow = null, float roll = 20, float open = 0) =>
        Hand(Right, at, elbow, roll, open);

    /// <summary>
    /// Puts a hand relative to the body, however that lies: metres out from the midline, up from the breastbone's lower end (the
    /// shoulders are at 0.2, the eyes at 0.43) and to the front. The elbow's direction is out, up and front likewise.
    /// </summary>
    public readonly Pose HandBy(Side side, float outward, float up, float front, Vector3? elbow = null, float roll = 20, float open = 0)
    {
        Vector3 sided = new(side.Sign(), 1, 1);
        Vector3? direction = elbow is { } given ? ChestRotation.Turn(given * sided) : null;
        return Hand(side, ChestFrame.ToOuter(new Vector3(outward, up, front) * sided), direction, roll, open);
    }

    /// <summary>
    /// Brings a fist back to the chin, where the guard holds its rear hand, with the elbow in and down: the other hand of a strike.
    /// It rides there with the chest, so the arm keeps the guard's bend however the trunk turns.
    /// </summary>
    public readonly Pose AtChin(Side side) => HandBy(side, ChinFist.X, ChinFist.Y, ChinFist.Z, elbow: ChinElbow, roll: 15);

    /// <summary>Both hands as <see cref="HandBy"/> places one.</summary>
    public readonly Pose HandsBy(float outward, float up, float front, Vector3? elbow = null, float roll = 20, float open = 0) =>
        HandBy(Left, outward, up, front, elbow, roll, open).HandBy(Right, outward, up, front, elbow, roll, open);

    /// <summary>Pins a hand to a point, on the floor or the fence, where it stays however the trunk moves.</summary>
    public readonly Pose Post(Side side, Vector3 at, Vector3? elbow = null, float roll = 80, float open = 1)
    {
        Pose posed = Hand(side, at, elbow, roll, open);
        posed.ArmOn(side).Pinned = 1;
        return posed;
    }

    /// <summary>Keeps a hand on a spot of the other man. With <paramref name="open"/> 0 it is a fist that has landed there.</summary>
    public readonly Pose Grip(Side side, Spot spot, Vector3? elbow = null, float roll = 20, float open = 0.7f)
    {
        Pose posed = Post(side, Fist(side), elbow, roll, open);
        posed.ArmOn(side).Grip = 1;
        posed.GripOn(side) = spot;
        return posed;
    }

    /// <summary>Plants the ball of a foot. The knee follows the toes unless told otherwise.</summary>
    public readonly Pose Foot(Side side, float x, float z, float yaw, float heel = 0, Vector3? knee = null)
    {
        Pose posed = this;
        posed.LegOn(side) = new()
        {
            Ball = new(x, Anatomy.BallHeight, z), Yaw = yaw, Heel = heel, Point = RelaxedFoot,
            Knee = (knee ?? Rotations.Euler(yaw).Turn(new(0, 0.5f, 1))).Unit(),
        };
        return posed;
    }

    public readonly Pose LeftFoot(float x, float z, float yaw, float heel = 0, Vector3? knee = null) => Foot(Left, x, z, yaw, heel, knee);

    public readonly Pose RightFoot(float x, float z, float yaw, float heel = 0, Vector3? knee = null) => Foot(Right, x, z, yaw, heel, knee);

    /// <summary>Plants a foot some way from where it is.</summary>
    public readonly Pose Step(Side side, float x, float z)
    {
        Leg leg = side == Left ? LeftLeg : RightLeg;
        return Foot(side, leg.Ball.X + x, leg.Ball.Z + z, leg.Yaw, leg.Heel);
    }

    /// <summary>Turns a planted foot to the right on its ball, with the heel raised so far.</summary>
    public readonly Pose Pivot(Side side, float degrees, float heel)
    {
        Leg leg = side == Left ? LeftLeg : RightLeg;
        return Foot(side, leg.Ball.X, leg.Ball.Z, leg.Yaw + degrees, heel);
    }

    /// <summary>
    /// Lifts a foot: where its ankle is, the way the knee points, and how far the toes point (60 for a roundhouse, 0 for a heel).
    /// </summary>
    public readonly Pose Ankle(Side side, Vector3 at, Vector3 knee, float point = RelaxedFoot)
    {
        Pose posed = this;
        ref Leg leg = ref posed.LegOn(side);
        (leg.Ankle, leg.Knee, leg.Free, leg.Point) = (at, knee.Unit(), 1, point);
        return posed;
    }

    /// <summary>Lifts a leg by the ways that thigh and shin run.</summary>
    public readonly Pose Lift(Side side, Vector3 thigh, Vector3 shin, float point = RelaxedFoot)
    {
        (thigh, shin) = (thigh.Unit(), shin.Unit());
        Vector3 ankle = HipJoint(side) + thigh * Anatomy.ThighLength + shin * Anatomy.ShinLength;

        // A straight leg has no bend to show where its knee points, so the front of the hips, swung with the thigh, decides.
        Vector3 kneecap = (Rotations.Between(HipsRotation.Turn(-Vector3.UnitY), thigh) * HipsRotation).Turn(Vector3.UnitZ);
        return Ankle(side, ankle, thigh - shin + 0.1f * kneecap, point);
    }

    /// <summary>
    /// Puts a knee on the floor, out from its hip toward one heading, with the shin lying back from it along another. The pelvis
    /// must be lower than 0.5 for the knee to reach.
    /// </summary>
    public readonly Pose Kneel(Side side, float thighHeading, float shinHeading, float point = 65)
    {
        float drop = Math.Clamp((HipJoint(side).Y - KneelingHeight) / Anatomy.ThighLength, -1, 1);
        Vector3 thigh = Rotations.Euler(thighHeading).Turn(new(0, -drop, MathF.Sqrt(1 - drop * drop)));
        return Lift(side, thigh, Rotations.Euler(shinHeading).Turn(new(0, 0.03f, 1)), point);
    }
}
