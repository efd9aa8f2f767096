using ThreeRounds.Content.Moves.Language;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Kicks;

/// <summary>What a kicker does with his arms.</summary>
internal static class Balancing
{
    /// <summary>The right arm is thrown down and back against the swing of the right leg, and the left fist covers the chin.</summary>
    public static Pose ArmSwungBack(this Pose pose) =>
        pose.AtChin(Left).HandBy(Right, 0.46f, -0.3f, -0.14f, elbow: V(0.7f, 0.4f, -1), open: 0.3f);

    /// <summary>The right arm on its way there, out in front.</summary>
    public static Pose ArmLoaded(this Pose pose) => pose.HandBy(Right, 0.32f, 0.04f, 0.4f, elbow: V(0.7f, -0.5f, -0.7f));

    /// <summary>The left fist on the chin and the right low by the ribs, for a kick that goes straight in off the right leg.</summary>
    public static Pose GuardKept(this Pose pose) => pose.AtChin(Left).HandBy(Right, 0.17f, 0.1f, 0.27f);

    /// <summary>The right arm flung out for balance against a straight right leg, and the left fist kept on the chin.</summary>
    public static Pose ArmOut(this Pose pose) =>
        pose.AtChin(Left).HandBy(Right, 0.64f, 0.06f, 0.2f, elbow: V(0.3f, -1, -0.7f), roll: 60, open: 0.3f);

    public static Pose ArmsOut(this Pose pose) => pose.HandsBy(0.64f, 0.06f, 0.2f, elbow: V(0.3f, -1, -0.7f), roll: 60, open: 0.3f);

    /// <summary>Drawn in, which speeds a spin.</summary>
    public static Pose ArmsIn(this Pose pose) => pose.HandsBy(0.12f, 0.24f, 0.24f);
}
