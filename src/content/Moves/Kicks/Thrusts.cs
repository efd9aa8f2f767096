/*
 * Builds the straight kicks in three layers: poses on the left leg, grown from Guard; kicks, each
 * with a target, a chambered, a landed and a through pose and some timings; and clips, which join
 * a kick to the approach that leads into it. Every kick is written for the right leg, and its
 * Mirrored form gives the left. Static fields are set from top to bottom, so a pose or kick must
 * stand above whatever uses it, or an unset value is read. Chains set the trunk before the limbs,
 * because Lift and HandBy measure from the trunk as it is at that point.
 */
using ThreeRounds.Content.Moves.Language;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Kicks;

/// <summary>Kicks that go straight in or straight down: teeps, snap kicks, side kicks, stamps at the knee and the axe.</summary>
public static class Thrusts
{
    /// <summary>
    /// Only the left foot is planted here, its toes turned 20 degrees to the left. The right leg
    /// stays as Guard has it until a later Lift or Ankle replaces it.
    /// </summary>
    private static readonly Pose OnOneLeg = Guard.PelvisAt(-0.07f, 0.95f, 0.17f).Hips(0, -12, 6).Chest(6, 6).Head(0, 10)
        .LeftFoot(-0.13f, 0.25f, -20, heel: 8);

    /// <summary>The knee comes straight up the middle to the chest, the shin hanging under it and the toes drawn back.</summary>
    private static readonly Pose KneeUp = OnOneLeg.GuardKept().Lift(Right, thigh: V(0, 1, 1), shin: V(0, -1, 0.3f), point: -10);

    /// <summary>The hips push square through the foot, the shoulders a little back over them.</summary>
    private static readonly Pose HipsSquare = OnOneLeg.PelvisAt(-0.05f, 0.98f, 0.22f).Hips(-5, -26, 3).Chest(0, -14).Head(0, 8)
        .Pivot(Left, -8, heel: 16).GuardKept();

    /// <summary>
    /// Pivot adds to the foot's yaw but replaces its heel: the yaw goes from -20 to -42, while the
    /// heel becomes 22, not 8 + 22. The ball stays where it was.
    /// </summary>
    private static readonly Pose HipsThrough = OnOneLeg.PelvisAt(-0.06f, 0.98f, 0.24f).Hips(-18, -32, 10).Chest(-4, -20).Head(0, 6)
        .Pivot(Left, -22, heel: 22).ArmSwungBack();

    /// <summary>
    /// A change here reaches the chamber of both Sideways and AtKnee and, through LaidOut, their
    /// landing as well.
    /// </summary>
    private static readonly Pose SideOn = Guard.PelvisAt(-0.06f, 0.95f, 0.12f).Hips(-78, 10, 26).Chest(-58, 12, 14).Head(-8, 8, 4)
        .LeftFoot(-0.12f, 0.1f, -112, heel: 10).ArmsIn();

    /// <summary>
    /// The pivot takes the standing foot from -112 to -154 degrees, so its toes point almost
    /// straight back from the kick. The right hand is placed in the chest's own directions, 0.28
    /// below the breastbone's lower end, and so tips over with the trunk.
    /// </summary>
    private static readonly Pose LaidOut = SideOn.PelvisAt(-0.04f, 1, 0.2f).Hips(-104, 12, 58).Chest(-78, 8, 46).Head(-20, 6, 20)
        .Pivot(Left, -42, heel: 14).HandBy(Right, 0.36f, -0.28f, 0.14f, elbow: V(1, 0, -0.5f));

    /// <summary>
    /// Ankle scales these to unit length, so only their direction counts. KneeSideways points to
    /// the left because the hips of a right side kick have turned that way.
    /// </summary>
    private static readonly Vector3 KneeOnTop = V(0, 1, 0.1f), KneeSideways = V(-1, 0.15f, 0);

    /// <summary>
    /// Ankle takes its point as given, where Lift works from the hip joint, so moving the pelvis
    /// here changes how far the leg must stretch. Through carries the ankle 3 cm beyond Landed.
    /// </summary>
    private static readonly Kick Teep = new(
        Kick.SoleOnTheMidriff,
        KneeUp,
        Landed: HipsSquare.Ankle(Right, V(0.01f, 1.1f, 1.01f), KneeOnTop, point: -5),
        Through: HipsSquare.Lean(0.03f).Ankle(Right, V(0.01f, 1.11f, 1.04f), KneeOnTop, point: -5))
    { Rise = 0.26f, Whip = 0.08f };

    /// <summary>From the knee and upward, with the trunk upright behind the guard.</summary>
    private static readonly Kick Snap = new(
        Kick.SoleOnTheMidriff,
        Chambered: OnOneLeg.Lift(Right, thigh: V(0, -0.05f, 1), shin: V(0, -0.8f, -0.6f), point: 50),
        Landed: OnOneLeg.Lean(0.08f).Hips(-8, -18, 6).Ankle(Right, V(0.01f, 1.08f, 1.02f), KneeOnTop, point: 30),
        Through: OnOneLeg.Lean(0.09f).Hips(-8, -20, 6).Ankle(Right, V(0.01f, 1.15f, 1.06f), KneeOnTop, point: 30))
    { Rise = 0.11f, Whip = 0.12f };

    /// <summary>The knee comes to the chest, and the whole sole stamps a door open.</summary>
    private static readonly Kick Stamp = new(
        Kick.SoleOnTheMidriff.Moved(0, 0.08f, 0),
        Chambered: OnOneLeg.Hips(0, -22, 6).Chest(4, 8).HandsBy(0.24f, 0.3f, 0.3f)
            .Lift(Right, thigh: V(0.1f, 1.1f, 0.75f), shin: V(0, -1, 0.2f), point: -12),
        Landed: HipsThrough.Hips(-10, -42, 8).Chest(-4, -28).GuardKept().Ankle(Right, V(0.01f, 1.24f, 0.96f), V(0, 1, -0.2f), point: -8),
        Through: HipsThrough.Lean(0.05f).Hips(-10, -46, 8).Chest(-4, -32).GuardKept()
            .Ankle(Right, V(0.01f, 1.25f, 1.06f), V(0, 1, -0.2f), point: 0))
    { Rise = 0.3f, Whip = 0.08f };

    /// <summary>
    /// The foot travels up through the target: from Landed to Through the ankle climbs from 1.38 to
    /// 1.56 while its z falls from 0.99 to 0.96.
    /// </summary>
    private static readonly Kick ToChin = new(
        Kick.Mouth,
        Chambered: OnOneLeg.Lean(0.06f).ArmLoaded().Lift(Right, thigh: V(0, 0.7f, 1), shin: V(0, -1, 0.2f), point: 30),
        Landed: HipsThrough.PelvisAt(-0.06f, 1, 0.35f).Hips(-14, -42, 12).Ankle(Right, V(0, 1.38f, 0.99f), V(0, 1, -0.5f), point: 35),
        Through: HipsThrough.PelvisAt(-0.06f, 1, 0.36f).Hips(-14, -48, 12).Ankle(Right, V(0, 1.56f, 0.96f), V(0, 1, -0.7f), point: 35))
    { Rise = 0.22f, Live = 0.01f, Chambering = Ease.Settle };

    /// <summary>
    /// AtKnee and FlyingSideKick are copied from this kick, so a new Whip or Chambering here
    /// changes them too. Through drives the ankle 10 cm past Landed.
    /// </summary>
    private static readonly Kick Sideways = new(
        Kick.SoleOnTheMidriff,
        Chambered: SideOn.Lift(Right, thigh: V(-0.75f, 0.4f, 0.5f), shin: V(0.6f, -0.65f, 0.4f), point: 0),
        Landed: LaidOut.Ankle(Right, V(0.02f, 1.1f, 1.01f), KneeSideways, point: -8),
        Through: LaidOut.Lean(0.05f).Ankle(Right, V(0.02f, 1.11f, 1.11f), KneeSideways, point: -8))
    { Rise = 0.25f, Whip = 0.09f, Chambering = Ease.Settle };

    /// <summary>The toes are turned out and the sole stamps down above the knee.</summary>
    private static readonly Kick Oblique = new(
        Spot.Thigh,
        Chambered: OnOneLeg.Hips(14, -8).Lift(Right, thigh: V(0.45f, 0.05f, 0.9f), shin: V(-0.5f, -0.9f, 0.1f), point: -5),
        Landed: OnOneLeg.PelvisAt(-0.06f, 0.88f, 0.22f).Hips(12, -22).Chest(12, -10)
            .Ankle(Right, V(0.05f, 0.6f, 0.92f), V(1, 0.7f, 0.2f), point: -10),
        Through: OnOneLeg.PelvisAt(-0.06f, 0.87f, 0.25f).Hips(12, -24).Chest(12, -13)
            .Ankle(Right, V(0.05f, 0.56f, 1), V(1, 0.7f, 0.2f), point: -10))
    { Rise = 0.24f, Whip = 0.08f, Chambering = Ease.Settle };

    /// <summary>
    /// The ankle drops from 0.6 to 0.55 as it goes 7 cm deeper, so the sole presses down as well as
    /// in.
    /// </summary>
    private static readonly Kick AtKnee = Sideways with
    {
        Target = Spot.Thigh,
        Chambered = SideOn.Lift(Right, thigh: V(-0.7f, 0.05f, 0.6f), shin: V(0.5f, -0.9f, 0.1f), point: 0),
        Landed = LaidOut.Sink(0.12f).Hips(-96, 12, 30).Chest(-70, 10, 22).Ankle(Right, V(-0.06f, 0.6f, 0.93f), KneeSideways, point: -8),
        Through = LaidOut.Sink(0.13f).Lean(0.03f).Hips(-98, 12, 32).Chest(-70, 10, 24)
            .Ankle(Right, V(-0.06f, 0.55f, 1), KneeSideways, point: -8),
        Rise = 0.2f,
    };

    private static readonly Pose Towering = OnOneLeg.PelvisAt(-0.07f, 1.01f, 0.3f).Hips(-10, -44, 14).Chest(0, -8)
        .Pivot(Left, -15, heel: 34).ArmOut();

    /// <summary>
    /// Thigh and shin run within about 15 degrees of each other, so the leg is almost straight as
    /// it swings out to the side.
    /// </summary>
    private static readonly Pose AxeSwung = OnOneLeg.Hips(-4, -22, 12).ArmOut()
        .Lift(Right, thigh: V(0.6f, 0.1f, 0.75f), shin: V(0.6f, -0.15f, 0.75f));

    /// <summary>
    /// The leg starts nearly upright, and the ankle then falls from 1.6 to 1.32 at an unchanged z
    /// of 0.98, so the blow comes down from above.
    /// </summary>
    private static readonly Kick Axe = new(
        Spot.Head,
        Chambered: Towering.Lift(Right, thigh: V(0.08f, 1, 0.22f), shin: V(0.04f, 1, 0.3f), point: 5),
        Landed: Towering.Lean(0.13f).Chest(0, -22).Ankle(Right, V(0, 1.6f, 0.98f), V(0, 1, -0.8f), point: 25),
        Through: Towering.Lean(0.08f).Hips(-10, -30, 10).Chest(0, -10).Ankle(Right, V(0, 1.32f, 0.98f), V(0, 1, -0.4f), point: 25))
    {
        Rise = 0.3f,
        Whip = 0.085f,
        Chambering = Ease.Settle,
        Withdrawn = OnOneLeg.Tilt(14).Lift(Right, thigh: V(0, 0.1f, 1), shin: V(0, -1, -0.3f)),
    };

    /// <summary>
    /// KneeUp already has the right foot in the air, and lifting the left leaves neither planted.
    /// The hands, at 0.45, are about level with the eyes.
    /// </summary>
    private static readonly Pose CraneKnee = KneeUp.Shift(0.05f, 0.16f, -0.06f)
        .Lift(Left, thigh: V(0, -1, 0), shin: V(0, -1, -0.4f), point: 55)
        .HandsBy(0.56f, 0.45f, 0.1f, elbow: V(1, 0.2f, -0.6f), roll: 80, open: 0.7f);

    public static readonly Clip RearTeep = Teep.After(Approach.Thrust, "rear teep");
    public static readonly Clip DashingTeep =
        Teep.Changed(pose => pose.Tilt(-9).ArmOut()).Jumping(0.04f).After(Approach.Dash, "dashing teep");
    public static readonly Clip RearSnap = Snap.After(Approach.Thrust, "snap kick");
    public static readonly Clip RearStamp = Stamp.After(Approach.Thrust, "push kick to the chest");
    public static readonly Clip JumpingSnap = Snap.AtChest().Jumping(0.24f).After(Approach.Leap, "jumping front kick");
    /// <summary>
    /// Mirrored is taken from the kick, before After. Taken from the finished clip, it would flip
    /// the approach too and add to the name.
    /// </summary>
    public static readonly Clip LeadTeep = (Teep.Mirrored with { Whip = 0.095f }).After(Approach.Skip, "lead teep");
    public static readonly Clip SideKick = Sideways.Mirrored.After(Approach.Skip, "side kick");
    public static readonly Clip SwitchSnap = Snap.Mirrored.After(Approach.Switch, "switch snap kick");
    public static readonly Clip WalkingStamp = Stamp.Mirrored.After(Approach.WalkIn, "step-through push kick");
    public static readonly Clip JumpingTeep = Teep.AtChest().Jumping(0.2f).Mirrored.After(Approach.SwitchLeap, "jumping switch teep");

    public static readonly Clip RearOblique = Oblique.After(Approach.Thrust, "oblique kick");
    public static readonly Clip KneeStamp = AtKnee.Mirrored.After(Approach.Skip, "side kick to the knee");

    public static readonly Clip RearAxe = Axe.After(Approach.Thrust.Then(0.28f, AxeSwung), "rear axe kick");
    /// <summary>
    /// The added pose belongs to the approach, which the kick's Mirrored does not touch, so it has
    /// to be mirrored separately.
    /// </summary>
    public static readonly Clip LeadAxe = Axe.Mirrored.After(Approach.Skip.Then(0.2f, AxeSwung.Mirrored), "axe kick");

    public static readonly Clip HighFront = ToChin.After(Approach.Dash, "front kick to the chin");
    /// <summary>
    /// CraneKnee is deliberately not mirrored: the right knee rises first and the left foot kicks.
    /// </summary>
    public static readonly Clip Crane = ToChin.Jumping(0.32f).Mirrored.After(Approach.Leap.Then(0.16f, CraneKnee), "crane kick");
    public static readonly Clip Battering = Stamp.Jumping(0.22f).After(Approach.RunUp, "leaping push kick");
    public static readonly Clip FlyingSideKick =
        (Sideways with { Rise = 0.28f }).AtChest().Jumping(0.32f).After(Approach.RunUp, "flying side kick");
}
