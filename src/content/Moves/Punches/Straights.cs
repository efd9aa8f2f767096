using ThreeRounds.Content.Moves.Language;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Punches;

/// <summary>Straight punches to the head.</summary>
public static class Straights
{
    private static readonly Pose JabOut = Guard.Lean(0.07f).Sink(0.012f).TurnHips(14).TurnChest(36).Tilt(-2, 4).Nod(5)
        .Pivot(Right, 0, heel: 30)
        .HandBy(Right, 0.03f, 0.31f, 0.2f)
        .LeftHand(Chin, elbow: V(-0.7f, -0.7f, 0), roll: 50);

    public static readonly Clip Jab = Strike("jab", Limb.LeftHand, Spot.Head, window: (0.05f, 0.15f),
        Key(0.00f, Guard),
        Key(0.10f, JabOut, Ease.Snap),
        Key(0.15f, JabOut.Lean(0.01f)),
        Key(0.38f, Guard, Ease.Settle));
}
