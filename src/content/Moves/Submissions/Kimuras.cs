using ThreeRounds.Content.Moves.Ground;
using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Engine.Bodies;
using static ThreeRounds.Content.Moves.Ground.Floorwork;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Submissions;

/// <summary>The kimura: a figure-four on the wrist, and the hand cranked up behind the back.</summary>
public static class Kimuras
{
    /// <summary>Seconds into either way in at which both hands have the wrist.</summary>
    public const float Gripped = 0.42f;

    // From side control, in that position's space: he is hauled onto his right side, and the holder kneels over his head.
    private static readonly Pose OnHisSide = Flat.Sink(-0.05f).Rolled(70).TurnChest(8)
        .Through(Left, V(0.2f, 0.4f, 0.3f), V(-0.05f, 0.1f, 0.7f)).Through(Right, V(0.36f, 0.08f, 0.25f), V(0.14f, 0.06f, 0.68f))
        .At(0.3f, 0.1f, 90).Post(Right, V(0.2f, 0.06f, -0.32f), elbow: V(0.3f, 0.4f, -1));

    private static readonly Pose OverTheHead = Guard.PelvisAt(-0.56f, 0.5f, 0.04f).Hips(78, 30).Chest(76, 44).Head(72, 52)
        .Kneel(Right, 140, 262).LeftFoot(-0.36f, 0.62f, 50);

    /// <summary>He has moved down to the shoulders and leans over the back, so that he can haul the hand up off it.</summary>
    private static readonly Pose Cranking = OverTheHead.PelvisAt(-0.4f, 0.46f, 0.2f).Hips(80, 36).Chest(82, 58, 8).Head(84, 60)
        .LeftFoot(-0.3f, 0.62f, 60);

    private static readonly Pose Hurting = Flat.Rolled(36).Curl(8).HandBy(Left, 0, -0.08f, 0.18f, elbow: V(0.6f, -1, 0.3f), open: 0.6f)
        .HandBy(Right, -0.16f, 0.2f, 0.12f, elbow: V(0.2f, -1, 0.8f), open: 0.9f);

    public static readonly Lock OnTop = new("kimura",
        new(FigureFour(OverTheHead, Left), OnHisSide.HandBy(Left, 0.34f, 0.02f, 0.36f, elbow: V(1, -0.2f, 0), open: 0)),
        new(FigureFour(Cranking, Left), OnHisSide.Curl(-8).Nod(-14).HandBy(Left, 0, -0.06f, -0.24f, elbow: V(1, 0.4f, -0.3f), open: 0.9f)),
        (held, raised) => held.Post(Right, V(0.18f, raised ? 0.32f : 0.05f, -0.36f), elbow: V(-0.3f, 0, -1)),
        aftermath:
        [
            // The hand comes back out from behind his back before he curls up round it.
            Key(Lock.Released + 0.15f, Cranking.Lean(-0.1f).HandsBy(0.2f, 0.24f, 0.3f, open: 0.6f),
                OnHisSide.HandBy(Left, 0.34f, 0, -0.08f, elbow: V(1, 0.2f, -0.6f), open: 0.8f)),
            Key(Lock.Released + 0.35f, OnOneKnee.Tilt(12).At(-0.76f, 0.08f, 84), Hurting.Rolled(20).At(0.3f, 0.1f, 90)),
            .. WinnerRises(Lock.Released + 0.7f, -0.98f, 0.1f, 88, Hurting.At(0.3f, 0.1f, 90)),
        ],
        escape:
        [
            Key(0.28f, OnOneKnee.Tilt(-20).HandsBy(0.34f, 0.2f, 0.3f, open: 1).At(-0.7f, 0.06f, 84),
                OnHisSide.Curl(16).HandBy(Left, 0.05f, 0, 0.42f)),
            Key(0.60f, OnOneKnee.At(-0.74f, 0.04f, 88), InBase.At(0.36f, 0.1f, 115)),
            Key(0.88f, OnOneKnee.Curl(6).At(-0.76f, 0.04f, 90), HipsUp.At(0.44f, 0.06f, 205)),
            Key(1.08f, OnOneKnee.At(-0.76f, 0.04f, 90), OnOneKnee.At(0.48f, 0.04f, 236)),
            .. BothRise(1.4f, -0.72f, 0.04f, 90),
        ]);

    // From the guard, in that position's space: his face is driven into the mat, his knees back under his hips, and the holder lies
    // out to his right.
    private static readonly Pose FaceDown = OnBothKnees.PelvisAt(0, 0.43f, -0.3f).Hips(0, 92).Chest(-4, 116).TurnChest(14).Head(-4, 104)
        .TurnHead(-50)
        .Kneel(Left, -170, 176).Kneel(Right, 170, 184).Post(Left, V(-0.44f, 0.05f, 0.36f), elbow: V(-1, 0.6f, -0.6f));

    private static readonly Pose Beside = Grounded.PelvisAt(0.34f, 0.11f, -0.1f).Hips(V(0.3f, 0.3f, 1), V(-1, 1, 0))
        .Chest(V(0.25f, 0.55f, 1), V(-1, 0.7f, 0))
        .Head(V(0.1f, 1, 0.8f), V(-1, 0.1f, -0.3f))
        .Through(Left, V(0.24f, 0.62f, -0.24f), V(-0.17f, 0.6f, -0.3f)).Through(Right, V(-0.1f, 0.16f, -0.1f), V(-0.4f, 0.12f, -0.34f));

    private static readonly Pose Slumped = FaceDown.Chest(0, 108).Head(0, 108).HandBy(Right, 0.04f, -0.06f, 0.17f, open: 0.6f)
        .Post(Left, V(-0.2f, 0.05f, 0.44f), elbow: V(-1, 0, -0.6f), open: 0);

    private static readonly Pose Clear = Grounded.Curl(10)
        .Lift(Left, thigh: V(-0.3f, 1, 0), shin: V(0, 0, 1)).Lift(Right, thigh: V(0.3f, 1, 0.3f), shin: V(0, -0.2f, 1));

    public static readonly Lock FromBelow = new("kimura from the guard",
        new(FigureFour(Beside, Right), FaceDown.Curl(-10).Post(Right, V(0.32f, 0.58f, -0.08f), elbow: V(1, 0.3f, 0.8f), open: 0)),
        new(FigureFour(Beside.Curl(-8).TurnChest(10), Right),
            FaceDown.Post(Right, V(0.17f, 0.72f, 0.1f), elbow: V(1, -0.2f, 0.3f), open: 0.9f)),
        (held, raised) => held.Post(Left, V(-0.46f, raised ? 0.3f : 0.05f, 0.38f), elbow: V(-1, 0.3f, -0.6f)),
        aftermath:
        [
            // He swings his top leg up and round off the man's back as he turns away to sit up.
            Key(Lock.Released + 0.3f, Clear.Lift(Right, thigh: V(0.6f, 1, 0.1f), shin: V(0.3f, 0.2f, 1)).At(0.58f, 0.06f, 235), Slumped),
            Key(Lock.Released + 0.6f, InBase.At(0.78f, 0.2f, 235), Slumped),
            Key(Lock.Released + 0.85f, HipsUp.At(0.84f, 0.24f, 245), Slumped.Curl(-3)),
            .. WinnerRises(Lock.Released + 1.05f, 0.9f, 0.26f, 250, Slumped),
        ],
        escape: [Key(0.30f, Clear.At(0.3f, 0.16f, 195), OnBothKnees.Tilt(16).At(0, -0.42f)), .. BreakingTheGuard(0.58f)]);

    /// <summary>
    /// He pins the far wrist and threads his other arm under it, then comes round on his knees to the head, rather than stepping
    /// over the man as a mount would, and hauls.
    /// </summary>
    public static readonly Pair FromSideControl = Once("kimura from side control",
        Key(0.00f, Positions.SideControl.Rest),
        Key(0.36f, FigureFour(Positions.SideControl.Rest.Holder.PelvisAt(-0.06f, 0.38f, -0.18f).Hips(0, 78).Chest(4, 92).Head(10, 70)
                .Kneel(Left, -70, 196).Kneel(Right, 70, 164), Left),
            SideControlStrikes.Pinned(Flat.HandBy(Right, 0.26f, 0.4f, 0.14f))
                .Post(Left, V(0.08f, 0.1f, 0.54f), elbow: V(-1, 0, 1), open: 0)),
        Key(0.74f, FigureFour(Guard.PelvisAt(-0.36f, 0.52f, -0.14f).Hips(42, 52).Chest(44, 66).Head(44, 64)
                .Kneel(Right, 110, 225).Kneel(Left, 2, 222), Left),
            SideControlStrikes.Pinned(Flat.Rolled(34).HandBy(Right, 0.3f, 0.2f, 0.2f))
                .Post(Left, V(0.1f, 0.36f, 0.4f), elbow: V(-1, 0.6f, 0.4f), open: 0)),
        Key(1.15f, OnTop.Resisted, Ease.Settle));

    /// <summary>He sits up, reaches over the shoulder for the wrist, and falls back with it.</summary>
    public static readonly Pair FromTheGuard = Once("taking the kimura from the guard",
        Key(0.00f, Positions.ClosedGuard.Rest.Swapped),
        Key(0.42f, FigureFour(Grounded.PelvisAt(0.16f, 0.1f, 0.1f).Hips(V(0.35f, 0.8f, 0.6f), V(0, 0.6f, -1))
            .Chest(V(0.45f, 1, 0), V(0.1f, 0, -1))
                .Head(V(0.3f, 1, -0.2f), V(0, -0.2f, -1))
                .Through(Left, V(0.44f, 0.4f, -0.2f), V(0.26f, 0.2f, -0.56f))
                .Through(Right, V(-0.24f, 0.42f, -0.1f), V(-0.34f, 0.14f, -0.42f)), Right),
            OnBothKnees.PelvisAt(-0.03f, 0.4f, -0.3f).Hips(0, 48).Chest(-8, 66).Head(-14, 60).Kneel(Left, -30, 176).Kneel(Right, 24, 184)
                .Post(Left, V(-0.34f, 0.05f, 0.26f), elbow: V(-1, 0.3f, -0.6f))
                .Post(Right, V(0.4f, 0.28f, -0.2f), elbow: V(1, 1, 0), open: 0)),
        Key(0.85f, FromBelow.Resisted.With(held: held => held.Curl(8)), Ease.Snap),
        Key(1.15f, FromBelow.Resisted, Ease.Settle));

    /// <summary>
    /// At the fence he first scoots back on one palm until his shoulders are on it and he sits up against it; from there he reaches
    /// over for the wrist and pushes off the fence to fall out to the side with it.
    /// </summary>
    public static readonly Pair AgainstTheCage = Once("kimura against the cage",
        Key(0.00f, Positions.ClosedGuard.Rest.Swapped),
        Key(0.20f, Grounded.PelvisAt(0.02f, 0.11f, 0.24f).Hips(V(0.05f, 1, 0.5f), V(0, 0.5f, -1)).Chest(V(0.05f, 1, 0.3f), V(0, 0.3f, -1))
                .Head(V(0, 1, 0.1f), V(0, -0.1f, -1))
                .Through(Left, V(0.38f, 0.5f, -0.02f), V(0.12f, 0.44f, -0.5f)).Through(Right, V(-0.38f, 0.5f, -0.02f), V(-0.1f, 0.36f, -0.5f))
                .Post(Left, V(0.34f, 0.05f, 0.46f), elbow: V(0.8f, 0.2f, 0.6f), open: 1).HandBy(Right, 0.14f, 0.34f, 0.3f),
            Positions.ClosedGuard.Rest.Holder.Tilt(-6)),
        Key(Gripped, FigureFour(Grounded.PelvisAt(0.12f, 0.11f, 0.24f).Hips(V(0.3f, 0.9f, 0.4f), V(0, 0.5f, -1))
                .Chest(V(0.45f, 1, 0.1f), V(0.1f, 0, -1)).Head(V(0.3f, 1, -0.2f), V(0, -0.2f, -1))
                .Through(Left, V(0.44f, 0.4f, -0.1f), V(0.26f, 0.2f, -0.46f))
                .Through(Right, V(-0.24f, 0.42f, 0), V(-0.34f, 0.14f, -0.32f)), Right),
            OnBothKnees.PelvisAt(-0.03f, 0.42f, -0.22f).Hips(0, 52).Chest(-8, 70).Head(-14, 62).Kneel(Left, -30, 176)
                .Kneel(Right, 24, 184).Post(Left, V(-0.34f, 0.05f, 0.34f), elbow: V(-1, 0.3f, -0.6f))
                .Post(Right, V(0.4f, 0.3f, -0.08f), elbow: V(1, 1, 0), open: 0)),
        Key(0.95f, FromBelow.Resisted.With(held: held => held.Curl(8)), Ease.Snap),
        Key(1.25f, FromBelow.Resisted, Ease.Settle)) with
    { FenceAt = 0.8f };

    /// <summary>The held man has got his posture back in the guard, and both get up.</summary>
    internal static CoupleKey[] BreakingTheGuard(float from) =>
    [
        Key(from, InBase.At(0.08f, 0.42f, 180), OnBothKnees.At(0, -0.6f)),
        Key(from + 0.26f, HipsUp.At(0.02f, 0.52f, 180), OnOneKnee.At(0, -0.66f)),
        .. BothRise(from + 0.5f, 0, 0.52f, 180),
    ];

    /// <summary>
    /// The hand opposite the trapped one has its wrist, and the other has come round the arm to back it up; both close on the top of
    /// the forearm rather than inside it.
    /// </summary>
    private static Pose FigureFour(Pose holder, Side trapped) => holder
        .Grip(trapped.Other(), Spot.Wrist(trapped).Moved(0, 0, 0.03f), holder.ChestRotation.Turn(V(-trapped.Sign(), -0.5f, 0)))
        .Grip(trapped, Spot.Wrist(trapped).Moved(0, 0.08f, 0.03f), holder.ChestRotation.Turn(V(trapped.Sign(), -0.3f, 0.4f)));
}
