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

    /// <summary>The head never still: it rolls from over one knee to over the other.</summary>
    public static readonly Clip Weaving = Loop("weaving guard",
        Key(0.00f, Guard),
        Key(0.27f, Guard.Sink(0.04f).Sway(-0.025f).Lean(0.02f).TurnChest(-11).Tilt(3, -5).Pivot(Right, 0, heel: 28)),
        Key(0.55f, Guard.Sink(0.005f)),
        Key(0.82f, Guard.Sink(0.04f).Sway(0.025f).Lean(-0.015f).TurnChest(10).Tilt(2, 5).Pivot(Left, 0, heel: 12)),
        Key(Beat, Guard));

    /// <summary>Upright, measuring the distance with an open lead hand.</summary>
    public static readonly Clip Pawing = Loop("pawing guard",
        Key(0.00f, Guard),
        Key(0.27f, Guard.Sink(0.02f).Lean(-0.02f).LeftHand(V(-0.15f, 1.3f, 0.36f), roll: 40, open: 0.3f)),
        Key(0.55f, Guard.Sink(-0.012f).Lean(0.02f).TurnChest(10).Curl(-3).LeftHand(V(-0.12f, 1.47f, 0.48f), roll: 60, open: 0.7f)),
        Key(0.82f, Guard.Sink(0.025f).TurnChest(3).Pivot(Right, 0, heel: 26)),
        Key(Beat, Guard));

    /// <summary>Flat-footed, with the hands too heavy to hold up.</summary>
    public static readonly Pose Spent = Guard.Sink(-0.012f).Tilt(3).Nod(-9).Pivot(Left, 0, heel: 0).Pivot(Right, 0, heel: 6)
        .LeftHand(V(-0.14f, 1.08f, 0.3f), open: 0.3f).RightHand(V(0.2f, 1.17f, 0.16f), open: 0.3f);

    public static readonly Clip Sagging = Loop("spent guard",
        Key(0.00f, Spent),
        Key(0.45f, Spent.Sink(0.025f).Sway(-0.02f).Tilt(5, -2).Nod(7)),
        Key(Beat, Spent));

    /// <summary>A stance carried across the floor at a speed, in metres a second, leaning into it.</summary>
    public static Walk Walking(Pose stance, float rightward, float forward)
    {
        Pose leaning = stance.Tilt(3 * forward, 3 * rightward).Sink(0.012f);
        Clip bobbing = Loop("walking guard",
            [.. Enumerable.Range(0, 7).Select(i => Key(Beat * i / 6, leaning.Sink(i % 2 * 0.018f).TurnChest(i % 2 * 3)))]);
        return new(bobbing, V(rightward, 0, forward));
    }
}
