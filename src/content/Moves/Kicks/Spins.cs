/*
 * Builds the clips for the spinning back and wheel kicks, the tornado and the capoeira kick. Poses
 * are derived one from another, each a stage further round; an Approach strings the turning ones
 * on timed keys, a Kick holds the chamber, landing and follow-through, and After joins the two
 * into a clip. Turns to the left use mirrored poses. The capoeira kick has no Approach or Kick and
 * is keyed by hand. Static fields are initialised from top to bottom, so a pose or approach must
 * stay above whatever is built from it.
 */
using ThreeRounds.Content.Moves.Language;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Kicks;

/// <summary>Kicks out of a full turn to the right. The head goes round first and finds the target, then the chest, then the leg.</summary>
public static class Spins
{
    /// <summary>
    /// The first figure of Hips, Chest and Head is how far each has turned. Here the head is at 40
    /// and trails the chest at 96; by BackTurned it is at 200 and has passed the chest at 185.
    /// </summary>
    private static readonly Pose SteppedAcross = Guard.PelvisAt(0.03f, 0.87f, 0.02f).Hips(84, 6).Chest(96, 12).Head(40, 8)
        .LeftFoot(0.03f, 0.26f, 92, heel: 22).Pivot(Right, 50, heel: 26).ArmsIn();

    private static readonly Pose BackTurned = SteppedAcross.PelvisAt(0.04f, 0.9f, 0.15f).Hips(150, 10).Chest(185, 16).Head(200, 6)
        .Pivot(Left, 55, heel: 22).Pivot(Right, 70, heel: 48);

    /// <summary>
    /// The head, at 293, is 68 degrees ahead of the chest. The right leg leaves the floor here, so
    /// the left foot carries him in the poses made from this one.
    /// </summary>
    private static readonly Pose Spotting = BackTurned.PelvisAt(0.03f, 0.93f, 0.2f).Hips(195, 26, 10).Chest(225, 26, 14).Head(293, 4, 10)
        .Pivot(Left, 30, heel: 16).Lift(Right, thigh: V(-0.15f, -0.6f, -0.7f), shin: V(0, -0.25f, 1), point: 0);

    /// <summary>
    /// The hips are only 27 degrees past Spotting, so the back kick is driven out with the turn
    /// unfinished.
    /// </summary>
    private static readonly Pose Mule = Spotting.PelvisAt(0.04f, 0.99f, 0.22f).Hips(222, 50, 34).Chest(232, 40, 36).Head(300, 10, 30)
        .Pivot(Left, 8, heel: 14).HandBy(Right, 0.34f, -0.22f, 0.05f, elbow: V(1, 0, -0.6f));

    /// <summary>
    /// Where the back kick withdraws to. The angles keep climbing towards 360 and do not drop back,
    /// so he finishes the turn instead of unwinding it.
    /// </summary>
    private static readonly Pose Reloaded = Spotting.PelvisAt(0.02f, 0.94f, 0.2f).Hips(278, 10, 22).Chest(300, 10, 12).Head(350, 8)
        .Pivot(Left, 75, heel: 22).Lift(Right, thigh: V(-0.6f, -0.1f, 0.7f), shin: V(0.45f, -0.9f, -0.2f));

    /// <summary>
    /// The start of the turn, with the hips only 5 degrees round and the feet just beginning to
    /// pivot.
    /// </summary>
    private static readonly Pose ComingRound = Guard.PelvisAt(0.03f, 0.88f, 0.02f).Hips(5, 6).Chest(12, 14)
        .LeftFoot(0.03f, 0.26f, -16, heel: 18).Pivot(Right, -20, heel: 36);

    private static readonly Pose Wheeling = Spotting.PelvisAt(0.05f, 1.04f, 0.32f).Hips(258, 12, 60).Chest(280, 8, 50).Head(338, 4, 24)
        .Pivot(Left, 35, heel: 26).ArmSwungBack();

    /// <summary>Unhurried, for a man who turns his back must see the target before he kicks: it lands at about 0.8 s.</summary>
    private static readonly Approach Turn = new(ComingRound, Key(0.19f, SteppedAcross), Key(0.37f, BackTurned));

    /// <summary>
    /// The same turn taken lower, ready to jump: he sinks 0.12 at the first key and 0.04 at the
    /// second, which comes 0.02 s sooner than in Turn.
    /// </summary>
    private static readonly Approach CoiledTurn =
        new(Approach.Alighted, Key(0.19f, SteppedAcross.Sink(0.12f)), Key(0.35f, BackTurned.Sink(0.04f)));

    /// <summary>
    /// A straight thrust: from landing to follow-through the ankle goes 0.1 farther forward and
    /// rises only 0.01.
    /// </summary>
    private static readonly Kick Back = new(
        Kick.Midriff,
        Spotting,
        Landed: Mule.Ankle(Right, V(0, 1.12f, 1.02f), V(-0.6f, -1, 0), point: -8),
        Through: Mule.Lean(0.05f).Ankle(Right, V(0, 1.13f, 1.12f), V(-0.7f, -1, 0), point: -8))
    { Rise = 0.2f, Whip = 0.12f, Withdrawn = Reloaded };

    /// <summary>
    /// A sweep, unlike the back kick: the ankle crosses from -0.12 to 0.2 while its reach hardly
    /// changes, as the hips go from 208 through 258 to 284.
    /// </summary>
    private static readonly Kick Wheel = new(
        Spot.Head,
        Chambered: Wheeling.Lean(-0.06f).Hips(208, 26, 40).Chest(240, 20, 34).Head(312, 4, 18).Pivot(Left, -25, heel: 22).ArmsIn()
            .Lift(Right, thigh: V(-0.9f, 0.05f, 0.25f), shin: V(-0.6f, 0.2f, 0.75f), point: 45),
        Landed: Wheeling.Ankle(Right, V(-0.12f, 1.52f, 0.99f), V(-1, -0.1f, 0), point: 45),
        Through: Wheeling.Hips(284, 4, 56).Chest(304, 4, 42).Pivot(Left, 25, heel: 26)
            .Ankle(Right, V(0.2f, 1.5f, 0.96f), V(-1, 0.1f, 0.3f), point: 50))
    {
        // The rise is 0.04 s longer than the back kick's. The withdrawal carries the hips on to
        // 335, almost a full turn.
        Rise = 0.24f,
        Whip = 0.1f,
        Withdrawn = Reloaded.Hips(335, 0, 22).Chest(350, 8, 10).Pivot(Left, 50, heel: 22)
            .Lift(Right, thigh: V(0.6f, -0.1f, 0.7f), shin: V(0.4f, -0.7f, -0.6f)),
    };

    /// <summary>The lead foot comes back and the rear one goes ahead, ready to turn the other way.</summary>
    private static readonly Approach SwitchedTurn = new(
        ComingRound.Mirrored.Hips(8, 6).Chest(10, 14),
        Key(0.13f, Guard.PelvisAt(0, 0.9f, 0.02f).Hips(-25, 6).Chest(-30, 12).RightFoot(0.1f, 0.22f, -25, heel: 22)
            .LeftFoot(-0.2f, -0.1f, -35, heel: 25)),
        Key(0.27f, SteppedAcross.Mirrored),
        Key(0.42f, BackTurned.Mirrored));

    /// <summary>A turn to the left on the right foot, with the left knee thrown round to lift him.</summary>
    private static readonly Approach Whirl = new(
        Approach.Alighted,
        SwitchedTurn.Keys[0],
        Key(0.24f, SteppedAcross.Mirrored.Sink(0.06f)),
        Key(0.35f, BackTurned.Mirrored.Sink(0.1f).ArmsOut()),
        Key(0.51f, BackTurned.Mirrored.PelvisAt(-0.04f, 1, 0.2f).Hips(100, 0).Chest(66, 6).Head(10, 6).Pivot(Right, -100, heel: 45)
            .ArmsOut()
            .Lift(Left, thigh: V(1, -0.1f, 0.1f), shin: V(-0.2f, -1, -0.3f))));

    /// <summary>
    /// Shared by Dropped and OnOneHand so that the hand stays planted on one spot while the body
    /// moves over it.
    /// </summary>
    private static readonly Vector3 HandDown = V(-0.36f, 0.04f, -0.12f);

    private static readonly Pose Ginga = Guard.PelvisAt(0.1f, 0.76f, -0.16f).Hips(30, 24).Chest(40, 36, -10).Head(6, 0)
        .HandBy(Left, -0.04f, 0.34f, 0.3f, elbow: V(1, 0, 0.4f), open: 0.6f)
        .HandBy(Right, 0.6f, -0.1f, 0.05f, elbow: V(0.4f, -0.3f, -1), open: 0.6f);

    /// <summary>
    /// The pelvis falls to 0.66 as the left hand goes down, and the right foot still helps to carry
    /// him.
    /// </summary>
    private static readonly Pose Dropped = Guard.PelvisAt(-0.08f, 0.66f, 0.16f).Hips(-40, 34, 42).Chest(-44, 46, 58).Head(-14, 10, 36)
        .LeftFoot(-0.12f, 0.34f, -65, heel: 16).RightFoot(0.4f, -0.1f, -10, heel: 48)
        .Post(Left, HandDown).HandBy(Right, 0.12f, 0.36f, 0.26f, open: 0.5f);

    /// <summary>
    /// The pelvis comes back up to 0.94 and the chest tips from 58 to 122, which brings the leg
    /// high enough for the head.
    /// </summary>
    private static readonly Pose OnOneHand = Dropped.PelvisAt(-0.1f, 0.94f, 0.36f).Hips(-80, 14, 98).Chest(-76, 14, 122).Head(-50, 0, 92)
        .Pivot(Left, -50, heel: 36).Post(Left, HandDown).HandBy(Right, 0.5f, 0.1f, 0.2f, open: 0.6f);

    /// <summary>
    /// Made from OnOneHand but played before it, at 0.56 s against 0.68 s, and again at 0.92 s on
    /// the way down. Both fall outside the strike window of 0.62 to 0.75 s.
    /// </summary>
    private static readonly Pose LegOver = OnOneHand.PelvisAt(-0.1f, 0.86f, 0.27f).Hips(-58, 22, 80).Chest(-60, 26, 104)
        .Pivot(Left, 20, heel: 26)
        .Lift(Right, thigh: V(0.8f, 0.4f, 0.4f), shin: V(0.9f, 0.3f, -0.15f), point: 55);

    public static readonly Clip BackKick = Back.After(Turn, "spinning back kick");
    /// <summary>
    /// Kick and approach must face the same way: SwitchedTurn already turns to the left, so the
    /// kick is mirrored to match.
    /// </summary>
    public static readonly Clip SwitchBackKick = Back.Mirrored.After(SwitchedTurn, "switch back kick");
    public static readonly Clip WheelKick = Wheel.After(Turn, "wheel kick");
    /// <summary>
    /// The rise is set after Jumping, so 0.27 stands whatever the jump did to it.
    /// </summary>
    public static readonly Clip JumpingWheelKick = (Wheel.Jumping(0.26f) with { Rise = 0.27f }).After(CoiledTurn, "jumping wheel kick");
    /// <summary>
    /// High is not mirrored, although Whirl turns to the left on mirrored poses: that turn brings
    /// the right leg round. The rise goes from 0.15 to 0.2.
    /// </summary>
    public static readonly Clip Tornado = (Roundhouses.High.Jumping(0.32f) with { Rise = 0.2f }).After(Whirl, "tornado kick");

    /// <summary>He sways away, drops onto one hand and kicks over the top.</summary>
    public static readonly Clip Capoeira = Strike("capoeira kick", Limb.RightFoot, Spot.Head, window: (0.62f, 0.75f),
        Key(0.00f, Guard),
        Key(0.17f, Ginga),
        Key(0.39f, Dropped),
        Key(0.56f, LegOver),
        Key(0.68f, OnOneHand.Ankle(Right, V(0.13f, 1.49f, 0.97f), V(-1, 0.1f, 0.2f), point: 58), Ease.Snap),
        Key(0.75f, OnOneHand.Ankle(Right, V(-0.04f, 1.5f, 1), V(-1, 0, 0.1f), point: 58)),
        Key(0.92f, LegOver),
        Key(1.1f, Dropped),
        Key(1.4f, Guard, Ease.Settle)).Reaching(Ranges.Kick, Kick.StepIn);
}
