/*
 * Builds the clips for kicks to the left leg, which leads in the right-handed stance; "way"
 * changes the direction in which the knee is driven, not the leg that is hit. Struck gives the
 * impact, Swept a foot knocked off the floor, and Favouring the sore stance he limps back through.
 * Field initializers run in the order they are written and the clips are built at once, so
 * Favouring has to stay above the recoils that use it.
 */
using ThreeRounds.Content.Moves.Language;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Content.Moves.Reactions.Flinches;
using static ThreeRounds.Content.Moves.Reactions.Recoil;
using static ThreeRounds.Content.Moves.Reactions.Reel;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Reactions;

/// <summary>Kicks to the leading thigh, which a blow to his right knocks inward and one to his left knocks out from under him.</summary>
internal static class LegBuckles
{
    /// <summary>His weight is off the sore leg.</summary>
    private static readonly Pose Favouring = Guard.Lean(-0.1f).Sway(0.07f).Tilt(7).Nod(8).LeftFoot(-0.1f, 0.12f, 10, heel: 42);

    /// <summary>
    /// The foot leaves the floor in Swept and is down again in the next pose. Teetering takes -way
    /// because the trunk tips against the kick that carries the leg off.
    /// </summary>
    public static readonly Recoil Knocked = Sided("leg knocked aside", Force.Medium, way =>
        Snap(Struck(way, 1.1f).Trailing())
            .Shuffle(0.14f, Swept(way, 1.1f).Teetering(-way), back: 0.03f)
            .Shuffle(0.18f, Guard.Sink(0.05f).Tilt(5), way * 0.05f, 0.1f)
            .Recover(0.18f));

    /// <summary>
    /// Struck comes twice, deeper the second time (1.2, then 1.7). Depth bends the body but doesn't
    /// enter the foot's position, so the knee goes on giving over a planted foot.
    /// </summary>
    public static readonly Recoil Chopped = Sided("thigh chopped", Force.Medium, way =>
        Snap(Struck(way, 1.2f).Jolted())
            .Sway(0.12f, Struck(way, 1.7f).Jolted().HandBy(Left, 0.4f, -0.05f, 0.3f, open: 0.5f), back: 0.02f)
            .Shuffle(0.22f, Favouring, back: 0.12f)
            .Recover(0.2f));

    /// <summary>
    /// The hand reaches the thigh only once the foot is down, and he folds further, 18 to 26, as he
    /// backs off. A heavy blow frees him at 0.46 seconds, before these steps end.
    /// </summary>
    public static readonly Recoil Hobbled = Sided("hobbled", Force.Heavy, way =>
        Snap(Struck(way, 1.4f).Loosened())
            .Shuffle(0.16f, Swept(way, 1.5f).Teetering(-way), back: 0.04f)
            .Shuffle(0.22f, HoldingThigh(Favouring.Folded(18)), way * 0.06f, 0.1f)
            .Shuffle(0.24f, HoldingThigh(Favouring.Folded(26).Sink(0.04f)), back: 0.16f)
            .Recover(0.3f));

    /// <summary>
    /// Only the two Struck poses depend on "way"; from the first stumble on, both directions share
    /// one retreat, left foot and then right.
    /// </summary>
    public static readonly Recoil Lamed = Sided("limping away", Force.Heavy, way =>
        Snap(Struck(way, 1.5f).Jolted())
            .Sway(0.15f, Struck(way, 2.1f).Teetering(-1), back: 0.02f)
            .Stumble(0.25f, Left, HoldingThigh(Squared.Folded(30).Sink(0.07f).Tilt(0, -12)), back: 0.2f)
            .Stumble(0.16f, Right, HoldingThigh(Guard.Folded(14)), back: 0.22f)
            .Shuffle(0.2f, Favouring, back: 0.04f)
            .Recover(0.22f));

    /// <summary>
    /// He stays on the knee for two steps, the second without travel, while the head comes up.
    /// Being crushing, it keeps him helpless until 0.06 seconds into Recover.
    /// </summary>
    public static readonly Recoil Felled = Sided("dropped to a knee", Force.Crushing, way =>
        Snap(Struck(way, 1.6f).Flailing())
            .Shuffle(0.26f, HoldingThigh(Kneeling.Tilt(6, way * 8).Slack()), way * 0.05f, 0.04f)
            .Shuffle(0.26f, HoldingThigh(Kneeling.Tilt(-10).Nod(-24).Jolted()))
            .Shuffle(0.32f, HoldingThigh(Favouring.Folded(22)), back: 0.04f)
            .Recover(0.28f));

    /// <summary>The knee is driven straight and he pitches over it.</summary>
    public static readonly Recoil Stamped = Straight("knee stamped", Force.Heavy,
        Snap(Guard.Lean(-0.1f).Folded(30).Nod(10).Trailing())
            .Stumble(0.22f, Left, HoldingThigh(Squared.Folded(40).Sink(0.08f).Loosened()), back: 0.12f)
            .Shuffle(0.28f, HoldingThigh(Favouring.Folded(16)), back: 0.24f)
            .Recover(0.28f));

    /// <summary>The knee caves in with the blow, the hips follow it and the trunk tips the other way.</summary>
    private static Pose Struck(float way, float depth) => Guard.Sink(0.11f * depth).TurnHips(way * 12 * depth).Crimped(way, 9 * depth)
        .Tilt(14 * depth).Nod(9 * depth)
        .LeftFoot(-0.13f, 0.25f, 14 + way * 24, heel: 26, knee: V(0.2f + way * 0.8f, 0.3f, 0.7f));

    /// <summary>The foot has been carried off the floor.</summary>
    private static Pose Swept(float way, float depth) =>
        Guard.Sink(0.04f).Lean(-0.07f).Sway(0.06f).TurnHips(way * 16).Tilt(17 * depth, -way * 9 * depth)
        .Lift(Left, thigh: V(way * 0.4f * depth, -0.6f, 0.75f), shin: V(way * 0.35f, -0.6f, -0.7f * depth));

    /// <summary>
    /// The hand is placed from the hip joint of the pose passed in, so bend, sink or tilt that pose
    /// first and wrap it last; moving the hips afterwards could leave the hand off the thigh.
    /// </summary>
    private static Pose HoldingThigh(Pose pose) =>
        pose.LeftHand(pose.HipJoint(Left) + V(-0.08f, -0.08f, 0.24f), V(-1, 0, -0.5f), roll: 70, open: 0.9f);
}
