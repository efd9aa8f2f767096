/*
 * Holds the poses and timed two-man animations of the ride as ready-made data, with the rider as
 * Holder and the man under him as Held. The blows are Pounds that leave Rest, or a covered version
 * of it, land, take effect and come back; the Pairs set out their own keys in seconds. The ways
 * out end elsewhere: standing, in side control or with one man down. Static initialisers run from
 * top to bottom, so a pose must stand above whatever is built from it. RideMoves ties the finished
 * animations to the fighters.
 */
using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Language;
using static ThreeRounds.Content.Moves.Ground.Floorwork;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Ground;

/// <summary>Everything that happens while one man rides the other's back.</summary>
public static class RideExchanges
{
    private static readonly Couple Rest = Positions.Ride.Rest;

    /// <summary>
    /// Only the head and the left glove leave the rest pose, on the side where the rider's left
    /// hook comes in. Covering and BlockedHook both use it, so a change here moves the man in both
    /// and keeps them joined.
    /// </summary>
    private static readonly Pose Shelled = Rest.Held.Nod(14).HandBy(Left, 0.12f, 0.47f, 0.14f, elbow: V(0.4f, -0.2f, 1));

    /// <summary>
    /// The third chest angle is -18 here and 14 in Reaching, and that difference of 32 is the swing
    /// of the trunk behind the fist. Hook and BlockedHook share both poses, so the rider's wind-up
    /// is the same for either.
    /// </summary>
    private static readonly Pose Cocked = Rest.Holder.Lean(0.08f).Chest(14, 44, -18).Head(28, 50)
        .HandBy(Left, 0.42f, 0.32f, -0.06f, elbow: V(1, 0.2f, -0.8f));

    /// <summary>
    /// Places the body and the right knee but not the left arm: each hook adds its own Grip for
    /// that fist, on the jaw or short of it.
    /// </summary>
    private static readonly Pose Reaching = Rest.Holder.PelvisAt(-0.36f, 0.5f, -0.06f).Hips(34, 50).Chest(44, 72, 14).Head(30, 64)
        .Kneel(Right, 70, 205);

    /// <summary>Up on hands and feet, with the rider hanging on.</summary>
    private static readonly Couple Tripod = new(
        Guard.PelvisAt(-0.32f, 0.72f, -0.3f).Hips(34, 36).Chest(38, 48).Head(26, 44).LeftFoot(-0.62f, 0.22f, 0)
            .RightFoot(-0.2f, -0.62f, 40, heel: 35)
            .Grip(Right, Spot.Ribs(Right), elbow: V(0.5f, 1, -0.4f)).Grip(Left, Spot.Ribs(Left), elbow: V(-1, 0, 0)),
        Guard.PelvisAt(0.07f, 0.66f, 0).Hips(0, 84).Chest(0, 96).Head(0, 70)
            .LeftFoot(-0.1f, -0.2f, -6, heel: 45).RightFoot(0.3f, 0.16f, 14, heel: 10)
            .Post(Left, V(-0.14f, 0.05f, 0.58f), elbow: V(-0.5f, 0, -1)).Post(Right, V(0.26f, 0.05f, 0.58f), elbow: V(0.5f, 0, -1)));

    /// <summary>
    /// The halfway point of Escape, at 0.68 s. The rider's hands have slipped from the ribs, where
    /// Tripod has them, to the hips, while the other man's pelvis has risen from 0.66 to 0.82 and
    /// gone forward from 0 to 0.22.
    /// </summary>
    private static readonly Couple Upright = new(
        Guard.PelvisAt(-0.14f, 0.8f, -0.2f).Hips(20, 22).Chest(22, 30).Head(-20, 20).LeftFoot(-0.42f, 0.2f, 0)
            .RightFoot(0.02f, -0.42f, 30, heel: 25)
            .Grip(Right, Spot.Hip(Right), elbow: V(1, 0, -0.4f)).Grip(Left, Spot.Hip(Left), elbow: V(-1, 0, 0)),
        Guard.PelvisAt(0.1f, 0.82f, 0.22f).Hips(10, 16).Chest(14, 20).Head(30, 20).LeftFoot(-0.1f, 0.5f, 0).RightFoot(0.36f, 0.2f, 30)
            .HandsBy(0.18f, -0.2f, 0.14f, elbow: V(1, 0.2f, -0.4f), open: 0.7f));

    /// <summary>
    /// Swung cocks the fist at 0.24 s, lands it at 0.41, has the full effect at 0.51 and is back at
    /// rest at 0.91. The effect is worked on the landing poses to give Struck, the first key of
    /// KnockOut, so a change to it also moves the start of the knock-out.
    /// </summary>
    public static readonly Pound Hook = new("hook from the ride", Rest, Rest with { Holder = Cocked },
        Rest with { Holder = Reaching.Grip(Left, Spot.Jaw(Left).Moved(-0.03f, 0.02f, -0.03f), elbow: V(-1, 0.7f, 0), roll: 50, open: 0) },
        landed => landed.With(holder => holder.TurnChest(6), held => held.Sway(0.03f).TurnHead(42).TiltHead(0, 16).TurnChest(10)),
        rhythm: Rhythm.Swung);

    /// <summary>
    /// The fist stops 8 cm farther out than in Hook (-0.11 against -0.03). The rhythm must stay
    /// that of Hook, because the strike can swap one for the other while its hit is timed by
    /// Hook.Lands. The rider's chest goes back by 6 instead of following through, and the other
    /// man's head does not turn.
    /// </summary>
    public static readonly Pound BlockedHook = new("hook from the ride on the glove", Rest with { Held = Shelled }, new(Cocked, Shelled),
        new(Reaching.Grip(Left, Spot.Jaw(Left).Moved(-0.11f, 0.02f, -0.05f), elbow: V(-1, 0.7f, 0), roll: 50, open: 0), Shelled),
        landed => landed.With(holder => holder.TurnChest(-6), held => held.Sway(0.02f).TurnChest(5)), rhythm: Rhythm.Swung);

    /// <summary>
    /// With no rhythm given it takes Quick, cocked at 0.23 s and landing at 0.36. Bearing first
    /// settles the pelvis, the right knee and the left hand; Lift then swings the left thigh
    /// across, from -0.9 to 0.7.
    /// </summary>
    public static readonly Pound Knee = new("knee from the ride", Rest,
        Rest.With(holder => Bearing(holder, 0.5f).Lift(Left, thigh: V(-0.9f, -0.5f, -0.5f), shin: V(-0.5f, 0.3f, -1), point: 50)),
        Rest.With(holder => Bearing(holder, 0.49f).Lean(0.08f).TurnHips(20)
            .Lift(Left, thigh: V(0.7f, -0.2f, 0.7f), shin: V(-0.8f, -0.6f, -0.4f), point: 60)),
        landed => landed.With(held: held => held.Sway(0.07f).Sink(-0.03f).Curl(10).TurnChest(14)));

    /// <summary>
    /// Here Held strikes, so the effect falls on Holder. The chest turns from 14 one way to 48 the
    /// other, and this long way round gets Dropped, the slowest rhythm, landing at 0.48 s.
    /// </summary>
    public static readonly Pound ElbowBack = new("elbow back at the rider", Rest,
        Rest.With(holder => holder.Curl(8), held => held.TurnChest(14).HandBy(Left, 0.02f, 0.2f, 0.24f, elbow: V(0.3f, -0.3f, 1))),
        Rest.With(holder => holder.Curl(14), held => held.Chest(0, 74).TurnChest(-48).Head(-40, 70)
            .HandBy(Left, 0.26f, 0.24f, 0.08f, elbow: V(0.6f, -0.2f, -1), roll: 60)),
        landed => landed.With(holder => holder.Curl(-16).Nod(-26).TurnHead(-20)), rhythm: Rhythm.Dropped);

    /// <summary>
    /// The same couple opens and closes BlockedHook, so a hook caught while he covers up joins on
    /// at both ends.
    /// </summary>
    public static readonly Pair Covering = Positions.Ride.Resting(Rest with { Held = Shelled }, "covering up under the rider");

    /// <summary>
    /// Reaches the same Tripod as Escape at nearly the same second (0.36 against 0.34), so both
    /// begin alike. The key at 0.80 takes the man 6 cm below his rest pose before he settles; the
    /// last key must be Rest, because the ride goes on.
    /// </summary>
    public static readonly Pair Attempt = Once("dragged back down by the rider",
        Key(0.00f, Rest),
        Key(0.36f, Tripod),
        Key(0.56f, Tripod.With(holder => holder.Lean(-0.06f).Sink(0.05f), held => held.Curl(-10).Lean(0.03f))),
        Key(0.80f, Rest.With(holder => holder.Curl(10), held => held.Sink(0.06f).Curl(6)), Ease.Snap),
        Key(1.00f, Rest, Ease.Settle));

    /// <summary>He stands, peels the hands off his waist and turns to face.</summary>
    public static readonly Pair Escape = Once("standing up out of the ride",
        Key(0.00f, Rest),
        Key(0.34f, Tripod),
        Key(0.68f, Upright),
        Key(0.98f, Guard.Sink(0.08f).Tilt(12).HandsBy(0.3f, 0.05f, 0.36f, open: 1).At(-0.1f, -0.1f, 10),
            Guard.Sink(0.06f).At(0.3f, 0.62f, 85)),
        Key(1.32f, new Couple(Guard, Guard.Opposite(1.1f)).Placed(-0.1f, -0.2f, 12), Ease.Settle));

    /// <summary>
    /// BothRise is given the rider's last place, -0.62 and -0.48, and nearly his last turn (52
    /// after 50). Change these together with the key at 0.62, or he slides as he gets up.
    /// </summary>
    public static readonly Pair LettingUp = Once("standing up from the ride",
    [
        Key(0.00f, Rest),
        Key(0.32f, OnOneKnee.At(-0.5f, -0.36f, 40), OnBothKnees.Tilt(25).At(0.08f, 0.02f, -15)),
        Key(0.62f, OnOneKnee.At(-0.62f, -0.48f, 50), OnBothKnees.At(0.24f, 0.2f, -75)),
        .. BothRise(0.9f, -0.62f, -0.48f, 52),
    ]);

    /// <summary>He pulls the far arm away and drives the man over onto his back.</summary>
    public static readonly Pair Turnover = Once("turning him from the ride into side control",
        Key(0.00f, Rest),
        Key(0.34f, Guard.PelvisAt(-0.42f, 0.44f, 0.1f).Hips(80, 52).Chest(84, 68).Head(70, 50).Kneel(Left, 40, 275).Kneel(Right, 130, 262)
                .HandsBy(0.22f, 0.2f, 0.4f, open: 1),
            Rest.Held.PelvisAt(0.2f, 0.4f, -0.08f).Hips(0, 88).Chest(0, 104).Head(0, 100).Rolled(45)
                .Kneel(Left, -35, 182).Kneel(Right, -5, 178)
                .HandsBy(0.14f, 0.3f, 0.26f)),
        Key(0.60f, Guard.PelvisAt(-0.18f, 0.44f, 0.18f).Hips(88, 58).Chest(86, 72).Head(70, 54).Kneel(Left, 34, 284).Kneel(Right, 146, 256)
                .HandsBy(0.24f, 0.26f, 0.32f, open: 1),
            Flat.Rolled(66).Sink(-0.05f).Through(Left, V(0.2f, 0.45f, 0.2f), V(0.14f, 0.2f, 0.55f))
                .Through(Right, V(0.4f, 0.15f, 0.2f), V(0.2f, 0.08f, 0.55f))
                .At(0.36f, -0.1f, 180)),
        Key(0.84f, Positions.SideControl.Rest.Placed(0.32f, 0.2f, 90).With(holder => holder.Sink(-0.05f)), Ease.Snap),
        Key(1.10f, Positions.SideControl.Rest.Placed(0.32f, 0.2f, 90), Ease.Settle));

    /// <summary>
    /// Opens on the poses that Hook reaches at 0.51 s, so a knock-out by that blow goes on without
    /// a jump. It reads Hook while being built and must stay below it.
    /// </summary>
    public static readonly Pair KnockOut = Once("knocked flat under the rider",
    [
        Key(0.00f, Hook.Struck),
        Key(0.30f, OnOneKnee.Tilt(14).At(-0.5f, -0.2f, 35), Prone.Sink(-0.12f).Hips(0, 104).At(0.08f, 0.02f)),
        .. WinnerRises(0.5f, -0.62f, -0.26f, 45, Prone.At(0.08f, 0.06f)),
    ]);

    /// <summary>His weight is on his arms and his right knee, so that the left leg is free.</summary>
    private static Pose Bearing(Pose rider, float height) => rider.PelvisAt(-0.42f, height, -0.12f).Hips(46, 44).Chest(50, 54)
        .Kneel(Right, 70, 205)
        .Grip(Left, Spot.UpperBack, elbow: V(-1, 0.5f, 0.5f), open: 1);
}
