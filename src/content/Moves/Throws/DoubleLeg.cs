/*
 * Builds one timed animation for two bodies out of still poses. Some poses are earlier ones with
 * parts overridden, so an edit to Shot also reaches Lifting, and one to Folded reaches Airborne.
 * Static fields initialise in the order they are written, so a pose must stay above those built
 * from it, and IntoMount below them all.
 */
using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Language;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Throws;

/// <summary>The double-leg takedown: change level, shoot, lift, drive through, and climb into the mount.</summary>
public static class DoubleLeg
{
    private static readonly Pose Target = Guard.Opposite(0.85f);

    private static readonly Pose Level = Guard.PelvisAt(0, 0.68f, -0.06f).Hips(16, 32).Chest(6, 42).Head(0, 8)
        .HandsBy(0.2f, 0.2f, 0.36f, open: 0.8f);

    /// <summary>
    /// The hands cross sides because the man faces the shooter: in Folded his left foot stands at x
    /// 0.17, on the side of the shooter's right hand.
    /// </summary>
    private static readonly Pose Shot = Guard.PelvisAt(-0.06f, 0.6f, 0.42f).Hips(0, 42).Chest(-6, 50, 14).Head(-14, 10, 16)
        .LeftFoot(-0.24f, 0.8f, 0).RightFoot(0.16f, -0.1f, 12, heel: 52)
        .Grip(Left, Spot.BackOfThigh(Right), elbow: V(-1, 0, -0.2f)).Grip(Right, Spot.BackOfThigh(Left), elbow: V(1, 0, -0.2f));

    private static readonly Pose Folded = Target.PelvisAt(0.06f, 0.9f, 1.04f).Hips(186, 16).Chest(182, 36).Head(180, 40)
        .LeftFoot(0.17f, 0.78f, 190, heel: 20).RightFoot(-0.13f, 1.02f, 200, heel: 30)
        .HandsBy(0.22f, 0.05f, 0.42f, open: 0.8f);

    /// <summary>
    /// Both grips carry over from Shot. The right foot steps from z -0.1 to 1.15, past the left,
    /// which keeps its place at 0.8 and pivots.
    /// </summary>
    private static readonly Pose Lifting = Shot.PelvisAt(-0.05f, 0.84f, 0.92f).Hips(0, 34).Chest(-6, 46, 14).Head(-14, 14, 16)
        .RightFoot(0.18f, 1.15f, 8).Pivot(Left, 0, heel: 40);

    private static readonly Pose Airborne = Folded.PelvisAt(0.1f, 1.08f, 1.5f).Hips(180, -42).Chest(180, -20).Head(180, 10)
        .Lift(Left, thigh: V(0.35f, -0.45f, -1), shin: V(0.1f, -1, -0.3f)).Lift(Right, thigh: V(-0.75f, -0.5f, -1), shin: V(-0.2f, -1, -0.2f))
        .HandsBy(0.45f, 0.25f, 0.25f, elbow: V(1, -0.6f, -0.3f), open: 1);

    private static readonly Couple Landed = new Couple(
        Guard.PelvisAt(0, 0.46f, -0.3f).Hips(0, 72).Chest(0, 88).Head(-20, 66).Kneel(Left, -30, 180).Kneel(Right, 30, 180)
            .Post(Left, V(-0.36f, 0.05f, 0.32f), elbow: V(-1, 0.6f, -0.5f)).Post(Right, V(0.36f, 0.05f, 0.32f), elbow: V(1, 0.6f, -0.5f)),
        Supine.Nod(14).Lift(Left, thigh: V(-0.8f, 0.8f, 0.6f), shin: V(0, 0.3f, 1)).Lift(Right, thigh: V(0.8f, 0.8f, 0.6f), shin: V(0, 0.2f, 1))
            .HandsBy(0.6f, 0.2f, 0, elbow: V(0.5f, -1, -0.3f), open: 1).Opposite(-0.05f)).Placed(0.05f, 1.85f);

    /// <summary>
    /// Six tenths of the way from Landed to the mount; the negative Sink raises the holder above
    /// that blend.
    /// </summary>
    private static readonly Couple Climbing = Landed.Toward(Positions.Mount.Rest.Placed(0.05f, 1.9f), 0.6f).With(holder => holder.Sink(-0.1f));

    /// <summary>
    /// Landed lies at z 1.85, so the climb covers the last 0.05 to the mount's rest at 1.9.
    /// </summary>
    public static readonly Pair IntoMount = Once("double-leg takedown",
        Key(0.00f, Guard, Target),
        Key(0.16f, Level, Target),
        Key(0.38f, Shot, Folded, Ease.Snap),
        Key(0.72f, Lifting, Airborne),
        Key(1.06f, Landed, Ease.Snap),
        Key(1.24f, Landed.With(holder => holder.Sink(0.03f), held => held.Curl(8))),
        Key(1.60f, Climbing),
        Key(1.95f, Positions.Mount.Rest.Placed(0.05f, 1.9f), Ease.Settle));
}
