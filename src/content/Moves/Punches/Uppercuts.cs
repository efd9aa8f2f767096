/*
 * Builds four uppercuts for each hand from one dipped and one risen pose. Family gives those poses
 * to Swing.Thrown, which winds up into the dip and lands in the rise, then varies pose, arc and
 * timing for the other versions. The lift between the two poses counts toward the speed:
 * Swing.Uppercut keys the fist at a Pace of 0.95 and leaves the rest to the legs.
 */
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Engine.Bodies;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Content.Moves.Punches.Swing;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Punches;

/// <summary>Punches that come up through the guard. The legs dip, and then do the lifting.</summary>
public static class Uppercuts
{
    private static readonly Pose LeftDipped = Guard.Lean(0.12f).Sway(-0.05f).Sink(0.12f).TurnHips(-12).TurnChest(-30).Tilt(8, -10)
        .Step(Left, 0, 0.14f)
        .LeftHand(V(-0.26f, 1.02f, 0.36f), elbow: V(-0.3f, -0.4f, -1), roll: -40);

    private static readonly Pose RightDipped = Guard.Lean(0.08f).Sway(0.04f).Sink(0.13f).TurnChest(16).Tilt(7, 9).Step(Left, 0, 0.12f)
        .RightHand(V(0.3f, 1.02f, 0.22f), elbow: V(0.3f, -0.3f, -1), roll: -40);

    private static readonly Pose LeftRisen =
        LeadTurned.Lean(0.08f).Sink(-0.02f).TurnHips(-8).TurnChest(-8).Tilt(-10, -3).Pivot(Left, -18, heel: 28);
    private static readonly Pose RightRisen = RearTurned.Lean(0.1f).Sink(-0.02f).Tilt(-10, 4).Step(Left, 0, 0.12f);

    /// <summary>The plain one, one that comes in at a slant, one on a step, and one from a deep crouch.</summary>
    public static readonly IReadOnlyList<Clip> Lead = Family("lead", Left, LeftDipped, LeftRisen, lands: 0.22f);

    public static readonly IReadOnlyList<Clip> Rear = Family("rear", Right, RightDipped, RightRisen, lands: 0.25f);

    private static Clip[] Family(string hand, Side side, Pose dipped, Pose risen, float lands)
    {
        // The arcs are written for the right hand, so the sign turns sway and tilt over for the
        // left and one formula serves both.
        float outward = side.Sign();
        Clip plain = Uppercut.Thrown($"{hand} uppercut", side, dipped, risen, lands, length: lands + 0.34f);
        Pose aside = dipped.Sway(0.07f * outward).Tilt(0, 14 * outward).HandBy(side, 0.24f, 0.08f, 0.3f, roll: -20);
        // The dip is 0.12 deeper, so the rising uppercut gets 0.14 seconds more to land: 0.36
        // against 0.22 for the lead hand.
        Pose crouched = dipped.Sink(0.12f).Tilt(14).Nod(-14).HandBy(side, 0.2f, -0.12f, 0.28f, elbow: V(0.3f, 0, -1), roll: -40);
        // The order matters: PunchMoves.WireUppercuts picks versions by index, and index 0 must
        // stay the plain one, which is the only one the opponent gets.
        return
        [
            plain,
            Shovel.Thrown($"{hand} shovel hook", side, aside, risen.Sink(0.03f).Tilt(4, 8 * outward), lands + 0.05f, length: lands + 0.4f),
            plain.Stepping($"stepping {hand} uppercut", 0, 0.22f, stretch: 1.2f),
            (Uppercut with { After = V(0, 0.36f, -0.16f) })
                .Thrown($"rising {hand} uppercut", side, crouched, risen.Sink(-0.02f).Tilt(-5).Nod(-8), lands + 0.14f,
                    length: lands + 0.52f),
        ];
    }
}
