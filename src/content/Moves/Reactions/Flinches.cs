using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Engine.Bodies;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Reactions;

/// <summary>
/// The words that reactions are written in. A <c>way</c> is -1 for a blow that travels to his left and 1 for one to his right.
/// </summary>
internal static class Flinches
{
    /// <summary>Knocked out of his stance: upright, with hips and shoulders nearly square.</summary>
    public static readonly Pose Squared = Guard.Hips(12, 3).Chest(6, 6).Head(0, 4).Sink(-0.015f);

    /// <summary>Down on the right knee, bowed over the left one.</summary>
    public static readonly Pose Kneeling = Guard.PelvisAt(0.04f, 0.48f, -0.2f).Hips(16, 22).Chest(8, 48).Head(0, 62)
        .Kneel(Right, thighHeading: 25, shinHeading: 180);

    private static readonly Vector3 ElbowOut = V(1, -0.7f, -0.2f), ElbowBack = V(0.5f, -0.5f, -1);

    /// <summary>The head is turned and tipped aside by so many degrees, and the shoulders are dragged after it.</summary>
    public static Pose Wrenched(this Pose pose, float way, float turn, float tip) => pose.Sway(way * tip * 0.002f)
        .TurnHips(way * turn * 0.2f).TurnChest(way * turn * 0.5f).TurnHead(way * turn)
        .Tilt(0, way * tip).TiltHead(0, way * tip * 0.9f);

    /// <summary>The back arches by so many degrees, and the head goes farther.</summary>
    public static Pose Arched(this Pose pose, float degrees, float nod) => pose.Lean(-degrees * 0.0015f).Tilt(-degrees).Nod(-nod);

    /// <summary>The hips are driven back and the chest comes down over them.</summary>
    public static Pose Folded(this Pose pose, float degrees) =>
        pose.Lean(-degrees * 0.004f).Sink(degrees * 0.0016f).Tilt(degrees * 0.65f).Curl(degrees * 0.35f);

    /// <summary>The waist is driven aside and the trunk wraps round the blow.</summary>
    public static Pose Crimped(this Pose pose, float way, float degrees) =>
        pose.Sway(way * degrees * 0.005f).Tilt(0, -way * degrees).TiltHead(0, -way * degrees * 0.4f).TurnChest(-way * degrees * 0.4f);

    /// <summary>The guard is shaken open.</summary>
    public static Pose Jolted(this Pose pose) => pose.HandBy(Left, 0.27f, 0.17f, 0.4f).HandBy(Right, 0.23f, 0.17f, 0.3f);

    /// <summary>Both arms fly out wide, as a man's do who has lost his feet.</summary>
    public static Pose Flailing(this Pose pose) =>
        pose.HandBy(Left, 0.52f, 0.2f, 0.3f, ElbowOut, open: 0.9f).HandBy(Right, 0.58f, -0.08f, 0.02f, ElbowBack, open: 0.9f);

    /// <summary>
    /// The guard is knocked loose and the arms go out a little for balance, elbows still bent: a man who is hit on his feet does not
    /// throw his arms wide.
    /// </summary>
    public static Pose Loosened(this Pose pose) =>
        pose.HandBy(Left, 0.31f, 0.1f, 0.3f, ElbowOut, open: 0.5f).HandBy(Right, 0.34f, -0.02f, 0.17f, ElbowOut, open: 0.5f);

    /// <summary>The arms are left behind by a body that is driven back.</summary>
    public static Pose Trailing(this Pose pose) =>
        pose.HandBy(Left, 0.3f, 0.06f, 0.4f, ElbowOut, open: 0.5f).HandBy(Right, 0.33f, 0, 0.32f, ElbowOut, open: 0.5f);

    /// <summary>One arm goes out the way he is falling to catch his balance while the other stays half up.</summary>
    public static Pose Teetering(this Pose pose, float way) => pose
        .HandBy(Reel.SideOf(way), 0.46f, -0.05f, 0.02f, ElbowBack, open: 0.7f)
        .HandBy(Reel.SideOf(-way), 0.27f, 0.06f, 0.27f, ElbowOut, open: 0.5f);

    /// <summary>The arms have dropped.</summary>
    public static Pose Slack(this Pose pose) =>
        pose.HandBy(Left, 0.27f, -0.24f, 0.28f, ElbowBack, open: 0.45f).HandBy(Right, 0.28f, -0.31f, 0.17f, ElbowBack, open: 0.45f);

    /// <summary>Both gloves are at the temples.</summary>
    public static Pose Covering(this Pose pose) => pose.HandsBy(0.14f, 0.38f, 0.34f, V(0.2f, -1, 0.4f));

    /// <summary>One hand feels the side of his head.</summary>
    public static Pose HoldingHead(this Pose pose, Side side) => pose.HandBy(side, 0.17f, 0.36f, 0.26f, V(0.6f, -1, 0.2f), open: 0.8f);

    /// <summary>Both arms are wrapped round the belly, the hands on its skin, which lies farther forward the lower it is.</summary>
    public static Pose Clutching(this Pose pose) =>
        pose.HandBy(Left, 0.04f, 0.01f, 0.24f, ElbowOut, open: 0.6f).HandBy(Right, 0.06f, -0.08f, 0.25f, ElbowOut, open: 0.6f);

    /// <summary>The arm on the side that a blow came from is clamped over the ribs.</summary>
    public static Pose Nursing(this Pose pose, float way) =>
        pose.HandBy(Reel.SideOf(-way), 0.1f, -0.07f, 0.24f, V(0.7f, -1, -0.4f), open: 0.6f);

    /// <summary>One hand props him on the canvas, so far ahead of his pelvis.</summary>
    public static Pose Propped(this Pose pose, Side side, float ahead) =>
        pose.Hand(side, V(pose.Pelvis.X + side.Sign() * 0.3f, 0.05f, pose.Pelvis.Z + ahead), V(side.Sign(), 0.3f, -1), roll: 80, open: 1);
}
