/*
 * Builds the clips for jabs and crosses to the head and belly, each going from the guard to an
 * extended pose, holding it briefly and settling back. Head punches are keyed by hand, while body
 * punches come from ToTheBody, which lays out every key around one landing moment. Stepped and
 * circling versions are derived from the plain clips through Stepping, except the stepping cross,
 * which has its own keys. Static fields initialise from top to bottom, so poses, Belly and plain
 * clips must stay above whatever uses them.
 */
using ThreeRounds.Content.Moves.Language;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Content.Moves.Punches.Swing;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Punches;

/// <summary>Straight punches.</summary>
public static class Straights
{
    private static readonly Pose JabOut = Guard.Lean(0.07f).Sink(0.012f).TurnHips(14).TurnChest(36).Tilt(-2, 4).Nod(5)
        .Pivot(Right, 0, heel: 30)
        .AtChin(Right)
        .LeftHand(Chin, elbow: V(-0.7f, -0.7f, 0), roll: 50);

    /// <summary>
    /// JabOut is keyed at both 0.10 and 0.15 so that the fist stays out until the window closes;
    /// without the second key it would start home while it can still hit.
    /// </summary>
    public static readonly Clip Jab = Strike("jab", Limb.LeftHand, Spot.Head, window: (0.05f, 0.15f),
        Key(0.00f, Guard),
        Key(0.10f, JabOut, Ease.Snap),
        Key(0.15f, JabOut),
        Key(0.38f, Guard, Ease.Settle));

    /// <summary>
    /// A jab is all last stretch, so on a step the fist barely leaves the guard until the step is done, in <see cref="JabStep"/>
    /// seconds, and then goes out as the plain jab does.
    /// </summary>
    private const float JabStretch = 0.085f, JabStep = 0.14f;

    public static readonly Clip CirclingJab = SteppedJab("circling jab", -0.24f, 0.03f);
    public static readonly Clip SteppingJab = SteppedJab("stepping jab", 0, 0.24f);

    private static readonly Pose CrossOut = RearTurned.Lean(-0.05f).RightHand(Chin, elbow: V(0.8f, -0.6f, 0), roll: 55);

    /// <summary>
    /// At 0.065 the body is a quarter of the way to RearTurned with the hips turned 12 further, so
    /// they lead the fist.
    /// </summary>
    public static readonly Clip Cross = Strike("cross", Limb.RightHand, Spot.Head, window: (0.1f, 0.2f),
        Key(0.00f, Guard),
        Key(0.065f, Guard.Toward(RearTurned, 0.25f).TurnHips(-12)),
        Key(0.15f, CrossOut, Ease.Snap),
        Key(0.2f, CrossOut),
        Key(0.46f, Guard, Ease.Settle));

    /// <summary>
    /// Each key after the first keeps the 0.24 of travel, the last included, so he ends where he
    /// stepped instead of sliding back. Reaching adds the same 0.24 to the range, so change them
    /// together.
    /// </summary>
    public static readonly Clip SteppingCross = Strike("stepping cross", Limb.RightHand, Spot.Head, window: (0.15f, 0.25f),
        Key(0.00f, Guard),
        Key(0.12f, Guard.Toward(RearTurned, 0.2f).Sink(0.03f).Travel(0, 0.24f).Carry(0, -0.07f)),
        Key(Forms.OnATick(0.21f), CrossOut.Travel(0, 0.24f), Ease.Snap),
        Key(0.26f, CrossOut.Travel(0, 0.24f)),
        Key(0.56f, Guard.Travel(0, 0.24f), Ease.Settle)).Reaching(Ranges.Punch + 0.24f);

    /// <summary>The belly lies farther back than the chin, so he drops to its level and steps in.</summary>
    private static readonly Vector3 Belly = Mark(Spot.Belly, Ranges.Punch, Ahead);

    private const float StepStretch = 1.8f;

    private static readonly Pose BodyJabOut = Guard.Sink(0.2f).Lean(0.14f).Hips(52, 16).Chest(66, 26, 8).Head(16, 6)
        .Step(Left, 0, 0.15f).Pivot(Right, 8, heel: 14)
        .AtChin(Right).LeftHand(Belly, elbow: V(-0.8f, -0.5f, 0), roll: 50);

    private static readonly Pose BodyCrossOut = RearTurned.Sink(0.2f).Lean(0.02f).Sway(-0.04f).Tilt(14, -8).Nod(-10)
        .Step(Left, -0.04f, 0.12f)
        .RightHand(Belly, elbow: V(0.8f, -0.5f, 0), roll: 55);

    public static readonly Clip BodyJab = ToTheBody("jab to the body", Limb.LeftHand, BodyJabOut, lands: 0.18f);
    // A step takes longer than the wind-up of a punch to the body, or the body would still be moving in as the fist goes out.
    public static readonly Clip SteppingBodyJab = BodyJab.Stepping("stepping jab to the body", 0, 0.24f, stretch: StepStretch, lastStretch: JabStretch);
    public static readonly Clip CirclingBodyJab = BodyJab.Stepping("circling jab to the body", -0.24f, 0.03f, stretch: StepStretch, lastStretch: JabStretch);

    public static readonly Clip BodyCross = ToTheBody("cross to the body", Limb.RightHand, BodyCrossOut, lands: 0.21f);
    public static readonly Clip SteppingBodyCross = BodyCross.Stepping("stepping cross to the body", 0, 0.24f, stretch: StepStretch);
    public static readonly Clip CirclingBodyCross = BodyCross.Stepping("circling cross to the body", 0.24f, 0.03f, stretch: StepStretch);

    /// <summary>
    /// Stretches what comes before the last 0.085 seconds to fill JabStep. For a jab landing at 0.1
    /// the factor would be 0.14 / 0.015, about 9.3. The landing must stay later than JabStretch, or
    /// the divisor falls to zero or below.
    /// </summary>
    private static Clip SteppedJab(string name, float x, float z) =>
        Jab.Stepping(name, x, z, stretch: JabStep / (Jab.Blows[0].Lands - JabStretch), lastStretch: JabStretch);

    private static Clip ToTheBody(string name, Limb fist, Pose extended, float lands) => ToTheBodyAt(name, fist, extended, Forms.OnATick(lands));

    /// <summary>
    /// With lands at 0.18 the window is 0.14 to 0.23 and the keys fall at 0, 0.09, 0.18, 0.23 and
    /// 0.51; at 0.09 or less the first keys would collide or run backwards. The wind-up already
    /// puts the lead foot where the extended pose has it, so the step is made before the fist snaps
    /// out.
    /// </summary>
    private static Clip ToTheBodyAt(string name, Limb fist, Pose extended, float lands) =>
        Strike(name, fist, Spot.Belly, (lands - 0.04f, lands + 0.05f),
            Key(0, Guard),
            Key(lands - 0.09f, Guard.Toward(extended, 0.25f).Sink(0.1f).Foot(Left, extended.LeftLeg.Ball.X, extended.LeftLeg.Ball.Z, 14)),
            Key(lands, extended, Ease.Snap),
            Key(lands + 0.05f, extended),
            Key(lands + 0.33f, Guard, Ease.Settle));
}
