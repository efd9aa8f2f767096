using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Engine.Animation;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Footwork;

/// <summary>Covering up.</summary>
public static class Blocks
{
    private const float ShuffleSpeed = 0.55f;

    /// <summary>Fists at the temples, forearms upright and the chin buried behind them.</summary>
    public static readonly Pose High = Guard.Sink(0.045f).Lean(-0.04f).Hips(26, 6).Chest(10, 22).Head(3, 24)
        .HandsBy(0.085f, 0.46f, 0.19f, elbow: V(0.05f, -0.6f, 1), roll: 0);

    /// <summary>Crouched, with both forearms across the belly and the elbows on the ribs.</summary>
    public static readonly Pose Low = Guard.Sink(0.11f).Lean(-0.07f).Hips(28, 14).Chest(14, 30).Head(4, 6)
        .HandBy(Left, -0.03f, -0.1f, 0.27f, elbow: V(1, -0.6f, 0.4f), roll: 0)
        .HandBy(Right, 0, 0.08f, 0.25f, elbow: V(0.7f, -1, 0.3f), roll: 0);

    public static readonly Blend<Pose> HoldingHigh = Shuffling("high block", High), HoldingLow = Shuffling("low block", Low);

    /// <summary>One arm walls off that side of the head and the other hand braces it.</summary>
    public static readonly Clip LeftWall = Wall("left arm against a high kick",
        Guard.Sink(0.05f).Sway(0.05f).Chest(-4, 16, -8).Head(-8, 18, -8)
            .HandBy(Left, 0.13f, 0.5f, 0.02f, elbow: V(0.5f, 0, 1), roll: 0).HandBy(Right, -0.2f, 0.36f, 0.22f, roll: 60, open: 0.9f));

    public static readonly Clip RightWall = Wall("right arm against a high kick",
        Guard.Sink(0.05f).Sway(-0.05f).Chest(34, 16, 8).Head(12, 18, 8)
            .HandBy(Right, 0.13f, 0.5f, 0.02f, elbow: V(0.5f, 0, 1), roll: 0).HandBy(Left, -0.2f, 0.36f, 0.22f, roll: 60, open: 0.9f));

    private static Clip Wall(string name, Pose braced) => Once(name,
        Key(0.00f, Guard),
        Key(0.16f, braced, Ease.Burst),
        Key(0.62f, braced.Sink(0.02f)),
        Key(0.82f, Guard, Ease.Settle));

    /// <summary>Behind a block he can still move, but slowly.</summary>
    private static Blend<Pose> Shuffling(string name, Pose covered) => Blend<Pose>.Across(Names.Advance, Names.Circle,
        (0, 0, Loop(name, Key(0, covered), Key(Guards.Beat / 2, covered.Sink(0.015f).Curl(2)), Key(Guards.Beat, covered))),
        (1, 0, Guards.Walking(covered, 0, ShuffleSpeed)),
        (-1, 0, Guards.Walking(covered, 0, -ShuffleSpeed)),
        (0, 1, Guards.Walking(covered, -ShuffleSpeed, 0)),
        (0, -1, Guards.Walking(covered, ShuffleSpeed, 0)));
}
