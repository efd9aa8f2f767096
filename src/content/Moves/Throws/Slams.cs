/*
 * Holds throws as timed keys, each with a pose for the thrower and one for the man thrown, and
 * names the position in which each throw leaves them. Couples used more than once are written
 * about the thrower's feet, then changed with With and set down, turned and moved, by Placed.
 * Static fields are initialised from top to bottom, so these couples must stay above the throws
 * that read them. The helpers at the end are methods and a property, which can be used from any
 * initialiser. Small extension methods name the grips, so that a hold stays the same from key to
 * key.
 */
using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Language;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Content.Moves.Throws.Shapes;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Throws;

/// <summary>Throws that lift a man as high as he will go and drive him into the canvas.</summary>
public static class Slams
{
    /// <summary>Over the right shoulder like a sack; written about the thrower's own feet so that it can be carried and turned.</summary>
    private static readonly Couple Hoisted = new(
        At(-0.06f, 0.92f, -0.04f, 0, 0, curl: 4).Burrowing().Feet(-0.02f, 0.08f, 0).HoldsThighs(),
        At(0.16f, 1.58f, 0.2f, 180, 46, curl: 26).Legs(50, 50, 36, 70).Flailing());

    /// <summary>
    /// The man comes off the shoulder and over onto his back: his pitch goes from 46 in Hoisted to
    /// -44 here and -90 in Driven, while his pelvis drops from 1.58 to 1.3 and then to lying
    /// height. The thrower still has the thighs, so the hands let go only at the landing.
    /// </summary>
    private static readonly Couple Hurled = new(
        At(-0.14f, 0.84f, 0, 10, 36).Burrowing().Feet(-0.1f, 0.1f, 5, stagger: 0.5f).HoldsThighs(),
        At(0.14f, 1.3f, 0.6f, 180, -44, curl: 22).Legs(26, 44, 16, 30, spread: 0.3f).Flailing());

    /// <summary>
    /// The man lies 0.8 ahead of the origin, with the thrower on his knees beside him and turned
    /// toward him. High places this at z 1.55, so the man lands at about 2.35. OffTheFence turns it
    /// by 175 degrees at z -0.4, which puts him near -1.2. Both throws place Hurled at the same
    /// point just before, so that the thrower does not slide as he goes down.
    /// </summary>
    private static readonly Couple Driven = new(At(-0.42f, 0.48f, 0.52f, 55, 62).Nod(-18).Knees(55), Flat(0.14f, 0.8f));

    /// <summary>
    /// Unlike Hoisted, this keeps the man nearly upright, at a pitch of 2, with his legs spread
    /// round the thrower. Spinebuster holds it at z 0.22 and changes only the yaw, 0, -60 and -120,
    /// so the pair spins on one spot. After the full -180, Planted(0.56f) lays the man at z 0.22 -
    /// 0.56 = -0.34, behind where the thrower first faced.
    /// </summary>
    private static readonly Couple Embraced = new(
        At(-0.06f, 0.93f, -0.06f, 0, -8, curl: 0).Burrowing().Feet(-0.02f, 0.04f, 0).HoldsThighs(),
        At(0.06f, 1.42f, 0.28f, 180, 2, curl: 14).Legs(56, 70, 48, 80, spread: 0.6f).Flailing());

    /// <summary>Hoisted out of a shot, marched across the cage and thrown down.</summary>
    public static readonly Throw High = new("high slam", Positions.SideControl,
    [
        Key(0.00f, LegAttacks.Arriving),
        Key(LegAttacks.Tackles, LegAttacks.Tackled, Ease.Snap),
        Key(0.56f, Hoisted.Placed(0, 0.8f)),
        Key(0.82f, Hoisted.With(holder => holder.Sink(0.05f).Feet(-0.02f, 0.08f, 0, stagger: -0.5f), Kicking).Placed(0, 1.1f)),
        Key(1.08f, Hoisted.With(holder => holder.Sink(-0.05f).Feet(-0.02f, 0.08f, 0, stagger: 0.3f, heel: 26), Tossed).Placed(0, 1.4f)),
        Key(1.34f, Hurled.Placed(0, 1.55f)),
        Key(1.60f, Driven.Placed(0, 1.55f)),
    ]);

    /// <summary>Dug out from against the fence, carried round and thrown toward the middle.</summary>
    public static readonly Throw OffTheFence = new("high slam off the fence", Positions.SideControl,
    [
        Key(0.00f, Positions.AgainstCage.Rest),
        Key(0.28f, At(-0.08f, 0.56f, -0.16f, 0, 38).Burrowing().Feet(-0.04f, -0.04f, 0, stagger: 0.3f).HoldsThighs(),
            At(0.08f, 0.92f, 0.42f, 180, 12, curl: 20).Feet(0.04f, 0.3f, 180, heel: 20)),
        Key(0.68f, Hoisted.Placed(0, -0.06f)),
        Key(0.90f, Hoisted.With(held: Kicking).Placed(0, -0.14f, 60)),
        Key(1.12f, Hoisted.With(holder => holder.Sink(-0.04f), Tossed).Placed(0, -0.26f, 120)),
        Key(1.40f, Hurled.Placed(0.05f, -0.4f, 165)),
        Key(1.66f, Driven.Placed(0.05f, -0.4f, 175)),
    ]);

    /// <summary>Lifted face to face, swung through half a turn and planted on his spine.</summary>
    public static readonly Throw Spinebuster = new("spinebuster", Positions.StackGuard,
    [
        Key(0.00f, Positions.Clinch.Rest),
        Key(0.26f, At(-0.08f, 0.62f, 0.08f, 0, 32).Burrowing().Feet(-0.02f, 0.26f, 0).HoldsThighs(),
            At(0.08f, 0.92f, 0.64f, 180, 12, curl: 16).Feet(0.04f, 0.56f, 180, heel: 20)),
        Key(0.58f, Embraced.Placed(0, 0.22f)),
        Key(0.74f, Embraced.Placed(0, 0.22f, -60)),
        Key(0.88f, Embraced.With(held: held => held.Sink(-0.06f).Curl(-16)).Placed(0, 0.22f, -120)),
        Key(1.04f, new Couple(At(0, 0.84f, -0.1f, 0, 32).Feet(0, 0.04f, 0).HoldsThighs(),
            At(0, 1.06f, 0.52f, 180, -62, curl: 16).Legs(30, 60, 24, 54, spread: 0.6f).Flailing()).Placed(0, 0.22f, -170)),
        Key(1.22f, Planted(0.56f).Placed(0, 0.22f, -180)),
    ]);

    /// <summary>Folded double, flipped up to sit on the shoulders, and brought down flat from there.</summary>
    public static readonly Throw Powerbomb = new("powerbomb", Positions.StackGuard,
    [
        Key(0.00f, Positions.ThaiClinch.Rest),
        Key(0.18f, At(0, 0.93f, -0.14f, 0, 22).Feet(0, 0, 0).Holds(Right, Spot.Nape),
            At(0, 0.84f, 0.8f, 180, 76, curl: 16).Feet(0, 0.7f, 180)),
        Key(0.40f, At(0, 0.88f, -0.04f, 0, 52).Feet(0, 0.12f, 0).FromAbove(),
            At(0, 0.78f, 0.66f, 180, 102, curl: 14).Feet(0, 0.7f, 180, heel: 20)),
        Key(0.55f, At(0, 0.84f, -0.06f, 0, 32).Feet(0, 0.12f, 0).FromAbove(),
            At(0, 1.06f, 0.54f, 180, 136, curl: 16).Legs(84, 50, 92, 60).Flailing()),
        Key(0.70f, At(0, 0.84f, -0.04f, 0, 10).Feet(0, 0.12f, 0).FromAbove(),
            At(0, 1.28f, 0.4f, 180, 176, curl: 16).Legs(50, 40, 62, 50).Flailing()),
        Key(0.90f, At(0, 0.9f, 0, 0, -10, curl: -4).Feet(0, 0.12f, 0).ByTheHips(),
            At(0, 1.58f, 0.26f, 180, 256, curl: 24).Legs(14, 50, 14, 50, spread: 0.45f).Flailing()),
        Key(1.12f, At(0, 0.94f, 0.02f, 0, -8, curl: -4).Feet(0, 0.12f, 0, heel: 16).ByTheHips(),
            At(0, 1.68f, 0.24f, 180, 332, curl: 14).Legs(56, 80, 56, 80, spread: 0.45f).Flailing()),
        Key(1.28f, At(0, 0.97f, 0.03f, 0, -6, curl: -2).Feet(0, 0.12f, 0, heel: 30).ByTheHips(),
            At(0, 1.8f, 0.28f, 180, 340, curl: 6).Legs(54, 70, 58, 74, spread: 0.45f).Flailing()),
        Key(1.48f, At(0, 0.86f, -0.04f, 0, 32).Feet(0, 0.12f, 0).ByTheHips(),
            At(0, 1.16f, 0.62f, 180, 284, curl: 14).Legs(44, 50, 44, 50, spread: 0.5f).Flailing()),
        Key(1.66f, Planted(0.66f)),
    ]);

    /// <summary>Raised at arm's length by the throat.</summary>
    public static readonly Throw Chokeslam = new("chokeslam", Throw.StandingOver,
    [
        Key(0.00f, Positions.Clinch.Rest),
        Key(0.30f, At(-0.14f, 0.7f, 0.08f, 10, 12).Nod(-24).Feet(-0.14f, 0.2f, 10, stagger: -0.3f).ByTheThroat(),
            At(0.06f, 0.88f, 0.58f, 180, 2, curl: -6).Nod(-20).Feet(0.04f, 0.5f, 180).Holds(Left, Spot.Wrist(Right))),
        Key(0.64f, At(-0.14f, 0.97f, 0.18f, 10, -4, curl: -2).Nod(-30).Feet(-0.14f, 0.2f, 10, stagger: -0.3f, heel: 24).ByTheThroat(),
            At(0.08f, 1.5f, 0.5f, 180, 4, curl: -4).Nod(-24).Legs(30, 70, -6, 30).Holds(Left, Spot.Wrist(Right))),
        Key(0.86f, At(-0.14f, 0.97f, 0.2f, 10, 0, curl: -2).Nod(-30).Feet(-0.14f, 0.2f, 10, stagger: -0.3f, heel: 28).ByTheThroat(),
            At(0.12f, 1.54f, 0.44f, 180, -12, curl: -4).Nod(-24).Legs(-4, 30, 14, 44).Flailing()),
        Key(1.06f, At(-0.24f, 0.84f, 0.4f, 24, 36).Feet(-0.26f, 0.44f, 20, stagger: 0.5f).Holds(Right, Throat),
            At(0.16f, 1.1f, 0.78f, 180, -74, curl: 8).Legs(14, 24, -10, 20).Flailing()),
        Key(1.24f, At(-0.34f, 0.56f, 0.56f, 40, 58).Feet(-0.36f, 0.5f, 30, stagger: 0.6f), Flat(0.18f, 0.8f)),
    ], At(-0.3f, 0.84f, 0.1f, 20, 18).Feet(-0.3f, 0.14f, 20, stagger: 0.5f));

    /// <summary>Scooped up level across the chest, and dropped as the thrower goes to his knees.</summary>
    public static readonly Throw SideSlam = new("side slam", Positions.SideControl,
    [
        Key(0.00f, Positions.GrecoRoman.Rest),
        Key(0.16f, At(-0.44f, 0.76f, -0.04f, 30, 22).Feet(-0.36f, 0.04f, 35, stagger: 0.3f),
            At(0.08f, 0.9f, 0.54f, 180, 6).Feet(0.04f, 0.42f, 180)),
        Key(0.36f, At(-0.52f, 0.66f, 0.4f, 75, 26).Feet(-0.34f, 0.44f, 85).Scooping(),
            At(0.04f, 0.9f, 0.52f, 180, -4).Feet(0.04f, 0.42f, 180, heel: 14)),
        Key(0.62f, At(-0.36f, 0.92f, 0.46f, 90, -4).Feet(-0.34f, 0.44f, 85).Scooping(),
            At(0, 1.24f, 0.38f, 180, -62, curl: 16).Legs(40, 70, 28, 50).Flailing()),
        Key(0.88f, At(-0.36f, 0.98f, 0.46f, 90, -10, curl: 0).Feet(-0.34f, 0.44f, 85, heel: 32).Scooping(),
            At(-0.02f, 1.56f, 0.36f, 180, -104, curl: 12).Legs(34, 16, 48, 24).Flailing()),
        Key(1.06f, At(-0.44f, 0.78f, 0.48f, 90, 26).Legs(46, 80, 46, 80, spread: 0.4f).Scooping(),
            At(0.04f, 1, 0.34f, 180, -100, curl: 12).Legs(44, 20, 54, 30).Flailing()),
        Key(1.22f, Beside(0.08f, 0.3f), Flat(0.08f, 0.3f)),
    ]);

    /// <summary>
    /// A property and not a field, because Chokeslam reads it while the static fields are being
    /// initialised: a field declared down here would still hold its default then.
    /// </summary>
    private static Spot Throat => Spot.Breastbone.Moved(0, 0.14f, -0.07f);

    /// <summary>
    /// Changes only the man on the shoulder. His legs are set afresh, so the left knee goes from 50
    /// to 84 and the right from 70 to 40, which reads as a struggle between two keys of Hoisted.
    /// His pelvis dips from 1.58 to 1.53; in High the thrower sinks by the same 0.05, so the two
    /// stay in contact.
    /// </summary>
    private static Pose Kicking(Pose hoisted) => hoisted.Sink(0.05f).Legs(30, 84, 60, 40);

    /// <summary>
    /// A negative Sink raises him, here from 1.58 to 1.72. In High the thrower rises by only 0.05
    /// at the same key, so the man gains 0.09 on the shoulder and comes clear of it before Hurled
    /// brings him down. A change to either number alters that gap.
    /// </summary>
    private static Pose Tossed(Pose hoisted) => hoisted.Sink(-0.14f).Lean(0.06f).Tumble(30);

    /// <summary>The thrower bent double over a man who has just hit the canvas before his feet.</summary>
    private static Couple Planted(float z) => new(At(0, 0.7f, -0.14f, 0, 62).Nod(-20).Feet(0, 0.1f, 0), Flat(0, z));

    /// <summary>
    /// The sides are crossed because the men face each other: the first spot is for the left hand,
    /// and the other man's right side is the one in front of it. Pitch turns him about the axis
    /// that runs from side to side, so the crossing still holds as Powerbomb tips him from 102 to
    /// 176.
    /// </summary>
    private static Pose FromAbove(this Pose pose) => pose.Holds(Spot.Ribs(Right), Spot.Ribs(Left));

    /// <summary>
    /// Takes over from FromAbove once the man has gone over the top, at a pitch of 256, and lasts
    /// until 284. Planted then has no grip, and its pitch of -90 equals 270, so only 14 degrees of
    /// turn are left for the landing.
    /// </summary>
    private static Pose ByTheHips(this Pose pose) => pose.Holds(Spot.Hip(Right), Spot.Hip(Left));

    /// <summary>
    /// The left hand lifts at the hip while the right has the throat. Chokeslam uses this up to the
    /// key at 0.86 s; on the way down only the right hand keeps its hold, and at the landing
    /// neither does.
    /// </summary>
    private static Pose ByTheThroat(this Pose pose) => pose.Holds(Spot.Hip(Right), Throat);

    /// <summary>
    /// The thrower stands at the man's right side, facing across him, so his left hand is toward
    /// the head and his right toward the legs. That is why the left takes the upper back and the
    /// right the nearer thigh, and the man can tip from -4 to -104 between the two hands.
    /// </summary>
    private static Pose Scooping(this Pose pose) => pose.Holds(Spot.UpperBack.Moved(0, -0.08f, 0), Spot.BackOfThigh(Right));
}
