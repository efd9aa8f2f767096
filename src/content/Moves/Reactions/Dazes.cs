/*
 * Holds the reactions of a man who is nearly knocked out, and the clips for standing stunned and
 * coming out of it. Nearly all the poses after the impact grow from Groggy, so a change to it
 * shows in the chains and the clips together. The three loops share SwayLength, and their first
 * and last keys match so that they repeat without a jump. Groggy must stay above the fields that
 * use it, because static fields are initialised in the order they are written.
 */
using ThreeRounds.Content.Moves.Language;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Content.Moves.Reactions.Flinches;
using static ThreeRounds.Content.Moves.Reactions.Recoil;
using static ThreeRounds.Content.Moves.Reactions.Reel;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Reactions;

/// <summary>What a blow does to a man who is close to a knock-out, and how he stands while he is stunned.</summary>
internal static class Dazes
{
    /// <summary>Seconds; the three ways of standing stunned blend in step.</summary>
    private const float SwayLength = 1.6f;

    /// <summary>
    /// The feet are placed apart and unevenly, and the arms hang from Slack. Words applied to this
    /// pose add to its sink and nod: a further Sink(0.15f) makes 0.2 in all.
    /// </summary>
    private static readonly Pose Groggy = Squared.Sink(0.05f).Nod(10).Slack().LeftFoot(-0.24f, 0.1f, -8).RightFoot(0.26f, -0.2f, 28);

    /// <summary>
    /// The wrench goes way, way, -way, way, so the head rolls back across the body before it
    /// settles. Keep the signs alternating at the end, or he merely leans.
    /// </summary>
    public static readonly Recoil Wobbled = Sided("wobbled", Force.Stunning, way =>
        Snap(Guard.Arched(31, nod: 36).Wrenched(way, 14, 5).Jolted())
            .Stumble(0.22f, Right, Squared.Sink(0.05f).Arched(16, nod: 14).Wrenched(way, 10, 8).Slack(), back: 0.2f)
            .Shuffle(0.26f, Groggy.Sink(0.15f).Tilt(12).Nod(18).Wrenched(-way, 14, 10), back: 0.12f)
            .Sway(0.26f, Groggy.Wrenched(way, 12, 8).Jolted())
            .Recover(0.32f, back: 0.06f));

    /// <summary>
    /// Wrenched shares out its turn: 66 degrees for the head, 33 for the chest and 13.2 for the
    /// hips. The tip of 21 tilts the trunk and gives the head a further 18.9.
    /// </summary>
    public static readonly Recoil Listing = Sided("listing sideways", Force.Stunning, way =>
        Snap(Guard.Arched(21, nod: 16).Wrenched(way, 66, 21).Slack())
            .Stumble(0.24f, SideOf(way), Groggy.Sink(0.1f).Wrenched(way, 40, 26).Teetering(way), way * 0.22f, 0.1f)
            .Stumble(0.26f, SideOf(-way), Groggy.Tilt(14).Nod(16).Wrenched(way, 16, 16), way * 0.16f, 0.14f)
            .Shuffle(0.28f, Groggy.Sink(0.14f).Wrenched(-way, 16, 12).Teetering(-way), way * 0.08f, 0.06f)
            .Sway(0.26f, Groggy.Arched(6, nod: 14).Wrenched(way, 10, 6).Jolted())
            .Recover(0.32f));

    /// <summary>
    /// The feet go Left, Right, Left whatever way is, and way affects the sideways shift and the
    /// twist. HoldingHead uses SideOf(-way), the side the blow came from.
    /// </summary>
    public static readonly Recoil Backpedalling = Sided("stepping back and aside", Force.Stunning, way =>
        Snap(Guard.Arched(27, nod: 20).Wrenched(way, 60, 17).Trailing())
            .Stumble(0.24f, Left, Groggy.Arched(18, nod: 14).Wrenched(way, 36, 14), way * 0.1f, 0.26f)
            .Stumble(0.24f, Right, Groggy.Sink(0.08f).Wrenched(way, 14, 16).Teetering(way), way * 0.18f, 0.22f)
            .Stumble(0.28f, Left, Groggy.Folded(24).Wrenched(-way, 12, 8).HoldingHead(SideOf(-way)), way * 0.08f, 0.16f)
            .Sway(0.22f, Groggy.Folded(14).TurnHead(way * 22).HoldingHead(SideOf(-way)))
            .Recover(0.36f, back: 0.12f));

    /// <summary>
    /// The sink of 0.28 comes on top of the 0.05 in Groggy. He rises again in the stumble, arched
    /// back and wrenched the other way, before he sags a little once more.
    /// </summary>
    public static readonly Recoil Sagging = Sided("sagging at the knees", Force.Stunning, way =>
        Snap(Guard.Arched(17, nod: 10).Wrenched(way, 64, 22).Slack())
            .Shuffle(0.3f, Groggy.Sink(0.28f).Tilt(18).Nod(22).Wrenched(way, 26, 16), way * 0.1f, 0.12f)
            .Stumble(0.32f, Right, Groggy.Arched(16, nod: 24).Wrenched(-way, 14, 8).Loosened(), back: 0.2f)
            .Shuffle(0.3f, Groggy.Sink(0.08f).Tilt(10).Wrenched(way, 8, 8).Jolted(), back: 0.1f)
            .Recover(0.34f));

    /// <summary>
    /// The head stays far back through two stumbles, nod 44 and then 26, and falls forward in the
    /// shuffle. The wrench uses fixed signs, 1 and then -1, as a straight blow has no way.
    /// </summary>
    public static readonly Recoil Stargazing = Straight("staring at the lights", Force.Stunning,
        Snap(Guard.Sink(-0.05f).Arched(32, nod: 50).Slack())
            .Stumble(0.27f, Left, Groggy.Arched(28, nod: 44), back: 0.28f)
            .Stumble(0.25f, Right, Groggy.Arched(18, nod: 26).Wrenched(1, 14, 10).Loosened(), 0.06f, 0.26f)
            .Shuffle(0.3f, Groggy.Sink(0.16f).Tilt(20).Nod(24), back: 0.1f)
            .Sway(0.24f, Groggy.Wrenched(-1, 14, 8).Jolted())
            .Recover(0.3f));

    /// <summary>
    /// The third step shifts by -way * 0.12, back against the blow, and the fourth by way * 0.12.
    /// He recovers into Groggy and not into his guard, which leads on to a stunned stance.
    /// </summary>
    public static readonly Recoil RubberLegged = Sided("rubber legs", Force.Stunning, way =>
        Snap(Guard.Arched(25, nod: 18).Wrenched(way, 62, 29).Slack())
            .Stumble(0.22f, SideOf(way), Groggy.Sink(0.16f).Wrenched(way, 40, 28).Teetering(way), way * 0.24f, 0.14f)
            .Stumble(0.24f, SideOf(-way), Groggy.Arched(16, nod: 22).Wrenched(way, 10, 12).Loosened(), way * 0.1f, 0.22f)
            .Shuffle(0.28f, Groggy.Sink(0.22f).Tilt(16).Wrenched(-way, 22, 20).Teetering(-way), -way * 0.12f, 0.12f)
            .Stumble(0.28f, SideOf(way), Groggy.Arched(8, nod: 10).Wrenched(way, 16, 14), way * 0.12f, 0.06f)
            .Recover(0.32f, into: Groggy));

    /// <summary>
    /// He turns his head in the same crouch before he gets up, so the two Crouched calls need the
    /// same way. The stumble then drifts to -way, and he ends in Groggy.
    /// </summary>
    public static readonly Recoil Groping = Sided("groping for the canvas", Force.Stunning, way =>
        Snap(Guard.Arched(21, nod: 12).Wrenched(way, 64, 30).Trailing())
            .Shuffle(0.34f, HeadTurns.Crouched(way), way * 0.2f, 0.18f)
            .Sway(0.24f, HeadTurns.Crouched(way).TurnHead(way * 24))
            .Stumble(0.36f, Left, Groggy.Arched(12, nod: 18).Wrenched(-way, 16, 12).Loosened(), -way * 0.06f, 0.24f)
            .Recover(0.38f, back: 0.16f, into: Groggy));

    /// <summary>
    /// The fold grows from 24 to 58 and 62 degrees while the crimp shrinks from 26 to 10. The blow
    /// starts out sideways and ends as a plain doubling over.
    /// </summary>
    public static readonly Recoil DoubledUp = Sided("doubled up", Force.Stunning, way =>
        Snap(Guard.Folded(24).Crimped(way, 26).Jolted())
            .Shuffle(0.28f, Guard.Folded(58).Sink(0.06f).Crimped(way, 16).Clutching(), way * 0.1f, 0.14f)
            .Shuffle(0.36f, Squared.Folded(62).Sink(0.1f).Crimped(way, 10).Clutching(), way * 0.06f, 0.1f)
            .Sway(0.3f, Guard.Folded(38).Crimped(way, 10).Nod(-26).Nursing(way))
            .Recover(0.34f));

    /// <summary>
    /// In the last pose HandBy must follow Clutching, which places both hands at the belly. The
    /// later call takes the left hand away and leaves the right one there.
    /// </summary>
    public static readonly Recoil Retching = Straight("backing off, bent double", Force.Stunning,
        Snap(Guard.Folded(44).Trailing())
            .Stumble(0.26f, Left, Squared.Folded(54).Tilt(0, -7).Clutching(), back: 0.22f)
            .Stumble(0.27f, Right, Squared.Folded(60).Tilt(0, 8).Clutching(), 0.06f, 0.26f)
            .Shuffle(0.32f, Guard.Folded(42).Nod(-30).Clutching().HandBy(Left, 0.2f, 0.45f, 0.5f, open: 1), back: 0.16f)
            .Recover(0.42f));

    /// <summary>
    /// Propped works out the hand from the pelvis of the pose it is given, so it comes last.
    /// Kneeling has its pelvis at X 0.04 and Z -0.2, which puts the right hand at X 0.34 and Z
    /// 0.25, at a height of 0.05.
    /// </summary>
    public static readonly Recoil Sinking = Straight("sinking over a knee", Force.Stunning,
        Snap(Guard.Folded(50).Sink(-0.11f).Trailing())
            .Shuffle(0.24f, Guard.Folded(54).Clutching(), back: 0.2f)
            .Shuffle(0.26f, Kneeling.Tilt(22).Propped(Right, 0.45f))
            .Shuffle(0.26f, Kneeling.Tilt(18).Nod(-26).Propped(Right, 0.45f))
            .Shuffle(0.32f, Guard.Folded(38).Nursing(1))
            .Recover(0.28f, back: 0.06f));

    /// <summary>
    /// He sways to 0.08, passes the middle arched back, and sways to -0.08, at even steps of 0.4
    /// seconds.
    /// </summary>
    public static readonly Clip Swaying = Loop("stunned, swaying",
        Key(0.0f, Groggy),
        Key(0.4f, Groggy.Sway(0.08f).Sink(0.04f).Wrenched(1, 16, 14).Teetering(1)),
        Key(0.8f, Groggy.Arched(14, nod: 26)),
        Key(1.2f, Groggy.Sway(-0.08f).Sink(0.06f).Tilt(8).Wrenched(-1, 18, 14)),
        Key(SwayLength, Groggy));

    /// <summary>
    /// The knees give way until 0.55 and he bobs up by 0.8, a quicker rise than the fall. The keys
    /// between the ends may move, but the last must stay at SwayLength.
    /// </summary>
    public static readonly Clip Nodding = Loop("stunned, knees giving way",
        Key(0.0f, Groggy),
        Key(0.55f, Groggy.Sink(0.2f).Tilt(20, 5).Nod(26)),
        Key(0.8f, Groggy.Sink(-0.03f).Arched(12, nod: 20).Loosened()),
        Key(1.2f, Groggy.Sink(0.05f).Wrenched(-1, 14, 7).Jolted()),
        Key(SwayLength, Groggy));

    /// <summary>
    /// HoldingHead closes every pose here, the end keys included, so the right hand never leaves
    /// the head. After Teetering it must come last, since that word places both arms. The left foot
    /// is stepped back in two successive keys, so it stays planted between them.
    /// </summary>
    public static readonly Clip Tottering = Loop("stunned, tottering",
        Key(0.0f, Groggy.HoldingHead(Right)),
        Key(0.4f, Groggy.Arched(14, nod: 16).Lean(-0.14f).Step(Left, 0, -0.42f).Teetering(-1).HoldingHead(Right)),
        Key(0.8f, Groggy.Folded(20).Lean(-0.08f).Wrenched(1, 12, 8).Step(Left, 0, -0.42f).HoldingHead(Right)),
        Key(1.2f, Groggy.Tilt(14).Lean(0.06f).Sink(0.05f).Wrenched(-1, 14, 6).HoldingHead(Right)),
        Key(SwayLength, Groggy.HoldingHead(Right)));

    /// <summary>
    /// Played once, it starts in Groggy and ends in Guard, with Toward(Guard, 0.5f) as the halfway
    /// pose. The head turns -32, 30, -18 and then rests, a swing that dies away.
    /// </summary>
    public static readonly Clip ShakingItOff = Once("shaking his head clear",
        Key(0.00f, Groggy),
        Key(0.12f, Groggy.Tilt(6).TurnHead(-32).Jolted()),
        Key(0.24f, Groggy.Toward(Guard, 0.5f).TurnHead(30).Jolted()),
        Key(0.36f, Guard.TurnHead(-18)),
        Key(0.52f, Guard, Ease.Settle));
}
