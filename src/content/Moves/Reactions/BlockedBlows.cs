/*
 * Builds the reactions to blows that land on a block, out of the block poses High and Low. Blows
 * to the upper block go through Driven, which tips trunk and head together, while those to the
 * lower one use Folded and Crimped. Sided takes a chain as a function of way, so one description
 * serves both directions, and Straight takes a finished chain. The same block is passed as from
 * and into, which keeps the arms in it from start to finish.
 */
using ThreeRounds.Content.Moves.Language;
using static ThreeRounds.Content.Moves.Footwork.Blocks;
using static ThreeRounds.Content.Moves.Reactions.Recoil;
using static ThreeRounds.Content.Moves.Reactions.Reel;

namespace ThreeRounds.Content.Moves.Reactions;

/// <summary>Blows that meet a block. The body gives as one piece behind the arms, and the head never snaps.</summary>
internal static class BlockedBlows
{
    /// <summary>
    /// With back at 17, Driven leans the body by -0.051, tilts it by -17 degrees and adds -6.8 to
    /// the head. The sideways part is way * 4, hardly more than a hint of direction.
    /// </summary>
    public static readonly Recoil Jab = Sided("jab on the gloves", Force.Light, way =>
        Snap(Driven(High, way * 4, back: 17), from: High)
            .Recover(0.18f, back: 0.07f, into: High));

    public static readonly Recoil HardStraight = Straight("hard punch on the gloves", Force.Medium,
        Snap(Driven(High, 0, back: 30), from: High)
            .Shuffle(0.2f, Driven(High, 0, back: 8).Sink(0.04f), back: 0.26f)
            .Recover(0.14f, into: High));

    public static readonly Recoil Hook = Sided("hook on the forearm", Force.Light, way =>
        Snap(Driven(High, way * 16, back: 16), from: High)
            .Recover(0.2f, way * 0.04f, 0.06f, into: High));

    public static readonly Recoil Uppercut = Straight("uppercut on the elbows", Force.Light,
        Snap(Driven(High.Sink(-0.06f), 0, back: 25), from: High)
            .Recover(0.21f, back: 0.08f, into: High));

    /// <summary>
    /// The sideways 22 degrees become a sway of 0.066 and turn chest and head alike. He sinks
    /// further in the second pose, 0.07 against 0.04, as the tilt eases.
    /// </summary>
    public static readonly Recoil Swing = Sided("kick on the forearms", Force.Medium, way =>
        Snap(Driven(High.Sink(0.04f), way * 22, back: 24), from: High)
            .Shuffle(0.21f, Driven(High.Sink(0.07f), way * 10, back: 2), way * 0.16f, 0.14f)
            .Recover(0.15f, into: High));

    /// <summary>
    /// Crimped bends against way while it sways along it: for way 1 and 18 degrees the sway is 0.09
    /// and the tilt -18.
    /// </summary>
    public static readonly Recoil RoundToTheBody = Sided("body blow on the elbow", Force.Medium, way =>
        Snap(Low.Folded(18).Crimped(way, 18), from: Low)
            .Shuffle(0.19f, Low.Folded(6).Crimped(way, 6), way * 0.1f, 0.1f)
            .Recover(0.12f, into: Low));

    public static readonly Recoil StraightToTheBody = Straight("body blow on the forearms", Force.Medium,
        Snap(Low.Folded(24), from: Low)
            .Shuffle(0.19f, Low.Folded(9), back: 0.2f)
            .Recover(0.12f, into: Low));

    /// <summary>Tipped so many degrees to the right and back.</summary>
    private static Pose Driven(Pose block, float right, float back) =>
        block.Lean(-back * 0.003f).Sway(right * 0.003f).TurnChest(right).TurnHead(right).Tilt(-back, right)
            .TiltHead(-back * 0.4f, right * 0.4f);
}
