using ThreeRounds.Content.Moves.Language;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Punches;

/// <summary>Punches from the feet at a man who is down. The body goes in over him and comes back, and the root stays.</summary>
public static class GroundPunches
{
    private const float Range = 0.9f, StepIn = 0.7f;

    // He comes in at the man's left side, by his hip, so that neither leg steps over the knees that a man on his back draws up.
    private static readonly Pose Astride = Guard.PelvisAt(-0.5f, 0.8f, 0.45f).Hips(34, 30).Chest(44, 38, 12).Head(10, 46)
        .LeftFoot(-0.72f, 0.92f, 8).RightFoot(-0.2f, -0.3f, 40, heel: 26)
        .LeftHand(V(-0.3f, 0.8f, 1.04f), open: 0.7f).RightHand(V(-0.12f, 1.36f, 0.54f), elbow: V(0.7f, 0.5f, -1));

    private static readonly Pose Dropped = Astride.PelvisAt(-0.56f, 0.64f, 0.74f).Hips(24, 62).Chest(32, 76, 10).TurnChest(-30).Head(4, 62)
        .RightFoot(-0.5f, 0.08f, 24, heel: 55).HandBy(Left, 0.24f, 0.02f, 0.2f)
        .RightHand(Mark(Spot.Head, Grounded.Opposite(Range), V(0.5f, -1, 0.5f)), elbow: V(1, 0.4f, -0.4f), roll: 50);

    public static readonly Clip RightOnLying = Pound("right on a lying man", Limb.RightHand, Astride, Dropped);
    public static readonly Clip LeftOnLying = Pound("left on a lying man", Limb.LeftHand, Astride.Mirrored, Dropped.Mirrored);

    private static readonly Pose Looming = Guard.PelvisAt(-0.5f, 0.84f, 0.12f).Hips(40, 16).Chest(54, 20, 8).Head(12, 30)
        .LeftFoot(-0.74f, 0.5f, 8)
        .LeftHand(V(-0.2f, 1.1f, 0.7f), open: 0.7f).RightHand(V(0.02f, 1.12f, 0.44f), elbow: V(0.7f, 0.2f, -1));

    private static readonly Pose Stooped = Looming.PelvisAt(-0.52f, 0.6f, 0.64f).Hips(8, 40).Chest(16, 54).TurnChest(-36).Head(0, 40)
        .RightFoot(-0.46f, 0.06f, 20, heel: 55).HandBy(Left, 0.24f, 0.02f, 0.2f)
        .RightHand(Mark(Spot.Head, Grounded.Opposite(Range), V(0.4f, -1, 0.5f)), elbow: V(1, 0.2f, -0.3f), roll: 50);

    public static readonly Clip RightOnSitting = Pound("right on a sitting man", Limb.RightHand, Looming, Stooped);
    public static readonly Clip LeftOnSitting = Pound("left on a sitting man", Limb.LeftHand, Looming.Mirrored, Stooped.Mirrored);

    private static Clip Pound(string name, Limb fist, Pose raised, Pose dropped) => Strike(name, fist, Spot.Head, window: (0.42f, 0.52f),
        Key(0.00f, Guard),
        Key(0.28f, raised),
        Key(0.46f, dropped, Ease.Snap),
        Key(0.54f, dropped.Sink(0.015f)),
        Key(0.72f, raised.AtChin(Left).AtChin(Right)),
        Key(1.04f, Guard, Ease.Settle)).Reaching(Range, StepIn, flooredMan: true);
}
