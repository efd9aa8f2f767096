using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Engine.Bodies;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Kicks;

/// <summary>Knees at a man who is not held: the hands reach for his head and pull down as the hips drive through.</summary>
public static class Knees
{
    /// <summary>A knee has no length of its own, so he goes a long way in after it.</summary>
    private const float StepIn = 0.5f, FlyingRange = 1.05f, FlyingStepIn = 0.38f;

    private static readonly Pose Reaching = Guard.PelvisAt(-0.06f, 0.94f, 0.1f).Hips(6, -2).Chest(4, 4)
        .LeftFoot(-0.13f, 0.25f, -18, heel: 16)
        .HandsBy(0.32f, 0.28f, 0.3f, elbow: V(0.8f, -0.7f, -0.4f), open: 0.7f)
        .Lift(Right, thigh: V(0.05f, -0.9f, 0.45f), shin: V(0, -0.35f, -1), point: 55);

    private static readonly Pose Driving = Reaching.PelvisAt(-0.06f, 0.99f, 0.24f).Hips(-18, -26, 8).Chest(-6, -16).Head(0, 16)
        .Pivot(Left, -18, heel: 38).AtChin(Left)
        .HandBy(Right, 0.34f, -0.12f, 0.08f, elbow: V(0.8f, 0, -0.6f), open: 0.3f);

    private static readonly Pose Soaring = Driving.Hips(-14, -36, 8).Chest(-4, -22);

    /// <summary>
    /// The front of his belly. A knee comes up under the ribs, so it is stopped on the skin where it meets it, not short of the
    /// middle of him, which would leave the thigh in his belly.
    /// </summary>
    private static readonly Spot UnderTheRibs = new(Bone.Chest, new(0, -0.1f, 0.12f), 0.03f);

    private static readonly Kick Spear = new(
        UnderTheRibs,
        Reaching,
        Landed: Driving.Lift(Right, thigh: V(-0.05f, 0.35f, 1), shin: V(0, -0.75f, -0.7f), point: 60),
        Through: Driving.Lean(0.03f).Lift(Right, thigh: V(-0.05f, 0.48f, 1), shin: V(0, -0.8f, -0.6f), point: 60))
    { Limb = Limb.RightKnee, Rise = 0.1f, Whip = 0.11f, Live = 0.01f };

    private static readonly Kick Rising = Spear with
    {
        Target = Kick.Mouth,
        Chambered = Reaching.Lean(-0.1f).Lift(Right, thigh: V(0.05f, -0.5f, 1), shin: V(0, -0.6f, -1), point: 55),
        Rise = 0.15f,
        Landed = Soaring.Lift(Right, thigh: V(-0.08f, 0.65f, 0.9f), shin: V(0, -1, -0.35f), point: 60),
        Through = Soaring.Lift(Right, thigh: V(-0.08f, 0.85f, 0.8f), shin: V(0, -1, -0.25f), point: 60),
        Whip = 0.085f,
    };

    public static readonly Clip RearToBody = Spear.After(Approach.Thrust, "knee to the body").Reaching(Ranges.Knee, StepIn);
    /// <summary>The rear knee has farther to come than the switched one, and comes faster.</summary>
    public static readonly Clip RearToHead =
        (Rising with { Whip = 0.075f }).Jumping(0.23f).After(Approach.Thrust, "rising knee").Reaching(Ranges.Knee, StepIn);
    public static readonly Clip SwitchToHead =
        Rising.Jumping(0.23f).Mirrored.After(Approach.Switch, "switch knee").Reaching(Ranges.Knee, StepIn);
    public static readonly Clip JumpingLeft = Flown(Rising, 0.3f).Mirrored.After(Approach.SwitchLeap, "jumping knee").InFlight();
    public static readonly Clip FlyingToBody =
        Flown(Spear with { Target = new(Bone.Chest, new(0, 0, 0.12f), 0.03f) }, 0.24f).After(Approach.RunUp, "flying knee to the body").InFlight();
    public static readonly Clip FlyingToHead = Flown(Rising, 0.36f).After(Approach.RunUp, "flying knee").InFlight();

    /// <summary>The right knee lifts him, and the left is swapped for it in the air.</summary>
    public static readonly Clip FlyingSwitch = Flown(Rising, 0.38f).Mirrored
        .After(Approach.RunUp.Then(0.14f, Spear.Jumping(0.14f).Landed.Lean(-0.06f).Tilt(16).ArmsOut()), "flying switch knee").InFlight();

    /// <summary>He is at the top of his leap before the knee goes in, so that it drives forward into the man and not up through him.</summary>
    private static Kick Flown(Kick knee, float height)
    {
        Kick flown = knee.Changed(pose => pose.Shift(0, 0, 0.18f)).Jumping(height);
        return flown with { Chambered = flown.Chambered.Shift(0, 0.2f * height, -0.12f), Rise = 0.15f };
    }

    private static Clip InFlight(this Clip knee) => knee.Reaching(FlyingRange, FlyingStepIn);
}
