using ThreeRounds.Content.Moves.Language;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Punches;

/// <summary>Blows with the back of the fist, most of them out of a full turn.</summary>
public static class BackFists
{
    private const float Range = 0.98f;

    private static readonly Pose SteppedAcross = Guard.PelvisAt(0.06f, 0.88f, -0.03f).Hips(98, 6).Chest(112, 12).Head(108, 8)
        .LeftFoot(0.04f, 0.2f, 95, heel: 16).RightFoot(0.23f, -0.34f, 125, heel: 34).HandsBy(0.1f, 0.26f, 0.22f);

    // The head comes round first, to find him, but never so far ahead of the last key that it would take the short way back.
    private static readonly Pose BackTurned = Guard.PelvisAt(0, 0.92f, 0.1f).Hips(186, 4).Chest(205, 8).Head(224, 6)
        .LeftFoot(0.04f, 0.2f, 170, heel: 24).Ankle(Right, V(-0.24f, 0.17f, 0.02f), knee: V(-0.7f, 0, -0.7f))
        .HandBy(Left, 0.08f, 0.28f, 0.22f).HandBy(Right, 0.26f, 0.26f, 0.3f, elbow: V(1, -0.2f, -0.3f), roll: 0);

    private static readonly Pose SideOn = Guard.PelvisAt(-0.02f, 0.92f, 0.2f).Hips(268, 4).Chest(276, 4, 4).Head(338, 6)
        .LeftFoot(0.04f, 0.2f, 245, heel: 24).Ankle(Right, V(-0.16f, 0.16f, 0.44f), knee: V(-1, 0, 0.5f))
        .AtChin(Left);

    private static readonly Pose Unwound = Guard.PelvisAt(0.06f, 0.88f, 0.1f).Hips(-14, 6).Chest(0, 12).Head(0, 8)
        .LeftFoot(0.04f, 0.2f, -25, heel: 14).Ankle(Right, V(0.34f, 0.15f, 0.14f), knee: V(0.3f, 0, 1))
        .HandBy(Left, 0.08f, 0.28f, 0.26f).HandBy(Right, 0.56f, 0.14f, 0.2f, elbow: V(0.3f, -0.5f, -1));

    private static readonly Vector3 Temple = Mark(Spot.Head, Range, V(1, 0, 0.35f));

    /// <summary>
    /// The turn and the whip, from the key at which the fist sets out for the temple, <paramref name="whip"/> seconds in, with the
    /// body that far round toward side-on. The longer the whip, the slower the fist lands.
    /// </summary>
    private static Keyframe[] Turn(float whip, float round) =>
    [
        Key(0.14f, SteppedAcross),
        Key(0.27f, BackTurned),
        Key(whip, BackTurned.Toward(SideOn, round).HandBy(Right, 0.34f, 0.27f, 0.34f, elbow: V(1, -0.2f, 0.2f), roll: 0)),
        Key(0.40f, SideOn.RightHand(Temple, elbow: V(1, -0.3f, 0), roll: 0), Ease.Snap),
        Key(0.57f, Unwound),
    ];

    // From the spot the whip is long enough to be the fastest part of the blow and short enough that the rear fist lands at least as
    // fast as the lead one does after a step through, whose step itself swings the fist on.
    public static readonly Clip RearSpinning = Strike("spinning back fist", Limb.RightHand, Spot.Head, window: (0.35f, 0.45f),
        [Key(0, Guard), .. Turn(0.31f, 0.42f), Key(0.84f, Guard, Ease.Settle)]).Reaching(Range);

    /// <summary>The same turn with both feet off the floor.</summary>
    public static readonly Clip RearLeaping = RearSpinning.Varied("leaping back fist", key => key.Seconds switch
    {
        > 0.1f and < 0.2f => key.Pose.Sink(0.1f),
        > 0.2f and < 0.5f => Aloft(key.Pose),
        > 0.5f and < 0.6f => key.Pose.Sink(0.08f),
        _ => key.Pose,
    });

    /// <summary>To turn the other way he first steps through, into the other stance.</summary>
    public static readonly Clip LeadSpinning = Strike("step-through back fist", Limb.LeftHand, Spot.Head, window: (0.44f, 0.54f),
    [
        Key(0, Guard),
        Key(0.11f, Guard.Toward(SteppedAcross.Mirrored, 0.45f).LeftFoot(-0.23f, -0.1f, -40, heel: 20)
            .Ankle(Right, V(0.14f, 0.16f, -0.05f), knee: Ahead)),
        .. Turn(0.315f, 0.45f).Select(key => key with { Seconds = key.Seconds + 0.09f, Pose = key.Pose.Mirrored }),
        Key(0.92f, Guard, Ease.Settle),
    ]).Reaching(Range);

    private static readonly Swing Backhand = new(Spot.Head, V(-0.3f, 0, -0.16f), V(0.3f, -0.03f, -0.1f), V(1, -0.3f, 0.6f), 0);

    /// <summary>No turn: the lead arm is folded across the chest and whipped open.</summary>
    public static readonly Clip LeadSnapping = Backhand.Thrown("snapping back fist", Left,
        Guard.Sink(0.06f).Lean(0.04f).Hips(36, 6).Chest(58, 12).Head(20, 8).Step(Left, 0.04f, 0.16f)
            .HandBy(Left, -0.02f, 0.12f, 0.3f, elbow: V(0.3f, -0.6f, 1)),
        Guard.Lean(0.22f).Hips(52, 6).Chest(56, 8).Head(10, 8).Step(Left, 0.04f, 0.16f).Pivot(Right, 0, heel: 36)
            .AtChin(Right),
        lands: 0.3f, length: 0.68f, range: Range);

    private static Pose Aloft(Pose pose)
    {
        Vector3 front = pose.HipsRotation.Turn(Ahead);
        return pose.Shift(0, 0.2f, 0).Lift(Left, Down + 0.5f * front, Down - 0.9f * front)
            .Lift(Right, Down + 1.2f * front, Down - 0.9f * front);
    }
}
