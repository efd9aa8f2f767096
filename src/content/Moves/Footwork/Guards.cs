using ThreeRounds.Content.Moves.Language;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Footwork;

/// <summary>The guard, standing and on the move. The feet are left to the planter, which steps as the body travels.</summary>
public static class Guards
{
    /// <summary>Every guard loop lasts this long, so that they blend in step.</summary>
    public const float Beat = 1.1f;

    /// <summary>On the balls of the feet, the weight rocking from one leg to the other.</summary>
    public static readonly Clip Bouncing = Loop("bouncing guard",
        Key(0.00f, Guard),
        Key(0.27f, Guard.Sink(0.028f).Lean(0.025f).Sway(-0.012f).TurnChest(3).Tilt(2, -1.5f).LeftHand(V(-0.1f, 1.385f, 0.41f), roll: 36)),
        Key(0.55f, Guard.Sink(-0.008f).Lean(0.012f).Curl(-2).Pivot(Right, 0, heel: 27)),
        Key(0.82f, Guard.Sink(0.024f).Lean(-0.022f).Sway(0.012f).TurnChest(-3).Tilt(-1, 1.5f).Pivot(Left, 0, heel: 10)),
        Key(Beat, Guard));

    /// <summary>A stance carried across the floor at a speed, in metres a second, leaning into it.</summary>
    public static Walk Walking(Pose stance, float rightward, float forward)
    {
        Pose leaning = stance.Tilt(3 * forward, 3 * rightward).Sink(0.012f);
        Clip bobbing = Loop("walking guard", [.. Enumerable.Range(0, 7).Select(i => Key(Beat * i / 6, leaning.Sink(i % 2 * 0.018f).TurnChest(i % 2 * 3)))]);
        return new(bobbing, V(rightward, 0, forward));
    }
}
