/*
 * Builds the clips played when a fight or round stops, and the short one that brings a man back to
 * his guard. The held poses derive from one planted stance, and the clips string them together by
 * time. Each loop closes on the pose it opened with, so it repeats without a jump. Static fields
 * initialise in the order written, so a pose must stand above whatever uses it.
 */
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Reactions;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Falls;

/// <summary>What a fighter does once he may drop his guard.</summary>
internal static class Celebrations
{
    /// <summary>Degrees that a winner turns from the fallen man to the crowd, and so to the camera on his right.</summary>
    private const float ToTheCrowd = 60;

    private static readonly Pose Planted = Standing.Sink(0.02f).LeftFoot(-0.23f, 0.1f, -14).RightFoot(0.23f, 0.06f, 14);
    private static readonly Pose ArmsAloft = Planted.Arched(10, nod: 22).HandsBy(0.44f, 0.82f, 0.1f, V(1, 0, -0.3f));
    private static readonly Pose ArmsCocked = Planted.Sink(0.08f).Tilt(4).HandsBy(0.38f, 0.46f, 0.16f, V(1, -0.8f, 0));
    private static readonly Pose Roaring = Planted.Sink(0.14f).Arched(14, nod: 26).HandsBy(0.46f, -0.16f, 0.2f, V(1, -0.2f, -1), roll: -50);
    private static readonly Pose ArmDrawn = Planted.Arched(5, nod: 8).HandBy(Right, 0.4f, 0.16f, 0.36f, V(1, -0.7f, -0.3f));
    /// <summary>
    /// The right hand travels from 0.4 out at the side in ArmDrawn to 0.04 past the middle here, so
    /// alternating the two poses makes the blow.
    /// </summary>
    private static readonly Pose Thumping = Planted.Tilt(4).HandBy(Right, -0.04f, 0.13f, 0.2f, V(1, -0.5f, 0.3f));
    private static readonly Pose Pointing = Planted.Arched(8, nod: 30).Tilt(0, -6).HandBy(Right, 0.24f, 0.86f, 0.16f, V(1, 0, 0));
    private static readonly Pose HandsOnHips = Planted.Tilt(5).Nod(12).HandsBy(0.2f, -0.22f, 0.05f, V(1, 0, -0.4f), roll: 60, open: 0.5f);

    /// <summary>
    /// The jump is three keys: a deeper crouch at 1.1, heels up and body raised 0.2 at 1.36, then
    /// bent knees at 1.62 to take the landing.
    /// </summary>
    public static readonly Clip FistsInTheAir = Loop("fists in the air",
        Key(0.0f, ArmsCocked),
        Key(0.3f, ArmsAloft),
        Key(0.8f, ArmsAloft.TurnChest(22).TurnHead(36)),
        Key(1.1f, ArmsCocked.Sink(0.08f)),
        Key(1.36f, ArmsAloft.Pivot(Left, 0, heel: 40).Pivot(Right, 0, heel: 40).Sink(-0.06f).Shift(0, 0.2f, 0)),
        Key(1.62f, ArmsCocked.Sink(0.06f)),
        Key(1.9f, ArmsAloft.TurnChest(-22).TurnHead(-36)),
        Key(2.5f, ArmsAloft),
        Key(2.8f, ArmsCocked)).ForTheCrowd();

    /// <summary>
    /// Each thump snaps in over 0.14 seconds, and the arm draws back more slowly, over 0.18,
    /// between them.
    /// </summary>
    public static readonly Clip Roar = Loop("roaring and beating his chest",
        Key(0.0f, Planted.Folded(16).Clutching()),
        Key(0.3f, Roaring),
        Key(1.0f, Roaring.Arched(5, nod: 6).TurnChest(10)),
        Key(1.3f, ArmDrawn),
        Key(1.44f, Thumping, Ease.Snap),
        Key(1.62f, ArmDrawn),
        Key(1.76f, Thumping, Ease.Snap),
        Key(2.15f, Pointing),
        Key(2.9f, Pointing.TurnChest(-12)),
        Key(3.4f, Planted.Folded(16).Clutching())).ForTheCrowd();

    /// <summary>
    /// Not turned to the crowd, unlike the other two loops.
    /// </summary>
    public static readonly Clip CatchingBreath = Loop("catching his breath",
        Key(0.0f, HandsOnHips),
        Key(0.6f, HandsOnHips.Curl(-7).Nod(-14).Sink(-0.01f)),
        Key(1.3f, HandsOnHips));

    /// <summary>
    /// Ends exactly on Guard, from which fighting moves can follow.
    /// </summary>
    public static readonly Clip SquaringUp = Once("squaring up",
        Key(0.00f, Guard.Sink(-0.03f).Jolted()),
        Key(0.16f, Guard.Sink(0.03f).HandsBy(0.05f, 0.22f, 0.34f, V(1, -1, 0)), Ease.Snap),
        Key(0.36f, Guard, Ease.Settle));

    /// <summary>
    /// Every key turns by the same angle, so a loop still closes. FallMoves mirrors the clip for
    /// the opponent, which sends the turn the other way.
    /// </summary>
    private static Clip ForTheCrowd(this Clip clip) => clip.Varied(clip.Name, key => key.Pose.Turn(ToTheCrowd));
}
