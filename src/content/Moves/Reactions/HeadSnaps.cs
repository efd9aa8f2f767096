/*
 * Describes how the head is thrown back, or driven down, by blows that arrive straight, from below
 * or from above. The chains open with the pose at impact, let the body follow in shuffles or
 * stumbles, and end in Recover. Blows from below begin on OnTiptoe, which lifts the whole man, and
 * the others on Guard. OnTiptoe must stay above the chains that use it, because static fields are
 * initialised in the order they are written.
 */
using ThreeRounds.Content.Moves.Language;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Reactions.Flinches;
using static ThreeRounds.Content.Moves.Reactions.Recoil;
using static ThreeRounds.Content.Moves.Reactions.Reel;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Reactions;

/// <summary>Blows to the head that come straight in, from below or from above.</summary>
internal static class HeadSnaps
{
    /// <summary>
    /// A negative sink raises the body, and the heels are lifted to match. Change them together, or
    /// the feet will no longer suit the height of the hips.
    /// </summary>
    private static readonly Pose OnTiptoe = Guard.Sink(-0.055f).Pivot(Left, 0, heel: 24).Pivot(Right, 0, heel: 36);

    /// <summary>
    /// Arched(23, nod: 34) tilts the trunk back by 23 degrees and the head by a further 34, so the
    /// head outruns the body. By the shuffle the nod is down to 2.
    /// </summary>
    public static readonly Recoil SnappedBack = Sided("head snapped back", Force.Light, way =>
        Snap(Guard.Arched(23, nod: 34).Wrenched(way, 10, 3).Jolted())
            .Shuffle(0.17f, Guard.Arched(9, nod: 2).Sink(0.02f), back: 0.15f)
            .Recover(0.18f, back: 0.02f));

    /// <summary>
    /// The turn of 34 degrees outweighs the tip of 7, so the face swings aside. Covering then
    /// follows, with the gloves at the temples too late to stop the blow.
    /// </summary>
    public static readonly Recoil Stung = Sided("stung on the cheek", Force.Light, way =>
        Snap(Guard.Arched(21, nod: 26).Wrenched(way, 34, 7).Jolted())
            .Shuffle(0.18f, Guard.Sink(0.05f).Tilt(3, way * 6).Nod(10).Covering(), way * 0.04f, 0.15f)
            .Recover(0.19f, back: 0.02f));

    /// <summary>
    /// The three stumbles alternate Left, Right, Left, and the arch gives way to a fold by the
    /// third. HoldingHead follows Slack because Slack drops both arms, and the right one has to
    /// come up again.
    /// </summary>
    public static readonly Recoil Blasted = Sided("blasted backward", Force.Crushing, way =>
        Snap(Guard.Arched(36, nod: 38).Wrenched(way, 14, 4).Trailing())
            .Stumble(0.22f, Left, Squared.Arched(30, nod: 24).Loosened(), back: 0.34f)
            .Stumble(0.2f, Right, Squared.Arched(12, nod: 0).Sink(0.05f).Teetering(way), way * 0.06f, 0.34f)
            .Stumble(0.22f, Left, Squared.Folded(26).Nod(14).Slack().HoldingHead(Right), back: 0.2f)
            .Sway(0.2f, Squared.Folded(30).TurnHead(-20).Slack().HoldingHead(Right))
            .Recover(0.36f, back: 0.16f));

    /// <summary>
    /// He hangs for a moment on his toes: the arch goes from 26 to 28 while the nod falls from 46
    /// to 36. The heels come down in the shuffle, which starts from Guard.
    /// </summary>
    public static readonly Recoil Lifted = Straight("chin lifted", Force.Medium,
        Snap(OnTiptoe.Arched(26, nod: 46).Jolted())
            .Sway(0.09f, OnTiptoe.Arched(28, nod: 36).Jolted(), back: 0.05f)
            .Shuffle(0.22f, Guard.Sink(0.06f).Tilt(2).Nod(8), back: 0.17f)
            .Recover(0.22f));

    /// <summary>
    /// HandBy comes after Jolted so that the left arm flies out wider than Jolted puts it, 0.45
    /// against 0.27. The wrench is fixed at -1, to his left.
    /// </summary>
    public static readonly Recoil RockedOnHeels = Straight("rocked on his heels", Force.Medium,
        Snap(OnTiptoe.Arched(24, nod: 42).Wrenched(-1, 22, 8).Trailing())
            .Stumble(0.19f, Right, Guard.Arched(22, nod: 18).Wrenched(-1, 14, 5).Jolted()
                .HandBy(Left, 0.45f, 0.1f, 0.36f, open: 0.5f), back: 0.2f)
            .Shuffle(0.2f, Guard.Sink(0.04f).Tilt(4).Covering(), back: 0.06f)
            .Recover(0.2f));

    /// <summary>
    /// From an arch of 32 degrees he goes straight into a fold of 18 with his gloves up, so the
    /// second stumble carries the whole change from thrown back to covered.
    /// </summary>
    public static readonly Recoil Launched = Straight("head thrown up", Force.Heavy,
        Snap(OnTiptoe.Arched(40, nod: 44).Trailing())
            .Stumble(0.23f, Left, Squared.Arched(32, nod: 28).Loosened(), back: 0.3f)
            .Stumble(0.22f, Right, Guard.Folded(18).Nod(12).Covering(), back: 0.28f)
            .Recover(0.36f, back: 0.08f));

    /// <summary>A knee flown into the chest: the head snaps back and the trunk is driven up and back after it.</summary>
    public static readonly Recoil Speared = Straight("speared by a flying knee", Force.Heavy,
        Snap(OnTiptoe.Arched(30, nod: 44).Trailing())
            .Stumble(0.22f, Left, Squared.Arched(20, nod: 24).Slack(), back: 0.36f)
            .Stumble(0.22f, Right, Guard.Sink(0.06f).Folded(14).Nod(10).Covering(), back: 0.3f)
            .Recover(0.34f, back: 0.08f));

    /// <summary>
    /// The trunk goes on arching after the impact, from 38 to 44 degrees, while the nod eases from
    /// 50 to 42. The body thus catches up with the head before he stumbles.
    /// </summary>
    public static readonly Recoil KickedUp = Straight("chin kicked up", Force.Heavy,
        Snap(OnTiptoe.Arched(38, nod: 50).Wrenched(1, 12, 5).Slack())
            .Sway(0.1f, OnTiptoe.Arched(44, nod: 42).Loosened(), back: 0.1f)
            .Stumble(0.2f, Left, Squared.Arched(18, nod: 10).Sink(0.06f).Teetering(-1), -0.05f, 0.26f)
            .Stumble(0.2f, Right, Guard.Sink(0.1f).Tilt(8).Jolted().HoldingHead(Right), back: 0.26f)
            .Recover(0.36f, back: 0.08f));

    /// <summary>He was bent over a lying man, who kicks him upright.</summary>
    public static readonly Recoil KickedOff = Sided("kicked off a lying man", Force.Heavy, way =>
        Snap(Guard.Sink(0.05f).Arched(8, nod: 50).Wrenched(way, 18, 8).Slack(), from: Guard.Folded(55))
            .Stumble(0.22f, Left, Squared.Arched(30, nod: 30).Wrenched(way, 14, 8).Loosened(), way * 0.05f, 0.32f)
            .Stumble(0.22f, Right, Guard.Folded(12).Jolted().HoldingHead(SideOf(-way)), back: 0.3f)
            .Recover(0.36f, back: 0.08f));

    /// <summary>
    /// The positive tilt and nod drive him down and forward, the reverse of Arched. While he kneels
    /// the right hand props him and the left holds his head, so the two words must name different
    /// sides. He rises through a deep sink of 0.16, not straight into his guard.
    /// </summary>
    public static readonly Recoil Hammered = Straight("hammered to a knee", Force.Crushing,
        Snap(Guard.Sink(0.14f).Tilt(26).Nod(38).Loosened())
            .Shuffle(0.2f, Kneeling.Tilt(24).Slack().Propped(Right, 0.45f), back: 0.05f)
            .Shuffle(0.34f, Kneeling.Tilt(20).TurnHead(18).HoldingHead(Left).Propped(Right, 0.45f))
            .Shuffle(0.34f, Guard.Sink(0.16f).Tilt(22).Jolted().HoldingHead(Left))
            .Recover(0.34f, back: 0.14f));
}
