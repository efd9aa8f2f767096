using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Engine.Bodies;
using static ThreeRounds.Content.Moves.Ground.Floorwork;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Ground;

/// <summary>Scrambles: the man underneath rolls the other over and comes up on top.</summary>
public static class Sweeps
{
    /// <summary>The second at which the man who was on top hits the canvas.</summary>
    public const float Lands = 0.72f;

    /// <summary>Halfway through a roll, on his left side with his legs round the other man.</summary>
    internal static readonly Pose Rider = Guard.PelvisAt(-0.52f, 0.2f, 0).Trunk(V(-0.25f, 0, 1), V(1, 0.1f, 0)).Curl(10)
        .Lift(Left, thigh: V(0.8f, 0.05f, -0.1f), shin: V(-0.2f, 0, -1))
        .Lift(Right, thigh: V(0.7f, 0.85f, -0.2f), shin: V(0.55f, -0.1f, -1))
        .HandsBy(0.16f, 0.24f, 0.34f, elbow: V(0.3f, -1, 0), open: 0.8f);

    /// <summary>On his right side between the rider's legs.</summary>
    private static readonly Pose Ridden = Guard.PelvisAt(-0.2f, 0.24f, -0.16f).Trunk(V(0.08f, 0.05f, 1), V(-1, -0.1f, 0))
        .Lift(Left, thigh: V(-0.3f, 0.1f, -1), shin: V(0.7f, -0.4f, -0.7f)).Lift(Right, thigh: V(-0.7f, -0.1f, -0.7f), shin: V(0.5f, 0, -1))
        .HandsBy(0.18f, 0.08f, 0.3f, elbow: V(0.3f, -1, 0), open: 0.8f);

    private static readonly Couple Locked = Positions.ClosedGuard.Rest;

    /// <summary>One shin lies across the belly and the other leg along the floor, ready to chop the knee away.</summary>
    private static readonly Couple Scissoring = new(
        Locked.Holder.Lean(0.08f).Sink(-0.08f).Hips(0, 50).Chest(0, 62).Tilt(0, 14).HandsBy(0.26f, 0.24f, 0.4f, open: 1),
        Locked.Held.Sway(-0.08f).Rolled(-42).Ankle(Right, V(-0.04f, 0.52f, -0.3f), knee: V(0.2f, 1, 0.7f))
            .Ankle(Left, V(0.42f, 0.08f, -0.55f), knee: V(1, 0.3f, 0.3f)).HandsBy(0.14f, 0.2f, 0.42f, open: 0.5f));

    public static readonly Pair FromTheMount = BridgeAndRoll(Positions.Mount), FromHalfGuard = BridgeAndRoll(Positions.HalfGuard);

    public static readonly Pair Scissor = Sweep("scissor sweep", Locked, Scissoring, new Couple(Ridden, Rider).Placed(0.72f, 0.08f),
        Positions.Mount.Rest.With(holder => holder.Tilt(34).Sink(-0.04f)), Positions.Mount.Rest.Placed(0.75f, 0.05f), under: Right);

    /// <summary>A man can roll over a leg only while it is straight.</summary>
    internal static Pose OverStraight(this Pose pose, Side leg)
    {
        Vector3 hip = pose.HipJoint(leg);
        return pose.Ankle(leg, V(hip.X, 0.07f, hip.Z - Anatomy.LegLength), knee: Down, point: 60);
    }

    /// <summary>He traps an arm, bridges over that shoulder, and comes up in the other's guard.</summary>
    private static Pair BridgeAndRoll(Position position) => Sweep($"bridge and roll from the {position.Name}", position.Rest,
        GuardEscapes.Bridging.With(holder => holder.Sway(-0.1f).Tilt(0, -12).HandsBy(0.2f, 0.26f, 0.4f, open: 1), held => held.Rolled(22)),
        new(Rider, Ridden), Postures.PulledDown.Keys[0].Couple, Locked.Placed(-0.72f, -0.05f), under: Left);

    /// <param name="rolling">The two on their sides.</param>
    /// <param name="arriving">The new position before they have settled in it.</param>
    /// <param name="under">The side that the man on top falls on. The other comes up over his opposite one.</param>
    private static Pair Sweep(string name, Couple from, Couple tipping, Couple rolling, Couple arriving, Couple into, Side under)
    {
        arriving = arriving.Placed(into.Placement.Position.X, into.Placement.Position.Z).Swapped;
        return Once(name,
            Key(0.00f, from),
            Key(0.34f, tipping),
            Key(0.53f, tipping.Toward(rolling, 0.5f).With(holder => holder.OverStraight(under))),
            Key(Lands, rolling),
            Key(0.92f, rolling.Toward(arriving, 0.55f).With(held: held => held.OverStraight(under.Other()))),
            Key(1.16f, arriving),
            Key(1.50f, into.Swapped, Ease.Settle));
    }
}
