/*
 * Builds the dodge clips that DodgeMoves wires to triggers, all from four poses shaped out of the
 * guard. Slip and Weave start and end each clip in the guard, so a dodge leaves and rejoins it
 * without a jump. The poses must stay declared above the clips, because static fields are
 * initialised in written order and a clip reads its poses as it is built.
 */
using ThreeRounds.Content.Moves.Language;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Footwork;

/// <summary>Taking the head out of a punch's way without giving ground.</summary>
public static class Slips
{
    private static readonly Pose OffLeft = Guard.Sink(0.15f).Sway(-0.11f).Lean(0.02f).Hips(10, 10, 8).Chest(-18, 24, 30).Head(-6, 6, 20)
        .Pivot(Right, -22, heel: 42).HandsBy(0.1f, 0.33f, 0.22f);

    private static readonly Pose OffRight = Guard.Sink(0.17f).Sway(0.12f).Lean(-0.03f).Hips(42, 14, -4).Chest(52, 36, -10).Head(14, 8, -20)
        .Pivot(Left, 20, heel: 22).HandsBy(0.1f, 0.33f, 0.22f);

    private static readonly Pose Under = Guard.Sink(0.3f).Lean(-0.1f).Hips(28, 24).Chest(16, 40).Head(4, 10)
        .Pivot(Right, 0, heel: 36).HandsBy(0.1f, 0.38f, 0.2f);

    private static readonly Pose LeanedBack = Guard.Sink(0.04f).Lean(-0.17f).Hips(42, -6, -4).Chest(44, -16, -12).Head(12, 4, -6)
        .Pivot(Right, 8, heel: 0).Pivot(Left, 0, heel: 16).HandBy(Left, 0.12f, -0.02f, 0.3f).AtChin(Right);

    public static readonly Clip ToLeft = Slip("slip to the left", OffLeft), ToRight = Slip("slip to the right", OffRight);
    public static readonly Clip Duck = Slip("duck", Under), Pull = Slip("pull back", LeanedBack);
    /// <summary>
    /// The first pose is where he starts down and the second where he comes up, so this goes right,
    /// under, then left.
    /// </summary>
    public static readonly Clip WeaveLeft = Weave("weave to the left", OffRight, OffLeft);
    public static readonly Clip WeaveRight = Weave("weave to the right", OffLeft, OffRight);

    /// <summary>Down and aside at once, deep enough for any punch to the head.</summary>
    public static readonly Clip DipLeft = Slip("dip to the left", OffLeft.Sink(0.1f).Sway(-0.04f).Tilt(4, -6));

    /// <summary>
    /// Deepens OffRight, taking the sink from 0.17 to 0.26 and the sway from 0.12 to 0.16.
    /// </summary>
    public static readonly Clip DipRight = Slip("dip to the right", OffRight.Sink(0.09f).Sway(0.04f).Tilt(2, 6));

    /// <summary>
    /// DodgeMoves lets a counter start 0.2 seconds before the end, here at 0.36, just after the
    /// hold ends at 0.34.
    /// </summary>
    private static Clip Slip(string name, Pose clear) => Once(name,
        Key(0.00f, Guard),
        Key(0.12f, clear, Ease.Burst),
        Key(0.34f, clear.Sink(0.015f).Curl(2)),
        Key(0.56f, Guard, Ease.Settle));

    /// <summary>The head draws a U under a hook, and comes up on the side that it came from.</summary>
    private static Clip Weave(string name, Pose away, Pose outside) => Once(name,
        Key(0.00f, Guard),
        Key(0.13f, away.Toward(Under, 0.5f), Ease.Burst),
        Key(0.28f, Under.Sink(0.02f)),
        Key(0.44f, outside),
        Key(0.64f, Guard, Ease.Settle));
}
