using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Language;
using static ThreeRounds.Content.Moves.Ground.Floorwork;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Submissions;

/// <summary>
/// The arm bar and the three ways into it. In the lock's space the held man lies on his back with his head toward -z, and the
/// holder lies across his left side with that arm between his thighs.
/// </summary>
public static class ArmBars
{
    /// <summary>Seconds into the flying arm bar at which the two hit the floor.</summary>
    public const float FlyingLands = 1.14f;

    private static readonly Pose Seated = Hugging(Legs(Guard.PelvisAt(-0.38f, 0.13f, -0.47f).Hips(90, -68).Chest(90, -58).Head(90, -14)));

    private static readonly Pose Bent = Flat.TurnChest(8).TurnHead(-20)
        .Post(Left, V(-0.52f, 0.62f, -0.47f), elbow: V(-1, -0.4f, 0), roll: 0, open: 0)
        .Post(Right, V(0.1f, 0.46f, -0.72f), elbow: V(1, -0.3f, 0), open: 1);

    private static readonly Pose Arched = Hugging(Legs(Guard.PelvisAt(-0.37f, 0.13f, -0.47f).Hips(90, -96).Chest(90, -92).Head(90, -62)));

    private static readonly Pose Stretched = Flat.Sink(-0.09f).Hips(V(0, -0.25f, -1), Up).TurnChest(14).TurnHead(-30)
        .Post(Left, V(-0.79f, 0.44f, -0.47f), elbow: Down, roll: 0, open: 0.9f);

    private static readonly Pose Nursing = Flat.Rolled(32).Curl(10).HandBy(Left, -0.02f, 0, 0.2f, elbow: V(0.6f, -1, 0.4f), open: 0.6f)
        .HandBy(Right, -0.04f, -0.1f, 0.3f, elbow: V(0.4f, -1, 0.6f), open: 0.8f);

    /// <summary>The holder has swung his legs clear and lies with his knees drawn up.</summary>
    private static readonly Pose Unhooked = Grounded.Curl(8)
        .Lift(Left, thigh: V(-0.3f, 1, 0), shin: V(0, 0, 1)).Lift(Right, thigh: V(0.3f, 1, 0), shin: V(0, 0, 1)).At(-0.52f, -0.47f, 90);

    /// <summary>The holder's legs thrown up off the man as he tears the arm out from between them and sits up.</summary>
    private static readonly Pose Flung = Unhooked.Lift(Left, thigh: V(-0.3f, 1, 0), shin: V(0, 0.7f, 1));

    public static readonly Lock Lock = new("arm bar", new(Seated, Bent), new(Arched, Stretched),
        (held, raised) => held.Post(Right, V(0.56f, raised ? 0.34f : 0.05f, -0.14f), elbow: V(0.2f, -1, 0.4f)),
        aftermath:
        [
            Key(Lock.Released + 0.3f, Unhooked, Flat.HandBy(Left, 0.3f, 0.1f, 0.34f, open: 0.8f)),
            // He sits up well back from the man, his foot planted short of the arm that he has let go.
            Key(Lock.Released + 0.6f, InBase.LeftFoot(-0.2f, 0.45f, 0, knee: V(0, 1, 0.5f)).At(-0.9f, -0.47f, 90), Nursing),
            Key(Lock.Released + 0.85f, HipsUp.At(-0.86f, -0.47f, 90), Nursing.Rolled(8)),
            .. WinnerRises(Lock.Released + 1.05f, -0.92f, -0.47f, 90, Nursing),
        ],
        // He sits up into the holder, stacking his weight on him, and wrenches the arm out; the holder is thrown onto his back by
        // it and is the last to get up.
        escape:
        [
            Key(0.24f, Seated.Curl(-12),
                Bent.Rolled(-30).Curl(26).Post(Left, V(-0.4f, 0.56f, -0.42f), elbow: V(-1, -0.4f, 0), roll: 0, open: 0)),
            Key(0.42f, Flung.Shift(0.06f, 0, 0).Curl(-14).HandsBy(0.42f, 0.3f, 0.2f, elbow: V(1, -0.3f, -0.6f), open: 1),
                InBase.Mirrored.Curl(12).HandBy(Left, 0.08f, 0.1f, 0.24f, elbow: V(0.6f, -1, -0.3f)).At(0.18f, -0.06f, -30), Ease.Burst),
            Key(0.66f, Unhooked.Shift(-0.08f, 0, 0.05f).Curl(-6), InBase.Mirrored.At(0.22f, -0.1f, -45)),
            Key(0.9f, InBase.At(-0.76f, -0.42f, 82), HipsUp.Mirrored.At(0.32f, -0.14f, -85)),
            Key(1.12f, HipsUp.At(-0.82f, -0.42f, 78), OnBothKnees.At(0.36f, -0.16f, -102)),
            .. BothRise(1.36f, -0.8f, -0.42f, 78),
        ]);

    /// <summary>
    /// He takes the arm that pushes at him and comes up onto his feet with a hand on the chest; leaning on it he pivots round, swings
    /// a leg over the head and sits back beside the shoulder.
    /// </summary>
    public static readonly Pair FromTheMount = Once("arm bar from the mount",
        Key(0.00f, Positions.Mount.Rest),
        Key(0.34f, new Couple(
            Guard.PelvisAt(-0.03f, 0.46f, -0.2f).Hips(165, 12).Chest(155, 48).Head(160, 56).Kneel(Right, 200, 340)
                .LeftFoot(0.36f, -0.36f, 150)
                .Grip(Left, Spot.Wrist(Left), elbow: V(1, -0.5f, 0)).Grip(Right, Spot.Breastbone, elbow: V(-1, 0, -0.3f), open: 1),
            Flat.Post(Left, V(-0.16f, 0.66f, -0.5f), elbow: V(-1, 0, 0.3f), open: 0.6f)).Placed(0, -0.1f, 180)),
        Key(0.46f, new Couple(
            Guard.PelvisAt(-0.08f, 0.52f, -0.3f).Hips(145, 6).Chest(136, 56).Head(135, 58).LeftFoot(0.33f, -0.36f, 128, heel: 10)
                .Ankle(Right, V(-0.34f, 0.2f, -0.56f), knee: V(0.3f, 0.6f, -0.7f))
                .Grip(Left, Spot.Wrist(Left), elbow: V(1, -0.5f, 0)).Grip(Right, Spot.Breastbone, elbow: V(-1, 0, -0.3f), open: 1),
            Flat.Post(Left, V(-0.13f, 0.66f, -0.5f), elbow: V(-1, 0, 0.3f), open: 0.5f)).Placed(0, -0.1f, 180)),
        Key(0.58f, new Couple(
            Guard.PelvisAt(-0.14f, 0.56f, -0.4f).Hips(125, 20).Chest(118, 62).Head(110, 60)
                .LeftFoot(0.3f, -0.36f, 105, heel: 20).RightFoot(-0.4f, -0.74f, 150, heel: 30)
                .Grip(Left, Spot.Wrist(Left), elbow: V(1, -0.5f, 0)).Grip(Right, Spot.Breastbone, elbow: V(-1, 0, -0.3f), open: 1),
            Bent.Post(Left, V(-0.1f, 0.66f, -0.5f), elbow: V(-1, 0, 0.3f), open: 0.4f)).Placed(0, -0.1f, 180)),
        Key(0.80f, new Couple(
            Hugging(Guard.PelvisAt(-0.3f, 0.32f, -0.45f).Hips(100, -24).Chest(98, 14).Head(96, 40)
                .LeftFoot(0.3f, -0.36f, 100, heel: 10)
                .Through(Right, V(-0.1f, 0.6f, -0.75f), V(0.05f, 0.3f, -1.0f))),
            Bent.Post(Left, V(-0.08f, 0.68f, -0.5f), elbow: V(-1, 0, 0), open: 0.3f)).Placed(0, -0.1f, 180)),
        Key(0.96f, Lock.Resisted.With(holder => holder.Curl(14)).Placed(0, -0.1f, 180), Ease.Snap),
        Key(1.20f, Lock.Resisted.Placed(0, -0.1f, 180), Ease.Settle));

    /// <summary>He swivels on his back, clamps a leg over the head and rolls the man over.</summary>
    public static readonly Pair FromTheGuard = Once("arm bar from the guard",
    [
        Key(0.00f, Positions.ClosedGuard.Rest.Swapped),
        Key(0.32f, Hugging(Grounded.PelvisAt(0, 0.17f, 0).Hips(V(0, -0.35f, -1), Up).Curl(-4)
                .Through(Left, V(-0.36f, 0.6f, 0.1f), V(-0.1f, 0.78f, 0.42f)).Through(Right, V(0.4f, 0.6f, -0.3f), V(0.55f, 0.98f, -0.1f))
                .At(0.05f, 0.14f, 222)),
            Stooped(0.38f, 52).Post(Left, V(0.14f, 0.4f, 0.38f), elbow: V(-1, 0, -0.4f), open: 0.3f)),
        .. RollingOver(0.62f, couple => couple),
    ]);

    /// <summary>He takes the wrist, jumps, throws a leg over the head and hangs from the arm until the man comes down.</summary>
    public static readonly Pair Flying = Once("flying arm bar",
    [
        Key(0.00f, Guard, Guard.Opposite(0.8f)),
        Key(0.24f, Guard.Sink(0.14f).Carry(0, 0.12f).Grip(Right, Spot.Wrist(Left), elbow: V(1, -1, 0))
            .Grip(Left, Spot.Shoulder(Right), elbow: V(-1, -1, 0)),
            Guard.Opposite(0.8f).Curl(6)),
        Key(0.52f, Facing(new(
            Hugging(Grounded.PelvisAt(0, 1.08f, 0).Hips(V(0, 0.25f, -1), Up).Chest(V(0, 0.6f, -1), Up).Head(V(0, 1, -0.6f), V(0, 0.6f, 1))
                .Through(Left, V(-0.3f, 1.3f, 0.3f), V(-0.1f, 1.2f, 0.62f)).Through(Right, V(0.3f, 1.42f, 0.15f), V(0.3f, 1.35f, 0.58f))
                .At(0.08f, 0.26f, 225)),
            Standing.PelvisAt(0, 0.86f, -0.26f).Hips(0, 24).Chest(6, 36).Head(0, 36).LeftFoot(-0.22f, 0.05f, 0)
                .RightFoot(0.25f, -0.3f, 20, heel: 15)
                .Post(Left, V(0.2f, 1.3f, 0.44f), elbow: V(-0.3f, -1, 0), open: 0.3f).HandBy(Right, 0.34f, 0.1f, 0.3f, open: 1)))),
        Key(0.80f, Facing(new(
            Hugging(Grounded.PelvisAt(0.1f, 0.74f, 0.22f).Hips(V(1, -0.9f, 0.1f), V(1, 1, 0)).Chest(V(1, -0.5f, 0.1f), Up)
                .Head(Rightward, Up)
                .Through(Left, V(0.1f, 1.15f, 0), V(-0.28f, 1.14f, -0.08f)).Through(Right, V(0.05f, 1.16f, 0.36f), V(-0.34f, 1.1f, 0.36f))),
            Standing.PelvisAt(0, 0.8f, -0.3f).Hips(0, 60).Chest(0, 80).Head(0, 84).RightFoot(0.25f, -0.3f, 20, heel: 30)
                .LeftFoot(-0.2f, -0.2f, 0, heel: 30)
                .Post(Left, V(0.3f, 0.66f, 0.24f), elbow: V(-0.3f, -1, 0), open: 0.3f).HandBy(Right, 0.34f, 0.1f, 0.3f, open: 1)))),
        .. RollingOver(FlyingLands, Facing),
    ]);

    private static Couple Facing(Couple couple) => couple.Placed(0, 0.66f, 180);

    /// <summary>The held man kneels facing z, bent over an arm that is trapped from his right, and is rolled to his left.</summary>
    private static CoupleKey[] RollingOver(float from, Func<Couple, Couple> place) =>
    [
        Key(from, place(new(
            Hugging(Grounded.PelvisAt(0.12f, 0.2f, 0.2f).Hips(V(1, -0.45f, 0), Up).Chest(V(1, 0, 0), Up).Head(V(1, 0.4f, 0), Up)
                .Through(Left, V(0.12f, 0.7f, -0.02f), V(-0.27f, 0.74f, -0.08f))
                .Through(Right, V(0.06f, 0.7f, 0.38f), V(-0.34f, 0.66f, 0.38f))),
            Stooped(0.44f, 76).Kneel(Left, 20, 190).Post(Left, V(0.32f, 0.42f, 0.22f), elbow: V(0, -1, 0), open: 0.3f))), Ease.Snap),
        // He lands on his side a shoulder's width from the holder's hips, his free hand down by his belly and out of the legs' way.
        Key(from + 0.32f, place(new(
            Hugging(Guard.PelvisAt(0.06f, 0.12f, 0.2f).Hips(270, -62).Chest(270, -40).Head(270, 4)
                .Through(Left, V(-0.22f, 0.5f, -0.05f), V(-0.6f, 0.44f, -0.12f))
                .Through(Right, V(-0.22f, 0.5f, 0.38f), V(-0.6f, 0.36f, 0.42f))),
            Flat.HandBy(Right, 0.3f, 0.1f, 0.3f).Rolled(-80).Sink(-0.095f).Through(Left, V(-0.4f, 0.14f, 0.2f), V(0, 0.08f, 0.5f))
                .Through(Right, V(-0.3f, 0.4f, 0.2f), V(0, 0.3f, 0.55f))
                .At(-0.4f, -0.3f, 180).Post(Left, V(0.1f, 0.56f, 0.2f), elbow: V(0.6f, -1, 0), open: 0.3f)))),
        Key(from + 0.56f, place(Lock.Resisted.With(holder => holder.Curl(12)).Placed(-0.36f, -0.27f, 180)), Ease.Snap),
        Key(from + 0.80f, place(Lock.Resisted.Placed(-0.36f, -0.27f, 180)), Ease.Settle),
    ];

    private static Pose Stooped(float height, float pitch) => OnBothKnees.PelvisAt(0, height, -0.28f).Hips(0, pitch - 14).Chest(0, pitch)
        .Head(0, pitch)
        .Kneel(Left, 6, 184).Kneel(Right, 30, 184).HandBy(Right, 0.26f, 0.2f, 0.3f, open: 1);

    /// <summary>One leg lies across the chest and the other across the face.</summary>
    private static Pose Legs(Pose holder) =>
        holder.Through(Left, V(-0.03f, 0.5f, -0.34f), V(0.31f, 0.24f, -0.35f))
            .Through(Right, V(-0.03f, 0.5f, -0.7f), V(0.27f, 0.2f, -0.64f));

    /// <summary>Both hands on the wrist, one above the other along the forearm, so that neither fist is in the other arm.</summary>
    private static Pose Hugging(Pose holder) =>
        holder.Grip(Left, Spot.Wrist(Left).Moved(0, 0, -0.04f), holder.ChestRotation.Turn(V(-1, -0.6f, 0)))
            .Grip(Right, Spot.Wrist(Left).Moved(0, 0.09f, -0.04f), holder.ChestRotation.Turn(V(1, -0.6f, 0)));
}
