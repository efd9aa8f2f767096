using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Engine.Bodies;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Punches;

/// <summary>
/// The arc of a bent-armed punch, written for the right hand: where the fist is, from its mark, just before it lands and after it has
/// gone through, and how the arm is carried.
/// </summary>
internal sealed record Swing(Spot Target, Vector3 Before, Vector3 After, Vector3 Elbow, float Roll)
{
    public static readonly Swing Hook =
        new(Spot.Head, V(0.29f, -0.03f, -0.13f), V(-0.12f, -0.05f, -0.24f), V(1, 0.1f, -0.2f), 10) { Inside = 0.08f };
    public static readonly Swing Uppercut =
        new(Spot.Head, V(0.04f, -0.26f, -0.17f), V(-0.02f, 0.12f, -0.16f), V(0.1f, -1, 0.2f), -55) { Pace = 0.95f };
    public static readonly Swing Shovel =
        new(Spot.Head, V(0.19f, -0.2f, -0.15f), V(-0.08f, 0.1f, -0.18f), V(0.7f, -1, 0), -25) { Pace = 0.95f };
    public static readonly Swing Overhand = new(Spot.Head, V(0.2f, 0.14f, -0.27f), V(-0.16f, -0.26f, -0.2f), V(1, 0.7f, -0.2f), 45);
    public static readonly Swing BodyHook =
        new(Spot.Belly, V(0.28f, -0.02f, -0.17f), V(-0.1f, 0.03f, -0.08f), V(1, -0.3f, -0.6f), 0) { Inside = 0.04f };
    public static readonly Swing Dig =
        new(Spot.Belly, V(0.16f, -0.15f, -0.25f), V(-0.06f, 0.1f, -0.08f), V(0.5f, -0.8f, -0.6f), -50) { Inside = 0.05f };

    /// <summary>The body at the end of a lead hook: turned in, over a lead foot that has stepped and pivoted.</summary>
    public static readonly Pose LeadTurned = Guard.Lean(0.2f).Sway(-0.02f).Sink(0.01f).TurnHips(24).TurnChest(34).Tilt(0, 3)
        .Step(Left, 0, 0.14f).Pivot(Left, 42, heel: 24).Pivot(Right, 0, heel: 26)
        .AtChin(Right);

    /// <summary>The body at the end of a rear punch: hips square, the rear heel turned out, the weight on the lead leg.</summary>
    public static readonly Pose RearTurned = Guard.Lean(0.17f).Sway(-0.03f).Sink(0.03f).Hips(-8, 8).Chest(-38, 15, 6).Head(-5, 10, 4)
        .Pivot(Right, -48, heel: 54).Pivot(Left, -6, heel: 0)
        .AtChin(Left);

    /// <summary>Seconds in which the fist covers the last stretch.</summary>
    private const float Whip = 0.05f;

    /// <summary>
    /// Metres a second at which a fist lands, from studies of trained fighters. The rear hand has farther to come, and comes faster.
    /// </summary>
    public const float LeadSpeed = 8, RearSpeed = 9;

    /// <summary>How much nearer than its range the punch is keyed. The aim steps in by as much, and the elbow stays bent.</summary>
    public float Inside { get; init; }

    /// <summary>How much of the speed the fist's own stretch is keyed with. Legs that lift under an uppercut add the rest.</summary>
    public float Pace { get; init; } = 1;

    public static Limb Fist(Side side) => side == Left ? Limb.LeftHand : Limb.RightHand;

    /// <summary>
    /// Back in the guard over the feet that the punch left where they were: the weight comes home before a foot that stepped or
    /// pivoted is lifted to go back, or it would be lifted from under him.
    /// </summary>
    public static Pose Recentred(Pose turned)
    {
        Pose pose = Guard;
        foreach (Side side in Sides.Both) pose.LegOn(side) = turned.LegOn(side);
        return pose;
    }

    /// <summary>A punch along this arc, in which the body unwinds from one pose into another with the hips ahead of the fist.</summary>
    /// <remarks>
    /// The fist covers the last stretch at about the speed at which it lands, so that stretch is as long as the speed asks, and the
    /// wind-up before it slower.
    /// </remarks>
    public Clip Thrown(
        string name, Side side, Pose loaded, Pose turned, float lands, float length, float range = Ranges.Punch, float? speed = null)
    {
        lands = Forms.OnATick(lands);
        Vector3 sided = V(side.Sign(), 1, 1), before = Before.Unit() * (speed ?? (side == Left ? LeadSpeed : RearSpeed)) * Pace * Whip;
        Vector3 mark = Mark(Target, range - Inside, -before * sided), elbow = Elbow * sided;
        float onward = -side.Sign();
        return Strike(name, Fist(side), Target, window: (lands - Whip / 3, lands + Whip),
            Key(0, Guard),
            Key(0.52f * (lands - Whip), loaded),
            Key(lands - Whip, loaded.Toward(turned, 0.6f).TurnHips(8 * onward)
                .Hand(side, mark + before * sided, elbow + 0.4f * Behind, Roll)),
            Key(lands, turned.Hand(side, mark, elbow, Roll), Ease.Snap),
            Key(lands + 0.22f * (length - lands), turned.TurnHips(3 * onward).TurnChest(11 * onward)
                .Hand(side, mark + After * sided, elbow, Roll)),
            Key(lands + 0.65f * (length - lands), Recentred(turned)),
            Key(length, Guard, Ease.Settle)).Reaching(range, Blow.UsualStepIn + Inside);
    }
}
