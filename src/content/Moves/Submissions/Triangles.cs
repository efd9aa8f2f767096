using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Language;
using static ThreeRounds.Content.Moves.Ground.Floorwork;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Submissions;

/// <summary>
/// The triangle choke, in the closed guard's space: the legs close round the neck and one arm, and the hands pull the head down.
/// </summary>
public static class Triangles
{
    private static readonly Pose Caught = OnBothKnees.PelvisAt(0, 0.41f, -0.44f).Hips(0, 56).Chest(0, 78).Head(0, 72)
        .Kneel(Left, -30, 176).Kneel(Right, 30, 184)
        .Post(Right, V(-0.16f, 0.34f, 0.42f), elbow: V(0.4f, -1, 0), open: 0.8f)
        .Post(Left, V(-0.46f, 0.05f, 0.12f), elbow: V(-1, 0.5f, -0.6f));

    // The shoulders are on the canvas and the hips raised; the right ankle lies in the bend of the left knee, toes pointed past it.
    private static readonly Pose Choking = Grounded.PelvisAt(0, 0.225f, -0.03f).Hips(V(0, -0.45f, 1), Up).Chest(V(0, -0.15f, 1), Up)
        .Head(V(0, 0.5f, 1), Up)
        .Through(Right, V(-0.24f, 0.72f, 0.04f), V(0.2f, 0.78f, 0.02f), point: 20)
        .Through(Left, V(0.28f, 0.86f, 0.02f), V(0.16f, 0.8f, -0.36f))
        .Grip(Left, Spot.BackOfHead.Moved(0.04f, 0.04f, 0.02f), elbow: V(1, -0.3f, 0))
        .Grip(Right, Spot.BackOfHead.Moved(-0.04f, 0.04f, 0.02f), elbow: V(-1, -0.3f, 0));

    private static readonly Pose Spent = Caught.PelvisAt(0, 0.36f, -0.5f).Hips(0, 76).Chest(0, 104).Head(0, 108)
        .Kneel(Left, -30, 176).Kneel(Right, 30, 184).HandBy(Right, 0.02f, 0.28f, 0.13f, open: 0.9f)
        .Post(Left, V(-0.16f, 0.05f, 0.22f), elbow: V(-0.6f, -1, -1));

    private static readonly Pose Open = Grounded
        .Lift(Left, thigh: V(-0.7f, 1, 0), shin: V(-0.2f, 0.3f, 1)).Lift(Right, thigh: V(0.7f, 1, 0), shin: V(0.2f, 0.3f, 1));

    /// <summary>The legs flung open and up off the man as he pulls his head out from between them.</summary>
    private static readonly Pose Unlocked = Open.Lift(Left, thigh: V(-0.7f, 1, 0), shin: V(-0.3f, 0.9f, 0.6f))
        .Lift(Right, thigh: V(0.7f, 1, 0), shin: V(0.25f, 0.5f, 1));

    public static readonly Lock Lock = new("triangle choke", new(Choking, Caught),
        new(Choking.Sink(-0.005f).Through(Right, V(-0.2f, 0.7f, 0.1f), V(0.2f, 0.74f, 0.06f), point: 20)
            .Through(Left, V(0.27f, 0.8f, 0.08f), V(0.16f, 0.74f, -0.32f)), Caught.Lean(0.04f).Curl(10).Nod(14)),
        (held, raised) => held.Post(Left, V(-0.48f, raised ? 0.34f : 0.05f, 0.14f), elbow: V(-1, 0.5f, -0.6f)),
        aftermath:
        [
            // The man's inside arm comes off the holder's chest as he is let go and the legs fly open.
            Key(Lock.Released + 0.3f, Unlocked.At(0, 0.3f, 180),
                Caught.Toward(Spent, 0.5f).HandBy(Right, 0.02f, 0.28f, 0.13f, open: 0.9f)),
            Key(Lock.Released + 0.6f, InBase.At(0.1f, 0.74f, 180), Spent),
            Key(Lock.Released + 0.85f, HipsUp.At(0.1f, 0.82f, 180), Spent.Curl(-3)),
            .. WinnerRises(Lock.Released + 1.05f, 0.1f, 0.88f, 180, Spent),
        ],
        escape:
        [
            Key(0.08f, new Couple(Choking.HandsBy(0.16f, 0.24f, 0.36f, open: 0.9f), Caught.Tilt(-12).Lean(-0.05f))),
            Key(0.32f, Unlocked.At(0, 0.07f, 180), OnBothKnees.Tilt(-24).HandsBy(0.4f, 0.15f, 0.3f, open: 1).At(0, -0.46f)),
            .. Kimuras.BreakingTheGuard(0.62f),
        ]);

    /// <summary>He pushes one arm back and shoots his hips up.</summary>
    public static readonly Pair FromTheGuard = Once("throwing up the triangle",
        Key(0.00f, Positions.ClosedGuard.Rest.Swapped),
        Key(0.34f, Choking.PelvisAt(0, 0.38f, 0.1f).Hips(V(0, -0.9f, 1), Up).Chest(V(0, -0.75f, 1), Up).Head(V(0, 0.1f, 1), Up)
                .Through(Right, V(-0.3f, 0.8f, 0.15f), V(-0.28f, 1.16f, -0.08f)).Through(Left, V(0.3f, 0.8f, 0.1f), V(0.3f, 1.1f, -0.16f))
                .HandsBy(0.16f, 0.1f, 0.4f, open: 0.8f),
            Caught.Lean(0.08f).Curl(-18).HandBy(Left, 0.3f, -0.05f, 0.25f, open: 1)),
        Key(0.68f, Lock.Resisted.With(holder => holder.Through(Left, V(0.3f, 0.72f, 0.1f), V(0.34f, 1.08f, -0.12f)))),
        Key(1.00f, Lock.Resisted, Ease.Settle));
}
