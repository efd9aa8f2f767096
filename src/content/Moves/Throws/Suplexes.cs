using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Language;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Content.Moves.Throws.Shapes;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Throws;

/// <summary>Throws in which the thrower goes down on his own back to take the other man over.</summary>
public static class Suplexes
{
    // Where the thrown man comes down. The thrower is then on his back too, head to head with him, and has to roll over.
    private const float LandsX = 0.32f, LandsZ = -1.55f;

    private static readonly Pose Bridging = At(-0.16f, 0.42f, -0.24f, 0, -108, curl: -14).Feet(-0.08f, 0.24f, 0, heel: 26).Flailing();

    // The knees come to the chest so that the feet are off the canvas while he rolls, and he comes up onto them, not onto his knees;
    // then he steps round to the other man's side, so that his knees go down where he stands.
    private static readonly Pose[] RollingOver =
    [
        At(-0.3f, 0.24f, -0.3f, V(0.1f, 0.3f, -1), V(1, 0.7f, 0)).Legs(110, 116, 114, 120, spread: 0.12f),
        At(-0.42f, 0.62f, -0.6f, 115, 44).Nod(-20).Feet(-0.5f, -0.58f, 115, stagger: 0.3f, heel: 30),
        At(-0.36f, 0.6f, -1.1f, 95, 44).Nod(-20).Feet(-0.42f, -1.1f, 95, stagger: 0.3f, heel: 20),
    ];

    /// <summary>Belly to belly, over the head.</summary>
    public static readonly Throw Overhead = new("belly-to-belly suplex", Positions.SideControl,
    [
        Key(0.00f, Positions.GrecoRoman.Rest),
        Key(0.26f, At(-0.07f, 0.68f, 0.06f, 0, 10).Burrowing().Feet(-0.08f, 0.24f, 0).HoldsWaist(),
            At(0.08f, 0.92f, 0.44f, 180, 12).Feet(0.04f, 0.44f, 180, heel: 26)),
        Key(0.50f, At(-0.08f, 0.9f, 0.12f, 0, -20, curl: -14).Burrowing().Feet(-0.08f, 0.24f, 0, heel: 20).HoldsWaist(),
            At(0.1f, 1.3f, 0.28f, 180, 38).Legs(16, 44, 30, 30, spread: 0.3f).Flailing()),
        Key(0.70f, At(-0.1f, 0.78f, 0, 0, -54, curl: -22).Feet(-0.08f, 0.24f, 0, heel: 34).HoldsWaist(),
            At(0.16f, 1.44f, -0.3f, 180, 112).Legs(-16, 36, 4, 20, spread: 0.3f).Flailing()),
        Key(0.86f, At(-0.13f, 0.6f, -0.14f, 0, -84, curl: -22).Feet(-0.08f, 0.24f, 0, heel: 34)
            .HandsBy(0.24f, 0.62f, 0.26f, V(1, 0, 0), open: 1),
            At(0.24f, 1.22f, -0.98f, 180, 192, curl: 16).Legs(-4, 24, 20, 14, spread: 0.35f).Flailing()),
        Key(1.08f, Bridging, Flat(LandsX, LandsZ)),
    ], RollingOver);

    /// <summary>The head under one arm and a leg hooked with the other; he is held upside down for a beat before both topple.</summary>
    public static readonly Throw Fisherman = new("fisherman's suplex", Positions.SideControl,
    [
        Key(0.00f, Positions.ThaiClinch.Rest),
        Key(0.30f, At(-0.12f, 0.7f, 0.04f, 0, 26).Burrowing().Feet(-0.08f, 0.24f, 0).Cradling(),
            At(0.1f, 0.9f, 0.72f, 180, 52, curl: 22).LeftFoot(0.26f, 0.7f, 170, heel: 20).Leg(Right, 110, 90)),
        Key(0.58f, At(-0.1f, 0.88f, 0.1f, 0, 0).Burrowing().Feet(-0.08f, 0.24f, 0).Cradling(),
            At(0.14f, 1.56f, 0.56f, 180, 112, curl: 18).Legs(20, 30, 104, 90).Flailing()),
        Key(0.84f, At(-0.1f, 0.93f, 0.14f, 0, -8, curl: 0).Feet(-0.08f, 0.24f, 0).Holds(Spot.Ribs(Right), Spot.Nape),
            At(0.16f, 1.92f, 0.2f, 180, 168, curl: 14).Legs(-4, 10, 84, 96).Flailing()),
        Key(1.04f, At(-0.1f, 0.92f, 0.1f, 0, -16, curl: -6).Feet(-0.08f, 0.24f, 0, heel: 16).Holds(Left, Spot.Ribs(Right))
            .HandBy(Right, 0.3f, 0.3f, 0.26f, V(1, -0.8f, 0), open: 0.7f),
            At(0.17f, 1.92f, -0.06f, 180, 184, curl: 12).Legs(-8, 14, 76, 96).Flailing()),
        Key(1.28f, At(-0.13f, 0.68f, -0.1f, 0, -64, curl: -14).Feet(-0.08f, 0.24f, 0, heel: 26)
            .HandsBy(0.3f, 0.5f, 0.3f, V(1, -0.5f, 0), open: 1),
            At(0.24f, 1.2f, -1.02f, 180, 226, curl: 12).Legs(4, 14, 56, 70).Flailing()),
        Key(1.48f, Bridging, Flat(LandsX, LandsZ)),
    ], RollingOver);

    /// <summary>The head is trapped under an arm, and both men corkscrew onto their backs.</summary>
    public static readonly Throw Neckbreaker = new("swinging neckbreaker", Positions.SideControl,
    [
        Key(0.00f, At(0, 0.86f, 0, 0, 14).Feet(0, 0.1f, 0, stagger: 0.55f), Guard.Opposite(0.75f)),
        Key(0.26f, At(0.14f, 0.88f, 0.02f, 0, 22).Feet(0.1f, 0.1f, 0, stagger: 0.3f).Holds(Spot.Nape, Spot.Shoulder(Left)),
            At(-0.14f, 0.88f, 0.9f, 180, 58, curl: 18).Feet(-0.1f, 0.8f, 180)),
        Key(0.46f, At(0.24f, 0.8f, -0.08f, 10, 44, roll: 10).Feet(0.1f, 0.1f, 0, stagger: 0.3f).Cranking(),
            At(-0.18f, 0.86f, 0.94f, 170, 68, curl: 14).Feet(-0.1f, 0.8f, 180, heel: 20).Flailing()),
        Key(0.68f, At(0.24f, 0.72f, -0.08f, V(0, 0.75f, 1), V(1, -0.5f, 0)).Legs(30, 60, 5, 50, spread: 0.4f).Cranking(),
            At(-0.16f, 0.8f, 0.96f, V(0, 0.55f, -1), V(1, -0.3f, 0)).Legs(10, 50, 34, 54, spread: 0.4f).Flailing()),
        Key(0.86f, At(0.24f, 0.5f, -0.12f, V(0, 0.5f, 1), V(0.5f, 1, 0)).Legs(40, 70, 30, 60, spread: 0.3f),
            At(-0.2f, 0.58f, 1, V(0, 0.3f, -1), V(0.5f, 1, 0)).Legs(20, 50, 34, 64, spread: 0.4f).Flailing()),
        Key(1.09f, Flat(0.24f, -0.2f), Flat(-0.28f, 1.08f, 0)),
    ], [.. RollingOver.Select(pose => pose.Put(0.04f, -0.47f, 180))]);

    private static Pose Cranking(this Pose pose) => pose.HandBy(Left, 0.36f, 0.34f, 0.2f, V(0.5f, -0.4f, -1), open: 0.6f);

    private static Pose Cradling(this Pose pose) => pose.Holds(Spot.BackOfThigh(Right), Spot.Nape);
}
