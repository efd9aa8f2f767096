using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Language;

/// <summary>The poses that moves leave from and return to, and where blows find a man who stands in them.</summary>
public static class Stances
{
    /// <summary>Upright, arms hanging.</summary>
    public static readonly Pose Standing = new Pose().PelvisAt(0, 0.962f, -0.02f).Hips(0).Chest(0, 2).Head(0, 2)
        .LeftFoot(-0.15f, 0.1f, -9).RightFoot(0.15f, 0.1f, 9)
        .HandsBy(0.26f, -0.4f, 0.09f, elbow: V(0.3f, 0, -1), open: 0.25f);

    /// <summary>The right-handed fighting stance: left side forward, chin down, fists up. The head is over the root.</summary>
    public static readonly Pose Guard = new Pose().PelvisAt(0, 0.895f, -0.13f).Hips(33, 6).Chest(22, 15, 3).Head(5, 10)
        .LeftFoot(-0.13f, 0.25f, 14, heel: 4).RightFoot(0.23f, -0.34f, 46, heel: 20)
        .LeftHand(V(-0.09f, 1.42f, 0.35f), elbow: V(-0.3f, -1, 0), roll: 28)
        .AtChin(Right);

    /// <summary>Flat on the back, head away from the other man, the pelvis over the root.</summary>
    public static readonly Pose Supine = new Pose().PelvisAt(0, 0.115f, 0).Trunk(Behind, Up).Nod(6)
        .Ankle(Left, V(-0.2f, 0.06f, 0.87f), V(-0.5f, 1, 0)).Ankle(Right, V(0.24f, 0.06f, 0.85f), V(0.6f, 1, 0))
        .HandsBy(0.52f, -0.2f, -0.06f, elbow: V(1, 0.3f, -0.2f), roll: -30, open: 0.5f);

    /// <summary>Face down, head toward the other man, the pelvis over the root.</summary>
    public static readonly Pose Prone = new Pose().PelvisAt(0, 0.115f, 0).Trunk(Ahead, Down).TurnHead(65)
        .Ankle(Left, V(-0.17f, 0.07f, -0.87f), V(-0.4f, -1, 0), point: 65).Ankle(Right, V(0.25f, 0.07f, -0.83f), V(1, -0.6f, 0), point: 65)
        .HandsBy(0.38f, 0.42f, 0.08f, elbow: V(1, -0.6f, 0), roll: 70, open: 0.6f);

    /// <summary>On the back but fighting: shoulders off the floor, knees up, hands covering.</summary>
    public static readonly Pose Grounded = Supine.Curl(20).Nod(14)
        .LeftFoot(-0.2f, 0.62f, -8, knee: V(-0.2f, 1, 0)).RightFoot(0.23f, 0.74f, 12, knee: V(0.3f, 1, 0))
        .HandBy(Left, 0.13f, 0.31f, 0.33f).HandBy(Right, 0.14f, 0.33f, 0.27f);

    /// <summary>Where a punch meets the chin of a man in his guard at punching range.</summary>
    public static readonly Vector3 Chin = Mark(Spot.Head, Ranges.Punch, Ahead);

    /// <summary>
    /// Where a fist, foot or knee that travels a given way stops on a man in his guard at some range. Keys need only come near:
    /// a strike takes its aim from the real body.
    /// </summary>
    public static Vector3 Mark(Spot target, float range, Vector3 travelling) => Mark(target, Guard.Opposite(range), travelling);

    public static Vector3 Mark(Spot target, in Pose other, Vector3 travelling) =>
        Stop(target.In(PoseSolver.Solve(other)), target, travelling.Unit());

    /// <summary>A striking part's middle ends this near to the skin, so that it presses in and does not pass through.</summary>
    public static Vector3 Stop(Vector3 middle, Spot target, Vector3 travelling) => middle - travelling * (target.Radius + 0.025f);
}
