using ThreeRounds.Content.Moves.Language;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Kicks;

/// <summary>Kicks that swing round from the hip.</summary>
public static class Roundhouses
{
    private static readonly Pose SteppedOut = Guard.Lean(0.16f).Sway(-0.07f).Sink(0.02f).TurnHips(-14).TurnChest(-8)
        .LeftFoot(-0.19f, 0.3f, -35, heel: 8).Pivot(Right, -20, heel: 48);

    private static readonly Pose Chambered = Guard.PelvisAt(-0.08f, 0.965f, 0.24f).Hips(-38, -6, 32).Chest(-26, 4, 16).Head(-4, 8, 6)
        .LeftFoot(-0.19f, 0.3f, -80, heel: 22)
        .Lift(Right, thigh: V(0.55f, 0.3f, 0.8f), shin: V(0.55f, -0.45f, -0.7f), point: 55)
        .HandBy(Left, 0.08f, 0.34f, 0.22f).HandBy(Right, 0.26f, 0.16f, 0.3f);

    private static readonly Pose TurnedOver = Guard.PelvisAt(-0.07f, 0.995f, 0.38f).Hips(-74, -4, 52).Chest(-52, 6, 32).Head(-10, 6, 12)
        .LeftFoot(-0.19f, 0.3f, -122, heel: 28)
        .HandBy(Left, 0.05f, 0.35f, 0.22f).HandBy(Right, 0.5f, -0.28f, -0.12f, elbow: V(0.6f, 0.2f, -1), open: 0.3f);

    public static readonly Clip RearHigh = Strike("high roundhouse", Limb.RightFoot, Spot.Head, window: (0.29f, 0.42f),
        Key(0.00f, Guard),
        Key(0.13f, SteppedOut),
        Key(0.27f, Chambered),
        Key(0.37f, TurnedOver.Ankle(Right, V(0.1f, 1.5f, 1.0f), knee: V(-1, 0.5f, 0), point: 58), Ease.Snap),
        Key(0.43f, TurnedOver.TurnHips(-6).Ankle(Right, V(-0.02f, 1.5f, 1.04f), knee: V(-1, 0.4f, 0), point: 58)),
        Key(0.58f, Chambered),
        Key(0.74f, SteppedOut.Lean(-0.08f)),
        Key(0.92f, Guard, Ease.Settle));
}
