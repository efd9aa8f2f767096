using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Engine.Animation;
using static ThreeRounds.Content.Moves.Language.Stances;

namespace ThreeRounds.Content.Moves.Footwork;

/// <summary>The guard and the walking.</summary>
internal static class FootworkMoves
{
    private const float AdvanceSpeed = 1.45f, RetreatSpeed = 1.2f, CircleSpeed = 1.15f;

    // The camera has the player on the left, so pushing the stick up, away from it, takes him to his own left.
    private static readonly Blend<Pose> RightHanded = Stepping(-CircleSpeed), LeftHanded = Stepping(CircleSpeed);

    public static void Wire(Repertoire moves) => moves.Add(Names.Idle, RightHanded)
        .Or(() => moves.Own.Bool(Names.LeftStance), LeftHanded)
        .Tagged("idle loop")
        .Is(Situation.Idle).Is(Situation.Ready).Is(Situation.Upright);

    /// <summary>The left-handed stance is played mirrored, so its circling is written the other way round.</summary>
    private static Blend<Pose> Stepping(float circling) => Blend<Pose>.Across(Names.Advance, Names.Circle,
        (0, 0, Guards.Bouncing),
        (1, 0, Guards.Walking(Guard, 0, AdvanceSpeed)),
        (-1, 0, Guards.Walking(Guard, 0, -RetreatSpeed)),
        (0, 1, Guards.Walking(Guard, circling, 0)),
        (0, -1, Guards.Walking(Guard, -circling, 0)));
}
