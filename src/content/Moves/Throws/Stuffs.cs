using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Language;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Content.Moves.Throws.Shapes;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Throws;

/// <summary>Takedowns that are stopped: by the other man's hips, or by the fence behind him.</summary>
public static class Stuffs
{
    public const float SprawlLands = 0.38f;

    private const float Fence = 0.57f;

    private static readonly Couple Apart = new(Guard, Guard.Opposite(1.1f));

    /// <summary>The shooter flat on his belly with his face in the canvas, and the other man's hips dropped on his head.</summary>
    private static readonly Couple Sprawled = new(
        At(0, 0.13f, -0.12f, 0, 92, curl: -6).Nod(-16).Legs(6, 24, 10, 30, spread: 0.3f)
            .Post(Left, V(-0.36f, 0.04f, 0.56f)).Post(Right, V(0.36f, 0.04f, 0.56f)),
        At(0, 0.36f, 0.5f, 180, 86, curl: 6).Nod(-20).LeftFoot(0.34f, 1.28f, 165, heel: 62, knee: V(0.3f, -1, -0.4f))
            .RightFoot(-0.34f, 1.28f, 195, heel: 62, knee: V(-0.3f, -1, -0.4f)).Holds(Spot.Ribs(Right), Spot.Ribs(Left)));

    /// <summary>Bent double with both arms round the thighs, and the other man's feet spread wide along the fence.</summary>
    private static readonly Couple Pinning = new(
        At(-0.1f, 0.68f, -0.28f, 4, 54).Burrowing().Feet(-0.06f, -0.4f, 0, stagger: 0.7f).HoldsThighs(),
        At(0.04f, 0.86f, 0.42f, 180, 8, curl: 22).LeftFoot(0.46f, 0.3f, 140).RightFoot(-0.42f, 0.3f, 220)
            .Holds(Spot.ShoulderBlade(Right), Spot.UpperBack));

    private static readonly Couple Heaving = Pinning.With(
        holder => holder.Lean(0.08f).Sink(-0.06f).Tilt(-10).Pivot(Right, 0, heel: 54),
        held => held.Sink(-0.09f).Curl(-12).Pivot(Left, 0, heel: 40).Pivot(Right, 0, heel: 40));

    /// <summary>The legs are thrown back and the hips dropped on the shooter's neck, which puts his face in the canvas.</summary>
    public static readonly Pair Sprawl = Once("sprawl",
        Key(0.00f, At(0, 0.64f, -0.02f, 0, 42).Nod(-30).Feet(0, 0.04f, 0, stagger: 0.7f), Guard.Opposite(1)),
        Key(0.18f, At(0, 0.56f, 0.02f, 0, 62).Feet(0, 0.04f, 0, stagger: 0.45f, heel: 30),
            At(0, 0.92f, 1.14f, 180, 56, curl: 0).Nod(-20).Legs(14, 24, 8, 30, spread: 0.35f)
                .Holds(Spot.ShoulderBlade(Right), Spot.ShoulderBlade(Left))),
        Key(SprawlLands, Sprawled, Ease.Snap),
        Key(0.60f, Sprawled.With(held: held => held.Sink(0.03f))),
        Key(0.85f, Sprawled),
        Key(1.15f, At(0, 0.48f, -0.24f, 0, 56).Nod(-20).Knees(0), At(0, 0.72f, 1.2f, 180, 46).Nod(-30).Feet(0, 1.25f, 180, stagger: 0.5f)),
        Key(1.50f, At(0, 0.68f, -0.22f, 10, 36).Nod(-30).Feet(0, -0.22f, 10, stagger: 0.4f), Apart.Placed(0, -0.05f).Held),
        Key(1.78f, Apart.Placed(0, -0.05f), Ease.Settle));

    /// <summary>The leg is picked up, but he shoves the head away, turns and kicks it free.</summary>
    public static readonly Pair LegPulledFree = Once("leg pulled out of a single",
        [.. LegAttacks.SingleLeg.Pair.Keys.Take(3),
        Key(0.82f, At(-0.2f, 0.74f, -0.06f, 12, 44, curl: 20).Feet(-0.16f, 0.08f, 8, stagger: -0.3f).Holds(Left, Spot.Calf(Right)),
            At(0.04f, 0.92f, 0.86f, 170, 14).LeftFoot(0.2f, 0.86f, 150, heel: 20).Leg(Right, 72, 40).Holds(Right, Spot.BackOfHead)),
        Key(1.06f, At(-0.16f, 0.6f, -0.04f, 6, 66).Feet(-0.16f, 0.08f, 8, stagger: -0.3f),
            At(0.04f, 0.9f, 1.14f, 165, 22).LeftFoot(0.2f, 0.86f, 160, heel: 10).Leg(Right, 4, 70), Ease.Burst),
        Key(1.50f, Apart.Placed(-0.05f, 0), Ease.Settle)]);

    /// <summary>One round of digging for the legs of a man who leans on the fence.</summary>
    public static readonly Pair Drive = Once("drive into the fence",
        Key(0.00f, Pinning), Key(0.36f, Heaving), Key(0.62f, Pinning.With(holder => holder.Sink(0.05f), held => held.Sink(0.04f).Curl(8))),
        Key(0.96f, Heaving.With(holder => holder.Sway(0.05f), held => held.Sway(0.07f))), Key(1.30f, Pinning)) with
    { FenceAt = Fence };

    /// <summary>In a corner there is no room to lift, so he is wheeled out of it on one leg.</summary>
    public static readonly Pair DriveOutOfCorner = Once("drive out of the corner",
        Key(0.00f, Pinning),
        Key(0.34f, Wheeling(25)), Key(0.60f, Wheeling(65)), Key(0.86f, Wheeling(105)),
        Key(1.15f, Pinning.Placed(0, -0.3f, 130)));

    /// <summary>The shooter gives up the legs and climbs to the chest.</summary>
    public static readonly Pair DriveGivenUp =
        Once("rising from a drive", Key(0, Pinning), Key(0.55f, Positions.AgainstCage.Rest, Ease.Settle)) with
        {
            FenceAt = Positions.AgainstCage.FenceAt,
        };

    /// <summary>From the chest down to the legs.</summary>
    public static readonly Pair DriveBegun =
        Once("dropping into a drive", Key(0, Positions.AgainstCage.Rest), Key(0.45f, Pinning)) with { FenceAt = Fence };

    /// <summary>With no fence to lean on, his legs are pulled from under him and he sits down hard.</summary>
    public static readonly Throw LegsPulledOut = new("legs pulled out", Positions.Mount,
    [
        Key(0.00f, Pinning),
        Key(0.22f, At(-0.08f, 0.74f, -0.3f, 0, 38).Burrowing().Feet(-0.06f, -0.4f, 0, stagger: 0.7f).HoldsThighs(),
            At(0.06f, 0.98f, 0.38f, 180, -14, curl: 20).Legs(56, 50, 48, 60, spread: 0.5f).Flailing()),
        Key(0.42f, At(-0.04f, 0.66f, -0.24f, 0, 52).Burrowing().Feet(-0.06f, -0.4f, 0, stagger: 0.7f).HoldsThighs(),
            At(0.04f, 0.6f, 0.42f, 180, -56, curl: 22).Legs(36, 40, 30, 34, spread: 0.55f).Flailing()),
        Key(0.62f, Between(0, 0.5f), Flat(0, 0.5f)),
    ]);

    /// <summary>
    /// A throw from a hold that lifts him onto his toes, before he drops his hips back, steps his feet away and lets his weight hang
    /// on the thrower, who is dragged forward and bent double by it; then both are back where they were.
    /// </summary>
    public static Pair Resisted(Position hold) => Once($"throw resisted, {hold.Name}",
        Key(0.00f, hold.Rest),
        Key(0.20f, hold.Rest.With(holder => holder.Sink(0.13f).Lean(0.04f).Tilt(-4))),
        Key(0.44f, hold.Rest.With(holder => holder.Sink(-0.03f).Tilt(-14, -8).TurnChest(-12).Pivot(Right, 0, heel: 40),
            held => held.Sink(-0.11f).Lean(-0.04f).Tilt(4, -10).Pivot(Left, 0, heel: 58).Pivot(Right, 0, heel: 58))),
        Key(0.66f, hold.Rest.With(holder => holder.Sink(0.16f).Lean(0.03f).Tilt(18).Nod(14), Anchored), Ease.Snap),
        Key(0.86f, hold.Rest.With(holder => holder.Sink(0.14f).Lean(0.02f).Tilt(15).Nod(12), held => Anchored(held).Sink(-0.02f))),
        Key(1.20f, hold.Rest, Ease.Settle)) with
    { FenceAt = hold.FenceAt };

    /// <summary>The hips dropped and thrown back, and the feet stepped wide behind them, so that his weight hangs on the thrower.</summary>
    private static Pose Anchored(Pose held) => held.Sink(0.22f).Lean(0.22f).Tilt(-12)
        .Step(Left, 0.05f, 0.2f).Step(Right, -0.05f, 0.2f).Pivot(Left, 0, heel: 36).Pivot(Right, 0, heel: 36);

    private static Couple Wheeling(float yaw) => new Couple(
        At(-0.1f, 0.76f, -0.2f, 4, 36).Burrowing().Feet(-0.06f, -0.16f, 0, stagger: 0.3f).HoldsThighs(),
        At(0.06f, 0.95f, 0.42f, 180, 8, curl: 22).LeftFoot(0.2f, 0.36f, 160, heel: 30).Leg(Right, 66, 70, spread: 0.4f))
            .Placed(0, -yaw / 450, yaw);
}
