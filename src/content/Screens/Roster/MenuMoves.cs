/*
 * Defines the poses and clips that fighters play in the menus. Proud is the root pose: the others
 * are derived from it, directly or through Ready, and the clips string them together as timed
 * keys. Static fields initialise from top to bottom, so a pose must stay above the poses and clips
 * that use it. Both loops end on the pose they begin with, so they repeat without a jump.
 */
using ThreeRounds.Content.Moves.Language;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Screens.Roster;

/// <summary>What a fighter does while he is on show.</summary>
public static class MenuMoves
{
    /// <summary>How far he turns to his left, from three quarters to the camera, to face his opponent.</summary>
    public const float FaceOffTurn = 62;

    /// <summary>
    /// A change here reaches every clip, as the other poses build on this one.
    /// </summary>
    private static readonly Pose Proud = Standing.PelvisAt(0, 0.945f, -0.02f).Chest(0, -1).Head(0, 7)
        .LeftFoot(-0.21f, 0.13f, -12).RightFoot(0.21f, 0.07f, 14)
        .HandsBy(0.31f, -0.33f, 0.14f, elbow: V(0.8f, 0, -1), roll: 35);

    private static readonly Pose Ready = Proud.Sink(0.03f).Hips(14, 3).Chest(8, 8).Head(0, 9)
        .HandBy(Left, 0.17f, 0.09f, 0.38f, elbow: V(0.4f, -1, 0)).HandBy(Right, 0.16f, 0.14f, 0.27f, elbow: V(0.4f, -1, 0));

    /// <summary>
    /// Taunt swings between this and Together: the first hand distance falls from 0.24 to 0.06
    /// within 0.12 seconds, which makes the bang.
    /// </summary>
    private static readonly Pose Apart = Proud.Sink(0.02f).Chest(0, 4).HandsBy(0.24f, 0, 0.36f, elbow: V(1, -0.7f, 0), roll: 60);
    private static readonly Pose Together =
        Proud.Sink(0.05f).Chest(0, 11).Head(0, 14).HandsBy(0.06f, 0.02f, 0.31f, elbow: V(1, -0.4f, 0), roll: 70);
    private static readonly Pose Flexing =
        Proud.Sink(0.04f).Chest(0, -7).Head(0, -8).HandsBy(0.36f, 0.47f, 0.06f, elbow: V(1, -0.25f, 0.1f), roll: -10);

    /// <summary>
    /// Built on Ready, so the fists stay up, and turned by the full FaceOffTurn.
    /// </summary>
    private static readonly Pose Glaring =
        Ready.Tilt(5).HandBy(Left, 0.15f, 0.02f, 0.27f).HandBy(Right, 0.15f, 0.08f, 0.23f).Turn(-FaceOffTurn);

    /// <summary>Stands tall, breathes, and shifts his weight from foot to foot.</summary>
    public static readonly Clip Stand = Loop("stand on show",
        Key(0.0f, Proud),
        Key(1.3f, Proud.Sway(0.018f).Chest(2, -3.5f, -1).Head(-3, 5, 1)),
        Key(2.6f, Proud.Sway(0.006f).Sink(0.008f).Chest(0, 1.5f)),
        Key(3.9f, Proud.Sway(-0.018f).Chest(-2, -3.5f, 1).Head(3, 5, -1)),
        Key(5.2f, Proud));

    /// <summary>Fists up, bobbing lightly.</summary>
    public static readonly Clip WarmUp = Loop("warm up on show",
        Key(0.0f, Ready),
        Key(0.5f, Ready.Sink(0.022f).Sway(0.02f).TurnChest(4).Tilt(1, 2)),
        Key(1.0f, Ready.Sink(-0.004f).Sway(0.004f)),
        Key(1.5f, Ready.Sink(0.022f).Sway(-0.02f).TurnChest(-4).Tilt(1, -2)),
        Key(2.0f, Ready));

    /// <summary>Bangs his gloves together twice, then flexes and roars.</summary>
    public static readonly Clip Taunt = Once("taunt on show",
        Key(0.00f, Proud),
        Key(0.30f, Apart),
        Key(0.42f, Together, Ease.Snap),
        Key(0.62f, Apart),
        Key(0.74f, Together, Ease.Snap),
        Key(1.15f, Flexing, Ease.Settle),
        Key(1.90f, Flexing.Sink(0.015f).TurnChest(8).TurnHead(-12), Ease.Settle),
        Key(2.50f, Proud, Ease.Settle));

    /// <summary>
    /// Passes through half the turn, 31 degrees, at 0.30 seconds, with the left foot placed anew
    /// for that key. It ends in the glare and not in Proud, so the fighter stays turned to his
    /// opponent.
    /// </summary>
    public static readonly Clip FaceOff = Once("turn to the face-off",
        Key(0.00f, Proud),
        Key(0.30f, Proud.Spin(-FaceOffTurn / 2).TurnHead(-28).Foot(Left, -0.17f, -0.08f, -55)),
        Key(0.70f, Glaring, Ease.Settle),
        Key(1.80f, Glaring.Sway(-0.05f).Tilt(0, -4), Ease.Settle));
}
