using ThreeRounds.Content.Moves.Language;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Kicks;

/// <summary>The footwork that loads a kick, and the pose in which the kicking foot comes down again.</summary>
internal sealed record Approach(Pose Return, params Keyframe[] Keys)
{
    /// <summary>The weight is on the left foot, turned out for a swing of the right leg.</summary>
    public static readonly Pose SteppedOut = Guard.Lean(0.16f).Sway(-0.07f).Sink(0.02f).TurnHips(-14).TurnChest(-8)
        .LeftFoot(-0.19f, 0.3f, -35, heel: 8).Pivot(Right, -20, heel: 48);

    /// <summary>The weight is on the left foot, square for a thrust of the right leg.</summary>
    public static readonly Pose SteppedIn = Guard.Lean(0.18f).Sway(-0.04f).Hips(14, 2).Chest(14, 8).Pivot(Left, -24, heel: 4)
        .Pivot(Right, -26, heel: 50);

    public static readonly Pose Crouched = Guard.PelvisAt(-0.03f, 0.74f, 0.03f).Hips(18, 20).Chest(14, 30).Head(3, 8)
        .Pivot(Left, -14, heel: 8).RightFoot(0.17f, -0.14f, 22, heel: 36).HandsBy(0.26f, -0.08f, 0.2f);

    /// <summary>Both knees take the weight after a jump.</summary>
    public static readonly Pose Alighted = Guard.PelvisAt(0, 0.78f, 0.05f).Hips(20, 14).Chest(14, 24).RightFoot(0.2f, -0.05f, 32, heel: 24);

    private static readonly Pose MidSwitch = Guard.PelvisAt(0, 0.96f, -0.04f).Hips(4, 4).Chest(8, 12)
        .LeftFoot(-0.16f, -0.02f, 0, heel: 35).RightFoot(0.2f, 0.02f, 30, heel: 35).Shift(0, 0.05f, 0);

    private static readonly Pose RockedBack = Guard.Lean(-0.1f).Sink(0.06f).Tilt(6).TurnChest(12);

    private static readonly Pose FeetTogether = Guard.PelvisAt(0.04f, 0.92f, 0.1f).Hips(46, 2).Chest(30, 8)
        .RightFoot(0.12f, 0.1f, 70, heel: 14);

    private static readonly Pose LeadFootDown = Guard.PelvisAt(0.04f, 0.9f, 0.1f).RightFoot(0.17f, 0.2f, 50, heel: 18);

    // For the rear leg.
    public static readonly Approach Swing = new(SteppedOut.Lean(-0.08f), Key(0.12f, SteppedOut));
    public static readonly Approach Thrust = new(SteppedIn.Lean(-0.1f), Key(0.1f, SteppedIn));
    public static readonly Approach Leap = new(Alighted, Key(0.17f, Crouched));

    public static readonly Approach SideStep = new(
        SteppedOut.Lean(-0.08f),
        Key(0.12f, Guard.Sway(-0.16f).Sink(0.1f).Tilt(12, -16).LeftFoot(-0.4f, 0.28f, -20).HandBy(Left, 0.05f, 0.3f, 0.58f, open: 0.8f)),
        Key(0.22f, SteppedOut.Sway(-0.14f).Sink(0.04f).LeftFoot(-0.4f, 0.28f, -45, heel: 8)));

    public static readonly Approach Dash = new(
        SteppedIn.Lean(-0.1f),
        Key(0.1f, RockedBack),
        Key(0.22f, SteppedIn.Sink(0.09f).Tilt(16).HandBy(Left, 0.2f, 0.05f, 0.1f).HandBy(Right, 0.12f, 0.3f, 0.36f)));

    public static readonly Approach RunUp = new(Alighted, Key(0.12f, RockedBack), Key(0.28f, Crouched));

    // For the lead leg, which needs the rear foot brought up first.
    public static readonly Approach Switch = new(LeadFootDown, Key(0.08f, MidSwitch), Key(0.17f, SteppedOut.Mirrored));
    public static readonly Approach Skip = new(LeadFootDown, Key(0.12f, FeetTogether));
    public static readonly Approach SwitchLeap = new(Alighted, Key(0.09f, MidSwitch), Key(0.22f, Crouched.Mirrored));

    public static readonly Approach WalkIn = new(
        LeadFootDown,
        Key(0.11f, Guard.Lean(0.14f).TurnHips(-20).TurnChest(-40).Pivot(Right, -20, heel: 50).HandBy(Right, 0.02f, 0.3f, 0.56f, roll: 80)),
        Key(0.26f, Guard.PelvisAt(0.08f, 0.86f, 0.2f).Hips(-8, 8).Chest(-14, 16).RightFoot(0.22f, 0.34f, 40, heel: 8)
            .Pivot(Left, -10, heel: 40)));

    /// <summary>The same footwork and then one more pose, such as a feint.</summary>
    public Approach Then(float seconds, in Pose pose) => this with { Keys = [.. Keys, Key(Keys[^1].Seconds + seconds, pose)] };
}
