/*
 * Describes each fall as a chain of steps, from the jolt of the blow through one Land, where he
 * meets the canvas, to the pose in which he is left. A step gives its own duration and its own
 * move sideways and back, so both add up along the chain. Recoil.Sided builds a fall from way, 1
 * or -1, which flips turns and side moves, while Recoil.Straight has a single form. FallMoves
 * picks the side, hangs the thud on the snapping key and sends him on to lie or sit, so a fall
 * must end in Grounded, or in Slumped at the fence.
 */
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Reactions;
using ThreeRounds.Engine.Bodies;
using static ThreeRounds.Content.Moves.Falls.Lying;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Content.Moves.Reactions.Flinches;
using static ThreeRounds.Content.Moves.Reactions.Reel;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Falls;

/// <summary>Falls that leave a man conscious, on his back or sitting at the fence. Each hits the canvas at its snapping key.</summary>
internal static class KnockDowns
{
    /// <summary>The shoulders have just hit the canvas and the legs are still going up.</summary>
    private static readonly Pose Slammed = Reclined(0.15f, 92, thighs: 140, knees: 45).Splayed();

    /// <summary>
    /// The negative sink lifts him above his guard. Like Slammed, this must stay above the falls,
    /// which read it while the static fields are being set in written order.
    /// </summary>
    private static readonly Pose InTheAir =
        Guard.Sink(-0.22f).Lift(Left, V(0, -0.5f, 1), V(0, -1, -0.5f)).Lift(Right, V(0.1f, -1, 0.2f), V(0, -0.6f, -1));

    /// <summary>
    /// He sits down before he lies down: the hips drop from 0.46 to 0.12 while the back has only
    /// leaned to 42 degrees, and the shoulders follow in Slammed, at 92. The landing comes 0.2 +
    /// 0.17 + 0.14 = 0.51 seconds after the jolt.
    /// </summary>
    public static readonly Recoil SatDown = Recoil.Straight("kicked onto his seat", Force.Crushing,
        Snap(Guard.Folded(40).Jolted())
            .Stumble(0.2f, Left, Squared.Folded(24).Sink(0.1f).Flailing(), back: 0.26f)
            .Shuffle(0.17f, Reclined(0.46f, 14, thighs: 72, knees: 48).Curl(14).Trailing(), back: 0.42f)
            .Land(0.14f, Reclined(0.12f, 42, thighs: 112, knees: 34).Curl(10).Flailing(), back: 0.2f)
            .Shuffle(0.18f, Slammed, back: 0.1f)
            .Recover(0.36f, into: Grounded));

    /// <summary>
    /// His hips are still at 0.84 when his back has reached 50 degrees, so he lands on his
    /// shoulders, not his seat. The legs then swing on from 140 to 176 degrees before they drop. He
    /// is carried 0.55 + 0.5 + 0.16 = 1.21 back in all.
    /// </summary>
    public static readonly Recoil BlownOver = Recoil.Straight("blown off his feet", Force.Crushing,
        Snap(Guard.Arched(26, nod: -28).Lean(-0.08f).Trailing())
            .Shuffle(0.2f, Reclined(0.84f, 50, thighs: 62, knees: 26).Trailing(), back: 0.55f)
            .Land(0.26f, Slammed, back: 0.5f)
            .Shuffle(0.2f, Reclined(0.22f, 104, thighs: 176, knees: 50).Splayed(), back: 0.16f)
            .Recover(0.42f, into: Grounded));

    /// <summary>
    /// He folds over the blow and lands seated, with his back at 30 degrees, then tips onto a fixed
    /// side, since a straight fall has no way to follow.
    /// </summary>
    public static readonly Recoil Crumpled = Recoil.Straight("crumpled by a knee", Force.Crushing,
        Snap(Guard.Folded(52).Sink(-0.12f).Trailing())
            .Shuffle(0.22f, Guard.Folded(50).Sink(0.22f).Clutching(), back: 0.2f)
            .Land(0.24f, Reclined(0.12f, 30, thighs: 130, knees: 76).Curl(26).Hugging(), back: 0.44f)
            .Shuffle(0.28f, OnSide(1, 60).Shielding())
            .Recover(0.44f, into: Grounded));

    /// <summary>
    /// The roll grows with the fall, from 26 to 40 degrees toward way, so he comes down on one side
    /// and passes through OnSide before he settles on his back. In all he goes 0.33 sideways and
    /// 0.61 back.
    /// </summary>
    public static readonly Recoil Dropped = Recoil.Sided("dropped by a hook", Force.Crushing, way =>
        Snap(Guard.Arched(24, nod: 16).Wrenched(way, 66, 24).Trailing())
            .Shuffle(0.24f, Reclined(0.56f, 24, thighs: 58, knees: 62, apart: 0.4f).TurnHead(way * 50).Teetering(way)
                .Tumble(0, way * 26), way * 0.16f, 0.36f)
            .Land(0.18f, Reclined(0.14f, 56, thighs: 112, knees: 50, apart: 0.3f).TurnHead(way * 30).Shielding()
                .Tumble(0, way * 40), way * 0.12f, 0.2f)
            .Shuffle(0.2f, OnSide(way, 36).Shielding(), way * 0.05f, 0.05f)
            .Recover(0.42f, into: Grounded));

    /// <summary>
    /// FallMoves plays this in place of another fall whenever the cage is behind him. He goes 0.4
    /// and then 0.12 back, and from the landing on only down. It must end in Slumped, because the
    /// state leads to sitting at the fence, and the climb up the fence starts from that pose.
    /// </summary>
    public static readonly Recoil DownTheFence = Recoil.Sided("sliding down the fence", Force.Crushing, way =>
        Snap(Guard.Arched(24, nod: 16).Wrenched(way, 60, 18).Trailing())
            .Shuffle(0.24f, Squared.Arched(14, nod: 24).Wrenched(way, 30, 10).Flailing(), way * 0.06f, 0.4f)
            .Shuffle(0.24f, Reclined(0.5f, 14, thighs: 100, knees: 70).Wrenched(way, 20, 12).ArmsDown().Shift(0, 0, -0.08f), back: 0.12f)
            .Land(0.17f, Slumped.Curl(14).Nod(18).Wrenched(way, 16, 14).ArmsDown())
            .Recover(0.42f, into: Slumped));

    /// <summary>
    /// The height is that of his hips in the first step after the jolt. The sweeps share one
    /// landing at 0.16, so from 1.02 he drops 0.86 in the same 0.23 seconds that a man caught in a
    /// front kick, at 0.72, takes for 0.56.
    /// </summary>
    public static readonly Recoil SweptInTheAir = Swept("swept in the air", InTheAir, height: 1.02f);
    public static readonly Recoil SweptInLeftKick = Swept("swept under a left kick", Kicking(Left, 100), height: 0.84f);
    public static readonly Recoil SweptInRightKick = Swept("swept under a right kick", Kicking(Right, 100), height: 0.84f);
    /// <summary>
    /// The raised leg belongs to the kick he was throwing and way to the sweep that met it, so the
    /// leg stays Left whichever way he is swept.
    /// </summary>
    public static readonly Recoil SweptInFrontKick = Swept("swept under a front kick", Kicking(Left, 76), height: 0.72f);
    public static readonly Recoil SweptInALunge = Swept("swept in a lunge", InTheAir.Sink(0.12f).Tilt(24), height: 0.9f);

    /// <summary>His back is turned, so he falls on his face.</summary>
    public static readonly Recoil SweptInASpin = Recoil.Sided("swept in a spin", Force.Crushing, way =>
        OntoHisFace(way, Snap(Guard.Sink(0.12f).Crimped(way, 14).Flailing().Turn(way * 60), from: Guard.Turn(way * 40))));

    /// <summary>
    /// Here way is the kicking leg. FallMoves looks for the first snapping key to time the damage
    /// and the knock-out check, and First throws if there is none, so the chain must keep its
    /// landing.
    /// </summary>
    public static readonly Recoil CaughtFromBehind = Recoil.Sided("back kick caught", Force.Crushing, way =>
    {
        // The leg points behind him and the body is turned by 150 degrees, which brings the heel
        // round toward the other man. The same pose serves as the start and as the base of the
        // jolt, so the body does not swing between them.
        Pose kicking = Squared.Folded(40).Lift(SideOf(way), V(0, -0.2f, -1), V(0, 0, -1)).Turn(way * 150);
        return OntoHisFace(way, Snap(kicking.Tilt(-8).Flailing(), from: kicking));
    });

    /// <summary>
    /// FallMoves calls for the ragdoll at 0.08 seconds, before the first step of 0.12 is over, so
    /// the ragdoll comes in ahead of the landing.
    /// </summary>
    public static readonly Recoil OffHisHands = Recoil.Straight("kicked off his hands", Force.Crushing,
        Snap(HeadTurns.Crouched(-1).Crimped(1, 14), from: HeadTurns.Crouched(-1))
            .Shuffle(0.12f, Reclined(0.3f, 40, thighs: 100, knees: 80).Shielding().Tumble(0, -30), -0.04f, 0.2f)
            .Land(0.16f, OnSide(-1, 40).Shielding().Turn(30), -0.06f, 0.25f)
            .Shuffle(0.2f, Slammed, back: 0.12f)
            .Recover(0.38f, into: Grounded));

    /// <summary>Sided by the leg that he was kicking with, as are the two below.</summary>
    public static readonly Recoil PushedOver = Recoil.Sided("pushed off one leg", Force.Crushing, way =>
        Snap(Kicking(SideOf(way), 80).Folded(20).Trailing(), from: Kicking(SideOf(way), 80))
            .Shuffle(0.22f, Reclined(0.58f, 32, thighs: 78, knees: 36, split: -way * 60).Flailing(), back: 0.42f)
            .Land(0.17f, Reclined(0.12f, 58, thighs: 122, knees: 36, split: -way * 40).Flailing(), back: 0.24f)
            .Shuffle(0.16f, Slammed, back: 0.08f)
            .Recover(0.38f, into: Grounded));

    /// <summary>
    /// The wider gap between the legs, 50 degrees, is gone by the landing, since Slammed brings
    /// them together. He travels 0.6 and 0.55 back in the first two steps, against 0.42 and 0.24
    /// when he is only pushed over.
    /// </summary>
    public static readonly Recoil Hurled = Recoil.Sided("hurled off one leg", Force.Crushing, way =>
        Snap(Kicking(SideOf(way), 80).Folded(34).Trailing(), from: Kicking(SideOf(way), 80))
            .Shuffle(0.2f, Reclined(0.88f, 44, thighs: 84, knees: 24, split: -way * 50).Curl(20).Trailing(), back: 0.6f)
            .Land(0.27f, Slammed, back: 0.55f)
            .Shuffle(0.22f, OnSide(way, 50).Shielding(), back: 0.18f)
            .Recover(0.42f, into: Grounded));

    /// <summary>
    /// The caught foot is carried up through 84, 96 and 112 degrees while he still stands, and only
    /// then do his hips leave their place. He lands with his back at 100 degrees, past flat, so the
    /// shoulders take it.
    /// </summary>
    public static readonly Recoil Upended = Recoil.Sided("upended by the foot", Force.Crushing, way =>
        Snap(Kicking(SideOf(way), 96).Flailing(), from: Kicking(SideOf(way), 84))
            .Shuffle(0.16f, Kicking(SideOf(way), 112).Tilt(-16).Flailing(), back: 0.04f)
            .Shuffle(0.2f, Reclined(0.8f, 66, thighs: 104, knees: 22, split: -way * 70).Flailing(), back: 0.26f)
            .Land(0.24f, Reclined(0.2f, 100, thighs: 158, knees: 30, split: -way * 30).Splayed(), back: 0.26f)
            .Recover(0.5f, back: 0.04f, into: Grounded));

    /// <summary>On one leg, with the other raised so many degrees in front.</summary>
    private static Pose Kicking(Side leg, float raised) =>
        Squared.Sink(-0.03f).Arched(16, nod: -8).Foot(leg.Other(), -leg.Sign() * 0.08f, -0.06f, -leg.Sign() * 24)
        .Lift(leg, Rotations.Euler(0, -raised).Turn(Down), Rotations.Euler(0, 24 - raised).Turn(Down));

    /// <summary>The legs go with the blow and the trunk the other way, so he lands on his side.</summary>
    private static Recoil Swept(string name, Pose caughtIn, float height) => Recoil.Sided(name, Force.Crushing, way =>
        Snap(caughtIn.Flailing().Tumble(-8, -way * 14), from: caughtIn)
            .Shuffle(0.19f, Reclined(height, 48, thighs: 76, knees: 34, split: 30).Flailing().Tumble(0, -way * 46), way * 0.06f, 0.24f)
            .Land(0.23f, Reclined(0.16f, 80, thighs: 118, knees: 34).Shielding().Tumble(0, -way * 52).Turn(way * 24), back: 0.2f)
            .Shuffle(0.18f, Slammed.Shielding().Turn(way * 12), back: 0.04f)
            .Recover(0.4f, into: Grounded));

    /// <summary>Face down with his head toward -z: the hands go out to break the fall and the heels fly up behind.</summary>
    private static Pose Sprawling(Pose pose, float way, float reach) => pose
        .HandsBy(0.32f, 0.86f - reach, reach, V(1, -0.3f, 0.2f), roll: 40, open: 1)
        .Lift(SideOf(way), V(0, -reach, 1), V(0, 1, 0.5f)).Lift(SideOf(-way), V(0, 0, 1), V(0, 0.35f, 1));

    /// <summary>
    /// Reach shrinks from 0.42 to 0.16 as he lands, so the arms give under him, and Sprawling moves
    /// the hands up past his head by as much, from 0.44 to 0.7. The shift of 0.5 holds him in the
    /// air until then. He must roll over by way of OnSide into Grounded, because the states that
    /// use this go on to lying on his back.
    /// </summary>
    private static Reel OntoHisFace(float way, Reel start) => start
        .Shuffle(0.22f, Sprawling(OnBelly(-way), way, reach: 0.42f).Tumble(28).Shift(0, 0.5f, 0).Turn(-way * 16), back: 0.35f)
        .Land(0.19f, Sprawling(OnBelly(-way).Curl(-16), way, reach: 0.16f), back: 0.3f)
        .Shuffle(0.34f, OnSide(-way, 6).HandsBy(0.2f, 0.98f, 0.06f, V(1, -0.3f, 0.2f), roll: 40, open: 0.8f), back: 0.02f)
        .Recover(0.4f, into: Grounded);
}
