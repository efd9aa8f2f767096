using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Engine.Bodies;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Levels.Staging;

/// <summary>The clips of the walk-in.</summary>
internal static class Entrances
{
    /// <summary>Metres from where a man starts to his mark.</summary>
    public const float Distance = Steps * StepLength + 0.2f;

    private const int Steps = 3;
    private const float StepLength = 0.52f, StepSeconds = 0.6f;

    /// <summary>He greets the crowd with a raised fist.</summary>
    public static readonly Clip Saluting = Walk("saluting entrance", (pose, beat) => beat < 2 ? pose : pose
        .HandBy(Right, 0.3f, beat % 2 == 0 ? 0.66f : 0.78f, 0.12f, elbow: V(1, -0.3f, 0.2f), roll: 40).Nod(-7).TurnHead(20 - 6 * beat));

    /// <summary>He stares ahead and knocks his gloves together.</summary>
    public static readonly Clip Prowling = Walk("prowling entrance", (pose, beat) => pose
        .HandsBy(beat % 2 == 0 ? 0.055f : 0.2f, 0.03f, 0.33f, elbow: V(1, -0.6f, 0), roll: 55).Curl(5).Nod(5));

    private static readonly Pose Ready = Standing.Sink(0.03f).LeftFoot(-0.24f, 0.1f, -14).RightFoot(0.24f, 0.1f, 14).Tilt(5);
    private static readonly Pose Asking = Ready.TurnChest(18).Head(62, 4).RightHand(V(0.78f, 1.38f, 0.12f), roll: -30, open: 1);
    private static readonly Pose ArmUp = Ready.Sink(-0.02f).Tilt(-5)
        .RightHand(V(0.22f, 1.92f, 0.24f), elbow: V(0.6f, -0.4f, 0.6f), open: 1);
    private static readonly Pose Chop = Ready.Sink(0.09f).Lean(0.05f).Tilt(16).TurnChest(-16).Head(0, 4)
        .RightHand(V(0.06f, 1.05f, 0.72f), roll: 0, open: 1);

    /// <summary>The referee asks each man whether he is ready, and waves them on.</summary>
    public static readonly Clip RefereeStarts = Once("referee starts the fight",
        Key(0, Ready),
        Key(0.3f, Asking, Ease.Settle),
        Key(0.5f, Asking.Nod(8)),
        Key(0.85f, Asking.Mirrored, Ease.Settle),
        Key(1.05f, Asking.Mirrored.Nod(8)),
        Key(1.45f, ArmUp, Ease.Settle),
        Key(1.65f, Chop, Ease.Snap),
        Key(2.2f, Chop.Sink(-0.03f), Ease.Settle));

    /// <summary>A few steps into the guard. <paramref name="manner"/> changes each half step's pose, by its number.</summary>
    private static Clip Walk(string name, Func<Pose, int, Pose> manner)
    {
        List<Keyframe> keys = [];
        for (int beat = 0; beat <= 2 * Steps; beat++)
        {
            Pose pose = beat % 2 == 0 ? Landing() : Passing();
            keys.Add(Key(beat * StepSeconds / 2, manner(beat / 2 % 2 == 0 ? pose.Mirrored : pose, beat).Travel(0, beat * StepLength / 2)));
        }
        return Once(name, [.. keys, Key((Steps + 1.2f) * StepSeconds, Guard.Travel(0, Distance), Ease.Settle)]);
    }

    /// <summary>The left foot has just come down ahead.</summary>
    private static Pose Landing() => Standing.Sink(0.024f).Hips(7).Chest(-9, 3).Head(0, 2)
        .LeftFoot(-0.11f, 0.08f + StepLength / 2, -7).RightFoot(0.11f, 0.08f - StepLength / 2, 7, heel: 24)
        .HandBy(Left, 0.3f, -0.37f, -0.05f, elbow: V(0.4f, 0, -1)).HandBy(Right, 0.26f, -0.3f, 0.25f, elbow: V(0.5f, 0, -1));

    /// <summary>The right foot swings past the left.</summary>
    private static Pose Passing() => Standing.Sink(0.002f).Sway(-0.025f).Hips(0, 0, -3).Chest(0, 3, 2)
        .LeftFoot(-0.11f, 0.08f, -7).Ankle(Right, V(0.12f, 0.17f, -0.08f), Ahead, point: 5)
        .HandsBy(0.29f, -0.37f, 0.11f, elbow: V(0.4f, 0, -1));
}
