/*
 * Builds the clips of the big committed punches once, as the class is initialised. The plain
 * swings hand a wound-up pose and a landing pose to a Swing's Thrown; the leaping, diving and
 * lunging punches are keyed one by one through Strike, and the combinations are joined by
 * Forms.Chain from clips here and in neighbouring classes. Fields are filled from top to bottom,
 * so a swing, pose or clip must stand above the field that uses it. Stinging and Lunged are
 * properties, worked out when asked for, and so can stand below their users.
 */
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Engine.Bodies;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Content.Moves.Punches.Swing;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Punches;

/// <summary>Punches with the whole body thrown behind them.</summary>
/// <remarks>
/// The rear overhand is drawn back only to the ear, not behind the head: what tells it is the loop over the top, and a bigger
/// wind-up would only show it coming.
/// </remarks>
public static class Haymakers
{
    /// <summary>
    /// The landing pose places only the other hand, at the chin. The striking fist is left to the
    /// Overhand swing and the range, so a change of reach belongs in the range and not in the pose.
    /// </summary>
    public static readonly Clip RearOverhand = Overhand.Thrown("rear overhand", Right,
        Guard.Lean(0.03f).Sink(0.03f).TurnHips(8).TurnChest(22).Tilt(-6, 4).Step(Left, -0.12f, 0.16f)
            .AtChin(Left).RightHand(V(0.36f, 1.52f, -0.08f), elbow: V(0.8f, -0.2f, -1), roll: 40),
        RearTurned.Lean(0.05f).Sink(0.07f).Sway(-0.07f).Tilt(8, -22).Step(Left, -0.12f, 0.16f).AtChin(Left),
        lands: 0.33f, length: 0.8f, range: 0.95f, speed: 7.5f);

    /// <summary>
    /// Written out rather than mirrored from the rear one, because mirroring would also put him in
    /// the other stance. The chest winds up by 56 degrees here against 22 for the rear hand.
    /// </summary>
    public static readonly Clip LeadOverhand = Overhand.Thrown("lead overhand", Left,
        Guard.Lean(0.08f).Sway(-0.05f).Sink(0.04f).TurnHips(-26).TurnChest(-56).Tilt(-6, -4).Step(Left, 0, 0.16f)
            .Pivot(Right, -25, heel: 40)
            .LeftHand(V(-0.5f, 1.56f, -0.08f), elbow: V(-0.8f, -0.4f, -1), roll: 40),
        LeadTurned.Sink(0.08f).Sway(0.07f).Tilt(8, 18).AtChin(Right),
        lands: 0.32f, length: 0.78f, range: 0.95f, speed: 7);

    /// <summary>
    /// A copy of Hook with other offsets before and after contact; Hook itself stays as it is.
    /// </summary>
    private static readonly Swing Wide = Hook with { Before = V(0.36f, 0, -0.22f), After = V(-0.42f, -0.2f, -0.3f) };

    /// <summary>A right swing wound up from behind the back.</summary>
    public static readonly Clip Sledge = Wide.Thrown("sledgehammer", Right,
        Guard.Lean(-0.06f).Sway(0.06f).Sink(0.12f).TurnHips(24).TurnChest(66).TurnHead(22).Tilt(-4, 6).Step(Left, -0.06f, 0.2f)
            .LeftHand(V(0.05f, 1.25f, 0.42f), open: 0.6f).RightHand(V(0.36f, 1.12f, -0.72f), elbow: V(0, 0.2f, -1)),
        RearTurned.Lean(0.08f).Sink(0.03f).TurnHips(-10).TurnChest(-8).Tilt(2, -10).Step(Left, -0.06f, 0.2f)
            .HandBy(Left, 0.34f, -0.1f, -0.05f),
        lands: 0.44f, length: 0.96f, range: 0.98f);

    /// <summary>
    /// Metres that the root travels in a superman punch, and the distance covered from where he
    /// took off, which includes that travel.
    /// </summary>
    private const float Leap = 0.36f, LeapRange = 1.2f;

    private static readonly Pose KneeUp = Guard.PelvisAt(-0.03f, 0.98f, 0.12f).Hips(2, -4).Chest(26, 4).Head(4, 8).Pivot(Left, -6, heel: 28)
        .Lift(Right, thigh: V(0.1f, -0.1f, 1), shin: V(0, -1, -0.35f))
        .LeftHand(V(-0.1f, 1.52f, 0.58f), open: 0.4f).RightHand(V(0.3f, 1.55f, 0.02f), elbow: V(0.8f, -0.3f, -1));

    /// <summary>
    /// The fist's mark is measured from the root, which has travelled only Leap - 0.06 = 0.30 m
    /// when this key is reached. The mark lies 1.2 - 0.36 + 0.06 = 0.90 m ahead, and 0.30 + 0.90
    /// gives the 1.2 m of LeapRange.
    /// </summary>
    private static readonly Pose Flying = Guard.PelvisAt(0, 1.16f, -0.16f).Hips(-12, 38).Chest(-40, 36, 10).Head(-6, 14)
        .Lift(Left, thigh: V(-0.1f, -0.6f, 0.8f), shin: V(0, -0.8f, -0.6f))
        .Lift(Right, thigh: V(0.1f, -0.4f, -1), shin: V(0.05f, -0.15f, -1), point: 55)
        .HandBy(Left, 0.22f, 0.02f, 0.12f, elbow: V(0.4f, -0.5f, -1))
        .RightHand(Mark(Spot.Head, LeapRange - Leap + 0.06f, V(0, -0.25f, 1)), elbow: V(1, -0.2f, 0), roll: 55);

    /// <summary>The knee shows a kick; then that leg is thrown back, and the fist forward, in mid-air.</summary>
    public static readonly Clip RearSuperman = Superman("rear superman punch", Right, KneeUp, Flying,
        landed: RearTurned.Sink(0.08f).Lean(-0.1f).Tilt(6));

    /// <summary>
    /// Flying can be mirrored because neither foot stands on the floor in it. The knee-up and
    /// landed poses start from the unmirrored Guard, so that he takes off and comes down in his own
    /// stance.
    /// </summary>
    public static readonly Clip LeadSuperman = Superman("lead superman punch", Left,
        Guard.PelvisAt(0.08f, 0.96f, -0.14f).Hips(22, -4).Chest(-4, 4).Head(0, 8).Pivot(Right, 0, heel: 28)
            .Lift(Left, thigh: V(-0.1f, -0.05f, 1), shin: V(0, -1, -0.35f))
            .LeftHand(V(-0.24f, 1.52f, 0.06f), elbow: V(-0.8f, -0.4f, -1)),
        Flying.Mirrored, landed: Guard.Sink(0.11f).Lean(0.06f).TurnChest(20).Tilt(8));

    /// <summary>He dives under the guard and lands with the rear leg curled over his back, like a tail.</summary>
    public static readonly Clip Scorpion = Strike("scorpion punch", Limb.RightHand, Spot.Head, window: (0.33f, 0.44f),
        Key(0.00f, Guard),
        Key(0.14f, Guard.Sink(0.14f).Lean(0.1f).TurnChest(30).Tilt(8).RightHand(V(0.36f, 1.25f, -0.14f), elbow: V(0.7f, 0, -1))),
        Key(0.31f, Guard.Toward(Stinging, 0.62f).HandBy(Right, 0.24f, 0.28f, 0.24f, elbow: V(1, -0.3f, -0.6f))),
        Key(0.39f, Stinging, Ease.Snap),
        Key(0.50f, Stinging.Tilt(4)),
        Key(0.78f, RearTurned.Sink(0.04f)),
        Key(0.98f, Guard, Ease.Settle)).Reaching(1.05f);

    /// <summary>A lunge almost to the knee, with a straight right to the pit of the stomach.</summary>
    public static readonly Clip Spear = Strike("spearing cross to the body", Limb.RightHand, Spot.Belly, window: (0.33f, 0.43f),
        Key(0.00f, Guard),
        Key(0.15f, Guard.Lean(-0.06f).Sink(0.08f).TurnHips(12).TurnChest(40).LeftHand(V(0, 1.36f, 0.46f), open: 0.8f)
            .RightHand(V(0.3f, 1.05f, -0.3f), elbow: V(0.2f, 0, -1))),
        Key(0.27f, Guard.Lean(0.1f).Sink(0.2f).TurnHips(-16).Tilt(10).Step(Left, -0.04f, 0.24f)
            .RightHand(V(0.26f, 1, 0.24f), elbow: V(0.4f, -0.2f, -1))),
        Key(0.37f, Lunged, Ease.Snap),
        Key(0.50f, Lunged.Lean(0.02f)),
        Key(0.88f, Guard, Ease.Settle)).Reaching(0.98f);

    /// <summary>
    /// Each punch is thrown 0.09 m farther in than the one before, so the fifth, and the guard
    /// after it, are 0.36 m ahead of the start. StrikeAim has room for eight blows in a clip, which
    /// limits how long a chain can grow.
    /// </summary>
    public static readonly Clip BoxingCombination =
        Forms.Chain("boxing combination", 0.09f, Straights.Jab, Straights.Cross, Hooks.LeadHook, Uppercuts.Rear[0], LeadOverhand);

    /// <summary>
    /// Only the uppercut is moved in, by 0.1 m, and he ends that far forward.
    /// </summary>
    public static readonly Clip DigAndUppercut = Forms.Chain("dig and rising uppercut", 0.1f, Hooks.LeadDig, Uppercuts.Rear[3]);

    /// <summary>
    /// The mark's 1.05 m is the same distance that Scorpion passes to Reaching; change both
    /// together, or the aim will bend the blow from the wrong range.
    /// </summary>
    private static Pose Stinging => Guard.PelvisAt(-0.07f, 0.93f, 0.06f).Hips(-14, 52).Chest(-36, 30, 10).Head(-5, 0)
        .Lift(Right, thigh: V(0.1f, 0.05f, -1), shin: V(0, 1, -0.25f), point: 55)
        .HandBy(Left, 0.45f, -0.15f, -0.1f, elbow: V(0.5f, 0, -1))
        .RightHand(Mark(Spot.Head, 1.05f, V(0, 0.2f, 1)), elbow: V(1, -0.5f, 0), roll: 55);

    /// <summary>
    /// Its 0.98 m must likewise match the reach given to Spear.
    /// </summary>
    private static Pose Lunged => RearTurned.Sink(0.27f).Lean(0.07f).Tilt(14, -6).Nod(-14).Step(Left, -0.04f, 0.24f)
        .HandBy(Left, 0.2f, 0.1f, 0.16f)
        .RightHand(Mark(Spot.Belly, 0.98f, Ahead), elbow: V(0.8f, -0.5f, 0), roll: 55);

    /// <summary>
    /// The side only picks the fist, so the poses must already be made for that side. At 0.32 s the
    /// body is three quarters into its flight with the fist still held near the shoulder, which
    /// leaves the arm's whole extension to the last 0.06 s. The root's travel only grows, through
    /// 0.198, 0.30 and 0.33 to 0.36 m, and the last guard keeps it, or he would slide back after
    /// landing.
    /// </summary>
    private static Clip Superman(string name, Side side, Pose kneeUp, Pose flying, Pose landed) =>
        Strike(name, Fist(side), Spot.Head, window: (0.33f, 0.43f),
            Key(0.00f, Guard),
            Key(0.09f, Guard.Sink(0.07f).Lean(0.06f)),
            Key(0.22f, kneeUp),
            Key(0.32f, kneeUp.Toward(flying, 0.75f).Travel(0, 0.55f * Leap).HandBy(side, 0.24f, 0.3f, 0.22f, elbow: V(1, 0, -0.6f))),
            Key(0.38f, flying.Travel(0, Leap - 0.06f), Ease.Snap),
            Key(0.44f, flying.Shift(0, -0.03f, -0.02f).Travel(0, Leap - 0.03f)),
            Key(0.64f, landed.Travel(0, Leap)),
            Key(0.88f, Guard.Travel(0, Leap), Ease.Settle)).Reaching(LeapRange);
}
