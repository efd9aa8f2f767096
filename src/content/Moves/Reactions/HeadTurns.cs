/*
 * Builds the paired left and right clips that play when a punch or kick turns a man's head
 * sideways. Sided runs the given function at once for -1 and for 1, so one description yields both
 * directions, and a sideways amount without "way" would push him the same way in both. The chain
 * opens with Snap at the moment of impact, passes through timed poses and closes with Recover.
 * ReactionMoves ties the results to states, and reads Force to decide how soon he may act again.
 */
using ThreeRounds.Content.Moves.Language;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Content.Moves.Reactions.Flinches;
using static ThreeRounds.Content.Moves.Reactions.Recoil;
using static ThreeRounds.Content.Moves.Reactions.Reel;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Reactions;

/// <summary>Blows that come round into the side of the head.</summary>
internal static class HeadTurns
{
    /// <summary>
    /// The brief Sway barely changes the wrench, 62 to 58, so the turned head lingers before the
    /// feet move. A medium blow frees him at 0.28 seconds, before the Sway and Shuffle (0.08 +
    /// 0.22) are over, so an answer can cut this short.
    /// </summary>
    public static readonly Recoil Whipped = Sided("head whipped round", Force.Medium, way =>
        Snap(Guard.Arched(23, nod: 14).Wrenched(way, 62, 15).Jolted())
            .Sway(0.08f, Guard.Arched(21, nod: 6).Wrenched(way, 58, 19).Jolted(), way * 0.03f, 0.04f)
            .Shuffle(0.22f, Guard.Sink(0.04f).Wrenched(way, 14, 7), way * 0.09f, 0.14f)
            .Recover(0.21f));

    /// <summary>
    /// SideOf(-way) is the side that was hit: a blow to his left (-1) puts his right hand to his
    /// head. The last two steps only back away.
    /// </summary>
    public static readonly Recoil Rolled = Sided("rolled under a hook", Force.Medium, way =>
        Snap(Guard.Arched(19, nod: 8).Wrenched(way, 54, 19).Jolted())
            .Shuffle(0.21f, Guard.Folded(20).Wrenched(way, 44, 20).Jolted().HoldingHead(SideOf(-way)), way * 0.12f, 0.1f)
            .Shuffle(0.16f, Guard.Sink(0.05f).Wrenched(way, 6, 5).Covering(), back: 0.02f)
            .Recover(0.18f, back: 0.05f));

    /// <summary>
    /// Opens sunk and nodding rather than arched, because this blow drives him down; he sinks from
    /// 0.07 to 0.1 before rising.
    /// </summary>
    public static readonly Recoil Clubbed = Sided("clubbed down", Force.Heavy, way =>
        Snap(Guard.Sink(0.07f).Tilt(8).Nod(18).Wrenched(way, 52, 22).Jolted())
            .Stumble(0.2f, SideOf(way), Guard.Sink(0.1f).Folded(26).Wrenched(way, 44, 22).Teetering(way), way * 0.16f, 0.08f)
            .Shuffle(0.26f, Guard.Folded(14).Wrenched(way, 10, 6).Covering(), way * 0.06f, 0.16f)
            .Recover(0.26f));

    /// <summary>
    /// The stumbles name opposite sides in turn, first the one he is knocked towards, so the feet
    /// alternate while the trunk, spun by 32, comes back to guard.
    /// </summary>
    public static readonly Recoil TurnedAway = Sided("turned away", Force.Heavy, way =>
        Snap(Guard.Sink(0.04f).Arched(8, nod: -14).Wrenched(way, 66, 20).Trailing())
            .Stumble(0.22f, SideOf(way), Squared.Folded(24).Spin(way * 32).Wrenched(way, 40, 14).Slack()
                .HoldingHead(SideOf(-way)), way * 0.1f, 0.22f)
            .Stumble(0.22f, SideOf(-way), Guard.Folded(12).Wrenched(way, 12, 4).Covering(), way * 0.06f, 0.24f)
            .Recover(0.3f, back: 0.06f));

    /// <summary>
    /// The knees give after the impact, not with it: Sink goes 0.06, 0.27, 0.07. The -way in the
    /// third pose swings the head back past the middle as he catches himself.
    /// </summary>
    public static readonly Recoil Buckled = Sided("knees buckled", Force.Heavy, way =>
        Snap(Guard.Sink(0.06f).Nod(12).Wrenched(way, 56, 23).Slack())
            .Sway(0.17f, Guard.Sink(0.27f).Tilt(12).Nod(22).Wrenched(way, 36, 18).Slack(), way * 0.05f, 0.04f)
            .Shuffle(0.3f, Guard.Sink(0.07f).Arched(6, nod: 0).Wrenched(-way, 10, 5).Jolted(), way * 0.08f, 0.24f)
            .Recover(0.26f, back: 0.03f));

    /// <summary>
    /// Both turned poses start afresh from Squared, so repeating 80 holds the body's heading and
    /// doesn't add up to 160. Meanwhile the head goes from 30 with the blow to 45 against it.
    /// </summary>
    public static readonly Recoil Spun = Sided("spun half round", Force.Heavy, way =>
        Snap(Guard.Arched(26, nod: 16).Wrenched(way, 74, 14).Loosened())
            .Shuffle(0.24f, Squared.Folded(18).Teetering(way).TurnHead(way * 30).Turn(way * 80), way * 0.16f, 0.2f)
            .Shuffle(0.14f, Squared.Folded(22).Jolted().TurnHead(-way * 45).Turn(way * 80), back: 0.02f)
            .Recover(0.42f, way * 0.05f, 0.14f));

    /// <summary>
    /// The wrench stays high, 70 then 56, through the stumble, and only then does a hand go up to
    /// the side that was hit.
    /// </summary>
    public static readonly Recoil Slapped = Sided("slapped aside", Force.Heavy, way =>
        Snap(Guard.Arched(32, nod: 22).Wrenched(way, 70, 18).Trailing())
            .Stumble(0.2f, SideOf(way), Squared.Arched(20, nod: 10).Wrenched(way, 56, 20).Teetering(way), way * 0.2f, 0.18f)
            .Shuffle(0.26f, Guard.Folded(10).Wrenched(way, 16, 6).Jolted().HoldingHead(SideOf(-way)), way * 0.08f, 0.18f)
            .Recover(0.28f));

    /// <summary>
    /// The balance on one leg lasts a single step; the next drops him into a low guard and carries
    /// him on just as far sideways, as the lifted foot comes down.
    /// </summary>
    public static readonly Recoil Tipped = Sided("tipped onto one leg", Force.Heavy, way =>
        Snap(Guard.Arched(26, nod: 12).Wrenched(way, 48, 28).Jolted())
            .Shuffle(0.22f, OnOneLeg(way), way * 0.16f, 0.14f)
            .Shuffle(0.27f, Guard.Sink(0.09f).Wrenched(way, 14, 10).Jolted(), way * 0.16f, 0.18f)
            .Recover(0.3f));

    /// <summary>
    /// Even Recover carries him sideways here, so the push outlasts the two alternating stumbles.
    /// </summary>
    public static readonly Recoil SentSideways = Sided("sent sideways", Force.Heavy, way =>
        Snap(Guard.Arched(24, nod: 14).Wrenched(way, 58, 27).Slack())
            .Stumble(0.2f, SideOf(way), Squared.Sink(0.07f).Wrenched(way, 44, 28).Teetering(way), way * 0.22f, 0.14f)
            .Stumble(0.22f, SideOf(-way), Squared.Folded(20).Wrenched(way, 20, 14).Slack().HoldingHead(SideOf(-way)), way * 0.16f, 0.2f)
            .Recover(0.38f, way * 0.12f, 0.12f));

    /// <summary>A kick to a stunned man's head: it is thrown aside, and the body goes after it as the knees dip.</summary>
    public static readonly Recoil KickedAside = Sided("head kicked aside, knees dipping", Force.Heavy, way =>
        Snap(Guard.Arched(16, nod: 4).Wrenched(way, 70, 30).Slack())
            .Stumble(0.22f, SideOf(way), Squared.Sink(0.13f).Arched(6, nod: 8).Wrenched(way, 48, 28).Slack(), way * 0.2f, 0.1f)
            .Shuffle(0.28f, Guard.Sink(0.08f).Folded(10).Wrenched(way, 16, 8).Covering(), way * 0.08f, 0.18f)
            .Recover(0.28f));

    /// <summary>
    /// Turn counts from the fresh Squared stance in each pose, so 95, 195 and 290 are the whole
    /// turn so far and must keep growing for him to go on round. He is helpless until 0.22 seconds
    /// before the end, which is 0.2 into the 0.42 of Recover.
    /// </summary>
    public static readonly Recoil Whirled = Sided("whirled right round", Force.Crushing, way =>
        Snap(Guard.Arched(30, nod: 20).Wrenched(way, 76, 22).Loosened())
            .Shuffle(0.25f, Squared.Arched(8, nod: 10).Wrenched(way, 50, 12).Loosened().Turn(way * 95), way * 0.14f, 0.26f)
            .Shuffle(0.27f, Squared.Folded(30).TurnHead(way * 30).Slack().Turn(way * 195), way * 0.1f, 0.22f)
            .Shuffle(0.3f, Squared.Folded(20).TurnHead(way * 40).Teetering(way).Turn(way * 290), way * 0.05f, 0.16f)
            .Recover(0.42f, back: 0.1f));

    /// <summary>
    /// Crouched is used twice with no travel in the second step, so the propping hand stays put
    /// while the head lifts. As a crushing blow it holds him until 0.06 seconds into Recover (0.28
    /// - 0.22), so lengthening an earlier step also lengthens his helplessness.
    /// </summary>
    public static readonly Recoil Sprawled = Sided("knocked onto a hand", Force.Crushing, way =>
        Snap(Guard.Arched(30, nod: 18).Wrenched(way, 66, 30).Trailing())
            .Stumble(0.2f, SideOf(way), Squared.Sink(0.08f).Wrenched(way, 50, 30).Teetering(way), way * 0.24f, 0.2f)
            .Shuffle(0.27f, Crouched(way), way * 0.2f, 0.3f)
            .Sway(0.2f, Crouched(way).Nod(-24))
            .Shuffle(0.3f, Guard.Folded(24).Jolted().HoldingHead(SideOf(-way)), back: 0.06f)
            .Recover(0.28f));

    /// <summary>All but down: deep in the knees, with one hand on the canvas.</summary>
    public static Pose Crouched(float way) => Guard.Sink(0.36f).Lean(-0.08f).Hips(14, 42).Chest(4, 70, -way * 16).Head(0, 70)
        .Pivot(Right, -14, heel: 40).Slack().Propped(SideOf(way), 0.45f);

    /// <summary>
    /// The foot on the side he is thrown to bears him, and the other leg swings out the opposite
    /// way. For a blow to his right (1) the right foot stands at 0.2 and the left thigh points to
    /// -0.5.
    /// </summary>
    private static Pose OnOneLeg(float way) => Squared.Arched(18, nod: 4).Wrenched(way, 36, 32).Teetering(way)
        .Foot(SideOf(way), way * 0.2f, -0.1f, way * 30)
        .Lift(SideOf(-way), thigh: V(-way * 0.5f, -0.75f, 0.5f), shin: V(-way * 0.5f, -1, -0.2f));
}
