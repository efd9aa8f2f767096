using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Language;
using static ThreeRounds.Content.Moves.Ground.Floorwork;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Ground;

/// <summary>The ways in on a man who lies on his back, and past his legs from one position to a better.</summary>
public static class Passes
{
    /// <summary>The second at which a man who dives past the legs lands.</summary>
    public const float DiveLands = 0.8f;

    private static readonly Couple Entangled = Positions.HalfGuard.Rest, Locked = Positions.ClosedGuard.Rest;
    private static readonly Couple Stacked = Positions.StackGuard.Rest, Held = Positions.HeldLegs.Rest;

    private static readonly Pose Stooping = Guard.Sink(0.1f).Tilt(26).HandsBy(0.2f, 0.08f, 0.44f, open: 1);
    private static readonly Pose Waiting = Grounded.Opposite(0.14f);

    private static readonly Pose LegsUp = Waiting
        .Lift(Left, thigh: V(0.25f, 1, 0), shin: V(0, 0.3f, -1)).Lift(Right, thigh: V(-0.25f, 1, 0), shin: V(0, 0.3f, -1));

    /// <summary>Both legs flung over to his left.</summary>
    private static readonly Pose LegsAside = Waiting.TurnHips(-46)
        .Lift(Left, thigh: V(1, 0.25f, -0.4f), shin: V(0.3f, -0.1f, -1))
        .Lift(Right, thigh: V(0.8f, 0.7f, -0.3f), shin: V(0.6f, -0.2f, -0.8f));

    /// <summary>Sitting tall on one knee, forcing a thigh down until the ankles part.</summary>
    private static readonly Couple Opening = new(
        OnOneKnee.LeftFoot(-0.5f, 0.18f, -30, knee: V(-0.8f, 1, 0.4f)).Tilt(8).At(0, -0.34f)
            .Grip(Right, Spot.Knee(Left), elbow: V(1, 0.5f, -0.5f), roll: 60, open: 1),
        Locked.Held.Lift(Left, thigh: V(0.8f, 0.7f, -0.6f), shin: V(0, -0.2f, -1))
            .Lift(Right, thigh: V(-0.7f, 0.9f, -0.4f), shin: V(0, 0, -1))
            .HandsBy(0.16f, 0.24f, 0.34f, open: 0.6f));

    /// <summary>Hips high and the shoulder driven in, to work the trapped leg free.</summary>
    private static readonly Couple Tripod =
        Entangled.With(holder => holder.PelvisAt(-0.06f, 0.6f, -0.06f).Hips(6, 72).Chest(8, 100).Head(-14, 84)
        .Lift(Left, thigh: V(-0.55f, -1, 0.1f), shin: V(0, -0.3f, -1), point: 30)
        .Lift(Right, thigh: V(0.1f, -1, -0.3f), shin: V(0, -0.1f, -1))
        .Post(Left, V(-0.42f, 0.05f, 0.62f), elbow: V(-1, 0.5f, -0.5f)).Post(Right, V(0.4f, 0.05f, 0.56f), elbow: V(1, 0.5f, -0.5f)),
        held => held.HandsBy(0.24f, 0.1f, 0.26f, elbow: V(1, -0.6f, 0), open: 1));

    private static readonly Couple Flinging = new(
        Stooping.TurnChest(30).HandBy(Left, -0.1f, 0.05f, 0.46f, open: 0.6f).At(-0.3f, -0.3f, 20), LegsAside);

    public static readonly Clip Reaching = Once("reaching for a lying man's legs",
        Key(0.00f, Guard),
        Key(0.30f, Stooping.Travel(0, 0.42f)),
        Key(0.42f, Stooping.Travel(0, 0.48f)),
        Key(0.80f, Guard.Travel(0, 0.4f), Ease.Settle));

    public static readonly Pair TakingLegs = Once("taking a lying man's legs",
        Key(0.00f, Stooping.At(0, -0.7f), Waiting),
        Key(0.22f, Stooping.At(0, -0.56f), LegsUp),
        Key(0.60f, Held, Ease.Settle));

    public static readonly Pair Stacking = Once("walking into the stack guard",
        Key(0.00f, Guard.At(0, -0.65f), Waiting),
        Key(0.28f, Stooping.At(0, -0.45f), LegsUp),
        Key(0.70f, Stacked, Ease.Settle));

    public static readonly Pair StackingHeldLegs =
        Once("folding held legs into the stack guard", Key(0, Held), Key(0.55f, Stacked, Ease.Settle));

    public static readonly Pair Diving = Dive("diving past the legs", new(Stooping.At(0, -0.7f), Waiting));
    public static readonly Pair DivingFromHeldLegs = Dive("diving in from held legs", Held);

    public static readonly Pound ThighKick = new("kick at a man whose legs are held", Held,
        Held.With(holder => holder.Sway(-0.08f).TurnHips(24).Lift(Right, thigh: V(0.6f, -1, -0.4f), shin: V(0.3f, -0.3f, -1), point: 55)),
        Held.With(holder => holder.Sway(-0.08f).TurnHips(-24).Ankle(Right, V(0.24f, 0.3f, -0.02f), knee: V(-0.3f, 0.4f, 1), point: 60)),
        landed => landed.With(held: held => held.Sway(-0.07f).Curl(10).TurnChest(-14).Nod(8)));

    /// <summary>He tears a leg loose, and stamps the other man off.</summary>
    public static readonly Pair KickingFree = Once("kicking free of held legs",
    [
        Key(0.00f, Held),
        Key(0.20f, Stooping.At(0, -0.4f), LegsUp),
        .. GuardEscapes.KickingOff(Rhythm.Quick.Lands),
    ]);

    public static readonly Pair OpeningTheGuard = Once("opening the guard into half guard",
        Key(0.00f, Locked),
        Key(0.42f, Opening),
        Key(0.80f, Postures.HalfGuard.Upright.Sink(-0.06f).Lean(-0.08f).HandsBy(0.22f, 0.1f, 0.4f, open: 1),
            Entangled.Held.HandBy(Left, 0.2f, 0.16f, 0.32f, open: 0.7f)),
        Key(1.15f, Entangled, Ease.Settle));

    public static readonly Pair GuardHolds = Stuffed(Positions.ClosedGuard, Opening);

    /// <summary>Pried open, the hooking foot comes back past the trapped ankle and out.</summary>
    private static readonly Couple Opened = Tripod.With(held: held => held.Ankle(Left, V(0.34f, 0.1f, -0.66f), knee: V(1, 0.2f, 0)));

    /// <summary>The freed foot rises behind, so that the knee has a way out over the thigh.</summary>
    private static readonly Couple Freed =
        Opened.With(holder => holder.Lift(Right, thigh: V(0.15f, -0.7f, 0.3f), shin: V(0.05f, 0.5f, -1), point: 50));

    /// <summary>
    /// The freed knee slides high across the other's thigh, which he has pressed flat to the canvas, so it goes over the leg and not
    /// through it.
    /// </summary>
    private static readonly Couple KneeSlide = Tripod.With(
        holder => holder.Lift(Right, thigh: V(0.8f, -0.35f, 0.25f), shin: V(0.2f, -0.4f, -1), point: 50),
        held => held.Ankle(Left, V(0.36f, 0.07f, -0.62f), knee: V(1, 0.15f, 0)));

    public static readonly Pair Mounting = Once("passing from half guard into the mount",
        Key(0.00f, Entangled),
        Key(0.40f, Tripod),
        Key(0.48f, Opened),
        Key(0.56f, Freed),
        Key(0.66f, KneeSlide),
        Key(0.80f, Tripod.Holder.Lift(Right, thigh: V(0.8f, -0.6f, 0.3f), shin: V(-0.1f, 0.2f, -1), point: 55),
            Positions.Mount.Rest.Placed(0, 0.1f).Held),
        Key(1.15f, Positions.Mount.Rest.Placed(0, 0.1f), Ease.Settle));

    public static readonly Pair HalfGuardHolds = Stuffed(Positions.HalfGuard, Tripod);

    public static readonly Pair RoundTheLegs = Once("throwing the legs aside into side control",
        Key(0.00f, Stacked),
        Key(0.16f, Stacked.With(holder => holder.Shift(0, 0, -0.16f))),
        Key(0.36f, Flinging),
        Key(0.70f, OnOneKnee.Tilt(26).At(-0.56f, 0.22f, 65), LegsAside.Toward(Waiting, 0.5f)),
        Key(1.10f, Positions.SideControl.Rest.Placed(-0.1f, 0.42f, 90), Ease.Settle));

    public static readonly Pair StackGuardHolds = Stuffed(Positions.StackGuard, Flinging);

    /// <summary>A pass that gets so far and no farther.</summary>
    private static Pair Stuffed(Position position, Couple farthest) => Once($"a pass stuffed in the {position.Name}",
        Key(0.00f, position.Rest),
        Key(0.42f, farthest),
        Key(0.60f, farthest.Toward(position.Rest, 0.15f)),
        Key(1.05f, position.Rest, Ease.Settle));

    private static Pair Dive(string name, Couple from) => Once(name,
        Key(0.00f, from),
        Key(0.30f, Flinging),
        Key(0.62f, Postures.HalfGuard.Over.Sink(-0.16f).HandsBy(0.34f, 0.3f, 0.42f, open: 1).Shift(-0.06f, 0, -0.06f), Entangled.Held),
        Key(DiveLands, Entangled.With(holder => holder.Curl(6), held => held.Nod(-10)), Ease.Snap),
        Key(1.05f, Entangled, Ease.Settle));
}
