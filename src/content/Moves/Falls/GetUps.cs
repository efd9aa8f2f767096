/*
 * Builds the clips that take a man from the floor to his guard, each a row of keys that pair a
 * time in seconds with a pose. FallMoves.Rise turns them into states. A clip opens as he was left,
 * so Grounded follows a knock-down and Slumped a slide down the fence, and it closes on Guard with
 * Ease.Settle. The shared poses are static fields, which are set in the order written, so they
 * must stay above the clips that read them.
 */
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Reactions;
using static ThreeRounds.Content.Moves.Falls.Lying;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Content.Moves.Reactions.Flinches;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Falls;

/// <summary>Ways back to the guard from the floor.</summary>
internal static class GetUps
{
    private static readonly Pose Rising = Guard.Sink(0.2f).Tilt(24).Nod(-18);

    private static readonly Pose OnAllFours = Standing.PelvisAt(0, 0.46f, -0.24f).Hips(0, 74).Chest(0, 78).Head(0, 56)
        .Kneel(Left, -14, 182).Kneel(Right, 14, 178).Propped(Left, 0.5f).Propped(Right, 0.5f);

    private static readonly Pose OnOneKnee = Kneeling.Tilt(-8).Nod(-34).Jolted();

    /// <summary>
    /// As it is taught: one hand behind, the other guarding, and the leg swung back under the hips, away from the other man.
    /// </summary>
    public static readonly Clip FromTheBack = Once("standing up in base",
        Key(0.00f, Grounded),
        Key(0.22f, Grounded.Hips(20, -44).Chest(24, -12, -10).Head(4, 4).Propped(Right, -0.28f)),
        Key(0.44f, Guard.PelvisAt(0.04f, 0.42f, -0.04f).Hips(44, 10, -22).Chest(44, 30, -34).Head(8, 8)
            .LeftFoot(-0.2f, 0.46f, 8, knee: V(0, 1, 0.6f))
            .Lift(Right, V(0.5f, -0.5f, 0.6f), V(0, -0.2f, -1)).Travel(0, -0.08f).Propped(Right, -0.16f)),
        Key(0.68f, Rising.Travel(0, -0.24f)),
        Key(0.98f, Guard.Travel(0, -0.42f), Ease.Settle));

    /// <summary>
    /// The fence is behind him, so he comes 0.1 forward, where the rise from the back gives ground
    /// by 0.42. The last three keys hold the same 0.1, or he would slide as he stands up.
    /// </summary>
    public static readonly Clip UpTheFence = Once("climbing up the fence",
        Key(0.00f, Slumped),
        Key(0.24f, Slumped.Sink(-0.08f).Tilt(22, 14).Propped(Right, -0.14f).Lift(Right, V(0.6f, 0, 0.8f), V(-0.2f, -0.2f, -1))),
        Key(0.52f, OnOneKnee.Travel(0, 0.1f)),
        Key(0.76f, Rising.Covering().Travel(0, 0.1f)),
        Key(1.00f, Guard.Travel(0, 0.1f), Ease.Settle));

    /// <summary>
    /// FallMoves fades this state in over 0 seconds, so nothing would hide a jump if the first key
    /// were not the pose he lies in.
    /// </summary>
    public static readonly Clip FromTheBelly = Once("getting up off his belly",
        Key(0.00f, Prone),
        Key(0.30f, Prone.Sink(-0.06f).Hips(0, 76).Chest(0, 62).Head(0, 50).Propped(Left, 0.42f).Propped(Right, 0.42f)),
        Key(0.58f, OnAllFours),
        Key(0.88f, OnOneKnee),
        Key(1.12f, Rising),
        Key(1.40f, Guard, Ease.Settle));

    public static readonly Clip FromTheKnees = Once("getting up off his knees",
        Key(0.00f, OnAllFours),
        Key(0.28f, OnOneKnee.Travel(0, -0.08f)),
        Key(0.52f, Rising.Travel(0, -0.2f)),
        Key(0.80f, Guard.Travel(0, -0.36f), Ease.Settle));

    public static readonly Clip Springing = Once("springing up",
        Key(0.00f, OnAllFours),
        Key(0.22f, HeadTurns.Crouched(1).Nod(-30).Travel(0, -0.14f)),
        Key(0.56f, Guard.Travel(0, -0.5f), Ease.Settle));

    /// <summary>
    /// Travel counts from the start of the clip, not from the key before: the whole roll covers
    /// 1.1.
    /// </summary>
    public static readonly Clip RollingBack = Once("rolling back over a shoulder",
        Key(0.00f, Grounded),
        Key(0.18f, Tucked(0.24f, 112).Travel(0, -0.1f)),
        Key(0.36f, Tucked(0.56f, 186).Travel(0, -0.52f)),
        Key(0.54f, Tucked(0.56f, 262).Travel(0, -0.98f)),
        Key(0.78f, HeadTurns.Crouched(1).Nod(-30).Travel(0, -1)),
        Key(1.10f, Guard.Travel(0, -1.1f), Ease.Settle));

    /// <summary>
    /// The thighs stay 100 degrees ahead of the back, so the tuck keeps its shape as he turns over:
    /// backs of 112, 186 and 262 give thighs of 212, 286 and 362.
    /// </summary>
    private static Pose Tucked(float height, float back) =>
        Reclined(height, back, thighs: back + 100, knees: 95).Curl(30).HandsBy(0.24f, 0.42f, 0.1f, V(0.4f, -0.2f, 1), open: 1);
}
