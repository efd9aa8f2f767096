/*
 * Describes how a man folds, bends aside or arches when his trunk is hit. A chain opens with the
 * pose at impact, passes through steps that ease or deepen it, and ends in Recover. The poses
 * start from Guard, Squared or Kneeling and are shaped by the words in Flinches, with Sided
 * supplying way where direction matters. ElbowsIn and OffHisFeet are shared by several chains and
 * must stay above them, because static fields are initialised in the order they are written.
 */
using ThreeRounds.Content.Moves.Language;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Content.Moves.Reactions.Flinches;
using static ThreeRounds.Content.Moves.Reactions.Recoil;
using static ThreeRounds.Content.Moves.Reactions.Reel;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Reactions;

/// <summary>Blows to the belly, the chest and the ribs.</summary>
internal static class BodyFolds
{
    /// <summary>The elbows come down, too late.</summary>
    private static readonly Pose ElbowsIn = Guard.HandsBy(0.12f, 0.17f, 0.3f, V(0.1f, -1, 0));

    /// <summary>
    /// Folded(50) lowers him by 0.08, so the sink of -0.13 leaves him 0.05 higher than Guard, and
    /// the raised heels go with that lift. Changing the fold also changes the height.
    /// </summary>
    private static readonly Pose OffHisFeet = Guard.Folded(50).Sink(-0.13f).Trailing().Pivot(Left, 0, heel: 40).Pivot(Right, 0, heel: 48);

    public static readonly Recoil Poked = Straight("poked in the belly", Force.Light,
        Snap(ElbowsIn.Folded(31).Nod(8))
            .Shuffle(0.18f, ElbowsIn.Folded(16), back: 0.14f)
            .Recover(0.2f, back: 0.02f));

    public static readonly Recoil Dug = Sided("dug under the ribs", Force.Light, way =>
        Snap(ElbowsIn.Folded(29).Crimped(way, 9).TurnChest(way * 16))
            .Shuffle(0.19f, Guard.Folded(16).Crimped(way, 5).Nursing(way), way * 0.04f, 0.14f)
            .Recover(0.21f, back: 0.02f));

    /// <summary>
    /// The negative nod keeps his face up while the trunk folds by 28 degrees. It turns to 10 in
    /// the next pose, so the head drops after the body.
    /// </summary>
    public static readonly Recoil Winded = Straight("winded", Force.Light,
        Snap(Guard.Folded(28).Nod(-16).Jolted())
            .Shuffle(0.2f, Guard.Folded(22).Nod(10).Clutching(), back: 0.14f)
            .Recover(0.24f, back: 0.02f));

    /// <summary>
    /// The fold deepens from 31 to 35 degrees after the impact while the sideways bend eases from
    /// 22 to 15, so he ends up curled forward rather than aside.
    /// </summary>
    public static readonly Recoil Creased = Sided("creased at the ribs", Force.Medium, way =>
        Snap(ElbowsIn.Folded(31).Crimped(way, 22).Nod(10))
            .Shuffle(0.24f, Guard.Folded(35).Sink(0.04f).Crimped(way, 15).Jolted().Nursing(way), way * 0.07f, 0.13f)
            .Recover(0.28f, back: 0.03f));

    /// <summary>
    /// He is lifted and arched back first, then folds by 40 degrees. The crimp keeps the same sign
    /// in both poses, so the waist stays pushed the way the blow went.
    /// </summary>
    public static readonly Recoil Hitched = Sided("hitched up by a hook", Force.Medium, way =>
        Snap(Guard.Sink(-0.05f).Lean(-0.08f).Arched(8, nod: 30).Crimped(way, 24).Trailing())
            .Shuffle(0.22f, Guard.Folded(40).Crimped(way, 13).Nod(10).Jolted().Nursing(way), way * 0.06f, 0.12f)
            .Recover(0.34f, back: 0.04f));

    /// <summary>
    /// Nursing and Teetering both place the arm on SideOf(-way). Nursing has to come last, or that
    /// arm would stay out for balance instead of covering the ribs.
    /// </summary>
    public static readonly Recoil Wrapped = Sided("wrapped round a shin", Force.Heavy, way =>
        Snap(Guard.Folded(34).Crimped(way, 30).Trailing())
            .Stumble(0.2f, SideOf(way), Guard.Folded(42).Sink(0.05f).Crimped(way, 22).Teetering(way).Nursing(way), way * 0.14f, 0.08f)
            .Shuffle(0.24f, Guard.Folded(16).Crimped(way, 8).Nursing(way), way * 0.06f, 0.14f)
            .Recover(0.24f));

    /// <summary>
    /// The sideways shift is larger than the backward one in both shuffles, 0.26 against 0.18 and
    /// then 0.14 against 0.1, and it takes the sign of way.
    /// </summary>
    public static readonly Recoil Shunted = Sided("shunted aside", Force.Heavy, way =>
        Snap(Guard.Lean(-0.08f).Arched(10, nod: 28).Crimped(way, 31).Loosened())
            .Shuffle(0.24f, Squared.Folded(30).Sink(0.07f).Crimped(way, 20).Teetering(way).Nursing(way), way * 0.26f, 0.18f)
            .Shuffle(0.24f, Guard.Folded(14).Crimped(way, 6).Nursing(way), way * 0.14f, 0.1f)
            .Recover(0.24f));

    /// <summary>
    /// Crimped(way, 16) turns the chest by -way * 6.4 already, and the extra -way * 14 brings it to
    /// 20.4 degrees against the blow.
    /// </summary>
    public static readonly Recoil Cramped = Sided("cramped over the ribs", Force.Heavy, way =>
        Snap(ElbowsIn.Folded(36).Crimped(way, 26))
            .Shuffle(0.24f, Guard.Folded(46).Crimped(way, 16).TurnChest(-way * 14).Clutching(), way * 0.08f, 0.14f)
            .Sway(0.16f, Guard.Folded(40).Crimped(way, 12).Nod(-24).Clutching())
            .Recover(0.36f, back: 0.08f));

    /// <summary>
    /// The two stumbles name opposite sides, SideOf(way) and then SideOf(-way), so that the feet
    /// alternate. The spin of way * 40 belongs to the first one and is gone in the second.
    /// </summary>
    public static readonly Recoil Twisted = Sided("twisted off a kick", Force.Heavy, way =>
        Snap(Guard.Folded(28).Crimped(way, 28).Trailing())
            .Stumble(0.23f, SideOf(way), Squared.Folded(38).Crimped(way, 16).Spin(way * 40).Jolted().Nursing(way), way * 0.1f, 0.2f)
            .Stumble(0.21f, SideOf(-way), Guard.Folded(16).Crimped(way, 6).Nursing(way), way * 0.06f, 0.24f)
            .Recover(0.3f, back: 0.06f));

    /// <summary>A blow to the liver takes a moment to tell.</summary>
    public static readonly Recoil Seized = Sided("seized by the liver", Force.Crushing, way =>
        Snap(Guard.Sink(-0.04f).Arched(6, nod: 26).Crimped(way, 32).Loosened())
            .Shuffle(0.24f, Guard.Folded(14).Crimped(way, 20).Jolted().Nursing(way), way * 0.12f, 0.24f)
            .Shuffle(0.3f, Kneeling.Tilt(8, -way * 12).Clutching(), back: 0.04f)
            .Shuffle(0.2f, Kneeling.Tilt(14, -way * 8).Clutching())
            .Shuffle(0.32f, Guard.Folded(36).Crimped(way, 8).Nursing(way))
            .Recover(0.3f, back: 0.08f));

    public static readonly Recoil Shoved = Sided("shoved in the belly", Force.Medium, way =>
        Snap(Guard.Folded(38).Crimped(way, 5).Trailing())
            .Shuffle(0.25f, Guard.Folded(28).Crimped(way, 4).Nursing(way), way * 0.03f, 0.32f)
            .Recover(0.3f, back: 0.08f));

    /// <summary>
    /// Arched negates its nod, so nod: -26 bends the head forward by 26 degrees while the trunk
    /// tilts back by 34. The chin stays down because the chest takes the blow, unlike in a blow to
    /// the head.
    /// </summary>
    public static readonly Recoil Rammed = Straight("rammed in the chest", Force.Heavy,
        Snap(Guard.Arched(34, nod: -26).Lean(-0.06f).Trailing())
            .Stumble(0.21f, Left, Squared.Arched(24, nod: -6).Loosened(), back: 0.34f)
            .Stumble(0.21f, Right, Guard.Sink(0.06f).Arched(4, nod: 0).Jolted(), back: 0.34f)
            .Recover(0.3f, back: 0.1f));

    /// <summary>
    /// He folds deeper after the impact, 56 degrees against 52, and then opens to 36 with his face
    /// lifted.
    /// </summary>
    public static readonly Recoil Jackknifed = Sided("jackknifed", Force.Heavy, way =>
        Snap(Guard.Folded(52).Crimped(way, 6).Trailing())
            .Stumble(0.22f, Left, Squared.Folded(56).Crimped(way, 6).Clutching(), way * 0.04f, 0.26f)
            .Stumble(0.22f, Right, Guard.Folded(36).Nod(-16).Clutching(), back: 0.32f)
            .Recover(0.36f, back: 0.14f));

    /// <summary>
    /// A straight blow has no way, so Nursing gets a fixed -1, which chooses the arm on SideOf(1).
    /// </summary>
    public static readonly Recoil Skidded = Straight("driven back on both feet", Force.Heavy,
        Snap(OffHisFeet)
            .Shuffle(0.27f, Guard.Folded(46).Sink(0.08f).Loosened(), back: 0.46f)
            .Shuffle(0.24f, Guard.Folded(30).Nod(-14).Nursing(-1), back: 0.14f)
            .Recover(0.28f));

    public static readonly Recoil Hoisted = Straight("hoisted on a knee", Force.Heavy,
        Snap(OffHisFeet)
            .Shuffle(0.24f, Guard.Folded(48).Sink(0.03f).Clutching(), back: 0.2f)
            .Sway(0.14f, Guard.Folded(42).Nod(-22).Clutching())
            .Recover(0.34f, back: 0.1f));

    /// <summary>
    /// The crouch is held through two steps with the same direction and arm. The second adds
    /// Nod(-28), so the head comes up before the body does.
    /// </summary>
    public static readonly Recoil Bowled = Straight("bowled backward", Force.Crushing,
        Snap(OffHisFeet.Tilt(8))
            .Stumble(0.21f, Left, Squared.Folded(50).Trailing(), back: 0.32f)
            .Stumble(0.19f, Right, Squared.Folded(44).Loosened(), back: 0.38f)
            .Shuffle(0.28f, HeadTurns.Crouched(1).Nursing(1), back: 0.3f)
            .Sway(0.18f, HeadTurns.Crouched(1).Nod(-28).Nursing(1))
            .Recover(0.44f));
}
