using ThreeRounds.Content.Moves.Language;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Content.Moves.Punches.Swing;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Punches;

/// <summary>Punches that come round the guard, to the head and to the ribs.</summary>
public static class Hooks
{
    private static readonly Pose LeftLoaded = Guard.Lean(0.1f).Sway(-0.05f).Sink(0.045f).TurnHips(-10).TurnChest(-30).Tilt(4, -6)
        .Step(Left, 0, 0.14f)
        .LeftHand(V(-0.4f, 1.34f, 0.36f), elbow: V(-1, -0.7f, -0.4f));

    private static readonly Pose RightLoaded = Guard.Lean(0.07f).Sway(0.04f).Sink(0.05f).TurnChest(18).Tilt(2, 5).Step(Left, -0.02f, 0.12f)
        .RightHand(V(0.44f, 1.34f, 0.14f), elbow: V(1, -0.6f, -0.7f));

    private static readonly Pose RightTurned = RearTurned.Lean(0.05f).Step(Left, -0.02f, 0.12f);

    public static readonly Clip LeadHook = Hook.Thrown("lead hook", Left, LeftLoaded, LeadTurned, lands: 0.21f, length: 0.54f);
    /// <summary>
    /// The rear hand has farther to come round than the lead, so it is thrown from nearer in, with the elbow up level with the fist
    /// and the forearm laid flat across the side of the head. It rests there, and comes back out the way it went in, clear of his guard.
    /// </summary>
    private static readonly Swing RearArc =
        Hook with { Before = V(0.3f, -0.02f, -0.08f), After = V(0.08f, -0.02f, -0.1f), Elbow = V(1, 0.3f, 0.05f), Inside = 0.13f };

    public static readonly Clip RearHook = RearArc.Thrown("rear hook", Right, RightLoaded, RightTurned, lands: 0.23f, length: 0.58f);
    public static readonly Clip SteppingLeadHook = LeadHook.Stepping("stepping lead hook", 0, 0.24f, stretch: 1.25f);
    public static readonly Clip SteppingRearHook = RearHook.Stepping("stepping rear hook", 0, 0.24f, stretch: 1.2f);

    private static readonly Pose LeftLow =
        LeftLoaded.Sink(0.13f).Tilt(10, -8).LeftHand(V(-0.44f, 1.02f, 0.26f), elbow: V(-1, 0, -0.8f), roll: 0);
    private static readonly Pose RightLow =
        RightLoaded.Sink(0.13f).Tilt(8, 8).RightHand(V(0.48f, 1, 0.08f), elbow: V(0.8f, 0, -1), roll: 0);
    private static readonly Pose LeftSunk = LeadTurned.Sink(0.16f).Lean(0.05f).Sway(-0.08f).TurnChest(-10).Tilt(10, -17);
    private static readonly Pose RightSunk = RightTurned.Sink(0.15f).Lean(0.03f).Sway(0.1f).TurnChest(10).Tilt(10, 20);

    public static readonly Clip LeadToBody = BodyHook.Thrown("lead hook to the body", Left, LeftLow, LeftSunk, lands: 0.24f, length: 0.6f);
    public static readonly Clip RearToBody =
        BodyHook.Thrown("rear hook to the body", Right, RightLow, RightSunk, lands: 0.25f, length: 0.62f);

    public static readonly Clip LeadDig = Dig.Thrown("lead dig to the body", Left,
        LeftLow.Sink(0.04f).LeftHand(V(-0.32f, 0.82f, 0.2f), elbow: V(-0.4f, 0.2f, -1), roll: -30),
        LeftSunk.Sink(-0.07f).Lean(0.05f).Tilt(-8),
        lands: 0.25f, length: 0.6f);

    public static readonly Clip RearDig = Dig.Thrown("rear dig to the body", Right,
        RightLow.Sink(0.04f).RightHand(V(0.38f, 0.8f, 0.02f), elbow: V(0.4f, 0.2f, -1), roll: -30),
        RightSunk.Sink(-0.06f).Lean(0.05f).Tilt(-8),
        lands: 0.26f, length: 0.62f, speed: 8.3f);

    // The whole body is wound away from the target and the arm drawn out behind it.
    public static readonly Clip LeadLiverHook = BodyHook.Thrown("lead liver hook", Left,
        LeftLow.Sink(0.08f).Sway(-0.1f).TurnHips(-26).TurnChest(-40).Tilt(4, -10).Step(Left, -0.14f, 0).Pivot(Right, -30, heel: 45)
            .LeftHand(V(-0.62f, 0.95f, -0.12f), elbow: V(-0.4f, 0.6f, -1), roll: 0),
        LeftSunk.Sway(-0.04f).Lean(0.03f).TurnHips(6).TurnChest(14).Step(Left, -0.14f, 0), lands: 0.38f, length: 0.86f);

    public static readonly Clip RearLiverHook = BodyHook.Thrown("rear liver hook", Right,
        RightLow.Sink(0.08f).Sway(0.08f).TurnHips(16).TurnChest(34).TurnHead(14).Tilt(0, 8)
            .RightHand(V(0.5f, 1, -0.45f), elbow: V(0, 0.6f, -1), roll: 0),
        RightSunk.Sink(0.03f).Lean(0.03f).TurnHips(-8).TurnChest(-14), lands: 0.39f, length: 0.88f, speed: 8.2f);

    /// <summary>A dig with one hand winds him up for the liver hook with the other.</summary>
    public static readonly Clip LeadRibBreaker = Forms.Chain("lead rib breaker", 0.12f, RearDig, LeadLiverHook);

    public static readonly Clip RearRibBreaker = Forms.Chain("rear rib breaker", 0.12f, LeadDig, RearLiverHook);
}
