using ThreeRounds.Content.Moves.Language;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Punches;

/// <summary>Punches that come round the guard.</summary>
public static class Hooks
{
    private static readonly Pose LeftLoaded = Guard.Lean(0.1f).Sway(-0.05f).Sink(0.045f).TurnHips(-10).TurnChest(-30).Tilt(4, -6)
        .LeftHand(V(-0.4f, 1.34f, 0.36f), elbow: V(-1, -0.7f, -0.4f));

    private static readonly Pose LeftTurned = Guard.Lean(0.2f).Sway(-0.02f).Sink(0.01f).TurnHips(24).TurnChest(34).Tilt(0, 3)
        .Step(Left, 0, 0.14f).Pivot(Left, 42, heel: 24).Pivot(Right, 0, heel: 26)
        .HandBy(Right, 0.04f, 0.32f, 0.2f);

    public static readonly Clip LeadHook = Strike("left hook", Limb.LeftHand, Spot.Head, window: (0.15f, 0.26f),
        Key(0.00f, Guard),
        Key(0.10f, LeftLoaded),
        Key(0.17f, LeftLoaded.Toward(LeftTurned, 0.6f).TurnHips(8).LeftHand(V(-0.38f, 1.48f, 0.66f), elbow: V(-1, -0.1f, -0.6f), roll: 15)),
        Key(0.21f, LeftTurned.LeftHand(Mark(Spot.Head, Ranges.Punch, V(1, 0, 0.6f)), elbow: V(-1, 0.1f, 0), roll: 10), Ease.Snap),
        Key(0.29f, LeftTurned.TurnChest(14).LeftHand(V(0.16f, 1.47f, 0.62f), elbow: V(-1, 0, 0.5f), roll: 10)),
        Key(0.55f, Guard, Ease.Settle)).Reaching(0.82f);
}
