using ThreeRounds.Content.Moves.Language;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Punches;

/// <summary>
/// Punches from the feet at a man who is down. The body goes in over him and comes back, and the root stays. The feet straddle his
/// raised legs wide, outside his knees.
/// </summary>
public static class GroundPunches
{
    private const float Range = 0.9f, StepIn = 0.7f;

    private static readonly Pose Astride = Guard.PelvisAt(0, 0.8f, 0.5f).Hips(16, 30).Chest(34, 38, 12).Head(4, 46)
        .LeftFoot(-0.56f, 0.92f, -12).RightFoot(0.52f, 0.22f, 24, heel: 26)
        .LeftHand(V(-0.14f, 0.85f, 1.12f), open: 0.7f).RightHand(V(0.36f, 1.42f, 0.6f), elbow: V(0.7f, 0.5f, -1));

    private static readonly Pose Dropped = Astride.PelvisAt(-0.02f, 0.62f, 0.82f).Hips(-8, 62).Chest(0, 78).TurnChest(-34).Head(-4, 62)
        .RightFoot(0.52f, 0.22f, 6, heel: 55).HandBy(Left, 0.2f, 0.12f, 0.2f)
        .RightHand(Mark(Spot.Head, Grounded.Opposite(Range), V(0, -1, 0.6f)), elbow: V(1, 0.4f, -0.4f), roll: 50);

    public static readonly Clip RightOnLying = Pound("right on a lying man", Limb.RightHand, Astride, Dropped);
    public static readonly Clip LeftOnLying = Pound("left on a lying man", Limb.LeftHand, Astride.Mirrored, Dropped.Mirrored);

    private static readonly Pose Looming = Guard.PelvisAt(0, 0.84f, 0.12f).Hips(30, 16).Chest(48, 20, 8).Head(8, 30)
        .LeftFoot(-0.3f, 0.52f, 0)
        .LeftHand(V(-0.1f, 1.1f, 0.7f), open: 0.7f).RightHand(V(0.42f, 1.42f, 0.02f), elbow: V(0.7f, 0.2f, -1));

    private static readonly Pose Stooped = Looming.PelvisAt(-0.04f, 0.68f, 0.3f).Hips(-8, 36).Chest(0, 48).TurnChest(-36).Head(-4, 36)
        .RightFoot(0.26f, -0.2f, 0, heel: 55).HandBy(Left, 0.1f, 0.28f, 0.2f)
        .RightHand(V(0, 0.78f, 1.12f), elbow: V(1, 0.2f, -0.3f), roll: 50);

    public static readonly Clip RightOnSitting = Pound("right on a sitting man", Limb.RightHand, Looming, Stooped);
    public static readonly Clip LeftOnSitting = Pound("left on a sitting man", Limb.LeftHand, Looming.Mirrored, Stooped.Mirrored);

    private static Clip Pound(string name, Limb fist, Pose raised, Pose dropped) => Strike(name, fist, Spot.Head, window: (0.42f, 0.52f),
        Key(0.00f, Guard),
        Key(0.28f, raised),
        Key(0.46f, dropped, Ease.Snap),
        Key(0.54f, dropped.Sink(0.015f)),
        Key(0.72f, raised.HandsBy(0.14f, 0.26f, 0.26f)),
        Key(1.04f, Guard, Ease.Settle)).Reaching(Range, StepIn, flooredMan: true);
}
