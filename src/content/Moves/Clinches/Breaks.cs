using ThreeRounds.Content.Moves.Language;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Clinches;

/// <summary>The ways out of a clinch that leave both men standing, and the tries that fail.</summary>
internal static class Breaks
{
    /// <summary>Metres between the two when they are in their guards again.</summary>
    private const float Apart = 1.2f;

    /// <summary>For a man whose partner has gone.</summary>
    public static readonly Clip SteppingOff = Once("stepping out of a hold",
        Key(0.00f, Guard.Sink(0.03f).HandsBy(0.24f, 0.16f, 0.36f, open: 0.8f)),
        Key(0.26f, Guard.Sink(0.04f).Travel(0, -0.34f)),
        Key(0.44f, Guard.Travel(0, -0.36f), Ease.Settle));

    /// <summary>Both palms on his chest send him back on his heels; from a man on the fence, the other pushes himself off.</summary>
    public static Pair Shove(Stand stand)
    {
        bool isAtFence = stand is { Role: Role.Holder, Position.FenceAt: not null };
        float back = stand.Gap - Apart, closeIn = MathF.Max(0, stand.Gap - 0.5f);
        (float own, float rivals) = isAtFence ? (back - 0.2f, 0.2f) : (0, back);
        Pose squared = stand.Own.PelvisAt(0, 0.85f, stand.Own.Pelvis.Z + closeIn).Hips(4, 10).Chest(0, 12).Head(0, 4);
        Pose pushing = squared.Lean(0.1f).Tilt(12).HandsBy(0.15f, 0.3f, 0.58f, roll: 80, open: 1);
        Pose upright = (isAtFence ? stand.Rival : Guard.PelvisAt(0, 0.9f, -0.22f).Hips(10, 4).Chest(4, 4))
            .HandsBy(0.34f, 0.14f, 0.26f, open: 0.8f);
        Pose reeling = isAtFence
            ? upright.Nod(-14)
            : upright.Tilt(-20).Nod(22).Pivot(Left, 0, heel: 0).HandsBy(0.4f, 0.18f, 0.4f, open: 1).Travel(0, back * 0.55f);
        return stand.Move("shove",
            stand.Key(0.24f, Framing(squared), upright),
            stand.Key(0.46f, pushing.Travel(0, own * 0.5f), reeling, Ease.Burst),
            stand.Key(0.72f, Guard.Sink(0.03f).HandsBy(0.18f, 0.24f, 0.42f, open: 0.5f).Travel(0, own),
                Guard.Sink(0.07f).Tilt(6).Travel(0, rivals - 0.04f)),
            stand.Key(0.94f, Guard.Travel(0, own), Guard.Travel(0, rivals), Ease.Settle));
    }

    /// <summary>He tears himself half free, dragging the other along, and is hauled back in.</summary>
    public static Pair Struggle(Stand stand) => stand.Exchange("struggle", 0.95f,
        stand.Key(0.26f, Wrenching(stand.Own, 1).Tilt(-13).Carry(0, -Room(stand)),
            stand.Rival.Sway(-0.06f).Tilt(5, -7).Travel(0, Room(stand) + 0.08f)),
        stand.Key(0.58f, Wrenching(stand.Own, -1).Sink(0.05f).Tilt(7).Carry(0, 0.04f),
            stand.Rival.Sway(0.06f).Sink(0.07f).Tilt(0, 7).Carry(0, -0.08f), Ease.Snap));

    /// <summary>Metres that he can pull away.</summary>
    private static float Room(Stand stand) => stand.Position.FenceAt is null ? 0.13f : 0;

    private static Pose Framing(Pose pose) => pose
        .Grip(Left, Spot.Breastbone.Moved(0.11f, 0, 0), elbow: V(-0.8f, -1, -0.3f), roll: 70, open: 1)
        .Grip(Right, Spot.Breastbone.Moved(-0.11f, 0, 0), elbow: V(0.8f, -1, -0.3f), roll: 70, open: 1);

    private static Pose Wrenching(Pose pose, float way) =>
        pose.Sway(0.08f * way).Sink(0.05f).Tilt(0, 9 * way).TurnHips(10 * way).TurnChest(10 * way);
}
