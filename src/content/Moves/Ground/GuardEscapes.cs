/*
 * Builds the two-man animations for struggling on the ground and for getting back up, plus the
 * clips of a man knocked off his knees. Struggles start and end in the same rest couple, whereas
 * escapes run from a rest couple through shared middle poses into a common tail of keys. Those
 * tails are methods that take a start second and add fixed offsets to it, and they call one
 * another until both men stand in guard. In a couple the holder comes first and the held man
 * second. The static couples must be declared before the pairs that read them, because fields are
 * filled in textual order.
 */
using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Language;
using static ThreeRounds.Content.Moves.Ground.Floorwork;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Ground;

/// <summary>The struggles of a man under the mount or with the other in his guard, and the ways back to the feet.</summary>
public static class GuardEscapes
{
    /// <summary>The second at which a man who is bucked off lands.</summary>
    public const float BuckedOffLands = 0.7f;

    /// <summary>
    /// The rest couples are where a struggle begins and ends, so it can join the position's resting
    /// pose without a jump. They stand first because Bridging, Framing and the others below are
    /// built from them while the class is being initialised.
    /// </summary>
    private static readonly Couple Mounted = Positions.Mount.Rest, Entangled = Positions.HalfGuard.Rest;
    private static readonly Couple Locked = Positions.ClosedGuard.Rest, Stacked = Positions.StackGuard.Rest;

    /// <summary>Up on heels and shoulders, which pitches the rider onto his hands.</summary>
    internal static readonly Couple Bridging = new(
        Mounted.Holder.PelvisAt(0, 0.6f, 0.1f).Hips(0, 66).Chest(0, 88).Head(0, 66)
            .Lift(Left, thigh: V(-0.6f, -1, 0.2f), shin: V(0, -0.3f, -1), point: 60)
            .Lift(Right, thigh: V(0.6f, -1, 0.2f), shin: V(0, -0.3f, -1), point: 60)
            .Post(Left, V(-0.36f, 0.05f, 0.7f), elbow: V(-1, 0.3f, -0.5f)).Post(Right, V(0.36f, 0.05f, 0.7f), elbow: V(1, 0.3f, -0.5f)),
        Grounded.PelvisAt(0, 0.38f, -0.06f).Hips(V(0, -0.45f, -1), Up).Chest(V(0, -0.55f, -1), Up).Head(Behind, Up)
            .HandsBy(0.2f, 0.06f, 0.3f, elbow: V(1, -0.4f, -0.2f), open: 1).Opposite(-0.1f));

    /// <summary>On his side with his hips pushed away and both arms framing.</summary>
    private static readonly Pose Shrimping = Flat.PelvisAt(-0.2f, 0.16f, -0.14f).Hips(V(0.3f, 0, -1), Up).Chest(V(0.5f, 0.15f, -1), Up)
        .Head(V(0.5f, 0.3f, -1), Up).Rolled(52).LeftFoot(-0.2f, 0.52f, 20, knee: V(0.6f, 1, 0))
        .Through(Right, V(0.22f, 0.14f, 0.1f), V(0.06f, 0.07f, 0.52f)).HandsBy(0.14f, 0.06f, 0.42f, open: 1).Opposite(0);

    /// <summary>
    /// Serves both as the height of the half guard struggle and as the halfway point from the mount
    /// to the half guard. Shrimping already ends in Opposite(0), so it goes in as the held man
    /// without being turned again.
    /// </summary>
    private static readonly Couple Framing = new(
        Entangled.Holder.Lean(-0.08f).Sink(-0.07f).Hips(8, 36).Chest(8, 44).Head(4, 36)
            .HandsBy(0.26f, 0.14f, 0.4f, elbow: V(1, -0.4f, 0), open: 1),
        Shrimping);

    /// <summary>On his back with his knees spread, so that a man backing out from between them kneels clear of his shins.</summary>
    private static readonly Pose KneesApart =
        Grounded.LeftFoot(-0.44f, 0.56f, -26, knee: V(-0.8f, 1, 0)).RightFoot(0.46f, 0.64f, 28, knee: V(0.8f, 1, 0));

    /// <summary>
    /// The soles must follow the kneeling man: here he is at z -0.36 and they are at -0.2, a gap of
    /// 0.16. Shove and PushingOff move both numbers together, to -0.46 with -0.32 and to -0.72 with
    /// -0.58, which keeps the gap at 0.14. Changing one number alone would leave the feet in the
    /// air or inside him.
    /// </summary>
    private static readonly Couple FeetOnHips = new(OnBothKnees.At(0, -0.36f), Pushing(height: 0.46f, z: -0.2f));

    /// <summary>The ankles uncross behind his back and the knees swing wide, so the feet come round his hips and not through them.</summary>
    private static readonly Couple Unlocking = Locked.With(held: held => held
        .Ankle(Left, V(0.5f, 0.45f, -0.28f), knee: V(1, 0.6f, 0.2f)).Ankle(Right, V(-0.5f, 0.45f, -0.28f), knee: V(-1, 0.6f, 0.2f)));

    /// <summary>
    /// The holder stands in this position, with his pelvis at 0.86, so the soles go up to 0.76
    /// where the kneeling version has 0.46.
    /// </summary>
    private static readonly Couple Straining = new(
        Stacked.Holder.PelvisAt(0, 0.86f, -0.5f).Hips(0, 26).Chest(0, 34).Head(0, 40).HandsBy(0.2f, -0.02f, 0.36f, open: 0.8f),
        Pushing(height: 0.76f, z: -0.34f));

    /// <summary>
    /// A struggle that gains nothing: it comes back to Mounted at 1.00. The key at 0.76 drops the
    /// rider past his rest pose before he settles, which gives the fall its weight.
    /// </summary>
    public static readonly Pair Bridge = Once("bridging under the mount",
        Key(0.00f, Mounted),
        Key(0.30f, Bridging),
        Key(0.50f, Bridging.With(holder => holder.Sway(-0.06f).Tilt(0, -8), held => held.Rolled(16))),
        Key(0.76f, Mounted.With(holder => holder.Tilt(14), held => held.Nod(-10)), Ease.Snap),
        Key(1.00f, Mounted, Ease.Settle));

    /// <summary>
    /// Framing is held from 0.34 to 0.54 with the holder leaning back in, so the push looks
    /// resisted before both men return to Entangled.
    /// </summary>
    public static readonly Pair Shrimp = Once("hip escape in the half guard",
        Key(0.00f, Entangled),
        Key(0.34f, Framing),
        Key(0.54f, Framing.With(holder => holder.Lean(0.04f).Curl(8))),
        Key(1.00f, Entangled, Ease.Settle));

    /// <summary>
    /// Unlocking appears on the way out and again on the way back, because the crossed ankles have
    /// to pass round the holder's hips in both directions. Without the key at 0.80 the feet would
    /// be blended straight from his front to behind his back.
    /// </summary>
    public static readonly Pair Shove = Once("shoving from the closed guard",
        Key(0.00f, Locked),
        Key(0.17f, Unlocking),
        Key(0.34f, FeetOnHips),
        Key(0.56f, OnBothKnees.Tilt(-8).At(0, -0.46f), Pushing(height: 0.46f, z: -0.32f)),
        Key(0.80f, Unlocking),
        Key(1.00f, Locked, Ease.Settle));

    /// <summary>
    /// Follows the same plan as Shrimp, with an added snap at 0.78 in which the holder leans in
    /// beyond his rest pose before settling on it.
    /// </summary>
    public static readonly Pair Strain = Once("straining against the stack guard",
        Key(0.00f, Stacked),
        Key(0.34f, Straining),
        Key(0.52f, Straining.With(holder => holder.Lean(0.04f).Curl(8))),
        Key(0.78f, Stacked.With(holder => holder.Lean(0.08f).Tilt(8)), Ease.Snap),
        Key(1.00f, Stacked, Ease.Settle));

    /// <summary>He bridges, and while the rider's weight is on his hands, catches a leg.</summary>
    public static readonly Pair RecoveringHalfGuard = Once("recovering half guard",
        Key(0.00f, Mounted),
        Key(0.28f, Bridging),
        Key(0.64f, Framing),
        Key(1.05f, Entangled, Ease.Settle));

    /// <summary>
    /// PushingOff(0.9) places its keys at 0.9 and 1.1, Parting follows at 1.42 and 1.68, and
    /// BothRise at 1.92, 2.18 and 2.47. The keys written here must therefore stay below 0.9 to keep
    /// the times rising.
    /// </summary>
    public static readonly Pair OutOfTheMount =
        Once("escaping the mount", [Key(0, Mounted), Key(0.26f, Bridging), Key(0.58f, Framing), .. PushingOff(0.9f)]);

    /// <summary>
    /// Starts at Framing, since the half guard needs no bridge first. The shared tail begins at
    /// 0.62 and ends 1.57 s later, at 2.19.
    /// </summary>
    public static readonly Pair OutOfHalfGuard =
        Once("escaping the half guard", [Key(0, Entangled), Key(0.3f, Framing), .. PushingOff(0.62f)]);

    /// <summary>
    /// Unlocking has to come before the tail, whose first key already has the soles on the hips.
    /// The pair ends at 0.3 + 1.57 = 1.87.
    /// </summary>
    public static readonly Pair OutOfClosedGuard =
        Once("kicking off from the closed guard", [Key(0, Locked), Key(0.15f, Unlocking), .. PushingOff(0.3f)]);

    /// <summary>
    /// Takes the tail for a standing holder, where the other escapes take the one for a kneeling
    /// man. It ends at 0.46 + 1.30 = 1.76.
    /// </summary>
    public static readonly Pair OutOfStackGuard =
        Once("kicking off from the stack guard", [Key(0, Stacked), Key(0.26f, Straining), .. KickingOff(0.46f)]);

    /// <summary>
    /// Both pairs share their keys from 0.24 onwards, and differ in the rest couple that they start
    /// from and in their name.
    /// </summary>
    public static readonly Pair BuckingOffTheMount = BuckingOff(Positions.Mount), BuckingOffHalfGuard = BuckingOff(Positions.HalfGuard);

    /// <summary>
    /// Moves one man, not a couple, so it can play when the other is no longer tied to him. Travel
    /// grows from (0.06, -0.1) to (0.22, -0.55), which carries him back and aside while he rises.
    /// </summary>
    public static readonly Clip KnockedOffToRight = Once("knocked off his knees",
        Key(0.00f, OnBothKnees.Tilt(14)),
        Key(0.12f, OnBothKnees.Tilt(-18, 22).TurnHead(44).Nod(-18).HandsBy(0.4f, 0.2f, 0.3f, open: 1).Travel(0.06f, -0.1f), Ease.Burst),
        Key(0.46f, OnOneKnee.Tilt(8, 16).Travel(0.2f, -0.36f)),
        Key(0.72f, Guard.Sink(0.18f).Tilt(20).Travel(0.22f, -0.4f)),
        Key(1.00f, Guard.Travel(0.22f, -0.55f), Ease.Settle));

    /// <summary>
    /// Must stay below the clip that it mirrors, or it would read that field before it is filled.
    /// </summary>
    public static readonly Clip KnockedOffToLeft = KnockedOffToRight.Mirrored;

    /// <summary>The last keys of a standing man's being sent reeling by both feet, while the other gets up.</summary>
    internal static CoupleKey[] KickingOff(float from)
    {
        // Shared by the first two keys, so the arms stay flung wide while he staggers from z -0.62
        // to -1.1.
        Pose reeling = Guard.Sink(0.04f).Tilt(-20).Curl(10).HandsBy(0.42f, 0.2f, 0.3f, elbow: V(1, -0.6f, -0.3f), open: 1);
        return
        [
            Key(from, reeling.At(0, -0.62f), Pushing(height: 0.76f, z: -0.46f), Ease.Snap),
            Key(from + 0.34f, reeling.Tilt(10).At(0, -1.1f), InBase.Opposite(0.16f)),
            Key(from + 0.62f, Guard.Sink(0.1f).Tilt(12).At(0, -1.2f), HipsUp.Opposite(0.22f)),
            Key(from + 0.86f, Guard.At(0, -1.1f), OnOneKnee.Opposite(0.3f)),
            Key(from + 1.30f, new Couple(Guard, Guard.Opposite(1.25f)).Placed(0, -1), Ease.Settle),
        ];
    }

    /// <summary>The man on top backs out of a position on his knees, and lets the other up.</summary>
    internal static Pair LettingUp(Position position) => Once($"standing up from the {position.Name}",
    [
        Key(0.00f, position.Rest),
        .. position == Positions.ClosedGuard ? [Key(0.18f, Unlocking)] : Array.Empty<CoupleKey>(),
        Key(0.36f, OnBothKnees.Sink(-0.05f).At(0, -0.42f), KneesApart.Opposite(0.1f)),
        .. Parting(0.68f),
    ]);

    /// <summary>
    /// For a holder who is on his feet already: he is at z -1 by 0.66 and waits there while the
    /// other goes through InBase, HipsUp and OnOneKnee. The last key places the couple at z -1 as
    /// well, so he does not slide as the guards form.
    /// </summary>
    internal static Pair SteppingBack(Position position) => Once($"stepping back from the {position.Name}",
        Key(0.00f, position.Rest),
        Key(0.36f, Guard.Tilt(10).At(0, -0.65f), Grounded.Opposite(0.14f)),
        Key(0.66f, Guard.At(0, -1), InBase.Opposite(0.16f)),
        Key(0.92f, Guard.At(0, -1), HipsUp.Opposite(0.22f)),
        Key(1.16f, Guard.At(0, -1), OnOneKnee.Opposite(0.3f)),
        Key(1.60f, new Couple(Guard, Guard.Opposite(1.25f)).Placed(0, -1), Ease.Settle));

    /// <summary>On his back with both soles against the other man.</summary>
    private static Pose Pushing(float height, float z) => Grounded.Opposite(0.14f)
        .Ankle(Left, V(0.14f, height, z), knee: V(0.35f, 1, 0.6f), point: 0)
        .Ankle(Right, V(-0.14f, height, z), knee: V(-0.35f, 1, 0.6f), point: 0);

    /// <summary>
    /// The tail for a kneeling holder, 1.57 s long in all: 0.52 here, 0.5 in Parting and
    /// RisingSeconds, 0.55, in BothRise. A caller that changes its start second shifts the whole
    /// way up with it.
    /// </summary>
    private static CoupleKey[] PushingOff(float from) =>
    [
        Key(from, FeetOnHips),
        Key(from + 0.2f, OnBothKnees.Tilt(-26).HandsBy(0.4f, 0.2f, 0.3f, open: 1)
            .At(0, -0.72f), Pushing(height: 0.46f, z: -0.58f), Ease.Snap),
        .. Parting(from + 0.52f),
    ];

    /// <summary>
    /// The holder backs off from z -0.82 to -0.88, and BothRise then takes -0.85 as his place and
    /// sets him 0.05 behind it, at -0.90. The three numbers belong together: moving one of them
    /// makes him skid between keys.
    /// </summary>
    private static CoupleKey[] Parting(float from) =>
    [
        Key(from, OnBothKnees.At(0, -0.82f), InBase.Opposite(0.2f)),
        Key(from + 0.26f, OnOneKnee.At(0, -0.88f), HipsUp.Opposite(0.27f)),
        .. BothRise(from + 0.5f, 0, -0.85f, 0),
    ];

    /// <summary>One great bridge throws the rider off to the side.</summary>
    private static Pair BuckingOff(Position position)
    {
        // The hands are posted on the floor here for the landing. The key at 0.46 replaces them
        // with HandsBy, because he is still in the air then and has nothing to lean on.
        Pose sprawling = OnBothKnees.Hips(0, 70).Chest(0, 80).Head(0, 56).Kneel(Left, -30, 182).Kneel(Right, 30, 178)
            .Post(Left, V(-0.3f, 0.05f, 0.55f), elbow: V(-1, 0.3f, -0.6f)).Post(Right, V(0.3f, 0.05f, 0.55f), elbow: V(1, 0.3f, -0.6f));
        // The rider's heading turns through 8, 50 and 84 to the 90 given to BothRise, and the
        // other man's through 225 and 260 towards 270, its opposite. They thus come up facing each
        // other across the original line. BothRise starts at 1.48 and ends at 2.03.
        return Once($"bucking off the {position.Name}",
        [
            Key(0.00f, position.Rest),
            Key(0.24f, Bridging),
            Key(0.46f, sprawling.HandsBy(0.36f, 0.4f, 0.36f, open: 1).Tumble(0, -24).Shift(-0.36f, 0.24f, 0.16f), Bridging.Held.Rolled(36)),
            Key(BuckedOffLands, sprawling.At(-0.8f, 0.12f, 8), Grounded.Rolled(24).Opposite(-0.1f), Ease.Snap),
            Key(1.00f, OnBothKnees.At(-0.9f, 0.08f, 50), InBase.At(0.14f, 0, 225)),
            Key(1.24f, OnBothKnees.At(-0.9f, 0.03f, 84), HipsUp.At(0.24f, 0, 260)),
            .. BothRise(1.48f, -0.88f, 0, 90),
        ]);
    }
}
