using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Engine.Bodies;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Ground;

/// <summary>The poses that a man passes through between the floor and his feet, each with its pelvis over the origin.</summary>
public static class Floorwork
{
    /// <summary>Seconds from one knee to the guard.</summary>
    public const float RisingSeconds = 0.55f;

    /// <summary>Metres between two men who have just got up.</summary>
    private const float Apart = 1.15f;

    /// <summary>On his back with his knees up and his shoulders on the floor.</summary>
    public static readonly Pose Flat = Grounded.Curl(-17).Nod(-4);

    public static readonly Pose Senseless = Supine.TurnHead(-50).Nod(-8)
        .HandBy(Left, 0.62f, 0.34f, -0.04f, elbow: V(0.4f, -1, 0.1f), open: 0.5f)
        .HandBy(Right, 0.1f, -0.16f, 0.16f, elbow: V(1, -0.2f, -0.3f), roll: 50, open: 0.6f);

    /// <summary>Sitting up on his right hand, with the left guarding.</summary>
    public static readonly Pose InBase = Grounded.PelvisAt(0, 0.13f, 0).Hips(18, -34).Chest(22, -4, -10).Head(4, 6)
        .LeftFoot(-0.2f, 0.7f, 0, knee: V(0, 1, 0.5f)).Lift(Right, thigh: V(0.7f, 0.05f, 0.7f), shin: V(-0.6f, -0.1f, 0.1f), point: 50)
        .HandBy(Left, 0.1f, 0.36f, 0.24f).Post(Right, V(0.34f, 0.05f, -0.24f), elbow: V(0.3f, 0, -1));

    /// <summary>The hips are up between hand and foot, and the right leg swings back under them.</summary>
    public static readonly Pose HipsUp = Guard.PelvisAt(0, 0.42f, 0).Hips(40, 14, -22).Chest(42, 34, -34).Head(8, 12)
        .LeftFoot(-0.2f, 0.44f, 8, knee: V(0, 1, 0.6f)).Lift(Right, thigh: V(0.7f, -0.3f, 0.6f), shin: V(-0.75f, 0.08f, -0.6f), point: 60)
        .HandBy(Left, 0.1f, 0.36f, 0.26f).Post(Right, V(0.42f, 0.05f, 0), elbow: V(0.5f, 0, -1));

    public static readonly Pose OnBothKnees = Guard.PelvisAt(0, 0.45f, 0).Hips(0, 16).Chest(0, 26).Head(0, 30)
        .Kneel(Left, -30, 182).Kneel(Right, 30, 178).HandsBy(0.18f, 0.2f, 0.32f, open: 0.4f);

    /// <summary>Square to the front, so that the raised thigh runs straight ahead of its hip however he turns.</summary>
    public static readonly Pose OnOneKnee = Guard.PelvisAt(0, 0.5f, 0).Hips(0, 18).Chest(12, 28).Head(2, 8)
        .LeftFoot(-0.17f, 0.44f, 6, knee: V(-0.1f, 1, 1)).Kneel(Right, 30, 186).HandsBy(0.15f, 0.28f, 0.3f);

    /// <summary>On one knee with the toes of that foot tucked under, ready to push up off them.</summary>
    private static readonly Pose Rising = OnOneKnee.Kneel(Right, 30, 186, point: 10);

    /// <summary>Half risen, the rear heel still up from the kneel, so that the ankle does not fold under the low hips.</summary>
    private static readonly Pose Crouching = Guard.Sink(0.19f).Tilt(22).Nod(-16).Shift(0, 0, 0.13f).Pivot(Right, 0, heel: 40);

    /// <summary>The pose moved to a place on the floor and turned to a heading.</summary>
    public static Pose At(this Pose pose, float x, float z, float yaw = 0) => pose.Out(new(new(x, 0, z), Rotations.Euler(yaw)));

    /// <summary>Lifts a leg so that its ankle is at one point and its knee as near to another as it can be.</summary>
    public static Pose Through(this Pose pose, Side side, Vector3 knee, Vector3 ankle, float point = 35) =>
        pose.Ankle(side, ankle, knee - (pose.HipJoint(side) + ankle) / 2, point);

    /// <summary>Turns the whole trunk about the spine: a man on his back rolls onto his right side.</summary>
    public static Pose Rolled(this Pose pose, float degrees) => pose.TurnHips(degrees).TurnChest(degrees).TurnHead(degrees);

    /// <summary>The last keys of a way back to the feet: from one knee each into their guards. The place is the holder's.</summary>
    public static CoupleKey[] BothRise(float from, float x, float z, float yaw) =>
    [
        Key(from, new Couple(Rising.At(0, -0.05f), Rising.Opposite(Apart + 0.05f)).Placed(x, z, yaw)),
        Key(from + 0.26f, new Couple(Crouching.At(0, -0.08f), Crouching.Opposite(Apart + 0.08f)).Placed(x, z, yaw)),
        Key(from + RisingSeconds, new Couple(Guard, Guard.Opposite(Apart)).Placed(x, z, yaw), Ease.Settle),
    ];

    /// <summary>The last keys of a fight: the holder gets up from one knee at a place, and leaves the beaten man lying.</summary>
    public static CoupleKey[] WinnerRises(float from, float x, float z, float yaw, in Pose beaten) =>
    [
        Key(from, Rising.At(x, z, yaw), beaten),
        Key(from + 0.26f, Crouching.At(0, -0.12f).At(x, z, yaw), beaten.Curl(2)),
        Key(from + RisingSeconds, Guard.At(0, -0.2f).At(x, z, yaw), beaten, Ease.Settle),
    ];
}
