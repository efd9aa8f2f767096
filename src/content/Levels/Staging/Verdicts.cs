/*
 * Holds the clips that Presentation gives to the referee, the winner and the loser. The three play
 * side by side and must agree: a Hold says where a wrist is gripped, Holding puts the referee's
 * hand there and HeldBy puts the fighter's fist there. They also share the times Announced,
 * Halfway and Raised, so a key moved in one clip alone would pull the hands apart. Gap both spaces
 * the actors and places the grips.
 */
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Engine.Bodies;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Levels.Staging;

/// <summary>The clips of the presentation: three men in a row, with the winner on the referee's right.</summary>
internal static class Verdicts
{
    /// <summary>Metres from the referee to either fighter.</summary>
    public const float Gap = 0.7f;

    /// <summary>The seconds at which the winner's hand starts to rise, and is up.</summary>
    public const float Announced = 1.3f, Raised = 1.9f;

    /// <summary>
    /// Comes to 1.6 seconds, when the joined hands pass through Rising.
    /// </summary>
    private const float Halfway = (Announced + Raised) / 2;

    // Where the referee's right hand holds the wrist, in his own space, and which way the fighter's fist lies from there.
    private static readonly Hold Low = new(V(Gap / 2, 0.95f, 0.12f), V(0.01f, -0.11f, 0), Behind);
    /// <summary>
    /// The grip swings out to 0.48 ahead on its way up, against 0.12 below and 0.1 at the top.
    /// </summary>
    private static readonly Hold Rising = new(V(Gap / 2, 1.42f, 0.48f), V(0.01f, 0, 0.11f), Down);
    private static readonly Hold High = new(V(Gap / 2, 1.93f, 0.1f), V(0.02f, 0.11f, -0.03f), V(0, -0.3f, -1));

    private static readonly Pose Waiting = Standing.LeftFoot(-0.18f, 0.1f, -12).RightFoot(0.18f, 0.1f, 12);
    /// <summary>
    /// Holding sets just the right hand; mirroring moves that grip to the left, and the second call
    /// fills the right again, so he has a wrist in both hands.
    /// </summary>
    private static readonly Pose Between = Standing.Holding(Low).Mirrored.Holding(Low);
    private static readonly Pose Pointing = Standing.Holding(High).Tilt(-2, -3).Head(22, -4);
    private static readonly Pose Triumph = Waiting.Chest(0, -7).Head(0, -14).HeldBy(High);
    private static readonly Pose Beaten = Waiting.Sway(-0.04f).Chest(-8, 12).Head(-18, 36);

    /// <summary>
    /// At Halfway the left hand still has the loser's wrist; Pointing starts afresh from Standing,
    /// so by Raised that hand has let go.
    /// </summary>
    public static readonly Clip Referee = Once("referee raises a hand",
        Key(0, Between),
        Key(Announced, Between.Nod(4), Ease.Settle),
        Key(Halfway, Between.Holding(Rising)),
        Key(Raised, Pointing, Ease.Settle),
        Key(3.4f, Pointing.Head(34, 0), Ease.Settle),
        Key(4.6f, Pointing.Head(-6, -3), Ease.Settle));

    /// <summary>
    /// From Raised on, the poses build on Triumph, whose left fist stays in the referee's grip
    /// while the free right one pumps.
    /// </summary>
    public static readonly Clip Winner = Once("winner is announced",
        Key(0, Waiting.HeldBy(Low).Nod(8)),
        Key(Announced, Waiting.HeldBy(Low).Curl(-3), Ease.Settle),
        Key(Halfway, Waiting.HeldBy(Rising).HandBy(Right, 0.26f, 0.05f, 0.3f)),
        Key(Raised, Pumping(0.76f), Ease.Settle),
        Key(2.5f, Pumping(0.42f).Nod(14).TurnHead(18), Ease.Settle),
        Key(2.8f, Pumping(0.78f).TurnHead(24), Ease.Burst),
        Key(3.5f, Pumping(0.42f).Nod(14), Ease.Settle),
        Key(3.8f, Pumping(0.78f).TurnHead(-10), Ease.Burst),
        Key(5.2f, Pumping(0.72f).Nod(12), Ease.Settle));

    /// <summary>
    /// Mirrored, because the loser stands on the referee's other side and is held by his right
    /// wrist.
    /// </summary>
    public static readonly Clip Loser = Once("loser is announced",
        Key(0, Waiting.HeldBy(Low).Mirrored),
        Key(Halfway, Waiting.HeldBy(Low).Mirrored.Nod(6), Ease.Settle),
        Key(2.5f, HandsOnHips(Beaten), Ease.Settle),
        Key(3.1f, HandsOnHips(Beaten).TurnHead(22)),
        Key(3.7f, HandsOnHips(Beaten).TurnHead(-10)),
        Key(4.6f, HandsOnHips(Beaten).Nod(4), Ease.Settle));

    private static Pose Holding(this Pose referee, Hold hold) =>
        referee.Post(Right, hold.Wrist, hold.Elbow + Rightward * 0.3f, roll: 20, open: 0.35f);

    /// <summary>
    /// Turns a grip in the referee's space into the fighter's own, by taking off the Gap between
    /// them. For Low, x is 0.35 + 0.01 - 0.7 = -0.34, which is on his left.
    /// </summary>
    private static Pose HeldBy(this Pose fighter, Hold hold) =>
        fighter.Post(Left, hold.Wrist + hold.ToFist + Leftward * Gap, hold.Elbow + Leftward * 0.3f, roll: 20, open: 0);

    private static Pose Pumping(float height) => Triumph.HandBy(Right, 0.36f, height, 0.1f, elbow: V(1, -0.6f, 0), roll: 30);

    /// <summary>
    /// Measured from the pelvis, so the hands stay on the hips when the pose sways, as Beaten does.
    /// </summary>
    private static Pose HandsOnHips(Pose pose) => pose
        .Post(Left, pose.Pelvis + V(-0.2f, 0.05f, 0.06f), elbow: V(-1, 0, -0.9f), roll: 70, open: 0.5f)
        .Post(Right, pose.Pelvis + V(0.2f, 0.05f, 0.06f), elbow: V(1, 0, -0.9f), roll: 70, open: 0.5f);

    /// <summary>
    /// Wrist is a point in the referee's space, ToFist an offset from it, and Elbow a direction
    /// that both men's arms share before each adds his own outward part.
    /// </summary>
    private readonly record struct Hold(Vector3 Wrist, Vector3 ToFist, Vector3 Elbow);
}
