/*
 * Describes the falls that end a fight as chains of timed steps, from the jolt through one or two
 * landings to the pose he is left in. Durations and moves add up from step to step, and way, 1 or
 * -1, flips the sided ones. None ends in Grounded, the pose from which a man gets up: he is left
 * on his back, face or side, bowed over his knees or holding his leg. Poses used by several falls
 * are fields above them or properties and methods below, which build a pose at each call and so do
 * not depend on the order of static fields.
 */
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Reactions;
using static ThreeRounds.Content.Moves.Falls.Lying;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Content.Moves.Reactions.Flinches;
using static ThreeRounds.Content.Moves.Reactions.Reel;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Falls;

/// <summary>Falls from which a man does not get up. Each hits the canvas at its snapping keys.</summary>
internal static class KnockOuts
{
    /// <summary>
    /// The trunk is almost upright, so that each fall can add its own tilt and turn. It must stay
    /// above the falls, which may read it while the static fields are being set.
    /// </summary>
    private static readonly Pose OnBothKnees = Standing.PelvisAt(0, 0.47f, -0.1f).Hips(0, 6).Chest(0, 16).Head(0, 38)
        .Kneel(Left, -16, 184).Kneel(Right, 16, 176).Slack();

    /// <summary>Folded over his knees with his forehead down and his forearms on the canvas beside it.</summary>
    private static readonly Pose Bowed = Standing.PelvisAt(0, 0.36f, -0.24f).Hips(0, 56).Chest(0, 108).Head(0, 130)
        .Kneel(Left, -20, 184).Kneel(Right, 20, 176).Propped(Left, 0.38f).Propped(Right, 0.38f);

    /// <summary>
    /// Stiff keeps hips and knees almost straight while the back goes from 38 to 88 degrees, so he
    /// turns over his heels like a board. He lands 0.22 + 0.3 + 0.27 = 0.79 seconds after the jolt.
    /// Way changes only the wrench and where the head ends.
    /// </summary>
    public static readonly Recoil Timber = Recoil.Sided("out, stiff as a plank", Force.Crushing, way =>
        Snap(Guard.Arched(28, nod: 38).Wrenched(way, 14, 4).Trailing())
            .Stumble(0.22f, Left, Squared.Sink(-0.03f).Arched(20, nod: 26).Slack(), back: 0.16f)
            .Shuffle(0.3f, Stiff(0.76f, 38), back: 0.5f)
            .Land(0.27f, Stiff(0.12f, 88), back: 0.3f)
            .Shuffle(0.12f, Stiff(0.14f, 97).Curl(16))
            .Recover(0.5f, into: Spread(way)));

    /// <summary>
    /// He lands twice: on his seat after 0.26 + 0.26 = 0.52 seconds, then on his back 0.44 later.
    /// The left leg is still up at the second landing and drops during the recovery.
    /// </summary>
    public static readonly Recoil Folding = Recoil.Sided("out, legs folding", Force.Crushing, way =>
        Snap(Guard.Arched(26, nod: 36).Wrenched(way, 24, 6).Slack())
            .Shuffle(0.26f, Squared.Sink(0.26f).Nod(20).Wrenched(way, 14, 8).Slack(), back: 0.14f)
            .Land(0.26f, Reclined(0.12f, 16, thighs: 112, knees: 44).Curl(22).Nod(20).Slack(), back: 0.42f)
            .Shuffle(0.22f, Reclined(0.12f, 34, thighs: 104, knees: 26).Nod(-24).Slack())
            .Land(0.22f, Spread(way).Lift(Left, V(-0.2f, 0.6f, 1), V(0, -0.1f, 1)))
            .Recover(0.4f, into: Spread(way)));

    /// <summary>
    /// His hips rise to 1.02, so the drop to 0.16 is long and gets 0.34 seconds. With no way to
    /// follow, Spread takes a fixed 1.
    /// </summary>
    public static readonly Recoil LiftedOff = Recoil.Straight("out, lifted off his feet", Force.Crushing,
        Snap(Guard.Sink(-0.06f).Arched(36, nod: 50).Trailing())
            .Shuffle(0.24f, Reclined(1.02f, 44, thighs: 30, knees: 30).Curl(-22).Nod(-30).Flailing(), back: 0.42f)
            .Land(0.34f, Reclined(0.16f, 94, thighs: 118, knees: 20).Curl(-8).Flailing(), back: 0.48f)
            .Shuffle(0.16f, Reclined(0.14f, 90, thighs: 132, knees: 30)
                .HandsBy(0.6f, 0.35f, 0.1f, V(1, -0.4f, -0.4f), open: 0.6f), back: 0.06f)
            .Recover(0.42f, into: Spread(1).HandsBy(0.6f, 0.45f, -0.05f, V(1, -0.4f, -0.2f), roll: -30, open: 0.6f)));

    /// <summary>
    /// Knees first, after 0.54 seconds, then the face. He turns to 44 degrees on his knees and to
    /// 80 in Pitching. FaceDown starts from a head toward -z, at 180, and turns it by -95 to 85, so
    /// the last landing swings him by only 5.
    /// </summary>
    public static readonly Recoil Kneeled = Recoil.Straight("out, dropped to his knees", Force.Crushing,
        Snap(Guard.Sink(-0.05f).Arched(30, nod: 50).Slack())
            .Shuffle(0.24f, Squared.Arched(12, nod: 36).Slack().OnToes(), back: 0.26f)
            .Land(0.3f, OnBothKnees.Nod(-50), back: 0.12f)
            .Shuffle(0.36f, OnBothKnees.Tilt(10, 8).Turn(44))
            .Shuffle(0.3f, Pitching(1), 0.26f)
            .Land(0.16f, FaceDown(1).Curl(-8), 0.14f)
            .Recover(0.3f, into: FaceDown(1)));

    /// <summary>
    /// The turn is spread over the way down, 55, 72 and then 80 degrees in Pitching, so he arrives
    /// across the line between the two men and does not have to swivel on the canvas.
    /// </summary>
    public static readonly Recoil FacePlant = Recoil.Sided("out, on his face", Force.Crushing, way =>
        Snap(Guard.Sink(0.05f).Arched(10, nod: -8).Wrenched(way, 66, 24).Slack())
            .Shuffle(0.26f, Squared.Sink(0.16f).Folded(26).Nod(20).Slack().OnToes().Turn(way * 55), way * 0.1f, 0.18f)
            .Land(0.26f, OnBothKnees.Tilt(26).Turn(way * 72), way * 0.12f, 0.08f)
            .Shuffle(0.17f, Pitching(way), way * 0.24f)
            .Land(0.14f, FaceDown(way).Curl(-8), way * 0.14f)
            .Recover(0.36f, way * 0.04f, into: FaceDown(way)));

    /// <summary>
    /// He spins past a quarter turn and goes down headfirst away from the other man. The added turn
    /// of 80 therefore takes back most of the 95 in FaceDown, which leaves 15. The landing and the
    /// recovery need the same turn, or he would swing round while lying still.
    /// </summary>
    public static readonly Recoil Corkscrew = Recoil.Sided("out, corkscrewing", Force.Crushing, way =>
        Snap(Guard.Arched(24, nod: 18).Wrenched(way, 76, 18).Trailing())
            .Shuffle(0.26f, Squared.Sink(0.1f).Arched(8, nod: 20).Wrenched(way, 50, 14).Flailing().Turn(way * 85), way * 0.08f, 0.22f)
            .Shuffle(0.24f, OnBelly(way).Slack().Tumble(42).Shift(0, 0.5f, 0).Turn(-way * 30), way * 0.08f, 0.34f)
            .Land(0.2f, FaceDown(way).Curl(-10).Turn(way * 80), back: 0.24f)
            .Recover(0.4f, back: 0.04f, into: FaceDown(way).Turn(way * 80)));

    /// <summary>
    /// He lands rolled 62 degrees onto his side, then falls back through 30 to flat. The turn of 36
    /// stays in each step from the landing on, the final pose included, so that he does not pivot
    /// on the floor.
    /// </summary>
    public static readonly Recoil Toppled = Recoil.Sided("out, toppling sideways", Force.Crushing, way =>
        Snap(Guard.Arched(22, nod: 16).Wrenched(way, 56, 30).Slack())
            .Shuffle(0.32f, Stiff(0.8f, 30).TurnHead(way * 40).Tumble(0, way * 18).Turn(-way * 24), way * 0.26f, 0.34f)
            .Land(0.32f, Stiff(0.14f, 88).Hugging().Tumble(0, way * 62).Turn(-way * 36), way * 0.28f, 0.36f)
            .Shuffle(0.22f, Stiff(0.13f, 94).Hugging().Tumble(0, way * 30).Turn(-way * 36))
            .Recover(0.5f, into: Spread(way).Turn(-way * 36)));

    // Out in a standing hold: he starts as he stood in it, bent in to the other man with his hands on him.

    public static readonly Recoil SaggingInTheClinch = Recoil.Sided("out in a clinch, sagging to his knees", Force.Crushing, way =>
        Snap(Clinched.Sink(0.05f).Nod(36).Slack(), from: Clinched)
            .Shuffle(0.28f, Clinched.Sink(0.22f).Nod(30).Slack().OnToes(), back: 0.06f)
            .Land(0.24f, OnBothKnees.Nod(22), back: 0.06f)
            .Shuffle(0.3f, OnBothKnees.Tilt(14, way * 10).Turn(way * 40))
            .Shuffle(0.26f, Pitching(way), way * 0.22f)
            .Land(0.16f, FaceDown(way).Curl(-8), way * 0.14f)
            .Recover(0.34f, into: FaceDown(way)));

    /// <summary>
    /// From the landing on, the poses are those of Toppled. He starts closer in and goes 0.5 back
    /// in all instead of 0.7.
    /// </summary>
    public static readonly Recoil ToppledOffHim = Recoil.Sided("out in a clinch, toppling off him", Force.Crushing, way =>
        Snap(Clinched.Wrenched(way, 56, 26).Slack(), from: Clinched)
            .Shuffle(0.32f, Stiff(0.78f, 24).TurnHead(way * 40).Tumble(0, way * 22).Turn(-way * 24), way * 0.26f, 0.2f)
            .Land(0.32f, Stiff(0.14f, 88).Hugging().Tumble(0, way * 62).Turn(-way * 36), way * 0.28f, 0.3f)
            .Shuffle(0.22f, Stiff(0.13f, 94).Hugging().Tumble(0, way * 30).Turn(-way * 36))
            .Recover(0.5f, into: Spread(way).Turn(-way * 36)));

    /// <summary>
    /// The landing and what follows are those of Curled, except that he goes 0.4 back instead of
    /// 0.5, so a change to the ending of one belongs in both.
    /// </summary>
    public static readonly Recoil FoldedOverTheKnee = Recoil.Sided("finished in a clinch, folded over the knee", Force.Crushing, way =>
        Snap(Clinched.Folded(42).Sink(-0.06f).Crimped(way, 10).Clutching(), from: Clinched)
            .Stumble(0.26f, Left, Squared.Folded(58).Sink(0.1f).Clutching(), back: 0.16f)
            .Land(0.3f, Reclined(0.13f, 32, thighs: 128, knees: 76).Curl(28).Hugging().Tumble(0, way * 14), back: 0.4f)
            .Shuffle(0.28f, OnSide(way, 56))
            .Recover(0.6f, into: OnSide(way, 82)));

    /// <summary>
    /// From the knees the hips sink from 0.47 to 0.36 and move back from -0.1 to -0.24, over the
    /// heels, which makes room for the forehead to come down in front.
    /// </summary>
    public static readonly Recoil BowedDown = Recoil.Straight("finished, forehead on the canvas", Force.Crushing,
        Snap(Guard.Folded(46).Trailing())
            .Shuffle(0.32f, Squared.Folded(48).Clutching().OnToes(), back: 0.36f)
            .Land(0.32f, OnBothKnees.Tilt(18).Clutching(), back: 0.2f)
            .Shuffle(0.26f, OnBothKnees.Tilt(12).Nod(-40).Clutching())
            .Recover(0.6f, into: Bowed));

    /// <summary>He backs away as if unhurt before his body gives out.</summary>
    public static readonly Recoil Delayed = Recoil.Sided("finished, a moment later", Force.Crushing, way =>
        Snap(Guard.Folded(28).Crimped(way, 28).Jolted())
            .Shuffle(0.34f, Guard.Folded(12).Crimped(way, 10).Nursing(way), way * 0.08f, 0.34f)
            .Land(0.36f, Kneeling.Tilt(10, way * 8).Nursing(way), back: 0.1f)
            .Shuffle(0.34f, Reclined(0.17f, 36, thighs: 112, knees: 64).Curl(20).Hugging().Nursing(way).Tumble(0, way * 30), way * 0.1f, 0.26f)
            .Land(0.22f, OnSide(way, 62))
            .Recover(0.5f, into: OnSide(way, 80)));

    /// <summary>
    /// Still folded when he lands, he tips from 14 degrees of roll onto his side, and the slow
    /// recovery of 0.6 seconds closes OnSide from 56 to 82.
    /// </summary>
    public static readonly Recoil Curled = Recoil.Sided("finished, curled up", Force.Crushing, way =>
        Snap(Guard.Folded(50).Sink(-0.1f).Crimped(way, 10).Trailing())
            .Stumble(0.24f, Left, Squared.Folded(50).Sink(0.08f).Clutching(), back: 0.24f)
            .Land(0.3f, Reclined(0.13f, 32, thighs: 128, knees: 76).Curl(28).Hugging().Tumble(0, way * 14), back: 0.5f)
            .Shuffle(0.28f, OnSide(way, 56))
            .Recover(0.6f, into: OnSide(way, 82)));

    /// <summary>
    /// After the landing he rocks over his back, from -46 to 22 and then to -30 degrees. The fall
    /// has only one form, because HuggingKnee holds the left leg.
    /// </summary>
    public static readonly Recoil LegGone = Recoil.Straight("finished, the leg chopped away", Force.Crushing,
        Snap(Guard.Sink(0.16f).Crimped(1, 16).Tilt(14).Flailing())
            .Shuffle(0.22f, Reclined(0.54f, 26, thighs: 66, knees: 70, split: 50).Teetering(-1).Tumble(0, -32), -0.08f, 0.3f)
            .Land(0.18f, Reclined(0.15f, 60, thighs: 124, knees: 60, split: 40).Shielding().Tumble(0, -46), -0.08f, 0.18f)
            .Shuffle(0.4f, HuggingKnee.Tumble(0, 22))
            .Recover(0.6f, into: HuggingKnee.Tumble(0, -30)));

    /// <summary>
    /// He tries a step and then sits down on the leg: at the landing his back is at 14 degrees,
    /// against 60 when the leg is chopped away.
    /// </summary>
    public static readonly Recoil LegFails = Recoil.Straight("finished, the leg giving way", Force.Crushing,
        Snap(Guard.Sink(0.14f).Crimped(-1, 14).Tilt(16).Trailing())
            .Stumble(0.28f, Left, Squared.Folded(26).Sink(0.08f).Flailing(), back: 0.22f)
            .Land(0.28f, Reclined(0.13f, 14, thighs: 96, knees: 84, split: 36).Curl(14).Slack(), back: 0.3f)
            .Shuffle(0.36f, Reclined(0.13f, 34, thighs: 118, knees: 70, split: 40).Curl(18).Trailing(), back: 0.18f)
            .Recover(0.6f, into: HuggingKnee.Tumble(0, 24)));

    /// <summary>How a man stands in a clinch, as near as one pose can say it for all of them.</summary>
    private static Pose Clinched => Squared.PelvisAt(0, 0.87f, -0.2f).Hips(8, 20).Chest(10, 30, -6).Head(-4, 16, -8)
        .HandsBy(0.2f, 0.24f, 0.36f, V(0.8f, -1, -0.2f), open: 0.7f);

    /// <summary>
    /// The hands sit 0.22 apart at about the same height, one on each side of the raised left knee,
    /// so a change to the thigh's direction must move them too. LegGone and LegFails read this
    /// while the static fields are being set, when a field placed down here would still be empty.
    /// </summary>
    private static Pose HuggingKnee => Reclined(0.13f, 84, thighs: 112, knees: 44, split: 0).Curl(22)
        .Lift(Left, V(-0.1f, 1, -0.5f), V(0, -0.2f, 1))
        .LeftHand(V(-0.24f, 0.48f, -0.12f), V(-1, -0.3f, 0), open: 0.8f).RightHand(V(-0.02f, 0.5f, -0.14f), V(1, -0.3f, 0), open: 0.8f);

    /// <summary>
    /// The thighs lie only 4 degrees from the line of the back: a back of 88 gives 92, with the
    /// knees bent by 8.
    /// </summary>
    private static Pose Stiff(float height, float back) =>
        Reclined(height, back, thighs: back + 4, knees: 8, split: 6).Curl(-10).Nod(-14).Slack();

    /// <summary>
    /// The head rolls toward way, so falls that wrench him that way end with his face on the same
    /// side.
    /// </summary>
    private static Pose Spread(float way) => Supine.TurnHead(way * 48);

    /// <summary>Between kneeling and lying on his face.</summary>
    private static Pose Pitching(float way) => Standing.PelvisAt(0, 0.34f, 0).Hips(0, 56).Chest(0, 64).Head(way * 20, 66)
        .Kneel(Left, -150, 180).Kneel(Right, 150, 180).Limp().Turn(way * 80);

    /// <summary>Across the line between the two men, so that he does not fall through the other.</summary>
    private static Pose FaceDown(float way) => OnBelly(way).TurnHead(way * 62).Limp().Turn(-way * 95);

    /// <summary>Up on the balls of both feet, as a man is whose knees are on their way to the canvas.</summary>
    private static Pose OnToes(this Pose pose) => pose.Pivot(Left, 0, heel: 45).Pivot(Right, 0, heel: 45);

    /// <summary>
    /// The hands trail below the shoulders instead of reaching past the head, so he does nothing to
    /// break his fall. Only the hands are set, and the rest of the pose stays as it was.
    /// </summary>
    private static Pose Limp(this Pose pose) => pose.HandsBy(0.36f, -0.34f, 0.06f, V(1, 0, -0.5f), roll: 80, open: 0.5f);
}
