using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Engine.Bodies;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Kicks;

/// <summary>Kicks that swing round from the hip: the support foot pivots, the hip turns over and the arm is thrown back.</summary>
public static class Roundhouses
{
    private static readonly Pose Rising = Guard.PelvisAt(-0.08f, 0.99f, 0.24f).Hips(-38, -6, 32).Chest(-26, 4, 16).Head(-4, 8, 6)
        .LeftFoot(-0.19f, 0.3f, -80, heel: 22).AtChin(Left).ArmLoaded();

    private static readonly Pose Chopping = Guard.PelvisAt(-0.13f, 0.85f, 0.33f).Hips(-52, 4, 20).Chest(-36, 14, 14).Head(-8, 18, 4)
        .LeftFoot(-0.22f, 0.32f, -85, heel: 16).ArmSwungBack();

    private static readonly Pose Level = Guard.PelvisAt(-0.08f, 1.02f, 0.38f).Hips(-70, -6, 38).Chest(-50, 2, 24).Head(-10, 10, 8)
        .LeftFoot(-0.19f, 0.3f, -108, heel: 28).ArmSwungBack();

    private static readonly Pose TurnedOver = Guard.PelvisAt(-0.1f, 1.055f, 0.33f).Hips(-78, -4, 56).Chest(-56, 6, 42).Head(-12, 6, 16)
        .LeftFoot(-0.19f, 0.3f, -125, heel: 32).ArmSwungBack();

    /// <summary>The knee comes straight up as for a front kick, which draws the guard down.</summary>
    private static readonly Pose FrontFeint = Guard.PelvisAt(-0.08f, 0.95f, 0.18f).Hips(-4, -12, 6).Chest(4, 2).Head(0, 22)
        .LeftFoot(-0.19f, 0.3f, -42, heel: 10).ArmLoaded().Lift(Right, thigh: V(0, 0.05f, 1), shin: V(-0.1f, -1, 0.55f));

    private static readonly Kick Low = new(
        Spot.Thigh,
        Chambered: Chopping.PelvisAt(-0.11f, 0.88f, 0.22f).Hips(-20, 2, 12).Chest(-18, 12, 8).Pivot(Left, 25, heel: 12)
            .ArmLoaded().Lift(Right, thigh: V(0.6f, -0.6f, 0.55f), shin: V(0.45f, -0.5f, -0.7f), point: 55),
        Landed: Chopping.Ankle(Right, V(0.2f, 0.58f, 1.04f), knee: V(-0.8f, 0.7f, 0.3f), point: 58),
        Through: Chopping.TurnHips(-8).Ankle(Right, V(0.1f, 0.55f, 1.09f), knee: V(-1, 0.6f, 0.2f), point: 58))
    { Rise = 0.13f, Whip = 0.12f };

    /// <summary>
    /// His left side, where a right round kick wraps round him. The chest is broader than it is deep, so the foot stops farther
    /// from its middle than a straight blow would.
    /// </summary>
    private static readonly Spot Flank = new(Bone.Chest, new(-0.05f, 0, 0.015f), 0.16f);

    private static readonly Kick Middle = new(
        Flank,
        Chambered: Rising.Hips(-32, -4, 22).Lift(Right, thigh: V(0.6f, -0.05f, 0.75f), shin: V(0.55f, -0.55f, -0.6f), point: 55),
        Landed: Level.Ankle(Right, V(0.17f, 1.1f, 1.13f), knee: V(-1, 0.55f, 0.1f), point: 58),
        Through: Level.TurnHips(-8).Ankle(Right, V(0.08f, 1.1f, 1.19f), knee: V(-1, 0.4f, 0), point: 58))
    { Rise = 0.15f, Whip = 0.13f };

    internal static readonly Kick High = new(
        Kick.Temple,
        Chambered: Rising.Lift(Right, thigh: V(0.55f, 0.4f, 0.75f), shin: V(0.7f, -0.4f, -0.45f), point: 55),
        Landed: TurnedOver.Ankle(Right, V(0.13f, 1.45f, 0.98f), knee: V(-1, 0.5f, 0), point: 58),
        Through: TurnedOver.TurnHips(-6).Ankle(Right, V(0.01f, 1.47f, 1.02f), knee: V(-1, 0.4f, 0), point: 58))
    { Rise = 0.15f, Whip = 0.12f };

    /// <summary>The knee rolls over the top, and the foot comes down on the neck.</summary>
    private static readonly Kick QuestionMark = High with
    {
        Chambered = TurnedOver.Lean(-0.06f).Hips(-55, -4, 52).Lift(Right, thigh: V(0.3f, 0.7f, 0.65f), shin: V(1, 0.25f, -0.1f), point: 55),
        Landed = TurnedOver.Hips(-88, 6, 64).Ankle(Right, V(0.12f, 1.55f, 0.97f), knee: V(-1, -0.1f, 0.2f), point: 58),
        Through = TurnedOver.Hips(-94, 8, 62).Ankle(Right, V(0, 1.44f, 1.04f), knee: V(-1, -0.2f, 0.2f), point: 58),
        Withdrawn = High.Chambered,
        Rise = 0.18f,
        Whip = 0.09f,
    };

    /// <summary>Upright, with a straight leg that sweeps in across the face.</summary>
    private static readonly Kick Crescent = new(
        Spot.Head,
        Chambered: Rising.Hips(-4, -16, 16).Chest(4, -4, 4).Pivot(Left, 40, heel: 14).ArmOut()
            .Lift(Right, thigh: V(0.7f, 0.1f, 0.7f), shin: V(0.7f, -0.2f, 0.6f), point: 20),
        Landed: Rising.PelvisAt(-0.08f, 1, 0.36f).Hips(-22, -34, 18).Chest(-8, -10, 4).Pivot(Left, 20, heel: 30).ArmOut()
            .Ankle(Right, V(0.13f, 1.42f, 0.98f), knee: V(-0.2f, 1, -0.6f), point: 15),
        Through: Rising.PelvisAt(-0.08f, 1, 0.36f).Hips(-34, -32, 20).Chest(-16, -8, 4).Pivot(Left, 10, heel: 30).ArmOut()
            .Ankle(Right, V(-0.06f, 1.42f, 0.98f), knee: V(-0.4f, 1, -0.6f), point: 15))
    { Rise = 0.22f, Whip = 0.09f, Live = 0.01f };

    public static readonly Clip RearLow = Low.After(Approach.Swing, "low kick");
    public static readonly Clip InsideLow = Lead(Low).After(Approach.Skip, "inside low kick");

    public static readonly Clip RearMiddle = Middle.After(Approach.Swing, "body kick");
    public static readonly Clip SteppingMiddle = (OffLine(Middle) with { Whip = 0.12f }).After(Approach.SideStep, "stepping body kick");
    public static readonly Clip JumpingMiddle = Middle.AtChest().Jumping(0.2f).After(Approach.Leap, "jumping body kick");
    public static readonly Clip SwitchMiddle = Middle.Mirrored.After(Approach.Switch, "switch body kick");
    public static readonly Clip LeadMiddle = (Lead(Flicked(Middle)) with { Whip = 0.135f }).After(Approach.Skip, "lead body kick");
    public static readonly Clip WalkingMiddle = Middle.Mirrored.After(Approach.WalkIn, "step-through body kick");

    public static readonly Clip RearHigh = High.After(Approach.Swing, "high kick");
    public static readonly Clip SteppingHigh = (OffLine(High) with { Whip = 0.11f }).After(Approach.SideStep, "stepping high kick");
    public static readonly Clip RearQuestionMark = QuestionMark.After(Approach.Swing.Then(0.16f, FrontFeint), "question-mark kick");
    public static readonly Clip RearCrescent = Crescent.After(Approach.Swing, "crescent kick");
    public static readonly Clip JumpingHigh = High.Jumping(0.22f).After(Approach.Leap, "jumping high kick");
    public static readonly Clip SwitchHigh = High.Mirrored.After(Approach.Switch, "switch high kick");
    public static readonly Clip LeadHigh = Lead(Flicked(High)).After(Approach.Skip, "lead high kick");
    public static readonly Clip WalkingHigh = High.Mirrored.After(Approach.WalkIn, "step-through high kick");
    public static readonly Clip LeadQuestionMark =
        QuestionMark.Mirrored.After(Approach.Skip.Then(0.16f, FrontFeint.Mirrored), "lead question-mark kick");

    public static readonly Clip JumpingSwitchHigh = High.Jumping(0.2f).Mirrored.After(Approach.SwitchLeap, "jumping switch kick");

    /// <summary>The right knee is thrown up first, and the left leg scissors past it.</summary>
    public static readonly Clip Scissor = High.Jumping(0.42f).Mirrored.After(
        Approach.RunUp.Then(0.15f, FrontFeint.Shift(0.08f, 0.2f, -0.04f).Lift(Left, thigh: V(-0.2f, -1, 0), shin: V(-0.2f, -1, -0.7f))),
        "flying scissor kick");

    /// <summary>From where a side step leaves the support foot, with the head well off the centre line.</summary>
    private static Kick OffLine(Kick kick) =>
        kick.Changed(pose => pose.Sway(-0.13f).Tilt(0, -10).LeftFoot(-0.4f, 0.28f, pose.LeftLeg.Yaw, pose.LeftLeg.Heel));

    /// <summary>Snapped from the knee, with both fists kept up.</summary>
    private static Kick Flicked(Kick kick) => kick.Changed(pose => pose.HandBy(Right, 0.17f, 0.26f, 0.26f)) with { Rise = 0.12f };

    /// <summary>
    /// Off the lead leg, which has little room to wind up in and no turn of the hips behind it: it is quick to land, and lands a
    /// little slower than the same kick off the rear leg.
    /// </summary>
    private static Kick Lead(Kick kick) => kick.Mirrored with { Rise = kick.Rise + 0.04f, Whip = kick.Whip + 0.01f };
}
