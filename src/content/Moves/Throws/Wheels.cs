/*
 * Builds each throw as a timed list of keys, every key giving its second, the thrower's pose and
 * then the pose of the man thrown. The first key rests in the clinch that the throw starts from,
 * and the last lays the thrown man down with Flat. A closing pose follows the list; where Beside
 * makes it, it takes the same two numbers as that Flat, so change both together. The private
 * extensions at the end place the thrower's hands for several keys alike. Static fields are filled
 * in the order they are written, so Shouldered has to stay above StandingWindmill, which reads it.
 */
using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Language;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Content.Moves.Throws.Shapes;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Throws;

/// <summary>Throws that wheel a man over the shoulders, the hip or a leg.</summary>
public static class Wheels
{
    /// <summary>
    /// The standing turn is cut into this many equal parts and written as one key more, because
    /// both ends are included: steps 0 to 6 give seven keys, at 0, -60, -120 and so on to -360
    /// degrees. The last key faces as the first did, so the tipping off that follows can be written
    /// in the same directions as the lift before it. Too few parts lose the turn: with one, the two
    /// keys would place the pair alike and nothing between them would show another facing. Zero
    /// would divide zero by zero and give an angle that is not a number.
    /// </summary>
    private const int SpinSteps = 6;
    /// <summary>
    /// Seconds from the start of the throw. The turn runs from 0.78 to 0.78 + 6 * 0.16 = 1.74,
    /// which is exactly the time of its last key, and the three keys of the fall are counted from
    /// there, at 1.96, 2.16 and 2.38. A change here therefore moves the fall along with it. As the
    /// step time is fixed, more steps make the turn longer, not just smoother: eight would take
    /// 1.28 seconds instead of 0.96. The beginning has to stay later than 0.38, the key before it,
    /// for the times to keep rising.
    /// </summary>
    private const float SpinBegins = 0.78f, SpinStepSeconds = 0.16f, SpinEnds = SpinBegins + SpinSteps * SpinStepSeconds;

    /// <summary>Upright, with the other man across his shoulders; written about his own feet so that it can be turned.</summary>
    private static readonly Couple Shouldered = new(
        At(-0.04f, 0.9f, 0, 90, 12).Nod(14).Feet(0.04f, 0, 90).Carrying(),
        At(-0.06f, 1.53f, 0.24f, 180, 84, curl: 20).Legs(36, 40, 50, 30).Flailing());

    /// <summary>The fireman's carry from the knees.</summary>
    public static readonly Throw Windmill = new("fireman's carry", Positions.SideControl,
    [
        Key(0.00f, Positions.Clinch.Rest),
        Key(0.14f, At(-0.24f, 0.6f, -0.12f, 25, 44).Feet(-0.16f, -0.06f, 30, stagger: 0.3f),
            At(0.04f, 0.9f, 0.72f, 180, 22).Feet(0, 0.66f, 180)),
        Key(0.35f, At(-0.3f, 0.44f, 0.14f, 75, 32, roll: 16).Knees(70).Holds(Left, Spot.BackOfThigh(Right)),
            At(0, 0.95f, 0.7f, 180, 42, curl: 20).Feet(0, 0.66f, 180, heel: 24)),
        Key(0.57f, At(-0.2f, 0.48f, 0.26f, 90, 26).Nod(14).Knees(90).Carrying(),
            At(-0.1f, 1.12f, 0.5f, 180, 86, curl: 20).Legs(40, 30, 52, 24).Flailing()),
        Key(0.78f, At(-0.28f, 0.49f, 0.2f, 90, 10, curl: 4, roll: -16).Knees(90).Holds(Right, Spot.Armpit(Right))
            .HandBy(Left, 0.2f, 0.7f, 0.05f, V(1, 0, 0), open: 1),
            At(0.06f, 1.46f, -0.02f, 180, 150, curl: 14).Legs(-8, 20, 24, 16, spread: 0.35f).Flailing()),
        Key(0.94f, At(-0.3f, 0.48f, 0.08f, 110, 20, roll: -16).Knees(100).Flailing(),
            At(0.14f, 1, -0.48f, 180, 208, curl: 18).Legs(14, 16, 30, 20, spread: 0.35f).Flailing()),
        Key(1.12f, At(-0.28f, 0.47f, -0.06f, 125, 40).Knees(115), Flat(0.26f, -0.8f)),
    ], Beside(0.26f, -0.8f));

    /// <summary>The same carry standing, with a full turn before he is tipped off from shoulder height.</summary>
    public static readonly Throw StandingWindmill = new("standing windmill", Positions.SideControl,
    [
        Key(0.00f, Positions.GrecoRoman.Rest),
        Key(0.18f, At(-0.32f, 0.62f, -0.2f, 25, 46).Feet(-0.2f, -0.1f, 35, stagger: 0.3f),
            At(0.06f, 0.9f, 0.58f, 180, 18).Feet(0, 0.56f, 180)),
        Key(0.38f, At(-0.28f, 0.56f, 0.1f, 75, 36, roll: 14).Feet(-0.06f, 0.15f, 85).Holds(Left, Spot.BackOfThigh(Right)),
            At(0, 0.95f, 0.58f, 180, 44, curl: 20).Feet(0, 0.56f, 180, heel: 30)),
        .. Enumerable.Range(0, SpinSteps + 1).Select(step =>
            Key(SpinBegins + step * SpinStepSeconds, Shouldered.Placed(-0.1f, 0.15f, -360f * step / SpinSteps))),
        Key(SpinEnds + 0.22f, At(-0.14f, 0.93f, 0.15f, 90, 8, roll: -20).Feet(-0.06f, 0.15f, 90, heel: 22)
                .Holds(Right, Spot.Armpit(Right)).HandBy(Left, 0.2f, 0.72f, 0.05f, V(1, 0, 0), open: 1),
            At(-0.02f, 1.84f, -0.05f, 180, 146, curl: 14).Legs(-8, 20, 24, 16, spread: 0.35f).Flailing()),
        Key(SpinEnds + 0.42f, At(-0.16f, 0.84f, 0.1f, 110, 22, roll: -20).Feet(-0.06f, 0.15f, 90).Flailing(),
            At(0.14f, 1.3f, -0.56f, 180, 212, curl: 18).Legs(14, 16, 30, 20, spread: 0.35f).Flailing()),
        Key(SpinEnds + 0.64f, At(-0.22f, 0.72f, -0.02f, 135, 40).Feet(-0.16f, -0.1f, 130, stagger: -0.4f), Flat(0.26f, -0.9f)),
    ], Beside(0.26f, -0.9f));

    /// <summary>Turning in under one arm and pulling him over the shoulder by it.</summary>
    public static readonly Throw ShoulderThrow = new("shoulder throw", Positions.SideControl,
    [
        Key(0.00f, Positions.Clinch.Rest),
        Key(0.20f, At(0.04f, 0.78f, 0.1f, -85, 10).Feet(0, 0.16f, -80).Holds(Left, Spot.Wrist(Right)),
            At(0, 0.9f, 0.68f, 180, 18).Feet(0, 0.62f, 180).RightHand(V(-0.2f, 1.33f, -0.03f))),
        Key(0.40f, At(0.04f, 0.66f, 0.34f, 185, 24).Feet(0.02f, 0.22f, 180).ByTheArm(),
            At(-0.04f, 0.95f, 0.64f, 180, 28).Feet(0, 0.62f, 180, heel: 36).RightHand(V(-0.14f, 1.1f, -0.14f))),
        Key(0.62f, At(0.04f, 0.8f, 0.38f, 180, 62).Feet(0.02f, 0.22f, 180).ByTheArm(),
            At(-0.1f, 1.22f, 0.44f, 180, 92, curl: 16).Legs(14, 30, -4, 44).Flailing().RightHand(V(-0.14f, 0.72f, -0.2f))),
        Key(0.80f, At(0.02f, 0.82f, 0.36f, 175, 64).Feet(0.02f, 0.22f, 180, heel: 20).ByTheArm().TurnHead(30),
            At(-0.2f, 1.4f, 0.16f, 180, 128, curl: 10).Legs(-12, 24, 20, 12, spread: 0.35f).Flailing()
                .RightHand(V(-0.16f, 0.62f, -0.05f))),
        Key(0.94f, At(-0.02f, 0.8f, 0.34f, 170, 60).Feet(0.02f, 0.22f, 180).Holds(Left, Spot.Wrist(Right)),
            At(-0.14f, 0.95f, -0.42f, 180, 215, curl: 16).Legs(16, 14, 30, 18, spread: 0.35f).Flailing().RightHand(V(-0.08f, 0.74f, -0.1f))),
        Key(1.10f, At(-0.08f, 0.74f, 0.22f, 165, 50).Feet(-0.06f, 0.1f, 170, stagger: -0.4f), Flat(0.06f, -0.76f)),
    ], At(-0.4f, 0.62f, -0.26f, 125, 48).Feet(-0.36f, -0.36f, 120, stagger: -0.4f));

    /// <summary>The hip goes in and one leg sweeps up behind, so that both men's heels are over their heads.</summary>
    public static readonly Throw HipThrow = new("sweeping hip throw", Positions.SideControl,
    [
        Key(0.00f, Positions.GrecoRoman.Rest),
        Key(0.20f, At(0.08f, 0.8f, 0.02f, -80, 10).Feet(0.04f, 0.06f, -80)
            .AroundTheBack(),
            At(-0.04f, 0.9f, 0.48f, 180, 14).Feet(0, 0.46f, 180)),
        Key(0.38f, At(0.08f, 0.76f, 0.16f, 195, 28).Feet(0.04f, 0.04f, 185)
            .AroundTheBack(),
            At(-0.16f, 0.98f, 0.4f, 175, 36).Feet(0, 0.46f, 180, heel: 40).OverTheBack()),
        Key(0.60f, At(0.12f, 0.9f, 0.14f, 175, 74).LeftFoot(0.27f, 0.02f, 171, heel: 20).Leg(Right, -22, 8)
            .AroundTheBack(),
            At(0.1f, 1.44f, 0.3f, 172, 96, curl: 12).Legs(-14, 16, 26, 20, spread: 0.35f).Flailing()),
        Key(0.78f, At(0.04f, 0.88f, 0.1f, 165, 80).LeftFoot(0.27f, 0.02f, 165, heel: 36).Leg(Right, -28, 14),
            At(-0.2f, 1.34f, -0.12f, 180, 140, curl: 12).Legs(-6, 16, 28, 16, spread: 0.4f).Flailing()),
        Key(1.02f, At(0.02f, 0.78f, 0.1f, 160, 60).LeftFoot(0.27f, 0.02f, 165).Leg(Right, -12, 30), Flat(0.1f, -0.8f)),
    ], Beside(0.1f, -0.8f));

    /// <summary>Stepping past him and reaping his leg from behind.</summary>
    public static readonly Throw Trip = new("outside trip", Positions.Mount,
    [
        Key(0.00f, Positions.Clinch.Rest),
        Key(0.22f, At(-0.3f, 0.86f, 0.24f, 10, 14).Feet(-0.26f, 0.3f, 0, stagger: 0.7f).Holds(Spot.Shoulder(Right), Spot.Breastbone),
            At(0.04f, 0.9f, 0.7f, 180, -4, curl: -4).Feet(0, 0.56f, 180, stagger: -0.3f)),
        Key(0.42f, At(-0.36f, 0.92f, 0.52f, 14, 8).LeftFoot(-0.49f, 0.65f, -6).Leg(Right, 68, 14, spread: -0.1f)
            .Holds(Spot.Shoulder(Right), Spot.Breastbone),
            At(0.04f, 0.9f, 0.72f, 180, -18, curl: -8).Feet(0, 0.56f, 180, stagger: -0.3f).Flailing()),
        Key(0.56f, At(-0.37f, 0.92f, 0.54f, 18, 34).LeftFoot(-0.49f, 0.65f, 0, heel: 10).Leg(Right, 38, 46, spread: 0)
            .Holds(Right, Spot.Breastbone),
            At(0.04f, 0.94f, 0.74f, 180, -46, curl: 0).Legs(4, 30, 26, 16).Flailing()),
        Key(0.71f, At(-0.38f, 0.92f, 0.56f, 22, 66).LeftFoot(-0.49f, 0.65f, 4, heel: 20).Leg(Right, -18, 12).Holds(Right, Spot.Breastbone),
            At(0.04f, 0.94f, 0.72f, 180, -84, curl: 12).Legs(14, 36, 48, 10).Flailing()),
        Key(0.94f, At(-0.46f, 0.72f, 0.66f, 40, 62).Feet(-0.5f, 0.6f, 30, stagger: 0.5f), Flat(0.06f, 0.86f)),
    ], At(-0.34f, 0.56f, 0.9f, 30, 36).LeftFoot(-0.6f, 0.85f, 10, heel: 40).Leg(Right, 80, 100, spread: 0.8f));

    /// <summary>From the Thai clinch: the head is wrenched round like a wheel, and the body has to follow it.</summary>
    public static readonly Throw NeckTwist = new("neck twist", Positions.Mount,
    [
        Key(0.00f, Positions.ThaiClinch.Rest),
        Key(0.24f, At(0.16f, 0.86f, -0.14f, -35, 8).Feet(0.14f, -0.1f, -35, stagger: -0.4f).ByTheHead(),
            At(-0.12f, 0.9f, 0.72f, 185, 46, curl: 16).Feet(-0.08f, 0.6f, 185, stagger: 0.5f)),
        Key(0.46f, At(0.22f, 0.8f, -0.1f, -90, 20, roll: 14).Feet(0.14f, -0.1f, -90).ByTheHead(),
            At(-0.4f, 1.02f, 0.36f, V(0.15f, 0.05f, -1), V(0.9f, -1, 0)).Legs(4, 40, 34, 30, spread: 0.4f).Flailing()),
        Key(0.64f, At(0.18f, 0.72f, -0.16f, -125, 36, roll: 10).Feet(0.1f, -0.16f, -120).ByTheHead(),
            At(-0.46f, 0.92f, 0.06f, V(0.2f, -0.3f, -1), V(1, 0.7f, 0)).Legs(24, 20, 0, 36, spread: 0.5f).Flailing()),
        Key(0.86f, At(0.14f, 0.64f, -0.2f, -140, 48).Feet(0.1f, -0.16f, -120), Flat(-0.44f, -0.2f, -8)),
    ], At(-0.06f, 0.56f, -0.24f, -155, 36).Kneel(Left, 155, 10).Leg(Right, 80, 100, spread: 0.8f));

    /// <summary>One arm through the legs and one hand under the arm.</summary>
    private static Pose Carrying(this Pose pose) => pose.Holds(Spot.BackOfThigh(Left).Moved(0, 0.08f, 0), Spot.Shoulder(Left));

    /// <summary>
    /// Both hands on the other man's right wrist, the second moved 0.12 along so that the two do
    /// not share one spot. The direction given to the right hand is written relative to the chest
    /// and turned by the chest's rotation, so it follows the thrower as he bends from 24 to 62
    /// between the keys at 0.40 and 0.62 seconds. That rotation is read at the moment of the call,
    /// so this belongs after the At that sets the body. The wrist itself is put in place by
    /// RightHand in the other man's pose of the same key, so moving that moves this grip.
    /// </summary>
    private static Pose ByTheArm(this Pose pose) =>
        pose.Holds(Left, Spot.Wrist(Right)).Grip(Right, Spot.Wrist(Right).Moved(0, 0.12f, 0), pose.ChestRotation.Turn(V(0.6f, -1, 0.2f)));

    /// <summary>The right arm round his back, so that he is pulled across the hip.</summary>
    private static Pose AroundTheBack(this Pose pose) =>
        pose.Grip(Right, Spot.ShoulderBlade(Left), pose.ChestRotation.Turn(V(0.6f, 0.2f, -1)), open: 0.8f);

    /// <summary>Bent over the thrower, he clutches at the back that he is going over.</summary>
    private static Pose OverTheBack(this Pose pose) => pose.Holds(Left, Spot.ShoulderBlade(Right));

    /// <summary>
    /// One hand on the back of the head, shifted 0.05 to the side, and the other on the nape. Both
    /// are spots on the other man's body and not places in the ring, so the hands go wherever his
    /// pose in the same key puts his head. The neck twist uses this in its keys at 0.24, 0.46 and
    /// 0.64 seconds, while the thrower turns from -35 through -90 to -125, and drops it at 0.86,
    /// when the man lies flat. If either pose is moved in those keys, check that the head stays
    /// within reach of both arms.
    /// </summary>
    private static Pose ByTheHead(this Pose pose) => pose.Holds(Spot.BackOfHead.Moved(0.05f, 0, 0), Spot.Nape);
}
