/*
 * Builds the strikes made with one man on the canvas, or that put the kicker there. The four
 * stomps are variants of one Kick: After joins it to footwork and works out the times, then
 * AtFlooredMan sets the reach. The up-kick and the drop kick are keyed by hand in absolute
 * seconds, so After's tick rounding and leg straightening do not touch them. The poses build on
 * one another, and static fields are set in written order, so each must stay above whatever uses
 * it.
 */
using ThreeRounds.Content.Moves.Language;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Kicks;

/// <summary>Kicks with one of the two men on the canvas: stomps, the up-kick, and the drop kick that puts the kicker there.</summary>
public static class FloorKicks
{
    private const float StompRange = 0.9f, StompStepIn = 0.7f, UpKickRange = 0.85f, UpKickStepIn = 0.25f;

    private static readonly Pose Above = Guard.PelvisAt(-0.14f, 0.95f, 0.5f).Hips(0, 0).Chest(4, 16).Head(0, 38)
        .LeftFoot(-0.36f, 0.62f, -20, heel: 14).ArmsOut();

    /// <summary>
    /// Built on Above to keep its left foot, so the supporting foot does not slide between chamber
    /// and landing.
    /// </summary>
    private static readonly Pose Stamping = Above.PelvisAt(-0.12f, 0.92f, 0.68f).Hips(-8, 8).Chest(0, 24).HandsBy(0.34f, -0.14f, 0.1f);

    /// <summary>
    /// Rise and Whip count on from the last key of the footwork: after Thrust, which ends at 0.1,
    /// the knee is up at 0.42 and the foot lands at about 0.52, rounded up to a tick.
    /// </summary>
    private static readonly Kick Stomp = new(
        Spot.Belly,
        Chambered: Above.Lift(Right, thigh: V(0.1f, 0.55f, 1), shin: V(0, -1, 0.1f), point: -10),
        Landed: Stamping.Ankle(Right, V(0, 0.33f, 0.97f), V(0.1f, 0.3f, 1), point: 5),
        Through: Stamping.Sink(0.05f).Ankle(Right, V(0, 0.28f, 0.98f), V(0.1f, 0.3f, 1), point: 5))
    { Rise = 0.32f, Whip = 0.1f, Chambering = Ease.Settle };

    /// <summary>
    /// Only the chamber and the withdrawal come from Jumping; Landed and Through stay those of the
    /// standing stomp, so he drops onto the target. The chamber is raised by 0.8 * 0.42, about
    /// 0.34, and the withdrawal by 0.3 * 0.3 = 0.09.
    /// </summary>
    private static readonly Kick FlyingStomp =
        Stomp with
        {
            Chambered = Stomp.Jumping(0.42f).Chambered,
            Withdrawn = Stomp.Jumping(0.3f)
            .Withdrawn?.Shift(0, 0, -0.1f),
            Whip = 0.13f
        };

    private static readonly Pose Coiled = Grounded.Hips(V(0, -0.25f, -1), Up).Sink(-0.04f)
        .Lift(Right, thigh: V(0.1f, 1, -0.45f), shin: V(0, 0.25f, 1), point: -5);

    private static readonly Pose Bridged = Grounded.PelvisAt(0, 0.38f, 0.1f).Hips(V(0, -0.75f, -1), Up).Chest(V(0, -0.4f, -1), Up)
        .HandsBy(0.3f, 0.2f, 0.26f, elbow: V(1, -0.6f, -0.5f));

    private static readonly Pose Balled = Guard.PelvisAt(0, 1.2f, 0.05f).Hips(-15, -40, 15).Chest(-8, -20, 8).Head(0, 10).ArmsOut()
        .Lift(Left, thigh: V(-0.1f, 0.6f, 1), shin: V(0, -1, 0.3f), point: 0)
        .Lift(Right, thigh: V(0.1f, 0.7f, 1), shin: V(0, -1, 0.4f), point: 0);

    private static readonly Pose Horizontal = Balled.PelvisAt(0, 1.27f, 0.12f).Hips(-20, -80, 20).Chest(-12, -64, 12).Head(0, -24);

    private static readonly Pose Falling = Horizontal.PelvisAt(0, 0.85f, 0.06f).Hips(0, -88).Chest(0, -70).Head(0, -40)
        .Lift(Left, thigh: V(-0.15f, 0.6f, 1), shin: V(0, -0.2f, 1)).Lift(Right, thigh: V(0.15f, 0.8f, 1), shin: V(0, -0.1f, 1));

    private static readonly Pose OnHisBack = Supine.Curl(14).Nod(14)
        .Lift(Left, thigh: V(-0.15f, 1, 0.4f), shin: V(0, 0.2f, 1)).Lift(Right, thigh: V(0.15f, 1, 0.3f), shin: V(0, 0.3f, 1));

    /// <summary>
    /// The thighs point back past his head here and forward in Sprung, 0.26 seconds later; that
    /// swing is what brings him up.
    /// </summary>
    private static readonly Pose RolledBack = Supine.PelvisAt(0, 0.34f, -0.1f).Hips(V(0, -1, -0.6f), Behind).Chest(V(0, -0.25f, -1), Up)
        .Nod(16)
        .Lift(Left, thigh: V(-0.15f, 0.4f, -1), shin: V(0, 1, 0.3f)).Lift(Right, thigh: V(0.15f, 0.4f, -1), shin: V(0, 1, 0.3f))
        .HandsBy(0.22f, 0.42f, -0.04f, elbow: V(0.3f, 0.3f, 1), open: 1);

    private static readonly Pose Sprung = Guard.PelvisAt(0, 0.72f, -0.06f).Hips(0, -62).Chest(0, -66).Head(0, -30).ArmsOut()
        .Lift(Left, thigh: V(-0.15f, 0.1f, 1), shin: V(0, -1, 0.2f)).Lift(Right, thigh: V(0.2f, 0.1f, 1), shin: V(0, -1, 0.1f));

    private static readonly Pose Squatting = Guard.PelvisAt(0, 0.56f, -0.1f).Hips(8, 12).Chest(6, 26).Head(0, 4)
        .RightFoot(0.2f, 0.12f, 22, heel: 16).HandsBy(0.2f, 0.26f, 0.48f);

    public static readonly Clip RearStomp = Stomp.After(Approach.Thrust, "stomp").AtFlooredMan();
    public static readonly Clip LeadStomp = Stomp.Mirrored.After(Approach.Skip, "lead stomp").AtFlooredMan();
    public static readonly Clip RearFlyingStomp = FlyingStomp.After(Approach.Leap, "flying stomp").AtFlooredMan();
    public static readonly Clip LeadFlyingStomp = FlyingStomp.Mirrored.After(Approach.SwitchLeap, "flying switch stomp").AtFlooredMan();

    /// <summary>
    /// It starts and ends in Grounded, since he stays on his back. The window opens 0.08 seconds
    /// before the extended key at 0.31 and shuts at 0.38, before the leg folds again.
    /// </summary>
    public static readonly Clip UpKick = Strike("up-kick", Limb.RightFoot, Spot.Belly, window: (0.23f, 0.38f),
        Key(0.00f, Grounded),
        Key(0.18f, Coiled),
        Key(0.31f, Bridged.Ankle(Right, V(0.02f, 0.96f, 0.74f), V(0.1f, 0.6f, -1), point: 0), Ease.Snap),
        Key(0.38f, Bridged.Sink(-0.03f).Ankle(Right, V(0.02f, 1.01f, 0.76f), V(0.1f, 0.6f, -1), point: 0)),
        Key(0.58f, Coiled),
        Key(0.85f, Grounded, Ease.Settle)).Reaching(UpKickRange, UpKickStepIn);

    /// <summary>Both feet to the chest; he lands on his back and springs up from his shoulders.</summary>
    public static readonly Clip DropKick = Strike("drop kick", Limb.RightFoot, Spot.Chest, window: (0.52f, 0.65f),
        Key(0.00f, Guard),
        Key(0.22f, Approach.Crouched),
        Key(0.47f, Balled),
        Key(0.58f, FeetAt(0.95f), Ease.Snap),
        Key(0.65f, FeetAt(1.02f)),
        Key(0.83f, Falling),
        Key(1.00f, OnHisBack, Ease.Snap),
        Key(1.24f, RolledBack),
        Key(1.50f, Sprung),
        Key(1.68f, Squatting),
        Key(1.98f, Guard, Ease.Settle)).Reaching(Ranges.Kick, Kick.StepIn);

    /// <summary>
    /// Only the distance ahead varies: 0.95 at contact and 1.02 at the end of the window, so both
    /// feet press on by 0.07 while the trunk holds still.
    /// </summary>
    private static Pose FeetAt(float ahead) =>
        Horizontal.Ankle(Left, V(-0.13f, 1.18f, ahead), V(-0.3f, 1, 0), point: 0)
            .Ankle(Right, V(0.04f, 1.27f, ahead), V(-0.2f, 1, 0), point: 0);

    /// <summary>
    /// After has already called Reaching with the range of a standing kick, so this must come last.
    /// </summary>
    private static Clip AtFlooredMan(this Clip stomp) => stomp.Reaching(StompRange, StompStepIn, flooredMan: true);
}
