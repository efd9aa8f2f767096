using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Language;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Content.Moves.Throws.Shapes;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Throws;

/// <summary>Takedowns that go for the legs.</summary>
public static class LegAttacks
{
    /// <summary>The second at which a shot meets the body.</summary>
    public const float Tackles = 0.14f;

    private static readonly Pose Target = Guard.Opposite(0.95f);

    /// <summary>The last moment of a shot, before the arms close.</summary>
    internal static readonly Couple Arriving =
        new(At(-0.08f, 0.62f, 0.16f, 0, 42).Burrowing().Feet(-0.04f, 0.22f, 0, stagger: 0.75f), Target);

    /// <summary>The shoulder is in his belly and he folds over it, his hands on the shooter's back to push him down.</summary>
    internal static readonly Couple Tackled = new(
        At(-0.08f, 0.6f, 0.44f, 0, 44).Burrowing().Feet(-0.04f, 0.42f, 0, stagger: 0.8f).HoldsThighs(),
        At(0.1f, 0.9f, 1.06f, 180, 18, curl: 20).Feet(0.06f, 0.92f, 180, stagger: 0.2f, heel: 22)
            .Holds(Spot.ShoulderBlade(Right), Spot.ShoulderBlade(Left)));

    public static readonly Throw DoubleLeg = new("double-leg takedown", Positions.Mount,
    [
        Key(0.00f, Arriving),
        Key(Tackles, Tackled, Ease.Snap),
        Key(0.42f, At(-0.07f, 0.86f, 0.86f, 0, 26).Burrowing().Feet(-0.04f, 0.96f, 0, stagger: -0.35f).HoldsThighs(),
            At(0.12f, 1.3f, 1.36f, 180, -6, curl: 22).Legs(42, 50, 34, 66, spread: 0.4f)
                .Holds(Spot.ShoulderBlade(Right), Spot.ShoulderBlade(Left))),
        Key(0.64f, At(-0.05f, 0.82f, 1.2f, 0, 54).Burrowing().Feet(-0.04f, 1.2f, 0, stagger: 0.55f, heel: 20).HoldsThighs(),
            At(0.1f, 0.92f, 1.78f, 180, -58, curl: 22).Legs(26, 40, 18, 30, spread: 0.55f).Flailing()
                .Post(Right, V(-0.34f, 0.3f, 2.1f), V(-1, 0.2f, 0.3f))),
        Key(0.86f, Between(0.05f, 2), Flat(0.05f, 2)),
    ]);

    /// <summary>A dive at the shins: the feet stay where they are and he goes over them like a felled tree.</summary>
    public static readonly Throw LowShot = new("low shot at the legs", Positions.ClosedGuard,
    [
        Key(0.00f, At(0, 0.52f, 0, 0, 62).Nod(-35).Feet(0, 0, 0, stagger: 0.6f), Target),
        Key(0.18f, At(-0.06f, 0.44f, 0.18f, 0, 72).Burrowing().Knees(0).Holds(Spot.Calf(Right), Spot.Calf(Left)),
            At(0.08f, 0.88f, 1.14f, 180, 26, curl: 16).Feet(0.04f, 0.85f, 180)),
        Key(0.40f, At(-0.04f, 0.46f, 0.52f, 0, 66).Burrowing().Knees(0).Holds(Spot.Calf(Right), Spot.Calf(Left)),
            At(0.05f, 0.66f, 1.5f, 180, -22, curl: 18).Legs(42, 22, 46, 26, spread: 0.3f).Flailing()),
        Key(0.62f, At(0, 0.47f, 0.8f, 0, 54).Nod(-25).Knees(0), Flat(0, 1.62f)),
    ], Between(0, 1.56f));

    /// <summary>He is rammed into the fence, and his legs are pulled out sideways as he rebounds.</summary>
    public static readonly Throw LowShotAtFence = new("shot into the fence", Positions.ClosedGuard,
    [
        Key(0.00f, Arriving),
        Key(Tackles, Tackled, Ease.Snap),
        Key(0.36f, At(-0.08f, 0.64f, 0.8f, 0, 48).Burrowing().Feet(-0.04f, 0.72f, 0, stagger: -0.7f).HoldsThighs(),
            At(0.1f, 0.98f, 1.42f, 180, -2, curl: -8).Nod(-14).Legs(22, 30, 14, 24, spread: 0.3f).Flailing(), Ease.Snap),
        Key(0.62f, At(-0.16f, 0.66f, 0.82f, 30, 36).Burrowing().Feet(-0.1f, 0.85f, 25, stagger: -0.3f).HoldsThighs(),
            At(0.3f, 0.9f, 1.24f, 215, 4, curl: 24).Legs(60, 60, 52, 70, spread: 0.45f)),
        Key(0.84f, At(-0.08f, 0.6f, 0.9f, 70, 52).Burrowing().Feet(-0.1f, 0.9f, 65, stagger: 0.3f).HoldsThighs(),
            At(0.52f, 0.62f, 1.02f, 255, -46, curl: 20).Legs(36, 44, 30, 40, spread: 0.55f).Flailing()),
        Key(1.02f, Between(0.66f, 0.95f, 90), Flat(0.66f, 0.95f, 270)),
    ]);

    /// <summary>
    /// A knee goes down and one leg is hugged to the chest; the shooter comes up with it, runs the man back on his one foot as he
    /// hops and pushes on the head, and knocks him over it.
    /// </summary>
    public static readonly Throw SingleLeg = new("single-leg takedown", Positions.ClosedGuard,
    [
        Key(0.00f, Positions.Clinch.Rest),
        Key(0.26f, At(-0.14f, 0.46f, 0.1f, 10, 34).Burrowing().LeftFoot(-0.3f, 0.42f, 4).Kneel(Right, 10, 186)
                .Holds(Thigh(0.03f), Thigh(-0.1f)),
            At(0.1f, 0.88f, 0.74f, 180, 18, curl: 16).Feet(0.08f, 0.64f, 180, stagger: -0.4f)
                .Holds(Spot.ShoulderBlade(Right), Spot.ShoulderBlade(Left))),
        Key(0.52f, At(-0.12f, 0.46f, 0.12f, 8, 14).Burrowing().LeftFoot(-0.3f, 0.42f, 4).Kneel(Right, 10, 186)
                .Holds(Spot.Knee(Right), Thigh(-0.08f)),
            At(0.1f, 0.9f, 0.76f, 180, 14, curl: 14).LeftFoot(0.2f, 0.76f, 160, heel: 10).Leg(Right, 64, 84, spread: 0.3f)
                .Holds(Right, Spot.BackOfHead).Holds(Left, Spot.Shoulder(Right))),
        Key(0.76f, At(-0.06f, 0.74f, 0.26f, 8, 26).Feet(-0.06f, 0.3f, 6, stagger: 0.4f).Holds(Spot.Knee(Right), Thigh(-0.08f)),
            At(0.08f, 0.92f, 0.9f, 180, 10, curl: 14).LeftFoot(0.2f, 0.9f, 160, heel: 10).Leg(Right, 70, 80, spread: 0.3f)
                .Holds(Right, Spot.BackOfHead).Holds(Left, Spot.Shoulder(Right))),
        Key(0.96f, At(0, 0.82f, 0.42f, 6, 22).Feet(0, 0.46f, 6, stagger: -0.3f).Holds(Spot.Knee(Right), Thigh(-0.08f)),
            At(0.06f, 0.92f, 1.06f, 180, 4, curl: 12).LeftFoot(0.2f, 1.06f, 160, heel: 10).Leg(Right, 72, 78, spread: 0.3f)
                .Flailing().Holds(Right, Spot.BackOfHead)),
        Key(1.14f, At(0.02f, 0.8f, 0.52f, 4, 30).Feet(0, 0.5f, 4, stagger: 0.3f).Holds(Right, Thigh(-0.08f)),
            At(0.03f, 0.86f, 1.26f, 180, -60, curl: 20).Legs(6, 30, 66, 40, spread: 0.12f).Flailing()),
        Key(1.32f, At(-0.06f, 0.72f, 0.66f, 0, 40).Feet(-0.1f, 0.7f, 0, stagger: -0.4f), Flat(0, 1.4f)),
    ], Between(0, 1.36f));

    /// <summary>The kick is scooped up on the way in, and a hand in the chest runs him off his standing leg.</summary>
    public static readonly Throw ThroughKick = new("takedown through a kick", Positions.Mount,
    [
        Key(0.00f, At(0, 0.78f, 0.1f, 0, 26).Feet(0, 0.18f, 0, stagger: 0.6f), Kicking(0.95f, -12)),
        Key(0.16f, At(0.02f, 0.82f, 0.32f, -10, 24).Feet(0, 0.36f, 0, stagger: 0.6f).Holds(Spot.BackOfThigh(Right), Spot.Breastbone),
            Kicking(0.98f, -8)),
        Key(0.42f, At(0.02f, 0.88f, 0.82f, -14, 26).Feet(0, 0.85f, 0, stagger: -0.65f).Holds(Spot.BackOfThigh(Right), Spot.Breastbone),
            At(0, 1.04f, 1.34f, 180, -30, curl: 12).Legs(-6, 34, 76, 40, spread: 0.4f).Flailing()),
        Key(0.62f, At(0, 0.8f, 1.24f, -10, 56).Feet(0, 1.2f, 0, stagger: 0.6f).Holds(Left, Spot.BackOfThigh(Right)),
            At(0, 0.74f, 1.7f, 180, -76, curl: 16).Legs(4, 30, 54, 30, spread: 0.55f).Flailing()),
        Key(0.84f, Between(0, 1.9f), Flat(0, 1.9f)),
    ]);

    /// <summary>Ducking under an arm to the back, lifting him from behind and returning him to the mat on his hands and knees.</summary>
    public static readonly Throw BackTake = new("duck-under to the back ride", Positions.Ride,
    [
        Key(0.00f, Positions.Clinch.Rest),
        Key(0.24f, At(-0.32f, 0.64f, 0.1f, 20, 36).Nod(-25).Feet(-0.26f, 0.16f, 10, stagger: 0.6f).Holds(Right, Spot.Navel),
            At(0.06f, 0.88f, 0.6f, 180, 22).Feet(0.04f, 0.5f, 180, stagger: -0.3f)
                .HandBy(Right, 0.36f, 0.5f, 0.3f, V(1, 0, -0.3f), open: 1)),
        Key(0.46f, At(-0.44f, 0.74f, 0.62f, 95, 20).Feet(-0.4f, 0.62f, 85, stagger: 0.3f).Holds(Right, Spot.Navel),
            At(0.06f, 0.88f, 0.46f, 180, 30).Feet(0.04f, 0.36f, 180, stagger: 0.3f).Flailing()),
        Key(0.68f, At(0.04f, 0.72f, 0.8f, 172, 14).TurnHead(-50).Feet(0.04f, 0.72f, 175).FromBehind(),
            At(0.04f, 0.88f, 0.42f, 180, 26).Feet(0.04f, 0.36f, 180, stagger: 0.3f)),
        Key(0.98f, At(0.06f, 0.93f, 0.68f, 180, -12).TurnHead(-50).Feet(0.04f, 0.72f, 175, heel: 24).FromBehind(),
            At(0.02f, 1.4f, 0.44f, 180, 8, curl: 16).Legs(56, 70, 28, 50, spread: 0.3f).Flailing()),
        Key(1.20f, At(0.24f, 0.76f, 0.52f, 200, 34).Feet(0.26f, 0.46f, 195, stagger: 0.3f).FromBehind(),
            At(0, 0.92f, 0.14f, 180, 58, curl: 14).Legs(60, 80, 50, 70, spread: 0.3f)),
        Key(1.38f, Positions.Ride.Rest.Placed(0.04f, -0.08f, 180)),
    ]);

    private static Spot Thigh(float across) => Spot.BackOfThigh(Right).Moved(across, 0, 0.02f);

    private static Pose Kicking(float z, float pitch) =>
        At(0, 0.94f, z, 170, pitch, curl: 14).LeftFoot(0.1f, z - 0.04f, 140, heel: 24).Leg(Right, 78, 30, spread: 0.4f);

    private static Pose FromBehind(this Pose pose) =>
        pose.Holds(Spot.Ribs(Left).Moved(0.04f, -0.08f, 0.06f), Spot.Ribs(Right).Moved(-0.04f, -0.08f, 0.06f));
}
