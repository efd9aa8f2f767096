/*
 * Builds the animation states of a man who is shot at: resting, flinching and falling.
 * ForEveryShot makes one clip for each sample shot and spreads the clips over two animator values,
 * direction and height, so that a real shot blends its nearest samples. Flinch and Fall both open
 * on the Struck pose for that shot, then part: Flinch goes through Nursing back to Rest, while
 * Fall ends on the ground. Poses are computed from the shot's direction of flight, its height
 * class and its side.
 */
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Reactions;
using ThreeRounds.Content.Screens.Roster;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Game.Demos.Target;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Game.Demos.Target.WeaponTarget;

namespace ThreeRounds.Content.Demos.Target;

/// <summary>How the target takes a shot and how he falls, from each of four directions, at each height and on either side.</summary>
internal static class TargetMoves
{
    public const string Idle = "Idle";

    /// <summary>
    /// The first pose of the idle clip. A flinch ends on it, so the return to Idle starts where the
    /// flinch stops.
    /// </summary>
    private static readonly Pose Rest = MenuMoves.Stand.Keys[0].Pose;
    private static readonly Pose Limp = Stances.Standing.HandsBy(0.2f, -0.36f, 0.14f, V(0.4f, 0, -1), open: 0.6f);

    /// <summary>
    /// Hit returns to Idle at its end. Death has no transition, so he stays down until something
    /// outside fades him to another state.
    /// </summary>
    public static State[] States() =>
    [
        new(Idle, MenuMoves.Stand),
        new(GetHitAnimation.Hit, ForEveryShot(Flinch)) { Transitions = [Transition.AtEnd(Idle)], ShortestFadeIn = 0.04f },
        new(GetHitAnimation.Death, ForEveryShot(Fall)) { ShortestFadeIn = 0.06f },
    ];

    /// <summary>
    /// Four bearings, four heights and the two sides give 32 clips. One axis carries both height
    /// and side: the side sets the sign, so the same height on the other side lies at the opposite
    /// value. A bearing of 0 leaves the flight at Behind, which is a shot from the front.
    /// </summary>
    private static Blend<Pose> ForEveryShot(Func<Shot, Clip> reaction) => Blend<Pose>.Across(
        GetHitAnimation.Direction, GetHitAnimation.Height,
        [
            .. from bearing in new float[] { 0, 90, 180, -90 }
               from height in new[] { High, Middle, Low, Lowest }
               from side in Enum.GetValues<Side>()
               select (bearing, -side.Sign() * height, (Motion<Pose>)reaction(new(Rotations.Euler(bearing).Turn(Behind), height, side))),
        ]);

    /// <summary>
    /// The first key is already 0.4 of the way to the struck pose, so the blow shows at once, and
    /// the full pose follows at 0.09.
    /// </summary>
    private static Clip Flinch(Shot shot) => Once("flinching from a shot",
        Key(0.00f, Rest.Toward(Struck(shot), 0.4f)),
        Key(0.09f, Struck(shot), Ease.Burst),
        Key(0.42f, Nursing(shot)),
        Key(1.00f, Rest, Ease.Settle));

    /// <summary>A shot above the hips throws him the way that it flies; one below takes his legs, and he falls toward the gun.</summary>
    private static Clip Fall(Shot shot)
    {
        // The height classes must keep their order for this test. A Middle shot from the front
        // tips him along Behind; a Low or Lowest one from the same place tips him forward.
        Vector3 way = shot.Height > Low ? shot.Way : -shot.Way;
        (Pose givingWay, Pose falling) = shot.Height switch
        {
            High => (Tipped(Limp.Flailing(), way, 22, height: 0.92f, along: 0.3f), Tipped(Limp.Flailing(), way, 58, 0.58f, 0.7f)),
            Middle => (Kneeling().Curl(18).Clutching(), Tipped(Limp.Clutching(), way, 62, 0.4f, 0.55f)),
            Low => (Kneeling().Tilt(0, shot.Side.Sign() * 22).Flailing(), Tipped(Limp.Flailing(), way, 62, 0.4f, 0.25f)),
            _ => (Tipped(Limp.Flailing(), way, 55, 1.05f, 0.1f), Tipped(Limp.Flailing(), way, 98, 0.62f, 0.2f)),
        };
        // How far the pelvis ends up from its start: a man thrown by the shot travels farther than
        // one whose legs are taken.
        float along = shot.Height > Low ? 0.8f : 0.3f;
        // The last three keys are the landing: he hits the ground at 91 degrees, bounces to 94
        // with the pelvis rising from 0.12 to 0.17, and settles at 90. When thrown, he slides from
        // 0.8 to 0.83 and then 0.84. The heights given to Tipped are absolute, since it subtracts
        // the pose's own pelvis height.
        return Once("falling to a shot",
            Key(0.00f, Rest.Toward(Struck(shot), 0.4f)),
            Key(0.09f, Struck(shot), Ease.Burst),
            Key(0.50f, givingWay),
            Key(0.78f, falling),
            Key(0.95f, Tipped(Limp, way, 91, 0.12f, along), Ease.Snap),
            Key(1.08f, Tipped(Limp.Curl(8), way, 94, 0.17f, along + 0.03f)),
            Key(1.45f, Tipped(Limp.TurnHead(shot.Side.Sign() * 55), way, 90, 0.12f, along + 0.04f), Ease.Settle));
    }

    private static Pose Struck(Shot shot)
    {
        (float x, float z, float side) = (shot.Way.X, shot.Way.Z, shot.Side.Sign());
        // The twist changes sign with the side that is hit and again with a shot from the other
        // end. A shot with no z part gives no twist.
        float twist = -side * z;
        // High tilts the trunk with the flight of the shot. Middle has the opposite sign: the hips
        // are carried along with the shot while the trunk folds back over them.
        return shot.Height switch
        {
            High => Rest.Tilt(22 * z, 22 * x).TiltHead(38 * z, 38 * x).TurnHead(14 * twist).Jolted(),
            Middle => Rest.Lean(0.13f * z).Sway(0.13f * x).Sink(0.05f).Tilt(-24 * z, -24 * x).TurnChest(26 * twist).Flailing(),
            Low => Rest.Lean(0.1f * z).Sway(0.1f * x).Sink(0.17f).TurnHips(24 * twist).Tilt(14 - 10 * z, 14 * side)
                .Pivot(shot.Side, 0, heel: 40).Trailing(),
            _ => Rest.Sway(-0.12f * side).Tilt(-14 * z, -14 * x)
                .Lift(shot.Side, Down + 0.7f * shot.Way, Down + shot.Way + Behind).Flailing(),
        };
    }

    /// <summary>
    /// The middle pose of a flinch, in which he favours the part that was hit; Fall does not use
    /// it.
    /// </summary>
    private static Pose Nursing(Shot shot) => shot.Height switch
    {
        High => Rest.Sink(0.05f).Tilt(10 * shot.Way.Z + 6, 10 * shot.Way.X).Nod(16).HoldingHead(shot.Side),
        Middle => Rest.Folded(24).Sway(0.06f * shot.Way.X).Clutching(),
        Low => Rest.Sink(0.12f).Tilt(26, 12 * shot.Side.Sign()).Hand(shot.Side, V(0.2f * shot.Side.Sign(), 0.66f, 0.24f), open: 0.8f),
        _ => Rest.Sway(-0.14f * shot.Side.Sign()).Tilt(16).Lift(shot.Side, V(0, -0.3f, 1), V(0, -1, -0.5f)).Trailing(),
    };

    private static Pose Kneeling() => Limp.PelvisAt(0, 0.47f, 0.1f).Kneel(Side.Left, -14, 182).Kneel(Side.Right, 14, 178);

    /// <summary>Tipped over one way by some degrees, with the pelvis at a height and carried so far along.</summary>
    private static Pose Tipped(Pose pose, Vector3 way, float degrees, float height, float along) =>
        pose.Tumble(way.Z * degrees, way.X * degrees).Shift(way.X * along, height - pose.Pelvis.Y, way.Z * along);

    /// <summary>The way that a shot flies, in the target's space, and the height class and the side at which it lands.</summary>
    private readonly record struct Shot(Vector3 Way, float Height, Side Side);
}
